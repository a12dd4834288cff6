using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Physics;
using static Canterbrook.Game.World.Ambient.CivilianAnimType;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>
/// The valley's townsfolk: some walk or jog loops round the green, the square, the market, the pond and along the
/// lanes; the rest stand at their work where it belongs, from the gardens to the stalls.
/// </summary>
public sealed class ValleyFolk(HeightField heights, IReadOnlyList<(Vector2 At, float Yaw)> benches, IReadOnlyList<(Vector2 At, float Yaw)> counters)
{
    private readonly List<Civilian> townsfolk = [];
    private int seed = 100;

    public IReadOnlyList<Civilian> Townsfolk => townsfolk;

    /// <summary>Those who walk or jog, and so must keep moving round their loops.</summary>
    public IEnumerable<Civilian> Walkers => townsfolk.Where(person => person.civilianAnimType is Walk or Jogging);

    public void AddTo(SceneObject valley)
    {
        SceneObject folk = valley.AddChild("Townsfolk");
        Loops(folk);
        Farm(folk);
        VillageAndTown(folk);
        Market(folk);
        Waterside(folk);
    }

    private void Loops(SceneObject folk)
    {
        Vector2 green = Places.TownPlaces.VillageGreen;
        Loop(folk, "Village green", Townsperson.Round(green, 7.5f, 6), Walk, Walk, Jogging);
        Loop(folk, "Village street", [new(11.5f, -6), new(12.5f, 46), new(-1.5f, 46), new(-1, -6)], Walk, Walk);
        Loop(folk, "Town square", [new(0, 184), new(28, 184), new(30, 203), new(-1, 203)], Walk, Walk, Walk, Walk);
        Loop(folk, "Market", Townsperson.Round(ValleyMap.Market.At, 7.5f, 7), Walk, Walk, Walk);
        Loop(folk, "Farm lane", [new(3.4f, -194), new(3.8f, -172), new(-3.4f, -172), new(-3.4f, -194)], Walk);
        Loop(folk, "Round the pond", Townsperson.Round(ValleyMap.Pond.At, 25, 10), Jogging);
        Loop(folk, "Town lane", [new(9, 62), new(4, 150), new(-3, 150), new(1, 62)], Jogging, Jogging);
    }

    private void Farm(SceneObject folk)
    {
        Place gardens = ValleyMap.Gardens;
        Place orchard = ValleyMap.Orchard;
        Station(folk, Clean, new Vector2(-8, -203), 40);
        Station(folk, Dig, gardens.Local(-9, 1), gardens.Yaw);
        Station(folk, WaterThePlant, gardens.Local(7, -1), gardens.Yaw + 180);
        Station(folk, PlantTree, orchard.Local(12, -9), orchard.Yaw + 90);
        Station(folk, Seeding, ValleyMap.CropField.Local(-12, 4), ValleyMap.CropField.Yaw + 90);
        Station(folk, Clean, ValleyMap.HayYard.Local(-4, -3), ValleyMap.HayYard.Yaw + 30);
        Station(folk, Wipe, ValleyMap.FarmHouse.Local(3.5f, 7 + Chores.SurfaceAhead), ValleyMap.FarmHouse.Yaw + 180);

        // Three checking horses in front of the stable, and one milking at the pens.
        Place stable = ValleyMap.Stable;
        Station(folk, CheckHorse1, stable.Local(-4.5f, 10), stable.Yaw + 90);
        Station(folk, CheckHorse2, stable.Local(0, 10), stable.Yaw + 90);
        Station(folk, CheckHorse3, stable.Local(4.5f, 10), stable.Yaw + 90);
        Station(folk, Milking, ValleyMap.Pens.Local(0, 7), ValleyMap.Pens.Yaw + 90);

        // Sitting on the top rail of the fence beside the farm's east lane, facing the lane.
        (Vector2 from, Vector2 to) = ValleyFences.FarmLane.Spans.ElementAt(6);
        Station(folk, Sit3, (from + to) / 2, Angles.YawOf((to - from).AtHeight(0)) + 90);
    }

    private void VillageAndTown(SceneObject folk)
    {
        foreach ((Vector2 at, float yaw) in benches.Where((_, i) => i % 2 == 0))
            Station(folk, Sit, at + Angles.Heading(yaw).OnMap() * 0.1f, yaw);

        Vector2 green = Places.TownPlaces.VillageGreen;
        Station(folk, Sit2, green + new Vector2(-9, 4), 120);
        Station(folk, Idle, new Vector2(11, 12), -60);
        Station(folk, Idle, new Vector2(12.2f, 13.4f), 120);
        Station(folk, Clean, new Vector2(-11.5f, 2), 90);
        Station(folk, Wipe, new Vector2(20.5f, 8), 90);
        Station(folk, Idle, new Vector2(6, 200), 160);
        Station(folk, Idle, new Vector2(7, 198.4f), -20);
        Station(folk, Clean, new Vector2(34, 209), 180);
        Station(folk, Wipe, new Vector2(-12.5f, 190), -90);
        Station(folk, Idle, ValleyMap.LoadingYard.Local(2, -4), ValleyMap.LoadingYard.Yaw + 180);
    }

    private void Market(SceneObject folk)
    {
        foreach ((Vector2 at, float yaw) in counters.Take(5))
            Station(folk, Idle, at, yaw);
    }

    private void Waterside(SceneObject folk)
    {
        Vector2 pond = ValleyMap.Pond.At;
        Vector2 toJetty = Angles.Heading(ValleyBounds.JettyBearing).OnMap();
        float toMiddle = ValleyBounds.JettyBearing + 180;
        float deck = heights.HeightAt(pond + toJetty * 21) + Art.Scenery.Wild.Pond.JettyDeck;
        Station(folk, Fishing, pond + toJetty * 14.6f, toMiddle, waterBelow: 0.95f, height: deck);
        Station(folk, Fishing, pond + Angles.Heading(200).OnMap() * 19.6f, 20, waterBelow: 0.5f);
    }

    private void Loop(SceneObject folk, string name, IEnumerable<Vector2> points, params CivilianAnimType[] kinds)
    {
        SceneObject loop = Townsperson.Loop(folk, name, heights.HeightAt, points);
        foreach (CivilianAnimType kind in kinds)
            townsfolk.Add(Townsperson.Add(folk, seed++, kind, loop.Children[0].Position, 0, loop));
    }

    /// <param name="height">Where the feet are, when not on the ground: on a jetty's deck.</param>
    private void Station(SceneObject folk, CivilianAnimType kind, Vector2 at, float yaw, float waterBelow = 0.3f, float? height = null)
    {
        Civilian person = Townsperson.Add(folk, seed++, kind, at.AtHeight(height ?? heights.HeightAt(at)), yaw);
        person.Owner.Get<WorkingPerson>()!.WaterBelow = waterBelow;
        townsfolk.Add(person);
    }
}
