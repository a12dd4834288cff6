using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>
/// A quest of three competition wins: someone asks, three levels of the mode are won through the hub, and the
/// same someone pays. Cross-country for Elena and the carter's licence for Martha are told this way.
/// </summary>
internal static class LevelsQuest
{
    public static void Write(
        StoryWorld world, QuestData quest, QuestData after, Cast.Character giver, CompleteLevelType mode, string task,
        LinePart[] asking, LinePart[] thanking, params Action[] onDone)
    {
        SceneObject marker = world.MarkerOver(giver.Body, giver.Data.title);
        Complete3Levels won = new();
        CheckCompletedLevels wins = world.Scene.Add(quest.quest_id + " wins").Add(new CheckCompletedLevels { levelType = mode, levelsCount = won });

        QuestSteps steps = world.Quest(quest).Begin(OnTalk(giver.Data), [IsCompleted(after), .. asking]);
        steps.Step(task, Whenever(), Holds(new Holding(() =>
        {
            wins.CheckLevels();
            return won.isCompleted;
        })));
        steps.Step("Talk to " + giver.Data.title, OnTalk(giver.Data), [.. thanking, Act(StoryActs.Call(onDone))]);

        world.Guide.Guide(quest, StoryGuide.BeforeStart, new Guidance("Talk to " + giver.Data.title, marker));
        world.Guide.Guide(quest, 0, new Guidance(task, Count: () => (Math.Clamp(Won(mode), 0, 3), 3)));
        world.Guide.Guide(quest, 1, new Guidance("Talk to " + giver.Data.title, marker));
    }

    /// <summary>Levels won of a mode: one fewer than those open, since the first is open from the start.</summary>
    private static int Won(CompleteLevelType mode) => HorseManager.instance?.playerdata is not { } profile ? 0 : mode switch
    {
        CompleteLevelType.ShowJumping => profile.unlockedShowJumpingLevels - 1,
        CompleteLevelType.CrossCountry => profile.unlockedCrossCountryLevels - 1,
        _ => profile.unlockedTransportLevels - 1,
    };
}
