/*
 * Measures and draws text, one line per newline or wrapped to a width. MeasureContent and DrawSelf
 * both go through Font, which builds the font when needed, and Wrap, which fills the shared list
 * of lines and skips the work if text and width are the same as last time. Setters that change the
 * font must therefore drop both the font and the wrapped width, while a new text is noticed by
 * Wrap itself.
 */
using SkiaSharp;

namespace Canterbrook.Platform.Ui;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>
/// A line of text, or a paragraph when <see cref="Wraps"/>, with an optional outline round the letters. Its size is
/// its text's unless <see cref="Element.Size"/> says otherwise; the text sits in the middle of its height.
/// </summary>
public class Label : Element
{
    private string text;
    private Colour colour = Colour.Black;
    private readonly List<string> lines = [];
    private string wrappedText = "";
    /// <summary>
    /// A width of -1 stands for no valid layout, so the next Wrap starts anew.
    /// </summary>
    private float wrappedWidth = -1;
    private SKTypeface typeface = SKTypeface.Default;
    private float fontSize = 24;
    private SKFont? font;

    public Label(string text = "") => this.text = text;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text != value)
            {
                text = value;
                Changed();
            }
        }
    }

    public Colour Colour
    {
        get => colour;
        set
        {
            colour = value;
            Redraw();
        }
    }

    public SKTypeface Typeface
    {
        get => typeface;
        set
        {
            typeface = value;
            wrappedWidth = -1;
            font = null;
            Changed();
        }
    }

    /// <summary>In interface units.</summary>
    public float FontSize
    {
        get => fontSize;
        set
        {
            fontSize = value;
            wrappedWidth = -1;
            font = null;
            Changed();
        }
    }

    public TextAlign Align { get; set => SetLook(ref field, value); } = TextAlign.Left;

    /// <summary>Breaks between words to stay within its width.</summary>
    public bool Wraps { get; set => SetLayout(ref field, value); }

    /// <summary>The distance between baselines, as a share of the font size.</summary>
    public float LineSpacing { get; set => SetLayout(ref field, value); } = 1.25f;

    /// <summary>
    /// Goes through SetLayout, not SetLook, because an outline adds to the measured size.
    /// </summary>
    public Colour? Outline { get; set => SetLayout(ref field, value); }
    public float OutlineWidth { get; set => SetLayout(ref field, value); } = 4;

    /// <summary>The lines as last laid out.</summary>
    public IReadOnlyList<string> Lines => lines;

    protected override Vector2 MeasureContent(float width)
    {
        SKFont font = Font();
        Wrap(font, Wraps ? width : float.PositiveInfinity);
        float widest = 0;
        foreach (string line in lines)
            widest = MathF.Max(widest, font.MeasureText(line));

        float outline = Outline is null ? 0 : OutlineWidth;
        // Half the outline's stroke lies outside the letters on each side, so the two sides
        // together add one OutlineWidth to each dimension.
        return new Vector2(MathF.Ceiling(widest + outline), LineHeight * Math.Max(1, lines.Count) + outline);
    }

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        if (text.Length == 0)
            return;

        SKFont font = Font();
        Area content = Bounds.Inset(Padding);
        // The arranged width can differ from the one measured with, so the lines are checked
        // against it again.
        Wrap(font, Wraps ? content.Width : float.PositiveInfinity);
        SKRect rect = frame.ToSkia(content);
        SKFontMetrics metrics = font.Metrics;
        float blockHeight = LineHeight * lines.Count;
        // Skia's ascent is negative, being above the baseline. With a line height of 30, ascent
        // -22 and descent 6, the first baseline lies (30 - 6 + 22) / 2 = 23 below the block's top,
        // less the half unit, which centres the letters in their line.
        float baseline = rect.MidY - blockHeight / 2 + (LineHeight - metrics.Descent - metrics.Ascent) / 2 - 0.5f;
        (float x, SKTextAlign align) = Align switch
        {
            TextAlign.Centre => (rect.MidX, SKTextAlign.Center),
            TextAlign.Right => (rect.Right, SKTextAlign.Right),
            _ => (rect.Left, SKTextAlign.Left),
        };

        using SKPaint paint = new() { IsAntialias = true };
        foreach (string line in lines)
        {
            // The outline goes down first, so the fill covers the half of the stroke that falls
            // inside the letters.
            if (Outline is { } outline)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = OutlineWidth;
                paint.StrokeJoin = SKStrokeJoin.Round;
                // The outline fades with the text: an outline opacity of 0.5 with a text opacity
                // of 0.5 gives 0.25.
                paint.Color = outline.WithOpacity(outline.A * colour.A);
                canvas.DrawText(line, x, baseline, align, font, paint);
                paint.Style = SKPaintStyle.Fill;
            }

            paint.Color = colour;
            canvas.DrawText(line, x, baseline, align, font, paint);
            baseline += LineHeight;
        }
    }

    private float LineHeight => fontSize * LineSpacing;

    private SKFont Font() => font ??= new SKFont(typeface, fontSize) { Subpixel = true, Edging = SKFontEdging.Antialias };

    private void Wrap(SKFont font, float width)
    {
        if (wrappedText == text && wrappedWidth == width && lines.Count > 0)
            return;

        wrappedText = text;
        wrappedWidth = width;
        lines.Clear();
        foreach (string paragraph in text.Split('\n'))
            WrapParagraph(font, paragraph, width);
    }

    private void WrapParagraph(SKFont font, string paragraph, float width)
    {
        if (float.IsPositiveInfinity(width))
        {
            lines.Add(paragraph);
            return;
        }

        string line = "";
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line.Length == 0 ? word : line + " " + word;
            // A line breaks just when it already holds something, so a word wider than the width
            // gets a line to itself and runs over.
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }

        // The last line is added even when empty, so a blank line in the text keeps its height.
        lines.Add(line);
    }
}
