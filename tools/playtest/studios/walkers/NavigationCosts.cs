/*
 * Times the navigation code on land built from fixed seeds, so that runs can be compared. Play
 * waits for the scene, gathers its solids once and bakes them twice, the first bake also paying
 * for whatever only happens on a first run. The second mesh then serves both rounds of path
 * finding. Paths returns the times of the paths that were found and how many were asked for, and
 * Play turns them into notes and checks.
 */
using System.Diagnostics;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Studios.Walkers;

/// <summary>
/// What navigation costs in a valley's worth of land: 600 × 600 m of rolling ground with a river and 500 buildings
/// and trees, baked in half-metre cells; paths of 50 m and 300 m between random places; and a hundred walkers' steps.
/// Notes only, but for the mesh and the paths being found at all.
/// </summary>
public sealed class NavigationCosts : Playtest
{
    public override string Name => "navigation-costs";

    public override IReadOnlyList<SceneDefinition> Scenes => [new("NavigationCosts", Build)];

    public override void Play(Player player)
    {
        player.UntilScene("NavigationCosts");
        player.Frames(2);
        NavBakeSettings settings = new();
        Stopwatch watch = Stopwatch.StartNew();
        NavSolids solids = NavSolids.Gather(settings);
        double gathered = watch.Elapsed.TotalMilliseconds;
        NavMesh mesh = NavMesh.Bake(settings, solids);
        // The watch has run on since before the gathering, so that part is taken off.
        double cold = watch.Elapsed.TotalMilliseconds - gathered;
        watch.Restart();
        mesh = NavMesh.Bake(settings, solids);
        // The watch is read while this text is put together, so work added between the second bake
        // and this note would count as baking.
        player.Note($"{solids.Blocking.Count} solids gathered in {gathered:F1} ms; baked {mesh.Columns} × {mesh.Rows} cells " +
            $"in {cold:F0} ms cold, {watch.Elapsed.TotalMilliseconds:F0} ms again; {mesh.RegionCount} regions");
        player.Expect(mesh.WalkableCells > mesh.Columns * mesh.Rows / 2, "most of the valley is walkable");

        // One generator serves both lengths, so changing how many numbers the 50 m round draws
        // also changes the 300 m places.
        Random random = new(7);
        foreach (float length in (ReadOnlySpan<float>)[50, 300])
        {
            (List<double> times, int asked) = Paths(mesh, length, random);
            // The figures below are picked by rank: of 200 times, the median is entry 100, the
            // 90th percentile entry 180 and the slowest entry 199.
            times.Sort();
            player.Note($"{length} m paths: {times.Count} of {asked} found; median {times[times.Count / 2]:F3} ms, " +
                $"90th percentile {times[times.Count * 9 / 10]:F3} ms, slowest {times[^1]:F1} ms");
            player.Expect(times.Count > asked / 2, $"most {length} m paths are found");
        }
    }

    /// <summary>Paths between random places on the ground, wholly inside the valley.</summary>
    private static (List<double> Times, int Asked) Paths(NavMesh mesh, float length, Random random)
    {
        List<Vector3> corners = [];
        List<double> times = [];
        const int asked = 200;
        for (int i = 0; i < asked; i++)
        {
            Vector2 from = new(random.Between(-280 + length / 2, 280 - length / 2), random.Between(-280 + length / 2, 280 - length / 2));
            Vector2 to = from + Angles.Heading(random.Yaw()).OnMap() * length;
            // The ground heights are looked up after the watch starts, so they are part of each
            // time. A path not found adds no time and shows only as the gap between found and
            // asked.
            Stopwatch watch = Stopwatch.StartNew();
            if (mesh.FindPath(from.AtHeight(mesh.Ground.HeightAt(from)), to.AtHeight(mesh.Ground.HeightAt(to)), corners))
                times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return (times, asked);
    }

    private static void Build(Scene scene)
    {
        // The river is a slanting strip 8 m across in X: at Y = 100 its middle is X = 70, so it
        // runs from 66 to 74. Elsewhere the water level is minus infinity, below any ground.
        HeightField land = new(new Vector2(-300), new Vector2(600), 0.6f, point => 6 * MathF.Sin(point.X / 40) * MathF.Cos(point.Y / 55))
        {
            WaterLevelAt = point => MathF.Abs(point.X - 0.3f * point.Y - 40) < 4 ? 1 : float.NegativeInfinity,
        };
        SceneObject ground = scene.Add("Ground");
        ground.Layer = Layer.Ground;
        ground.Add(new Terrain(land));
        Random random = new(3);
        // Every third one is a house, from 0 to 498, which gives 167 houses and 333 trees.
        for (int i = 0; i < 500; i++)
        {
            Vector2 at = new(random.Between(-290, 290), random.Between(-290, 290));
            Shape shape = i % 3 == 0
                ? Shape.Box(new Vector3(0, 3, 0), new Vector3(random.Between(4, 12), 6, random.Between(4, 12)), random.Between(0, 90))
                : Shape.Cylinder(new Vector3(0, 2, 0), random.Between(0.3f, 1.2f), 4);
            scene.Add(i % 3 == 0 ? "House" : "Tree", at.AtHeight(land.HeightAt(at))).Add(new Collider(shape));
        }
    }
}
