using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using SkiaSharp;
using static Canterbrook.Art.Theme.ThemeColours;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// The horse-speed gauge: a cream dial in a brass ring, one arc for each gait that fills as the horse settles into
/// it, the speed in km/h in the middle and the gait's name on a ribbon below.
/// </summary>
public sealed class SpeedDial : Panel
{
    // The arcs sweep from lower left over the top to lower right, with a small gap between gaits.
    public const float StartAngle = 150, Sweep = 240, Gap = 4;

    public SpeedDial(int gaits, float diameter = 192)
    {
        Size = new Vector2(diameter);
        Layout = Layout.Free;
        Look = ThemeLooks.Brass;
        Add(new Panel(new Look { Top = ThemeColours.Card.Top, Bottom = ThemeColours.Card.Bottom, IsRound = true, Outline = Ink, OutlineWidth = ThemeSizes.ThinOutline })
        {
            Stretch = Stretch.Both,
            Margin = Inset.All(diameter * 0.07f),
        });
        Slots = [.. Enumerable.Range(0, gaits).Select(i => Add(new GaugeArc(i, gaits) { Stretch = Stretch.Both, Margin = Inset.All(diameter * 0.14f), FillAmount = 0 }))];
        Speed = Add(Widgets.Label("0", 52, InterFonts.Bold).At(new Vector2(0.5f, 0.5f), offset: new Vector2(0, 8)));
        Add(Widgets.Label("km/h", ThemeSizes.Caption, InterFonts.Medium, SoftText).At(new Vector2(0.5f, 0.5f), offset: new Vector2(0, -30)));
        Gait = Widgets.Label("Walk", ThemeSizes.Answer, InterFonts.Bold, LightText).Outlined(3);
        Ribbon ribbon = Add(new Ribbon(ThemeLooks.Ribbon, TealShade, Gait) { TailLength = 26, Padding = Inset.Sides(22, 4) });
        ribbon.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 6));
        ribbon.Floats = true;
        CacheBleed = 60;
        CachesDrawing = true;
    }

    /// <summary>One arc per gait, from the walk up; the hub fills them.</summary>
    public GaugeArc[] Slots { get; }

    public Label Speed { get; }

    public Label Gait { get; }
}

/// <summary>One gait's arc on the speed gauge, drawn filled as far as its fill amount.</summary>
public sealed class GaugeArc(int index, int count) : Panel
{
    private static readonly Colour[] Shades = [Colour.Hex(0x9CD05A), Colour.Hex(0x7CBF4E), Colour.Hex(0xF6C445), Colour.Hex(0xEC8B4A)];

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        float each = SpeedDial.Sweep / count;
        float start = SpeedDial.StartAngle + index * each + SpeedDial.Gap / 2, sweep = each - SpeedDial.Gap;
        using SKPaint paint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, StrokeCap = SKStrokeCap.Butt };
        paint.Color = Locked.Bottom;
        canvas.DrawArc(rect, start, sweep, false, paint);
        if (FillAmount > 0)
        {
            paint.Color = Shades[Math.Min(index, Shades.Length - 1)];
            canvas.DrawArc(rect, start, sweep * FillAmount, false, paint);
        }
    }
}
