using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;

namespace Canterbrook.Tests.Art.Scenery.Buildings.Town;

public sealed class TownSolidsTests
{
    /// <summary>Metres up to which a mounted rider can touch a wall: the door hoods and jetties above are out of reach.</summary>
    private const float RiderReach = 2.4f;

    private static readonly Dictionary<string, (Func<Prop> Make, float Reach)> Pieces = new()
    {
        ["TallGable"] = (() => TownHouse.Make(TownHouses.TallGable()), RiderReach),
        ["LongDormers"] = (() => TownHouse.Make(TownHouses.LongDormers()), RiderReach),
        ["Corner"] = (() => TownHouse.Make(TownHouses.Corner()), RiderReach),
        ["Shop"] = (() => TownHouse.Make(TownHouses.Shop()), RiderReach),
        ["Cottage"] = (() => TownHouse.Make(TownHouses.Cottage()), RiderReach),
        ["Narrow"] = (() => TownHouse.Make(TownHouses.Narrow()), RiderReach),
        ["TowerHouse"] = (() => TowerHouse.Make(Palette.Blush, Palette.Terracotta, Palette.Teal, 1), RiderReach),
        ["ClockTower"] = (() => ClockTower.Make().Tower, RiderReach),
        ["Dock"] = (LoadingYard.Dock, LoadingYard.DeckHeight),
        ["Stall"] = (() => MarketStall.Make(Palette.Berry, 1, Produce.Apples), MarketStall.CounterHeight),
        ["Well"] = (() => CoveredWell.Make(Palette.Terracotta), RiderReach),
        ["Fountain"] = (Fountain.Make, RiderReach),
        ["Cart"] = (() => HandCart.Make(Produce.Pumpkins, 1).Cart, 1.1f),
    };

    public static TheoryData<string> Names => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_cover_every_wall_and_stand_nowhere_that_the_walls_are_not(string name)
    {
        (Func<Prop> make, float reach) = Pieces[name];
        Prop prop = make();
        Assert.NotEmpty(prop.Solids);

        // Trim, shutters and window boxes stand proud of the walls by up to half a metre; leaves and cloth don't count.
        Vector3[] walls = [.. TownMeshes.Corners(prop.Model, Surface.Solid).Where(point => point.Y > 0.3f && point.Y < reach - 0.05f)];
        Vector3 missed = walls.FirstOrDefault(point => !prop.Solids.Any(solid => TownMeshes.IsInside(solid, point, 0.5f)), new Vector3(float.NaN));
        Assert.True(float.IsNaN(missed.X), $"{name} can be ridden through at {missed}");

        // A rider bumps into nothing that isn't drawn: every solid's corners at chest height lie within the walls' reach.
        foreach (PropSolid solid in prop.Solids.Where(solid => !solid.IsRound && solid.Centre.Y - solid.Size.Y / 2 < 1.2f))
        {
            foreach (Vector3 corner in (Vector3[])[new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)])
            {
                Vector3 at = solid.Centre + Vector3.Transform(corner * solid.Size / 2, solid.Rotation) with { Y = 1 };
                Assert.True(walls.Any(point => Vector2.Distance(point.OnMap(), at.OnMap()) < 0.6f), $"{name} has a solid corner in thin air at {at}");
            }
        }
    }
}
