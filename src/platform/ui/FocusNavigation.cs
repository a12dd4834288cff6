/*
 * Picks the control that an arrow press moves the focus to on an open page. Interface.HandleInput
 * calls Handle for the top page before the focused control hears its keys. With no focus on the
 * page, an arrow goes to the first usable control in tree order; otherwise Nearest walks the tree
 * through Visit and keeps the lowest score.
 */
namespace Canterbrook.Platform.Ui;

/// <summary>Moves the focus on a page with the arrows, to the nearest control the way the arrow points.</summary>
internal static class FocusNavigation
{
    private static readonly (Key Key, Vector2 Way)[] Arrows =
    [
        (Key.Up, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY),
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
    ];

    public static void Handle(UiCanvas page)
    {
        // The page's FirstFocus gets the focus before the arrows are read, so an arrow pressed in
        // the same frame already moves on from it.
        if (Interface.Focused?.Canvas != page && page.FirstFocus is { IsLive: true } first)
            Interface.Focus(first);

        foreach ((Key key, Vector2 way) in Arrows)
        {
            if (!Keyboard.WasPressed(key))
                continue;

            Control? from = Interface.Focused?.Canvas == page ? Interface.Focused : null;
            Control? to = from is null ? FirstIn(page.Root) : Nearest(page.Root, from, way);
            if (to is null)
                continue;

            // The press is taken just when there is a target; at the edge it stays for the focused
            // control's FocusedKeys.
            Keyboard.TakePress(key);
            Interface.Focus(to);
        }
    }

    private static Control? FirstIn(Element element)
    {
        if (!element.IsShown || element.Opacity <= 0)
            return null;

        if (element is Control { IsFocusable: true, IsLive: true } control)
            return control;

        foreach (Element child in element.Children)
        {
            if (FirstIn(child) is { } found)
                return found;
        }

        return null;
    }

    private static Control? Nearest(Element root, Control from, Vector2 way)
    {
        Control? best = null;
        float bestScore = float.MaxValue;
        Visit(root, from, way, ref best, ref bestScore);
        return best;
    }

    // Straight ahead is preferred to sideways: a step aside counts as much as three steps on.
    private static void Visit(Element element, Control from, Vector2 way, ref Control? best, ref float bestScore)
    {
        if (!element.IsShown || element.Opacity <= 0)
            return;

        if (element is Control { IsFocusable: true, IsLive: true } control && control != from)
        {
            Vector2 apart = control.Bounds.Centre - from.Bounds.Centre;
            float ahead = Vector2.Dot(apart, way);
            float aside = MathF.Abs(apart.X * way.Y - apart.Y * way.X);
            float score = ahead + 3 * aside;
            // Controls level with or behind the current one are out, and a tie keeps the one met
            // first. One 100 ahead scores 100 and beats one 40 ahead and 30 aside, at 130.
            if (ahead > 1 && score < bestScore)
                (best, bestScore) = (control, score);
        }

        foreach (Element child in element.Children)
            Visit(child, from, way, ref best, ref bestScore);
    }
}
