using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>
/// What keeps a rider in the valley and out of deep water: a ring of walls in the woods on the hills, walls along
/// both banks of the river but at the bridge and the ford, and round the pond but at its jetty. The planting hides them: thick trees on the hills,
/// willows and bushes on the banks.
/// </summary>
internal static class ValleyBounds
{
    /// <summary>Metres from the valley's middle, as its rounded square, where the ring stands.</summary>
    private const float RingReach = 318;

    /// <summary>Metres from the river's line to its walls: just inside the water's edge.</summary>
    private const float BankWall = ValleyMap.RiverHalfWidth - 0.8f;

    private const float WallHeight = 4;

    /// <summary>Metres from the pond's middle to its wall, just inside the water's edge.</summary>
    private const float PondWall = 17.6f;

    /// <summary>Bearing from the pond's middle of the jetty, where the wall leaves a way out onto the water.</summary>
    public const float JettyBearing = 60;

    public static void Add(SceneObject valley, HeightField heights)
    {
        SceneObject walls = valley.AddChild("Bounds");
        List<Vector2> ring = [.. Enumerable.Range(0, 180).Select(step => RingPoint(step * 2))];
        for (int i = 0; i < ring.Count; i++)
            Wall(walls, ring[i], ring[(i + 1) % ring.Count], heights);

        // Short lengths by the bridge, so that the walls come right up to its parapets and nobody steps round them.
        Curve river = ValleyMap.River;
        for (float along = 0; along < river.Length - 6;)
        {
            float step = Vector2.Distance(river.At(along), ValleyMap.Bridge.At) < 24 ? 1 : 6;
            foreach (float side in (float[])[-1, 1])
            {
                Vector2 from = river.Beside(along, side * BankWall);
                Vector2 to = river.Beside(along + step, side * BankWall);
                if (!IsCrossing((from + to) / 2))
                    Wall(walls, from, to, heights);
            }

            along += step;
        }

        for (float bearing = 0; bearing < 360; bearing += 15)
        {
            if (MathF.Abs(Angles.Difference(bearing + 7.5f, JettyBearing)) > 12)
                Wall(walls, PondPoint(bearing), PondPoint(bearing + 15), heights);
        }
    }

    /// <summary>The bridge's deck, between its parapets, and the ford's shallows are the ways over.</summary>
    public static bool IsCrossing(Vector2 point) =>
        (Vector2.Distance(point, ValleyMap.Bridge.At) < 12 && ValleyMap.MainLane.Distance(point) < 2.6f) || Vector2.Distance(point, ValleyMap.Ford.At) < 8;

    private static Vector2 PondPoint(float bearing) => ValleyMap.Pond.At + Angles.Heading(bearing).OnMap() * PondWall;

    private static Vector2 RingPoint(float bearing)
    {
        Vector2 heading = Angles.Heading(bearing).OnMap();
        return heading * (RingReach / ValleyLand.Reach(heading));
    }

    private static void Wall(SceneObject walls, Vector2 from, Vector2 to, HeightField heights)
    {
        Vector2 along = to - from;
        Vector2 middle = (from + to) / 2;
        float low = MathF.Min(heights.HeightAt(from), heights.HeightAt(to)) - 2;
        float top = MathF.Max(heights.HeightAt(from), heights.HeightAt(to)) + WallHeight;
        float yaw = MathF.Atan2(along.X, along.Y) * Angles.ToDegrees;
        SceneObject wall = walls.AddChild("Wall", middle.AtHeight(low), yaw);
        wall.Add(new Collider(Shape.Box(new Vector3(0, (top - low) / 2, 0), new Vector3(0.3f, top - low, along.Length() + 0.2f))));
    }
}
