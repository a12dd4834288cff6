using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Cast;
using Canterbrook.Scenes.Story.Quests;
using Parlance;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Writes the valley's story into the world: its people on the story's shelf, the card, the reward page, the
/// staging of conversations, the guide, and the eleven quests. Add it before the story engine, which reads the shelf.
/// </summary>
public static class ValleyStory
{
    public static StoryWorld AddTo(Scene scene, RidingParty party, ValleyScenery valley, QuestManager glue)
    {
        ValleyCast cast = new(scene, valley, party.Player.Object);
        scene.AddComponent(new LibraryShelf { Actors = cast.Actors });
        QuestCard card = QuestCard.AddTo(scene, glue);
        SceneObject story = scene.Add("Story");
        StoryWorld world = new()
        {
            Scene = scene,
            Valley = valley,
            Party = party,
            Story = new StoryBuilder(story),
            Cast = cast,
            Glue = glue,
            Guide = story.Add(new StoryGuide { Quests = ValleyQuests.All, Card = card, Glue = glue }),
            Rewards = RewardPanel.AddTo(scene, glue),
            Save = story.Add(new SaveQuestData()),
        };
        glue.Q_Henry = cast.Henry.Body;
        glue.PolesCounter = story.Add(new CheckValue { jumpPoles = new JumpPoles(), targetCount = 4 });
        story.Add(new ConversationStaging { Glue = glue });
        story.Add(new TalkHint { Quests = glue });
        story.Add(new MountWatch { Glue = glue });
        glue.questReward = [.. QuestRewards.All];
        glue.questNames = [.. ValleyQuests.All.Select(quest => quest.title)];

        ArrivalQuest.Write(world, new Waking(scene, valley, glue));
        SaddlingUpQuest.Write(world);
        return world;
    }
}
