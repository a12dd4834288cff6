namespace Canterbrook.Platform.Graphics;

/// <summary>A picture for meshes: RGBA bytes with straight opacity, the first row at V = 0.</summary>
public sealed class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];
    public bool Repeats { get; init; } = true;

    /// <summary>Raised by whoever redraws <see cref="Pixels"/>, so that the renderer takes them again.</summary>
    public int Version { get; set; }

    /// <summary>Colours each texel from its place (0 to 1 each way), on several threads.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Colour> colourAt, bool repeats = true)
    {
        Texture texture = new(width, height) { Repeats = repeats };
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                texture.Set(x, y, colourAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        });
        return texture;
    }

    public void Set(int x, int y, Colour colour)
    {
        Vector4 bytes = Vector4.Clamp(colour.Rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        for (int channel = 0; channel < 4; channel++)
            Pixels[(y * Width + x) * 4 + channel] = (byte)bytes[channel];
    }
}
