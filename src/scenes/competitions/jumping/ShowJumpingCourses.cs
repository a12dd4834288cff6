using static Canterbrook.Scenes.Competitions.Jumping.ObstacleKind;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// The ten show-jumping courses, all ridden round the same arena: a line along the south side, up the east side,
/// back along the north with its combinations, and down the west side to the finish. The first has five low
/// fences; the last all twelve places, with a double and a treble, higher and against a tight time. A clean round
/// at a canter takes 34 s; the times allowed close from half again that down to a tenth over it.
/// </summary>
public static class ShowJumpingCourses
{
    // The places a fence may stand, in the order they are ridden, and the line each is on (0 south to 3 west).
    private static readonly (Vector2 At, float Yaw, int Line)[] Places =
    [
        (new(-24, -16), 90, 0), (new(-10, -16), 90, 0), (new(-2, -16), 90, 0), (new(14, -16), 90, 0),
        (new(36, -1), 0, 1), (new(36, 11), 0, 1),
        (new(20, 21), 270, 2), (new(8, 21), 270, 2), (new(0, 21), 270, 2), (new(-8, 21), 270, 2), (new(-22, 21), 270, 2),
        (new(-36, 7), 180, 3),
    ];

    // Where the horse turns before the first fence of each line, and before the finish.
    private static readonly Vector2[][] Corners = [[], [new(30, -14)], [new(34, 20)], [new(-32, 19)]];

    public static readonly Vector2 Start = new(-42, -16);
    public static readonly Vector2 Finish = new(-36, -6);

    public static IReadOnlyList<CourseLayout> All { get; } =
    [
        Course("Paddock Poles", 0.7f, 50, (0, CrossPoles), (3, CrossPoles), (5, Vertical), (8, CrossPoles), (11, Vertical)),
        Course("Cross Rails", 0.8f, 48, (0, CrossPoles), (3, Vertical), (4, CrossPoles), (7, Vertical), (10, CrossPoles), (11, Vertical)),
        Course("First Oxer", 0.9f, 46, (0, Vertical), (1, CrossPoles), (3, Oxer), (5, Vertical), (6, CrossPoles), (9, Oxer), (11, Vertical)),
        Course("Village Show", 1, 45, (0, Vertical), (1, Oxer), (3, Vertical), (4, CrossPoles), (5, Oxer), (7, Vertical), (10, Wall), (11, Vertical)),
        Course("Double Combination", 1.05f, 44, (0, Vertical), (1, Vertical), (2, Oxer), (3, CrossPoles), (5, Oxer), (6, Vertical), (10, Wall), (11, Oxer)),
        Course("Water Tray", 1.1f, 42, (0, Vertical), (1, WaterTray), (3, Oxer), (4, Vertical), (5, Vertical), (6, Oxer), (8, WaterTray), (10, Vertical), (11, Oxer)),
        Course("Triple Bar", 1.15f, 41, (0, Vertical), (1, Oxer), (2, Vertical), (3, TripleBar), (5, Oxer), (6, Vertical), (7, WaterTray), (9, TripleBar), (10, Wall), (11, Vertical)),
        Course("Harvest Cup", 1.2f, 40, (0, Oxer), (1, Vertical), (2, Oxer), (3, WaterTray), (4, TripleBar), (5, Vertical), (7, Oxer), (8, Vertical), (10, Wall), (11, TripleBar)),
        Course("Grand Prix Heat", 1.25f, 39, (0, Vertical), (1, Oxer), (2, Vertical), (3, TripleBar), (4, WaterTray), (5, Oxer), (6, Vertical), (7, Oxer), (8, Vertical), (10, Wall), (11, TripleBar)),
        Course("Canterbrook Grand Prix", 1.3f, 38, (0, Oxer), (1, Vertical), (2, Oxer), (3, TripleBar), (4, Wall), (5, WaterTray), (6, Vertical), (7, Oxer), (8, Vertical), (9, Oxer), (10, TripleBar), (11, Vertical)),
    ];

    private static CourseLayout Course(string name, float height, float seconds, params (int Place, ObstacleKind Kind)[] fences)
    {
        FenceSpot[] spots = [.. fences.Select(fence => new FenceSpot(fence.Kind, Places[fence.Place].At, Places[fence.Place].Yaw,
            fence.Kind == CrossPoles ? height + 0.15f : height))];

        // Each line's corner comes before the first fence ridden on that line, or before the finish.
        Dictionary<int, Vector2[]> turns = [];
        int lastLine = 0;
        for (int i = 0; i <= fences.Length; i++)
        {
            int line = i < fences.Length ? Places[fences[i].Place].Line : Corners.Length;
            List<Vector2> points = [];
            for (int passed = lastLine + 1; passed <= Math.Min(line, Corners.Length - 1); passed++)
                points.AddRange(Corners[passed]);

            if (points.Count > 0)
                turns[i] = [.. points];

            lastLine = Math.Max(lastLine, line);
        }

        return new CourseLayout(name, Start, 90, spots, Finish, 180) { Turns = turns, TargetTime = seconds };
    }
}
