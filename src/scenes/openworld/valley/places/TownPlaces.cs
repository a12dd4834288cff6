using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Scenes.OpenWorld.Valley.Places;

/// <summary>
/// The village round its green, the town round its cobbled square under the clock tower, the market with its stalls
/// and Tim's loading yard, and the signposts where lanes meet.
/// </summary>
internal sealed class TownPlaces(Planting planting, ValleyLand land)
{
    private readonly Random random = new(31);
    private readonly Prop[] houses = [.. HouseStyles().Select(TownHouse.Make)];
    private readonly Prop lamp = StreetFurniture.LampPost();
    private readonly Prop bench = StreetFurniture.Bench();
    private readonly Prop[] barrels = [MarketGoods.Barrel(1), MarketGoods.Barrel(2)];
    private readonly Prop[] pots = [MarketGoods.FlowerPot(Palette.Rose, 1), MarketGoods.FlowerPot(Palette.Honey, 2), MarketGoods.FlowerPot(Palette.Lavender, 3)];

    /// <summary>The clock tower and its hands, which the valley's life turns.</summary>
    public ClockTowerKit Clock { get; } = ClockTower.Make();

    /// <summary>Every bench that was placed: where it stands and the way its seat faces, for townsfolk to sit on.</summary>
    public List<(Vector2 At, float Yaw)> Benches { get; } = [];

    /// <summary>Where each stall keeper stands behind a counter, facing the market's middle.</summary>
    public List<(Vector2 At, float Yaw)> Counters { get; } = [];

    /// <summary>Bunting strung across the squares, ready for the scenery.</summary>
    public List<Placement> Bunting { get; } = [];

    public void Build()
    {
        Village();
        Town();
        Market();
        LoadingYard();
        Signposts();
    }

    /// <summary>The village's paved green with its well, north of where the west lane leaves the main one.</summary>
    public static Vector2 VillageGreen => ValleyMap.Village.At + new Vector2(-11, 13);

    private static IEnumerable<HouseStyle> HouseStyles() =>
    [
        TownHouses.TallGable(), TownHouses.LongDormers(), TownHouses.Corner(), TownHouses.Shop(), TownHouses.Cottage(),
        TownHouses.Narrow(), TownHouses.Cottage(7) with { Wall = Palette.Blush, Roof = Palette.Terracotta },
        TownHouses.TallGable(8) with { Wall = Palette.Mist, Roof = Palette.Slate },
    ];

    /// <summary>Houses either side of the main lane, facing it, round a green with a covered well.</summary>
    private void Village()
    {
        (float X, float Z, float Yaw)[] slots =
        [
            (-16, -6, 90), (-17, 5, 90), (-17, 47, 90), (-16, 58, 90),
            (25, -4, -90), (26, 7, -90), (25, 36, -90), (26, 47, -90),
        ];
        House(slots, 0);
        Vector2 green = VillageGreen;
        planting.Plant(CoveredWell.Make(Palette.Terracotta), green, 20, 1, 3);
        Dress(green, 6.5f, 4);
    }

    /// <summary>The clock tower on the north side of the square, houses round the rest, bunting across it.</summary>
    private void Town()
    {
        Place tower = ValleyMap.ClockTower;
        planting.Plant(Clock.Tower, tower.At, tower.Yaw, 1, 4);
        (float X, float Z, float Yaw)[] slots =
        [
            (-12, 214, 180), (-1, 215, 180), (29, 214, 180), (40, 215, 180),
            (-18, 178, 90), (-19, 189, 90), (-18, 200, 90),
            (46, 196, -90), (47, 207, -90),
            (-6, 166, 0), (34, 166, 0),
        ];
        House(slots, 3);
        planting.Plant(TowerHouse.Make(Palette.Plaster, Palette.Terracotta, Palette.Teal, 4), new Vector2(48, 218), -135, 1, 3);
        Dress(ValleyMap.Town.At, 14, 6);
        Bunting.Add(Art.Scenery.Buildings.Town.Bunting.Between(new Vector3(-12, 7.2f, 210), new Vector3(40, 7.2f, 210), 1.6f, 1));
        Bunting.Add(Art.Scenery.Buildings.Town.Bunting.Between(new Vector3(-14, 6.4f, 196), new Vector3(42, 6.8f, 204), 1.4f, 2));
    }

    /// <summary>Six stalls in a ring round the market's middle, their counters to it, between the lanes that cross it.</summary>
    private void Market()
    {
        Vector2 middle = ValleyMap.Market.At;
        (float Bearing, Colour Cloth, Produce[] Goods)[] stalls =
        [
            (0, Palette.Berry, [Produce.Apples, Produce.GreenApples]),
            (100, Palette.Cornflower, [Produce.Oranges, Produce.Lemons]),
            (140, Palette.Honey, [Produce.Pumpkins, Produce.Cabbages]),
            (220, Palette.Teal, [Produce.Berries, Produce.Plums]),
            (250, Palette.Berry, [Produce.Cabbages, Produce.Apples]),
            (330, Palette.Cornflower, [Produce.Pumpkins, Produce.Oranges]),
        ];
        for (int i = 0; i < stalls.Length; i++)
        {
            (float bearing, Colour cloth, Produce[] goods) = stalls[i];
            Vector2 at = middle + Angles.Heading(bearing).OnMap() * 14;
            planting.Plant(MarketStall.Make(cloth, i, goods), at, bearing + 180, 1, 2);
            Counters.Add((middle + Angles.Heading(bearing).OnMap() * (14 + MarketStall.Depth * 0.5f + 0.5f), bearing + 180));
            planting.Plant(random.Pick(barrels), at + Angles.Heading(bearing + 90).OnMap() * 2.4f, random.Yaw());
            planting.Plant(MarketGoods.CrateOf(goods[0], i), at + Angles.Heading(bearing - 90).OnMap() * 2.3f, bearing);
        }

        HandCartKit cart = HandCart.Make(Produce.Pumpkins, 1);
        Vector2 cartAt = middle + new Vector2(-6, 4);
        planting.Plant(cart.Cart, cartAt, 60, 1, 2.5f);
        planting.Add(Fitted.At(cart.Wheel, cart.WheelPivots, planting.Props[^1]));
        planting.Plant(MarketGoods.Sacks(1), middle + new Vector2(5, -5), 30);
        Dress(middle, 8, 4);
    }

    private void LoadingYard()
    {
        Place yard = ValleyMap.LoadingYard;
        planting.Plant(Art.Scenery.Buildings.Town.LoadingYard.Dock(), yard.At, yard.Yaw, 1, 4);
        planting.Plant(Art.Scenery.Buildings.Town.LoadingYard.CrateStack(1), yard.Local(-5, 1), yard.Yaw + 10, 1, 1.2f);
        planting.Plant(Art.Scenery.Buildings.Town.LoadingYard.CrateStack(2), yard.Local(5.5f, 0.5f), yard.Yaw - 15, 1, 1.2f);
        planting.Plant(random.Pick(barrels), yard.Local(-4, -3), 0);
    }

    private void Signposts()
    {
        foreach ((Vector2 at, Place[] boards) in ValleyMap.Signposts)
        {
            (string, float)[] pointing = [.. boards.Select(place => (place.Name, Angles.YawOf((place.At - at).AtHeight(0))))];
            planting.Plant(Signpost.Make(pointing), at, 0, 1, 0.6f);
        }
    }

    /// <summary>Whether something that wide stands clear of every lane's dirt, with a stride to spare.</summary>
    private bool IsOffLane(Vector2 point, float radius) => land.Lanes.Distance(point) > 1.75f + 1.2f + radius;

    private void House((float X, float Z, float Yaw)[] slots, int first)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            (float x, float z, float yaw) = slots[i];
            planting.Plant(houses[(first + i) % houses.Length], new Vector2(x, z), yaw, 1, 3);
        }
    }

    /// <summary>Lamps round a square's middle, with benches and pots of flowers between them.</summary>
    private void Dress(Vector2 middle, float radius, int lamps)
    {
        for (int i = 0; i < lamps; i++)
        {
            float bearing = 45 + i * 360f / lamps;
            Vector2 at = middle + Angles.Heading(bearing).OnMap() * radius;
            if (IsOffLane(at, 0.3f))
                planting.Plant(lamp, at, bearing, 1, 0.6f);

            Vector2 between = middle + Angles.Heading(bearing + 180f / lamps).OnMap() * (radius + 1);
            Vector2 pot = between + Angles.Heading(bearing + 180f / lamps + 90).OnMap() * 1.4f;
            if (IsOffLane(between, 1) && IsOffLane(pot, 0.5f))
            {
                planting.Plant(bench, between, bearing + 180f / lamps + 180, 1, 1);
                Benches.Add((between, bearing + 180f / lamps + 180));
                planting.Plant(random.Pick(pots), pot, random.Yaw());
            }
        }
    }
}
