using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Physics;
using static Canterbrook.Game.World.Ambient.CivilianAnimType;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>
/// The valley's townsfolk: some walk or jog loops round the green, the square, the market, the pond and along the
/// lanes; the rest stand at their work where it belongs, from the gardens to the stalls. Everyone is planned first,
/// so that their looks can be made on other threads while the scene builds, and then added.
/// </summary>
public sealed class ValleyFolk
{
    /// <summary>The first townsperson's seed; each after takes the next.</summary>
    public const int FirstSeed = 100;

    private readonly HeightField heights;
    private readonly IReadOnlyList<(Vector2 At, float Yaw)> benches;
    private readonly IReadOnlyList<(Vector2 At, float Yaw)> counters;
    private readonly List<Planned> planned = [];
    private readonly List<(string Name, Vector2[] Points)> loops = [];
    private readonly List<Civilian> townsfolk = [];
    private int seed = FirstSeed;

    public ValleyFolk(HeightField heights, IReadOnlyList<(Vector2 At, float Yaw)> benches, IReadOnlyList<(Vector2 At, float Yaw)> counters)
    {
        (this.heights, this.benches, this.counters) = (heights, benches, counters);
        Loops();
        Farm();
        VillageAndTown();
        Market();
        Waterside();
    }

    public IReadOnlyList<Civilian> Townsfolk => townsfolk;

    /// <summary>How each townsperson looks, to be made ahead.</summary>
    public IEnumerable<PersonLook> Looks => planned.Select(person => PersonLook.Townsfolk(person.Seed));

    /// <summary>Adds everyone to the area where they stand, or where their loop begins.</summary>
    public void AddTo(ValleyAreas areas)
    {
        SceneObject[] paths = [.. loops.Select(loop => Townsperson.Loop(areas.For(loop.Points[0]), loop.Name, heights.HeightAt, loop.Points))];
        foreach (Planned person in planned)
        {
            SceneObject? path = person.Loop is { } loop ? paths[loop] : null;
            Vector3 at = path?.Children[0].Position ?? person.At.AtHeight(person.Height ?? heights.HeightAt(person.At));
            if (person.DigsByClip)
            {
                Townsperson.Body(areas.For(at.OnMap()), person.Seed, at, person.Yaw).Add(new CivilianAnimation());
                continue;
            }

            Civilian civilian = Townsperson.Add(path?.Parent ?? areas.For(at.OnMap()), person.Seed, person.Kind, at, person.Yaw, path);
            civilian.Owner.Get<WorkingPerson>()!.WaterBelow = person.WaterBelow;
            if (person.Runs)
                civilian.Owner.Add(new RunsAbout());

            townsfolk.Add(civilian);
        }
    }

    private void Loops()
    {
        Vector2 green = Places.TownPlaces.VillageGreen;
        Loop("Village green", Townsperson.Round(green, 7.5f, 6), Walk, Walk, Jogging);
        Loop("Village street", [new(11.5f, 0), new(12, 24), new(-1, 24), new(-0.5f, 0)], Walk, Walk);
        Loop("Town square", [new(4, 186), new(24, 186), new(24, 200), new(4, 200)], Walk, Walk, Walk, Walk);
        Loop("Market", Townsperson.Round(ValleyMap.Market.At, 7.5f, 7), Walk, Walk, Walk);
        Loop("Farm lane", [new(3.4f, -194), new(3.8f, -172), new(-3.4f, -172), new(-3.4f, -194)], Walk);
        Loop("Round the pond", Townsperson.Round(ValleyMap.Pond.At, 25, 10), Jogging);
        Loop("Town lane", [new(9, 62), new(4, 150), new(-3, 150), new(1, 62)], Jogging, Jogging);
        Loop("Village round", Townsperson.Round(Places.TownPlaces.VillageGreen, 9.5f, 8, 20), Jogging);
        planned[^1] = planned[^1] with { Runs = true };
    }

    private void Farm()
    {
        Place gardens = ValleyMap.Gardens;
        Place orchard = ValleyMap.Orchard;
        Station(Clean, new Vector2(-8, -203), 40);
        Station(Dig, gardens.Local(-9, 1), gardens.Yaw);
        Station(Idle, orchard.Local(-14, 12), orchard.Yaw + 200);
        planned[^1] = planned[^1] with { DigsByClip = true };
        Station(WaterThePlant, gardens.Local(7, -1), gardens.Yaw + 180);
        Station(PlantTree, orchard.Local(12, -9), orchard.Yaw + 90);
        Station(Seeding, ValleyMap.CropField.Local(-12, 4), ValleyMap.CropField.Yaw + 90);
        Station(Clean, ValleyMap.HayYard.Local(-4, -3), ValleyMap.HayYard.Yaw + 30);
        Station(Wipe, ValleyMap.FarmHouse.Local(3.5f, 7 + Chores.SurfaceAhead), ValleyMap.FarmHouse.Yaw + 180);

        // Three checking horses in front of the stable, and one milking at the pens.
        Place stable = ValleyMap.Stable;
        Station(CheckHorse1, stable.Local(-4.5f, 10), stable.Yaw + 90);
        Station(CheckHorse2, stable.Local(0, 10), stable.Yaw + 90);
        Station(CheckHorse3, stable.Local(4.5f, 10), stable.Yaw + 90);
        Station(Milking, ValleyMap.Pens.Local(0, 7), ValleyMap.Pens.Yaw + 90);

        // Sitting on the top rail of the fence beside the farm's east lane, facing the lane.
        (Vector2 from, Vector2 to) = ValleyFences.FarmLane.Spans.ElementAt(6);
        Station(Sit3, (from + to) / 2, Angles.YawOf((to - from).AtHeight(0)) + 90);
    }

    private void VillageAndTown()
    {
        foreach ((Vector2 at, float yaw) in benches.Where((_, i) => i % 2 == 0))
            Station(Sit, at + Angles.Heading(yaw).OnMap() * 0.1f, yaw);

        Vector2 green = Places.TownPlaces.VillageGreen;
        Station(Sit2, green + new Vector2(-9, 4), 120);
        Station(Idle, new Vector2(11, 12), -60);
        Station(Idle, new Vector2(12.2f, 13.4f), 120);
        Station(Clean, new Vector2(-11.5f, 2), 90);
        Station(Wipe, new Vector2(20.5f, 8), 90);
        Station(Idle, new Vector2(6, 200), 160);
        Station(Idle, new Vector2(7, 198.4f), -20);
        Station(Clean, new Vector2(34, 209), 180);
        Station(Wipe, new Vector2(-12.5f, 190), -90);
        Station(Idle, ValleyMap.LoadingYard.Local(2, -4), ValleyMap.LoadingYard.Yaw + 180);
    }

    private void Market()
    {
        foreach ((Vector2 at, float yaw) in counters.Take(5))
            Station(Idle, at, yaw);
    }

    private void Waterside()
    {
        Vector2 pond = ValleyMap.Pond.At;
        Vector2 toJetty = Angles.Heading(ValleyBounds.JettyBearing).OnMap();
        float toMiddle = ValleyBounds.JettyBearing + 180;
        float deck = heights.HeightAt(pond + toJetty * 21) + Art.Scenery.Wild.Pond.JettyDeck;
        Station(Fishing, pond + toJetty * 14.6f, toMiddle, waterBelow: 0.95f, height: deck);
        Station(Fishing, pond + Angles.Heading(200).OnMap() * 19.6f, 20, waterBelow: 0.5f);
    }

    private void Loop(string name, IEnumerable<Vector2> points, params CivilianAnimType[] kinds)
    {
        loops.Add((name, [.. points]));
        foreach (CivilianAnimType kind in kinds)
            planned.Add(new Planned(seed++, kind, Vector2.Zero, 0) { Loop = loops.Count - 1 });
    }

    /// <param name="height">Where the feet are, when not on the ground: on a jetty's deck.</param>
    private void Station(CivilianAnimType kind, Vector2 at, float yaw, float waterBelow = 0.3f, float? height = null) =>
        planned.Add(new Planned(seed++, kind, at, yaw) { WaterBelow = waterBelow, Height = height });

    /// <summary>One townsperson before they are added: on a loop by its number, or standing at their work.</summary>
    private sealed record Planned(int Seed, CivilianAnimType Kind, Vector2 At, float Yaw)
    {
        public int? Loop { get; init; }
        public float WaterBelow { get; init; } = 0.3f;
        public float? Height { get; init; }

        /// <summary>Sets off jogging and breaks into a run.</summary>
        public bool Runs { get; init; }

        /// <summary>Not a townsperson who can be switched, but the old digger, who only ever plays his clip.</summary>
        public bool DigsByClip { get; init; }
    }
}
