using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Sky;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Studios.Scenery.Town;

/// <summary>
/// A little street of the town's houses round a market square, with the clock tower behind, in the valley's light
/// and fog; and beyond it a line-up of every piece of the kit on the grass. N steps through the views.
/// </summary>
public static class TownKitStudio
{
    public const string Name = "TownKitStudio";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static void Build(Scene scene)
    {
        Atmosphere atmosphere = new();
        TownKitPlan plan = new(Angles.YawOf(-atmosphere.ToSun.Flat()));
        HeightField heights = new(new Vector2(-128), new Vector2(256), 2, plan.HeightAt);
        Planting planting = new(heights);
        TownKitLayout.Plant(planting, plan);

        GroundPaint paint = new() { ToPaving = plan.ToPaving, ToBareEarth = plan.ToBareEarth };
        Grassland grass = new(heights, paint) { Growth = point => 0.35f + 0.65f * planting.Shade.OpenAt(point) };
        GroundChunks chunks = new(heights, paint, planting.Shade) { Sow = grass.Sow, Seed = 4 };

        SceneObject town = scene.Add("Town");
        StillScenery scenery = town.Add(new StillScenery());
        foreach (Placement placement in chunks.Build().Concat(planting.Placements))
            scenery.Place(placement);

        town.Add(atmosphere);
        town.Add(new Backdrop
        {
            Wisps = Clouds.Wisps,
            Clouds = Clouds.Build(Clouds.Scattered(3)),
            Skyline = new Skyline(atmosphere.ToSun, atmosphere.Fog).Build(),
        });

        SceneObject eye = scene.Add("Camera");
        eye.Add(new Camera { FieldOfView = 50, NearClip = 0.5f, FarClip = 190 });
        eye.Add(new TownKitViews { Plan = plan });
    }
}

/// <summary>
/// The studio's plan is drawn looking down −Z from the square's near side, with +X on the right, and turned so that
/// this view looks away from the sun, as the town is first seen. Yaws in the plan turn the other way from the world's,
/// as a plan read that way must. Heights rise gently towards the clock tower.
/// </summary>
public sealed class TownKitPlan(float awayFromSun)
{
    private static readonly Curve Street = new((0, 14), (0, -8), (1, -22), (2, -34), (1, -46), (0, -53), (-3, -58), (-14, -59));
    private static readonly Vector2 Square = new(1, -18);
    private static readonly Plot Yard = new(new Vector2(21.5f, -8.5f), new Vector2(11, 15), 0, 3);

    /// <summary>The world's yaw of the plan's −Z.</summary>
    public float AwayFromSun { get; } = awayFromSun;

    private float Turn => AwayFromSun - 180;

    public Vector2 ToWorld(float x, float z) => Angles.Heading(Turn).OnMap() * z + Angles.Heading(Turn - 90).OnMap() * x;

    public Vector2 ToPlan(Vector2 world) =>
        new(Vector2.Dot(world, Angles.Heading(Turn - 90).OnMap()), Vector2.Dot(world, Angles.Heading(Turn).OnMap()));

    public float ToWorldYaw(float yaw) => Turn - yaw;

    public float HeightAt(Vector2 world)
    {
        Vector2 plan = ToPlan(world);
        return Blend.Smooth(-28, -75, plan.Y) * 3 + Blend.Smooth(100, 140, plan.Length()) * 6;
    }

    /// <summary>The loading yard's trodden earth.</summary>
    public float ToBareEarth(Vector2 world) => Yard.Distance(ToPlan(world));

    public float ToPaving(Vector2 world)
    {
        Vector2 plan = ToPlan(world);
        return MathF.Min(Street.Distance(plan) - 3.1f, ((plan - Square) * new Vector2(0.8f, 1)).Length() - 10.8f);
    }
}
