using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.Horses.Tack.TackKit;

namespace Canterbrook.Art.Horses.Tack;

/// <summary>A saddle on its cloth, with girth, leathers and irons, fitted to the back by casting on to the skin.</summary>
public static class Saddles
{
    /// <summary>Where the seat's middle lies along the back.</summary>
    private const float Middle = 0.125f;

    /// <param name="withCloth">False where another cloth goes under it, as a numbered race cloth.</param>
    /// <param name="far">Only cloth and seat, coarsely, for a horse seen from far off.</param>
    public static Mesh Build(SaddleStyle style, bool withCloth = true, bool far = false)
    {
        FigureMesh mesh = new();
        mesh.Carrier = SkinUnder;
        if (!far)
        {
            Girth(mesh, style);
            Flap(mesh, style);
            Stirrup(mesh, style);
            Mirror(mesh);
        }

        if (withCloth && style.ClothLength > 0)
            Cloth(mesh, style, far: far);

        mesh.CarryBy(HorseSkeleton.Chest);
        Seat(mesh, style, far ? 5 : 11);
        if (style.Horn)
            Horn(mesh, style);

        return mesh.ToMesh();
    }

    /// <summary>The cloth under a saddle, over both sides, with a piped edge from its doubled rows and columns.</summary>
    public static void Cloth(FigureMesh mesh, SaddleStyle style, Func<Vector3, Vector2, Colour>? paint = null, bool far = false)
    {
        float[] along = far ? [0, 0.04f, 0.5f, 0.96f, 1] : [0, 0.04f, 0.045f, 0.27f, 0.5f, 0.73f, 0.955f, 0.96f, 1];
        float[] down = far ? [-1, -0.95f, -0.5f, 0, 0.5f, 0.95f, 1]
            : [-1, -0.95f, -0.945f, -0.72f, -0.48f, -0.26f, -0.1f, 0, 0.1f, 0.26f, 0.48f, 0.72f, 0.945f, 0.95f, 1];
        mesh.Carrier = SkinUnder;
        mesh.Gloss = 0;
        mesh.Grid(along.Length, down.Length, wraps: false, (row, column) =>
        {
            float u = along[row] * 2 - 1;
            float v = down[column];

            // A square cloth keeps its corners; a shaped one rounds them off and follows the saddle.
            float round = style.Square ? 1 - 0.07f * MathF.Pow(MathF.Abs(u * v), 6) : 1 - 0.28f * MathF.Pow(MathF.Abs(u * v), 2.2f);
            float z = Middle - 0.02f + u * style.ClothLength / 2 * round + 0.02f * MathF.Abs(v);
            Vector3 point = OnBarrel(z, v * style.ClothDrop * round, 0.016f);
            int rim = far ? 1 : 2;
            bool edge = row < rim || row > along.Length - 1 - rim || column < rim || column > down.Length - 1 - rim;
            Colour colour = paint?.Invoke(point, new Vector2(along[row], MathF.Abs(v))) ?? (edge ? style.ClothEdge : style.Cloth);
            Vector2 uv = new(point.X < 0 ? 1 - along[row] : along[row], MathF.Abs(v));
            return mesh.At(point, colour) with { Uv = uv };
        });
    }

    private static void Girth(FigureMesh mesh, SaddleStyle style)
    {
        mesh.Colour = style.Fenders ? Colour.Hex(0x6B5A44) : DarkLeather;
        mesh.Gloss = 0.45f;
        Vector3[] path = Curves.Sample(9, share => OnBarrel(0.235f, float.Lerp(60, 180, share), 0.013f));
        path[^1].X = 0;
        Strap(mesh, path, style.Fenders ? 0.06f : 0.04f);
    }

    /// <summary>The flap that the rider's leg lies on: a rounded panel, cut forward for the knee.</summary>
    private static void Flap(FigureMesh mesh, SaddleStyle style)
    {
        int columns = 14;
        float top = 40;
        float drop = style.FlapDrop - top;
        mesh.Gloss = 0.4f;
        mesh.Grid(5, columns, wraps: true, (row, column) =>
        {
            (float sine, float cosine) = MathF.SinCos(-column * MathF.Tau / columns);
            float size = Curves.Ramp([0, 0.55f, 0.85f, 0.97f, 1], row / 4f);
            float u = MathF.CopySign(MathF.Pow(MathF.Abs(cosine), 0.7f), cosine) * size;
            float v = MathF.CopySign(MathF.Pow(MathF.Abs(sine), 0.7f), sine) * size;
            float down = (v + 1) / 2;
            float z = 0.2f + u * 0.15f + v * 0.02f + style.FlapForward * down * down + (style.Fenders ? -0.04f : 0);
            float lift = row == 4 ? 0.026f : 0.036f + (style.KneeRolls && row == 3 && u > 0.45f ? 0.016f : 0);
            Colour colour = row == 4 ? DarkLeather : style.Leather;
            return mesh.At(OnBarrel(z, top + down * drop, lift), colour);
        });
    }

    /// <summary>
    /// The leather from the bar down to the iron, whose foot the stirrup bone carries, so that it stretches wherever
    /// the foot takes it; and the iron itself, or for a western saddle the broad fender and a wooden stirrup.
    /// </summary>
    private static void Stirrup(FigureMesh mesh, SaddleStyle style)
    {
        Vector3 tread = HorseSkeleton.StirrupTread;
        Vector3 top = tread + Vector3.UnitY * 0.125f;
        Vector3 bar = OnBarrel(0.26f, 30, 0.046f);
        Vector3 low = OnBarrel(0.27f, 72, 0.05f);
        Vector3[] path = [bar, Vector3.Lerp(bar, low, 0.5f) + Vector3.UnitX * 0.004f, low, Vector3.Lerp(low, top, 0.5f), top];
        float stirrupShare(Vector3 point) => Blend.Smooth(low.Y, top.Y, point.Y);
        mesh.Carrier = point => SkinWeights.Mix(BoneWeights.Of(HorseSkeleton.Chest), BoneWeights.Of(HorseSkeleton.RightStirrup), stirrupShare(point));
        mesh.Gloss = 0.4f;
        mesh.Colour = style.Fenders ? style.Leather : DarkLeather;
        Vector3 across = new(0, 0, 1);
        mesh.Tube(path, 4, across, row => style.Fenders && row >= 2 ? new Vector2(0.07f, 0.006f) : new Vector2(0.015f, 0.004f));

        mesh.CarryBy(HorseSkeleton.RightStirrup);
        mesh.Colour = style.Fenders ? Colour.Hex(0x7A5634) : Steel;
        mesh.Gloss = 0.8f;
        Vector2[] iron = [new(0, 0.125f), new(0.045f, 0.095f), new(0.06f, 0.01f), new(0.05f, 0), new(0, 0), new(-0.05f, 0), new(-0.06f, 0.01f), new(-0.045f, 0.095f), new(0, 0.125f)];
        Vector3[] loop = [.. iron.Select(point => tread + new Vector3(0, point.Y - 0.005f, point.X))];
        float wide = style.Fenders ? 0.035f : 0.009f;
        mesh.Tube(loop, 5, Vector3.UnitX, row => row is 3 or 4 or 5 ? new Vector2(0.022f, 0.007f) : new Vector2(wide, 0.007f));
    }

    /// <summary>The seat, from cantle to pommel: its top's height and half its width along the back.</summary>
    private static void Seat(FigureMesh mesh, SaddleStyle style, int columns)
    {
        (float Z, float Height, float HalfWidth)[] profile =
        [
            (-0.105f, 1.63f, 0.03f), (-0.115f, 1.62f + style.Cantle, 0.10f), (-0.075f, 1.622f + style.Cantle * 0.9f, 0.145f),
            (0.00f, 1.645f, 0.165f), (0.10f, 1.618f, 0.155f), (0.22f, 1.645f, 0.130f), (0.32f, 1.63f + style.Pommel * 0.85f, 0.120f),
            (0.365f, 1.626f + style.Pommel, 0.105f), (0.385f, 1.65f, 0.04f),
        ];
        float scale = style.Fenders ? 1.12f : 1;
        mesh.Gloss = 0.45f;
        float step = 200f / (columns - 1);
        mesh.Grid(profile.Length, columns, wraps: false, (row, column) =>
        {
            (float sine, float cosine) = MathF.SinCos((column * step - 100) * MathF.PI / 180);
            (float z, float height, float halfWidth) = profile[row];
            float rise = MathF.CopySign(MathF.Pow(MathF.Abs(cosine), 0.75f), cosine);
            Vector3 point = new(-sine * halfWidth * scale, float.Lerp(1.535f, height, rise), z * scale + (scale - 1) * 0.1f);
            point = Lifted(point);
            bool isSeat = row is > 1 and < 7 && MathF.Abs(column * step - 100) < 70;
            return mesh.At(point, isSeat ? style.Leather : style.Leather * 0.62f);
        });
    }

    /// <summary>Keeps a point of the saddle clear of the back beneath it.</summary>
    private static Vector3 Lifted(Vector3 point)
    {
        const float Clear = 0.015f;
        for (int i = 0; i < 4; i++)
        {
            float distance = Figure.Distance(point);
            if (distance >= Clear)
                break;

            point += Figure.Normal(point) * (Clear - distance);
        }

        return point;
    }

    private static void Horn(FigureMesh mesh, SaddleStyle style)
    {
        Vector3 foot = new(0, 1.72f, 0.40f);
        mesh.Colour = style.Leather * 0.8f;
        mesh.Tube([foot, foot + new Vector3(0, 0.06f, 0.015f), foot + new Vector3(0, 0.09f, 0.02f)], 8, Vector3.UnitX, row =>
            new Vector2(row == 2 ? 0.035f : 0.018f, row == 2 ? 0.03f : 0.018f));
        mesh.Ball(foot + new Vector3(0, 0.095f, 0.02f), new Vector3(0.035f, 0.008f, 0.03f), 8, 3);
    }
}
