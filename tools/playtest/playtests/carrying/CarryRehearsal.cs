using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Carrying;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;

namespace Canterbrook.Playtests.Carrying;

/// <summary>
/// The valley with a small story of its own round Bob's hay: Bob by his cart asks for the six bales, the job begins,
/// and once the sixth is on the cart the job shows the trigger of Bob's thanks, which ends the quest.
/// </summary>
public static class CarryRehearsal
{
    public static SceneDefinition Definition { get; } = new(OpenWorldScene.Name, Build);

    public static QuestData Hay { get; } = new()
    {
        quest_id = "bob-hay",
        title = "Bales Before the Rain",
        desc = "Carry Bob's six bales onto his cart.",
        sort_order = 1,
    };

    /// <summary>Where Bob waits: by the loose bales, clear of the cart and the pile.</summary>
    public static Vector2 BobAt => ValleyMap.HayYard.Local(9, -1.5f);

    private static void Build(Scene scene)
    {
        OpenWorldScene.Build(scene);
        SceneObject player = scene.Root.Children.ToArray().First(item => item.Name == "Player");
        CarryStarts starts = scene.Root.GetInChildren<CarryStarts>()!;
        HayStacks job = player.Get<HayStacks>()!;

        PersonLook bobLook = PersonLook.Townsfolk(9);
        ActorData rowan = Character("player", "Rowan", PersonLook.Player, isPlayer: true);
        ActorData bob = Character("bob", "Bob", bobLook);
        scene.AddComponent(new LibraryShelf { Actors = [rowan, bob], Quests = [Hay] });
        player.Add(new Actor { data = rowan });
        Vector3 bobAt = BobAt.AtHeight(scene.Root.GetInChildren<Canterbrook.Platform.Physics.Terrain>()!.Field.HeightAt(BobAt));
        Person(scene, bob, bobLook, bobAt, ValleyMap.HayYard.Yaw - 90);

        SceneObject thanks = scene.Add("Bob's thanks");
        thanks.Hide();
        job.secondTalk_Bob = thanks;

        StoryBuilder story = new(scene.Add("Story"));
        story.Event("bob-hello", OnTalk(bob),
            bob.Says("Rain by nightfall, and my back has given up on me.").Showing("Talk"),
            bob.Says("Six bales from the pile onto my cart, if you would. Get down off that horse first!")
                .Then(StartQuest(Hay), Call(starts.BeginHay)));
        story.Event("bob-thanks", OnTalk(bob), IsVisible(thanks),
            bob.Says("All six, and dry! You've saved my harvest.").Then(Hide(thanks), CompleteQuest(Hay)));
    }

    private static ActorData Character(string id, string title, PersonLook look, bool isPlayer = false) => new()
    {
        actor_id = id,
        title = title,
        is_player = isPlayer,
        portrait = PersonModels.For(look),
        portrait_animator = () => new PersonAnimator(look.Build),
        bubble_offset = new Vector3(0, look.Build.Height + 0.3f, 0),
    };

    private static void Person(Scene scene, ActorData data, PersonLook look, Vector3 at, float yaw)
    {
        SceneObject person = scene.Add(data.title, at, yaw);
        person.Layer = Layer.Characters;
        PersonAnimator animator = person.Add(new PersonAnimator(look.Build));
        person.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        person.Add(new Actor { data = data });
    }
}
