namespace Canterbrook.Art.Scenery.Land;

/// <summary>
/// How each point of the ground is painted. The lane, bare earth and paving are drawn by the ground's surface from
/// the distances given here; the colour is the grass beneath them.
/// </summary>
public sealed record GroundPaint
{
    /// <summary>The grass, or what stands in for it: fields, shores, worn earth.</summary>
    public Func<Vector2, Colour> ColourAt { get; init; } = GrassColour.At;

    /// <summary>Signed metres across the main lane, whose dirt runs 1.75 m either side of its line.</summary>
    public Func<Vector2, float> AcrossLane { get; init; } = _ => 99;

    /// <summary>Metres to the edge of other bare earth, negative inside: yards, side tracks, gateways.</summary>
    public Func<Vector2, float> ToBareEarth { get; init; } = _ => 99;

    /// <summary>Metres to the edge of paving, negative inside.</summary>
    public Func<Vector2, float> ToPaving { get; init; } = _ => 99;

    /// <summary>Metres to the nearest bare ground of any kind, where grass stops growing.</summary>
    public float ToBare(Vector2 point) =>
        MathF.Min(MathF.Abs(AcrossLane(point)) - 1.75f, MathF.Min(ToBareEarth(point), ToPaving(point)));
}

/// <summary>Three greens in broad drifts, broken by smaller patches.</summary>
public static class GrassColour
{
    public static Colour At(Vector2 point)
    {
        float broad = Noise.Layered(point * new Vector2(0.05f, 0.06f) + new Vector2(3, 0), 3);
        float drift = broad * 0.62f + Noise.At(point.X * 0.3f, point.Y * 0.3f) * 0.38f;
        Colour green = Colour.Mix(Palette.GrassDeep, Palette.Grass, Blend.Smooth(0.25f, 0.48f, drift));
        return Colour.Mix(green, Palette.GrassDry, Blend.Smooth(0.5f, 0.78f, drift));
    }

    /// <summary>The tip of a blade that grows from ground of that colour.</summary>
    public static Colour Tip(Colour ground) => Colour.From(ground.Rgb * new Vector3(1.28f, 1.19f, 1.10f));
}
