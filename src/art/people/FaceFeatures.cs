/*
 * Paints a face as thin patches and tubes in one mesh. Paint makes an instance for a single face,
 * Draw lays both eyes, the mouth and any freckles, and Spot and Line place their points through
 * OnFace, which casts from the middle of the head onto the body's surface. CarryBy sets the bone
 * for the shapes laid after it, so it must come before them.
 */
using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People;

/// <summary>
/// Eyes, lids, brows, mouth and freckles, laid just over the face of a build. Places on the face are given as degrees
/// round from the nose and up from the eyes' level, seen from the middle of the head.
/// </summary>
public sealed class FaceFeatures
{
    /// <summary>How far the lids are squashed up to their rim while open: they stretch back by the inverse to shut.</summary>
    public const float OpenLid = 0.06f;

    private readonly BodySculpture body;
    private readonly FigureMesh mesh = new() { Gloss = 0.15f };
    private readonly Vector3 centre;

    private FaceFeatures(BodySculpture body)
    {
        this.body = body;
        centre = body.OnHead(0, 1.625f, 0);
    }

    public static FigureMesh Paint(BodySculpture body, FaceLook face, Colour skin, Colour eyes, Colour brows)
    {
        FaceFeatures features = new(body);
        features.Draw(face, skin, eyes, brows);
        return features.mesh;
    }

    private void Draw(FaceLook face, Colour skin, Colour eyes, Colour brows)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // Negative degrees lie towards negative X, the left side, which is why side also picks
            // the eyelid bone below.
            float eye = side * face.EyeGap;
            float size = face.EyeSize;
            mesh.CarryBy(Head);
            // The lift grows from white to iris, pupil, glint and lid, so that each layer lies
            // clear of the one beneath.
            Spot(eye, 0, size * 0.5f, size * 0.62f, 0.0012f, Colour.Hex(0xFBF8F2));
            Spot(eye + side * 0.3f, -0.4f, size * 0.36f, size * 0.45f, 0.0022f, eyes);
            Spot(eye + side * 0.3f, -0.4f, size * 0.2f, size * 0.25f, 0.003f, Colour.Hex(0x1E140E));
            // The 1.6 is not multiplied by side, so both eyes glint on the same side, as under one
            // light.
            Spot(eye + side * 0.3f + 1.6f, 1.6f, size * 0.08f, size * 0.08f, 0.0036f, Colour.White);

            // Lashes follow the upper rim; the lid grows down from it.
            float top = size * 0.62f;
            if (face.Lashes)
                Line([(eye - side * size * 0.5f, top * 0.3f), (eye, top * 1.05f), (eye + side * size * 0.62f, top * 0.55f)], 0.0011f, 0.0035f, Colour.Hex(0x22160F));

            int lid = side < 0 ? LeftEyelid : RightEyelid;
            // Taken before the lid is laid, so that the squash below leaves the earlier shapes
            // alone.
            int lidStart = mesh.Vertices.Count;
            mesh.CarryBy(lid);
            Spot(eye, 0.2f, size * 0.58f, size * 0.7f, 0.0042f, skin * 0.97f);
            float rim = body.Joints[lid].Y;
            // The lid is laid shut, a little larger than the white, then squashed about its bone's
            // height: a point 0.01 m from the rim ends 0.0006 m from it. Scaling the bone by 1 /
            // OpenLid restores it exactly.
            mesh.Edit(lidStart, vertex => vertex with { Position = vertex.Position with { Y = rim + (vertex.Position.Y - rim) * OpenLid } });

            // The brow sits a little above the eye, and arches to its outer end.
            mesh.CarryBy(Head);
            float lift = size * 0.9f;
            // For Bright (size 12, gap 20, arch 3) the keys are 12.2° out and 10.8° up, 20° and
            // 13.8°, then 29.6° and 10.2°. A negative arch dips the middle.
            Line([(side * (face.EyeGap - size * 0.65f), lift), (eye, lift + face.Arch), (side * (face.EyeGap + size * 0.8f), lift + face.Arch * 0.3f - 1.5f)], 0.0014f, face.Brow, brows);
        }

        Mouth(face);
        if (face.Freckles)
            Freckles(skin);
    }

    private void Mouth(FaceLook face)
    {
        const int Columns = 9;
        float level = -27;
        // The square of share lifts the corners by the full Smile and leaves the middle alone,
        // while the opening closes to nothing at the corners. The upper row and corners follow the
        // head and the rest of the lower row the jaw, so the mouth opens as the jaw turns.
        mesh.Grid(2, Columns, wraps: false, (row, column) =>
        {
            float across = (column / (Columns - 1f) * 2 - 1) * face.MouthWidth;
            float share = across / face.MouthWidth;
            float rise = face.Smile * share * share;
            float open = row == 0 ? 0.8f * (1 - share * share) : -1.6f * (1 - share * share);
            return mesh.At(OnFace(-across, level + rise + open, 0.0016f), Colour.Hex(0x8A3E36));
        }, (row, column) => row == 0 || column == 0 || column == Columns - 1 ? BoneWeights.Of(Head) : BoneWeights.Of(Jaw));

        mesh.CarryBy(Jaw);
        Line([(-face.MouthWidth * 0.55f, level - 3.2f), (0, level - 3.6f), (face.MouthWidth * 0.55f, level - 3.2f)], 0.0008f, 0.0022f, Colour.Hex(0xC9786A));
    }

    private void Freckles(Colour skin)
    {
        mesh.CarryBy(Head);
        // The fixed seed gives the same freckles at each build.
        Random random = new(5);
        for (int i = 0; i < 14; i++)
        {
            float side = i % 2 == 0 ? 1 : -1;
            Spot(side * random.Between(8, 26), random.Between(-14, -7), 0.8f, 0.8f, 0.0014f, skin * 0.72f);
        }
    }

    private Vector3 OnFace(float around, float up, float lift)
    {
        (float sinA, float cosA) = MathF.SinCos(around * Angles.ToRadians);
        (float sinU, float cosU) = MathF.SinCos(up * Angles.ToRadians);
        // Zero degrees both ways looks along Z, out through the nose; 90 around looks along X.
        Vector3 way = new(sinA * cosU, sinU, cosA * cosU);
        return body.Whole.Cast(centre, way, lift * body.Build.Head);
    }

    private void Spot(float around, float up, float wide, float tall, float lift, Colour colour) =>
        mesh.Grid(2, 10, wraps: true, (row, column) =>
        {
            (float sine, float cosine) = MathF.SinCos(-column * MathF.Tau / 10);
            // Row 0 puts its ten points together in the middle and row 1 forms the rim, so wide
            // and tall are radii in degrees.
            return mesh.At(OnFace(around + row * wide * cosine, up + row * tall * sine, lift), colour);
        });

    private void Line((float Around, float Up)[] keys, float lift, float thickness, Colour colour)
    {
        Vector3[] path = Curves.Sample(7, share =>
        {
            Vector3[] flat = [.. keys.Select(key => new Vector3(key.Around, key.Up, 0))];
            // The curve is drawn in degrees and then laid on the face sample by sample, so it
            // follows the surface between its keys too.
            Vector3 at = Curves.Spline(flat, share);
            return OnFace(at.X, at.Y, lift + thickness * 0.5f);
        });
        float size = thickness * body.Build.Head;
        mesh.Tube(path, 4, Vector3.UnitY, row => new Vector2(size * (row == 0 || row == path.Length - 1 ? 0.4f : 1), size * 0.45f));
        // Counts back over the rings just added, four points to a ring; this 4 must match the
        // sides given to Tube.
        int first = mesh.Vertices.Count - path.Length * 4;
        mesh.Edit(first, vertex => vertex with { Colour = colour });
    }
}
