using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Scenes.OpenWorld.Valley.Places;

/// <summary>
/// The home farm round its yard, the training paddock with its four poles, the pens, Bob's hay yard, Jones's
/// field, the orchard, the gardens where the horses' twelve feeds grow, and the windmill on its rise.
/// </summary>
internal sealed class FarmPlaces(Planting planting, CountryProps props)
{
    private readonly Random random = new(53);

    /// <summary>The windmill's sails, which the valley's life turns, and where their hub is in the world.</summary>
    public Model Sails { get; } = Windmill.Sails();

    public PlacedProp WindmillPlaced { get; private set; }

    /// <summary>The hay cart, whose wheels are fitted to it.</summary>
    public PlacedProp HayCartPlaced { get; private set; }

    /// <summary>Bob's six hay stacks, in the order a carry job takes them.</summary>
    public List<PlacedProp> HayStacks { get; } = [];

    /// <summary>The training poles' rails, in jump order, where the paddock holds them.</summary>
    public List<PlacedProp> PoleStands { get; } = [];

    public Model PoleRail { get; } = JumpPole.Rail();

    public void Build()
    {
        Yard();
        PaddockPoles();
        AnimalPens();
        Hay();
        Field();
        OrchardAndGardens();
        Mill();
    }

    private void Yard()
    {
        Place house = ValleyMap.FarmHouse;
        planting.Plant(Farmhouse.Make(), house.At, house.Yaw, 1, 6);
        planting.Plant(props.Barn, ValleyMap.Barn.At, ValleyMap.Barn.Yaw, 1, 8);
        planting.Plant(Stable.Make(), ValleyMap.Stable.At, ValleyMap.Stable.Yaw, 1, 7);
        planting.Plant(Well.Make(), ValleyMap.Well.At, ValleyMap.Well.Yaw, 1, 1.8f);
        planting.Plant(FarmDressing.Sunflowers(9), house.Local(-6.5f, 2), house.Yaw, 1, 1.5f);
        planting.Plant(FarmDressing.FlowerBed(5, 1), house.Local(2.5f, 5.4f), house.Yaw, 1);
        planting.Plant(FarmDressing.PumpkinCart(), ValleyMap.Barn.Local(-8, 6), ValleyMap.Barn.Yaw + 20, 1, 1.5f);
    }

    private void PaddockPoles()
    {
        Place paddock = ValleyMap.Paddock;
        foreach (Vector3 pole in Paddock.Poles)
        {
            planting.Plant(JumpPole.Stands(), paddock.Local(pole.X, pole.Z), paddock.Yaw, 1, 1.8f);
            PoleStands.Add(planting.Props[^1]);
            planting.Add(Fitted.At(PoleRail, [JumpPole.RailAt], planting.Props[^1]));
        }
    }

    private void AnimalPens()
    {
        Place pens = ValleyMap.Pens;
        planting.Plant(Pens.PigSty(), pens.Local(-11, 0), pens.Yaw, 1, 4);
        planting.Plant(Pens.SheepFold(), pens.Local(0, -1), pens.Yaw, 1, 3);
        planting.Plant(Pens.HenCoop(), pens.Local(11, 0), pens.Yaw, 1, 4);
    }

    private void Hay()
    {
        Place yard = ValleyMap.HayYard;
        for (int i = 0; i < 6; i++)
        {
            planting.Plant(HayYard.Stack(i), yard.Local(-9 + i % 3 * 4.5f, 4 + i / 3 * 4.5f), yard.Yaw + random.Spread(20), 1, 1.8f);
            HayStacks.Add(planting.Props[^1]);
        }

        for (int i = 0; i < 3; i++)
            planting.Plant(HayYard.RoundBale(), yard.Local(8 + i * 1.9f, 6), yard.Yaw + 90, 1, 0.9f);

        for (int i = 0; i < 4; i++)
            planting.Plant(HayYard.SquareBale(), yard.Local(8 + i % 2 * 1.3f, 1 + i / 2 * 0.9f), yard.Yaw, 1);

        planting.Plant(HayYard.Pitchfork(), yard.Local(-11, 2), yard.Yaw);
        planting.Plant(HayCart.Make(loaded: false), yard.Local(2, -5), yard.Yaw + 75, 1, 3);
        HayCartPlaced = planting.Props[^1];
        planting.Add(Fitted.At(HayCart.Wheel(), HayCart.WheelHubs, HayCartPlaced));
    }

    /// <summary>Jones's field: patches of wheat and corn in rows, a scarecrow among them.</summary>
    private void Field()
    {
        Place field = ValleyMap.CropField;
        Prop wheat = CropField.Patch(Grain.Wheat, 20, 14, 1);
        Prop corn = CropField.Patch(Grain.Corn, 20, 14, 2);
        for (int i = 0; i < 4; i++)
            planting.Plant(i % 2 == 0 ? wheat : corn, field.Local(-11 + i % 2 * 22, -8 + i / 2 * 17), field.Yaw);

        planting.Plant(CropField.Scarecrow(), field.Local(0, 0), field.Yaw + 160);
    }

    private void OrchardAndGardens()
    {
        Place orchard = ValleyMap.Orchard;
        Prop[] trees = [OrchardTrees.AppleTree(4.6f, 1), OrchardTrees.AppleTree(5, 2), OrchardTrees.OrangeTree(4.4f, 3), OrchardTrees.OrangeTree(4.8f, 4)];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                Prop tree = trees[(row < 2 ? 0 : 2) + column % 2];
                planting.Plant(tree, orchard.Local(-16 + column * 8 + random.Spread(0.6f), -9 + row * 8 + random.Spread(0.6f)), random.Yaw(), random.Between(0.9f, 1.1f), 2);
            }
        }

        // Twelve beds in two rows, one for each feed, with the treats sold from a little stall at the end.
        Place gardens = ValleyMap.Gardens;
        Feed[] feeds = Enum.GetValues<Feed>();
        for (int i = 0; i < feeds.Length; i++)
        {
            Vector2 at = gardens.Local(-13.5f + i % 6 * (GardenBeds.Width + 1.4f), i < 6 ? 2.2f : -2.2f);
            if (feeds[i] == Feed.Treats)
                planting.Plant(TreatStall.Make(), at, gardens.Yaw + 180, 1, 1.2f);
            else
                planting.Plant(GardenBeds.Make(feeds[i]), at, gardens.Yaw, 1, 1.2f);
        }

        planting.Plant(FarmDressing.PumpkinRows(3, 5), gardens.Local(12, 0), gardens.Yaw, 1, 2);
    }

    private void Mill()
    {
        Place mill = ValleyMap.Windmill;
        planting.Plant(Windmill.Make(), mill.At, mill.Yaw, 1, 5);
        WindmillPlaced = planting.Props[^1];
    }
}
