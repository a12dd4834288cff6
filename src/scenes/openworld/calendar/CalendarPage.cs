using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.OpenWorld.Calendar;

/// <summary>
/// The daily-rewards page: seven day tiles in two rows, day 7 the grand prize across two places, a claim button, and
/// the gift box that day 6 brings. The page's <see cref="WeeklyRewardManager"/> runs the days.
/// </summary>
public static class CalendarPage
{
    public const string Heading = "Daily Rewards";

    private static readonly (Icon Icon, string Caption)[] days =
    [
        (Art.Icons.Icons.Coin, "100 coins"),
        (Art.Icons.Icons.Bolt, "5 stamina"),
        (Art.Icons.Icons.Diamond, "10 diamonds"),
        (FeedIcons.Star, "150 XP"),
        (FeedIcons.Carrot, "10 carrots"),
        (FeedIcons.Gift, "Gift box"),
        (FeedIcons.HorseTreats, "Grand prize"),
    ];

    /// <param name="back">What Esc and the back hint do: the hub's back, or closing the page.</param>
    public static SceneObject Build(Scene scene, Action back)
    {
        WeeklyRewardManager manager = new();
        List<DayTile> tiles = [.. days.Select((day, index) => DayTile.Make(index + 1, day.Icon, day.Caption))];
        foreach (Label extra in tiles[^1].Extras)
            manager.day7OtherTexts.Add(extra);

        Button claim = MainButton("Claim", Key.C, () => { });
        claim.Clicked = null;
        Label status = Label("", ThemeSizes.Body, InterFonts.SemiBold, ThemeColours.SoftText);
        Element firstRow = Ui.Row([.. tiles.Take(4).Select(tile => tile.Card.Growing())]).Spaced(20);
        Element secondRow = Ui.Row(tiles[4].Card.Growing(), tiles[5].Card.Growing(), tiles[6].Card.Growing(2.08f)).Spaced(20);
        // What the player holds, beside the button that adds to it, as the other shops show their purse.
        WalletPill coins = new(Art.Icons.Icons.Coin, "0"), diamonds = new(Art.Icons.Icons.Diamond, "0"), stamina = new(Art.Icons.Icons.Bolt, "0/10");
        Element footer = Ui.Row(status, Ui.Gap(), coins, diamonds, stamina, claim).Spaced(14);

        Panel page = Page(Heading, Caption("Come back each day: a new day opens every calendar day, up to the grand prize."),
            firstRow, secondRow, footer);
        Button backHint = Hint(Key.Escape, "Back", back);
        page.Add(HintBar(backHint)
            .At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 10)));
        page.Stretch = Stretch.Both;
        page.Margin = new Inset(60, 70, 60, 92);

        Element gift = GiftBox.Make();
        Element root = Ui.Overlay(Veil(), page, gift).Stretched();
        SceneObject holder = scene.Add("Daily rewards page");
        holder.Add(new UiCanvas(root) { IsPage = true, SortOrder = 20, FirstFocus = claim });

        // Every day starts out looking locked: the calendar tints only the days up to the one the button pays.
        foreach (DayTile tile in tiles)
        {
            tile.Icon.Tint = WeeklyRewardManager.LockedTint;
            foreach (Label text in tile.Extras.Prepend(tile.Caption))
                TextTint.Apply(text, WeeklyRewardManager.LockedTint);
        }

        manager.FreeRewards = [.. tiles.Select(tile => tile.Icon)];
        manager.rewardTexts = [.. tiles.Select(tile => tile.Caption)];
        manager.claimedImages = [.. tiles.Select(tile => tile.Claimed)];
        manager.claimButton = claim;
        manager.BackBtn = backHint;
        manager.boxPopup = gift;
        holder.Add(manager);
        holder.Add(new CalendarPageLife { Manager = manager, Tiles = tiles, Status = status, Wallet = [coins, diamonds, stamina] });
        holder.Hide();
        return holder;
    }
}
