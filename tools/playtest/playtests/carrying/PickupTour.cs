using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Game.World.Quests;
using Canterbrook.Playtests.Riding;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Playtests.Carrying;

/// <summary>
/// Rides out to the gardens and the orchard, looks at the feeds where they grow and fall and at the windfalls the
/// story scattered, and collects a carrot and an apple by the keys.
/// </summary>
public sealed class PickupTour : Playtest
{
    public override string Name => "pickups";

    // Past the story's first morning, with the player free in the farmyard.
    public override void Prepare(string dataFolder) => PreparedStory.ReadyToRide(dataFolder);

    public override IReadOnlyList<SceneDefinition> Scenes => [CarryRehearsal.Definition];

    public override void Play(Player player)
    {
        player.UntilScene(CarryRehearsal.Definition.Name);
        player.Wait(1);
        player.Press(Key.Enter);
        player.Wait(0.3f);
        Steering steering = new(player);
        Footwork feet = new(player);
        RandomSpawner windfalls = Stage.Find<RandomSpawner>()!;
        player.Expect(windfalls.spawned.Count == 6);

        steering.MountAndRide(4);
        new RouteRider(player, steering, new LaneRoute().Along(ValleyMap.OrchardLane, ValleyMap.OrchardLane.Start, ValleyMap.OrchardLane.End))
            .RideTo(int.MaxValue);
        CarryPlaytest.GetDown(player, steering, Stage.FindNamed("Player")!);

        Place gardens = ValleyMap.Gardens;
        // Round the south row of beds to the west end of the path between the rows.
        foreach (Vector2 waypoint in (ReadOnlySpan<Vector2>)[gardens.Local(8, -5.5f), gardens.Local(-18, -5.5f), gardens.Local(-18, 0), gardens.Local(-16.8f, 0)])
            feet.WalkTo(waypoint.AtHeight(feet.Position.Y), within: 1, "to the end of the garden path");

        player.Shot("gardens");
        Collect(player, feet, CollectableItems.Carrot, gardens.At, "carrot");

        foreach (Vector2 waypoint in (ReadOnlySpan<Vector2>)[gardens.Local(-18, 0), gardens.Local(-18, -5.5f), ValleyMap.Orchard.Local(0, 8)])
            feet.WalkTo(waypoint.AtHeight(feet.Position.Y), within: 1.2f, "into the orchard");

        player.Shot("orchard");
        Collect(player, feet, CollectableItems.Apple, ValleyMap.Orchard.At, "apple");
    }

    private static void Collect(Player player, Footwork feet, CollectableItems kind, Vector2 near, string name)
    {
        Collectables item = Stage.FindAll<Collectables>().Where(pickup => pickup.collectableItem == kind)
            .MinBy(pickup => Vector2.Distance(pickup.Owner.Position.OnMap(), near))!;
        Canterbrook.Game.Profile.Inventory inventory = Canterbrook.Game.Profile.Inventory.instance!;
        int id = (int)kind + 1;
        int before = inventory.items.WithId(id)?.amount ?? 0;
        Vector3 at = item.Owner.Position;
        feet.WalkTo(() => at, () => QuestManager.instance!.CollectButton!.button!.IsVisible, $"walking up to the {name}");
        player.Shot($"{name}-offered");
        player.Press(Key.E);
        player.Until(() => (inventory.items.WithId(id)?.amount ?? 0) == before + 1, withinSeconds: 2, what: $"the {name} in the inventory");
        player.Wait(0.3f);
        player.Shot($"{name}-gained");
    }
}
