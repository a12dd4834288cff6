using Canterbrook.Art.Horses.Body;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Tack;

/// <summary>Colours of tack, and the ways it is laid on the horse: every piece is fitted by the body's own distance.</summary>
public static class TackKit
{
    public static readonly Colour Leather = Colour.Hex(0x5C3620);
    public static readonly Colour DarkLeather = Colour.Hex(0x38231A);
    public static readonly Colour BlackLeather = Colour.Hex(0x201A18);
    public static readonly Colour TanLeather = Colour.Hex(0x9A6436);
    public static readonly Colour Steel = Colour.Hex(0xC9CCD2);
    public static readonly Colour Brass = Colour.Hex(0xE3B256);
    public static readonly Colour Piping = Colour.Hex(0xF1E8D2);

    public static Sculpture Figure => HorseShape.Sculpture;

    /// <summary>A point over the barrel, <paramref name="around"/> degrees down the right side from the spine.</summary>
    public static Vector3 OnBarrel(float z, float around, float gap, float centreHeight = 1.28f)
    {
        float radians = around * MathF.PI / 180;
        return Figure.Cast(new Vector3(0, centreHeight, z), new Vector3(MathF.Sin(radians), MathF.Cos(radians), 0), gap);
    }

    /// <summary>A point on the right of the head, <paramref name="gap"/> off the skin: see <see cref="HorseShape.OnHead"/>.</summary>
    public static Vector3 OnCheek(float down, float deep, float gap) =>
        Figure.Cast(HorseShape.OnHead(down, deep), Vector3.UnitX, gap);

    /// <summary>The skin's own bones under a point of either side.</summary>
    public static BoneWeights SkinUnder(Vector3 point)
    {
        BoneWeights skin = BodySkin.At(point with { X = MathF.Abs(point.X) });
        return point.X < 0 ? skin.Renamed(HorseSkeleton.LeftTwin) : skin;
    }

    /// <summary>A flat strap along a path, lying on the skin, its width across the path.</summary>
    public static void Strap(FigureMesh mesh, Vector3[] path, float halfWidth, bool loops = false, float thickness = 0.003f)
    {
        int count = path.Length;
        Vector3[] across = new Vector3[count];
        Vector3[] outward = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            Vector3 ahead = loops
                ? path[(i + 1) % count] - path[(i + count - 1) % count]
                : path[Math.Min(i + 1, count - 1)] - path[Math.Max(i - 1, 0)];
            outward[i] = Figure.Normal(path[i], 0.015f);
            across[i] = Vector3.Cross(ahead, outward[i]).Unit();
        }

        // Four sides, so that the strap has an edge and reads as leather and not as paint.
        Vector2[] section = [new(-1, 0), new(1, 0), new(1, 1), new(-1, 1)];
        mesh.Grid(count + (loops ? 1 : 0), section.Length, wraps: true, (row, column) =>
        {
            int i = row % count;
            Vector3 point = path[i] + across[i] * section[column].X * halfWidth + outward[i] * section[column].Y * thickness;
            return mesh.At(point);
        });
    }

    /// <summary>A round ring standing in a plane.</summary>
    public static void Ring(FigureMesh mesh, Vector3 centre, Vector3 axis, float radius, float wire, int sides = 10)
    {
        Vector3 first = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit();
        Vector3 second = Vector3.Cross(axis, first);
        Vector3[] loop = Curves.Sample(sides + 1, share =>
        {
            (float sine, float cosine) = MathF.SinCos(share * MathF.Tau);
            return centre + (first * cosine + second * sine) * radius;
        });
        mesh.Tube(loop, 5, axis, _ => new Vector2(wire));
    }

    /// <summary>Mirrored tack keeps both sides' bones apart.</summary>
    public static void Mirror(FigureMesh mesh) => mesh.Mirror(HorseSkeleton.LeftTwin);
}
