using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Wild;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The farm side of the country: the farmhouse with its windmill, well and paddy field, the farm shed with its yard
/// of sacks and crates, and the animal shed with its pens and hay.
/// </summary>
internal sealed class FarmsidePlaces(Planting planting, CountryProps props)
{
    private readonly Random random = new(41);

    /// <summary>The windmill's sails, each turned by the scene, and where they sit.</summary>
    public Model Sails { get; } = Windmill.Sails();

    public PlacedProp WindmillPlaced { get; private set; }

    public void Build()
    {
        Farm();
        FarmShed();
        AnimalShed();
    }

    private void Farm()
    {
        Place farm = CountryMap.Farm;
        planting.Plant(Farmhouse.Make(), farm.Local(-4, -8), farm.Yaw, 1, 6);
        Clear(Well.Make(), farm.Local(10, 4), 0, 2);
        planting.Plant(Windmill.Make(), farm.Local(-22, 8), farm.Yaw + 30, 1, 5);
        WindmillPlaced = planting.Props[^1];

        // Paddy in its field south of the house, with a scarecrow, and the harvest in sacks by the lane.
        Prop paddy = CropField.Patch(Grain.Wheat, 26, 18, 7);
        planting.Plant(paddy, farm.Local(4, -34), farm.Yaw, 1, 1);
        planting.Plant(CropField.Patch(Grain.Corn, 20, 16, 8), farm.Local(-26, -30), farm.Yaw, 1, 1);
        planting.Plant(CropField.Scarecrow(), farm.Local(6, -31), farm.Yaw + 20);
        Heap(MarketGoods.Sacks(3), CountryMap.FarmYard, 13, 3);
        Clear(MarketGoods.Barrel(4), farm.Local(12, -2), random.Yaw());
        Clear(HayYard.RoundBale(), farm.Local(-12, 10), random.Yaw());
        Clear(HayYard.RoundBale(), farm.Local(-10, 12.5f), random.Yaw());
        planting.Plant(FarmDressing.PumpkinRows(3, 6), farm.Local(16, -12), farm.Yaw);
    }

    private void FarmShed()
    {
        Place shed = CountryMap.FarmShed;
        planting.Plant(props.Barn, shed.At, shed.Yaw, 1, 6);
        Heap(LoadingYard.CrateStack(3), CountryMap.FarmShedDoor, 14, 2);
        Heap(MarketGoods.Sacks(5), CountryMap.FarmShedDoor, 14, 2);
        Clear(HayYard.Stack(4), shed.Local(9, -3), random.Yaw(), 2);
        Clear(HayYard.Pitchfork(), shed.Local(6, 6.5f), 30);
    }

    private void AnimalShed()
    {
        Place shed = CountryMap.AnimalShed;
        planting.Plant(Stable.Make(), shed.Local(0, -6), shed.Yaw, 1, 7);
        planting.Plant(Pens.PigSty(), shed.Local(-14, 4), shed.Yaw, 1, 4);
        planting.Plant(Pens.SheepFold(), shed.Local(13, 4), shed.Yaw, 1, 3);
        planting.Plant(Pens.HenCoop(), shed.Local(16, -10), shed.Yaw - 90, 1, 3);
        Clear(HayYard.Stack(2), shed.Local(-16, -12), random.Yaw(), 2);
        Clear(HayYard.SquareBale(), shed.Local(-7, 8), random.Yaw());
        Clear(HayYard.SquareBale(), shed.Local(-6, 9.5f), random.Yaw());
    }

    /// <summary>Plants a small thing only where a cart on the lane can't clip it.</summary>
    private void Clear(Prop prop, Vector2 at, float yaw, float room = 1)
    {
        if (ClearOfLanes(at, room))
            planting.Plant(prop, at, yaw, 1, room);
    }

    /// <summary>Far enough from every lane's middle for a cart's bed, a driver's swerve and a stride to spare.</summary>
    public static bool ClearOfLanes(Vector2 point, float radius) =>
        CountryMap.Lanes.All(lane => lane.Distance(point) > 1.75f + 1.8f + radius) && CountryLand.ToYard(point) > radius;

    /// <summary>A few of a pile beside a yard, clear of where a cart turns.</summary>
    private void Heap(Prop prop, Vector2 yard, float out_, int count)
    {
        for (int placed = 0, tries = 0; placed < count && tries < 40; tries++)
        {
            Vector2 at = yard + Angles.Heading(random.Between(0, 360)).OnMap() * (out_ + random.Between(0, 2));
            if (ClearOfLanes(at, 1.2f) && planting.Plant(prop, at, random.Yaw(), 1, 1.2f))
                placed++;
        }
    }
}
