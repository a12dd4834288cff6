using System.Diagnostics;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>
/// Measures what working townsfolk cost: forty at work with their tools, against forty standing idle, over the same
/// run of frames with nothing drawn. Prints the numbers; it fails only if the work makes garbage every frame.
/// </summary>
public sealed class WorkCost : Playtest
{
    private const int Frames = 600;

    public override string Name => "work-cost";

    public override IReadOnlyList<SceneDefinition> Scenes => [WorkSetups.Definition];

    public override void Play(Player player)
    {
        player.Until(() => Roster<StudioSetups>.All is [{ Current: not null }], withinSeconds: 120);
        StudioSetups setups = Roster<StudioSetups>.All[0];
        (double idleMs, long idleBytes) = Measure(player, setups, "crowd-idle");
        (double workMs, long workBytes) = Measure(player, setups, "crowd-working");
        player.Note($"forty idle: {idleMs:F3} ms and {idleBytes} bytes a frame");
        player.Note($"forty at work: {workMs:F3} ms and {workBytes} bytes a frame");
        player.Note($"each worker costs {(workMs - idleMs) / 40 * 1000:F1} µs a frame more than one standing idle");
        player.Expect(workBytes - idleBytes < 64, "work makes no garbage from frame to frame");
    }

    private static (double Ms, long Bytes) Measure(Player player, StudioSetups setups, string name)
    {
        while (setups.Current != name)
            player.Press(Key.N);

        // Every tool, drop and line is made in the first seconds; after that nothing should be.
        player.Wait(8);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Stopwatch watch = Stopwatch.StartNew();
        player.Frames(Frames);
        watch.Stop();
        return (watch.Elapsed.TotalMilliseconds / Frames, (GC.GetAllocatedBytesForCurrentThread() - before) / Frames);
    }
}
