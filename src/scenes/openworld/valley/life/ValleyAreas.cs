using Canterbrook.Game.World;
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>
/// The valley's life falls into three areas, the farm's south, the middle and the town's north, so that townsfolk
/// and animals far from the player are hidden and cost nothing. Each area's trigger is a slab across the valley just
/// inside its edge, so that crossing into an area enters its trigger and shows it and its neighbours; a slab is
/// heard only while it is crossed. The south and the north are never neighbours, and their life stands more than
/// 200 m apart, further than anyone or anything alive is drawn, so nobody in view ever pops in or out. The player
/// starts at the farm, so the north starts hidden.
/// </summary>
public sealed class ValleyAreas
{
    /// <summary>Metres north where the south ends and the middle begins, and where the middle ends.</summary>
    public const float SouthEdge = -100;
    public const float NorthEdge = 120;

    private const float Reach = 420;

    /// <summary>Metres of each slab from the edge into its area: more than a galloping step, less than a stride apart.</summary>
    private const float Slab = 4;

    private ValleyAreas(SceneObject south, SceneObject middle, SceneObject north) => (South, Middle, North) = (south, middle, north);

    public SceneObject South { get; }
    public SceneObject Middle { get; }
    public SceneObject North { get; }

    /// <summary>Every area, as the area switches hide them.</summary>
    public List<SceneObject> All => [South, Middle, North];

    public static ValleyAreas AddTo(SceneObject valley)
    {
        ValleyAreas areas = new(valley.AddChild("South"), valley.AddChild("Middle"), valley.AddChild("North"));
        areas.Trigger(valley, areas.South, SouthEdge - Slab, SouthEdge, areas.Middle);
        areas.Trigger(valley, areas.Middle, SouthEdge, SouthEdge + Slab, areas.South, areas.North);
        areas.Trigger(valley, areas.Middle, NorthEdge - Slab, NorthEdge, areas.South, areas.North);
        areas.Trigger(valley, areas.North, NorthEdge, NorthEdge + Slab, areas.Middle);
        areas.North.Hide();
        return areas;
    }

    /// <summary>The area that holds what stands at a point.</summary>
    public SceneObject For(Vector2 point) => point.Y < SouthEdge ? South : point.Y < NorthEdge ? Middle : North;

    private void Trigger(SceneObject valley, SceneObject area, float from, float to, params SceneObject[] neighbours)
    {
        SceneObject trigger = valley.AddChild($"{area.Name} trigger", new Vector3(0, 0, (from + to) / 2));
        trigger.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(Reach * 2, 200, to - from))) { IsTrigger = true });
        trigger.Add(new ActivateAdjacentObjects
        {
            currentScene = SceneType.OpenWorld,
            thisGameObjectObjects = area,
            adjacentObjects = [.. neighbours],
        });
    }
}
