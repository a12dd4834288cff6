/*
 * Supplies the measurements, shapes, colours and movements from which FarmAnimals builds a cow.
 * The joint arrays feed both the skeleton and the leg shapes, so the sculpted legs bend where
 * their bones do. Parts describes the right half, which is sculpted and mirrored before Paint
 * colours the vertices of both sides. Small pieces are added per coat and level, side ones before
 * mirroring and middle ones after it. Paint, Importance and the pieces use fixed positions in the
 * rest pose, so moving a shape in Parts means checking their numbers too.
 */
using Canterbrook.Art.Animals.Bodies;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.Animals.AnimalSkeleton;

namespace Canterbrook.Art.Animals.Kinds;

/// <summary>A dairy cow, 1.35 m at the withers: a deep barrel on straight legs, a long head carried low, short horns.</summary>
public sealed class CowDesign : AnimalDesign
{
    private static readonly Vector3 Withers = new(0, 1.05f, 0.35f);
    private static readonly Vector3[] Fore = [new(0.17f, 1.05f, 0.42f), new(0.17f, 0.48f, 0.56f), new(0.17f, 0.11f, 0.47f), new(0.17f, 0, 0.50f)];
    private static readonly Vector3[] Hind = [new(0.17f, 1.08f, -0.50f), new(0.17f, 0.50f, -0.72f), new(0.17f, 0.11f, -0.62f), new(0.17f, 0, -0.60f)];

    public override AnimalKind Kind => AnimalKind.Cow;

    /// <summary>
    /// Hind must come before Fore: AnimalSkeleton takes the second array as the foreleg, which
    /// hangs from Body and not Hips and folds forwards.
    /// </summary>
    public override AnimalSkeleton Skeleton { get; } = new(
        new AnimalFrame(Withers, new(0, 1.08f, -0.45f), new(0, 1.0f, 0.5f), new(0, 1.22f, 0.98f), new(0.14f, 1.26f, 1.02f),
            new(0, 1.25f, -0.74f), new(0, 0.80f, -0.8f), new(0, 0.93f, 1.40f)),
        Hind, Fore);

    public override AnimalSize Size => new(2.45f, 1.42f, 0.72f, 0.45f, 1.5f);
    public override float Cell => 0.014f;
    /// <summary>
    /// The number of entries sets how many levels are built, and LevelRanges needs an entry for
    /// each.
    /// </summary>
    public override int[] LevelTriangles => [2100, 820, 280];
    public override float[] LevelRanges => [12, 40, 150];

    /// <summary>
    /// A seed picks its coat by remainder over the count, so adding or reordering coats changes
    /// what existing seeds give.
    /// </summary>
    public override IReadOnlyList<AnimalCoat> Coats { get; } =
    [
        new("Brown and white", Colour.Hex(0x8B4E2E), Colour.Hex(0xF3EEE4), Colour.Hex(0x3E3128), Colour.Hex(0xE7A59A), 0.42f, 0.15f),
        new("Black and white", Colour.Hex(0x2E2A28), Colour.Hex(0xF4F1EA), Colour.Hex(0x2A2420), Colour.Hex(0xE3A39A), 0.45f, 0.15f),
        new("Fawn", Colour.Hex(0xC89A62), Colour.Hex(0xEEDDBB), Colour.Hex(0x4B3A2E), Colour.Hex(0x5A4238), 0, 0.15f),
    ];

    public override AnimalGait[] Gaits { get; } =
    [
        new("Walk", AnimalGait.FourBeat, 0.6f, 1.05f, 1.0f, 2, 0.015f, 0.10f, 4),
        new("Trot", AnimalGait.Diagonal, 0.4f, 1.6f, 2.4f, 2, 0.03f, 0.14f, 1),
        new("Gallop", AnimalGait.Bounding, 0.27f, 2.1f, 4.5f, 1, 0.05f, 0.18f, 6) { Pitch = 2 },
    ];

    public override Idle[] Idles => [Idle.Graze, Idle.LookRound, Idle.Swish, Idle.Graze, Idle.LookRound, Idle.Swish, Idle.Call];
    protected override float GrazingHead => 30;

    /// <summary>A cow can't clear a fence, but shies with a little hop.</summary>
    public override float LeapHeight => 0.15f;

    /// <summary>
    /// Legs are numbered left hind, left fore, right hind, right fore, three bones each, so
    /// FirstLeg + 6 to 8 are the right hind leg and + 9 to 11 the right foreleg.
    /// </summary>
    public override IReadOnlyList<Part> Parts { get; } =
    [
        On(Body, Egg(new(0, 1.0f, -0.1f), new(0, 1.0f, 0.62f), 0.34f, 0.32f)),
        On(Hips, Egg(new(0, 1.02f, -0.68f), new(0, 1.0f, 0.0f), 0.33f, 0.31f, 0.1f)),
        On(Body, Ball(new(0.12f, 1.0f, 0.42f), new(0.2f, 0.3f, 0.22f), 0.08f)),
        On(Hips, Ball(new(0.14f, 1.12f, -0.52f), new(0.2f, 0.22f, 0.24f), 0.08f)),
        On(Hips, Ball(new(0.05f, 0.68f, -0.36f), new(0.09f, 0.07f, 0.11f), 0.05f)),
        On(Neck, Stalk(new(0, 1.02f, 0.52f), new(0, 1.13f, 0.93f), 0.23f, 0.14f, 0.08f)),
        On(Neck, Egg(new(0, 0.86f, 0.62f), new(0, 1.0f, 0.92f), 0.07f, 0.1f, 0.08f)),
        On(Head, Egg(new(0, 1.31f, 1.0f), new(0, 1.0f, 1.29f), 0.14f, 0.15f, 0.04f)),
        On(Head, Ball(new(0, 0.97f, 1.31f), new(0.13f, 0.1f, 0.11f), 0.05f)),
        On(Head, Ball(new(0, 1.31f, 1.0f), new(0.14f, 0.07f, 0.08f), 0.04f)),
        On(RightEar, Egg(new(0.1f, 1.25f, 0.99f), new(0.29f, 1.18f, 0.97f), 0.07f, 0.034f, 0.03f)),
        On(FirstLeg + 9, Stalk(new(0.16f, 0.95f, 0.44f), Fore[1], 0.13f, 0.075f, 0.06f)),
        On(FirstLeg + 10, Stalk(Fore[1], Fore[2], 0.068f, 0.058f)),
        On(FirstLeg + 11, Ball(new(0.17f, 0.055f, 0.50f), new(0.068f, 0.058f, 0.078f))),
        On(FirstLeg + 6, Egg(new(0.16f, 1.1f, -0.5f), new(0.17f, 0.52f, -0.7f), 0.13f, 0.18f, 0.07f)),
        On(FirstLeg + 7, Stalk(Hind[1], Hind[2], 0.065f, 0.058f)),
        On(FirstLeg + 8, Ball(new(0.17f, 0.055f, -0.60f), new(0.068f, 0.058f, 0.078f))),
    ];

    /// <summary>
    /// The muzzle tip, at Z 1.40, scores 5, a hoof 3 and the top of the back 1.
    /// </summary>
    public override float Importance(Vector3 point) => 1 + 4 * Blend.Smooth(0.9f, 1.1f, point.Z) + 2 * Blend.Smooth(0.5f, 0.3f, point.Y);

    public override Colour Paint(AnimalCoat coat, Vector3 point, Vector3 normal)
    {
        // Tested first so that hooves, whose shapes top out at about 0.113, keep their colour
        // under the white socks.
        if (point.Y < 0.11f)
            return coat.Points;

        bool muzzle = point.Z > 1.22f && point.Y < 1.06f;
        // The Z limits matter because the barrel's underside further forward also dips below 0.74.
        bool udder = point.Y < 0.74f && point.Z is > -0.55f and < -0.18f && MathF.Abs(point.X) < 0.16f;
        if (muzzle || udder)
            return coat.Skin;

        // With Patches at 0.42 the marking fades in as the noise goes from 0.54 to 0.62. The seed
        // stays 0, so cows sharing a coat share its patches.
        float marking = coat.MarkingAt(point, 0.38f);
        // A white blaze down the face and white socks on the patched coats; a paler belly on the plain one.
        if (coat.Patches > 0)
        {
            // Multiplying confines the blaze to forward-facing skin near the middle of the face,
            // and taking the larger value keeps any patch already there.
            marking = MathF.Max(marking, Blend.Smooth(0.2f, 0.6f, normal.Z) * Blend.Smooth(1.0f, 1.1f, point.Z) * Blend.Smooth(0.06f, 0.02f, MathF.Abs(point.X)));
            marking = MathF.Max(marking, Blend.Smooth(0.34f, 0.26f, point.Y));
        }
        else
        {
            // MarkingAt gives 0 here, so this replaces it, with at most 60% of the marking colour
            // on low skin that faces down.
            marking = 0.6f * Blend.Smooth(0.8f, 0.66f, point.Y) * Blend.Smooth(-0.2f, -0.7f, normal.Y);
        }

        return Colour.Mix(coat.Main, coat.Marking, marking);
    }

    public override void AddSidePieces(FigureMesh mesh, AnimalCoat coat, int level)
    {
        Vector3 outward = new Vector3(0.9f, 0.15f, 0.4f).Unit();
        // The eye's centre lies 0.012 inside the skin, so about 0.018 of its 0.03 radius stands
        // out. This is the one side piece kept at level 2.
        PieceShapes.Eye(mesh, Head, OnSkin(new Vector3(0, 1.2f, 1.08f), outward, 0.012f), 0.03f, outward, level);
        if (level == 2)
            return;

        // The root starts about 0.014 below the top of the skull, which hides the tube's open end.
        Vector3[] horn = [new(0.09f, 1.35f, 1.0f), new(0.17f, 1.38f, 1.0f), new(0.22f, 1.43f, 1.03f)];
        PieceShapes.Horn(mesh, Head, horn, 0.026f, Colour.Hex(0xE9DEC4), Colour.Hex(0x8C7A64), level);
        mesh.CarryBy(Head);
        mesh.Colour = Colour.Hex(0x3A2A26);
        mesh.Ball(new Vector3(0.05f, 0.99f, 1.415f), new Vector3(0.022f, 0.014f, 0.01f), 6, 3);
    }

    public override void AddMiddlePieces(FigureMesh mesh, AnimalCoat coat, int level)
    {
        // PieceShapes.Tail shifts the skin from the tail bone to its tip bone between Y 1.24 and
        // 0.79, close to the tip joint at 0.80, so path and skeleton should move together.
        Vector3[] tail = [new(0, 1.24f, -0.74f), new(0, 1.08f, -0.8f), new(0, 0.82f, -0.82f), new(0, 0.6f, -0.81f)];
        Colour hair = coat.Patches > 0 ? coat.Marking : coat.Main;
        PieceShapes.Tail(mesh, tail, 0.024f, coat.Main, Colour.Mix(hair, coat.Points, 0.5f), new Vector3(0.05f, 0.1f, 0.05f), level);
    }
}
