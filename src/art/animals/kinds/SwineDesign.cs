using Canterbrook.Art.Animals.Bodies;
using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.Animals.AnimalSkeleton;

namespace Canterbrook.Art.Animals.Kinds;

/// <summary>
/// Pigs and wild boars share a body: a barrel on short legs with no neck to speak of, a wedge of a head and a snout.
/// Each is drawn at its own stretch of a farm pig's measurements; a boar is taller in front, with a crest of bristle,
/// upright ears, tusks and a tufted tail.
/// </summary>
public abstract class SwineDesign : AnimalDesign
{
    private readonly Vector3 stretch;
    private readonly bool wild;

    /// <param name="stretch">Across, up and along, from a farm pig 0.62 m high and 1.1 m long.</param>
    /// <param name="wild">A boar's crest, ears, tusks and tail.</param>
    protected SwineDesign(Vector3 stretch, bool wild)
    {
        this.stretch = stretch;
        this.wild = wild;
        Vector3[] fore = [S(0.11f, 0.42f, 0.25f), S(0.11f, 0.22f, 0.33f), S(0.11f, 0.05f, 0.27f), S(0.11f, 0, 0.29f)];
        Vector3[] hind = [S(0.11f, 0.45f, -0.3f), S(0.11f, 0.2f, -0.4f), S(0.11f, 0.05f, -0.33f), S(0.11f, 0, -0.32f)];
        Skeleton = new AnimalSkeleton(
            new AnimalFrame(S(0, 0.45f, 0.18f), S(0, 0.46f, -0.22f), S(0, 0.45f, 0.32f), S(0, 0.5f, 0.44f), S(0.07f, 0.58f, 0.48f),
                S(0, 0.5f, -0.47f), S(0, 0.42f, -0.52f), S(0, 0.4f, 0.77f)),
            hind, fore);
        Parts = ListParts(fore, hind);
    }

    public override AnimalSkeleton Skeleton { get; }
    public override IReadOnlyList<Part> Parts { get; }
    public override float Cell => 0.008f * stretch.Y;
    public override float[] LevelRanges => [10, 35, 130];

    public override float Importance(Vector3 point) => 1 + 4 * Blend.Smooth(0.4f, 0.55f, point.Z / stretch.Z);

    /// <summary>From 0 at the back of the head to 1 at the end of the snout.</summary>
    protected float Faceward(Vector3 point) => Blend.Share(0.5f, 0.77f, point.Z / stretch.Z);

    /// <summary>The flat end of the snout.</summary>
    protected bool IsSnoutEnd(Vector3 point, Vector3 normal) => point.Z / stretch.Z > 0.74f && normal.Z > 0.6f;

    protected bool IsHoof(Vector3 point) => point.Y / stretch.Y < 0.05f;

    public override void AddSidePieces(FigureMesh mesh, AnimalCoat coat, int level)
    {
        Vector3 outward = new Vector3(0.85f, 0.3f, 0.4f).Unit();
        float eye = 0.014f * stretch.Y;
        PieceShapes.Eye(mesh, Head, OnSkin(S(0, 0.53f, 0.56f), outward, eye * 0.5f), eye, outward, level);
        mesh.CarryBy(Head);
        mesh.Colour = Colour.Mix(coat.Skin, Colour.Black, 0.55f);
        mesh.Ball(S(0.025f, 0.405f, 0.79f), new Vector3(0.011f, 0.014f, 0.005f) * stretch.Y, 5, 2);
        if (wild && level < 2)
        {
            Vector3[] tusk = [S(0.05f, 0.37f, 0.69f), S(0.075f, 0.39f, 0.73f), S(0.08f, 0.44f, 0.735f)];
            PieceShapes.Horn(mesh, Head, tusk, 0.011f * stretch.Y, Colour.Hex(0xF2EAD6), Colour.Hex(0xE0D2B0), level);
        }
    }

    public override void AddMiddlePieces(FigureMesh mesh, AnimalCoat coat, int level)
    {
        if (wild)
        {
            Vector3[] tail = [S(0, 0.5f, -0.46f), S(0, 0.44f, -0.5f), S(0, 0.32f, -0.52f)];
            PieceShapes.Tail(mesh, tail, 0.012f * stretch.Y, coat.Main, coat.Points, new Vector3(0.02f, 0.05f, 0.02f) * stretch.Y, level);
            return;
        }

        // A curl of a tail: one and a half turns, sinking as it goes.
        Vector3[] curl = new Vector3[level == 0 ? 10 : 6];
        for (int i = 0; i < curl.Length; i++)
        {
            float turn = i / (curl.Length - 1f) * 1.5f * MathF.Tau;
            (float sine, float cosine) = MathF.SinCos(turn);
            curl[i] = S(0.03f * sine, 0.52f + 0.03f * cosine - 0.03f - 0.004f * i, -0.46f - 0.012f * i);
        }

        PieceShapes.Tail(mesh, curl, 0.011f, coat.Main, coat.Main, Vector3.Zero, level);
    }

    /// <summary>A point of the farm pig, stretched.</summary>
    protected Vector3 S(float x, float y, float z) => new Vector3(x, y, z) * stretch;

    private float R(float radius) => radius * (stretch.X + stretch.Y) / 2;

    private Part[] ListParts(Vector3[] fore, Vector3[] hind)
    {
        List<Part> parts =
        [
            On(Body, Egg(S(0, 0.43f, -0.1f), S(0, 0.44f, 0.36f), R(0.22f), R(0.21f))),
            On(Hips, Egg(S(0, 0.43f, -0.46f), S(0, 0.43f, 0.05f), R(0.21f), R(0.2f), 0.06f)),
            On(Body, Ball(S(0.06f, wild ? 0.5f : 0.45f, 0.25f), new Vector3(0.16f, wild ? 0.2f : 0.17f, 0.17f) * stretch, 0.06f)),
            On(Neck, Stalk(S(0, 0.45f, 0.3f), S(0, 0.47f, 0.46f), R(0.19f), R(0.15f), 0.06f)),
            On(Head, Egg(S(0, 0.53f, 0.42f), S(0, 0.43f, 0.66f), R(0.12f), R(0.13f), 0.04f)),
            On(Head, Ball(S(0.05f, 0.4f, 0.5f), new Vector3(0.09f, 0.08f, 0.1f) * stretch, 0.04f)),
            On(Head, Stalk(S(0, 0.43f, 0.62f), S(0, 0.405f, 0.75f), R(wild ? 0.075f : 0.066f), R(wild ? 0.048f : 0.06f), 0.03f)),
            On(Head, Ball(S(0, 0.405f, 0.765f), new Vector3(wild ? 0.05f : 0.064f, wild ? 0.046f : 0.06f, 0.022f) * stretch, 0.015f)),
            On(RightEar, wild
                ? Egg(S(0.06f, 0.56f, 0.46f), S(0.1f, 0.67f, 0.44f), R(0.035f), R(0.014f), 0.015f)
                : Egg(S(0.06f, 0.58f, 0.47f), S(0.14f, 0.58f, 0.6f), R(0.055f), R(0.018f), 0.015f)),
            On(FirstLeg + 9, Stalk(fore[0], fore[1], R(0.075f), R(0.04f), 0.05f)),
            On(FirstLeg + 10, Stalk(fore[1], fore[2], R(0.038f), R(0.032f), 0.015f)),
            On(FirstLeg + 11, Ball(S(0.11f, 0.028f, 0.29f), new Vector3(0.034f, 0.028f, 0.04f) * stretch, 0.015f)),
            On(FirstLeg + 6, Egg(S(0.1f, 0.5f, -0.28f), S(0.11f, 0.2f, -0.38f), R(0.1f), R(0.13f), 0.05f)),
            On(FirstLeg + 7, Stalk(hind[1], hind[2], R(0.038f), R(0.032f), 0.015f)),
            On(FirstLeg + 8, Ball(S(0.11f, 0.028f, -0.32f), new Vector3(0.034f, 0.028f, 0.04f) * stretch, 0.015f)),
        ];

        if (wild)
        {
            // A crest of bristle along the spine, highest over the shoulders.
            parts.Add(On(Body, Egg(S(0, 0.6f, -0.2f), S(0, 0.65f, 0.42f), R(0.045f), R(0.06f), 0.06f)));
        }

        return [.. parts];
    }
}
