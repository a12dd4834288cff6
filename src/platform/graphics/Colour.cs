/*
 * Carries colours as floats through the drawing code and narrows them to bytes only on conversion
 * to SkiaSharp's SKColor. Arithmetic goes by way of Rgb and clamps nothing, so a brightened colour
 * may pass 1 until ToByte limits it.
 */
using SkiaSharp;

namespace Canterbrook.Platform.Graphics;

/// <summary>An sRGB colour with straight opacity, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour From(Vector3 rgb, float opacity = 1) => new(rgb.X, rgb.Y, rgb.Z, opacity);

    /// <summary>
    /// The share isn't clamped: outside 0 to 1 the result runs on past either end, in opacity too.
    /// </summary>
    public static Colour Mix(Colour from, Colour to, float share) =>
        From(Vector3.Lerp(from.Rgb, to.Rgb, share), float.Lerp(from.A, to.A, share));

    /// <summary>Lighter or darker; the opacity stays.</summary>
    public static Colour operator *(Colour colour, float brightness) => From(colour.Rgb * brightness, colour.A);

    public static Colour operator *(Colour colour, Colour tint) => From(colour.Rgb * tint.Rgb, colour.A * tint.A);

    public static implicit operator SKColor(Colour colour) =>
        new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public Colour WithOpacity(float opacity) => this with { A = opacity };

    /// <summary>
    /// Adding a half before the cast rounds to the nearest step instead of down: 0.5 gives 127.5 +
    /// 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Blend.Clamp01(channel) * 255 + 0.5f);
}
