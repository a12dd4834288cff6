/*
 * Builds the hub's leaderboard page and hands its parts to a LeaderboardManager that sits on the
 * same holder. Build makes the manager first, because the tabs call its methods, then fills its
 * arrays with the rows and labels that RowOf makes. No score is read here: names and scores start
 * as empty text and the ranked rows start hidden, so what the player sees beyond the empty slots
 * depends on the manager's references to these elements. Keep the parts in step when changing the
 * layout, since the manager's arrays are matched by index.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Services.Games;
using Canterbrook.Game.Services.Sharing;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The leaderboard: tabs for all time, today, this week and friends over ten ranked rows, the player's own row, and a
/// line that says why a board is empty. The boards hold the scores that this computer really reported; there are no
/// made-up riders. The share button shows only when the remote record switches it on.
/// </summary>
public static class LeaderboardPage
{
    private const int Rows = 10;

    public static SceneObject Build(Scene scene, HubWiring wiring)
    {
        LeaderboardManager board = new() { scoresToDisplay = Rows };
        Button allTime = Tab("All time", Key.A, board.showAllTimeLB);
        Button daily = Tab("Today", Key.D, board.showDailyLB);
        Button weekly = Tab("This week", Key.W, board.showWeeklyLB);
        Button friends = Tab("Friends", Key.F, board.showFrnds);
        // This order isn't the one on screen: all time comes last here but first in the row of
        // tabs below.
        board.lbtype = [daily, weekly, friends, allTime];
        board.newSprite = [ThemeLooks.TealButton, ThemeLooks.Button];

        List<Element> rows = [];
        List<Label> names = [], scores = [], ranks = [];
        for (int row = 0; row < Rows; row++)
            rows.Add(RowOf(row, names, scores, ranks));

        board.LbObj = [.. rows];
        board.names = [.. names];
        board.xp = [.. scores];
        board.Ranks = [.. ranks];
        // Each row lies over an empty slot in the same cell, so while the row is hidden its slot
        // shows instead. Both are made from the same index, which keeps their rank numbers equal.
        Element table = Grid(2, [.. rows.Select((row, i) => Overlay(EmptySlot(i), row))]);
        table.Layout = new GridLayout(2) { Spacing = 14, CellHeight = 62 };
        // Ten rows in two columns make five lines of 62 with four gaps of 14, so 310 + 56 = 366. A
        // change to Rows, the cell height or the spacing must be carried into this sum.
        table.Size = new Vector2(0, 5 * 62 + 4 * 14);

        board.Lbinfo = Label("", ThemeSizes.Answer, InterFonts.Bold, ThemeColours.Keyword);
        board.your_names = Label("", ThemeSizes.Name, InterFonts.Bold, ThemeColours.LightText).Outlined(3);
        board.your_xp = Label("", ThemeSizes.Name, InterFonts.Bold, ThemeColours.LightText).Outlined(3);
        board.your_Ranks = Label("", ThemeSizes.Name, InterFonts.Bold, ThemeColours.LightText).Outlined(3);
        Panel own = new(ThemeLooks.TealButton with { LipHeight = 3 },
            Label("You", ThemeSizes.Answer, InterFonts.Medium, ThemeColours.LightText), board.your_names.Growing(), board.your_Ranks, board.your_xp)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 24, Cross = Align.Centre },
            Padding = Inset.Sides(26, 10),
            Stretch = Stretch.Width,
        };

        // SocialShare is looked up at each click, not when the page is built, and a click does
        // nothing if none is found.
        Button share = Hint(Key.S, "Share", () => Stage.Find<SocialShare>()?.shareOnSocial());
        board.Sharebtn = share;
        share.IsShown = false;
        Element tabs = Row(allTime, daily, weekly, friends).Spaced(18);
        SceneObject holder = HubScreen.Build(scene, "Leaderboards", "Leaderboards",
            [Centred(tabs), Centred(Caption("The scores reported from this computer: each rider's best of the day, the week or all time.")), table,
             Centred(board.Lbinfo), own], share, HubScreen.Back(wiring));
        board.LeaderboardUI = holder;
        // Attached only after the arrays and labels above are assigned, so the manager doesn't
        // join the scene half filled.
        holder.Add(board);
        holder.Add(new ChosenTabText { Tabs = [allTime, daily, weekly, friends] });
        return holder;
    }

    private static Button Tab(string words, Key key, Action chosen)
    {
        Button tab = new(chosen, KeyCap(key), Label(words, ThemeSizes.Answer, InterFonts.Bold))
        {
            Key = key,
            Name = words,
            Look = ThemeLooks.Button,
            Padding = new Inset(14, 10, 24, 8),
            IsFocusable = false,
            CachesDrawing = true,
        };
        tab.Looks = new ControlLook { FocusColour = Colour.Hex(0xF3B73F), FocusEdge = ThemeColours.Ink, FocusWidth = 6, FocusGap = 4 };
        return tab;
    }

    // Under each row, a faint place with its rank, so that a board of few riders reads as places still to take.
    private static Panel EmptySlot(int row)
    {
        Label rank = Label((row + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), ThemeSizes.Answer, InterFonts.Bold, ThemeColours.SoftText);
        return new Panel(ThemeLooks.CardLocked with { Shadow = null, LipHeight = 0 }, rank, Caption("No rider yet"))
        {
            Layout = new StackLayout(isRow: true) { Spacing = 22, Cross = Align.Centre },
            Padding = Inset.Sides(30, 6),
            Stretch = Stretch.Both,
            Opacity = 0.5f,
        };
    }

    /// <summary>
    /// Adds one label to each of the three lists, so index i means the same row in all of them. The
    /// row comes back hidden, with its name and score empty but its rank already written.
    /// </summary>
    private static Element RowOf(int row, List<Label> names, List<Label> scores, List<Label> ranks)
    {
        Label rank = Label((row + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), ThemeSizes.Name, InterFonts.Bold, ThemeColours.LightText).Outlined(3);
        rank.Align = TextAlign.Centre;
        // The outline change binds to the badge alone: rows 0 to 2, ranks 1 to 3, get plain brass,
        // and the rest a sky badge edged in ink.
        Panel medal = new(row < 3 ? ThemeLooks.Brass : ThemeLooks.Badge(ThemeColours.SkyBadge) with { Outline = ThemeColours.Ink }, rank)
        {
            Size = new Vector2(48),
            Layout = Layout.Free,
        };
        rank.At(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        Label name = Label("", ThemeSizes.Answer, InterFonts.SemiBold);
        Label score = Label("", ThemeSizes.Answer, InterFonts.Bold);
        score.Align = TextAlign.Right;
        // The name takes the spare width, which pushes the star and score to the right end.
        Panel line = new(ThemeLooks.Card with { LipHeight = 2 }, medal, name.Growing(), new Image(HubIcons.Star, 30), score)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 16, Cross = Align.Centre },
            Padding = Inset.Sides(14, 6),
            Name = $"Leaderboard row {row + 1}",
            IsShown = false,
            Stretch = Stretch.Both,
        };
        names.Add(name);
        scores.Add(score);
        ranks.Add(rank);
        return line;
    }
}
