using Canterbrook.Art.Scenery.Wild;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// What keeps a rider in the vale and out of the deep lake: a ring of walls in the woods on the hills, and a wall
/// just inside the lake's edge. The woods and the reeds hide them. By the lodge's jetty the wall is rail-high, so
/// that a camera behind a rider at the water's edge looks over it at the lake.
/// </summary>
internal static class RanchesBounds
{
    /// <summary>Metres from the middle, as the vale's rounded square, where the ring stands.</summary>
    private const float RingReach = 168;

    private const float WallHeight = 4;

    /// <summary>Metres above the jetty's deck of the wall where it crosses the jetty.</summary>
    private const float RailHeight = 1;

    public static void Add(SceneObject vale, HeightField heights)
    {
        SceneObject walls = vale.AddChild("Bounds");
        for (int step = 0; step < 180; step++)
            Wall(walls, RingPoint(step * 2), RingPoint(step * 2 + 2), heights);

        // Round the lake a metre at a time.
        float rail = heights.WaterLevelAt(RanchesMap.Lake) + Pond.JettyDeck + RailHeight;
        float radius = RanchesMap.LakeRadius - 0.6f;
        for (float bearing = 0; bearing < 360; bearing += 2)
        {
            Vector2 from = LakePoint(bearing, radius), to = LakePoint(bearing + 2, radius);
            Wall(walls, from, to, heights, Vector2.Distance(from, RanchesMap.JettyFoot) < 8 ? rail : null);
        }
    }

    private static Vector2 LakePoint(float bearing, float radius) => RanchesMap.Lake + Angles.Heading(bearing).OnMap() * radius;

    private static Vector2 RingPoint(float bearing)
    {
        Vector2 heading = Angles.Heading(bearing).OnMap();
        return heading * (RingReach / RanchesLand.Reach(heading));
    }

    private static void Wall(SceneObject walls, Vector2 from, Vector2 to, HeightField heights, float? top = null)
    {
        Vector2 along = to - from;
        Vector2 middle = (from + to) / 2;
        float low = MathF.Min(heights.HeightAt(from), heights.HeightAt(to)) - 2;
        float high = top ?? MathF.Max(heights.HeightAt(from), heights.HeightAt(to)) + WallHeight;
        float yaw = MathF.Atan2(along.X, along.Y) * Angles.ToDegrees;
        SceneObject wall = walls.AddChild("Wall", middle.AtHeight(low), yaw);
        wall.Add(new Collider(Shape.Box(new Vector3(0, (high - low) / 2, 0), new Vector3(0.3f, high - low, along.Length() + 0.2f))));
    }
}
