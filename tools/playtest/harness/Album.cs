using SkiaSharp;

namespace Canterbrook.Playtests;

/// <summary>The folder of pictures that a playtest fills.</summary>
public sealed class Album(string folder, IScreen screen) : IDisposable
{
    private const int SheetWidth = 2400;

    public IScreen Screen => screen;

    public void Save(string name, SKBitmap picture)
    {
        Directory.CreateDirectory(folder);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
    }

    /// <summary>Lays pictures out in rows on one sheet, and disposes of them.</summary>
    /// <param name="keptWidth">The share of each picture's width that is kept, about its middle.</param>
    public void SaveSheet(string name, IReadOnlyList<SKBitmap> pictures, int columns, float keptWidth = 1)
    {
        SKRect kept = SKRect.Create(pictures[0].Width, pictures[0].Height);
        kept.Inflate(-kept.Width * (1 - keptWidth) / 2, 0);
        int width = Math.Min(SheetWidth / columns, (int)kept.Width);
        int height = (int)(width * kept.Height / kept.Width);
        int rows = (pictures.Count + columns - 1) / columns;

        using SKBitmap sheet = new(width * columns, height * rows);
        using SKCanvas canvas = new(sheet);
        canvas.Clear(SKColors.White);
        foreach ((int index, SKBitmap picture) in pictures.Index())
        {
            SKRect cell = SKRect.Create(index % columns * width, index / columns * height, width - 2, height - 2);
            using SKImage image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, kept, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            picture.Dispose();
        }

        Save(name, sheet);
    }

    public void Dispose() => screen.Dispose();
}
