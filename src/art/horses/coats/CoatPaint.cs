using Canterbrook.Art.Horses.Body;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Coats;

/// <summary>Paints a coat on to the body's vertices, from where each lies in the standing horse.</summary>
public static class CoatPaint
{
    private static readonly Colour White = Colour.Hex(0xF4F1EA);
    private static readonly Colour DarkMuzzle = Colour.Hex(0x3D322F);

    /// <summary>Metres over which a white marking fades into the coat.</summary>
    private const float WhiteEdge = 0.007f;

    /// <param name="vertex">A body vertex, whose grey colour is its baked shade.</param>
    public static Vertex Paint(Coat coat, Vertex vertex)
    {
        Colour colour = ColourAt(coat, vertex.Position, vertex.Normal);
        float shade = vertex.Colour.R;
        return vertex with
        {
            Colour = colour * shade,
            Extra = new Vector2(coat.Gloss, 0),
            Uv = IsDappled(vertex.Position) ? DappleUv(vertex.Position) : DappleTexture.Plain,
        };
    }

    /// <summary>The coat's own colour at a point of the skin, before shade.</summary>
    public static Colour ColourAt(Coat coat, Vector3 point, Vector3 normal)
    {
        (float down, float deep) = HorseShape.InHead(point);
        float head = Blend.Smooth(1.06f, 1.22f, point.Z);

        // Darker along the topline, where the hair lies flat and sunburnt.
        Colour colour = coat.Body * float.Lerp(1.04f, 0.86f, Blend.Smooth(0.35f, 1, normal.Y) * (1 - head));
        colour = Colour.Mix(colour, coat.Points, Blend.Smooth(0.80f, 0.50f, point.Y));
        colour = Lightened(coat, colour, point, down, head);
        colour = Colour.Mix(colour, DarkMuzzle, head * Blend.Smooth(0.46f, 0.60f, down) * 0.92f);

        // Soft dark skin round the eye.
        float fromEye = Vector2.Distance(new Vector2(down, deep), new Vector2(0.21f, 0.068f));
        colour *= float.Lerp(1, 0.62f, head * Blend.Smooth(0.075f, 0.02f, fromEye));

        float white = WhiteAt(coat, point, down, deep, head);
        return Colour.Mix(colour, White, Blend.Smooth(-WhiteEdge, WhiteEdge, white));
    }

    /// <summary>A mealy muzzle, flank and elbow: the paler hair that gives a dark coat its modelling.</summary>
    private static Colour Lightened(Coat coat, Colour colour, Vector3 point, float down, float head)
    {
        if (coat.Mealy == 0)
            return colour;

        float flank = Blend.Smooth(0.34f, 0.0f, Vector2.Distance(new(point.Z, point.Y), new(-0.40f, 1.15f)));
        float elbow = Blend.Smooth(0.2f, 0.0f, Vector2.Distance(new(point.Z, point.Y), new(0.50f, 1.0f)));
        float belly = Blend.Smooth(1.06f, 0.96f, point.Y) * Blend.Smooth(0.9f, 1.0f, point.Y) * Blend.Smooth(0.6f, 0.2f, MathF.Abs(point.Z));
        float muzzle = head * Blend.Smooth(0.36f, 0.50f, down) * Blend.Smooth(0.64f, 0.56f, down);
        float pale = MathF.Max(MathF.Max(flank, elbow), MathF.Max(belly * 0.7f, muzzle * 1.4f)) * coat.Mealy;
        return Colour.Mix(colour, Colour.Hex(0x6E5A4E), Blend.Clamp01(pale));
    }

    /// <summary>Roughly the metres inside a white marking; negative outside.</summary>
    private static float WhiteAt(Coat coat, Vector3 point, float down, float deep, float head)
    {
        float white = coat.SockAt(point) - point.Y + 0.012f * MathF.Sin(point.Z * 70);
        if (coat.SockAt(point) == 0)
            white = -1;

        if (head > 0.5f)
        {
            float off = MathF.Abs(point.X) + MathF.Max(0, deep - 0.04f);
            if (coat.Blaze > 0)
            {
                float width = coat.Blaze * Curves.Ramp([0.7f, 1.35f, 0.9f, 0.75f, 0.9f, 0.6f], (down - 0.1f) / 0.52f);
                return MathF.Min(width - off, MathF.Min(down - 0.09f, 0.625f - down) * 0.6f);
            }

            return coat.Star > 0 ? coat.Star - off - MathF.Abs(down - 0.19f) * 0.55f : -1;
        }

        return coat.Patches ? MathF.Max(white, Patch(point)) : white;
    }

    /// <summary>White ground with rounded shields of colour left on the head and chest, the flank and the dock.</summary>
    private static float Patch(Vector3 point)
    {
        Vector2 side = new Vector2(point.Z, point.Y) + new Vector2(
            0.045f * MathF.Sin(point.Y * 12 + point.X * 5) + 0.02f * MathF.Sin(point.Y * 27),
            0.04f * MathF.Sin(point.Z * 14 + point.X * 6));
        float front = MathF.Min(Outside(0.80f, 1.22f, 0.30f, 0.36f), Outside(1.08f, 1.80f, 0.36f, 0.46f));
        float back = MathF.Min(Outside(-0.20f, 1.22f, 0.33f, 0.37f), Outside(-0.86f, 1.46f, 0.21f, 0.25f));
        return MathF.Min(front, back);

        float Outside(float z, float y, float wide, float tall) =>
            ((side - new Vector2(z, y)) / new Vector2(wide, tall)).Length() * wide - wide;
    }

    /// <summary>
    /// Dapples lie on the body and upper legs, but not on the face or the cannons. The change is made where the legs are
    /// already dark, as the picture smears across the triangles that straddle it.
    /// </summary>
    private static bool IsDappled(Vector3 point) => point.Y > 0.55f && point.Z < 1.1f;

    /// <summary>
    /// Places the dapple picture without a seam: along the body and up its side as seen from the side, with the
    /// distance from the middle line added to both, so that chest, rump, back and belly take the picture too. The
    /// two sides mirror each other, so they meet on the middle line.
    /// </summary>
    private static Vector2 DappleUv(Vector3 point)
    {
        const float Repeats = 1.6f;
        float fromMiddle = MathF.Abs(point.X);
        return new Vector2(point.Z + fromMiddle, point.Y + fromMiddle) * Repeats;
    }
}
