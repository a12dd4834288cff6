/*
 * Stands the studio's houses, market, yard and greenery at fixed places in the plan. Plant wraps
 * the planting and the plan in one TownKitPlanter, which passes through each group in turn and
 * then to TownKitLineUp. The planter turns each x, z and yaw into the world's, so no number here
 * is a world position. Close views in TownKitViews repeat some of these places as numbers of their
 * own, so a stall, well, cart or clock tower that moves needs its view moved too.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Playtests.Studios.Scenery.Town;

/// <summary>Where the studio's street, square, market and yard stand, in the plan's metres and degrees.</summary>
public static class TownKitLayout
{
    /// <summary>The stall that the close-up looks at.</summary>
    public static readonly Vector2 CloseStall = new(7.6f, -18.4f);

    /// <summary>
    /// Must run before TownKitStudio.Build goes through planting.Placements, since that is how the
    /// pieces planted here reach the scenery.
    /// </summary>
    public static void Plant(Planting planting, TownKitPlan plan)
    {
        TownKitPlanter at = new(planting, plan);
        Houses(at);
        Market(at);
        Yard(at);
        Greenery(at);
        TownKitLineUp.Plant(at);
    }

    // A few of the valley's trees and bushes, so that the kit is seen among what it will stand with.
    private static void Greenery(TownKitPlanter at)
    {
        at.Put(Trees.Make(TreeKind.Blossom, 6.6f, 42), -17.4f, -22, 0);
        at.Put(Trees.Make(TreeKind.Oak, 13, 11), -24, -44, 0);
        at.Put(Trees.Make(TreeKind.Oak, 14, 12), 22.5f, -44, 0);
        at.Put(Trees.Make(TreeKind.Birch, 15, 31), -31, -40, 0);
        at.Put(Trees.Make(TreeKind.Pine, 16, 21), 11, -62, 0);
        // The whole number given to each bush comes from its place, cut towards zero: -12.6 x -19
        // is 239.4, so 239. Moving a bush therefore changes that number too.
        foreach ((float x, float z, Colour bloom) in (ReadOnlySpan<(float, float, Colour)>)[(-12.6f, -19, Palette.Rose), (-13.2f, -26.5f, Palette.Trim), (12.6f, -24.6f, Palette.Rose), (-8.2f, -29.6f, Palette.Trim)])
            at.Put(Trees.Bush(1, Foliage.Hedge, (int)(x * z), bloom), x, z, 0);
    }

    /// <summary>
    /// A yaw of 0 faces +Z and a positive one turns towards +X, so the right-hand row, with yaws
    /// such as -63 at x 17, looks back across the square. Each "with" recolours a copy of the
    /// style.
    /// </summary>
    private static void Houses(TownKitPlanter at)
    {
        // The sunward side is kept low and gappy, so that light reaches the square.
        at.Put(TownHouse.Make(TownHouses.Cottage(11) with { Wall = Palette.Blush }), -19.6f, -31, 11);
        at.Put(TownHouse.Make(TownHouses.Narrow(12) with { Wall = Palette.Mist, Shutters = Palette.Cornflower }), -12, -32.5f, 5);
        at.Put(TownHouse.Make(TownHouses.Shop(13)), -5.8f, -32.5f, -6);
        at.Put(TowerHouse.Make(Palette.Blush, Palette.Terracotta, Palette.Teal, 19), -6.5f, -43, 10);
        at.Put(TownHouse.Make(TownHouses.Corner(14)), 17, -20.5f, -63);
        at.Put(TownHouse.Make(TownHouses.LongDormers(15)), 14.6f, -29.5f, -43);
        at.Put(TownHouse.Make(TownHouses.TallGable(16)), 9.4f, -37, -34);
        at.Put(TownHouse.Make(TownHouses.Cottage(17) with { Wall = Palette.Mist, Roof = Palette.Russet }), 7.6f, -48.5f, -54);
        at.Put(TownHouse.Make(TownHouses.Corner(18) with { Wall = Palette.Butter, Roof = Palette.Terracotta }), -4.6f, -66, -6);
        // Tower is used rather than Put because the hands are separate models, which must be set
        // on each dial for 16:50 and carried by the tower's own matrix.
        at.Tower(ClockTower.Make(), 1.4f, -58, -23, new TimeSpan(16, 50, 0));
    }

    private static void Market(TownKitPlanter at)
    {
        at.Put(CoveredWell.Make(Palette.Terracotta), -3, -17, -17);
        (float X, float Z, float Yaw, int Cloth, Produce[] Goods)[] stalls =
        [
            (6.6f, -12.5f, -49, 1, [Produce.Apples, Produce.GreenApples, Produce.Oranges]),
            (CloseStall.X, CloseStall.Y, -40, 3, [Produce.Lemons, Produce.Plums, Produce.Apples, Produce.Pumpkins]),
            (5.6f, -25.5f, -20, 2, [Produce.GreenApples, Produce.Berries, Produce.Oranges]),
            (-8.6f, -18.4f, 11, 0, [Produce.Oranges, Produce.Plums, Produce.Lemons, Produce.Cabbages]),
            (-7.6f, -26, -6, 1, [Produce.Cabbages, Produce.Apples, Produce.GreenApples]),
        ];
        // Cloth is an index into Awnings.Cloths, so the table's 0 to 3 need at least four cloths
        // there. The stall's place in the table gives its number, 30 to 34, so reordering the rows
        // changes what each stall is made with.
        for (int i = 0; i < stalls.Length; i++)
            at.Put(MarketStall.Make(Awnings.Cloths[stalls[i].Cloth], 30 + i, stalls[i].Goods), stalls[i].X, stalls[i].Z, stalls[i].Yaw);

        at.Cart(HandCart.Make(Produce.Pumpkins, 7), -6.4f, -10.2f, 110);
        // Each barrel's number and yaw both follow from x: 7.5 gives 75 and 300 degrees.
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(6.7f, -9.3f), (7.5f, -9.9f), (-11.4f, -18.6f), (9, -22.6f), (-3.6f, -26)])
            at.Put(MarketGoods.Barrel((int)(x * 10)), x, z, x * 40);

        at.Put(MarketGoods.Sacks(3), 9.6f, -16, -40);
        at.Put(MarketGoods.CrateOf(Produce.Cabbages, 4), -6.4f, -20.2f, 20);
        // Every z here is negative, so multiplying by -10 gives a positive number: -25 becomes
        // 250.
        foreach ((float x, float z, Colour petals) in (ReadOnlySpan<(float, float, Colour)>)[(-1.1f, -14.6f, Palette.Rose), (-5.2f, -15, Palette.Honey), (4.9f, -9.9f, Palette.Lavender), (10, -25, Palette.Rose), (-9.6f, -21.3f, Palette.Berry)])
            at.Put(MarketGoods.FlowerPot(petals, (int)(z * -10)), x, z, 0);

        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(4.5f, -14.4f), (-10.4f, -15.6f), (4, -40), (-1.6f, -36)])
            at.Put(StreetFurniture.LampPost(), x, z, 0);

        at.Put(StreetFurniture.Bench(), -12.6f, -12, 60);
        at.Put(StreetFurniture.Bench(), 2.6f, -22.4f, 180);
        at.Put(Signpost.Make(("Market", 180), ("Tim's Yard", 90), ("Clock Tower", 200), ("Meadow", 0)), 4.2f, 4.5f, 0);

        // Each string hangs from the houses' fronts, or from a lamp's arm, across the square and the street.
        at.Hang(new(-11.7f, 9.5f, -29), new(13.4f, 9.5f, -18.7f), 1.5f);
        at.Hang(new(-6.1f, 5.6f, -29.5f), new(12.4f, 5.6f, -27.1f), 0.9f);
        // The near end is on the last lamp post set out above, at (-1.6, -36), so the two must
        // move together.
        at.Hang(new(-1.6f, StreetFurniture.ArmHeight, -36), new(7.1f, 7, -33.6f), 0.5f);
    }

    private static void Yard(TownKitPlanter at)
    {
        // The yard's pieces are placed apart from TownKitPlan's Yard plot, which paints the bare
        // earth beneath them, so moving the yard means changing both.
        at.Put(LoadingYard.Dock(), 24, -9, -90);
        at.Put(LoadingYard.CrateStack(1), 20.4f, -13.2f, -80);
        at.Put(LoadingYard.CrateStack(2), 22.6f, -3.6f, -100);
        // i % 2 is taken before the multiplication, so the boxes stagger between x 20.8 and 21.4
        // while z runs -6.5, -5.8, -5.1, -4.4 and the yaw grows by 17 degrees each time.
        for (int i = 0; i < 4; i++)
            at.Put(LoadingYard.LooseBox(40 + i), 20.8f + i % 2 * 0.6f, -6.5f + i * 0.7f, i * 17);
    }

    /// <summary>The line-up stands along this line of the plan, facing +Z.</summary>
    public const float LineUpZ = 40;
}
