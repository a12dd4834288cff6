using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Scenes.OpenWorld.Valley.Places;

/// <summary>The thieves' hideout in a clearing of the woods, and the mine in the north-eastern hills with its chest.</summary>
internal sealed class WildPlaces(Planting planting)
{
    private readonly Random random = new(41);

    /// <summary>The chest just inside the mine's mouth; its lid is fitted by the valley's life, so that it can open.</summary>
    public ChestModels Chest { get; } = TreasureChest.Make();

    public PlacedProp ChestPlaced { get; private set; }

    public void Build()
    {
        Hideout();
        MineMouth();
    }

    private void Hideout()
    {
        Place camp = ValleyMap.Hideout;
        planting.Plant(Art.Scenery.Wild.Hideout.Shack(), camp.Local(-6, 6), camp.Yaw + 180, 1, 2.5f);
        planting.Plant(Art.Scenery.Wild.Hideout.Tent(), camp.Local(4, 7), camp.Yaw + 200, 1, 2);
        planting.Plant(Lookout.Make(), camp.Local(10, -2), camp.Yaw - 90, 1, 1.5f);
        planting.Plant(Camp.Campfire(), camp.Local(0, 0), camp.Yaw, 1, 2.4f);
        planting.Plant(Camp.Pen(), camp.Local(-9, -5), camp.Yaw + 90, 1, 5);
        planting.Plant(Stores.Crate(0.7f, 1), camp.Local(-2.5f, 7.5f), random.Yaw(), 1, 0.6f);
        planting.Plant(Stores.Crate(0.5f, 2), camp.Local(-2, 8.3f), random.Yaw(), 1, 0.4f);
        planting.Plant(Stores.Sack(3), camp.Local(-3.4f, 8), random.Yaw(), 1, 0.4f);
    }

    private void MineMouth()
    {
        Place mine = ValleyMap.Mine;
        Vector2 mouth = mine.Local(0, -6);
        planting.Plant(Mine.Make(), mouth, mine.Yaw, 1, 7);
        planting.Plant(Outcrop.Make(10, 9, 1), mine.Local(-12, -9), mine.Yaw + 20, 1, 4);
        planting.Plant(Outcrop.Make(12, 11, 2), mine.Local(12, -10), mine.Yaw - 25, 1, 4);
        planting.Plant(MineProps.DangerBoard(), mine.Local(-3.2f, -3.5f), mine.Yaw, 1, 0.4f);
        planting.Plant(MineProps.PickAndShovel(), mine.Local(2.8f, -2.8f), mine.Yaw - 30, 1, 0.4f);
        planting.Plant(MineProps.Lantern(), mine.Local(-2.2f, -5.4f), mine.Yaw);
        planting.Plant(MineProps.Lantern(), mine.Local(2.2f, -5.4f), mine.Yaw);
        planting.Plant(Stores.Crate(0.6f, 4), mine.Local(4.5f, -1), random.Yaw(), 1, 0.5f);

        // Two metres inside the mouth, where a rider at the portal sees it in the lantern light.
        planting.Plant(Chest.Body, mine.Local(1, -8), mine.Yaw, 1);
        ChestPlaced = planting.Props[^1];
    }
}
