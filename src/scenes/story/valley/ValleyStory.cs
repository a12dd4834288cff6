/*
 * Builds the story in two calls that must come in order. Cast makes the people and puts their
 * actors on a shelf in the scene; Write then takes that same cast, along with the quest glue and
 * the world pieces, and returns the StoryWorld. Write makes the card and reward page first, since
 * the world is built around them, fills in what the glue lacks, and only then hands the world to
 * each quest's writer. The two competition quests share one writer and differ only in the people,
 * words and level type passed to it.
 */
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Cast;
using Canterbrook.Scenes.Story.Quests;
using Parlance;
using static Parlance.StoryWords;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Writes the valley's story into the world: the card, the reward page, the staging of conversations, the guide, and
/// the eleven quests, with the pieces they act on. Its people go on the story's shelf first, before the story engine.
/// </summary>
public static class ValleyStory
{
    /// <summary>The story's people, on the shelf that the story engine reads as it starts.</summary>
    public static ValleyCast Cast(Scene scene, ValleyScenery valley, RidingParty party)
    {
        ValleyCast cast = new(scene, valley, party.Player.Object);
        scene.AddComponent(new LibraryShelf { Actors = cast.Actors });
        return cast;
    }

    /// <summary>
    /// Call it once for a scene: a second call would add another card, reward page and story
    /// object, and point the glue at the newer ones.
    /// </summary>
    public static StoryWorld Write(Scene scene, RidingParty party, ValleyScenery valley, QuestManager glue, ValleyCast cast, StoryPieces pieces)
    {
        QuestCard card = QuestCard.AddTo(scene, glue);
        SceneObject story = scene.Add("Story");
        RewardPanel rewards = RewardPanel.AddTo(scene, glue);
        // The order of ValleyQuests.All matters to the guide, which leads with the first current
        // quest in it and counts an unbegun quest as current only when those before it are
        // completed. With the first two done and the third not begun, the card shows the third's
        // BeforeStart words.
        StoryWorld world = new()
        {
            Scene = scene,
            Valley = valley,
            Party = party,
            Story = new StoryBuilder(story),
            Cast = cast,
            Glue = glue,
            Guide = story.Add(new StoryGuide
            {
                Quests = ValleyQuests.All,
                Card = card,
                Glue = glue,
                Indoors = FarmhouseIndoors.Build(scene, valley, party.Player.Object),
            }),
            Rewards = rewards,
            PopUps = story.Add(new PopUpsAfterPages()),
            Save = story.Add(new SaveQuestData()),
        };
        world.PopUps.Pages.Add(rewards.Holder);
        glue.Q_Henry = cast.Henry.Body;
        // Keeps a counter the glue already has, and otherwise makes one with a target of 4. It
        // must be set before the quests are written, because PoleCount reads it without a null
        // check.
        glue.PolesCounter ??= story.Add(new CheckValue { jumpPoles = new JumpPoles(), targetCount = 4 });
        story.Add(new StoryHandles { Pieces = pieces });
        story.Add(new ConversationStaging { Glue = glue });
        story.Add(new TalkHint { Quests = glue });
        story.Add(new MountWatch { Glue = glue });
        glue.questReward = [.. QuestRewards.All];
        // The titles are copied once, in the list's order, so a title changed later would not
        // reach the glue.
        glue.questNames = [.. ValleyQuests.All.Select(quest => quest.title)];

        // Making the Waking only places a hidden camera and hidden covers; the player stays put
        // until Sleep is called.
        ArrivalQuest.Write(world, new Waking(scene, valley, glue));
        SaddlingUpQuest.Write(world, pieces.Actors.Poles);
        HayQuest.Write(world, pieces.Carrying);
        BoarsQuest.Write(world, pieces);
        PrideMissingQuest.Write(world, pieces);
        GuideQuest.Write(world);
        HeartHomeQuests.Write(world, pieces);
        MineQuest.Write(world, pieces);
        WriteCompetitionQuests(world);
        // Comes after the quests because Tasks finds only guidance already registered. It counts
        // from step 0 and stops at the first gap, so steps 0, 1 and 3 would list two tasks.
        JournalBook.AddTo(scene, ValleyQuests.All, world.Guide.Tasks);
        return world;
    }

    // Elena's cross-country and Martha's carter's licence: three wins each, asked for and paid for in person.
    private static void WriteCompetitionQuests(StoryWorld world)
    {
        ActorData elena = world.Cast.Elena.Data, martha = world.Cast.Martha.Data, me = world.Cast.Player;
        // The count of three stands here only in the words, and no number is passed, so the card's
        // line and the speeches must be kept in step with what LevelsQuest counts.
        LevelsQuest.Write(world, ValleyQuests.RisingAboveAndBeyond, ValleyQuests.BackWhereWeLeftOff, world.Cast.Elena,
            CompleteLevelType.CrossCountry, "Ride three cross-country courses (Tab, Events)",
            [
                elena.Says("Pride home, and the whole valley talking about you! I'd say you're ready for more than poles."),
                elena.Asks("Cross-country: logs, ditches, water, the lot. Three courses. Will you?",
                    Answer("Try and stop me."),
                    Answer("Water? Hazel hates water.")),
                elena.Says("Then you'll both learn to love it. The courses are on the Events page."),
            ],
            [
                elena.Says("Three courses clear! You ride like you were born in the saddle."),
                me.Says("Hazel did the hard part."),
                elena.Says("She did. Now take this, and take the long way home."),
            ]);
        // Names the quest written just above as its second quest, and alone passes the extra last
        // argument for the transport levels.
        LevelsQuest.Write(world, ValleyQuests.CartersLicence, ValleyQuests.RisingAboveAndBeyond, world.Cast.Martha,
            CompleteLevelType.Transport, "Drive three transport jobs (Tab, Transport)",
            [
                martha.Says("You'll be the one with the good hands. I need carters, and I need them now."),
                martha.Asks("Three jobs, on time, nothing broken, and the licence is yours.",
                    Answer("Where do I start?"),
                    Answer("Nothing broken at all?")),
                martha.Says("The Transport page in the hub. Hitch up and drive."),
            ],
            [
                martha.Says("Three jobs and not an egg cracked. Here's your licence, carter."),
                me.Says("Thank you, Martha."),
                martha.Says("More jobs are open to you now. Mind the ruts by the ford."),
            ],
            QuestManager.unlockTranspoerLevels);
    }
}
