using Canterbrook.Art.Theme;
using SkiaSharp;

namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// Paints the place names of a signpost's boards in the game's type, one board to a row of a picture, on the
/// board's own colour with a thin painted border.
/// </summary>
internal static class SignPainting
{
    /// <summary>Pixels across and down each board's row; the board is 1.3 × 0.28 m, so letters come out about 0.16 m tall.</summary>
    public const int RowWidth = 512;

    public const int RowHeight = 112;

    private static readonly Colour Ink = Colour.Hex(0x4A2C1A);
    private static readonly Colour LightText = Colour.Hex(0xFFF7E2);

    /// <summary>The board colours in turn: cream with dark letters, teal with light ones.</summary>
    public static (Colour Board, Colour Letters) ColoursOf(int board) =>
        board % 2 == 0 ? (Colour.Mix(Palette.Plaster, Palette.Trim, 0.5f), Ink) : (Palette.Teal, LightText);

    public static Texture Paint(IReadOnlyList<string> names)
    {
        using SKBitmap bitmap = new(new SKImageInfo(RowWidth, RowHeight * names.Count, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (SKCanvas canvas = new(bitmap))
        {
            for (int i = 0; i < names.Count; i++)
                PaintRow(canvas, names[i], i);
        }

        Texture texture = new(bitmap.Width, bitmap.Height) { Repeats = false };
        bitmap.Bytes.CopyTo(texture.Pixels, 0);
        return texture;
    }

    private static void PaintRow(SKCanvas canvas, string name, int row)
    {
        (Colour board, Colour letters) = ColoursOf(row);
        SKRect area = new(0, row * RowHeight, RowWidth, (row + 1) * RowHeight);
        using SKPaint fill = new() { Color = board, IsAntialias = true };
        canvas.DrawRect(area, fill);

        using SKPaint border = new() { Color = Colour.Mix(board, letters, 0.45f), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        SKRect inset = area;
        inset.Inflate(-10, -10);
        canvas.DrawRoundRect(inset, 8, 8, border);

        // The name is as large as fits inside the border, up to letters 60 px high.
        using SKFont font = new(InterFonts.Bold, 64);
        float width = font.MeasureText(name);
        if (width > RowWidth - 48)
            font.Size *= (RowWidth - 48) / width;

        using SKPaint ink = new() { Color = letters, IsAntialias = true };
        SKRect bounds = new();
        font.MeasureText(name, out bounds);
        float baseline = area.MidY - bounds.MidY;
        canvas.DrawText(name, area.MidX, baseline, SKTextAlign.Center, font, ink);
    }
}
