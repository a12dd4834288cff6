using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// Keeps account of the coins, diamonds and experience the story pays, beat by beat. A beat played in the valley
/// alone gains exactly what the quests it completes pay, with what the story pays or takes besides, as one
/// uninterrupted run does; a reward paid twice, or a quest paid again on its next step after a restart, shows as
/// more. A beat that goes to a competition earns its prizes too, so there it is only held to at least that.
/// </summary>
internal sealed class StoryLedger
{
    private readonly Player player;
    private StoryWallet before;
    private HashSet<string> doneBefore = [];
    private bool leftTheValley;

    public StoryLedger(Player player)
    {
        this.player = player;
        player.Session.FrameEnded += () => leftTheValley |= Stage.Current?.Name is not (null or "OpenWorld");
    }

    /// <summary>The experience gained since the story began, as the profile holds it.</summary>
    public int Experience => StoryWallet.Now.Experience;

    public void Open()
    {
        before = StoryWallet.Now;
        doneBefore = Completed();
        leftTheValley = false;
    }

    /// <summary>Holds the beat just played to what its completed quests, and the story besides, pay.</summary>
    public void Close(Beat beat)
    {
        List<string> finished = [.. Completed().Except(doneBefore)];
        StoryWallet owed = beat.Also;
        for (int number = 0; number < ValleyQuests.All.Count; number++)
        {
            if (!finished.Contains(ValleyQuests.All[number].quest_id))
                continue;

            QuestRewardItem pay = QuestManager.instance!.questReward[number];
            owed = new StoryWallet(owed.Coins + pay.coins, owed.Diamonds + pay.diamonds, owed.Experience + pay.playerXpReward);
        }

        StoryWallet now = StoryWallet.Now;
        StoryWallet gained = new(now.Coins - before.Coins, now.Diamonds - before.Diamonds, now.Experience - before.Experience);
        string quests = finished.Count == 0 ? "no quest" : string.Join(", ", finished);
        if (leftTheValley)
        {
            bool atLeast = gained.Coins >= owed.Coins && gained.Diamonds >= owed.Diamonds && gained.Experience >= owed.Experience;
            player.Expect(atLeast, $"\"{beat.Name}\" paid at least the {owed} of {quests}, and gained {gained}");
        }
        else
        {
            player.Expect(gained == owed, $"\"{beat.Name}\" paid the {owed} of {quests} once, and gained {gained}");
        }
    }

    private static HashSet<string> Completed() => [.. ValleyQuests.All.Where(quest => quest.IsCompleted()).Select(quest => quest.quest_id)];
}
