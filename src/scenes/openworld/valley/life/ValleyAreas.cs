using Canterbrook.Game.World;
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>
/// The valley's life falls into three areas, the farm's south, the middle and the town's north, so that townsfolk
/// and animals far from the player are hidden and cost nothing. Entering an area's trigger shows it and its
/// neighbours. The south and the north are never neighbours, and their life stands more than 200 m apart, further
/// than anyone or anything alive is drawn, so nobody in view ever pops in or out.
/// </summary>
public sealed class ValleyAreas
{
    /// <summary>Metres north where the south ends and the middle begins, and where the middle ends.</summary>
    public const float SouthEdge = -100;
    public const float NorthEdge = 120;

    private const float Reach = 420;

    private ValleyAreas(SceneObject south, SceneObject middle, SceneObject north) => (South, Middle, North) = (south, middle, north);

    public SceneObject South { get; }
    public SceneObject Middle { get; }
    public SceneObject North { get; }

    public static ValleyAreas AddTo(SceneObject valley)
    {
        ValleyAreas areas = new(valley.AddChild("South"), valley.AddChild("Middle"), valley.AddChild("North"));
        valley.AddChild("Quests").Add(new QuestManager()).allObjectsInHorseSet = [areas.South, areas.Middle, areas.North];
        areas.Trigger(valley, areas.South, -Reach, SouthEdge, areas.Middle);
        areas.Trigger(valley, areas.Middle, SouthEdge, NorthEdge, areas.South, areas.North);
        areas.Trigger(valley, areas.North, NorthEdge, Reach, areas.Middle);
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
