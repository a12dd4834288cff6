using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Studios.Scenery.Farm;

/// <summary>
/// The studio's level ground as the world draws it: grass in drifts with tufts and wild flowers about the farm, a dirt
/// lane up to the house and the barn, and worn earth in the yards, all darkened at the feet of what stands on it.
/// </summary>
public static class FarmKitGround
{
    /// <summary>Flat, 400 m square about the origin, in 2 m cells.</summary>
    public static HeightField Flat { get; } = new(new Vector2(-200, -200), new Vector2(400, 400), 2, _ => 0);

    /// <summary>From the camera's end up past the well, forking to the house's door and the barn's.</summary>
    public static Curve Lane { get; } = Curve.Through(
    [
        FarmKitLayout.At(1, -40).OnMap(), FarmKitLayout.At(0, -5).OnMap(), FarmKitLayout.At(-1, 12).OnMap(),
        FarmKitLayout.At(3, 26).OnMap(), FarmKitLayout.At(11, 33).OnMap(), FarmKitLayout.At(15, 37).OnMap(),
    ]);

    private static readonly (Vector2 From, Vector2 To, float Half)[] Tracks =
    [
        (FarmKitLayout.At(-1, 16).OnMap(), FarmKitLayout.At(-11.5f, 26.5f).OnMap(), 0.9f),
        (FarmKitLayout.At(11, 33).OnMap(), FarmKitLayout.At(27, 30).OnMap(), 1.6f),
        (FarmKitLayout.At(24, 34).OnMap(), FarmKitLayout.At(31, 39).OnMap(), 3.6f),
        (FarmKitLayout.At(-2, 36).OnMap(), FarmKitLayout.At(-2, 40).OnMap(), 1.4f),
    ];

    public static GroundPaint Paint { get; } = new()
    {
        AcrossLane = point => Lane.Locate(point).Right,
        ToBareEarth = point => Tracks.Min(track => DistanceToSegment(point, track.From, track.To) - track.Half),
    };

    /// <summary>The ground's chunks, with the shade of everything planted so far.</summary>
    public static IReadOnlyList<Placement> Build(Planting planting)
    {
        Vector2 farm = FarmKitLayout.At(0, 35).OnMap();

        // Nothing grows under a floor that is walked on, where tufts would come up through the boards.
        Plot[] floors =
        [
            .. from placed in planting.Props
               where placed.Prop.Solids.Any(solid => solid.IsFloor)
               select placed.Prop.Footprint.Placed(placed.Position.OnMap(), placed.Yaw, placed.Scale),
        ];
        Grassland grass = new(Flat, Paint)
        {
            Growth = point => floors.Any(floor => floor.Contains(point))
                ? 0
                : Blend.Smooth(95, 70, Vector2.Distance(point, farm)) * (0.35f + 0.65f * planting.Shade.OpenAt(point)),
        };
        return new GroundChunks(Flat, Paint, planting.Shade) { Sow = grass.Sow, Seed = 4 }.Build();
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float share = Blend.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * share);
    }
}
