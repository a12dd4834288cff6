using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// Keeps account of the experience the story pays, beat by beat. A beat played in the valley alone gains exactly
/// what the quests it completes pay, as one uninterrupted run does; a reward paid twice, or a quest paid again on
/// its next step after a restart, shows as more. A beat that goes to a competition earns its prizes too, so there
/// it is only held to at least the quests' pay.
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

    /// <summary>Holds the beat just played to what its completed quests pay.</summary>
    public void Close(string beat)
    {
        List<string> finished = [.. Completed().Except(doneBefore)];
        int owed = 0;
        for (int number = 0; number < ValleyQuests.All.Count; number++)
        {
            if (finished.Contains(ValleyQuests.All[number].quest_id))
                owed += QuestManager.instance!.questReward[number].playerXpReward;
        }

        int gained = StoryWallet.Now.Experience - before.Experience;
        string quests = finished.Count == 0 ? "no quest" : string.Join(", ", finished);
        if (leftTheValley)
            player.Expect(gained >= owed, $"\"{beat}\" paid at least the {owed} XP of {quests}, and gained {gained}");
        else
            player.Expect(gained == owed, $"\"{beat}\" paid the {owed} XP of {quests} once, and gained {gained}");
    }

    private static HashSet<string> Completed() => [.. ValleyQuests.All.Where(quest => quest.IsCompleted()).Select(quest => quest.quest_id)];
}
