/*
 * Drives the game's ads, screenshots, gifts, achievements, leaderboard and sharing by keys and
 * clicks, then checks the results in the live managers, the session log, the saved files and the
 * clipboard. Prepare writes the data folder that the later expectations are counted from, and Play
 * runs the steps as one continuous session. The steps depend on their order: each starts on the
 * screen the one before it left open, and coins, saved pictures, achievements and experience carry
 * over. Coins, stamina and the later picture count are therefore compared with a reading taken
 * just before the action.
 */
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Achievements;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Game.Services.Screenshots;
using Canterbrook.Game.World;
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;
using Canterbrook.Playtests.Hub;
using Canterbrook.Playtests.Jumping;
using Canterbrook.Scenes;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Scenes.Services;
using SkiaSharp;

namespace Canterbrook.Playtests.Services;

/// <summary>
/// The outside services as a player meets them: an interstitial over a competition's pause, which leaves the game
/// paused; a screenshot by F12 and by the camera button, each a real PNG; the store's free gifts, which earn an
/// achievement collected once on its page; a rewarded card watched to the end and one closed early; the
/// leaderboard's tabs over the scores of earlier days; a show-jumping level won, with an F12 picture taken on the
/// course, whose pay is a level-up that reports the experience left over, which today's board then shows; and a
/// share copied to the clipboard.
/// </summary>
public sealed class ServicesPlaytest : Playtest
{
    public override string Name => "services";

    // The arena comes straight after the start-up scene, which opens the second scene of the list.
    public override IReadOnlyList<SceneDefinition> Scenes => [SceneList.All[0], ServicesArena.Definition, .. SceneList.All.Skip(1)];

    public override void Prepare(string dataFolder)
    {
        // The scores and experience written here come back as constants in Leaderboard and
        // ScoreOfALevel, so the file and the checks change together.
        ServicesProfile.Write(dataFolder);

        // Far enough into the story that the hub lists the show-jumping levels.
        PreparedStory.InFolder(dataFolder, QuestsDone);
    }

    private const int QuestsDone = 8;

    /// <summary>
    /// The cast holds only while the local ad service is plugged in; the checks need its Showing
    /// and Banners to see what is on screen.
    /// </summary>
    private static LocalAdService Ads => (LocalAdService)Outside.Ads;
    private static AdNetworkManager Manager => AdNetworkManager.instance!;
    private static MenuManager Hub => MenuManager.instance!;
    /// <summary>
    /// This and its neighbours look the instance up on every read, so no value or manager is kept
    /// across a scene change or a purchase.
    /// </summary>
    private static int Coins => HorseManager.instance!.playerdata!.totalCoins;
    private static int Stamina => NumberIncrementer.instance!.number;

    /// <summary>
    /// The grab stands in as the host's screen for as long as Play runs, and its using takes it
    /// down again even when an expectation fails. Without it, F12 and the camera button would have
    /// no screen from this playtest to capture. Gift Taker must be earned in GiftsAndCards before
    /// Achievement can collect it, and Leaderboard looks at the prepared scores before
    /// ScoreOfALevel adds one.
    /// </summary>
    public override void Play(Player player)
    {
        using ScreenGrab grab = new(player.Session, player.Album?.Screen);
        InterstitialOverPause(player);
        Screenshots(player);
        GiftsAndCards(player);
        Achievement(player);
        Leaderboard(player);
        ScoreOfALevel(player);
        Share(player);
    }

    private static void InterstitialOverPause(Player player)
    {
        player.UntilScene(ServicesArena.Name);
        // Pausing before a card has loaded would leave nothing to show over the pause, and the
        // wait for Showing would run out.
        player.Until(() => Manager.isInterstitialAdLoaded);
        player.Press(Key.Escape);
        player.Until(() => Ads.Showing is not null);
        player.Expect(GameTime.Paused, "the pause holds under the card");
        player.Shot("interstitial-over-pause");

        // One click anywhere closes the card; the pause stays until its own page ends it.
        player.Click(new Vector2(60, 60));
        player.Expect(Ads.Showing is null, "the card closed at once");
        // The pause is checked again after a delay, so that a resume arriving some time after the
        // card closed is caught too.
        player.Wait(2.5f);
        player.Expect(GameTime.Paused, "the closed card left the game paused");
        ExpectBannersClear(player, "the pause page");
        player.Shot("pause-after-card");

        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Expect(!GameTime.Paused, "the pause page's Resume ended the pause");

        // The next card loads a second of game time after the last one closed, so only now that the game runs.
        player.Until(() => Manager.isInterstitialAdLoaded, 5);
        // Escape has two jobs here: the first press pauses and brings up the card, the second must
        // be used up by the card. If it reached the pause page as well, the game would resume and
        // the H below would find no page to leave from.
        player.Press(Key.Escape);
        player.Until(() => GameTime.Paused && Ads.Showing is not null, 5);
        player.Press(Key.Escape);
        player.Expect(Ads.Showing is null && GameTime.Paused, "Esc closed the card and only the card");
        player.Press(Key.H);
        player.UntilScene("OpenWorld");
        player.Wait(1);
    }

    private static void Screenshots(Player player)
    {
        ScreenshotManager screenshots = ScreenshotManager.instance!;
        player.Shot("riding-with-camera");
        player.Press(Key.F12);
        // The count is exact, so nothing may save a picture earlier in the run.
        player.Until(() => screenshots.Saved.Count == 1, 5);
        // The next capture is asked for by clicking the camera button, which needs this long to
        // come back after the F12 picture.
        player.Wait(ScreenshotManager.RestoreSeconds);
        player.Click(player.Find<Button>(button => button.Name == "Screenshot"));
        player.Until(() => screenshots.Saved.Count == 2, 5);
        foreach (string path in screenshots.Saved)
        {
            using SKBitmap? picture = SKBitmap.Decode(path);
            // Decoding alone would also accept other image formats, so the first four bytes are
            // compared with the PNG signature. The decode check comes first and guards the slice,
            // which would throw on a file shorter than four bytes.
            player.Expect(picture is { Width: > 0 } && File.ReadAllBytes(path).AsSpan(0, 4).SequenceEqual((byte[])[0x89, 0x50, 0x4E, 0x47]), $"{path} is a PNG");
            player.Note($"screenshot {Path.GetFileName(path)}: {picture!.Width} x {picture.Height}, {new FileInfo(path).Length / 1024} KB");
        }

        player.Expect(screenshots.Saved[0] != screenshots.Saved[1], "a second capture keeps the first");
        player.Wait(0.5f);
        player.Expect(player.Find<Button>(button => button.Name == "Screenshot").IsShown, "the camera button came back");
    }

    private static void GiftsAndCards(Player player)
    {
        player.Press(Key.Tab);
        player.Wait(0.3f);
        player.Press(Key.Digit8);
        player.Wait(1);
        ExpectBannersClear(player, "the store");
        player.Shot("store-with-banner");

        // Read just before the gifts, so the check measures only what the three of them add, 3000
        // together.
        int coins = Coins;
        foreach (Key gift in (Key[])[Key.Digit1, Key.Digit2, Key.Digit3])
        {
            player.Press(gift);
            player.Wait(0.3f);
        }

        player.Expect(Coins == coins + 3000, "three free gifts paid");
        player.Expect(Achievements.instance!.achievementData[10].isCompleted, "claiming three gifts earned Gift Taker");

        coins = Coins;
        player.Until(() => Manager.isRewardLoaded());
        player.Press(Key.Digit4);
        player.Until(() => Ads.Showing is not null);
        player.Wait(2);
        player.Shot("rewarded-counting");
        // With the 2 s already waited, this comes to RewardSeconds + 0.5, half a second past the
        // moment the reward is earned.
        player.Wait(AdCardScreen.RewardSeconds - 1.5f);
        player.Expect(player.Text("Reward earned: thank you for watching!").IsVisible);
        player.Shot("rewarded-earned");
        player.Click(Ads.Showing!.CloseButton!);
        player.Wait(0.3f);
        // Exact equality also catches a double payment, which would add 2000.
        player.Expect(Coins == coins + HubLevelStartCoins, "the watched card paid once");

        coins = Coins;
        player.Until(() => Manager.isRewardLoaded());
        player.Press(Key.Digit4);
        player.Until(() => Ads.Showing is not null);
        // These 2 s must stay shorter than RewardSeconds, or the card would have earned its reward
        // before Escape closes it.
        player.Wait(2);
        player.Press(Key.Escape);
        player.Wait(1);
        player.Expect(Ads.Showing is null && Coins == coins, "a card closed early pays nothing");
        player.Note($"coins after the gifts and cards: {Coins}");
    }

    /// <summary>
    /// What one watched rewarded card adds to the coins.
    /// </summary>
    private const int HubLevelStartCoins = 1000;

    private static void Achievement(Player player)
    {
        player.Press(Key.Escape);
        player.Wait(0.3f);
        player.Press(Key.Digit9);
        player.Wait(0.4f);
        player.Expect(Hub.achievementsPage!.IsShown);
        player.Shot("achievements-first-page");
        // Gift Taker is two pages on from the first, and Digit3 below presses its row. Adding or
        // reordering achievements can move it and break both.
        player.Press(Key.E);
        player.Press(Key.E);
        player.Wait(0.3f);
        player.Expect(player.Text(AchievementRows.TapToCollect).IsVisible, "Gift Taker waits to be collected");
        player.Shot("achievements-to-collect");

        int stamina = Stamina;
        player.Press(Key.Digit3);
        player.Wait(0.3f);
        player.Expect(Stamina == stamina + 2, "the first tap collected the reward");
        // The collected row is tried again by key and by click; stamina must stay at 2 above the
        // first reading, not reach 4 or 6.
        player.Press(Key.Digit3);
        player.Click(player.Find<Button>(button => button.Name == "Gift Taker"));
        player.Wait(0.3f);
        player.Expect(Stamina == stamina + 2 && player.Text(AchievementRows.Collected).IsVisible, "collected once");
        player.Shot("achievements-collected");
        player.Press(Key.Escape);
        player.Wait(0.3f);
    }

    private static void Leaderboard(Player player)
    {
        player.Press(Key.L);
        player.Wait(3);
        player.Expect(Hub.leaderboardPage!.IsShown);
        // The best of the two prepared scores, 900 against 640. The week's tab leaves the 900 out,
        // so 640 leads there.
        player.Expect(player.Text(ServicesProfile.EarlierScore.ToString(System.Globalization.CultureInfo.InvariantCulture)).IsVisible, "all time holds the best of all");
        player.Shot("leaderboard-all-time");
        player.Press(Key.W);
        player.Wait(0.5f);
        player.Expect(player.Text(ServicesProfile.WeekScore.ToString(System.Globalization.CultureInfo.InvariantCulture)).IsVisible, "the week holds this week's best");
        player.Shot("leaderboard-week");
        player.Press(Key.D);
        player.Wait(0.5f);
        // Only a picture: the prepared scores are both from earlier days, and today's board is
        // checked once ScoreOfALevel has reported one.
        player.Shot("leaderboard-today");
        player.Press(Key.F);
        player.Wait(0.5f);
        player.Expect(player.Text(Game.Services.Games.LeaderboardManager.NoFriends).IsVisible, "no invented friends");
        player.Shot("leaderboard-friends");
        player.Press(Key.Escape);
        player.Wait(0.3f);
    }

    /// <summary>
    /// The first show-jumping level from the hub's list, won by the keys, with F12 pressed on the course. Its pay takes
    /// the rider up a level, which reports the experience left over as the score; home, today's board shows it.
    /// </summary>
    private static void ScoreOfALevel(Player player)
    {
        // Taken in the open world and still used in the show-jumping scene, so the manager and its
        // Saved list have to outlive the scene change.
        ScreenshotManager screenshots = ScreenshotManager.instance!;
        int pictures = screenshots.Saved.Count;
        HubPlayer hub = new(player);
        hub.OpenHub();
        hub.Open(Key.Digit1, Hub.eventspanel);
        player.Press(Key.Digit1);
        player.Wait(0.4f);
        player.Press(Key.Digit1);
        player.UntilScene("ShowJumping");

        // The manager is passed as a lookup, not a value, so the round can ask for the current
        // instance whenever it needs it.
        JumpRound round = new(player, () => EquestrianManager.instance);
        round.Begin();
        round.Pace(3);
        player.Wait(1);
        player.Press(Key.F12);
        player.Until(() => screenshots.Saved.Count == pictures + 1, 5, what: "the picture taken on the course");
        using (SKBitmap? picture = SKBitmap.Decode(screenshots.Saved[^1]))
            player.Expect(picture is { Width: > 0 }, "the picture taken on the course is a PNG");

        player.Note($"F12 in show jumping: {Path.GetFileName(screenshots.Saved[^1])}, {new FileInfo(screenshots.Saved[^1]).Length / 1024} KB");
        player.Shot("show-jumping-after-f12");

        round.RideToTheEnd(jumps: true, withinSeconds: 150);
        player.Expect(round.Faults <= 2, "the level won");
        PlayerXP experience = PlayerXP.instance!;
        // The prepared 95 plus the level's pay, less what the first level-up costs. This holds
        // only if nothing earlier in the run grants experience and the pay covers one level-up but
        // not two.
        int left = ServicesProfile.Experience + LevelTable.ShowJumping[0].Xp - experience.xpRequirements[0];
        player.Expect(experience.currentLevel == 2 && experience.currentXP == left, "the win's experience took the rider up a level");
        player.Wait(1);
        // Contains compares whole log lines here, so the wording and the number must both match
        // exactly.
        player.Expect(player.Session.Log.Lines.Contains("//sr Score reported successfully: " + left), "the experience left over reported as the score");
        // A card may be lying over the result, and it has to go before H can reach the page
        // beneath.
        AdCards.CloseIfShown(player);
        player.Wait(0.5f);
        player.Shot("show-jumping-won");
        player.Press(Key.H);
        hub.Arrive();
        hub.OpenHub();
        player.Press(Key.L);
        player.Wait(3);
        player.Press(Key.D);
        player.Wait(0.5f);
        string score = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        player.Expect(player.Text(score).IsVisible && player.Text(ServicesSetup.RiderName).IsVisible, "today's board shows the rider with the level's score");
        player.Shot("leaderboard-today-after-a-level");
        player.Press(Key.Escape);
        player.Wait(0.3f);
    }

    private static void Share(Player player)
    {
        player.Press(Key.R);
        player.Wait(0.3f);
        player.Press(Key.S);
        player.Wait(0.3f);
        // The clipboard must equal the share text in full, not merely contain it.
        player.Expect(HostFacilities.Clipboard.GetText() == Game.Services.Sharing.ShareNative.Text, "the share went to the clipboard");
        player.Expect(player.Text(ShareSheetScreen.CopiedNote).IsVisible);
        player.Shot("share");
        player.Press(Key.Escape);
        player.Wait(0.3f);
        player.Expect(((LocalShareSheet)Outside.Share).Showing is null, "Esc closed the sheet");
    }

    /// <summary>Every banner on screen stands clear of every live control.</summary>
    private static void ExpectBannersClear(Player player, string where)
    {
        // Hidden banners are skipped, so with none visible this passes without checking anything.
        // The size and place are noted only for a banner that has a pixel area.
        foreach (CardBanner banner in Ads.Banners.Where(banner => banner.IsVisible))
        {
            player.Expect(banner.Spot.IsClear, $"a free spot for the {banner.Size} banner over {where}");
            if (banner.PixelArea is { } area)
                player.Note($"{banner.Size} banner over {where} at {area.X:0},{area.Y:0} {area.Width:0} x {area.Height:0} px");
        }
    }
}
