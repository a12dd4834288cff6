/*
 * Plays a single playtest in this process, and several in a child process each, started with one
 * name. Play turns an exception into a printed failure and false, so the caller can still count
 * the result. PlayInOwnProcess gets the same yes or no from the child's exit code and passes on
 * its printed report.
 */
using System.Diagnostics;

namespace Canterbrook.Playtests;

/// <summary>Plays playtests and reports on them.</summary>
public static class Runner
{
    /// <summary>Returns the exit code.</summary>
    public static int RunAll(IReadOnlyList<Playtest> playtests, PlaytestOptions options)
    {
        // A process holds one game at a time, so several playtests go to a process each.
        int passed = playtests.Count == 1
            ? playtests.Count(playtest => Play(playtest, options))
            : Partition(playtests).Count(playtest => PlayInOwnProcess(playtest, options));

        Console.WriteLine($"{passed} passed, {playtests.Count - passed} failed");
        return passed == playtests.Count ? 0 : 1;
    }

    public static bool Play(Playtest playtest, PlaytestOptions options)
    {
        Stopwatch watch = Stopwatch.StartNew();
        try
        {
            using Session session = new(playtest, options);
            using Album? album = options.ShotsFolder is null ? null : new Album(options.ShotsFolder, OpenScreen());
            PlayToTheEnd(playtest, new Player(session, album));
            Console.WriteLine($"pass {playtest.Name} ({GameTime.RealNow:0} s played in {watch.Elapsed.TotalSeconds:0.0} s)");
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAIL {playtest.Name}: {exception}");
            return false;
        }
    }

    private static IScreen OpenScreen() => new GlScreen();

    private static void PlayToTheEnd(Playtest playtest, Player player)
    {
        try
        {
            playtest.Play(player);
            // One more frame lets input from the script's last line take effect, and has
            // Session.Step check the log for errors it causes.
            player.Frames();
        }
        catch (PlaytestFailure) when (player.Album is { } album)
        {
            // Drawn before the exception leaves for Play, where the using declarations close the
            // screen and the session on the way out.
            album.Save("failure", album.Screen.Capture());
            throw;
        }
    }

    private static ParallelQuery<Playtest> Partition(IReadOnlyList<Playtest> playtests) =>
        System.Collections.Concurrent.Partitioner.Create(playtests.ToArray(), loadBalance: true).AsParallel();

    private static bool PlayInOwnProcess(Playtest playtest, PlaytestOptions options)
    {
        string[] shots = options.ShotsFolder is null ? [] : ["--shots", options.ShotsFolder];
        string[] culture = options.Culture is null ? [] : ["--culture", options.Culture];
        string[] arguments =
        [
            "run", playtest.Name,
            "--seed", $"{options.Seed}",
            "--fps", $"{options.FramesPerSecond}",
            "--tier", $"{options.Tier}",
            .. shots,
            .. culture,
        ];
        string program = Path.Combine(AppContext.BaseDirectory, typeof(Runner).Assembly.GetName().Name!);
        program += OperatingSystem.IsWindows() ? ".exe" : "";
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before WaitForExit: a child that filled the pipe would block on writing
        // while this side waited for its exit.
        string[] report = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();

        // Its last line is a tally of one.
        string crash = $"FAIL {playtest.Name}: exit code {process.ExitCode}";
        // RunAll returns 0 or 1, so another code counts as a crash and replaces the report.
        // Otherwise the last line, such as "1 passed, 0 failed", is cut, as the parent prints its
        // own total.
        Console.WriteLine(process.ExitCode is 0 or 1 ? string.Join('\n', report[..^1]) : crash);
        return process.ExitCode == 0;
    }
}
