using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Playtests.Hub;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Playtests.Jumping;

/// <summary>
/// A jump event from the hub's level list to the result page and back, by keys as a player would: a good rider wins
/// every level in turn and is paid and let on to the next; one who never jumps fails; pause, retry, next and home,
/// and Next refused when the horse's stamina has run out, after which the rider buys more in the store.
/// </summary>
public abstract class JumpEventPlaytest : Playtest
{
    // The hub opens the events' pages after so many of the story's quests.
    private const int QuestsDone = 8;

    protected abstract string SceneName { get; }

    /// <summary>The events page's key for this event's level list.</summary>
    protected abstract Key ListKey { get; }

    protected abstract int Levels { get; }

    /// <summary>The pace a good rider keeps.</summary>
    protected abstract int GoodPace { get; }

    /// <summary>Game seconds within which any round is over.</summary>
    protected abstract float RoundSeconds { get; }

    /// <summary>The event's unlocked levels in the saved profile.</summary>
    protected abstract int Unlocked(PlayerData profile);

    protected abstract string RefusalText { get; }

    protected abstract JumpDirector? Director { get; }

    public override void Prepare(string dataFolder) => File.WriteAllText(Path.Combine(dataFolder, PlayerDataFile.FileName), """
        { "totalCoins": 9000, "totalDiamonds": 40, "purchasedHorseIds": [1], "selectedLevel": 1,
          "unlockedShowJumpingLevels": 1, "unlockedCrossCountryLevels": 1, "unlockedRacingLevels": 1, "unlockedTransportLevels": 1 }
        """);

    public override void Play(Player player)
    {
        HubPlayer hub = new(player);
        hub.ArriveToCompete();
        hub.StartWithQuestsDone(QuestsDone);

        JumpRound round = new(player, () => Director);
        NeverJumps(player, hub, round);
        PauseAndRetry(player, round);
        GoodRounds(player, hub, round);
    }

    /// <summary>Opens the event's list in the hub and picks a level by its key; returns the stamina before it.</summary>
    private int FromTheList(Player player, HubPlayer hub, int level)
    {
        hub.OpenHub();
        hub.Open(Key.Digit1, hub.Hub.eventspanel);
        player.Press(ListKey);
        player.Wait(0.4f);
        int stamina = NumberIncrementer.instance!.number;
        player.Press(Key.Digit0 + level % 10);
        player.UntilScene(SceneName);
        return stamina;
    }

    /// <summary>Level 1 at a good pace with no jump asked: every fence knocked, no dead stop, and a fail.</summary>
    private void NeverJumps(Player player, HubPlayer hub, JumpRound round)
    {
        int stamina = FromTheList(player, hub, 1);
        round.Begin(shot: "details");
        player.Expect(stamina - NumberIncrementer.instance!.number == StaminaAtStart, "the level's stamina charged at its start");
        round.Pace(GoodPace);
        round.RideToTheEnd(jumps: false, RoundSeconds, fence => { });
        player.Note($"never jumping: {round.Faults} faults, {round.Director.Rider!.obstaclesKnocked} pieces down in {round.Seconds:0.0} s");
        player.Expect(round.Faults > 2 && round.Director.Rider!.jumpsCleared == round.Director.Rider.totalJumpPoles, "every fence passed and a fail");
        player.Expect(Unlocked(JumpRound.Saved) == 1 && round.Director.retryButton!.IsShown && !round.Director.nextButton!.IsShown, "nothing unlocked; retry offered");
        player.Shot("failed");
    }

    /// <summary>A retry from the fail, a pause mid-round that really stops the horse, and home from the pause page.</summary>
    private void PauseAndRetry(Player player, JumpRound round)
    {
        int coins = JumpRound.Saved.totalCoins;
        AdCards.CloseIfShown(player);
        player.Press(Key.R);
        player.UntilScene("Loading");
        player.UntilScene(SceneName);
        round.Begin();
        round.Pace(GoodPace);
        player.Wait(1);

        // D held drags the whole line to the right, as a finger would.
        SceneObject line = round.Director.CurrentLevel!.path!;
        Vector3 before = line.Children[^1].Position;
        player.Hold(Key.D);
        player.Wait(0.4f);
        player.Release(Key.D);
        float shifted = Vector3.Dot(line.Children[^1].Position - before, line.Children[^1].Right);
        player.Note($"D held 0.4 s moved the line {shifted:0.00} m right");
        player.Expect(shifted > 0.5f, "the lane changed by D");
        player.Wait(2);
        player.Press(Key.Escape);
        player.Wait(0.5f);
        Vector3 at = round.Director.animal!.Mover.Position;
        player.Wait(2);
        player.Expect(GameTime.Paused && round.Director.pausePage!.IsShown && round.Director.animal.Mover.Position == at, "the pause stops the horse");

        // The pause page's card comes while the game is paused, and closing it leaves the game paused.
        AdCards.CloseIfShown(player, 0.1f);
        player.Expect(GameTime.Paused, "still paused once the card is closed");
        player.Shot("paused");
        player.Press(Key.Escape);
        player.Wait(1);
        player.Expect(!GameTime.Paused && round.Director.animal.Mover.Position != at, "the horse goes on after Resume");
        player.Press(Key.Escape);
        player.Wait(0.5f);
        AdCards.CloseIfShown(player, 0.1f);
        player.Press(Key.H);
        player.UntilScene("OpenWorld");
        player.Expect(JumpRound.Saved.totalCoins == coins && GameTime.Scale == 1, "home from the pause pays nothing");
        player.Wait(1);
    }

    /// <summary>Every level in turn, won on a good stride, paid and unlocked; Next leads on, and home after the last.</summary>
    private void GoodRounds(Player player, HubPlayer hub, JumpRound round)
    {
        FromTheList(player, hub, 1);
        for (int level = 1; level <= Levels; level++)
        {
            PlayerData before = JumpRound.Saved;
            round.Begin(shot: level == 1 ? null : $"details-{level}");
            round.Pace(GoodPace);
            round.RideToTheEnd(jumps: true, RoundSeconds, fence => ShotAt(player, level, fence));
            PlayerData after = JumpRound.Saved;
            float target = round.Director.CurrentLevel!.targetTime;
            player.Note($"level {level}: {round.Faults} faults in {round.Director.Rider!.courseTime:0.0} s of {target} allowed, {round.Director.Rider.PerfectJumps} perfect");
            string down = string.Join(", ", round.Director.Rider.individualEvent!.jumpPoles
                .Where(obstacle => JumpCourse.Trigger(obstacle)!.piecesKnocked > 0).Select(obstacle => obstacle.Name));
            if (down.Length > 0)
                player.Note($"  down: {down}");

            player.Expect(round.Faults <= 2, $"level {level} won");
            player.Expect(Unlocked(after) == Math.Min(level + 1, Levels), $"the level after {level} unlocked");
            player.Expect(after.totalCoins > before.totalCoins, $"level {level} paid");
            player.Wait(1);
            player.Shot($"result-{level}");
            NextLevel(player, hub, level);
        }
    }

    // A picture at the second fence of every course, and at every third of the last.
    private void ShotAt(Player player, int level, int fence)
    {
        if (fence == 1)
            player.Shot($"course-{level}");
        else if (level == Levels && fence % 3 == 0)
            player.Shot($"course-{level}-fence-{fence + 1}");
    }

    private void NextLevel(Player player, HubPlayer hub, int level)
    {
        if (NumberIncrementer.instance!.number < StaminaToContinue)
        {
            // Next is refused: the horse is tired. Home, stamina from the store, and on from the list.
            AdCards.CloseIfShown(player);
            player.Press(Key.N);
            player.Expect(Director!.notify_Popup!.IsShown && player.Text(RefusalText).IsVisible, "the refusal notice");
            player.Expect(Stage.Current.Name == SceneName, "the result page stays");
            player.Shot("refused-next");
            player.Press(Key.H);
            hub.Arrive();
            BuyStamina(player, hub);
            if (level < Levels)
                FromTheList(player, hub, level + 1);

            return;
        }

        AdCards.CloseIfShown(player);
        player.Press(Key.N);
        player.UntilScene("Loading");
        player.UntilScene(level < Levels ? SceneName : "OpenWorld");
    }

    private static void BuyStamina(Player player, HubPlayer hub)
    {
        hub.OpenHub();
        hub.Open(Key.Digit8, hub.Hub.storePage);
        player.Press(Key.N);
        player.Press(Key.Digit3);
        hub.Back(hub.Hub.mainPanel);
        hub.Back(null);
    }

    protected abstract int StaminaAtStart { get; }

    protected abstract int StaminaToContinue { get; }
}
