namespace Canterbrook.Art.Horses.Coats;

/// <summary>
/// Round pale spots in a darker net, as a repeating picture that multiplies a coat. White means the coat as it is,
/// so one picture serves every coat; <see cref="Coat.Dapples"/> only chooses how deep the net is.
/// </summary>
public static class DappleTexture
{
    private const int Size = 256;

    /// <summary>Spots across one repeat.</summary>
    private const int Cells = 9;

    private static readonly PerRun<Dictionary<float, Texture>> painted = new(() => []);

    /// <summary>A place in the picture at the middle of a spot, where the coat shows as it is: for legs and face.</summary>
    public static Vector2 Plain => (new Vector2(Noise.Hash(0, 0, 1), Noise.Hash(0, 0, 2)) * 0.8f + new Vector2(0.1f)) / Cells;

    /// <summary>None for a coat without dapples.</summary>
    public static Texture? For(Coat coat)
    {
        if (coat.Dapples <= 0)
            return null;

        lock (painted.Value)
        {
            if (!painted.Value.TryGetValue(coat.Dapples, out Texture? texture))
                painted.Value[coat.Dapples] = texture = Paint(coat.Dapples);

            return texture;
        }
    }

    private static Texture Paint(float depth) => Texture.Paint(Size, Size, place =>
    {
        Vector2 cellPlace = place * Cells;
        (int column, int row) = ((int)MathF.Floor(cellPlace.X), (int)MathF.Floor(cellPlace.Y));
        float nearest = 9;
        float second = 9;
        float size = 0;
        for (int y = row - 1; y <= row + 1; y++)
        {
            for (int x = column - 1; x <= column + 1; x++)
            {
                // Wrapped, so the picture repeats without a seam.
                int wrappedX = ((x % Cells) + Cells) % Cells;
                int wrappedY = ((y % Cells) + Cells) % Cells;
                Vector2 spot = new Vector2(x, y) + new Vector2(Noise.Hash(wrappedX, wrappedY, 1), Noise.Hash(wrappedX, wrappedY, 2)) * 0.8f + new Vector2(0.1f);
                float distance = Vector2.Distance(spot, cellPlace);
                if (distance < nearest)
                {
                    (second, nearest) = (nearest, distance);
                    size = float.Lerp(0.3f, 0.42f, Noise.Hash(wrappedX, wrappedY, 3));
                }
                else if (distance < second)
                    second = distance;
            }
        }

        // A round pale spot round each point, each its own size; darker hair fills the rest, darkest where they crowd.
        float pale = Blend.Smooth(size, size - 0.2f, nearest);
        float crowd = Blend.Smooth(0.35f, 0.0f, second - nearest);
        float mottle = Noise.At(place.X * 40, place.Y * 40) * 0.08f;
        float brightness = 1 - depth * (0.2f * (1 - pale) + 0.08f * crowd + mottle);
        return new Colour(brightness, brightness, brightness * 1.01f);
    });
}
