using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Sky;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld;

/// <summary>
/// The open world until the valley comes: a lit meadow closed in by wooded hills, with a lane through it. Adds the
/// land, its ground, everything that stands on it, the light and the backdrop to a scene, as one object.
/// </summary>
public sealed class Meadow
{
    private Meadow(MeadowLand land, Planting planting, IReadOnlyList<Placement> ground)
    {
        Land = land;
        Props = planting.Props;
        Ground = ground;
        StartYaw = MeadowLand.Lane.YawAt(MeadowLand.MiddleAlong);
        Vector2 start = MeadowLand.Lane.At(MeadowLand.MiddleAlong);
        Start = start.AtHeight(land.Heights.HeightAt(start));
    }

    public MeadowLand Land { get; }

    /// <summary>What the physics collides with and riders stand on; also on the object's <see cref="Terrain"/>.</summary>
    public HeightField Heights => Land.Heights;

    /// <summary>On the lane near the middle, on the ground.</summary>
    public Vector3 Start { get; }

    /// <summary>Along the lane, northwards, with the sun over the left shoulder.</summary>
    public float StartYaw { get; }

    /// <summary>Everything that stands on the ground, with its solids in its own space.</summary>
    public IReadOnlyList<PlacedProp> Props { get; }

    /// <summary>Fences follow the ground post by post, so they are kept as lines rather than props. The first runs along the lane.</summary>
    public static IReadOnlyList<Fence> Fences => MeadowPlanting.FenceLines;

    /// <summary>The middle of the barn's floor, on the map.</summary>
    public static Vector2 BarnAt => MeadowPlanting.BarnAt;

    /// <summary>The ground's chunks.</summary>
    public IReadOnlyList<Placement> Ground { get; }

    /// <summary>The whole meadow, as the open world has it.</summary>
    public static Meadow Build(Scene scene) => Build(scene, new MeadowOptions());

    public static Meadow Build(Scene scene, MeadowOptions options)
    {
        // The land, the props and the sky need nothing from each other, so they are made side by side.
        Task<MeadowLand> making = Task.Run(() => new MeadowLand());
        Task<CountryProps> propping = Task.Run(() => new CountryProps());
        Atmosphere atmosphere = new();
        Task<Backdrop> painting = Task.Run(() => new Backdrop
        {
            Wisps = Clouds.Wisps,
            Clouds = Clouds.Build(Clouds.Scattered(3)),
            Skyline = new Skyline(atmosphere.ToSun, atmosphere.Fog) { HighBearing = options.HighPeaksBearing }.Build(),
        });
        MeadowLand land = making.Result;
        scene.BuildProgress = 0.1f;
        CountryProps props = propping.Result;
        scene.BuildProgress = 0.3f;

        Planting planting = new(land.Heights);
        new MeadowPlanting(props, planting, options.IsWanted).PlantAll();
        options.Dress?.Invoke(planting);
        scene.BuildProgress = 0.4f;

        IReadOnlyList<Placement> ground = BuildGround(land, planting, options);
        scene.BuildProgress = 0.9f;

        SceneObject meadow = scene.Add("Meadow");
        meadow.AddChild("Ground").Add(new Terrain(land.Heights)).Owner.Layer = Layer.Ground;
        PlantedSolids.Add(meadow, planting.Props, MeadowPlanting.FenceLines, land.Heights);
        StillScenery scenery = meadow.Add(new StillScenery());
        foreach (Placement placement in ground.Concat(planting.Placements))
            scenery.Place(placement);

        meadow.Add(atmosphere);
        meadow.Add(painting.Result);
        scene.BuildProgress = 1;
        return new Meadow(land, planting, ground);
    }

    private static IReadOnlyList<Placement> BuildGround(MeadowLand land, Planting planting, MeadowOptions options)
    {
        Grassland grass = new(land.Heights, land.Paint)
        {
            Growth = point => Blend.Smooth(215, 150, MeadowLand.Reach(point)) * (0.35f + 0.65f * planting.Shade.OpenAt(point)),
        };
        GroundChunks chunks = new(land.Heights, land.Paint, planting.Shade)
        {
            IsWanted = options.IsWanted,
            Sow = grass.Sow,
            Seed = 9,
        };
        return chunks.Build();
    }
}

/// <summary>How much of the meadow to build, and what to add to it.</summary>
public sealed record MeadowOptions
{
    /// <summary>Whether to build the ground and planting at a point. A fixed view leaves out what it can't see.</summary>
    public Func<Vector2, bool> IsWanted { get; init; } = _ => true;

    /// <summary>Plants more before the ground is built, so that their shade and room are kept.</summary>
    public Action<Planting>? Dress { get; init; }

    /// <summary>Where the tallest mountains gather, in degrees of bearing.</summary>
    public float HighPeaksBearing { get; init; } = 10;
}
