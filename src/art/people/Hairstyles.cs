/*
 * Defines hair and beards as wearables, each holding a function that makes its shape from a body.
 * Hair and Beard grow a Garment whose cut is negative where hair is kept. Both measure points with
 * OnHead, so heights and angles are written once for a grown person's head, and the cut is
 * multiplied back by stature and head size. Hair may add solid shapes to its cap, while Moustache
 * uses neither helper and is a single limb.
 */
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>Hair and beards, grown from the scalp and jaw, and skinned as the body is.</summary>
public static class Hairstyles
{
    /// <summary>Degrees round the head from the nose, and the height of the hairline there, on a grown person's head.</summary>
    private static readonly float[] Hairline = [1.700f, 1.690f, 1.668f, 1.652f, 1.615f, 1.585f, 1.575f];

    public static readonly Wearable Crop = Hair("Crop", (_, head) => 0.008f + 0.005f * Blend.Smooth(1.66f, 1.74f, head.Y), (_, _) => 0);

    /// <summary>
    /// Thickens from 12 to 24 mm low down and away from the face, while the sides and back fall 65
    /// mm below the hairline: at the very back, from 1.575 to 1.51.
    /// </summary>
    public static readonly Wearable Bob = Hair("Bob", (round, head) =>
        0.012f + 0.012f * Blend.Smooth(1.66f, 1.59f, head.Y) * Blend.Smooth(40, 75, round),
        (round, _) => Blend.Smooth(62, 85, round) * 0.065f);

    /// <summary>
    /// The product of the three sines stays within -1 and 1, so the thickness runs from 11 to 23
    /// mm.
    /// </summary>
    public static readonly Wearable Curls = Hair("Curls", (round, head) =>
        0.017f + 0.006f * MathF.Sin(head.X * 260) * MathF.Sin(head.Y * 240) * MathF.Sin(head.Z * 250), (_, _) => 0.01f);

    /// <summary>
    /// The two limbs meet at the same point with the same radius, so the tail bends there without a
    /// step.
    /// </summary>
    public static readonly Wearable Ponytail = Hair("Ponytail", (_, _) => 0.009f, (_, _) => 0, zones =>
    [
        new Limb(zones.HeadPoint(0, 1.6f, -0.1f), zones.HeadPoint(0, 1.545f, -0.135f), zones.HeadSize(0.018f), zones.HeadSize(0.028f)) { Fillet = 0.015f },
        new Limb(zones.HeadPoint(0, 1.545f, -0.135f), zones.HeadPoint(0, 1.44f, -0.125f), zones.HeadSize(0.028f), zones.HeadSize(0.006f)) { Fillet = 0.02f },
    ]);

    public static readonly Wearable Bun = Hair("Bun", (_, _) => 0.01f, (_, _) => 0, zones =>
        [new Ellipsoid(zones.HeadPoint(0, 1.57f, -0.112f), new Vector3(zones.HeadSize(0.04f), zones.HeadSize(0.032f), zones.HeadSize(0.033f))) { Fillet = 0.015f }]);

    /// <summary>Only round the back and sides, above the ears.</summary>
    public static readonly Wearable Receding = Hair("Receding", (_, _) => 0.006f, (round, _) => -0.2f * Blend.Smooth(75, 55, round), topOut: 1.69f);

    public static readonly Wearable FullBeard = Beard("Full beard", 0.011f, top: 1.615f, aroundMouth: true);
    public static readonly Wearable ShortBeard = Beard("Short beard", 0.0045f, top: 1.6f, aroundMouth: true);
    public static readonly Wearable Goatee = Beard("Goatee", 0.007f, top: 1.57f, aroundMouth: false);

    public static readonly Wearable Moustache = new("Moustache", WearKind.Beard, 5, body =>
    {
        BodyZones zones = new(body);
        Limb droop = new(zones.HeadPoint(0.002f, 1.585f, 0.101f), zones.HeadPoint(0.026f, 1.572f, 0.088f), zones.HeadSize(0.007f), zones.HeadSize(0.004f)) { Fillet = 0 };
        return new WearableShape([droop], 0.002f, point => (Paint.Main, 1));
    })
    { Cell = 0.0035f };

    /// <summary>
    /// Static fields are set in the order written, so this list must stay below the styles it names
    /// or it would hold nulls. Townsfolk picks from it by seed, so a changed list can change who a
    /// seed gives.
    /// </summary>
    public static IReadOnlyList<Wearable> Styles { get; } = [Crop, Bob, Curls, Ponytail, Bun, Receding];
    public static IReadOnlyList<Wearable> Beards { get; } = [FullBeard, ShortBeard, Goatee, Moustache];

    /// <param name="thickness">Metres off the scalp, by degrees round from the nose and the point on a grown person's head.</param>
    /// <param name="lower">How far below the usual hairline it falls there, on a grown person's head.</param>
    private static Wearable Hair(
        string name, Func<float, Vector3, float> thickness, Func<float, Vector3, float> lower, Func<BodyZones, Shape[]>? extra = null, float topOut = 9) =>
        new(name, WearKind.Hair, 5, body =>
        {
            BodyZones zones = new(body);
            // A Child, with stature 0.7 and head 1.32, gets 0.924.
            float scale = zones.Stature * body.Build.Head;
            Garment cap = zones.Grown(point =>
            {
                Vector3 head = zones.OnHead(point);
                // Hats.Crown doesn't grow with Head but this does: Bob's 24 mm becomes 31.7 mm on
                // a Child, just under the crown's 34 mm.
                return thickness(Round(head), head) * body.Build.Head;
            }, point =>
            {
                Vector3 head = zones.OnHead(point);
                float round = Round(head);
                // Seven heights over 180 degrees put one every 30. A negative lower lifts the
                // line: Receding raises it by 0.2 near the nose, above its own topOut of 1.69, so
                // no hair is left there.
                float line = Curves.Ramp(Hairline, round / 180) - lower(round, head);

                // Nothing over the face, however low the sides fall.
                float face = MathF.Min((45 - round) * 0.0015f, 1.69f - head.Y);
                // The largest term wins, so a point must pass every limit. Face is positive only
                // within 45 degrees of the nose and below 1.69; the factor 0.0015 turns degrees
                // into rough metres round the head. The default topOut of 9 sets no upper limit.
                return MathF.Max(MathF.Max(line - head.Y, face), head.Y - topOut) * scale;
            }, zones.HeadBox(new(-0.16f, 1.4f, -0.2f), new(0.16f, 1.8f, 0.16f)));
            Shape[] shapes = [cap, .. extra?.Invoke(zones) ?? []];
            return new WearableShape([.. shapes], 0.004f * scale, point => (Paint.Main, Strands(zones.OnHead(point))), Gloss: 0.3f);
        })
        { Cell = 0.005f };

    private static Wearable Beard(string name, float thickness, float top, bool aroundMouth) =>
        new(name, WearKind.Beard, 5, body =>
        {
            BodyZones zones = new(body);
            float scale = zones.Stature * body.Build.Head;
            Garment beard = zones.Grown(point => thickness * Blend.Smooth(1.64f, 1.59f, zones.OnHead(point).Y) * body.Build.Head + 0.002f, point =>
            {
                Vector3 head = zones.OnHead(point);
                float round = Round(head);
                // Rises by 30 mm towards the ears, so a full beard's edge climbs from 1.615 to
                // 1.645.
                float topLine = top + 0.03f * Blend.Smooth(30, 95, round);
                // Positive only where all four terms are, which opens a gap 60 mm wide and 30 mm
                // high at the front of the face.
                float mouth = MathF.Min(MathF.Min(0.03f - MathF.Abs(head.X), head.Y - 1.562f), MathF.Min(1.592f - head.Y, head.Z - 0.05f));
                float outside = MathF.Max(MathF.Max((round - 105) * 0.0015f, 1.5f - head.Y), mouth);
                // The mouth gap is cut either way; false only narrows the beard to 35 mm each side
                // of the middle.
                if (!aroundMouth)
                    outside = MathF.Max(outside, MathF.Abs(head.X) - 0.035f);

                // The -0.005 floor limits how deep the cut can read, but leaves the edge where it
                // was, since it alters only negative values.
                return MathF.Max(MathF.Max(head.Y - topLine, -0.005f), outside) * scale;
            }, zones.HeadBox(new(-0.13f, 1.45f, -0.1f), new(0.13f, 1.68f, 0.16f)));
            return new WearableShape([beard], 0.0025f, point => (Paint.Main, Strands(zones.OnHead(point))), Gloss: 0.15f);
        })
        { Cell = 0.0045f };

    /// <summary>Degrees round from the nose, 0 to 180 on either side.</summary>
    private static float Round(Vector3 head) => MathF.Abs(MathF.Atan2(head.X, head.Z + 0.01f)) * Angles.ToDegrees;

    /// <summary>Fine lightening and darkening that read as strands.</summary>
    private static float Strands(Vector3 head) => 0.9f + 0.1f * MathF.Sin(MathF.Atan2(head.X, head.Z) * 70 + head.Y * 30);
}
