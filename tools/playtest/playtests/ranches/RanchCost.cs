using Canterbrook.Desktop.Frames;
using Canterbrook.Playtests.Riding;
using Canterbrook.Scenes;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.RanchVale;

namespace Canterbrook.Playtests.Ranches;

/// <summary>
/// What the ranches cost to draw beside the valley: the triangles and draw calls of a frame from the saddle at each
/// ranch's gate, all four bought, and then at the valley's farmyard start, on whichever tier it is run at.
/// </summary>
public sealed class RanchCost() : RanchPlaytest(true, true, true, true)
{
    public override string Name => "ranches-cost";

    public override void Play(Player player)
    {
        using HiddenScreen screen = HiddenScreen.Open();
        RanchVisit.Arrive(player);
        player.Note($"Ranches built in {Stage.Current.BuildMilliseconds:0} ms");
        Measure(player, screen, "arrival");
        Steering steering = new(player);
        steering.MountAndRide(3);
        RanchRoute route = new(player, steering);
        foreach (Place ranch in RanchesMap.Ranches)
        {
            route.RideInto(ranch);
            route.RideToGate(ranch);
            route.Face(ranch.Yaw + 180);
            Measure(player, screen, ranch.Name);
            route.RideOut(ranch);
        }

        player.Press(Key.Escape);
        player.Press(Key.Enter);
        player.UntilScene("OpenWorld");
        player.Note($"Valley built in {Stage.Current.BuildMilliseconds:0} ms");
        player.Wait(2);
        Measure(player, screen, "valley farmyard");
    }

    /// <summary>The mean of a second of frames, after one frame that uploads what the view needs.</summary>
    private static void Measure(Player player, HiddenScreen screen, string place)
    {
        screen.DrawAndFinish();
        long triangles = 0, drawCalls = 0;
        const int Frames = 20;
        for (int i = 0; i < Frames; i++)
        {
            player.Frames();
            screen.DrawAndFinish();
            triangles += screen.Statistics.Triangles;
            drawCalls += screen.Statistics.DrawCalls;
        }

        player.Note($"{place}: {triangles / Frames} triangles, {drawCalls / Frames} draw calls");
    }
}
