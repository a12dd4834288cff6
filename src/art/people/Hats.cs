/*
 * Defines hats as wearables made from a Garment crown joined with ellipsoids for peaks, domes,
 * brims and trimmings. CrownOver grows the crown and cuts it off below a rim height, which may
 * vary from front to back; Helmet builds on it for the riding helmet and the racing cap. Heights
 * and colour tests use a grown person's head, reached through OnHead, while HeadPoint and HeadSize
 * place the added shapes on the actual one.
 */
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>
/// What is worn on the head, carried by it alone. Every crown stands further off the scalp than any hair does, so hair
/// never shows through.
/// </summary>
public static class Hats
{
    /// <summary>Metres between scalp and the inside of a crown: more than the thickest hair under it.</summary>
    public const float Crown = 0.034f;

    public static readonly Wearable RidingHelmet = new("Riding helmet", WearKind.Hat, 6, body => Helmet(body, quartered: false)) { Cell = 0.005f };
    public static readonly Wearable RacingCap = new("Racing cap", WearKind.Hat, 6, body => Helmet(body, quartered: true)) { Cell = 0.005f };

    public static readonly Wearable FlatCap = new("Flat cap", WearKind.Hat, 6, body =>
    {
        BodyZones zones = new(body);
        // The rim climbs from 1.675 at the front to 1.705 at the back.
        Garment crown = CrownOver(zones, head => 1.675f + 0.03f * Blend.Smooth(0.06f, -0.08f, head.Z), Crown);
        Ellipsoid peak = new(zones.HeadPoint(0, 1.695f, 0.105f), new Vector3(zones.HeadSize(0.08f), zones.HeadSize(0.007f), zones.HeadSize(0.04f))) { Fillet = 0.01f };
        Ellipsoid top = new(zones.HeadPoint(0, 1.74f, 0.02f), new Vector3(zones.HeadSize(0.1f), zones.HeadSize(0.035f), zones.HeadSize(0.11f))) { Fillet = 0.02f };
        return new WearableShape([crown, top, peak], Crown * zones.Stature, _ => (Paint.Main, 1), IsRigid: true, Gloss: 0.05f);
    })
    { Cell = 0.005f };

    public static readonly Wearable StrawHat = new("Straw hat", WearKind.Hat, 6, body =>
    {
        BodyZones zones = new(body);
        Garment crown = CrownOver(zones, _ => 1.675f, Crown);
        Ellipsoid dome = new(zones.HeadPoint(0, 1.745f, -0.005f), new Vector3(zones.HeadSize(0.098f), zones.HeadSize(0.065f), zones.HeadSize(0.108f))) { Fillet = 0.015f };
        Ellipsoid brim = new(zones.HeadPoint(0, 1.69f, 0), new Vector3(zones.HeadSize(0.2f), zones.HeadSize(0.0065f), zones.HeadSize(0.21f))) { Fillet = 0.02f };
        return new WearableShape([crown, dome, brim], Crown * zones.Stature, point =>
        {
            Vector3 head = zones.OnHead(point);
            // The brim's upper face reaches just above 1.695, so height alone would let the band
            // spill onto it; the radius test keeps the colour to the crown.
            bool band = head.Y > 1.695f && head.Y < 1.72f && new Vector2(head.X, head.Z).Length() < 0.125f;
            // The shade varies between 0.84 and 1, repeating about every 15 mm, as a weave.
            return (band ? Paint.Second : Paint.Main, 0.92f + 0.08f * MathF.Sin(head.X * 420) * MathF.Sin(head.Z * 420));
        }, IsRigid: true, Gloss: 0.05f);
    })
    { Cell = 0.0045f };

    public static readonly Wearable WoollyHat = new("Woolly hat", WearKind.Hat, 6, body =>
    {
        BodyZones zones = new(body);
        Garment crown = CrownOver(zones, _ => 1.655f, Crown);
        Ellipsoid bobble = new(zones.HeadPoint(0, 1.79f, -0.01f), new Vector3(zones.HeadSize(0.032f))) { Fillet = 0.01f };
        return new WearableShape([crown, bobble], Crown * zones.Stature, point =>
        {
            Vector3 head = zones.OnHead(point);
            // The second colour fills the 30 mm above the rim at 1.655. The factor 40 is a whole
            // number, so the ribs join up at the back, where the angle jumps from half a turn to
            // minus half a turn.
            return (head.Y < 1.685f ? Paint.Second : Paint.Main, 0.9f + 0.1f * MathF.Sin(MathF.Atan2(head.X, head.Z) * 40));
        }, IsRigid: true, Gloss: 0);
    })
    { Cell = 0.005f };

    public static IReadOnlyList<Wearable> All { get; } = [RidingHelmet, RacingCap, FlatCap, StrawHat, WoollyHat];

    /// <summary>The head grown by so much, above a rim given on a grown person's head.</summary>
    private static Garment CrownOver(BodyZones zones, Func<Vector3, float> rim, float thickness) =>
        zones.Grown(_ => thickness, point =>
        {
            Vector3 head = zones.OnHead(point);
            // Negative above the rim, so the crown is kept there, and scaled from a grown person's
            // head to this one.
            return (rim(head) - head.Y) * zones.Stature * zones.Body.Build.Head;
        }, zones.HeadBox(new(-0.15f, 1.55f, -0.16f), new(0.15f, 1.85f, 0.2f)));

    private static WearableShape Helmet(BodySculpture body, bool quartered)
    {
        BodyZones zones = new(body);
        // The rim lies at 1.615 round the back and lifts to 1.678 at the front, clear of the face.
        Garment shell = CrownOver(zones, head => 1.615f + 0.063f * Blend.Smooth(-0.01f, 0.085f, head.Z), Crown);
        Ellipsoid peak = new(zones.HeadPoint(0, 1.684f, 0.098f), new Vector3(zones.HeadSize(0.07f), zones.HeadSize(0.008f), zones.HeadSize(0.04f))) { Fillet = 0.012f };
        Ellipsoid button = new(zones.HeadPoint(0, 1.77f, -0.005f), new Vector3(zones.HeadSize(0.012f), zones.HeadSize(0.008f), zones.HeadSize(0.012f))) { Fillet = 0.008f };
        return new WearableShape([shell, peak, button], Crown * zones.Stature, point =>
        {
            Vector3 head = zones.OnHead(point);
            // Repeats the rim's curve 10 mm higher, which makes an even dark edge; change the two
            // together.
            bool harness = head.Y < 1.625f + 0.063f * Blend.Smooth(-0.01f, 0.085f, head.Z);
            // True where both tests agree: the outer parts in front and the middle behind. At X
            // 0.06 and Z 0.05 both hold, giving the second colour; at X 0 and the same Z only one
            // does, giving the main.
            bool quarter = quartered && (MathF.Abs(head.X) > 0.045f == head.Z > 0.01f);
            return (harness ? Paint.Dark : quarter ? Paint.Second : Paint.Main, 1);
        }, IsRigid: true, Gloss: 0.55f);
    }
}
