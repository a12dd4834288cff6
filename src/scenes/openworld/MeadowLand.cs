using System.Runtime.CompilerServices;
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld;

/// <summary>
/// The lie of the meadow: rolling ground about 300 m across, rising all round into wooded hills whose crests stand
/// some 190 m from the middle, so that from anywhere inside the land closes before the air does. A lane crosses it
/// from south to north through two gaps in the hills.
/// </summary>
public sealed class MeadowLand
{
    /// <summary>Metres from the middle to the edge of the height field, each way.</summary>
    public const float Extent = 288;

    /// <summary>Metres between the height field's points.</summary>
    public const float CellSize = 2;

    /// <summary>The open ground inside the woods, to the foot of the hills.</summary>
    public static readonly Plot Rideable = new(Vector2.Zero, new Vector2(300), 0, 60);

    public MeadowLand()
    {
        Heights = new HeightField(new Vector2(-Extent), new Vector2(Extent * 2), CellSize, HeightAt)
        {
            FootingAt = point => MathF.Abs(Lane.Locate(point, 4).Right) < 1.75f ? Footing.Dirt : Footing.Grass,
        };
        Paint = new GroundPaint
        {
            // Searched to any distance: a capped search loses the side, and the lane would show where it flips.
            AcrossLane = point => Lane.Locate(point).Right,
            ColourAt = ColourAt,
        };
    }

    public static Curve Lane { get; } = new(
        (10, -300), (-6, -236), (-14, -186), (2, -140), (14, -96), (6, -52), (-6, -18), (0, 12), (12, 46), (10, 84),
        (-6, 122), (-18, 160), (-12, 206), (-22, 300));

    /// <summary>Metres along the lane to the point nearest the middle, where a rider starts.</summary>
    public static float MiddleAlong { get; } = Lane.Locate(Vector2.Zero).Along;

    /// <summary>A fence beside the lane on its east side, from just behind the start to the bend beyond it.</summary>
    public static Curve LaneFence { get; } = Lane.Stretch(MiddleAlong - 24, MiddleAlong + 80, 3.4f);

    /// <summary>A paddock west of the lane, fenced all round.</summary>
    public static Curve Paddock { get; } = Curve.Through(
        [new(-30, 20), new(-72, 26), new(-84, 58), new(-60, 80), new(-26, 66), new(-22, 42)], isLoop: true);

    public HeightField Heights { get; }
    public GroundPaint Paint { get; }

    /// <summary>Metres from the middle as the hills see it: a rounded square, so the corners reach further.</summary>
    public static float Reach(Vector2 point)
    {
        Vector2 squared = point * point;
        return MathF.Pow(squared.X * squared.X + squared.Y * squared.Y, 0.25f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float HeightAt(Vector2 point)
    {
        float rolling = (Noise.Layered(point * 0.011f, 3, 1) - 0.5f) * 7 + (Noise.At(point.X * 0.045f, point.Y * 0.045f, 2) - 0.5f) * 1.2f;
        float reach = Reach(point);
        float toLane = Lane.Locate(point, 40).Distance;

        // The hills part where the lane passes between them.
        float gap = 1 - 0.65f * Blend.Smooth(38, 6, toLane);
        float hills = Blend.Smooth(125, 195, reach) * 17 * gap;
        hills += (Noise.Layered(point * 0.018f, 3, 3) - 0.35f) * 12 * Blend.Smooth(120, 200, reach) * gap;

        // The lane lies a hand's breadth below the turf either side of it.
        float worn = Blend.Smooth(2.6f, 1.2f, toLane) * 0.09f;
        return rolling + hills - worn;
    }

    private static Colour ColourAt(Vector2 point)
    {
        Colour grass = GrassColour.At(point);
        float worn = Blend.Smooth(3.6f, 1.9f, MathF.Abs(Lane.Locate(point, 6).Right));
        return Colour.Mix(grass, Palette.GrassDry, worn * 0.4f);
    }
}
