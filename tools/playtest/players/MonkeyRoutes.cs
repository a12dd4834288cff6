using Canterbrook.Platform.Ui;

namespace Canterbrook.Playtests;

/// <summary>
/// Paths that random keys alone would hardly ever find: from the valley through the hub into every competition, the
/// ranches, the stable, the wardrobe and the store, and from any of those back home. Each step is the key shown on
/// a control, pressed, or the control itself clicked when it is on screen, as a curious player would do either.
/// </summary>
public static class MonkeyRoutes
{
    private sealed record Route(string Name, Key[] Steps);

    // After Tab: the hub's page keys, then a list's entries. A ranch's key buys it first and visits it once bought;
    // the store's tabs are letters and their offers digits.
    private static readonly Route[] FromTheValley =
    [
        new("show jumping", [Key.Digit1, Key.Digit1, Key.Digit1]),
        new("cross-country", [Key.Digit1, Key.Digit2, Key.Digit1]),
        new("racing", [Key.Digit2, Key.Digit1]),
        new("transport", [Key.Digit3, Key.Digit1]),
        new("a ranch", [Key.Digit4, Key.Digit1, Key.Digit1]),
        new("the stable", [Key.Digit5, Key.Digit2, Key.Enter, Key.Right, Key.Enter]),
        new("the wardrobe", [Key.Digit6, Key.Right, Key.Enter, Key.Down, Key.Enter]),
        new("the store's gifts", [Key.Digit8, Key.C, Key.Digit1, Key.Digit2, Key.Digit3]),
        new("the store's diamonds", [Key.Digit8, Key.V, Key.Digit1]),
        new("the store's stamina", [Key.Digit8, Key.N, Key.Digit1]),
        new("the inventory", [Key.Digit7, Key.Enter]),
    ];

    // Out of a competition or a ranch: its pause or result page, then home (H on a competition's, Enter on a ranch's).
    private static readonly Key[] Home = [Key.Escape, Key.H, Key.Enter];

    /// <summary>Takes one route from where the player is, and says which.</summary>
    public static string Take(Player player, Random random)
    {
        if (Stage.Current.Name == "OpenWorld")
        {
            Route route = random.Pick(FromTheValley);
            BackToRiding(player);
            Follow(player, random, [Key.Tab, .. route.Steps]);
            return route.Name;
        }

        Follow(player, random, Home);
        return "home";
    }

    // Back out of whatever page is open, as a player would before opening the hub afresh.
    private static void BackToRiding(Player player)
    {
        for (int tries = 0; tries < 5 && OpenPages.Top() is not null; tries++)
        {
            player.Press(Key.Escape);
            player.Wait(0.4f);
        }
    }

    private static void Follow(Player player, Random random, Key[] steps)
    {
        foreach (Key key in steps)
        {
            if (random.Chance(0.5f) && ControlFor(key) is { } control)
                player.Click(control);
            else
                player.Press(key);

            player.Wait(random.Between(0.3f, 0.9f));
        }
    }

    // The live control that a key would work: on the open page if there is one, since a page takes every key.
    private static Control? ControlFor(Key key) =>
        OpenPages.Heard().Select(canvas => Find(canvas.Root, key)).FirstOrDefault(control => control is not null);

    private static Control? Find(Element element, Key key)
    {
        if (!element.IsShown || element.Opacity <= 0)
            return null;

        if (element is Control { IsLive: true } control && control.Key == key)
            return control;

        foreach (Element child in element.Children)
        {
            if (Find(child, key) is { } found)
                return found;
        }

        return null;
    }
}
