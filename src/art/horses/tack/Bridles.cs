/*
 * Models a bridle as one mesh from a style's colours and choice of parts. Build lays the straps,
 * then calls Nose, Bits and, where the style asks, Blinker and EarLoop, and mirrors the finished
 * right half last. Points are found by casting or settling onto the head's surface with a small
 * gap, so the tack follows the head's shape. The helpers share the mesh's current colour and
 * gloss, which Nose and Bits put back to the style's leather and 0.4 before they return.
 */
using Canterbrook.Art.Horses.Body;
using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.Horses.Tack.TackKit;

namespace Canterbrook.Art.Horses.Tack;

/// <summary>A bridle: its straps fitted to the right of the head, mirrored, and carried by the head.</summary>
public static class Bridles
{
    public static Mesh Build(BridleStyle style)
    {
        FigureMesh mesh = new();
        mesh.CarryBy(HorseSkeleton.Head);
        mesh.Gloss = 0.4f;
        mesh.Colour = style.Leather;

        // X is forced to 0 at the poll, and under the jaw below, so that a strap ends on the
        // mirror plane and meets its twin there.
        Vector3 poll = Figure.Settle(HorseShape.OnHead(-0.035f, 0.05f), 0.006f) with { X = 0 };
        Strap(mesh, [poll, Cheek(-0.005f, 0.068f), Cheek(0.05f, 0.088f), Cheek(0.13f, 0.116f), Cheek(0.22f, 0.130f),
            Cheek(0.32f, 0.126f), Cheek(0.41f, 0.126f), Cheek(0.48f, 0.134f)], 0.009f);
        Vector3 under = Figure.Settle(HorseShape.OnHead(0.195f, 0.32f), 0.007f) with { X = 0 };
        // Starts from the cheekpiece's third point, so the two straps join; keep the pair of
        // numbers the same in both lists.
        Strap(mesh, [Cheek(0.05f, 0.088f), Cheek(0.075f, 0.16f), Cheek(0.11f, 0.225f), Cheek(0.155f, 0.272f),
            Figure.Settle(HorseShape.OnHead(0.185f, 0.305f, 0.03f), 0.007f), under], 0.005f);

        // A style without a browband has null here and skips it. The four points go from the front
        // of the face to 90 degrees, rising from 0.075 to 0.048 down the head, which ends the band
        // close to the cheekpiece's point at 0.05.
        if (style.Browband is Colour browband)
        {
            mesh.Colour = browband;
            Strap(mesh, [.. Enumerable.Range(0, 4).Select(i => Around(0.075f - 0.003f * i * i, 0.085f, i * 30, 0.008f))], 0.009f);
        }

        mesh.Colour = style.Leather;
        Nose(mesh, style);
        Bits(mesh, style);
        if (style.Blinkers)
            Blinker(mesh);

        if (style.EarLoop)
            EarLoop(mesh, style);

        // Must follow the last part, since anything added later would stay on the right side only.
        Mirror(mesh);
        return mesh.ToMesh();
    }

    private static Vector3 Cheek(float down, float deep) => OnCheek(down, deep, 0.007f);

    /// <summary>A point on a ring round the head, from the front of the face (0 degrees) round the right side.</summary>
    private static Vector3 Around(float down, float deep, float degrees, float gap)
    {
        float radians = degrees * MathF.PI / 180;
        // Subtracting the head's origin leaves a pure direction: 0 degrees points out of the face,
        // 90 to the right and 180 to the back.
        Vector3 outward = HorseShape.OnHead(0, -MathF.Cos(radians), MathF.Sin(radians)) - HorseShape.OnHead(0, 0);
        Vector3 point = Figure.Cast(HorseShape.OnHead(down, deep), outward, gap);
        // The sine of a float's half turn is not exactly 0, so the two centre points are put on
        // the mirror plane by hand. Callers step by whole 30s, which makes the exact match work.
        return degrees is 0 or 180 ? point with { X = 0 } : point;
    }

    private static void Nose(FigureMesh mesh, BridleStyle style)
    {
        switch (style.Noseband)
        {
            case Noseband.Cavesson:
                // Seven points, 0 to 180 degrees, make half a ring; the mirror closes it.
                Strap(mesh, [.. Enumerable.Range(0, 7).Select(i => Around(0.415f, 0.095f, i * 30, 0.008f))], 0.011f);
                break;
            case Noseband.Bitless:
                Vector3[] low = [.. Enumerable.Range(0, 7).Select(i => Around(0.47f, 0.09f, i * 30, 0.014f))];
                mesh.Tube(low, 6, Vector3.UnitY, _ => new Vector2(0.011f));
                mesh.Colour = Steel;
                mesh.Gloss = 0.8f;
                Vector3 shank = Around(0.47f, 0.09f, 75, 0.02f);
                mesh.Tube([shank, shank + new Vector3(0.01f, -0.06f, -0.02f), HorseSkeleton.Bit + new Vector3(0.01f, -0.1f, -0.03f)], 5, Vector3.UnitX,
                    _ => new Vector2(0.005f));
                // ReinRing lies at the shank's foot only when the style's bit is None, so a
                // bitless noseband needs that pairing.
                Ring(mesh, style.ReinRing, Vector3.UnitX, 0.02f, 0.004f);
                break;
            case Noseband.Fleece:
                mesh.Colour = Colour.Hex(0xF4F0E6);
                mesh.Gloss = 0;
                Vector3[] roll = [.. Enumerable.Range(0, 7).Select(i => Around(0.40f, 0.095f, i * 30, 0.028f))];
                // Thick over the front and side, 0 to 90 degrees, and thin from 120 degrees on
                // beneath the jaw.
                mesh.Tube(roll, 8, Vector3.UnitY, row => new Vector2(row < 4 ? 0.03f : 0.014f));
                break;
        }

        mesh.Colour = style.Leather;
        mesh.Gloss = 0.4f;
    }

    private static void Bits(FigureMesh mesh, BridleStyle style)
    {
        mesh.Colour = Steel;
        mesh.Gloss = 0.9f;
        Vector3 bit = HorseSkeleton.Bit;
        if (style.Bit is Bit.Snaffle or Bit.Double)
            Ring(mesh, bit + new Vector3(0.006f, 0, 0), Vector3.UnitX, style.Bit == Bit.Double ? 0.018f : 0.024f, 0.0045f);

        if (style.Bit is Bit.Double or Bit.Curb)
        {
            // The curb sits behind and below, its shank hanging back towards the chin.
            float length = style.ShankLength;
            Vector3 top = BridleStyle.CurbTop;
            // The drop is even but the backward sweep grows with the square: halfway down a 0.13
            // shank it is 0.065 lower and only 0.0075 back, against 0.03 at the foot.
            Vector3[] shank = Curves.Sample(6, share => top + new Vector3(0, -length * share, -0.03f * share * share));
            mesh.Tube(shank, 5, Vector3.UnitX, _ => new Vector2(0.005f));
            // For a curb this is the same point as BridleStyle.ReinRing, where the rein is
            // buckled, so change the two together.
            Ring(mesh, shank[^1] + new Vector3(0, -0.01f, 0), Vector3.UnitX, 0.011f, 0.0035f);
            if (style.Bit == Bit.Curb)
            {
                mesh.Colour = Colour.Hex(0xB8BCC4);
                mesh.Ball(top + new Vector3(0.004f, -0.02f, 0), new Vector3(0.006f, 0.018f, 0.018f), 8, 4);
            }
        }

        mesh.Colour = style.Leather;
        mesh.Gloss = 0.4f;
    }

    /// <summary>Cups on the cheekpieces that shade the eyes from behind.</summary>
    private static void Blinker(FigureMesh mesh)
    {
        Vector3 eye = HorseSkeleton.EyeCentre;
        Vector3 outward = new Vector3(1, 0.05f, -0.55f).Unit();
        mesh.Colour = Colour.Hex(0xB93A36);
        mesh.Gloss = 0.3f;
        // Marks where the cup's vertices begin, so that the edit below leaves the straps and bit
        // alone.
        int first = mesh.Vertices.Count;
        // Built at the origin so that it can be flattened along its own Z before being turned and
        // moved: a vertex at 0.022 is pulled back to 0.004, while one at -0.022 stays.
        mesh.Ball(Vector3.Zero, new Vector3(0.05f, 0.045f, 0.022f), 10, 5);
        Quaternion turn = Angles.FromTo(Vector3.UnitZ, outward);
        Vector3 centre = eye + outward * 0.05f + new Vector3(0.01f, 0, -0.03f);
        mesh.Edit(first, vertex =>
        {
            // Only the back half of the ball is kept as a shell, opening forwards round the eye.
            Vector3 local = vertex.Position with { Z = MathF.Min(vertex.Position.Z, 0.004f) };
            return vertex with { Position = centre + local.Rotated(turn), Normal = vertex.Normal.Rotated(turn) };
        });
        mesh.Colour = Colour.White;
    }

    private static void EarLoop(FigureMesh mesh, BridleStyle style)
    {
        Vector3 root = HorseShape.OnHead(0.035f, 0.040f, 0.056f);
        mesh.Colour = style.Leather;
        // One direction serves as both the offset from the ear's root and the ring's axis, so the
        // loop lies square across that line, 0.075 along it.
        Ring(mesh, root + new Vector3(0.24f, 1, 0.28f).Unit() * 0.075f, new Vector3(0.24f, 1, 0.28f).Unit(), 0.04f, 0.006f, 12);
    }
}
