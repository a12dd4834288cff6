using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Sky;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The carter's countryside as a scene object: land, lanes, the farm, sheds, city, station and castle, woods on the
/// hills and copses in the fields, the light and the backdrop.
/// </summary>
internal sealed class CountryScenery
{
    private CountryScenery(CountryLand land, TownPlaces town, FarmsidePlaces farmside)
    {
        Land = land;
        Town = town;
        Farmside = farmside;
    }

    public CountryLand Land { get; }
    public TownPlaces Town { get; }
    public FarmsidePlaces Farmside { get; }

    public static CountryScenery Build(Scene scene)
    {
        Task<CountryLand> making = Task.Run(() => new CountryLand());
        Task<CountryProps> propping = Task.Run(() => new CountryProps());
        Atmosphere atmosphere = new();
        Task<Backdrop> painting = Task.Run(() => new Backdrop
        {
            Wisps = Clouds.Wisps,
            Clouds = Clouds.Build(Clouds.Scattered(6)),
            Skyline = new Skyline(atmosphere.ToSun, atmosphere.Fog) { HighBearing = -40 }.Build(),
        });
        CountryLand land = making.Result;
        CountryProps props = propping.Result;
        scene.BuildProgress = 0.3f;

        Planting planting = new(land.Heights);
        TownPlaces town = new(planting);
        FarmsidePlaces farmside = new(planting, props);
        town.Build();
        farmside.Build();
        new CountryPlanting(props, planting, land).PlantAll();
        scene.BuildProgress = 0.5f;

        IReadOnlyList<Placement> ground = BuildGround(land, planting);
        scene.BuildProgress = 0.85f;

        SceneObject country = scene.Add("Countryside");
        country.AddChild("Ground").Add(new Terrain(land.Heights)).Owner.Layer = Layer.Ground;
        PlantedSolids.Add(country, planting.Props, [], land.Heights);
        CountryBounds.Add(country, land.Heights);
        StillScenery scenery = country.Add(new StillScenery());
        foreach (Placement placement in ground.Concat(planting.Placements).Concat(town.Bunting))
            scenery.Place(placement);

        country.Add(atmosphere);
        Backdrop backdrop = painting.Result;
        country.Add(new Backdrop
        {
            Wisps = backdrop.Wisps,
            Clouds = backdrop.Clouds,
            Skyline = backdrop.Skyline,
            FarLand = FarLand.From(ground, planting.Placements, props.TreeModels),
        });
        scene.BuildProgress = 1;
        return new CountryScenery(land, town, farmside);
    }

    private static IReadOnlyList<Placement> BuildGround(CountryLand land, Planting planting)
    {
        // No grass comes up through a building's floor.
        Plot[] floors = [.. planting.Props
            .Where(placed => placed.Prop.Solids.Count > 0 && placed.Prop.Footprint.Size.X > 3)
            .Select(placed => placed.Prop.Footprint.Placed(placed.Position.OnMap(), placed.Yaw, placed.Scale))];
        Grassland grass = new(land.Heights, land.Paint)
        {
            Growth = point => Blend.Smooth(320, 270, CountryLand.Reach(point)) * (0.35f + 0.65f * planting.Shade.OpenAt(point))
                * Blend.Smooth(-0.5f, 0.5f, Nearest(floors, point)),
        };
        GroundChunks chunks = new(land.Heights, land.Paint, planting.Shade)
        {
            Sow = grass.Sow,
            Seed = 29,
        };
        return chunks.Build();
    }

    private static float Nearest(Plot[] plots, Vector2 point)
    {
        // Most of the ground lies far from every place, and the grass asks often.
        if (CountryMap.Places.All(place => Vector2.DistanceSquared(place.At, point) > 60 * 60))
            return 99;

        float nearest = 99;
        foreach (Plot plot in plots)
            nearest = MathF.Min(nearest, plot.Distance(point));

        return nearest;
    }
}
