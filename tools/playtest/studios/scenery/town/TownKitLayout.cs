using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Playtests.Studios.Scenery.Town;

/// <summary>Where the studio's pieces stand, in the plan's metres and degrees.</summary>
public static class TownKitLayout
{
    public static void Plant(Planting planting, TownKitPlan plan)
    {
        void At(Prop prop, float x, float z, float yaw) => planting.Plant(prop, plan.ToWorld(x, z), plan.ToWorldYaw(yaw));

        // The sunward side is kept low and gappy, so that light reaches the square.
        At(TownHouse.Make(TownHouses.Cottage(11)), -19.6f, -31, 11);
        At(TownHouse.Make(TownHouses.Narrow(12)), -12, -32.5f, 5);
        At(TownHouse.Make(TownHouses.Shop(13)), -5.8f, -32.5f, -6);
        At(TownHouse.Make(TownHouses.Corner(14)), 17, -20.5f, -63);
        At(TownHouse.Make(TownHouses.LongDormers(15)), 14.6f, -29.5f, -43);
        At(TownHouse.Make(TownHouses.TallGable(16)), 9.4f, -37, -34);
        At(TownHouse.Make(TownHouses.Cottage(17) with { Wall = Palette.Mist, Roof = Palette.Russet }), 7.6f, -48.5f, -54);
        At(TownHouse.Make(TownHouses.Corner(18) with { Wall = Palette.Butter, Roof = Palette.Terracotta }), -4.6f, -64, -6);

        LineUp(planting, plan);
    }

    /// <summary>Every piece in a row on the grass behind the studio's first view, facing the line-up camera.</summary>
    private static void LineUp(Planting planting, TownKitPlan plan)
    {
        float x = -40;
        foreach (HouseStyle style in TownHouses.All)
        {
            Prop house = TownHouse.Make(style);
            float width = house.Footprint.Size.X;
            x += width / 2;
            planting.Plant(house, plan.ToWorld(x, LineUpZ), plan.ToWorldYaw(0));
            x += width / 2 + 2;
        }
    }

    /// <summary>The line-up stands along this line of the plan, facing +Z.</summary>
    public const float LineUpZ = 40;
}
