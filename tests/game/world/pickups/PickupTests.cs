/*
 * Checks feeds and diamonds on their way from the ground to the player's stock: collecting them,
 * the zone that offers the collect button, and the spawners that lay them out. The constructor
 * adds to a hub stage what collecting reaches for: a quest manager with its button, an inventory,
 * and a canvas with a pop-up factory. Tests build their objects through Pickup, Template or
 * Walker, step frames so the components can react, then read the inventory, profile, pop-up or
 * scene.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;
using Canterbrook.Tests.Game.World.Hub;
using Canterbrook.Tests.Platform.Navigation;
using Parlance;

namespace Canterbrook.Tests.Game.World.Pickups;

public sealed class PickupTests : IDisposable
{
    private readonly HubStage stage = new();
    private readonly QuestManager quests;
    private readonly Inventory inventory;

    public PickupTests()
    {
        quests = stage.Game.Scene.Add("Quests").Add(new QuestManager { diamondsIcon = new Icon("<svg id='diamond'/>") });
        SceneObject holder = stage.Game.Scene.Add("Collect button");
        quests.CollectButton = holder.Add(new ButtonObj { interactButtonType = InteractButtonType.CollectButton });

        // Listed out of id order, as a player's inventory is once feeds were gained in another order.
        int[] held = [4, 1, 12, 7];
        // Ids 4, 1, 12 and 7 are held, with icons of their own. The catalogue covers ids 1 to 12
        // without icons, and the sprites stand in id order from index 0. Looking an entry up by
        // position instead of id would show: id 4 sits at index 0.
        inventory = stage.Game.Add(new Inventory
        {
            items = [.. held.Select(id => new Item { id = id, itemName = $"Kind {id}", icon = new Icon($"<svg id='{id}'/>") })],
            catalogue = [.. Enumerable.Range(1, 12).Select(id => new Item { id = id, itemName = $"Kind {id}" })],
            itemSprites = [.. Enumerable.Range(1, 12).Select(id => new Icon($"<svg id='sprite {id}'/>"))],
        });
        stage.Hub.mainCanvas = stage.Game.Scene.Add("Main canvas");
        stage.Hub.collectablePrefab = () =>
        {
            SceneObject popUp = new("Gain");
            popUp.Add(new DestroyHealthPopUp { collectType = CollectType.Collectables });
            return popUp;
        };
        stage.Game.Frames();
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(CollectableItems.Apple, 4)]
    [InlineData(CollectableItems.Carrot, 1)]
    [InlineData(CollectableItems.HorseTreat, 12)]
    [InlineData(CollectableItems.Beetroot, 9)]
    public void A_feed_goes_to_the_inventory_entry_of_its_id_with_that_entrys_icon_and_the_pickup_is_gone(CollectableItems kind, int id)
    {
        // Beetroot, id 9, is in the catalogue but not held, so the lookup gives null and the count
        // starts from 0; collecting must then create the entry.
        int before = inventory.items.WithId(id)?.amount ?? 0;
        Collectables pickup = Pickup(kind);
        pickup.CollectItem();
        stage.Game.Frames();

        Assert.Equal(before + 1, inventory.items.WithId(id)!.amount);
        Assert.Equal(1, inventory.items.Sum(item => item.amount));
        Assert.True(pickup.Owner.IsDestroyed);
        DestroyHealthPopUp gain = stage.Hub.mainCanvas!.GetInChildren<DestroyHealthPopUp>()!;
        Assert.Equal(1, gain.collectableAmount);
        // Ids 4, 1 and 12 have their own icon. Id 9 comes from a catalogue entry without one, so
        // the expected picture is itemSprites[8].
        Icon expected = inventory.items.WithId(id)!.icon ?? inventory.itemSprites[id - 1];
        Assert.Same(expected, gain.collectableSprite);
        Assert.Equal(0, stage.Profile.totalDiamonds);
    }

    [Fact]
    public void A_diamond_goes_to_the_wallet_with_the_diamond_icon_and_adds_no_feed()
    {
        Pickup(CollectableItems.Diamond).CollectItem();
        Pickup(CollectableItems.Diamond).CollectItem();
        stage.Game.Frames();
        Assert.Equal(2, stage.Profile.totalDiamonds);
        // Reads the saved profile back, so the diamonds must have reached the file and not only
        // the profile in memory.
        Assert.Equal(2, PlayerDataFile.Load()!.totalDiamonds);
        Assert.Equal(0, inventory.items.Sum(item => item.amount));
        Assert.All(stage.Hub.mainCanvas!.GetAllInChildren<DestroyHealthPopUp>(), gain => Assert.Same(quests.diamondsIcon, gain.collectableSprite));
    }

    [Fact]
    public void The_collect_press_is_cleared_for_the_next_pickup()
    {
        quests.CollectButton!.Press();
        Assert.True(quests.s_CollectButton.isButtonClicked);
        Pickup(CollectableItems.Grass).DisableCollectInteract();
        Assert.False(quests.s_CollectButton.isButtonClicked);
        Assert.False(quests.CollectButton.clicked);
    }

    [Fact]
    public void A_pick_up_zone_names_its_feed_and_shows_the_button_while_the_player_stands_in_it()
    {
        // The box is 4 m wide and deep, so it covers -2 to 2 on X and Z. Both walkers start at z
        // -10, outside it.
        SceneObject zone = stage.Game.Scene.Add("Grass zone", new Vector3(0, 1, 0));
        zone.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(4, 2, 4))) { IsTrigger = true });
        zone.Add(new CollectableTrigger { id = 10 });
        SceneObject other = Walker("Horse", new Vector3(0, 1, -10));
        SceneObject player = Walker(CollectableTrigger.PlayerTag, new Vector3(0, 1, -10));
        quests.CollectButton!.Owner.Hide();
        stage.Game.Frames(2);

        // The horse goes in first and alone: with the wrong tag it must leave the id at 0, which
        // stands for no feed, and the button hidden.
        other.Position = new Vector3(0, 1, 0);
        stage.Game.Frames(3);
        Assert.Equal(0, quests.currentCollectableID);
        Assert.False(quests.CollectButton.Owner.IsShown);

        player.Position = new Vector3(0, 1, 0);
        stage.Game.Frames(3);
        Assert.Equal(10, quests.currentCollectableID);
        Assert.True(quests.CollectButton.Owner.IsShown);

        player.Position = new Vector3(0, 1, 10);
        stage.Game.Frames(3);
        Assert.Equal(0, quests.currentCollectableID);
        Assert.False(quests.CollectButton.Owner.IsShown);
    }

    [Fact]
    public void Spawned_pickups_each_get_one_new_id_for_region_event_and_inside_test_and_nothing_spawns_off_the_ground()
    {
        // The field must be baked before spawning, since a spot off it yields nothing. The centre
        // at 300, 300 lies off it, so two of the three centres give 3 pickups each, 6 in all.
        NavField.Bake(stage.Game.Scene);
        SceneObject[] centres =
        [
            stage.Game.Scene.Add("Centre 1", new Vector3(20, 0, 20)),
            stage.Game.Scene.Add("Off the field", new Vector3(300, 0, 300)),
            stage.Game.Scene.Add("Centre 2", new Vector3(-25, 0, -20)),
        ];
        RandomSpawner spawner = stage.Game.Scene.Add("Spawner").Add(new RandomSpawner
        {
            collectiblePrefabs = [Template(CollectableItems.Apple), Template(CollectableItems.Diamond)],
            spawnCenters = centres,
            numberOfCollectiblesPerCenter = 3,
            spawnRadius = 2,
        });
        stage.Game.Frames();
        spawner.SpawnCollectibles();

        Assert.Equal(6, spawner.spawned.Count);
        List<string> ids = [];
        foreach (SceneObject pickup in spawner.spawned)
        {
            string id = pickup.GetInChildren<Region>()!.region_id;
            Assert.Equal(36, id.Length);
            Assert.Equal(id, pickup.GetInChildren<NarrativeEvent>()!.event_id);
            // Single throws unless exactly one test of this type exists; the template's
            // CustomCondition beside it has to be passed over.
            Assert.Equal(id, pickup.GetAllInChildren<NarrativeCondition>().Single(test => test.type == NarrativeConditionType.InsideRegion).target_id);
            Assert.True(pickup.IsShown);
            Assert.Equal(0, pickup.Position.Y, 0.2f);
            // The radius is checked per axis, so a pickup may lie anywhere in a 4 m square round a
            // centre, corners included.
            Assert.Contains(centres, centre => MathF.Abs(centre.Position.X - pickup.Position.X) <= 2 && MathF.Abs(centre.Position.Z - pickup.Position.Z) <= 2
                && centre.Name != "Off the field");
            ids.Add(id);
        }

        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    [Fact]
    public void A_spawn_centre_puts_out_exactly_one_of_its_pickups()
    {
        SceneObject[] set = [.. Enumerable.Range(0, 5).Select(i => stage.Game.Scene.Add($"Choice {i}"))];
        SpawnCenter centre = stage.Game.Scene.Add("Centre").Add(new SpawnCenter { collectables = set });
        stage.Game.Frames();
        Assert.Single(set, item => item.IsShown);
        // The index that was picked must name the one item still shown.
        Assert.True(set[centre.randomCollectable].IsShown);

        stage.Game.Scene.Add("Empty").Add(new SpawnCenter());
        stage.Game.Frames();
    }

    /// <summary>
    /// Runs one frame before returning, so the component has been through a frame when a test calls
    /// it directly.
    /// </summary>
    private Collectables Pickup(CollectableItems kind)
    {
        Collectables pickup = stage.Game.Scene.Add(kind.ToString()).Add(new Collectables { collectableItem = kind });
        stage.Game.Frames();
        return pickup;
    }

    /// <summary>
    /// Returns a factory, not an object: each call builds a separate pickup. The region sits on the
    /// root while the event and its conditions sit on a child, so whoever hands out the id has to
    /// look through the children.
    /// </summary>
    private static Template Template(CollectableItems kind) => () =>
    {
        SceneObject pickup = new(kind.ToString());
        pickup.Add(new Collider(Shape.Sphere(Vector3.Zero, 1)) { IsTrigger = true });
        pickup.Add(new Region());
        pickup.Add(new Collectables { collectableItem = kind });
        SceneObject collect = pickup.AddChild(new SceneObject("Collect"));
        collect.Add(new NarrativeEvent { event_id = "pickup", trigger_type = NarrativeEventType.Manual });
        collect.Add(new NarrativeCondition { type = NarrativeConditionType.CustomCondition });
        collect.Add(new NarrativeCondition { type = NarrativeConditionType.InsideRegion });
        return pickup;
    };

    /// <summary>
    /// The tag doubles as the name. A kinematic body goes where Position puts it, so a test can
    /// jump it in and out of a zone with one assignment.
    /// </summary>
    private SceneObject Walker(string tag, Vector3 at)
    {
        SceneObject walker = stage.Game.Scene.Add(tag, at);
        walker.Tag = tag;
        walker.Add(new Collider(Shape.Sphere(Vector3.Zero, 0.4f)) { Motion = BodyMotion.Kinematic });
        return walker;
    }
}
