/*
 * Builds the vale from work that can run apart and work that must wait. Land, props and sky are
 * made on worker threads; the four ranches and the vale's own planting are then laid out in
 * parallel. The ground is grown only afterwards, because its grass depends on the finished floors
 * and shade. Scene objects are put together last, with one Group for each ranch and one for each
 * old house, and both arrays keep the order of the sites.
 */
using Canterbrook.Art.Animals;
using Canterbrook.Art.Horses;
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Sky;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// The ranches' vale as a scene object: land, lake, woods, the light and the backdrop, and for each ranch two
/// groups, its old house (shown) and its own buildings (hidden until the ranch is bought).
/// </summary>
internal sealed class RanchesScenery
{
    private RanchesScenery(RanchesLand land, IReadOnlyList<RanchSite> sites, SceneObject[] ranches, SceneObject[] oldHouses)
    {
        Land = land;
        Sites = sites;
        Ranches = ranches;
        OldHouses = oldHouses;
        StartYaw = RanchesMap.Lane.YawAt(RanchesMap.StartAlong);
        // The lane gives a flat map point, so the height has to come from the land. Yaw and point
        // are taken at the same distance along the lane, which keeps the player facing along it.
        Vector2 start = RanchesMap.Lane.At(RanchesMap.StartAlong);
        Start = start.AtHeight(land.Heights.HeightAt(start));
    }

    public RanchesLand Land { get; }
    public IReadOnlyList<RanchSite> Sites { get; }

    /// <summary>Each ranch's buildings, in ranch order, hidden.</summary>
    public SceneObject[] Ranches { get; }

    /// <summary>Each ranch's old house with its weeds, in ranch order, shown.</summary>
    public SceneObject[] OldHouses { get; }

    /// <summary>On the lane at the vale's eastern end, where the player arrives.</summary>
    public Vector3 Start { get; }

    /// <summary>Along the lane, westwards into the vale.</summary>
    public float StartYaw { get; }

    public static RanchesScenery Build(Scene scene)
    {
        // None of the background work is handed the scene, which only the calling thread changes.
        // Reading Result or calling Wait further down blocks until a task is done and rethrows its
        // failure there.
        Task<RanchesLand> making = Task.Run(() => new RanchesLand());
        Task<CountryProps> propping = Task.Run(() => new CountryProps());
        Atmosphere atmosphere = new();
        Task<Backdrop> painting = Task.Run(() => new Backdrop
        {
            Wisps = Clouds.Wisps,
            Clouds = Clouds.Build(Clouds.Scattered(5)),
            Skyline = new Skyline(atmosphere.ToSun, atmosphere.Fog) { HighBearing = -40 }.Build(),
        });
        RanchesLand land = making.Result;
        CountryProps props = propping.Result;
        scene.BuildProgress = 0.3f;

        // The animals' looks are made aside; each ranch plants into its own planting, so the four go side by side.
        Task looks = Task.WhenAll(
            Task.Run(() => Parallel.ForEach(RanchAnimals.Coats, coat => HorseModels.For(new HorseLook(coat)))),
            FarmAnimals.Prepare());
        // Ids count from 1 and the arrays from 0, so ranch 3 is sites[2]. The builders below index
        // up to sites[3], so a map with fewer than four places would throw.
        RanchSite[] sites = [.. RanchesMap.Ranches.Select((place, i) => new RanchSite(i + 1, place, land.Heights))];
        Planting planting = new(land.Heights);
        // Returns only when all five are done, which is what lets the ground read their plantings
        // next. They run in no set order, so PlantAll can't count on a ranch's buildings being
        // there yet, and the shared props must only be read.
        Parallel.Invoke(
            () => StudRanch.Build(sites[0], props),
            () => DairyRanch.Build(sites[1], props),
            () => OrchardRanch.Build(sites[2]),
            () => LakeLodge.Build(sites[3], land.LakeLevel),
            () => new RanchesPlanting(props, planting, land).PlantAll(sites));
        scene.BuildProgress = 0.45f;

        IReadOnlyList<Placement> ground = BuildGround(land, planting, sites);
        // A square centred on the lake, reaching 6 beyond its radius on every side.
        IReadOnlyList<Placement> water = new WaterSurface(land.Heights)
            .Build(RanchesMap.Lake - new Vector2(RanchesMap.LakeRadius + 6), RanchesMap.Lake + new Vector2(RanchesMap.LakeRadius + 6));
        scene.BuildProgress = 0.85f;

        SceneObject vale = scene.Add("Ranches vale");
        vale.AddChild("Ground").Add(new Terrain(land.Heights)).Owner.Layer = Layer.Ground;
        PlantedSolids.Add(vale, planting.Props, LaneFences.All, land.Heights);
        RanchesBounds.Add(vale, land.Heights);
        StillScenery scenery = vale.Add(new StillScenery());
        foreach (Placement placement in ground.Concat(water).Concat(planting.Placements))
            scenery.Place(placement);

        SceneObject[] ranches = [.. sites.Select(site => Group(vale, $"Ranch {site.Id}", site.Buildings, site.Fences, land.Heights, shown: false))];
        SceneObject[] oldHouses = [.. sites.Select(site => Group(vale, $"Old house {site.Id}", site.Ruin, [], land.Heights, shown: true))];

        vale.Add(atmosphere);
        Backdrop backdrop = painting.Result;
        // The distant land is given the old houses but not the ranches' own buildings, which start
        // out hidden.
        IEnumerable<Placement> tall = planting.Placements.Concat(sites.SelectMany(site => site.Ruin.Placements));
        vale.Add(new Backdrop
        {
            Wisps = backdrop.Wisps,
            Clouds = backdrop.Clouds,
            Skyline = backdrop.Skyline,
            FarLand = FarLand.From(ground, tall, props.TreeModels),
        });
        vale.AddChild("Navigation").Add(new Navigation());
        // The animals' looks have been in the making since before the ranches were laid out, and
        // must be ready before any animal is added.
        looks.Wait();
        new RanchAnimals(land.Heights).AddTo(ranches, sites);
        scene.BuildProgress = 1;
        return new RanchesScenery(land, sites, ranches, oldHouses);
    }

    /// <summary>
    /// Drawn pieces and solids both go under the one group, so a ranch or an old house can be
    /// switched as a whole. An old house passes no fences.
    /// </summary>
    private static SceneObject Group(SceneObject vale, string name, Planting planting, IEnumerable<Fence> fences, HeightField heights, bool shown)
    {
        SceneObject group = vale.AddChild(name);
        StillScenery scenery = group.Add(new StillScenery());
        foreach (Placement placement in planting.Placements)
            scenery.Place(placement);

        PlantedSolids.Add(group, planting.Props, fences, heights);
        group.IsShown = shown;
        return group;
    }

    private static IReadOnlyList<Placement> BuildGround(RanchesLand land, Planting planting, IReadOnlyList<RanchSite> sites)
    {
        // No grass comes up through a ranch's floors, bought or not.
        Plot[] floors = [.. sites.SelectMany(site => site.Buildings.Props.Concat(site.Ruin.Props))
            .Where(placed => placed.Prop.Solids.Count > 0 && placed.Prop.Footprint.Size.X > 3)
            .Select(placed => placed.Prop.Footprint.Placed(placed.Position.OnMap(), placed.Yaw, placed.Scale))];
        // The factors multiply, so any one at zero leaves bare ground. Shade alone can't: with
        // OpenAt at 0 it still gives 0.35, and at 1 it gives the full 1. The last factor changes
        // only for distances between -0.5 and 0.5, so a far point's 99 leaves growth as it was.
        Grassland grass = new(land.Heights, land.Paint)
        {
            Growth = point => Blend.Smooth(205, 170, RanchesLand.Reach(point)) * (0.35f + 0.65f * planting.Shade.OpenAt(point))
                * Blend.Smooth(-0.5f, 0.5f, Nearest(floors, point)),
        };
        GroundChunks chunks = new(land.Heights, land.Paint, planting.Shade)
        {
            Sow = grass.Sow,
            Seed = 23,
        };
        return chunks.Build();
    }

    /// <summary>
    /// The distance to the closest floor, or 99 when there is none or the point is over 34 from
    /// every ranch's centre. A floor reaching further out than that would be missed and grow grass,
    /// so widen the limit along with any larger ranch.
    /// </summary>
    private static float Nearest(Plot[] plots, Vector2 point)
    {
        // Most of the ground lies far from every ranch, and the grass asks often.
        if (RanchesMap.Ranches.All(ranch => Vector2.DistanceSquared(ranch.At, point) > 34 * 34))
            return 99;

        float nearest = 99;
        foreach (Plot plot in plots)
            nearest = MathF.Min(nearest, plot.Distance(point));

        return nearest;
    }
}
