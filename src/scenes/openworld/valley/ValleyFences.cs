using Canterbrook.Art.Scenery;

namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>Every fence line in the valley. They follow the ground post by post, and a horse can jump them all.</summary>
public static class ValleyFences
{
    /// <summary>White rails round the training paddock, west of the farmhouse.</summary>
    public static readonly Fence Paddock = new(Art.Scenery.Buildings.Farm.Paddock.Ring(ValleyMap.Paddock.At, ValleyMap.Paddock.Yaw), Palette.Trim);

    /// <summary>Along the north side of the lane that leaves the farmyard eastwards, with open grass either side.</summary>
    public static readonly Fence FarmLane = new(ValleyMap.EastLane.Stretch(34, 84, -3.4f), Palette.Trim);

    public static IReadOnlyList<Fence> All { get; } =
    [
        Paddock,
        FarmLane,
        new(Ring(ValleyMap.CropField.Plot, 5), Palette.Wood),
        new(Ring(ValleyMap.CowPasture.Plot, 4), Palette.Wood),
        new(Ring(ValleyMap.HorseField.Plot, 4), Palette.Trim),
        new(ValleyMap.MainLane.Stretch(Along(ValleyMap.MainLane, ValleyMap.FarmYard) + 44, Along(ValleyMap.MainLane, ValleyMap.Bridge) - 14, 3.6f), Palette.Wood),
        new(ValleyMap.MainLane.Stretch(Along(ValleyMap.MainLane, ValleyMap.FarmYard) + 30, Along(ValleyMap.MainLane, ValleyMap.Bridge) - 14, -3.6f), Palette.Wood),
    ];

    private static float Along(Curve lane, Place place) => lane.Locate(place.At).Along;

    /// <summary>A fence round a plot, leaving a gateway of <paramref name="gate"/> metres in the middle of its near side.</summary>
    private static Curve Ring(Plot plot, float gate)
    {
        (float right, float ahead) = (plot.Size.X / 2, plot.Size.Y / 2);
        return Curve.Straight(
            plot.At(gate / 2, -ahead), plot.At(right, -ahead), plot.At(right, ahead), plot.At(-right, ahead),
            plot.At(-right, -ahead), plot.At(-gate / 2, -ahead));
    }
}
