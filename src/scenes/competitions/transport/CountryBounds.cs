using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>A ring of walls in the woods on the hills that keeps a cart in the country; the trees hide it.</summary>
internal static class CountryBounds
{
    /// <summary>Metres from the middle, as the country's rounded square, where the ring stands.</summary>
    private const float RingReach = 280;

    private const float WallHeight = 4;

    public static void Add(SceneObject country, HeightField heights)
    {
        SceneObject walls = country.AddChild("Bounds");
        for (int step = 0; step < 180; step++)
            Wall(walls, RingPoint(step * 2), RingPoint(step * 2 + 2), heights);
    }

    private static Vector2 RingPoint(float bearing)
    {
        Vector2 heading = Angles.Heading(bearing).OnMap();
        return heading * (RingReach / CountryLand.Reach(heading));
    }

    private static void Wall(SceneObject walls, Vector2 from, Vector2 to, HeightField heights)
    {
        Vector2 along = to - from;
        Vector2 middle = (from + to) / 2;
        float low = MathF.Min(heights.HeightAt(from), heights.HeightAt(to)) - 2;
        float high = MathF.Max(heights.HeightAt(from), heights.HeightAt(to)) + WallHeight;
        SceneObject wall = walls.AddChild("Bound", middle.AtHeight((low + high) / 2), Angles.YawOf(along.AtHeight(0)));
        wall.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(0.6f, high - low, along.Length() + 0.4f))));
    }
}
