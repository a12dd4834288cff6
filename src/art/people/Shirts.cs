/*
 * Builds each garment for the trunk and arms as a recipe that is run only when a body is given.
 * Top and Silks bind a cut, a thickness and a painter into a Wearable, and TopShape turns them
 * into one garment grown off that body, trimmed by Cut. Painters then choose a paint and shade
 * point by point. Levels and thicknesses are for a stature of 1, so lengths in metres are scaled
 * by the build's stature.
 */
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>What is worn on the trunk and arms. All lie under the waistband but the show jacket, which lies over it.</summary>
public static class Shirts
{
    public static readonly Wearable Shirt = Top("Shirt", sleeve: 0.97f, hem: 0.99f, thickness: 0.006f, Collared);
    public static readonly Wearable TShirt = Top("T-shirt", sleeve: 0.36f, hem: 0.99f, thickness: 0.005f, Plain);
    public static readonly Wearable Jumper = Top("Jumper", sleeve: 0.94f, hem: 0.99f, thickness: 0.0095f, Ribbed);
    public static readonly Wearable Hoops = Silks("Silks, hoops", (_, level, _) => MathF.Floor(level / 0.075f) % 2 == 0);
    /// <summary>
    /// Two sets of bands slant opposite ways, and the second colour shows where their numbers add
    /// up to an even one. At level 1.2, X 0.03 gives 13 + 12, the main colour; X 0.06 gives 14 +
    /// 12, the second.
    /// </summary>
    public static readonly Wearable Diamonds = Silks("Silks, diamonds", (point, level, _) =>
        (MathF.Floor((level + point.X * 1.2f) / 0.09f) + MathF.Floor((level - point.X * 1.2f) / 0.09f)) % 2 == 0);
    public static readonly Wearable Halves = Silks("Silks, sleeves and sash", (point, level, onArm) =>
        onArm ? MathF.Floor(level / 0.06f) % 2 == 0 : MathF.Abs(level - 1.3f + point.X * 1.1f) < 0.035f);
    public static readonly Wearable Chevrons = Silks("Silks, chevrons", (point, level, _) =>
        MathF.Floor((level - MathF.Abs(point.X) * 0.9f) / 0.07f) % 2 == 0);

    /// <summary>Dark, over the waistband, with a pale stock at the neck.</summary>
    public static readonly Wearable ShowJacket = new("Show jacket", WearKind.Shirt, 3, body => TopShape(body, 0.97f, 0.84f, point =>
        0.009f + 0.011f * Blend.Smooth(1.1f, 1.02f, point.Y / body.Build.Stature), Stock));

    /// <summary>
    /// Must stay below the wearables: static initialisers run in textual order, so a field declared
    /// later would be listed as null.
    /// </summary>
    public static IReadOnlyList<Wearable> All { get; } = [Shirt, TShirt, Jumper, Hoops, Diamonds, Halves, Chevrons, ShowJacket];

    private delegate bool Pattern(Vector3 point, float level, bool onArm);

    private static Wearable Top(string name, float sleeve, float hem, float thickness, Func<BodyZones, Vector3, (Paint, float)> paint) =>
        new(name, WearKind.Shirt, 1, body => TopShape(body, sleeve, hem, _ => thickness, paint));

    private static Wearable Silks(string name, Pattern pattern) =>
        new(name, WearKind.Shirt, 1, body => TopShape(body, 0.97f, 0.99f, _ => 0.0055f, (zones, point) =>
        {
            // Arms measure along their own length, so bands ring a sleeve instead of crossing it
            // at the trunk's heights.
            bool onArm = zones.IsArm(point);
            float level = onArm ? zones.AlongArm(point) : zones.Level(point);
            return (pattern(point / zones.Stature, level, onArm) ? Paint.Second : Paint.Main, 1);
        }) with
        { Gloss = 0.45f });

    private static WearableShape TopShape(
        BodySculpture body, float sleeve, float hem, Func<Vector3, float> thickness, Func<BodyZones, Vector3, (Paint, float)> paint)
    {
        BodyZones zones = new(body);
        Garment top = zones.Grown(thickness, point => Cut(zones, point, sleeve, hem), zones.Box(new(-0.1f, 0.75f, -0.25f), new(0.7f, 1.6f, 0.25f)));
        return new WearableShape([top], thickness(new Vector3(0, 1.2f, 0)) * zones.Stature, point => paint(zones, point));
    }

    /// <summary>Negative on the cloth: from the hem to the neckline, and down the arm as far as the sleeve.</summary>
    private static float Cut(BodyZones zones, Vector3 point, float sleeve, float hem)
    {
        if (zones.IsArm(point))
            return (zones.AlongArm(point) - sleeve) * 0.3f;

        // The larger of two signed values is negative only between hem and neckline: with a hem of
        // 0.99, level 1.2 passes and 0.95 gives +0.04.
        float level = zones.Level(point);
        float round = new Vector2(point.X, point.Z + 0.012f).Length() / (zones.Stature * zones.Body.Build.Girth);
        // Dips from 1.425 to 1.39 at the front, and rises by 0.12 away from the neck so that the
        // shoulders stay covered.
        float neckline = 1.425f - 0.035f * Blend.Smooth(0, 0.07f, point.Z / zones.Stature) + 0.12f * Blend.Smooth(0.07f, 0.11f, round);
        return MathF.Max(hem - level, level - neckline) * zones.Stature;
    }

    private static (Paint, float) Plain(BodyZones zones, Vector3 point) => (Paint.Main, 1);

    private static (Paint, float) Collared(BodyZones zones, Vector3 point)
    {
        bool collar = !zones.IsArm(point) && zones.Level(point) > 1.405f && MathF.Abs(point.X) < 0.085f * zones.Stature;
        bool placket = MathF.Abs(point.X) < 0.007f * zones.Stature && point.Z > 0;
        return (collar ? Paint.Second : Paint.Main, placket ? 0.88f : 1);
    }

    private static (Paint, float) Ribbed(BodyZones zones, Vector3 point)
    {
        float level = zones.Level(point);
        bool band = zones.IsArm(point) ? zones.AlongArm(point) > 0.88f : level < 1.04f || level > 1.43f;
        // Height plays no part in the wave, so the ribs run upright, about 7 mm apart, with shades
        // from 0.78 to 0.94.
        return (Paint.Main, band ? 0.86f + 0.08f * MathF.Sin(point.X * 900 + point.Z * 900) : 1);
    }

    private static (Paint, float) Stock(BodyZones zones, Vector3 point)
    {
        // Starts below the neckline's lowest point, 1.39, so there is cloth at the throat to take
        // the pale paint.
        bool stock = !zones.IsArm(point) && zones.Level(point) > 1.36f && point.Z > 0 && MathF.Abs(point.X) < 0.06f * zones.Stature;
        return (stock ? Paint.Light : Paint.Main, 1);
    }
}
