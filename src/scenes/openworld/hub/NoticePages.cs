using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The hub's smaller pages: the daily bonus, rating, information and the exit.
/// </summary>
public static class NoticePages
{
    public static SceneObject DailyBonus(Scene scene, HubWiring wiring)
    {
        Button claim = MainButton("Claim today's gift", Key.Y, () => ClaimTodaysBonus(wiring.Hub), HubIcons.Gift);
        SceneObject holder = HubScreen.Build(scene, "Daily bonus", "Daily bonus",
            [Centred(Badge(HubIcons.Gift, ThemeColours.HoneyBadge, 150)), CentredNote("A gift of 1000 coins for every day you ride. Come back tomorrow for the next."), Centred(claim)]);
        Button back = HubScreen.Back(wiring);
        SceneObject backHolder = scene.Add("Daily bonus back");
        backHolder.Add(new UiCanvas(Overlay(HintBar(back).At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 58)))) { SortOrder = HubScreen.PageOrder + 1 });
        backHolder.MoveUnder(holder);
        holder.Add(new Game.World.DailyBonus { BackBtn = backHolder });
        return holder;
    }

    /// <summary>
    /// The key of today's bonus, which pays once. While the clock stands before the last day claimed, as when it has
    /// been set back, that day's key, already paid.
    /// </summary>
    public static string TodaysBonus()
    {
        string last = KeyValueStore.GetString(LastBonusDayKey, "");
        return BonusPrefix + (string.CompareOrdinal(Clock.TodayText, last) >= 0 ? Clock.TodayText : last);
    }

    private const string BonusPrefix = "DailyBonus_";
    private const string LastBonusDayKey = "LastDailyBonusDay";

    private static void ClaimTodaysBonus(MenuManager hub)
    {
        string key = TodaysBonus();
        hub.FreeRewards(key);
        KeyValueStore.SetString(LastBonusDayKey, key[BonusPrefix.Length..]);
    }

    public static SceneObject RateUs(Scene scene, MenuManager hub)
    {
        SceneObject holder = null!;
        List<Element> content = [Centred(Row(Star(), Star(), Star(), Star(), Star()).Spaced(10)),
            CentredNote("Enjoying Canterbrook? A few words on the game's store page help other riders find the valley.")];
        if (HubLinks.IsSet(hub.links.storePage))
            content.Add(Centred(MainButton("Rate the game", Key.Y, hub.OnClickRateUs, HubIcons.Star)));
        else
            content.Add(CentredNote("The game has no store page yet, so there is nowhere to rate it."));

        content.Add(Centred(Button("Share the game", Key.S, () => hub.ShareUs(0), HubIcons.Arrow)));

        holder = HubScreen.Build(scene, "Rate us", "Rate us", [.. content], Hint(Key.Escape, "Back", () => CloseWithBanner(holder, hub)));
        holder.Get<UiCanvas>()!.SortOrder = HubScreen.PageOrder + 1;
        return holder;
    }

    /// <summary>
    /// About the game, with tabs for its three sides: riding, the hub and the story. The tabs are the hub's
    /// shortcut tabs, which show the chosen one's title and words.
    /// </summary>
    public static SceneObject Info(Scene scene, MenuManager hub)
    {
        SceneObject holder = null!;
        (string Tab, string Title, string Words)[] topics =
        [
            ("Riding", "In the saddle", "W A S D walk and ride, Z and X choose the gait, Space jumps and Shift sprints. F mounts and dismounts, and H whistles your horse over from wherever it stands."),
            ("The hub", "The hub", "Tab or Esc opens the hub over the valley. Its places open as the story goes on: each locked tile names the quest that opens it. Esc steps back a page."),
            ("The story", "The story", "E talks to the valley's people and J opens the journal of your quests. Every quest you finish opens more of the valley: its shows, its races and its ranches."),
        ];
        Label title = Widgets.Title(topics[0].Title, ThemeSizes.Name);
        Label words = HubScreen.Note(topics[0].Words);
        Button[] tabs = [.. topics.Select((topic, i) => ShortcutTab(topic.Tab, Key.Digit1 + i, () => hub.SelectedShortCutButton(i)))];
        hub.shortcutButtons = tabs;
        hub.shortcutTitle = [.. topics.Select(topic => topic.Title)];
        hub.shortcutButtonInfo = [.. topics.Select(topic => topic.Words)];
        hub.shortcut_titleText = title;
        hub.shortcut_InfoText = words;
        hub.selectedButtonSprite = ThemeLooks.TealButton;
        hub.unselectedButtonSprite = ThemeLooks.Button;

        List<Element> content = [Row(tabs).Spaced(18), title, words];
        Element links = Row([.. LinkButtons(hub), .. PrivacyButton()]).Spaced(18);
        if (links.Children.Length > 0)
            content.Add(links);

        holder = HubScreen.Build(scene, "Info", "About Canterbrook", [.. content], Hint(Key.Escape, "Back", () => CloseWithBanner(holder, hub)));
        holder.Get<UiCanvas>()!.SortOrder = HubScreen.PageOrder + 1;
        holder.Add(new ChosenTabText { Tabs = tabs });
        return holder;
    }

    // A tab whose frame the hub sets: it has no looks of its own for its states, so its plain look shows.
    private static Button ShortcutTab(string words, Key key, Action chosen) => new(chosen, KeyCap(key), Label(words, ThemeSizes.Answer, InterFonts.Bold))
    {
        Key = key,
        Name = words,
        Look = ThemeLooks.Button,
        Looks = new ControlLook { FocusColour = Colour.Hex(0xF3B73F), FocusEdge = ThemeColours.Ink, FocusWidth = 6, FocusGap = 4 },
        Padding = new Inset(14, 10, 24, 8),
        IsFocusable = false,
    };

    public static SceneObject Exit(Scene scene, MenuManager hub)
    {
        SceneObject holder = null!;
        holder = HubScreen.Build(scene, "Exit", "Leave the valley?",
            [CentredNote("Your horses, coins and the story as last saved will be here when you come back."),
             Centred(Row(Button("Stay", Key.Escape, () => holder.Hide()), Button("Quit the game", Key.Y, hub.QuitGame, HubIcons.Door)).Spaced(30))]);
        holder.Get<UiCanvas>()!.SortOrder = HubScreen.PageOrder + 1;
        return holder;
    }

    /// <summary>A button for each outside link that the game's settings give; none for an empty one.</summary>
    private static IEnumerable<Button> LinkButtons(MenuManager hub)
    {
        HubLinks links = hub.links;
        (string Link, string Words, Action Open)[] all =
        [
            (links.website, "Web site", hub.WebsiteLink), (links.moreGames, "More games", hub.OpenMoreGames),
            (links.privacyPolicy, "Privacy", hub.PrivacyPolicy),
        ];
        int key = 0;
        foreach ((string link, string words, Action open) in all)
        {
            if (HubLinks.IsSet(link))
                yield return Button(words, Key.Digit1 + key++, open);
        }
    }

    // These pages open with the medium banner beside them, which goes with them.
    private static void CloseWithBanner(SceneObject page, MenuManager hub)
    {
        page.Hide();
        hub.OpenExitPage(0);
    }

    /// <summary>Only where the ad service requires consent: asks for it again.</summary>
    private static IEnumerable<Button> PrivacyButton()
    {
        if (Platform.Outside.Outside.Consent.PrivacyOptions == Platform.Outside.PrivacyOptionsRequirement.Required)
            yield return Button("Privacy choices", Key.P, () => Game.Services.Ads.AdNetworkManager.instance?.ShowPrivacyOptionsForm());
    }

    private static Element Star() => new Image(HubIcons.Star, 76);

    // Under a centred picture and over centred buttons, the words are centred too.
    private static Label CentredNote(string text)
    {
        Label note = HubScreen.Note(text);
        note.Align = TextAlign.Centre;
        return note;
    }
}
