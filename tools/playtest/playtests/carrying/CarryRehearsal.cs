using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Carrying;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;

namespace Canterbrook.Playtests.Carrying;

/// <summary>
/// The valley with a small story of its own round the two carry jobs: Bob asks for his six bales, then Tim at the
/// market for his six boxes; each job begins from the talk, and once its sixth item is down it shows the trigger of
/// the thanks that ends its quest. At the start the story scatters windfalls round the orchard and the horse field.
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

    public static QuestData Boxes { get; } = new()
    {
        quest_id = "tim-boxes",
        title = "Boxes for the Fair",
        desc = "Carry Tim's six boxes from the dock to his cart.",
        sort_order = 2,
    };

    /// <summary>Where Bob waits: by the loose bales, clear of the cart and the pile.</summary>
    public static Vector2 BobAt => ValleyMap.HayYard.Local(9, -1.5f);

    /// <summary>Where Tim waits: at the loading yard's open end, clear of his cart and the dock.</summary>
    public static Vector2 TimAt => ValleyMap.LoadingYard.Local(4.5f, 6.5f);

    private static void Build(Scene scene)
    {
        OpenWorldScene.Build(scene);
        SceneObject player = scene.Root.Children.ToArray().First(item => item.Name == "Player");
        CarryStarts starts = scene.Root.GetInChildren<CarryStarts>()!;
        HayStacks job = player.Get<HayStacks>()!;

        PersonLook bobLook = PersonLook.Townsfolk(9), timLook = PersonLook.Townsfolk(14);
        ActorData rowan = Character("player", "Rowan", PersonLook.Player, isPlayer: true);
        ActorData bob = Character("bob", "Bob", bobLook);
        ActorData tim = Character("tim", "Tim", timLook);
        scene.AddComponent(new LibraryShelf { Actors = [rowan, bob, tim], Quests = [Hay, Boxes] });
        player.Add(new Actor { data = rowan });
        Canterbrook.Platform.Physics.HeightField heights = scene.Root.GetInChildren<Canterbrook.Platform.Physics.Terrain>()!.Field;
        Person(scene, bob, bobLook, BobAt.AtHeight(heights.HeightAt(BobAt)), ValleyMap.HayYard.Yaw - 90);
        Person(scene, tim, timLook, TimAt.AtHeight(heights.HeightAt(TimAt)), ValleyMap.LoadingYard.Yaw - 90);

        SceneObject thanks = scene.Add("Bob's thanks"), timsThanks = scene.Add("Tim's thanks");
        thanks.Hide();
        timsThanks.Hide();
        job.secondTalk_Bob = thanks;
        job.secondTalk_Tim = timsThanks;

        StoryBuilder story = new(scene.Add("Story"));
        RandomSpawner windfalls = scene.Root.GetInChildren<RandomSpawner>()!;
        story.Event("windfalls", AtStart(), Act(Call(windfalls.SpawnCollectibles)));
        story.Event("bob-hello", OnTalk(bob),
            bob.Says("Rain by nightfall, and my back has given up on me.").Showing("Talk"),
            bob.Says("Six bales from the pile onto my cart, if you would. Get down off that horse first!")
                .Then(StartQuest(Hay), Call(starts.BeginHay)));
        story.Event("bob-thanks", OnTalk(bob), IsVisible(thanks),
            bob.Says("All six, and dry! You've saved my harvest.").Then(Hide(thanks), CompleteQuest(Hay)));
        story.Event("tim-hello", OnTalk(tim), IsCompleted(Hay),
            tim.Says("You're the one who saved Bob's hay? Then you'll not mind a few boxes.").Showing("Talk"),
            tim.Says("Six from the dock to my cart: four beside it, the last two up on the bed.")
                .Then(StartQuest(Boxes), Call(starts.BeginBoxes)));
        story.Event("tim-thanks", OnTalk(tim), IsVisible(timsThanks),
            tim.Says("Lovely. The fair can open after all.").Then(Hide(timsThanks), CompleteQuest(Boxes)));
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
