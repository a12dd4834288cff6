using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Valley;
using SkiaSharp;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The round map in the top right corner: the valley's map seen through a brass ring, moved so that the player's
/// arrow stays in the middle, north marked on the rim and the nearest place named on a ribbon below.
/// </summary>
public sealed class ValleyMinimap : Element
{
    /// <summary>Map units a metre: the ring shows about seventy metres each way.</summary>
    public const float Scale = 1.6f;

    public ValleyMinimap(float diameter = 232)
    {
        Size = new Vector2(diameter);
        Layout = Layout.Free;
        window = Add(new MapWindow { Stretch = Stretch.Both });
        Plate = window.Add(new ValleyMapPlate(Scale));

        // The follower moves a hidden marker over the map; the arrow drawn stays in the middle and turns with it.
        Tracker = Add(new TurningIcon(HubIcons.Arrow, 34) { IsShown = false });
        arrow = Add(new TurningIcon(HubIcons.Arrow, 34).At(new Vector2(0.5f, 0.5f)));

        // Where the story sends the player: kept on the rim when it lies beyond the ring.
        pin = Add(new Image(HubIcons.Star, 34) { IsShown = false }.At(new Vector2(0.5f, 0.5f)));
        Panel north = Add(new Panel(ThemeLooks.Brass, Label("N", ThemeSizes.Caption, InterFonts.Bold)) { Size = new Vector2(40) }
            .At(new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, 6)));
        north.Floats = true;
        PlaceName = Label(ValleyMap.FarmYard.Name, ThemeSizes.Answer, InterFonts.Bold, ThemeColours.LightText).Outlined(3);
        Ribbon ribbon = Add(new Ribbon(ThemeLooks.Ribbon, ThemeColours.TealShade, PlaceName) { TailLength = 30, Padding = Inset.Sides(24, 5) });
        ribbon.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, -6));
        ribbon.Floats = true;
        ribbon.CachesDrawing = north.CachesDrawing = true;
        CacheBleed = 60;
    }

    private readonly MapWindow window;
    private readonly TurningIcon arrow;
    private readonly Image pin;

    public ValleyMapPlate Plate { get; }

    /// <summary>The player's place on the map, kept by the minimap's follower.</summary>
    public TurningIcon Tracker { get; }

    public Label PlaceName { get; }

    /// <summary>Keeps the arrow in the middle by moving the map under it, and names the nearest place.</summary>
    public void Follow()
    {
        // The map is moved as it is drawn, not laid out again, so that its drawing is kept and only copied.
        window.Pan = -Tracker.Offset;
        arrow.Angle = Tracker.Angle;

        // A loop rather than a query, since it runs every frame and a query allocates.
        Vector2 here = Tracker.Offset / Scale;
        IReadOnlyList<Place> places = ValleyMap.Places;
        Place nearest = places[0];
        for (int i = 1; i < places.Count; i++)
        {
            if (Vector2.DistanceSquared(places[i].At, here) < Vector2.DistanceSquared(nearest.At, here))
                nearest = places[i];
        }

        if (!ReferenceEquals(PlaceName.Text, nearest.Name))
            PlaceName.Text = nearest.Name;

        PinMarker(here);
    }

    private void PinMarker(Vector2 here)
    {
        ReadOnlySpan<Story.Valley.WorldMarker> markers = Roster<Story.Valley.WorldMarker>.All;
        pin.IsShown = markers.Length > 0;
        if (markers.Length == 0)
            return;

        Vector2 towards = (markers[0].MapPoint - here) * Scale;
        float rim = Size.X / 2 - 22;
        if (towards.Length() > rim)
            towards = Vector2.Normalize(towards) * rim;

        pin.Offset = towards;
    }
}

/// <summary>
/// The round window of the minimap: its map, moved by <see cref="Pan"/>, is cut to the circle, and a brass ring lies
/// round it.
/// </summary>
public sealed class MapWindow : Element
{
    /// <summary>How far the map is moved, in units, y up.</summary>
    public Vector2 Pan
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Redraw();
            }
        }
    }

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        using SKPaint paint = new() { IsAntialias = true, Color = ThemeColours.Shadow };
        canvas.DrawCircle(rect.MidX, rect.MidY + 6, rect.Width / 2 + 12, paint);
    }

    protected override void DrawChildren(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        int saved = canvas.Save();
        using SKPathBuilder circle = new();
        circle.AddCircle(rect.MidX, rect.MidY, rect.Width / 2);
        using SKPath round = circle.Detach();
        canvas.ClipPath(round, antialias: true);
        canvas.Translate(Pan.X, -Pan.Y);
        base.DrawChildren(canvas, frame);
        canvas.RestoreToCount(saved);
    }

    protected override void DrawOver(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        using SKPaint paint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16 };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [ThemeColours.Brass.Top, ThemeColours.Brass.Bottom], SKShaderTileMode.Clamp);
        canvas.DrawCircle(rect.MidX, rect.MidY, rect.Width / 2 + 4, paint);
        paint.Shader = null;
        paint.StrokeWidth = ThemeSizes.Outline;
        paint.Color = ThemeColours.Ink;
        canvas.DrawCircle(rect.MidX, rect.MidY, rect.Width / 2 + 12, paint);
        canvas.DrawCircle(rect.MidX, rect.MidY, rect.Width / 2 - 4, paint);
    }
}

/// <summary>Moves the minimap's map after the player's arrow has moved.</summary>
public sealed class MinimapFollow : Component
{
    public required ValleyMinimap Map { get; init; }

    protected override void OnLateFrame() => Map.Follow();
}
