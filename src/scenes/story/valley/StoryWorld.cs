using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Cast;
using Parlance;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Everything the valley's quests are written against: the scene and its story builder, the cast, the quest glue,
/// the card, the guide, the reward page, and the story's save. Each quest adds its events and guidance here.
/// </summary>
public sealed class StoryWorld
{
    public required Scene Scene { get; init; }
    public required ValleyScenery Valley { get; init; }
    public required RidingParty Party { get; init; }
    public required StoryBuilder Story { get; init; }
    public required ValleyCast Cast { get; init; }
    public required QuestManager Glue { get; init; }
    public required StoryGuide Guide { get; init; }
    public required RewardPanel Rewards { get; init; }

    /// <summary>Holds the level-up pop-up back while the story's pages are open.</summary>
    public required PopUpsAfterPages PopUps { get; init; }
    public required SaveQuestData Save { get; init; }

    /// <summary>The paddock's pole count, which the pole training adds to.</summary>
    public JumpPoles PoleCount => Glue.PolesCounter!.jumpPoles;

    /// <summary>What every step ends with: the story written to its file.</summary>
    public EffectPart[] Saving => [StoryActs.Call(Save.SavePlayerData)];

    /// <summary>A quest told in steps that each save, the last also paying and opening the reward page.</summary>
    public QuestSteps Quest(QuestData quest) =>
        Story.Quest(quest, Saving, [StoryActs.Call(() => Finish(quest))]);

    /// <summary>
    /// A quest that finishes another with it: both complete in the one moment, pay, and share one reward page.
    /// </summary>
    public QuestSteps Quest(QuestData quest, QuestData alsoFinishing) =>
        Story.Quest(quest, Saving, [StoryActs.CompleteQuest(alsoFinishing), StoryActs.Call(() => Finish(quest, alsoFinishing))]);

    /// <summary>Pays a finished quest by its number and shows what it paid.</summary>
    public void Finish(QuestData quest, QuestData? together = null)
    {
        Glue.QuestWiseReward(quest.sort_order);
        if (together is not null)
            Glue.AddQuestReward(together.sort_order);

        Glue.PlayQuestCompleteSound();
        Game.Services.Achievements.Achievements.instance?.UpdateAchievementByOne(1);
        Rewards.Open(together is null ? quest.title : together.title + " · " + quest.title);
    }

    /// <summary>A place the player is sent to, with its pin hidden until the story shows it.</summary>
    public (SceneObject Spot, SceneObject Marker) Spot(string name, Vector3 at)
    {
        SceneObject spot = Scene.Add(name, at);
        return (spot, WorldMarker.Over(Scene, spot, name));
    }

    public SceneObject MarkerOver(SceneObject target, string name) => WorldMarker.Over(Scene, target, name);

    /// <summary>
    /// An interact button offered at a place while a step is due, and the event that its press starts: the step's
    /// own event, which is offered every frame so that it starts with the press.
    /// </summary>
    public PlayerNear Offer(ButtonObj button, SceneObject spot, float metres, Func<bool> isDue)
    {
        PlayerNear near = new(spot, metres);
        spot.Add(new OfferedButton { Button = button, Near = near, IsDue = isDue });
        return near;
    }

    /// <summary>Keeps offering a step's event, so that it starts as soon as its press and place hold.</summary>
    public void KeepOffering(NarrativeEvent step) => Scene.Add(step.event_id + " offer").Add(new EventTriggered { narrativeEvent = step });

    /// <summary>True while the quest's step numbered <paramref name="step"/> is the one due.</summary>
    public static Func<bool> Due(QuestData quest, int step) => () => quest.IsActive() && quest.GetQuestProgress(QuestSteps.StepCounter) == step;
}
