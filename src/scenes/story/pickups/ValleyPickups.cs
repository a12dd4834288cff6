using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Game.World.Props;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Inventory;
using Canterbrook.Scenes.OpenWorld.Valley;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;

namespace Canterbrook.Scenes.Story.Pickups;

/// <summary>
/// The valley's pickups: each feed where it grows or falls (the gardens, the orchard, the hay yard, the pens), a
/// spot by the pens that puts out one bag of treats, five diamonds at the mine, and a spawner that scatters windfalls
/// round the orchard and the horse field when the story asks. Walking up to one shows the Collect button; a press
/// collects it, with the gain pop-up.
/// </summary>
public static class ValleyPickups
{
    // Metres: how near the player must come for the Collect button, and the reach of a pickup's region.
    private const float Reach = 1.8f;
    private const float DiamondHeight = 0.7f;

    public static PickupPieces AddTo(Scene scene, HeightField heights, QuestManager quests, MenuManager hub)
    {
        hub.collectablePrefab ??= GainPopUp.Collectable;
        quests.diamondsIcon ??= Art.Icons.Icons.Diamond;
        if (quests.CollectButton is { } collect)
        {
            // Bound now, as the button would bind itself when first shown, so that a story showing it directly works too.
            collect.button?.Clicked = collect.Press;
            collect.Owner.Add(new ButtonFollowsObject { Button = collect.button });
            collect.Owner.Hide();
        }

        SceneObject root = scene.Add("Pickups");
        List<Collectables> placed = [];
        foreach ((CollectableItems kind, Vector2 at) in Spots())
            placed.Add(Pickup(quests, kind)().Put(root, at, heights));

        SceneObject[] treats = [.. TreatSpots().Select(at => Pickup(quests, CollectableItems.HorseTreat)().Put(root, at, heights).Owner)];
        root.AddChild("Treats by the pens").Add(new SpawnCenter { collectables = treats });

        Place mine = ValleyMap.Mine;
        Vector2[] mineSpots = [mine.Local(-1.6f, -4.2f), mine.Local(2.2f, -4.6f), mine.Local(-3.4f, -1.8f), mine.Local(3.6f, -1.2f), mine.Local(0.4f, -0.6f)];
        Collectables[] diamonds = [.. mineSpots.Select(at => Pickup(quests, CollectableItems.Diamond)().Put(root, at, heights))];

        SceneObject[] centres =
        [
            root.AddChild("Windfalls: orchard", ValleyMap.Orchard.Local(0, 13).AtHeight(heights.HeightAt(ValleyMap.Orchard.Local(0, 13)))),
            root.AddChild("Windfalls: horse field", ValleyMap.HorseField.At.AtHeight(heights.HeightAt(ValleyMap.HorseField.At))),
        ];
        RandomSpawner spawner = root.Add(new RandomSpawner
        {
            collectiblePrefabs = [Pickup(quests, CollectableItems.Apple), Pickup(quests, CollectableItems.Orange), Pickup(quests, CollectableItems.Grass)],
            spawnCenters = centres,
            numberOfCollectiblesPerCenter = 3,
            spawnRadius = 6,
        });
        return new PickupPieces(placed, diamonds, treats, spawner);
    }

    /// <summary>A template of a pickup: the item, its region, and the two events that show the button and collect.</summary>
    public static Template Pickup(QuestManager quests, CollectableItems kind) => () =>
    {
        SceneObject pickup = new(kind + " pickup");
        pickup.Layer = Layer.Sensors;
        Collectables item = pickup.Add(new Collectables { collectableItem = kind });
        pickup.Add(new Collider(Shape.Sphere(Vector3.UnitY * 0.8f, Reach)) { IsTrigger = true });
        pickup.Add(new Region { region_id = kind.ToString() });
        SceneObject look = pickup.AddChild("Look", Vector3.UnitY * (kind == CollectableItems.Diamond ? DiamondHeight : 0));
        look.Add(new ModelView { Model = PickupModels.For(kind) });
        if (kind == CollectableItems.Diamond)
        {
            look.LocalScale = new Vector3(1.6f);
            look.Add(new ConstantRotation { rotationSpeed = 60 });
        }
        else if (kind is not (CollectableItems.Hay or CollectableItems.Grass or CollectableItems.HorseTreat))
        {
            // A little larger than life, so that a feed in the grass catches the eye from a few strides.
            look.LocalScale = new Vector3(1.5f);
        }

        StoryBuilder events = new(pickup);
        ConditionPart pressed = Holds(quests.s_CollectButton);
        ConditionPart here = IsInside(PlayerData, kind.ToString());
        EffectPart collect = Call(item.DisableCollectInteract, HideCollectButton, item.CollectItem);
        NarrativeEvent take = events.Event("collect", StoryWords.WhenAsked(), pressed, here, collect).Repeating().InGame();
        NarrativeEvent near = events.Event("near", StoryWords.OnEnter(pickup), pressed, here, collect).Repeating().InGame();
        EventTriggered collector = pickup.Add(new EventTriggered { narrativeEvent = take, isPickup = true });
        pickup.Add(new WakesNearPlayer { Driver = collector });
        pickup.Add(new EventTriggered { narrativeEvent = near, isPickup = true, triggerActor = pickup, minTriggerThreshold = Reach });
        pickup.Add(new FindsThePlayer());
        return pickup;
    };

    /// <summary>The player's actor data, filled in at the first frame by <see cref="FindsThePlayer"/>.</summary>
    private static ActorData PlayerData { get; } = new() { actor_id = "player-of-the-pickups" };

    private static void HideCollectButton() => QuestManager.instance?.CollectButton?.Owner.Hide();

    public static Collectables Put(this SceneObject pickup, SceneObject root, Vector2 at, HeightField heights)
    {
        pickup.Position = at.AtHeight(heights.HeightAt(at));
        RandomSpawner.Identify(pickup, $"{pickup.Name} at {at.X:0.0},{at.Y:0.0}");
        root.AddChild(pickup);
        return pickup.Get<Collectables>()!;
    }

    // Each feed by its own garden bed, on the path between the two rows; more in the orchard, the hay yard and the pens.
    private static IEnumerable<(CollectableItems, Vector2)> Spots()
    {
        Place gardens = ValleyMap.Gardens;
        for (int i = 0; i < 12; i++)
        {
            float right = -13.5f + i % 6 * (GardenBeds.Width + 1.4f) + (i < 6 ? -0.5f : 0.5f);
            yield return ((CollectableItems)i, gardens.Local(right, 0));
        }

        Place orchard = ValleyMap.Orchard;
        yield return (CollectableItems.Apple, orchard.Local(-12, -5));
        yield return (CollectableItems.Apple, orchard.Local(4, 3));
        yield return (CollectableItems.Orange, orchard.Local(-4, 11));
        yield return (CollectableItems.Orange, orchard.Local(12, 11));
        yield return (CollectableItems.Hay, ValleyMap.HayYard.Local(-10, -4));
        yield return (CollectableItems.Grass, ValleyMap.HayYard.Local(12, -6));
        yield return (CollectableItems.Carrot, ValleyMap.Pens.Local(-5, -7));
        yield return (CollectableItems.Beetroot, ValleyMap.Pens.Local(6, -7));
    }

    private static IEnumerable<Vector2> TreatSpots()
    {
        Place pens = ValleyMap.Pens;
        return [pens.Local(-16, -6), pens.Local(0, -8), pens.Local(16, -6)];
    }

    /// <summary>Points the pickup's inside tests at the player once the story has named its player.</summary>
    private sealed class FindsThePlayer : Component
    {
        protected override void OnFirstFrame()
        {
            if (Actor.GetPlayerActor()?.data is not { } player)
                return;

            foreach (NarrativeCondition test in Owner.GetAllInChildren<NarrativeCondition>())
            {
                if (test.type == NarrativeConditionType.InsideRegion)
                    test.value_data = player;
            }
        }
    }
}

/// <summary>What the story needs of the pickups: those laid out, the mine's diamonds, the treats' spot and the spawner.</summary>
public sealed record PickupPieces(IReadOnlyList<Collectables> Placed, IReadOnlyList<Collectables> Diamonds, SceneObject[] Treats, RandomSpawner Spawner);
