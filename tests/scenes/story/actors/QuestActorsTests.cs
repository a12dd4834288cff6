/*
 * Checks the story's actors in a valley put together in order: scenery, riding party, quests, and
 * last the actors, which are given all three. The fixture does this in its constructor and xUnit
 * hands one built valley to the tests of a class, so whatever a test starts stays started for the
 * tests after it. The first class measures more than it plays, asking the navigation mesh for
 * paths and comparing points with the map. The long walk home has a class to itself, and so a
 * fixture and a valley to itself.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Game.World.Actors;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Navigation;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Actors;
using Canterbrook.Scenes.Story.Valley;
using SceneNavigation = Canterbrook.Platform.Navigation.Navigation;

namespace Canterbrook.Tests.Scenes.Story.Actors;

/// <summary>The valley with the quest actors, built once for all the tests that look at them; only one starts any.</summary>
public sealed class ActorsValley : IDisposable
{
    public ActorsValley()
    {
        // The delegate only describes how to build the scene. Valley and Actors stay null until
        // loading runs it, which is why both are nullable.
        Game = new TestGame(new SceneDefinition("Valley", scene =>
        {
            Valley = ValleyScenery.Build(scene);
            RidingParty party = RidingParty.Build(scene, Valley.Start, Valley.StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
            QuestManager quests = StorySetup.AddTo(scene, party, Valley);
            Actors = QuestActors.AddTo(scene, party, Valley, quests);
        }));
        Stage.Load("Valley");
        // Sixty frames at the default rate pass here, so the tests meet a valley that is already
        // running.
        Game.Seconds(1);
    }

    public TestGame Game { get; }
    public ValleyScenery? Valley { get; private set; }
    public QuestActors? Actors { get; private set; }

    /// <summary>
    /// Stops the run and deletes its temporary data folder, once the last test of the class is
    /// done.
    /// </summary>
    public void Dispose() => Game.Dispose();
}

/// <summary>The quest actors in the real valley: waiting unseen, and each of their ways one that can be walked.</summary>
public sealed class QuestActorsTests(ActorsValley built) : IClassFixture<ActorsValley>
{
    private TestGame Game => built.Game;
    private ValleyScenery Valley => built.Valley!;
    private QuestActors Actors => built.Actors!;

    [Fact]
    public void Everything_waits_unseen_until_the_story_starts_it_and_the_field_holds_only_the_stories_boars()
    {
        // These checks have to come before the two Start calls below, which bring the boars and
        // poles to life.
        SceneObject[] waiting =
        [
            Actors.Poles.Root, Actors.Boars.Root, Actors.Boars.ChaseReach, Actors.Boars.Jones.Owner, Actors.Francis.Walker,
            Actors.Hideout.ThiefBody, Actors.Hideout.Guard, Actors.Pride.Horse,
        ];
        Assert.All(waiting, item => Assert.False(item.IsActive, item.Name));
        // Searches the whole stage by name, so a boar put there by anything but the story would be
        // found too.
        Assert.DoesNotContain(Stage.ActiveObjects(), item => item.Name.StartsWith("Boar", StringComparison.Ordinal));
        // Asks for the same instance, not an equal one: a pole counted through either reference
        // must show in the other.
        Assert.Same(Actors.Poles.Count, QuestManager.instance!.PolesCounter!.jumpPoles);

        Actors.Boars.Start();
        Actors.Poles.Start();
        // Gives the boars 360 frames to walk to their plants, stop and begin to eat. The path test
        // may run before or after this one, so its ways must hold from either standing place.
        Game.Seconds(6);
        Assert.All(Actors.Boars.Boars, boar => Assert.Equal(BoarAction.EatPlants, boar.boarAction));
        Assert.All(Actors.Boars.Boars, boar => Assert.True(
            boar.agent!.IsStopped, $"{boar.Owner.Name} at {boar.Owner.Position}, its plants at {boar.eatPlantTarget!.Position}"));
        Vector3 player = QuestManager.instance!.player!.Position;
        // Works out the expected boar independently, by straight-line distance from the player,
        // height included.
        WildBoars nearest = Actors.Boars.Boars.MinBy(boar => Vector3.Distance(boar.Owner.Position, player))!;
        Assert.Equal(nearest.Owner.Position, Actors.Boars.NextBoar.Position);
        // Only the first pole is lit at the start. Comparing whole sequences also fixes the number
        // of highlights at four.
        Assert.Equal([true, false, false, false], Actors.Poles.Training.jumpPolesEffects.Select(highlight => highlight.IsActive));
    }

    [Fact]
    public void Every_way_a_quest_walker_is_sent_along_can_be_walked_from_where_it_stands()
    {
        // The mesh is asked directly, so nobody has to walk. FindPath needs a list for its
        // corners, but only its true or false is used here, so one list serves for all the calls.
        NavMesh mesh = SceneNavigation.Current!.Mesh!;
        List<Vector3> corners = [];
        void Walkable(Vector3 from, Vector3 to, string what) => Assert.True(mesh.FindPath(from, to, corners), what);

        foreach (WildBoars boar in Actors.Boars.Boars)
        {
            // The two legs share the plants as their joint: from where the boar stands to its
            // food, then from the food to its hiding place.
            Walkable(boar.Owner.Position, boar.eatPlantTarget!.Position, $"{boar.Owner.Name} to its plants");
            Walkable(boar.eatPlantTarget.Position, boar.runawayTarget!.Position, $"{boar.Owner.Name} out to the thicket");
        }

        JonesMove jones = Actors.Boars.Jones;
        Walkable(jones.Owner.Position, jones.startPos!.Position, "Jones up to his gate");
        Walkable(jones.startPos.Position, jones.awayPos!.Position, "Jones home");
        // Joins both of Francis's ways into one chain. The first point into the woods is skipped,
        // so the joining leg runs from the last pond point to the second woods point.
        Ways(Walkable, "Francis", [Actors.Francis.Walker, .. Actors.Francis.ToThePond.Children, .. Actors.Francis.IntoTheWoods.Children.Skip(1)]);
        // The first point is added again at the end to close the round: points A, B, C give the
        // legs A-B, B-C and C-A.
        Ways(Walkable, "the thief", [.. Actors.Hideout.Thief.wayPath!.Children, Actors.Hideout.Thief.wayPath.Children[0]]);
        Assert.Contains(Actors.Francis.ToThePond.Children, point => Vector3.Distance(point.Position, Actors.Francis.Greeting.Position) < 5);
    }

    [Fact]
    public void Prides_way_home_keeps_to_dry_ground_from_the_pen_to_the_stable_yard()
    {
        IReadOnlyList<SceneObject> points = Actors.Pride.WayHome.Children;
        // Points within 14 of the bridge are excused, as a way over a bridge has water beneath it.
        // The rest must have a depth of exactly 0.
        Assert.All(points.Where(point => Vector2.Distance(point.Position.OnMap(), ValleyMap.Bridge.At) > 14),
            point => Assert.Equal(0, Valley.Heights.WaterDepthAt(point.Position.OnMap())));
        // Zipping the list with itself moved on by one pairs each point with the next, so ten
        // points give nine pairs. The limits rule out both doubled points and long gaps.
        Assert.All(points.Zip(points.Skip(1)), pair => Assert.True(
            Vector3.Distance(pair.First.Position, pair.Second.Position) is > 1 and < 14, $"From {pair.First.Position} to {pair.Second.Position}"));
        Assert.InRange(Vector2.Distance(points[^1].Position.OnMap(), ValleyMap.Stable.At), 0, 12);
    }

    private static void Ways(Action<Vector3, Vector3, string> walkable, string who, SceneObject[] points)
    {
        // Starts at 1 because each leg looks back to the point before; a single point has no leg
        // to check.
        for (int i = 1; i < points.Length; i++)
            walkable(points[i - 1].Position, points[i].Position, $"{who} from {points[i - 1].Position} to {points[i].Position}");
    }
}

/// <summary>Pride's walk home on its own, in a valley of its own, since it takes the horse the best part of three minutes.</summary>
public sealed class PrideHomeTests(ActorsValley built) : IClassFixture<ActorsValley>
{
    /// <summary>
    /// Sticking shows up as a timeout: Until fails the test when 300 game seconds pass without
    /// Pride getting home.
    /// </summary>
    [Fact]
    public void Once_set_off_Pride_trots_out_of_the_pen_and_all_the_way_to_the_stable_door_without_sticking()
    {
        PrideAndWayHome pride = built.Actors!.Pride;
        pride.Start();
        // Start alone must not count as being home; SetPath is what sends the horse off.
        built.Game.Seconds(1);
        Assert.False(pride.IsHome);

        pride.Pride.SetPath();
        built.Game.Until(() => pride.IsHome, withinSeconds: 300);
        // Checks the place as well as the flag, on the map only, so a difference in height does
        // not matter.
        Assert.InRange(Vector2.Distance(pride.Horse.Position.OnMap(), pride.WayHome.Children[^1].Position.OnMap()), 0, 2.5f);

        pride.Pride.StopHorse();
        Assert.False(pride.Pride.horse_AI!.Enabled);
    }
}
