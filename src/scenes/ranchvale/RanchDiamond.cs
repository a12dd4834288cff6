using Canterbrook.Art.Scenery.Wild;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Stables;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// A ranch's daily diamond, hovering over its yard at a rider's eye and turning slowly, with a trigger round it
/// wide enough to ride into. It belongs to the ranch's buildings, so it is only there once the ranch is bought.
/// </summary>
internal static class RanchDiamond
{
    // Metres: the stone's middle above the yard, how much bigger than a pickup it is, and the reach of its trigger.
    private const float Height = 1.5f;
    private const float Scale = 2.4f;
    private const float Reach = 2;

    private static readonly Lazy<Model> Stone = new(Diamond.Make);

    public static DailyRanchReward Add(SceneObject ranch, RanchSite site, HeightField heights)
    {
        Vector2 at = site.DiamondAt;
        SceneObject diamond = ranch.AddChild($"Diamond {site.Id}", at.AtHeight(heights.HeightAt(at) + Height));
        diamond.Layer = Layer.Sensors;
        SceneObject stone = diamond.AddChild("Stone");
        stone.LocalScale = new Vector3(Scale);
        stone.Add(new ModelView { Model = Stone.Value });
        stone.Add(new ConstantRotation { rotationSpeed = 60 });
        diamond.Add(new Collider(Shape.Sphere(Vector3.Zero, Reach)) { IsTrigger = true });
        return diamond.Add(new DailyRanchReward { ranchId = site.Id, diamondRewardPerDay = StableContent.RanchDiamondsADay(site.Id) });
    }
}
