/*
 * Lays the kit out in three rows at plan Z 40, 74 and 92, by walking a cursor x along each row.
 * Next reads a piece's footprint, stands it and moves the cursor past it, so the order of calls is
 * the order along the row. The clock tower and the cart go through the planter's own methods for
 * their loose parts, and the cursor is moved by hand round them. TownKitViews reads Rows to place
 * its line-up views.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;

namespace Canterbrook.Playtests.Studios.Scenery.Town;

/// <summary>Every piece of the kit in three rows on the grass behind the first view, each facing +Z of the plan.</summary>
public static class TownKitLineUp
{
    /// <summary>Where each row stands along the plan's Z, the buildings' first; each row's view stands before the next row.</summary>
    public static readonly float[] Rows = [TownKitLayout.LineUpZ, TownKitLayout.LineUpZ + 34, TownKitLayout.LineUpZ + 52];

    public static void Plant(TownKitPlanter at)
    {
        float x = -42;
        foreach (HouseStyle style in TownHouses.All)
            Next(at, TownHouse.Make(style), ref x, Rows[0], 1.2f);

        Next(at, TowerHouse.Make(Palette.Blush, Palette.Terracotta, Palette.Teal, 3), ref x, Rows[0], 2);
        // Tower takes a centre and doesn't move x, so this step makes the room. Nothing follows in
        // the row, as x is set afresh below.
        x += 3;
        at.Tower(ClockTower.Make(), x, Rows[0], 0, new TimeSpan(10, 10, 0));

        x = -20;
        // Cloth i shows produce 2i and 2i + 1, so cloth 1 shows values 2 and 3. The cast isn't
        // range-checked, so Produce needs two values for each cloth.
        for (int i = 0; i < Awnings.Cloths.Count; i++)
            Next(at, MarketStall.Make(Awnings.Cloths[i], i, (Produce)(i * 2), (Produce)(i * 2 + 1), Produce.Pumpkins), ref x, Rows[1], 1);

        Next(at, CoveredWell.Make(Palette.Russet), ref x, Rows[1], 1);
        Next(at, Fountain.Make(), ref x, Rows[1], 1);
        Next(at, LoadingYard.Dock(), ref x, Rows[1], 1.5f);
        x += 1;
        at.Cart(HandCart.Make(Produce.Apples, 2), x, Rows[1], 0);
        // Clears the cart by hand, since Cart leaves x at the cart's centre.
        x += 2.5f;
        Next(at, LoadingYard.CrateStack(3), ref x, Rows[1], 1);

        x = -14;
        Next(at, StreetFurniture.LampPost(), ref x, Rows[2], 0.8f);
        // Steps back from the cursor to the lamp's centre: 0.8 undoes the gap just passed to Next,
        // and 0.25 is half of a footprint 0.5 m wide. From -14 such a lamp stands at -13.75 and
        // leaves x at -12.7. A changed gap must be changed here too.
        float firstLamp = x - 0.8f - 0.25f;
        foreach (Produce produce in Enum.GetValues<Produce>())
            Next(at, MarketGoods.CrateOf(produce, (int)produce), ref x, Rows[2], 0.3f);

        Next(at, MarketGoods.Barrel(1), ref x, Rows[2], 0.4f);
        Next(at, MarketGoods.Sacks(1), ref x, Rows[2], 0.4f);
        Next(at, MarketGoods.FlowerPot(Palette.Rose, 1), ref x, Rows[2], 0.4f);
        Next(at, MarketGoods.FlowerPot(Palette.Lavender, 2, 0.7f), ref x, Rows[2], 0.4f);
        Next(at, LoadingYard.LooseBox(1), ref x, Rows[2], 0.4f);
        Next(at, StreetFurniture.Bench(), ref x, Rows[2], 0.6f);
        Next(at, StreetFurniture.LampPost(), ref x, Rows[2], 0.8f);
        Next(at, Signpost.Make(("Canterbrook", -60), ("Old Mill", 60)), ref x, Rows[2], 0.8f);
        Next(at, Signpost.Make(("Market", -100), ("Tim's Yard", -30), ("Meadow", 80), ("Clock Tower", 150)), ref x, Rows[2], 1);
        Next(at, StreetFurniture.LampPost(), ref x, Rows[2], 0.8f);
        // Has to come straight after the last lamp's Next, while x still lies just past that lamp.
        float lastLamp = x - 0.8f - 0.25f;
        at.Hang(new Vector3(firstLamp, StreetFurniture.ArmHeight, Rows[2]), new Vector3(lastLamp, StreetFurniture.ArmHeight, Rows[2]), 0.8f);
    }

    // Stands a piece beside the last, by its footprint's width, and moves on.
    private static void Next(TownKitPlanter at, Prop prop, ref float x, float z, float gap)
    {
        // Starting at x -42 with a width of 8 and a gap of 1.2, the piece stands at -38 and x ends
        // at -32.8. Size.X is the width along the row because the yaw is 0.
        float width = prop.Footprint.Size.X;
        x += width / 2;
        at.Put(prop, x, z, 0);
        x += width / 2 + gap;
    }
}
