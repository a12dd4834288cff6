using Canterbrook.Platform.Ui;

namespace Canterbrook.Playtests;

/// <summary>Puts away the full-screen card that a result page or a pause may bring, as a player would: with Esc.</summary>
public static class AdCards
{
    /// <summary>Waits a moment for a card to come, and closes it if it does.</summary>
    public static void CloseIfShown(Player player, float waitSeconds = 1.2f)
    {
        for (float waited = 0; !Showing && waited < waitSeconds; waited += player.Session.FrameSeconds)
            player.Frames();

        if (!Showing)
            return;

        player.Press(Key.Escape);
        player.Until(() => !Showing, withinSeconds: 3, what: "the card closed");
        player.Wait(0.2f);
    }

    // The card itself, on screen: the manager's own flag stays up a moment after it closes, and longer in a pause.
    private static bool Showing => Stage.FindAll<UiCanvas>().Any(canvas => canvas.Owner.IsActive && Names(canvas.Root).Any(IsCardTitle));

    private static bool IsCardTitle(Element element) => element is Label { IsVisible: true, Text: CardTitle };

    private const string CardTitle = "A riding tip from Canterbrook";

    private static IEnumerable<Element> Names(Element element)
    {
        yield return element;
        foreach (Element child in element.Children.ToArray())
        {
            foreach (Element inner in Names(child))
                yield return inner;
        }
    }
}
