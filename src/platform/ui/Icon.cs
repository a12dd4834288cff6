using SkiaSharp;
using Svg.Skia;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// A picture written as SVG. The first rasterisation costs a few hundred milliseconds and later ones a few, so each
/// pixel size is drawn once and kept.
/// </summary>
public sealed class Icon(string svgText)
{
    private readonly Dictionary<int, SKImage> bySize = [];
    private SKPicture? picture;

    /// <summary>
    /// The icon drawn into a square of at least <paramref name="pixels"/>, keeping its proportions. Sizes go up in
    /// steps of 8, so that an icon that grows and shrinks in the world makes a few images, not one a frame.
    /// </summary>
    public SKImage At(int pixels)
    {
        pixels = Math.Clamp((pixels + 7) / 8 * 8, 8, 1024);
        lock (bySize)
        {
            if (!bySize.TryGetValue(pixels, out SKImage? image))
                bySize[pixels] = image = Rasterise(pixels);

            return image;
        }
    }

    private SKImage Rasterise(int pixels)
    {
        picture ??= (SKSvg.CreateFromSvg(svgText) ?? throw new FormatException("The icon's SVG could not be read.")).Picture
            ?? throw new FormatException("The icon's SVG drew nothing.");

        SKRect cull = picture.CullRect;
        using SKSurface surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        float scale = pixels / MathF.Max(cull.Width, cull.Height);
        surface.Canvas.Translate((pixels - cull.Width * scale) / 2, (pixels - cull.Height * scale) / 2);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-cull.Left, -cull.Top);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
