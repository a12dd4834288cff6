using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld;

/// <summary>
/// Makes what was planted solid: each prop's own boxes and posts where it was planted, and every span of
/// fence as a wall up to its top rail, which a horse can jump and nothing can pass under.
/// </summary>
public static class PlantedSolids
{
    // Metres: the top rail's height above the ground, and how thick the wall of a span is.
    private const float FenceHeight = 1.1f;
    private const float FenceThickness = 0.12f;

    public static void Add(SceneObject meadow, IReadOnlyList<PlacedProp> props, IEnumerable<Fence> fences, HeightField heights)
    {
        SceneObject solids = meadow.AddChild("Solids");
        foreach (PlacedProp placed in props)
        {
            if (placed.Prop.Solids.Count == 0)
                continue;

            // What is ridden over is ground; the rest stands in the way.
            foreach (bool isFloor in (bool[])[false, true])
            {
                Shape[] shapes = [.. placed.Prop.Solids.Where(solid => solid.IsFloor == isFloor).Select(ShapeOf)];
                if (shapes.Length == 0)
                    continue;

                SceneObject item = solids.AddChild(isFloor ? "Floor" : "Prop", placed.Position, placed.Yaw);
                item.LocalScale = new Vector3(placed.Scale);
                item.Layer = isFloor ? Layer.Ground : Layer.Default;
                item.Add(new Collider(shapes));
            }
        }

        foreach (Fence fence in fences)
        {
            foreach ((Vector2 from, Vector2 to) in fence.Spans)
                AddSpan(solids, from, to, heights);
        }
    }

    private static Shape ShapeOf(PropSolid solid) => solid.IsRound
        ? Shape.Cylinder(solid.Centre, solid.Size.X / 2, solid.Size.Y)
        : Shape.Box(solid.Centre, solid.Size, solid.Rotation);

    private static void AddSpan(SceneObject solids, Vector2 from, Vector2 to, HeightField heights)
    {
        Vector2 middle = (from + to) / 2;
        Vector2 along = to - from;
        float low = MathF.Min(heights.HeightAt(from), heights.HeightAt(to));
        float high = MathF.Max(heights.HeightAt(from), heights.HeightAt(to));
        float yaw = MathF.Atan2(along.X, along.Y) * Angles.ToDegrees;

        // The wall reaches from below the lower post's foot to the top rail over the higher one.
        float bottom = low - 0.3f;
        float top = high + FenceHeight;
        SceneObject span = solids.AddChild("Fence", middle.AtHeight(bottom), yaw);
        span.Add(new Collider(Shape.Box(new Vector3(0, (top - bottom) / 2, 0), new Vector3(FenceThickness, top - bottom, along.Length()))));
    }
}
