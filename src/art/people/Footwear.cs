using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>Shoes and boots, over the trousers and so thicker than any leg. Each stands on a flat sole just at the ground.</summary>
public static class Footwear
{
    /// <summary>Metres below the bare sole at which a shoe's sole is cut flat.</summary>
    private const float SoleDepth = 0.004f;

    public static readonly Wearable Shoes = Pair("Shoes", top: 0.085f, thickness: 0.0135f, gloss: 0.35f, cuff: false);
    public static readonly Wearable WorkBoots = Pair("Work boots", top: 0.17f, thickness: 0.015f, gloss: 0.15f, cuff: false);
    public static readonly Wearable RidingBoots = Pair("Riding boots", top: 0.47f, thickness: 0.0135f, gloss: 0.55f, cuff: false);
    public static readonly Wearable Wellingtons = Pair("Wellingtons", top: 0.38f, thickness: 0.0165f, gloss: 0.45f, cuff: false);

    /// <summary>Tall and light, turned down at the top in the second colour.</summary>
    public static readonly Wearable JockeyBoots = Pair("Jockey boots", top: 0.44f, thickness: 0.0135f, gloss: 0.5f, cuff: true);

    public static IReadOnlyList<Wearable> All { get; } = [Shoes, WorkBoots, RidingBoots, Wellingtons, JockeyBoots];

    private static Wearable Pair(string name, float top, float thickness, float gloss, bool cuff) =>
        new(name, WearKind.Boots, 4, body =>
        {
            BodyZones zones = new(body);

            // The cut rises at the front of the shin, as the top of a riding boot does.
            Garment boot = zones.Grown(
                point => thickness + 0.004f * Blend.Smooth(0.03f, 0, zones.Level(point)),
                point =>
                {
                    float rim = top + (top > 0.3f ? 0.03f * Blend.Smooth(-0.02f, 0.06f, point.Z / zones.Stature) : 0);
                    float ground = -SoleDepth - point.Y;
                    return MathF.Max(MathF.Max((zones.Level(point) - rim) * zones.Stature, ground), zones.IsArm(point) ? 1 : -1);
                },
                zones.Box(new(-0.05f, -0.05f, -0.2f), new(0.3f, top + 0.1f, 0.3f)));
            return new WearableShape([boot], thickness * zones.Stature, point =>
            {
                float level = zones.Level(point);
                if (level < 0.018f)
                    return (Paint.Dark, 1);

                return cuff && level > top - 0.07f ? (Paint.Second, 1) : (Paint.Main, 1);
            }, Gloss: gloss);
        });
}
