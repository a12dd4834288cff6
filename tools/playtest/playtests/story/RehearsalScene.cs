/*
 * Builds a meadow scene with a rider, a horse and three townspeople, then gives those people
 * conversations that can start and complete quests. The scene definition holds Build as a
 * delegate, and Build lays out the ground and riding party first because the places of the people
 * are measured from the meadow's start. It then makes one ActorData per character, shares it
 * between the library shelf, the Actor in the scene and the spoken lines, and leaves the branching
 * talk to Write. The two quests are static, so repeated builds use the same quest objects.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.Riding;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryWords;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// A rehearsal of the story engine on the meadow: the player beside their horse, Henry ahead by the lane and Elena
/// a little off it, each with a conversation that branches, two quests, and the whole story interface.
/// </summary>
public static class RehearsalScene
{
    public const string Name = "Story rehearsal";

    public const string ElenaLongLine =
        "Oh, hello! I'm Elena, I run the riding school past the old stone bridge, and before you ask: yes, that grey "
        + "mare eating your hay is mine. Henry says you have a steady hand. Would you help me set out the poles for "
        + "tomorrow's lesson?";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>
    /// The initializer runs once, so the shelf and StartQuest receive the same object. Written as
    /// "=&gt; new()", each read would make a separate quest.
    /// </summary>
    public static QuestData Water { get; } = new()
    {
        quest_id = "water",
        title = "Water for Bess",
        desc = "Fill the trough by the barn before the heat comes.",
        sort_order = 1,
    };

    public static QuestData Poles { get; } = new()
    {
        quest_id = "poles",
        title = "Poles for the Lesson",
        desc = "Four poles in a line, four strides apart, for Elena's riding school.",
        sort_order = 2,
    };

    private static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());
        // Level directions relative to the way the player starts facing; subtracting right places
        // someone to the left.
        Vector3 ahead = Angles.Heading(meadow.StartYaw), right = Angles.Heading(meadow.StartYaw + 90);
        RidingParty party = RidingParty.Build(scene, meadow.Start, meadow.StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        RidingHud.AddTo(scene, party);

        PersonLook henryLook = PersonLook.Townsfolk(3), elenaLook = PersonLook.Townsfolk(8), tomLook = PersonLook.Townsfolk(12);
        ActorData player = Character("player", "Rowan", PersonLook.Player, isPlayer: true);
        ActorData henry = Character("henry", "Henry", henryLook);
        ActorData elena = Character("elena", "Elena", elenaLook, bubble: true);
        ActorData tom = Character("tom", "Old Tom", tomLook, bubble: true);
        scene.AddComponent(new LibraryShelf { Actors = [player, henry, elena, tom], Quests = [Water, Poles] });
        StoryInterface.AddTo(scene);
        // RidingParty has already made the player's body, so only the Actor is added here instead
        // of calling Person.
        party.Player.Object.Add(new Actor { data = player });

        // Six metres ahead and 1.2 to the left, turned by 180 degrees below to face back towards
        // the start.
        Vector3 henryAt = Grounded(meadow, meadow.Start + ahead * 6 - right * 1.2f);
        Vector3 elenaAt = Grounded(meadow, meadow.Start + ahead * 4 - right * 6);
        Person(scene, henry, henryLook, henryAt, meadow.StartYaw + 180);
        Person(scene, elena, elenaLook, elenaAt, meadow.StartYaw + 90);

        // Beside the way from Henry to Elena, near enough to pass a remark to whoever walks up to her.
        Vector3 towardsHenry = Vector3.Normalize((henryAt - elenaAt).Flat());
        // The cross product of up and a level unit vector is a level unit vector at right angles
        // to it. Tom is thus 1.2 along and 2.2 aside, about 2.5 from Elena on the map, so his
        // trigger range of 3 takes in the spot where she stands.
        Vector3 tomAt = Grounded(meadow, elenaAt + towardsHenry * 1.2f + Vector3.Cross(Vector3.UnitY, towardsHenry) * 2.2f);
        Person(scene, tom, tomLook, tomAt, Angles.YawOf(-towardsHenry)).trigger_range = 3;
        StoryBuilder story = new(scene.Add("Story"));
        Write(story, henry, elena);
        story.Event("tom-remark", OnNear(tom), tom.Says("Mind that grey mare of hers. She bites!").Lasting(3)).InGame();
    }

    /// <summary>
    /// Answers take the event they lead to as an object, so each branch must be created before the
    /// greeting that offers it.
    /// </summary>
    private static void Write(StoryBuilder story, ActorData henry, ActorData elena)
    {
        NarrativeEvent yes = story.Event("henry-yes", WhenAsked(),
            henry.Says("Good on you! The pump is by the barn. Mind the handle, it sticks.").Showing("Talk").Then(StartQuest(Water)));
        NarrativeEvent later = story.Event("henry-later", WhenAsked(),
            henry.Says("Suit yourself. She'll sulk at you all afternoon, mind."));
        story.Event("henry-hello", OnTalk(henry),
            henry.Says("Morning! You'll be the new hand up at Brookside. I'm Henry: I keep the horses fed and the gossip fresh.").Showing("Talk"),
            henry.Asks("Bess has drunk the trough dry already. Could you fill it before the heat comes?",
                Answer("Of course, I'll fetch the bucket.", goTo: yes), Answer("Maybe a little later.", goTo: later)));

        // Both lines belong to one event: the quest starts with the first and completes with the
        // second, with no poles to set out between them.
        NarrativeEvent help = story.Event("elena-help", WhenAsked(),
            elena.Says("Wonderful! Four poles in a line, four strides apart.").Showing("Talk").Then(StartQuest(Poles)),
            elena.Says("Done already? You're quicker than my last three helpers put together.").Then(CompleteQuest(Poles)));
        NarrativeEvent lesson = story.Event("elena-lesson", WhenAsked(), elena.Says("Trotting poles, for the little ones."));
        NarrativeEvent joke = story.Event("elena-joke", WhenAsked(), elena.Says("Ha! Then we have a bargain."));
        NarrativeEvent no = story.Event("elena-no", WhenAsked(), elena.Says("Another day, then."));
        // Only the last answer leads to an event that starts a quest; the other three just get a
        // reply.
        story.Event("elena-hello", OnTalk(elena),
            elena.Asks(ElenaLongLine,
                Answer("Not today, sorry.", goTo: no),
                Answer("What lesson is it?", goTo: lesson),
                Answer("Only if your mare leaves my hay alone.", goTo: joke),
                Answer("Yes, show me where they go.", goTo: help)));
    }

    /// <summary>
    /// The portrait animator is a factory, so a portrait gets its own animator and not the one
    /// posing the body in the scene. The bubble sits 0.3 above the head: a height of 1.7 gives an
    /// offset of 2.0.
    /// </summary>
    private static ActorData Character(string id, string title, PersonLook look, bool isPlayer = false, bool bubble = false) => new()
    {
        actor_id = id,
        title = title,
        is_player = isPlayer,
        show_bubble = bubble,
        portrait = PersonModels.For(look),
        portrait_animator = () => new PersonAnimator(look.Build),
        bubble_offset = new Vector3(0, look.Build.Height + 0.3f, 0),
    };

    /// <summary>
    /// Pass the look that was given to Character, or the portrait and the body will differ. The
    /// model view reads the pose of the animator added just before it, and the Actor is returned so
    /// the caller can adjust its trigger range.
    /// </summary>
    private static Actor Person(Scene scene, ActorData data, PersonLook look, Vector3 at, float yaw)
    {
        SceneObject person = scene.Add(data.title, at, yaw);
        person.Layer = Layer.Characters;
        PersonAnimator animator = person.Add(new PersonAnimator(look.Build));
        person.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        return person.Add(new Actor { data = data });
    }

    /// <summary>
    /// Keeps X and Z and replaces only the height, since offsets from the start carry the start's
    /// height with them.
    /// </summary>
    private static Vector3 Grounded(Meadow meadow, Vector3 point) => point with { Y = meadow.Heights.HeightAt(point) };
}
