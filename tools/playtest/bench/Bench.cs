using System.Diagnostics;
using Canterbrook.Desktop.Frames;
using Canterbrook.Game.Profile;
using Canterbrook.Playtests.Jumping;
using Canterbrook.Playtests.Riding;
using Canterbrook.Playtests.Transport;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Playtests;

/// <summary>
/// Times each place on the Low tier at 1280 × 720: the simulation alone, the whole frame, the processor time of every
/// thread in a frame and of the drawing thread alone (which other programs on the machine disturb less than the frame's), what it allocates and
/// draws, how long its scene took to build, and the memory the process holds. Prints one JSON line a place.
/// </summary>
public static class Bench
{
    // Game seconds to settle in each place before measuring.
    private const float SettleSeconds = 0.5f;

    // The title hands over to the loader two seconds after it opens.
    private const float TitleSeconds = 1.2f;
    private const float RideSeconds = 12;

    private const int Canter = 3;
    private const int Gallop = 4;

    // Metres short of a route's end where the measured canter begins, so that it passes through the place.
    private const float MarketRunIn = 40;
    private const float WoodsRunIn = 70;

    /// <param name="chosen">The places to time; with none, every one.</param>
    public static int Run(IReadOnlyCollection<string> chosen)
    {
        PlaytestOptions options = new() { Tier = Tier.Low };
        using HiddenScreen screen = HiddenScreen.Open();
        BenchPlace[] all =
        [
            new("title", "Title", TitleSeconds, _ => { }, _ => { }),
            new("farm", "OpenWorld", RideSeconds, player => RideUpTo(player, FarmNorth(), 0), AlongTheRoute),
            new("market", "OpenWorld", RideSeconds, player => RideUpTo(player, LaneRoute.FarmToMarket(), MarketRunIn), AlongTheRoute),
            new("woods", "OpenWorld", RideSeconds, player => RideUpTo(player, LaneRoute.FarmToWoods(), WoodsRunIn), AlongTheRoute),
            new("city", "Transport", RideSeconds, CityJob.DriveUpTo, CityJob.Steer)
            {
                StartScenes = [TransportStart.Definition, .. Scenes.SceneList.All],
                PrepareFolder = folder => TransportStart.WriteProfile(folder, CityJob.Level),
            },
            new("show-jumping", "ShowJumping", RideSeconds, player => JumpBench.Start(player, Canter), JumpBench.Move)
            {
                StartScenes = JumpBench.Scenes("ShowJumping"),
                PrepareFolder = folder => JumpBench.Prepare(folder, 10, PlayerData.ModeType.ShowJumping),
            },
            new("cross-country", "CrossCountry", RideSeconds, player => JumpBench.Start(player, Gallop), JumpBench.Move)
            {
                StartScenes = JumpBench.Scenes("CrossCountry"),
                PrepareFolder = folder => JumpBench.Prepare(folder, 6, PlayerData.ModeType.CrossCountry),
            },
            new("racing", "OpenWorld", RideSeconds, RaceBench.IntoTheRace, _ => { }, RaceBench.Prepare),
        ];
        foreach (BenchPlace place in all.Where(place => chosen.Count == 0 || chosen.Contains(place.Name)))
            Measure(place, options, screen);

        return 0;
    }

    private static void Measure(BenchPlace place, PlaytestOptions options, HiddenScreen screen)
    {
        using Session session = new(place, options);
        Player player = new(session, album: null);
        player.UntilScene(place.Scene);
        double loadMs = Stage.Current.BuildMilliseconds;
        player.Wait(SettleSeconds);
        place.Prepare(player);

        // A place reached through another scene is timed in the scene it ends in.
        loadMs = Stage.Current.BuildMilliseconds;

        // A scene's first frame compiles and uploads what it needs; the benchmark is of the frames after it.
        screen.DrawAndFinish();

        List<double> sim = [], frame = [];
        long allocated = 0, triangles = 0, drawCalls = 0;
        int frames = (int)(place.Seconds / session.FrameSeconds);
        TimeSpan cpuStart = Process.GetCurrentProcess().TotalProcessorTime;
        double drawingThreadStart = ThreadClock.Milliseconds();
        for (int i = 0; i < frames; i++)
        {
            place.Move(player);
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            session.Step();
            sim.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            screen.DrawAndFinish();
            frame.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            triangles += screen.Statistics.Triangles;
            drawCalls += screen.Statistics.DrawCalls;
        }

        double rssMb = Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
        double managedMb = GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0;
        double cpuMs = (Process.GetCurrentProcess().TotalProcessorTime - cpuStart).TotalMilliseconds / frames;
        double threadMs = (ThreadClock.Milliseconds() - drawingThreadStart) / frames;
        Console.WriteLine(
            $"{{\"place\":\"{place.Name}\",\"simMs\":{Median(sim):0.00},\"simP99Ms\":{Percentile(sim, 0.99):0.00}," +
            $"\"frameMs\":{Median(frame):0.0},\"frameP99Ms\":{Percentile(frame, 0.99):0.0},\"cpuMs\":{cpuMs:0},\"threadMs\":{threadMs:0.0}," +
            $"\"allocBytes\":{allocated / frames},\"triangles\":{triangles / frames},\"drawCalls\":{drawCalls / frames}," +
            $"\"loadMs\":{loadMs:0},\"rssMb\":{rssMb:0},\"managedMb\":{managedMb:0}}}");

        // The scripted drivers hold the scene they drove in, which the next place's figures must not carry.
        rider = null;
        CityJob.Forget();
    }

    private static RouteRider? rider;

    /// <summary>Northwards from the farmyard, past the farm's fences towards the bridge.</summary>
    private static LaneRoute FarmNorth() => new LaneRoute().Along(
        ValleyMap.MainLane, ValleyMap.FarmYard, ValleyMap.Bridge);

    /// <summary>
    /// Gets on the horse by the keys and gallops the route, unmeasured, to so many metres short of its end; then
    /// settles to the canter at which the place is measured.
    /// </summary>
    private static void RideUpTo(Player player, LaneRoute route, float metresShort)
    {
        Steering steering = new(player);
        rider = new RouteRider(player, steering, route) { Gait = Canter };
        int stop = route.Points.Count - 1 - (int)(metresShort / LaneRoute.Spacing);
        if (stop <= 1)
        {
            steering.MountAndRide(Canter);
            return;
        }

        steering.MountAndRide(Gallop);
        rider.Gait = Gallop;
        rider.RideTo(stop);
        rider.Gait = Canter;
        player.Press(Key.Z);
    }

    /// <summary>Keeps the horse on the route.</summary>
    private static void AlongTheRoute(Player player) => rider!.Steer();

    private static double Median(List<double> values) => Percentile(values, 0.5);

    private static double Percentile(List<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }

    /// <summary>A place to measure, reached from a cold start through the game's own scenes.</summary>
    private sealed class BenchPlace(string name, string scene, float seconds, Action<Player> prepare, Action<Player> move,
        Action<string>? folder = null) : Playtest
    {
        public override string Name => name;

        /// <summary>The scenes it starts from, when not the game's own from the title.</summary>
        public IReadOnlyList<SceneDefinition>? StartScenes { get; init; }

        /// <summary>Fills the data folder first, for a place reached part of the way through the game.</summary>
        public Action<string>? PrepareFolder { get; init; }

        public override IReadOnlyList<SceneDefinition> Scenes => StartScenes ?? base.Scenes;

        /// <summary>The valley is timed past the first morning, with the player free in the farmyard.</summary>
        public override void Prepare(string dataFolder)
        {
            if ((PrepareFolder ?? folder) is { } own)
                own(dataFolder);
            else if (scene == "OpenWorld")
                PreparedStory.ReadyToRide(dataFolder);
        }

        public string Scene => scene;
        public float Seconds => seconds;

        public void Prepare(Player player) => prepare(player);

        /// <summary>Presses what the next frame needs.</summary>
        public void Move(Player player) => move(player);

        public override void Play(Player player) { }
    }
}
