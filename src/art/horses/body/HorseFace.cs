using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Body;

/// <summary>The right ear, eye, nostril and lips, built smooth enough to be seen close, then mirrored.</summary>
public static class HorseFace
{
    private static readonly Vector3 Skull = HorseShape.OnHead(0.2f, 0.1f);

    /// <param name="fine">Rounder at the nearest level; coarser further off, where an eye is a few pixels.</param>
    /// <param name="far">Only the ears, which still change the outline.</param>
    public static FigureMesh Build(Coat coat, bool fine, bool far = false)
    {
        FigureMesh face = new();
        face.CarryBy(HorseSkeleton.RightEar);
        Ear(face, coat, fine ? 12 : far ? 4 : 6, fine ? 9 : far ? 3 : 5);
        face.CarryBy(HorseSkeleton.Head);
        if (far)
        {
            face.Mirror(HorseSkeleton.LeftTwin);
            return face;
        }

        Eye(face, coat, fine);
        Nostril(face, fine);
        Lips(face, fine);
        face.Mirror(HorseSkeleton.LeftTwin);
        return face;
    }

    /// <summary>A cupped leaf: round at the back, hollow in front, with a rim that curls in towards the tip.</summary>
    private static void Ear(FigureMesh face, Coat coat, int sides, int rows)
    {
        Vector3 root = HorseShape.OnHead(0.035f, 0.040f, 0.056f);
        Vector3 up = new Vector3(0.24f, 1, 0.28f).Unit();
        Vector3 wide = Vector3.Cross(up, new Vector3(0.75f, 0, 0.66f)).Unit();
        Vector3 open = Vector3.Cross(wide, up);

        Colour inside = coat.Body * 0.22f;
        Colour tip = Colour.Mix(coat.Body * 0.9f, coat.Points, 0.6f);
        face.Gloss = 0.3f;
        face.Grid(rows, sides + 1, wraps: false, (row, column) =>
        {
            float rise = row / (rows - 1f);
            float height = float.Lerp(-0.03f, 0.168f, rise * (2 - rise) * 0.5f + rise * 0.5f);
            float width = Curves.Ramp([0.034f, 0.04f, 0.044f, 0.042f, 0.034f, 0.02f, 0.004f], rise);
            float hollow = Curves.Ramp([0.8f, 0.2f, -0.45f, -0.5f, -0.35f, 0.0f], rise);
            float angle = column * MathF.Tau / sides;
            (float sine, float cosine) = MathF.SinCos(angle);
            float depth = sine < 0 ? sine * 0.9f : sine * hollow;
            Vector3 point = root + up * height + (wide * cosine + open * depth) * width;

            // The tip leans in a little, which is what makes an ear look soft.
            point -= wide * 0.012f * Blend.Smooth(0.6f, 1, rise);
            bool isHollow = sine > 0.25f && rise > 0.15f;
            Colour colour = isHollow ? Colour.Mix(inside, coat.Body * 0.5f, MathF.Abs(cosine)) : Colour.Mix(coat.Body * 0.92f, tip, rise * rise);
            return face.At(point, colour);
        });
    }

    /// <summary>A dark, glossy almond under a heavy upper lid: the lid makes it kind and not staring.</summary>
    private static void Eye(FigureMesh face, Coat coat, bool fine)
    {
        SkinCanvas skin = new(Skull with { X = 0.02f }, Vector3.UnitX, new Vector3(0, -0.38f, 1));
        Vector2[] almond = Outline(
            [new(34, -7), new(24, 13), new(6, 22), new(-14, 19), new(-33, 3), new(-22, -13), new(-3, -20), new(17, -17)], fine ? 3 : 1);

        // The eyeball bulges from the socket as a dome: dark iris, glossy, with a brown rim at its edge.
        (float Scale, float Lift, Colour Colour)[] rings =
            [(0, 12, Colour.Hex(0x050303)), (0.45f, 11, Colour.Hex(0x0B0706)), (0.78f, 8, Colour.Hex(0x2E180C)), (1.04f, 1.5f, Colour.Hex(0x0C0807))];
        face.Gloss = 1;
        face.Grid(rings.Length, almond.Length, wraps: true, (row, column) =>
            face.At(skin.At(almond[column] * rings[row].Scale, rings[row].Lift), rings[row].Colour));
        face.Ball(skin.At(new Vector2(9, 8), 10.5f), new Vector3(0.0035f), 6, 3);
        face.Edit(face.Vertices.Count - 24, vertex => vertex with { Colour = new Colour(0.95f, 0.95f, 0.95f) });

        Lid(face, coat, skin, almond, fine);

        // The rim of the upper lid, and above it a fold of skin, half a shade darker, that shapes the brow.
        face.Gloss = 0.1f;
        Vector3[] lid = [.. almond.Take(almond.Length / 2 + 1).Select(point => skin.At(point * 1.05f, 4))];
        face.Tube(lid, fine ? 6 : 3, new Vector3(1, 0.013f, 0.021f), row =>
            new Vector2(0.0045f * MathF.Sin(MathF.PI * (row + 0.5f) / lid.Length) + 0.001f));
        face.Edit(face.Vertices.Count - lid.Length * (fine ? 6 : 3), vertex => vertex with { Colour = Colour.Hex(0x17110F) });

        face.Gloss = 0.35f;
        int upper = almond.Length / 2 + 1;
        face.Grid(3, upper, wraps: false, (row, column) =>
        {
            Vector2 point = almond[column] * (1.12f + row * 0.22f) + new Vector2(0, 3 * row);
            float lift = row == 0 ? 8 - MathF.Abs(column - upper / 2f) * 6f / upper : row == 1 ? 3 : -2;
            return face.At(skin.At(point, lift), CoatPaint.ColourAt(coat, skin.At(point), skin.Normal) * (row == 0 ? 0.55f : 0.8f));
        });
    }

    /// <summary>
    /// The shut lid: a dome of skin over the eye, with dark lashes along its foot. It is modelled shut and then sunk
    /// into the head by <see cref="HorseSkeleton.EyelidTravel"/>, where the eye hides it until the lid bone lifts it out.
    /// </summary>
    private static void Lid(FigureMesh face, Coat coat, SkinCanvas skin, Vector2[] almond, bool fine)
    {
        face.CarryBy(HorseSkeleton.RightEyelid);
        face.Gloss = 0.3f;
        Colour lidColour = CoatPaint.ColourAt(coat, skin.At(Vector2.Zero), skin.Normal) * 0.7f;
        (float Scale, float Lift, Colour Colour)[] rings =
            [(0, 15.5f, lidColour), (0.55f, 14.5f, lidColour), (0.9f, 9.5f, lidColour * 0.85f), (1.12f, 3, Colour.Hex(0x17110F))];
        int first = face.Vertices.Count;
        face.Grid(fine ? rings.Length : 3, almond.Length, wraps: true, (row, column) =>
        {
            int ring = fine ? row : row + 1;
            return face.At(skin.At(almond[column] * rings[ring].Scale, rings[ring].Lift), rings[ring].Colour);
        });
        Vector3 sunk = HorseSkeleton.EyeOutward * HorseSkeleton.EyelidTravel;
        face.Edit(first, vertex => vertex with { Position = vertex.Position - sunk });
        face.CarryBy(HorseSkeleton.Head);
    }

    private static void Nostril(FigureMesh face, bool fine)
    {
        SkinCanvas skin = new(
            HorseShape.OnHead(0.565f, 0.070f, 0.0f),
            HorseShape.OnHead(0.03f, -0.026f, 0.046f) - HorseShape.OnHead(0, 0),
            HorseShape.OnHead(1, 0.55f, -0.5f) - HorseShape.OnHead(0, 0));
        Vector2[] comma = Outline(
            [new(21, 0), new(14, 12), new(-2, 14), new(-18, 12), new(-30, 3), new(-14, -3), new(-2, -11), new(13, -11)], fine ? 2 : 1);
        (float Scale, float Lift, Colour Colour)[] rings =
            [(0, -1, Colour.Hex(0x050303)), (0.9f, 2, Colour.Hex(0x150C0B)), (1.25f, 5, Colour.Hex(0x3E3230)), (1.7f, -2, Colour.Hex(0x3A2E2B))];
        face.Gloss = 0.2f;
        face.Grid(rings.Length, comma.Length, wraps: true, (row, column) =>
            face.At(skin.At(comma[column] * rings[row].Scale, rings[row].Lift), rings[row].Colour));
    }

    /// <summary>The line where the lips meet, which keeps the mouth shut.</summary>
    private static void Lips(FigureMesh face, bool fine)
    {
        (float Down, float Degrees)[] keys = [(0.505f, 0), (0.545f, 0), (0.585f, 5), (0.588f, 45), (0.588f, 88)];
        Vector3[] line = [.. keys.Select(key => HorseShape.Sculpture.Cast(
            HorseShape.OnHead(key.Down, 0.140f),
            HorseShape.OnHead(MathF.Sin(key.Degrees * MathF.PI / 180), 0.1f, MathF.Cos(key.Degrees * MathF.PI / 180)) - HorseShape.OnHead(0, 0.1f)))];
        Vector3[] smooth = Curves.Sample(fine ? 12 : 5, share => Curves.Spline(line, share));
        face.Gloss = 0.1f;
        face.Colour = Colour.Hex(0x151010);
        face.Tube(smooth, 4, new Vector3(0, 1, 0), row => new Vector2(0.0016f + 0.002f * MathF.Min(row, 3) / 3f));
        face.Colour = Colour.White;
    }

    /// <summary>A closed outline made rounder: so many points put between each pair of the given ones.</summary>
    private static Vector2[] Outline(Vector2[] corners, int between)
    {
        Vector3[] loop = [.. corners.Select(point => new Vector3(point, 0)), .. corners.Take(3).Select(point => new Vector3(point, 0))];
        List<Vector2> points = [];
        int count = corners.Length * between;
        for (int i = 0; i < count; i++)
        {
            // Catmull-Rom through the loop, starting one key in so that every piece has neighbours.
            float share = (1 + i / (float)between) / (loop.Length - 1);
            points.Add(Curves.Spline(loop, share).AsVector2());
        }

        return [.. points];
    }
}
