/*
 * Defines legwear as Garments grown from the body, cut by height and painted by a function of the
 * point. Pair makes the plain kinds, from a hem up to level 1.05, and Overalls builds its own cut
 * to carry on up the chest and back. Both use LegCut for the hem and to keep cloth off the arms,
 * and both thicken to Waistband between levels 0.9 and 0.96.
 */
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>Trousers and the like. The waistband stands out further than any shirt beneath it.</summary>
public static class Legwear
{
    /// <summary>Metres that every waistband stands off the body, more than any shirt tucked under it.</summary>
    private const float Waistband = 0.016f;

    public static readonly Wearable Trousers = Pair("Trousers", hem: 0.07f, legs: 0.009f, Seamed);
    public static readonly Wearable Jodhpurs = Pair("Jodhpurs", hem: 0.09f, legs: 0.0045f, KneePatches);
    public static readonly Wearable Shorts = Pair("Shorts", hem: 0.6f, legs: 0.012f, Seamed);
    public static readonly Wearable Breeches = Pair("Race breeches", hem: 0.3f, legs: 0.0045f, (_, _) => (Paint.Main, 1));

    /// <summary>Trousers with a bib and braces, up over the shirt.</summary>
    public static readonly Wearable Overalls = new("Overalls", WearKind.Trousers, 2, body =>
    {
        BodyZones zones = new(body);
        Garment garment = zones.Grown(point => float.Lerp(0.009f, Waistband, Blend.Smooth(0.9f, 0.96f, zones.Level(point))), point =>
        {
            // LegCut gives 1 on an arm, and the result below is never less than this, so neither
            // bib nor braces can spread there.
            float cut = LegCut(zones, point, 0.07f);
            float level = zones.Level(point);
            float across = MathF.Abs(point.X) / zones.Stature;
            bool bib = point.Z > 0 ? across < 0.11f && level < 1.3f : across < 0.13f && level < 1.17f;
            bool brace = MathF.Abs(across - 0.085f) < 0.018f && level < 1.5f;
            // The -0.01 floor keeps Garment.Within at 10 mm or less here. PersonModels drops skin
            // only beyond 20 mm times stature, 14 mm for a Child, so the skin round the narrow
            // braces isn't removed on their account.
            return bib || brace ? MathF.Max(cut, -0.01f) : MathF.Max(cut, (level - 1.05f) * zones.Stature);
        }, zones.Box(new(-0.1f, -0.05f, -0.25f), new(0.4f, 1.6f, 0.25f)));
        return new WearableShape([garment], 0.009f * zones.Stature, point => Seamed(zones, point));
    });

    public static IReadOnlyList<Wearable> All { get; } = [Trousers, Jodhpurs, Shorts, Breeches, Overalls];

    private static Wearable Pair(string name, float hem, float legs, Func<BodyZones, Vector3, (Paint, float)> paint) =>
        new(name, WearKind.Trousers, 2, body =>
        {
            BodyZones zones = new(body);
            // The larger term wins, so cloth needs both limits: Shorts at level 0.8 and stature 1
            // give the larger of -0.2 and -0.25, which is inside.
            Garment garment = zones.Grown(
                point => float.Lerp(legs, Waistband, Blend.Smooth(0.9f, 0.96f, zones.Level(point))),
                point => MathF.Max(LegCut(zones, point, hem), (zones.Level(point) - 1.05f) * zones.Stature),
                zones.Box(new(-0.1f, -0.05f, -0.25f), new(0.4f, 1.2f, 0.25f)));
            return new WearableShape([garment], legs * zones.Stature, point => paint(zones, point));
        });

    /// <summary>Negative from the hem up, except on the arms, which hang beside the hips.</summary>
    private static float LegCut(BodyZones zones, Vector3 point, float hem) =>
        zones.IsArm(point) ? 1 : (hem - zones.Level(point)) * zones.Stature;

    private static (Paint, float) Seamed(BodyZones zones, Vector3 point)
    {
        bool seam = MathF.Abs(point.Z - 0.005f * zones.Stature) < 0.003f && zones.Level(point) < 0.85f && MathF.Abs(point.X) > 0.1f * zones.Stature;
        return (Paint.Main, seam ? 0.82f : 1);
    }

    private static (Paint, float) KneePatches(BodyZones zones, Vector3 point)
    {
        float down = zones.DownLeg(point);
        // X keeps its sign, so a low value means the inner side for the leg at positive X; the Z
        // limit leaves the front of the knee plain.
        bool patch = down > 0.35f && down < 0.75f && point.X < 0.095f * zones.Stature && point.Z < 0.03f * zones.Stature;
        return (patch ? Paint.Second : Paint.Main, 1);
    }
}
