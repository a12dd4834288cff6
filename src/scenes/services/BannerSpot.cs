using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// Keeps a banner clear of the game's controls and pages. It tries the banner's own place first and then the other
/// spots along the same edge, and takes the first that covers no live control of another canvas and no part of an
/// open page (its frame, its bar of keys); with none free, the banner stays out of sight until one is. Checked when
/// it shows, at once when a page opens or closes, and a few times a second after.
/// </summary>
public sealed class BannerSpot(BannerCard card, BannerPosition position) : Component
{
    private const int FramesBetweenChecks = 10;
    private const float Margin = 16;

    private int frames;
    private int pagesSeen;

    /// <summary>Whether the card stands on a free spot now.</summary>
    public bool IsClear { get; private set; }

    protected override void OnShown() => frames = 0;

    protected override void OnLateFrame()
    {
        int pages = OpenPages();
        if (frames-- > 0 && pages == pagesSeen)
            return;

        pagesSeen = pages;

        frames = FramesBetweenChecks;
        Place();
    }

    public void Place()
    {
        UiCanvas? own = card.Canvas;
        if (own is null)
            return;

        IsClear = false;
        foreach ((Vector2 anchor, Vector2 offset) in Candidates())
        {
            if (Covers(own, WouldStand(anchor, offset)))
                continue;

            card.Anchor = anchor;
            card.Pivot = anchor;
            card.Offset = offset;
            IsClear = true;
            break;
        }

        card.Opacity = IsClear ? 1 : 0;
    }

    /// <summary>Where the card would stand with its pivot on this anchor, in pixels: a screen canvas spans the screen.</summary>
    private Area WouldStand(Vector2 anchor, Vector2 offset)
    {
        Vector2 size = card.Footprint;
        Vector2 corner = anchor * InterfaceScale.Size + offset - anchor * size;
        float pixels = InterfaceScale.PixelsPerUnit;
        return new Area(corner.X * pixels, corner.Y * pixels, size.X * pixels, size.Y * pixels);
    }

    /// <summary>An element's bounds in pixels, bottom left origin.</summary>
    public static Area PixelArea(Element element)
    {
        UiCanvas canvas = element.Canvas!;
        return Area.FromCorners(canvas.ToPixel(new Vector2(element.Bounds.Left, element.Bounds.Bottom)),
            canvas.ToPixel(new Vector2(element.Bounds.Right, element.Bounds.Top)));
    }

    /// <summary>Whether the area covers a live control of any other canvas in view, or any part of an open page.</summary>
    public static bool Covers(UiCanvas own, Area area)
    {
        foreach (UiCanvas canvas in Stage.FindAll<UiCanvas>())
        {
            if (canvas == own || !canvas.IsPlaced || canvas.Space != CanvasSpace.Screen)
                continue;

            if (Controls(canvas.Root).Any(control => control.IsLive && Overlaps(PixelArea(control), area)))
                return true;

            if (canvas.IsPage && PageParts(canvas.Root, canvas.Root.Bounds).Any(part => Overlaps(PixelArea(part), area)))
                return true;
        }

        return false;
    }

    private static int OpenPages() => Stage.FindAll<UiCanvas>().Count(canvas => canvas is { IsPage: true, IsPlaced: true } && canvas.Root.IsVisible);

    /// <summary>
    /// What a page draws, as the largest pieces that don't fill the screen: a veil over the whole world may be
    /// covered, the stitched frame and the bar of keys inside it may not.
    /// </summary>
    private static IEnumerable<Element> PageParts(Element element, Area screen)
    {
        if (!element.IsVisible)
            yield break;

        bool fills = element.Bounds.Width >= screen.Width - 1 && element.Bounds.Height >= screen.Height - 1;
        if (!fills)
        {
            yield return element;
            yield break;
        }

        foreach (Element child in element.Children.ToArray())
        {
            foreach (Element part in PageParts(child, screen))
                yield return part;
        }
    }

    private static bool Overlaps(Area a, Area b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    private static IEnumerable<Control> Controls(Element element)
    {
        if (!element.IsShown)
            yield break;

        if (element is Control control)
            yield return control;

        foreach (Element child in element.Children.ToArray())
        {
            foreach (Control inner in Controls(child))
                yield return inner;
        }
    }

    // Anchors on the banner's own edge, its asked-for place first; offsets keep a margin from the screen's edge.
    private IEnumerable<(Vector2 Anchor, Vector2 Offset)> Candidates()
    {
        (float x, float y) = position switch
        {
            BannerPosition.Bottom => (0.5f, 0f),
            BannerPosition.BottomRight => (1f, 0f),
            BannerPosition.TopRight => (1f, 1f),
            _ => (0.5f, 1f),
        };
        float inward = y == 0 ? Margin : -Margin;
        float[] across = x == 0.5f ? [0.5f, 0, 1] : [x, 1 - x, 0.5f];
        float[] up = y == 0 ? [0, 0.25f, 0.5f] : [1, 0.75f, 0.5f];
        foreach (float height in up)
        {
            foreach (float side in across)
            {
                float sideways = side == 0 ? Margin : side == 1 ? -Margin : 0;
                yield return (new Vector2(side, height), new Vector2(sideways, height == y ? inward : 0));
            }
        }
    }
}
