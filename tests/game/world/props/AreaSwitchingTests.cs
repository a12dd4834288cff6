/*
 * Checks the triggers that show an area with its neighbours and hide the other areas listed by the
 * scene's manager. Each test builds a manager holding four areas, places gates along Z, and walks
 * a tagged player into them. A gate acts only through the manager its currentScene names, so the
 * two must match for anything to switch. Shown then reads the areas back in list order.
 */
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Props;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Game.World.Props;

public sealed class AreaSwitchingTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SceneType.OpenWorld)]
    [InlineData(SceneType.CrossCountry)]
    [InlineData(SceneType.Transport)]
    public void Entering_an_area_keeps_it_and_its_neighbours_and_the_next_area_drops_the_first_unless_it_lists_it(SceneType type)
    {
        // A row of four areas, each trigger 20 m apart; its neighbours are the areas on either side.
        List<SceneObject> areas = Manager(type);
        // Neighbours off the row are dropped: gate 0 lists only area 1, gate 1 lists 0 and 2, gate
        // 3 lists only 2.
        for (int i = 0; i < 4; i++)
            Trigger(type, i, areas, [.. new[] { i - 1, i + 1 }.Where(n => n is >= 0 and < 4)]);

        SceneObject player = Player();
        Walk(player, 0);
        Assert.Equal([true, true, false, false], Shown(areas));

        Walk(player, 1);
        Assert.Equal([true, true, true, false], Shown(areas));

        // The way to gate 3 leads through gate 2, which shows 1, 2 and 3; gate 3 then hides area
        // 1.
        Walk(player, 3);
        Assert.Equal([false, false, true, true], Shown(areas));

        // Leaving a trigger restores nothing.
        Walk(player, 5);
        Assert.Equal([false, false, true, true], Shown(areas));
    }

    [Theory]
    [InlineData(SceneType.OpenWorld, SceneType.CrossCountry)]
    [InlineData(SceneType.CrossCountry, SceneType.OpenWorld)]
    [InlineData(SceneType.OpenWorld, SceneType.Transport)]
    [InlineData(SceneType.Transport, SceneType.CrossCountry)]
    public void A_trigger_does_nothing_unless_the_manager_that_its_scene_type_names_is_live(SceneType present, SceneType asked)
    {
        List<SceneObject> areas = Manager(present);
        // With no neighbours listed, a working gate would hide areas 1 to 3, so all four still
        // shown means it did nothing.
        Trigger(asked, 0, areas, []);
        Walk(Player(), 0);
        Assert.Equal([true, true, true, true], Shown(areas));
    }

    [Fact]
    public void Only_what_ends_hidden_is_hidden_so_a_kept_area_goes_on_running_and_a_destroyed_manager_stops_the_switching()
    {
        List<SceneObject> areas = Manager(SceneType.CrossCountry);
        Trigger(SceneType.CrossCountry, 0, areas, [1]);
        Trigger(SceneType.CrossCountry, 1, areas, [0]);
        Counter kept = areas[0].Add(new Counter());
        SceneObject player = Player();
        Walk(player, 0);
        Walk(player, 1);
        // Area 0 is kept by both gates. Hiding everything first and then showing what is kept
        // would raise this count above 1.
        Assert.Equal(1, kept.Shows);
        Assert.Equal([true, true, false, false], Shown(areas));

        CrossCountryManager.instance!.Owner.Destroy();
        Assert.Null(CrossCountryManager.instance);
        // Area 3 was hidden by the earlier gates. Shown by hand, it would be hidden again at gate
        // 0 if the switching still ran.
        areas[3].Show();
        Walk(player, 0);
        Assert.True(areas[3].IsShown);
    }

    /// <summary>
    /// The areas start shown, and the manager gets the same list the caller keeps, so gates and
    /// asserts refer to the same objects.
    /// </summary>
    private List<SceneObject> Manager(SceneType type)
    {
        SceneObject holder = game.Scene.Add("Manager");
        List<SceneObject> areas = [.. Enumerable.Range(0, 4).Select(i => game.Scene.Add($"Area {i}"))];
        switch (type)
        {
            case SceneType.OpenWorld:
                holder.Add(new QuestManager()).allObjectsInHorseSet = areas;
                break;
            case SceneType.CrossCountry:
                // Only its area list is wanted here, not a run, which would go home for want of a profile.
                holder.Add(new CrossCountryManager { Enabled = false }).allObjectsInHorseSet = areas;
                break;
            default:
                holder.Add(new TransportManager()).allObjectsInHorseSet = areas;
                break;
        }

        return areas;
    }

    private void Trigger(SceneType type, int index, List<SceneObject> areas, int[] neighbours)
    {
        SceneObject gate = game.Scene.Add($"Gate {index}", new Vector3(0, 1, index * 20));
        gate.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(10, 2, 10))) { IsTrigger = true });
        gate.Add(new ActivateAdjacentObjects
        {
            currentScene = type,
            thisGameObjectObjects = areas[index],
            adjacentObjects = [.. neighbours.Select(n => areas[n])],
        });
    }

    private SceneObject Player()
    {
        // Starts at z -30, well short of gate 0, whose box begins at z -5, so the first walk is a
        // real entry.
        SceneObject player = game.Scene.Add("Player", new Vector3(0, 1, -30));
        player.Tag = ActivateAdjacentObjects.PlayerTag;
        player.Add(new Collider(Shape.Sphere(Vector3.Zero, 0.5f)) { Motion = BodyMotion.Kinematic });
        game.Frames(2);
        return player;
    }

    /// <summary>Walks, step by physics step, to the middle of an area's trigger.</summary>
    private void Walk(SceneObject player, int index)
    {
        Vector3 goal = new(0, 1, index * 20);
        while (Vector3.Distance(player.Position, goal) > 0.01f)
        {
            Vector3 gap = goal - player.Position;
            // The last step is cut to the remaining gap, so the player lands on the goal instead
            // of swinging past it and looping on.
            player.Position += gap.Unit() * MathF.Min(gap.Length(), 0.3f);
            game.Frames();
        }

        game.Frames(3);
    }

    private static bool[] Shown(List<SceneObject> areas) => [.. areas.Select(area => area.IsShown)];

    private sealed class Counter : Component
    {
        public int Shows { get; private set; }

        protected override void OnShown() => Shows++;
    }
}
