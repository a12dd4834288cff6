/*
 * Describes a pond duck as numbers in metres, with +Z forward and the ground at height 0. Parts
 * hangs solid shapes on the bones that Skeleton lays out, Paint colours a point by where it lies,
 * and the two Add methods lay on the eye, webbed leg and bill. They share one set of coordinates,
 * so a shape that is moved needs its colour bounds and its pieces moved with it.
 */
using Canterbrook.Art.Animals.Bodies;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.Animals.AnimalSkeleton;

namespace Canterbrook.Art.Animals.Kinds;

/// <summary>A farm duck for the pond, 0.38 m to the top of its head: a boat of a body, a flat bill, webbed feet set back.</summary>
public sealed class DuckDesign : AnimalDesign
{
    private static readonly Vector3[] Leg = [new(0.05f, 0.15f, -0.02f), new(0.05f, 0.08f, -0.04f), new(0.05f, 0.012f, -0.02f), new(0.05f, 0, 0)];

    public override AnimalKind Kind => AnimalKind.Duck;

    public override AnimalSkeleton Skeleton { get; } = new(
        new AnimalFrame(new(0, 0.2f, 0), new(0, 0.2f, -0.1f), new(0, 0.22f, 0.1f), new(0, 0.32f, 0.13f), new(0.03f, 0.34f, 0.13f),
            new(0, 0.22f, -0.17f), new(0, 0.25f, -0.22f), new(0, 0.31f, 0.245f))
        { Wing = new(0.035f, 0.25f, 0.07f) },
        Leg);

    public override AnimalSize Size => new(0.48f, 0.38f, 0.22f, 0.12f, 0.38f);
    public override float Cell => 0.004f;
    public override int[] LevelTriangles => [540, 250, 90];
    public override float[] LevelRanges => [6, 22, 70];

    public override IReadOnlyList<AnimalCoat> Coats { get; } =
    [
        new("White", Colour.Hex(0xF8F5EC), Colour.Hex(0xF8F5EC), Colour.Hex(0xF29A32), Colour.Hex(0xF29A32), 0, 0.1f),
        new("Mallard", Colour.Hex(0x9C958C), Colour.Hex(0x2E6A4C), Colour.Hex(0xE89A34), Colour.Hex(0xC8B44A), 1, 0.2f),
        new("Brown", Colour.Hex(0x8E6E4C), Colour.Hex(0x7A5C3E), Colour.Hex(0xD8862E), Colour.Hex(0xB07838), 0, 0.1f),
    ];

    /// <summary>
    /// Listed slow to fast, because the animator runs the duck above the middle of the last two
    /// speeds: (0.3 + 1.3) / 2 = 0.8 m/s.
    /// </summary>
    public override AnimalGait[] Gaits { get; } =
    [
        new("Waddle", AnimalGait.Alternate, 0.6f, 2.2f, 0.3f, 2, 0.004f, 0.025f, 4) { Roll = 7 },
        new("Run", AnimalGait.Alternate, 0.38f, 4, 1.3f, 2, 0.008f, 0.035f, 2) { Roll = 4, Pitch = 6 },
    ];

    /// <summary>
    /// AnimalGraph pairs these by index with its seven idle cues, so a shorter list would fail when
    /// the graph is built.
    /// </summary>
    public override Idle[] Idles => [Idle.Peck, Idle.Preen, Idle.Flap, Idle.Peck, Idle.Preen, Idle.Flap, Idle.LookRound];
    protected override float GrazingHead => 40;
    public override float LeapHeight => 0.15f;
    /// <summary>
    /// While the duck runs, the animator swings this between 0.2 and 1 times its value, so the
    /// wings beat between 12 and 60.
    /// </summary>
    public override float RunFlap => 60;

    public override IReadOnlyList<Part> Parts { get; } =
    [
        On(Body, Egg(new(0, 0.19f, -0.2f), new(0, 0.2f, 0.14f), 0.1f, 0.085f)),
        On(Body, Ball(new(0, 0.19f, 0.1f), new(0.08f, 0.08f, 0.07f), 0.03f)),
        On(Tail, Egg(new(0, 0.21f, -0.15f), new(0, 0.26f, -0.24f), 0.035f, 0.02f, 0.03f)),
        On(Neck, Stalk(new(0, 0.22f, 0.1f), new(0, 0.31f, 0.13f), 0.042f, 0.03f, 0.03f)),
        On(Head, Ball(new(0, 0.33f, 0.14f), new(0.035f, 0.036f, 0.046f), 0.02f)),
        On(RightWing, Egg(new(0.084f, 0.23f, 0.08f), new(0.09f, 0.22f, -0.14f), 0.024f, 0.045f, 0.012f), claim: 6),
        On(FirstLeg + 3, Ball(new(0.05f, 0.14f, -0.02f), new(0.03f, 0.035f, 0.035f), 0.02f)),
    ];

    public override float Importance(Vector3 point) => 1 + 4 * Blend.Smooth(0.27f, 0.31f, point.Y);

    public override Colour Paint(AnimalCoat coat, Vector3 point, Vector3 normal)
    {
        // Height alone would also catch the top of the raised tail, so the head colour needs a
        // point to be well forward too.
        float head = Blend.Smooth(0.27f, 0.285f, point.Y) * Blend.Smooth(0.07f, 0.1f, point.Z);
        // Only Mallard has Patches above 0. The ring is full within 4 mm of height 0.268 and gone
        // at 12 mm, and being mixed in last it covers the lower edge of the head colour.
        float collar = coat.Patches > 0 ? Blend.Smooth(0.012f, 0.004f, MathF.Abs(point.Y - 0.268f)) * Blend.Smooth(0.06f, 0.09f, point.Z) : 0;
        float tail = 0.4f * Blend.Smooth(-0.17f, -0.22f, point.Z);
        Colour body = Colour.Mix(coat.Main, Colour.Mix(coat.Marking, Colour.Black, 0.3f), tail);
        return Colour.Mix(Colour.Mix(body, coat.Marking, head), Colour.Hex(0xF4F0E6), collar);
    }

    public override void AddSidePieces(FigureMesh mesh, AnimalCoat coat, int level)
    {
        Vector3 outward = new Vector3(0.92f, 0.2f, 0.3f).Unit();
        PieceShapes.Eye(mesh, Head, OnSkin(new Vector3(0, 0.342f, 0.15f), outward, 0.003f), 0.0065f, outward, level);
        BirdPieces.Leg(mesh, Skeleton.Legs[^1], 0.008f, coat.Points, webbed: true, level);
    }

    public override void AddMiddlePieces(FigureMesh mesh, AnimalCoat coat, int level)
    {
        // The last point is also the last point of the skeleton's frame, so the two should move
        // together.
        Vector3[] bill = [new(0, 0.325f, 0.172f), new(0, 0.316f, 0.21f), new(0, 0.31f, 0.245f)];
        BirdPieces.Beak(mesh, bill, 0.021f, 2.4f, coat.Skin, level);
    }
}
