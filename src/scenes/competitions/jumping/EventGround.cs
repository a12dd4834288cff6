using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Sky;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// The land an event is ridden on, made with the valley's own kit: a height field, its paint and grass, what is
/// planted on it, the light and the sky. Each event says how its ground lies and where it is bare.
/// </summary>
public sealed class EventGround
{
    /// <param name="acrossTrack">Metres to the middle of a ridden track, painted as a lane; none without one.</param>
    public EventGround(float extent, Func<Vector2, float> heightAt, Func<Vector2, float> toBareEarth, Func<Vector2, float>? acrossTrack = null)
    {
        Heights = new HeightField(new Vector2(-extent), new Vector2(extent * 2), 2, heightAt);
        Paint = new GroundPaint { ToBareEarth = toBareEarth, AcrossLane = acrossTrack ?? (_ => 99) };
        Planting = new Planting(Heights);
    }

    public HeightField Heights { get; }
    public GroundPaint Paint { get; }
    public Planting Planting { get; }

    /// <summary>Where grass grows, from 0 to 1.</summary>
    public Func<Vector2, float> Growth { get; init; } = _ => 1;

    public float GroundAt(Vector2 point) => Heights.HeightAt(point);

    /// <summary>Lays the ground, what was planted and its solids, the light and the sky under one object.</summary>
    public SceneObject Lay(Scene scene, string name, IEnumerable<Fence> fences, CountryProps props, IEnumerable<Placement> extra)
    {
        Fence[] fenceList = [.. fences];
        foreach (Fence fence in fenceList)
            fence.Shade(Planting.Shade);

        Grassland grass = new(Heights, Paint) { Growth = point => Growth(point) * Planting.Shade.OpenAt(point) };
        GroundChunks chunks = new(Heights, Paint, Planting.Shade) { Sow = grass.Sow, Seed = 41 };
        IReadOnlyList<Placement> ground = chunks.Build();

        SceneObject land = scene.Add(name);
        land.AddChild("Ground").Add(new Terrain(Heights)).Owner.Layer = Layer.Ground;
        PlantedSolids.Add(land, Planting.Props, fenceList, Heights);
        StillScenery scenery = land.Add(new StillScenery());
        foreach (Placement placement in ground.Concat(Planting.Placements).Concat(extra))
            scenery.Place(placement);

        foreach (Fence fence in fenceList)
        {
            foreach (Placement section in fence.Build(Heights, 7))
                scenery.Place(section);
        }

        Atmosphere atmosphere = land.Add(new Atmosphere());
        land.Add(new Backdrop
        {
            Wisps = Clouds.Wisps,
            Clouds = Clouds.Build(Clouds.Scattered(5)),
            Skyline = new Skyline(atmosphere.ToSun, atmosphere.Fog) { HighBearing = -40 }.Build(),
            FarLand = FarLand.From(ground, Planting.Placements, props.TreeModels),
        });
        return land;
    }
}
