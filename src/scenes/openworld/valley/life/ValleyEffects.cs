using Canterbrook.Art.Effects;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>
/// The valley's small effects: hooves splash at the ford, and the bushes beside the lanes shed a few leaves behind
/// whoever brushes past them.
/// </summary>
public static class ValleyEffects
{
    // Metres: bushes this close to a lane's middle are brushed by riders; the trigger reaches a little past the leaves.
    private const float BrushedWithin = 7;
    private const float BushReach = 1.3f;

    public static void AddTo(SceneObject valley, IReadOnlyList<PlacedProp> planted, IEnumerable<Art.Scenery.Prop> bushes, ValleyLand land)
    {
        Ford(valley, land.Heights);
        Bushes(valley, planted, [.. bushes], land);
    }

    /// <summary>The ford's shallows, from bank to bank, where every hoof that comes down splashes.</summary>
    private static void Ford(SceneObject valley, HeightField heights)
    {
        Curve lane = ValleyMap.EastLane;
        float along = lane.Locate(ValleyMap.Ford.At).Along;
        Vector2 middle = lane.At(along);
        float level = heights.WaterLevelAt(middle);
        SceneObject ford = valley.AddChild("Ford splashes", middle.AtHeight(level), lane.YawAt(along));
        ford.Add(new Collider(Shape.Box(new Vector3(0, -0.2f, 0), new Vector3(6, 0.6f, 13))) { IsTrigger = true });
        ford.Add(new WaterTrigger { waterSplash = EffectTemplates.WaterSplash });
    }

    private static void Bushes(SceneObject valley, IReadOnlyList<PlacedProp> planted, Art.Scenery.Prop[] bushes, ValleyLand land)
    {
        SceneObject leaves = valley.AddChild(EffectTemplates.LeafBurst());
        Particles burst = leaves.GetInChildren<Particles>()!;
        SceneObject triggers = valley.AddChild("Bush triggers");
        foreach (PlacedProp bush in planted.Where(placed => bushes.Contains(placed.Prop)))
        {
            if (land.Lanes.Distance(bush.Position.OnMap()) > BrushedWithin)
                continue;

            SceneObject trigger = triggers.AddChild("Bush", bush.Position);
            trigger.Add(new Collider(Shape.Sphere(Vector3.UnitY * 0.8f, BushReach * bush.Scale)) { IsTrigger = true });
            trigger.Add(new BushLeafTrigger { _leafParticleSystem = burst });
        }
    }
}
