using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The city round its market square with the stalls and bunting, the food court with its awnings and benches, the
/// godown with its dock; the railway station with its platform and track; and the castle on the rise with its own
/// market before the gate.
/// </summary>
internal sealed class TownPlaces(Planting planting)
{
    private readonly Random random = new(53);
    private readonly Prop lamp = StreetFurniture.LampPost();
    private readonly Prop bench = StreetFurniture.Bench();
    private readonly Prop[] houses =
    [
        TownHouse.Make(TownHouses.TallGable()), TownHouse.Make(TownHouses.LongDormers()), TownHouse.Make(TownHouses.Corner()),
        TownHouse.Make(TownHouses.Shop()), TownHouse.Make(TownHouses.Cottage()), TownHouse.Make(TownHouses.Narrow()),
    ];

    /// <summary>Bunting strung across the squares, ready for the scenery.</summary>
    public List<Placement> Bunting { get; } = [];

    /// <summary>Where stall keepers and townsfolk stand, facing the square.</summary>
    public List<(Vector2 At, float Yaw)> Standing { get; } = [];

    public void Build()
    {
        City();
        FoodCourt();
        Godown();
        Station();
        Castle();
    }

    private void City()
    {
        Vector2 square = CountryMap.MarketSquare;
        Ring(square, 14, [(20, Palette.Berry, [Produce.Apples, Produce.GreenApples]), (80, Palette.Cornflower, [Produce.Oranges, Produce.Lemons]),
            (250, Palette.Honey, [Produce.Pumpkins, Produce.Cabbages]), (310, Palette.Teal, [Produce.Berries, Produce.Plums])]);

        // Houses round the square, facing it, leaving the lanes' ways in and out clear.
        for (float bearing = 0; bearing < 360; bearing += 24)
        {
            Vector2 at = square + Angles.Heading(bearing).OnMap() * 30;
            if (ClearOfLanes(at, 6))
                planting.Plant(houses[(int)(bearing / 24) % houses.Length], at, bearing + 180, 1, 3);
        }

        Lamps(square, 10, 4);
        Bunting.Add(Art.Scenery.Buildings.Town.Bunting.Between(
            (square + new Vector2(-14, -8)).AtHeight(planting.Heights.HeightAt(square) + 6.5f),
            (square + new Vector2(14, 8)).AtHeight(planting.Heights.HeightAt(square) + 6.5f), 1.5f, 3));
    }

    private void FoodCourt()
    {
        Place court = CountryMap.FoodCourt;
        Clear(TreatStall.Make(), court.Local(-5, 6), court.Yaw, 2);
        Clear(MarketStall.Make(Palette.Rose, 7, Produce.Plums), court.Local(5, 6), court.Yaw, 2);
        for (int i = 0; i < 4; i++)
            Clear(bench, court.Local(-6 + i * 4, -2), court.Yaw + 180);

        Clear(MarketGoods.Barrel(6), court.Local(9, 1), random.Yaw());
        Clear(houses[3], court.Local(0, 16), court.Yaw + 180, 5);
        Lamps(CountryMap.FoodCourtFront, 8, 2);
    }

    private void Godown()
    {
        Place godown = CountryMap.Godown;
        planting.Plant(GodownShapes.Make(), godown.At, godown.Yaw, 1, 4);
        Clear(LoadingYard.CrateStack(4), godown.Local(-9, 9), godown.Yaw + 8, 1.2f);
        Clear(LoadingYard.CrateStack(5), godown.Local(9, 9), godown.Yaw - 12, 1.2f);
        Clear(MarketGoods.Sacks(6), godown.Local(6, 10), godown.Yaw);
    }

    private void Station()
    {
        Place station = CountryMap.Station;

        // The platform along the track east of the forecourt, the station house on the forecourt's far side.
        Vector2 platform = station.Local(0, 3);
        planting.Plant(StationShapes.Platform(), platform, 0, 1, 1);
        planting.Plant(StationShapes.Track(150), platform + new Vector2(StationShapes.PlatformWidth / 2 + 1.8f, 0), 0);
        planting.Plant(houses[3], station.Local(0, -12), station.Yaw, 1, 2);
        Clear(MarketGoods.Sacks(8), platform + new Vector2(-1.5f, 14), 0);
        Clear(LoadingYard.CrateStack(6), platform + new Vector2(-1, -16), 90);
        Lamps(CountryMap.StationYard, 9, 3);
    }

    private void Castle()
    {
        Place castle = CountryMap.Castle;
        planting.Plant(CastleShapes.Make(), castle.At, castle.Yaw, 1, 6);
        Vector2 square = CountryMap.CastleMarketSquare;
        Ring(square, 11, [(60, Palette.Berry, [Produce.Cabbages, Produce.Pumpkins]), (120, Palette.Teal, [Produce.Apples, Produce.Oranges]),
            (240, Palette.Cornflower, [Produce.Lemons, Produce.Berries]), (300, Palette.Honey, [Produce.Plums, Produce.GreenApples])]);
        Lamps(square, 8, 2);
    }

    /// <summary>Stalls at these bearings round a square, their counters to its middle.</summary>
    private void Ring(Vector2 middle, float radius, (float Bearing, Colour Cloth, Produce[] Goods)[] stalls)
    {
        for (int i = 0; i < stalls.Length; i++)
        {
            (float bearing, Colour cloth, Produce[] goods) = stalls[i];
            Vector2 at = middle + Angles.Heading(bearing).OnMap() * radius;
            if (!ClearOfLanes(at, 2))
                continue;

            planting.Plant(MarketStall.Make(cloth, i + (int)radius, goods), at, bearing + 180, 1, 2);
            Clear(MarketGoods.CrateOf(goods[0], i), at + Angles.Heading(bearing - 90).OnMap() * 2.3f, bearing);
            Standing.Add((middle + Angles.Heading(bearing).OnMap() * (radius + MarketStall.Depth * 0.5f + 0.5f), bearing + 180));
        }
    }

    private void Lamps(Vector2 middle, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 at = middle + Angles.Heading(30 + i * 360f / count).OnMap() * radius;
            if (ClearOfLanes(at, 0.5f))
                planting.Plant(lamp, at, 0, 1, 0.5f);
        }
    }

    private static bool ClearOfLanes(Vector2 point, float room) => FarmsidePlaces.ClearOfLanes(point, room);

    /// <summary>Plants a small thing only where a cart on the lane can't clip it.</summary>
    private void Clear(Prop prop, Vector2 at, float yaw, float room = 1)
    {
        if (ClearOfLanes(at, room))
            planting.Plant(prop, at, yaw, 1, room);
    }
}
