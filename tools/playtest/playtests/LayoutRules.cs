using Canterbrook.Platform.Ui;

namespace Canterbrook.Playtests;

/// <summary>
/// What a laid-out screen owes the player at any window size: every control and every text on it lies wholly in the
/// window, no text is wider than the room it was given, and no two controls, nor two texts, lie over each other.
/// A control or text inside another is part of it, not over it; a scrolling list may hold rows outside its view.
/// </summary>
public static class LayoutRules
{
    // Half a pixel either way is rounding; a few pixels of shared edge is a border drawn twice.
    private const float Slack = 1;
    private const float Touching = 3;

    /// <summary>Every fault on the screen canvases now placed, one sentence each.</summary>
    public static List<string> Faults()
    {
        List<string> faults = [];
        Vector2 screen = Device.ScreenSize;
        foreach (UiCanvas canvas in OpenPages.BottomUp().Where(canvas => canvas.Space == CanvasSpace.Screen))
        {
            (Element Item, Area Pixels)[] shown = [.. Visible(canvas.Root).Select(item => (item, PixelsOf(canvas, Drawn(item))))];
            foreach ((Element item, Area pixels) in shown)
            {
                bool inside = pixels.Left >= -Slack && pixels.Bottom >= -Slack && pixels.Right <= screen.X + Slack && pixels.Top <= screen.Y + Slack;
                if (!inside)
                    faults.Add($"{Describe(item)} in {canvas.Owner.Name} lies outside the window, at {pixels.Left:0},{pixels.Bottom:0} to {pixels.Right:0},{pixels.Top:0}");

                if (item is Label { Wraps: false } label && label.Measure(float.PositiveInfinity).X > label.Bounds.Width + Slack * 2)
                    faults.Add($"{Describe(item)} in {canvas.Owner.Name} is wider than its room of {label.Bounds.Width:0} units");
            }

            AddOverlaps(faults, canvas, [.. shown.Where(entry => entry.Item is Control)]);
            AddOverlaps(faults, canvas, [.. shown.Where(entry => entry.Item is Label)]);
        }

        return faults;
    }

    private static void AddOverlaps(List<string> faults, UiCanvas canvas, (Element Item, Area Pixels)[] items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            for (int j = i + 1; j < items.Length; j++)
            {
                (Element one, Area a) = items[i];
                (Element other, Area b) = items[j];
                if (one.IsWithin(other) || other.IsWithin(one))
                    continue;

                float across = Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left);
                float up = Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom);
                if (across > Touching && up > Touching)
                    faults.Add($"{Describe(one)} and {Describe(other)} in {canvas.Owner.Name} lie over each other by {across:0} x {up:0} pixels");
            }
        }
    }

    // A control fills its box; a text's letters fill only part of its own: as wide as its longest line, placed as
    // it is aligned, and from the first line's capitals to the last line's baseline, since stacked texts share the
    // space between their lines.
    private static Area Drawn(Element element)
    {
        if (element is not Label label)
            return element.Bounds;

        Area box = label.Bounds.Inset(label.Padding);
        int lines = Math.Max(1, label.Lines.Count);
        float lineHeight = label.FontSize * label.LineSpacing;
        float height = Math.Min(box.Height, (lines - 1) * lineHeight + label.FontSize * CapitalsShare);
        float width = label.Wraps ? box.Width : Math.Min(box.Width, label.Measure(float.PositiveInfinity).X);
        float left = label.Align switch
        {
            TextAlign.Centre => box.X + (box.Width - width) / 2,
            TextAlign.Right => box.Right - width,
            _ => box.X,
        };
        return new Area(left, box.Centre.Y - height / 2, width, height);
    }

    // Capitals and most letters stand this share of the font's size above the baseline.
    private const float CapitalsShare = 0.75f;

    private static Area PixelsOf(UiCanvas canvas, Area bounds) => Area.FromCorners(
        canvas.ToPixel(new Vector2(bounds.Left, bounds.Bottom)), canvas.ToPixel(new Vector2(bounds.Right, bounds.Top)));

    // The controls and the texts that the player sees; what lies in a scrolling list is left to the list.
    private static IEnumerable<Element> Visible(Element element)
    {
        if (!element.IsShown || element.Opacity <= 0 || element is ScrollView)
            yield break;

        if (element is Control or Label { Text.Length: > 0 })
            yield return element;

        foreach (Element child in element.Children.ToArray())
        {
            foreach (Element inner in Visible(child))
                yield return inner;
        }
    }

    // A control without a name is known by the words on it.
    private static string Describe(Element element) => element switch
    {
        Label label => $"the text \"{label.Text}\"",
        { Name.Length: > 0 } => $"'{element.Name}'",
        _ => $"the control \"{string.Join(" ", Visible(element).OfType<Label>().Select(label => label.Text))}\"",
    };
}
