/*
 * Builds the scene that ActorsPlaytest rides through. Build lays out the valley, puts the rider,
 * quests and actors in it, then has Write and WriteCamp add the story events. Those events form a
 * chain: the closing actions of one start the quest that the next one tests for, down to the
 * thief's capture, which completes the last. The playtest follows progress through the static
 * quests and Actors.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Actors;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Playtests.Actors;

/// <summary>
/// The real valley with the quest actors and a small story of its own that starts them one after another: the
/// paddock's four poles, then the boars in Jones's field and Jones, then Francis's walk from the village to the pond.
/// </summary>
public static class ActorsRehearsal
{
    public const string Name = "Actors rehearsal";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>
    /// One instance of each quest serves the shelf, the story's tests and actions, and the
    /// playtest's IsCompleted checks.
    /// </summary>
    public static QuestData Poles { get; } = new() { quest_id = "rehearse-poles", title = "Four Poles", desc = "Jump the four poles in the paddock.", sort_order = 1 };

    public static QuestData Boars { get; } = new() { quest_id = "rehearse-boars", title = "Boars in the Corn", desc = "Chase the boars out of Jones's field.", sort_order = 2 };

    public static QuestData Follow { get; } = new() { quest_id = "rehearse-follow", title = "After Francis", desc = "Follow Francis out of the village.", sort_order = 3 };

    public static QuestData Pride { get; } = new() { quest_id = "rehearse-pride", title = "Pride Comes Home", desc = "Catch the thief and free Pride.", sort_order = 4 };

    /// <summary>The actors, for the script to read where things are; it acts only by keys.</summary>
    public static QuestActors? Actors { get; private set; }

    private static void Build(Scene scene)
    {
        ValleyScenery valley = ValleyScenery.Build(scene);
        scene.AddComponent(new ScreenEffects());
        RidingParty party = RidingParty.Build(scene, valley.Start, valley.StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        RidingHud.AddTo(scene, party);
        QuestManager quests = StorySetup.AddTo(scene, party, valley);
        QuestActors actors = QuestActors.AddTo(scene, party, valley, quests);
        // Null until the scene is first built, so the playtest reads it only after waiting for
        // this scene.
        Actors = actors;

        ActorData player = Character("player", "Rowan", PersonLook.Player, isPlayer: true);
        ActorData jones = Character("jones", "Jones", QuestCast.Jones);
        ActorData francis = Character("francis", "Francis", QuestCast.Francis);
        ActorData thief = Character("thief", "The thief", QuestCast.Thief);
        scene.AddComponent(new LibraryShelf { Actors = [player, jones, francis, thief], Quests = [Poles, Boars, Follow, Pride] });
        StoryInterface.AddTo(scene);
        party.Player.Object.Add(new Actor { data = player });
        // BoarRound halts the horse once it is less than 4 from Jones, inside this range of 6, so
        // that OnNear(jones) can fire. Francis is given no range because his event waits for a
        // visible object instead.
        actors.Boars.Jones.Owner.Add(new Actor { data = jones, trigger_range = 6 });
        actors.Francis.Walker.Add(new Actor { data = francis });
        actors.Hideout.ThiefBody.Add(new Actor { data = thief, trigger_range = 3 });

        // Francis's conversation is offered when someone stops him: the story watches for it.
        SceneObject stopped = scene.Add("Francis stopped");
        // Must start hidden: francis-stopped tests whether this object is visible, and would
        // otherwise fire as soon as the Follow quest began.
        stopped.Hide();
        actors.Francis.Francis.enableDialogue = stopped;
        StoryBuilder story = new(scene.Add("Story"));
        Write(story, actors, jones, francis, stopped);
        WriteCamp(story, actors, thief);
    }

    // The camp: the thief, once run down, gives up; Pride is then free to find the way home.
    private static void WriteCamp(StoryBuilder story, QuestActors actors, ActorData thief)
    {
        // Needs the Pride quest active as well as the rider near, so passing the thief earlier
        // does nothing. CampRaid keeps chasing until isBusted is set, which happens only after his
        // line.
        story.Event("thief-caught", OnNear(thief), IsActive(Pride),
            thief.Says("All right, all right! Take your horse.").Lasting(3).Then(Call(() => actors.Hideout.Thief.isBusted = true), CompleteQuest(Pride))).InGame();
    }

    private static void Write(StoryBuilder story, QuestActors actors, ActorData jones, ActorData francis, SceneObject stopped)
    {
        story.Event("poles-begin", AtStart(),
            Narrate("Elena's poles are set out in the paddock. Clear all four!").Lasting(3).Then(StartQuest(Poles), Call(actors.Poles.Start))).InGame();
        // Completing Poles makes IsActive(Poles) false, which keeps this event from firing again
        // while the pole count still holds.
        story.Event("poles-done", Whenever(), IsActive(Poles), Holds(actors.Poles.Count),
            Narrate("Four clean jumps! Now, Jones's field is full of boars.").Lasting(3)
                .Then(CompleteQuest(Poles), StartQuest(Boars), Call(actors.Boars.Start))).InGame();
        // JonesTalks keeps Jones quiet while boars are still about, even if the rider comes near.
        // Without InGame, his two lines go to the panel that BoarRound reads and advances with E.
        story.Event("jones-thanks", OnNear(jones), IsActive(Boars), IsVisible(actors.Boars.JonesTalks),
            jones.Says("Every last one of them, over my own hurdle! My corn thanks you.").Showing("Talk"),
            jones.Says("Francis was asking after you in the village. Something about a missing horse.")
                .Then(CompleteQuest(Boars), StartQuest(Follow), Call(actors.Boars.Jones.SendJonesAway, actors.Francis.Start)));
        // The hideout and Pride are started here, before the rider heads for the camp, and
        // StartQuest(Pride) is what lets thief-caught fire.
        story.Event("francis-stopped", Whenever(), IsActive(Follow), IsVisible(stopped),
            francis.Says("The fisherman saw hoof prints heading into the woods. Come on!").Lasting(4)
                .Then(Call(actors.Francis.OnIntoTheWoods, actors.Hideout.Start, actors.Pride.Start), Hide(stopped), CompleteQuest(Follow), StartQuest(Pride))).InGame();
    }

    /// <summary>
    /// The bubble floats 0.3 above the head: a build 1.8 tall puts it at 2.1. The animator is given
    /// as a function, so each call makes a new one.
    /// </summary>
    private static ActorData Character(string id, string title, PersonLook look, bool isPlayer = false) => new()
    {
        actor_id = id,
        title = title,
        is_player = isPlayer,
        portrait = PersonModels.For(look),
        portrait_animator = () => new PersonAnimator(look.Build),
        bubble_offset = new Vector3(0, look.Build.Height + 0.3f, 0),
    };
}
