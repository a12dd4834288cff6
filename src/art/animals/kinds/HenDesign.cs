/*
 * Describes a farmyard hen in metres, with +Z forward and the ground at height 0. Skeleton places
 * the bones, Parts hangs the body, comb and wattle on them, and the Add methods lay on the eye,
 * leg and beak as separate pieces. Paint has no record of which part a point came from: it finds
 * comb, wattle, tail and wing by position alone, so its bounds have to follow any change to Parts.
 */
using Canterbrook.Art.Animals.Bodies;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.Animals.AnimalSkeleton;

namespace Canterbrook.Art.Animals.Kinds;

/// <summary>A farmyard hen, 0.45 m to her comb: a plump body with a raised tail, a red comb and wattle, yellow legs.</summary>
public sealed class HenDesign : AnimalDesign
{
    private static readonly Vector3[] Leg = [new(0.05f, 0.2f, 0.01f), new(0.05f, 0.1f, -0.025f), new(0.05f, 0.015f, 0), new(0.05f, 0, 0.02f)];

    public override AnimalKind Kind => AnimalKind.Hen;

    public override AnimalSkeleton Skeleton { get; } = new(
        new AnimalFrame(new(0, 0.25f, 0), new(0, 0.26f, -0.08f), new(0, 0.25f, 0.04f), new(0, 0.38f, 0.115f), new(0.03f, 0.42f, 0.12f),
            new(0, 0.3f, -0.11f), new(0, 0.37f, -0.15f), new(0, 0.39f, 0.2f))
        { Wing = new(0.03f, 0.3f, 0.04f) },
        Leg);

    public override AnimalSize Size => new(0.42f, 0.45f, 0.2f, 0.12f, 0.45f);
    public override float Cell => 0.004f;
    public override int[] LevelTriangles => [540, 250, 90];
    public override float[] LevelRanges => [6, 22, 70];

    public override IReadOnlyList<AnimalCoat> Coats { get; } =
    [
        new("White", Colour.Hex(0xF7F3EA), Colour.Hex(0xE4DDCC), Colour.Hex(0xF0B040), Colour.Hex(0xD8403A), 0, 0.05f),
        new("Russet", Colour.Hex(0xAA5630), Colour.Hex(0x4A2A1E), Colour.Hex(0xE8A840), Colour.Hex(0xD63C36), 0, 0.08f),
        new("Speckled", Colour.Hex(0x3E3836), Colour.Hex(0xEAE4D8), Colour.Hex(0xD8A040), Colour.Hex(0xD43E38), 0.3f, 0.05f),
    ];

    /// <summary>
    /// The middle of the two speeds, (0.35 + 2.0) / 2 = 1.175 m/s, is where the animator goes over
    /// to running. Each touchdown list needs an entry for each leg, which Alternate gives for two.
    /// </summary>
    public override AnimalGait[] Gaits { get; } =
    [
        new("Walk", AnimalGait.Alternate, 0.6f, 1.9f, 0.35f, 2, 0.006f, 0.035f, 10),
        new("Run", AnimalGait.Alternate, 0.35f, 4.5f, 2.0f, 2, 0.012f, 0.05f, 4) { Pitch = 10 },
    ];

    public override Idle[] Idles => [Idle.Peck, Idle.Scratch, Idle.Flap, Idle.Peck, Idle.Scratch, Idle.Flap, Idle.Preen];
    protected override float GrazingHead => 50;
    public override float LeapHeight => 0.25f;
    public override float RunFlap => 60;

    /// <summary>
    /// Three small balls overlap along Z, covering 0.091 to 0.119, 0.113 to 0.141 and 0.135 to
    /// 0.161, and so join into one comb. Paired parts are given only at positive X, and FirstLeg +
    /// 3 is the upper bone of the second leg, as each leg has three bones.
    /// </summary>
    public override IReadOnlyList<Part> Parts { get; } =
    [
        On(Body, Egg(new(0, 0.22f, -0.12f), new(0, 0.27f, 0.1f), 0.085f, 0.09f)),
        On(Body, Ball(new(0, 0.24f, 0.07f), new(0.075f, 0.08f, 0.07f), 0.03f)),
        On(Tail, Egg(new(0, 0.27f, -0.09f), new(0, 0.39f, -0.17f), 0.024f, 0.05f, 0.03f)),
        On(Neck, Stalk(new(0, 0.27f, 0.06f), new(0, 0.37f, 0.11f), 0.05f, 0.034f, 0.03f)),
        On(Head, Ball(new(0, 0.395f, 0.125f), new(0.032f, 0.035f, 0.04f), 0.02f)),
        On(Head, Ball(new(0, 0.433f, 0.105f), new(0.008f, 0.018f, 0.014f), 0.008f)),
        On(Head, Ball(new(0, 0.44f, 0.127f), new(0.008f, 0.02f, 0.014f), 0.008f)),
        On(Head, Ball(new(0, 0.432f, 0.148f), new(0.008f, 0.016f, 0.013f), 0.008f)),
        On(Head, Ball(new(0, 0.358f, 0.152f), new(0.01f, 0.018f, 0.012f), 0.008f)),
        On(RightWing, Egg(new(0.074f, 0.29f, 0.05f), new(0.08f, 0.25f, -0.09f), 0.022f, 0.05f, 0.012f), claim: 6),
        On(FirstLeg + 3, Ball(new(0.05f, 0.17f, 0), new(0.038f, 0.056f, 0.048f), 0.02f)),
    ];

    /// <summary>
    /// The tail is as high as the head, so height is multiplied by forwardness: the head's centre
    /// scores 6, while the tail's tip at Z -0.17 stays at 1.
    /// </summary>
    public override float Importance(Vector3 point) => 1 + 5 * Blend.Smooth(0.33f, 0.38f, point.Y) * Blend.Smooth(0.06f, 0.1f, point.Z);

    public override Colour Paint(AnimalCoat coat, Vector3 point, Vector3 normal)
    {
        // The Z bound keeps the red off the tail, which also stands high but lies behind.
        bool comb = point.Y > 0.418f && point.Z > 0.09f;
        // Fits the wattle's ball, centred at height 0.358 and Z 0.152 and 0.01 in half-width; the
        // narrow X bound spares the cheeks.
        bool wattle = point.Y < 0.374f && point.Y > 0.338f && point.Z > 0.142f && MathF.Abs(point.X) < 0.013f;
        if (comb || wattle)
            return coat.Skin;

        float tail = Blend.Smooth(-0.1f, -0.14f, point.Z) * Blend.Smooth(0.28f, 0.32f, point.Y);
        float wing = Blend.Smooth(0.07f, 0.09f, MathF.Abs(point.X)) * Blend.Smooth(0.0f, -0.08f, point.Z);
        // Speckled, with Patches above 0, takes its marking from MarkingAt alone. For the others
        // the larger share wins, so that tail and wing don't add up where they meet: a point at
        // (0.09, 0.25, -0.09) is too low for the tail and gets 0.6 from the wing.
        float marking = coat.Patches > 0 ? coat.MarkingAt(point, 0.025f) : MathF.Max(tail, 0.6f * wing);
        return Colour.Mix(coat.Main, coat.Marking, marking);
    }

    public override void AddSidePieces(FigureMesh mesh, AnimalCoat coat, int level)
    {
        Vector3 outward = new Vector3(0.92f, 0.15f, 0.35f).Unit();
        PieceShapes.Eye(mesh, Head, OnSkin(new Vector3(0, 0.402f, 0.13f), outward, 0.003f), 0.0075f, outward, level);
        BirdPieces.Leg(mesh, Skeleton.Legs[^1], 0.0085f, coat.Points, webbed: false, level);
    }

    public override void AddMiddlePieces(FigureMesh mesh, AnimalCoat coat, int level)
    {
        Vector3[] beak = [new(0, 0.398f, 0.155f), new(0, 0.392f, 0.182f), new(0, 0.384f, 0.2f)];
        // The beak shares the legs' colour because Skin is already the red of the comb.
        BirdPieces.Beak(mesh, beak, 0.012f, 1.1f, coat.Points, level);
    }
}
