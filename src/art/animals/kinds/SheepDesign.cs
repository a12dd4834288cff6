/*
 * Describes a ewe in metres, with +Z forward and the ground at height 0. ListParts builds the body
 * once for each design: two large eggs, a scatter of fleece puffs over them, then head, tail and
 * legs hung on the bones of Skeleton. Paint then tells wool from bare skin by position alone, so
 * its limits must follow the shapes. Fore and Hind serve both skeleton and parts, which keeps the
 * flesh on the bones.
 */
using Canterbrook.Art.Animals.Bodies;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.Animals.AnimalSkeleton;

namespace Canterbrook.Art.Animals.Kinds;

/// <summary>A ewe, 0.8 m to the top of her fleece: a cloud of wool on thin dark legs, a dark face and ears held out.</summary>
public sealed class SheepDesign : AnimalDesign
{
    /// <summary>
    /// Runs from the top of the leg to the sole at height 0. The first three points also shape the
    /// leg's two stalks in ListParts.
    /// </summary>
    private static readonly Vector3[] Fore = [new(0.1f, 0.52f, 0.25f), new(0.1f, 0.26f, 0.32f), new(0.1f, 0.06f, 0.26f), new(0.1f, 0, 0.28f)];
    private static readonly Vector3[] Hind = [new(0.1f, 0.54f, -0.28f), new(0.1f, 0.25f, -0.38f), new(0.1f, 0.06f, -0.32f), new(0.1f, 0, -0.31f)];

    /// <summary>Below this height, and forward of the fleece, the sheep is bare: legs and face.</summary>
    private const float FleeceFoot = 0.29f;

    public override AnimalKind Kind => AnimalKind.Sheep;

    /// <summary>
    /// Hind has to come before Fore: gaits list their touchdowns in that order, the animator takes
    /// the first two legs as hind and fore to find the slope, and ListParts numbers its leg bones
    /// to match.
    /// </summary>
    public override AnimalSkeleton Skeleton { get; } = new(
        new AnimalFrame(new(0, 0.54f, 0.2f), new(0, 0.54f, -0.25f), new(0, 0.52f, 0.25f), new(0, 0.72f, 0.49f), new(0.07f, 0.72f, 0.52f),
            new(0, 0.6f, -0.48f), new(0, 0.48f, -0.54f), new(0, 0.57f, 0.74f)),
        Hind, Fore);

    public override AnimalSize Size => new(1.25f, 0.82f, 0.6f, 0.32f, 0.85f);
    public override float Cell => 0.008f;
    public override int[] LevelTriangles => [2200, 800, 260];
    public override float[] LevelRanges => [10, 35, 130];

    public override IReadOnlyList<AnimalCoat> Coats { get; } =
    [
        new("Cream", Colour.Hex(0xF1E8D4), Colour.Hex(0xE2D6BC), Colour.Hex(0x3A302C), Colour.Hex(0x4E403A), 0, 0),
        new("Oatmeal", Colour.Hex(0xDDD0B6), Colour.Hex(0xCBBD9F), Colour.Hex(0x2E2623), Colour.Hex(0x433632), 0, 0),
        new("Black", Colour.Hex(0x4A4240), Colour.Hex(0x3C3533), Colour.Hex(0x2A2422), Colour.Hex(0x3A302D), 0, 0),
    ];

    public override AnimalGait[] Gaits { get; } =
    [
        new("Walk", AnimalGait.FourBeat, 0.6f, 1.5f, 0.8f, 2, 0.01f, 0.06f, 3),
        new("Trot", AnimalGait.Diagonal, 0.4f, 2.3f, 2f, 2, 0.02f, 0.08f, 1),
        new("Bound", AnimalGait.Bounding, 0.26f, 3.3f, 3.5f, 1, 0.04f, 0.1f, 4) { Pitch = 3 },
    ];

    public override Idle[] Idles => [Idle.Graze, Idle.LookUp, Idle.Shake, Idle.Graze, Idle.LookUp, Idle.Shake, Idle.Call];
    protected override float GrazingHead => 32;
    public override float LeapHeight => 0.35f;

    public override IReadOnlyList<Part> Parts { get; } = ListParts();

    /// <summary>
    /// The second edge is lower than the first, so that term grows towards the ground. A fore hoof
    /// scores 1 + 0 + 2 = 3 and the face 5.
    /// </summary>
    public override float Importance(Vector3 point) => 1 + 4 * Blend.Smooth(0.42f, 0.52f, point.Z) + 2 * Blend.Smooth(0.3f, 0.15f, point.Y);

    public override Colour Paint(AnimalCoat coat, Vector3 point, Vector3 normal)
    {
        // The upper limit falls as the face runs forward, from 0.78 at Z 0.47 to 0.688 at Z 0.7,
        // which leaves the wool on the crown above it. The ears lie under the limit and so come
        // out dark.
        bool face = point.Z > 0.47f && point.Y < 0.78f - (point.Z - 0.47f) * 0.4f;
        if (face && point.Y < 0.61f && point.Z > 0.66f)
            return coat.Skin;

        if (face || point.Y < FleeceFoot)
            return coat.Points;

        // Locks of fleece, a little lighter on their tops.
        float locks = Noise.At(point * 28);
        // Noise of 0.2 or less gives pure Marking and 0.7 or more pure Main. The factor of 28
        // makes one unit of noise about 3.6 cm of sheep.
        return Colour.Mix(coat.Marking, coat.Main, Blend.Smooth(0.2f, 0.7f, locks));
    }

    public override void AddSidePieces(FigureMesh mesh, AnimalCoat coat, int level)
    {
        Vector3 outward = new Vector3(0.9f, 0.2f, 0.35f).Unit();
        PieceShapes.Eye(mesh, Head, OnSkin(new Vector3(0, 0.685f, 0.59f), outward, 0.007f), 0.017f, outward, level);
    }

    private static Part[] ListParts()
    {
        List<Part> parts =
        [
            On(Body, Egg(new(0, 0.54f, -0.05f), new(0, 0.56f, 0.32f), 0.27f, 0.24f)),
            On(Hips, Egg(new(0, 0.55f, -0.4f), new(0, 0.54f, 0.05f), 0.27f, 0.24f, 0.08f)),
        ];

        // Puffs of fleece over the back and sides, so the outline is a cloud rather than an egg.
        float[] rows = [-0.36f, -0.2f, -0.03f, 0.14f, 0.3f];
        for (int row = 0; row < rows.Length; row++)
        {
            // Each row is turned against the last, so that the puffs don't line up into ridges.
            foreach (float degrees in (float[])[12, 52, 92])
            {
                // Even rows sit at 12, 52 and 92 degrees from the top and odd ones at 32, 72 and
                // 112. The sine is positive for all of these, so the puffs stay at positive X.
                float turned = degrees + (row % 2) * 20;
                (float sine, float cosine) = MathF.SinCos(turned * Angles.ToRadians);
                // At 12 degrees this gives X 0.046 and height 0.736, near the spine; at 92 it
                // gives 0.22 and 0.533, out on the flank.
                Vector3 centre = new(0.22f * sine, 0.54f + 0.2f * cosine, rows[row] + (row % 2) * 0.03f);
                // Varies the puffs between 0.095 and 0.125 m, and repeats exactly from one build
                // to the next, since it rests only on row and angle.
                float size = 0.11f + 0.015f * MathF.Sin(row * 2.1f + turned);
                // The rows at -0.36, -0.2 and -0.03 follow the hips and the two in front follow
                // the body, so a row never splits between bones.
                parts.Add(On(rows[row] > 0 ? Body : Hips, Ball(centre, new(size, size * 0.92f, size), 0.06f)));
            }
        }

        // Each leg has three bones, so + 6 to + 8 are the third leg, a hind, and + 9 to + 11 the
        // fourth, a fore. The hoof balls are centred 0.03 up with a half-height of 0.03, so they
        // just touch the ground.
        parts.AddRange(
        [
            On(Neck, Stalk(new(0, 0.56f, 0.25f), new(0, 0.66f, 0.45f), 0.17f, 0.11f, 0.05f)),
            On(Head, Egg(new(0, 0.75f, 0.47f), new(0, 0.58f, 0.7f), 0.075f, 0.085f, 0.03f)),
            On(Head, Ball(new(0, 0.58f, 0.7f), new(0.058f, 0.05f, 0.05f), 0.03f)),
            On(Head, Ball(new(0, 0.78f, 0.48f), new(0.085f, 0.06f, 0.07f), 0.03f)),
            On(RightEar, Egg(new(0.055f, 0.72f, 0.52f), new(0.17f, 0.69f, 0.5f), 0.036f, 0.018f, 0.012f)),
            On(Tail, Ball(new(0, 0.52f, -0.52f), new(0.06f, 0.08f, 0.06f), 0.04f)),
            On(FirstLeg + 9, Stalk(Fore[0], Fore[1], 0.07f, 0.034f, 0.04f)),
            On(FirstLeg + 10, Stalk(Fore[1], Fore[2], 0.03f, 0.026f, 0.015f)),
            On(FirstLeg + 11, Ball(new(0.1f, 0.03f, 0.28f), new(0.032f, 0.03f, 0.04f), 0.015f)),
            On(FirstLeg + 6, Stalk(Hind[0], Hind[1], 0.09f, 0.036f, 0.04f)),
            On(FirstLeg + 7, Stalk(Hind[1], Hind[2], 0.03f, 0.026f, 0.015f)),
            On(FirstLeg + 8, Ball(new(0.1f, 0.03f, -0.31f), new(0.032f, 0.03f, 0.04f), 0.015f)),
        ]);
        return [.. parts];
    }
}
