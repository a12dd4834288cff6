using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Sky;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>
/// The open world's valley: its land and water, everything that stands on it, the light, and the backdrop with the
/// far land, added to a scene as one object. The places are built by <see cref="ValleyPlaces"/>.
/// </summary>
public sealed class ValleyScenery
{
    private ValleyScenery(ValleyLand land, Planting planting, ValleyPlaces places, IReadOnlyList<Placement> ground)
    {
        Land = land;
        Ground = ground;
        Props = planting.Props;
        Places = places;
        StartYaw = ValleyMap.MainLane.YawAt(StartAlong);
        Vector2 start = ValleyMap.MainLane.At(StartAlong);
        Start = start.AtHeight(land.Heights.HeightAt(start));
    }

    public ValleyLand Land { get; }

    public HeightField Heights => Land.Heights;

    /// <summary>Everything that stands on the ground, with its solids in its own space.</summary>
    public IReadOnlyList<PlacedProp> Props { get; }

    public ValleyPlaces Places { get; }

    /// <summary>The ground's chunks, as they are drawn.</summary>
    public IReadOnlyList<Placement> Ground { get; }

    /// <summary>On the main lane in the farmyard, on the ground.</summary>
    public Vector3 Start { get; }

    /// <summary>Along the lane, northwards to the bridge, with the sun behind.</summary>
    public float StartYaw { get; }

    private static float StartAlong => ValleyMap.MainLane.Locate(ValleyMap.FarmYard.At).Along + 6;

    public static ValleyScenery Build(Scene scene)
    {
        // The land, the props and the sky need nothing from each other, so they are made side by side.
        Task<ValleyLand> making = Task.Run(() => new ValleyLand());
        Task<CountryProps> propping = Task.Run(() => new CountryProps());
        Atmosphere atmosphere = new();
        Task<Backdrop> painting = Task.Run(() => new Backdrop
        {
            Wisps = Clouds.Wisps,
            Clouds = Clouds.Build(Clouds.Scattered(3)),
            Skyline = new Skyline(atmosphere.ToSun, atmosphere.Fog) { HighBearing = 10 }.Build(),
        });
        ValleyLand land = making.Result;
        scene.BuildProgress = 0.15f;
        CountryProps props = propping.Result;
        scene.BuildProgress = 0.3f;

        Planting planting = new(land.Heights);
        ValleyPlaces places = new(props, planting, land);
        places.BuildAll();
        new ValleyPlanting(props, planting, land).PlantAll();
        scene.BuildProgress = 0.45f;

        Task life = places.PrepareLife();
        IReadOnlyList<Placement> ground = BuildGround(land, planting);
        IReadOnlyList<Placement> water = new WaterSurface(land.Heights) { FlowAt = FlowAt }
            .Build(new Vector2(-ValleyLand.Extent), new Vector2(ValleyLand.Extent));
        scene.BuildProgress = 0.9f;

        SceneObject valley = scene.Add("Valley");
        valley.AddChild("Ground").Add(new Terrain(land.Heights)).Owner.Layer = Layer.Ground;
        PlantedSolids.Add(valley, planting.Props, ValleyFences.All, land.Heights);
        ValleyBounds.Add(valley, land.Heights);
        StillScenery scenery = valley.Add(new StillScenery());
        foreach (Placement placement in ground.Concat(water).Concat(planting.Placements))
            scenery.Place(placement);

        valley.Add(atmosphere);
        Backdrop backdrop = painting.Result;
        valley.Add(new Backdrop
        {
            Wisps = backdrop.Wisps,
            Clouds = backdrop.Clouds,
            Skyline = backdrop.Skyline,
            FarLand = FarLand.From(ground, planting.Placements, props.TreeModels),
        });
        valley.AddChild("Navigation").Add(new Navigation());
        life.Wait();
        places.AddLife(valley);
        scene.BuildProgress = 1;
        return new ValleyScenery(land, planting, places, ground);
    }

    /// <summary>The river runs east at a walking pace; the pond lies still.</summary>
    private static Vector2 FlowAt(Vector2 point)
    {
        CurveOffset river = ValleyMap.River.Locate(point, 14);
        return river.Distance < 12 ? ValleyMap.River.DirectionAt(river.Along) * 0.45f : Vector2.Zero;
    }

    private static IReadOnlyList<Placement> BuildGround(ValleyLand land, Planting planting)
    {
        Grassland grass = new(land.Heights, land.Paint)
        {
            Growth = point => Blend.Smooth(330, 290, ValleyLand.Reach(point)) * (0.35f + 0.65f * planting.Shade.OpenAt(point)),
        };
        GroundChunks chunks = new(land.Heights, land.Paint, planting.Shade)
        {
            Sow = grass.Sow,
            Seed = 9,
        };
        return chunks.Build();
    }
}
