using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// A thin groove beside a list with a brass thumb that shows how much of the list is in view and where: a row
/// whose heading peeks at the bottom then reads as more to scroll to, not as cut off. It hides itself while the
/// whole list fits.
/// </summary>
public sealed class ScrollTrack : Element
{
    /// <summary>Interface units a list leaves at its right for the track.</summary>
    public const float Room = 10;

    // Interface units: the groove's width, and the shortest the thumb gets.
    private const float Width = 6;
    private const float ShortestThumb = 40;

    private readonly ScrollView list;
    private readonly Panel thumb;

    public ScrollTrack(ScrollView list)
    {
        this.list = list;
        Size = new Vector2(Width, 0);
        Stretch = Stretch.Height;
        Add(new Panel(ThemeLooks.Groove with { OutlineWidth = 0 }) { Stretch = Stretch.Both });
        thumb = Add(new Panel(ThemeLooks.BrassFill)
        {
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
            Size = new Vector2(Width, ShortestThumb),
        });
    }

    /// <summary>Follows the list: called each frame by the page.</summary>
    public void Follow()
    {
        float view = list.Bounds.Height, most = list.MostScroll;
        IsShown = most > 0.5f;
        if (!IsShown || view <= 0)
            return;

        float length = MathF.Max(ShortestThumb, view * view / (view + most));
        Vector2 size = new(Width, length);
        Vector2 offset = new(0, -(view - length) * list.Scrolled / most);
        if (thumb.Size != size || thumb.Offset != offset)
        {
            thumb.Size = size;
            thumb.Offset = offset;
        }
    }
}
