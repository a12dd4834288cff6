/*
 * Draws a tile's picture: a landscape painted with Skia, with an icon and a lock badge as child
 * images over it. DrawSelf paints from back to front, sky, clouds, hills and then the details
 * Dressing picks for the scene, and finishes with a locked veil if needed and the outline. The
 * helpers share one paint and leave their last colour in it, so each sets its own before drawing,
 * and they count on fill style and no leftover shader. Nearly all positions are fractions of the
 * plate's rectangle, with y growing downwards, so the picture scales with the tile.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using SkiaSharp;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>What a plate's little landscape shows behind its icon.</summary>
public enum PlateScene
{
    /// <summary>A fair's field under bunting.</summary>
    Fair,

    /// <summary>A course with a white rail fence.</summary>
    Course,

    /// <summary>A lane through fields with a tree either side.</summary>
    Lane,

    /// <summary>Rolling hills and a farm fence.</summary>
    Farm,

    /// <summary>Woods and a log across the ground.</summary>
    Country,
}

/// <summary>
/// A picture on a tile: a small drawn landscape in the valley's colours with a big icon standing in it. A locked
/// plate fades to the parchment's locked tone and carries a brass lock.
/// </summary>
public sealed class PicturePlate : Element
{
    private static readonly Colour Zenith = Colour.Hex(0x8CC6EE), Horizon = Colour.Hex(0xFFE6BE);
    private static readonly Colour FarHill = Colour.Hex(0xA6C2AE), NearHill = Colour.Hex(0x9DBF8C);
    private static readonly Colour Grass = Colour.Hex(0x7DA54C), DeepGrass = Colour.Hex(0x5F9446);
    private static readonly Colour Dirt = Colour.Hex(0xD8C49A);

    private readonly Image icon;
    private readonly Image lockBadge;

    public PicturePlate(PlateScene scene, Icon picture, float iconSize)
    {
        Scene = scene;
        Layout = Layout.Free;
        // Anchored to the middle of the bottom edge and raised by 10, so the icon stands on the
        // ground at any plate size.
        icon = Add(new Image(picture, iconSize).At(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 10)));
        lockBadge = Add(new Image(Art.Icons.HubIcons.Lock, 58).At(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-12, 10)));
        lockBadge.IsShown = false;
    }

    public PlateScene Scene { get; }

    /// <summary>
    /// The badge's visibility is the only record of the locked state, so the two can't disagree.
    /// </summary>
    public bool IsLocked
    {
        get => lockBadge.IsShown;
        set
        {
            // LevelLocks sets this in every late frame, so an unchanged value must return early or
            // the plate would be redrawn each time.
            if (lockBadge.IsShown == value)
                return;

            lockBadge.IsShown = value;
            icon.Tint = value ? Colour.Hex(0xB9A888) : Colour.White;
            Redraw();
        }
    }

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        using SKRoundRect round = new(rect, 14);
        // The clip keeps the landscape inside the rounded corners. It is undone before the
        // outline, whose outer half would otherwise be cut away.
        int saved = canvas.Save();
        canvas.ClipRoundRect(round, antialias: true);
        using SKPaint paint = new() { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [Zenith, Horizon], SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, paint);
        // A shader takes the place of the paint's colour, so it must be cleared or the clouds
        // would be filled with sky.
        paint.Shader = null;
        Cloud(canvas, paint, rect.Left + rect.Width * 0.22f, rect.Top + rect.Height * 0.2f, rect.Height * 0.09f);
        Cloud(canvas, paint, rect.Left + rect.Width * 0.8f, rect.Top + rect.Height * 0.14f, rect.Height * 0.07f);
        Hills(canvas, paint, rect);
        Dressing(canvas, paint, rect);
        if (IsLocked)
        {
            // The veil is part opaque, so the landscape still shows through it; the icon is dulled
            // separately, by its tint.
            paint.Color = ThemeColours.Locked.Top.WithOpacity(0.62f);
            canvas.DrawRect(rect, paint);
        }

        canvas.RestoreToCount(saved);
        // Stroke style comes last because the shapes before it rely on the paint's default fill.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = ThemeSizes.ThinOutline;
        paint.Color = Colour.Mix(ThemeColours.Ink, ThemeColours.CardLip, 0.3f);
        canvas.DrawRoundRect(round, paint);
    }

    /// <summary>
    /// Three puffs joined by a bar. The bar ends at y + r, level with the left puff's lowest point
    /// (0.3r + 0.7r), which gives the cloud a nearly flat base.
    /// </summary>
    private static void Cloud(SKCanvas canvas, SKPaint paint, float x, float y, float r)
    {
        paint.Color = Colour.Hex(0xFFF7E4);
        canvas.DrawCircle(x, y, r, paint);
        canvas.DrawCircle(x + r * 1.1f, y + r * 0.25f, r * 0.8f, paint);
        canvas.DrawCircle(x - r * 1.1f, y + r * 0.3f, r * 0.7f, paint);
        canvas.DrawRect(x - r * 1.7f, y + r * 0.3f, r * 3.5f, r * 0.7f, paint);
    }

    private static void Hills(SKCanvas canvas, SKPaint paint, SKRect rect)
    {
        float w = rect.Width, h = rect.Height, x = rect.Left, y = rect.Top;
        using SKPathBuilder farShape = new();
        farShape.MoveTo(x, y + h * 0.55f);
        // The two curves meet at mid-width and half height; the points between only pull the line
        // up into two crests. The shape then runs down to the plate's bottom, and the near hill
        // covers its lower part.
        farShape.CubicTo(x + w * 0.2f, y + h * 0.36f, x + w * 0.35f, y + h * 0.42f, x + w * 0.5f, y + h * 0.5f);
        farShape.CubicTo(x + w * 0.68f, y + h * 0.34f, x + w * 0.85f, y + h * 0.38f, x + w, y + h * 0.5f);
        farShape.LineTo(x + w, y + h);
        farShape.LineTo(x, y + h);
        farShape.Close();
        paint.Color = FarHill;
        using SKPath far = farShape.Detach();
        canvas.DrawPath(far, paint);

        using SKPathBuilder nearShape = new();
        nearShape.MoveTo(x, y + h * 0.66f);
        nearShape.CubicTo(x + w * 0.3f, y + h * 0.58f, x + w * 0.7f, y + h * 0.6f, x + w, y + h * 0.68f);
        nearShape.LineTo(x + w, y + h);
        nearShape.LineTo(x, y + h);
        nearShape.Close();
        // The near hill's crest is at about 0.61 of the height in the middle, so starting the
        // gradient at 0.6 gives the ridge almost the pure hill colour, deepening to grass at the
        // bottom.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y + h * 0.6f), new SKPoint(0, y + h),
            [NearHill, Grass], SKShaderTileMode.Clamp);
        using SKPath near = nearShape.Detach();
        canvas.DrawPath(near, paint);
        paint.Shader = null;
        paint.Color = DeepGrass.WithOpacity(0.35f);
        // A faint dark patch across the middle half of the ground, beneath where the icon stands.
        canvas.DrawOval(new SKRect(x + w * 0.25f, y + h * 0.86f, x + w * 0.75f, y + h * 0.96f), paint);
    }

    /// <summary>
    /// Heights passed from here are where each thing meets the ground, so they must lie below the
    /// near hill's ridge or it would seem to float. A scene without a case gets the bare landscape.
    /// </summary>
    private void Dressing(SKCanvas canvas, SKPaint paint, SKRect rect)
    {
        float w = rect.Width, h = rect.Height, x = rect.Left, y = rect.Top;
        switch (Scene)
        {
            case PlateScene.Fair:
                Bunting(canvas, paint, rect);
                Tent(canvas, paint, x + w * 0.14f, y + h * 0.72f, h * 0.16f, Colour.Hex(0xD84F4A));
                Tent(canvas, paint, x + w * 0.86f, y + h * 0.72f, h * 0.16f, Colour.Hex(0x3E8E8A));
                break;
            case PlateScene.Course:
                Rails(canvas, paint, rect, y + h * 0.78f);
                break;
            case PlateScene.Lane:
                // The lane goes first so that the trees stand in front of it.
                Lane(canvas, paint, rect);
                Tree(canvas, paint, x + w * 0.15f, y + h * 0.66f, h * 0.12f);
                Tree(canvas, paint, x + w * 0.86f, y + h * 0.7f, h * 0.1f);
                break;
            case PlateScene.Farm:
                Tree(canvas, paint, x + w * 0.88f, y + h * 0.62f, h * 0.11f);
                Rails(canvas, paint, rect, y + h * 0.8f, Colour.Hex(0xAD8A60));
                break;
            case PlateScene.Country:
                Tree(canvas, paint, x + w * 0.1f, y + h * 0.6f, h * 0.14f);
                Tree(canvas, paint, x + w * 0.22f, y + h * 0.64f, h * 0.1f);
                Tree(canvas, paint, x + w * 0.9f, y + h * 0.62f, h * 0.12f);
                break;
        }
    }

    private static void Bunting(SKCanvas canvas, SKPaint paint, SKRect rect)
    {
        Colour[] colours = [Colour.Hex(0xD84F4A), Colour.Hex(0xF6C445), Colour.Hex(0x3E8E8A), Colour.Hex(0xFFF7E2)];
        float step = rect.Width / 9, top = rect.Top + rect.Height * 0.06f;
        for (int i = 0; i < 9; i++)
        {
            // The sag follows half a sine wave, taken at each flag's middle: the fifth flag (i =
            // 4) gives sin(π/2) = 1 and hangs the full 0.06 of the height lower, while the end
            // flags drop only about 0.01.
            float left = rect.Left + i * step, sag = MathF.Sin((i + 0.5f) / 9 * MathF.PI) * rect.Height * 0.06f;
            using SKPathBuilder flagShape = new();
            // Two units off each side leave a gap of four between neighbouring flags.
            flagShape.MoveTo(left + 2, top + sag);
            flagShape.LineTo(left + step - 2, top + sag);
            flagShape.LineTo(left + step / 2, top + sag + rect.Height * 0.13f);
            flagShape.Close();
            // Four colours over nine flags wrap round, so flags 0, 4 and 8 share the first.
            paint.Color = colours[i % colours.Length];
            using SKPath flag = flagShape.Detach();
            canvas.DrawPath(flag, paint);
        }
    }

    /// <summary>
    /// The size is half the tent's width: the tent is 2 sizes wide and 1.2 high, with a pale
    /// doorway half a size high in the middle of its base.
    /// </summary>
    private static void Tent(SKCanvas canvas, SKPaint paint, float x, float bottom, float size, Colour colour)
    {
        using SKPathBuilder tentShape = new();
        tentShape.MoveTo(x - size, bottom);
        tentShape.LineTo(x, bottom - size * 1.2f);
        tentShape.LineTo(x + size, bottom);
        tentShape.Close();
        paint.Color = colour;
        using SKPath tent = tentShape.Detach();
        canvas.DrawPath(tent, paint);
        paint.Color = Colour.Hex(0xFFF7E2);
        canvas.DrawRect(x - size * 0.2f, bottom - size * 0.5f, size * 0.4f, size * 0.5f, paint);
    }

    private static void Rails(SKCanvas canvas, SKPaint paint, SKRect rect, float bottom, Colour? wood = null)
    {
        paint.Color = wood ?? Colour.Hex(0xFFFCF1);
        float h = rect.Height * 0.16f;
        // Posts start 8 in from the left and stand a seventh of the width apart, which makes seven
        // on any plate wider than 56. On an empty rectangle the first test fails, so a zero step
        // can't loop for ever.
        for (float x = rect.Left + 8; x < rect.Right; x += rect.Width / 7)
            canvas.DrawRect(x, bottom - h, 5, h, paint);

        // The two bars cross the posts at 85% and 40% of their height and run the full width, to
        // be trimmed by the clip.
        canvas.DrawRect(rect.Left, bottom - h * 0.85f, rect.Width, 4, paint);
        canvas.DrawRect(rect.Left, bottom - h * 0.4f, rect.Width, 4, paint);
    }

    private static void Lane(SKCanvas canvas, SKPaint paint, SKRect rect)
    {
        using SKPathBuilder laneShape = new();
        // The far end is 12 wide and starts just under the near hill's ridge; the near end spans
        // 44% of the width, which gives the depth.
        float mid = rect.MidX, top = rect.Top + rect.Height * 0.62f;
        laneShape.MoveTo(mid - 6, top);
        laneShape.LineTo(mid + 6, top);
        laneShape.LineTo(mid + rect.Width * 0.22f, rect.Bottom);
        laneShape.LineTo(mid - rect.Width * 0.22f, rect.Bottom);
        laneShape.Close();
        paint.Color = Dirt;
        using SKPath lane = laneShape.Detach();
        canvas.DrawPath(lane, paint);
    }

    /// <summary>
    /// The whole tree is 2.2 sizes tall: the trunk reaches 1.1, and the crown spans 0.8 to 2.2, so
    /// they overlap without a gap. A size of 0.1 of the plate's height thus needs 0.22 of it above
    /// the foot.
    /// </summary>
    private static void Tree(SKCanvas canvas, SKPaint paint, float x, float bottom, float size)
    {
        paint.Color = Colour.Hex(0x806450);
        canvas.DrawRect(x - size * 0.12f, bottom - size * 1.1f, size * 0.24f, size * 1.1f, paint);
        paint.Color = Colour.Hex(0x5E9A4C);
        canvas.DrawCircle(x, bottom - size * 1.5f, size * 0.7f, paint);
        // A lighter, part transparent spot up and to the left, drawn over the crown as its sunlit
        // side.
        paint.Color = Colour.Hex(0x98B64C).WithOpacity(0.7f);
        canvas.DrawCircle(x - size * 0.2f, bottom - size * 1.7f, size * 0.35f, paint);
    }
}
