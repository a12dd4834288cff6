using static Canterbrook.Scenes.Competitions.Jumping.ObstacleKind;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// The six cross-country courses, all round one loop of some 750 m through meadow, a wood and a water splash: from
/// eight fences to sixteen, logs, brush, banks and ditches, with a log into the water. No leg is longer than about a
/// hundred metres, well inside the 200 m at which a horse is warned it has left the course. A clean round at a
/// gallop takes 71.5 s; the times allowed close from a third over that to a twentieth.
/// </summary>
public static class CrossCountryCourses
{
    /// <summary>The loop, anticlockwise seen from above, from the start box round to the finish beside it.</summary>
    public static readonly Curve Loop = Curve.Through(
        [new(0, -110), new(90, -95), new(140, -30), new(120, 50), new(60, 105), new(-20, 120), new(-95, 90), new(-135, 20), new(-110, -60), new(-60, -105)],
        isLoop: true);

    /// <summary>Metres along the loop where the track runs through the wood, and the middle of the splash.</summary>
    public static readonly (float From, float To) Wood = (Share(0.3f), Share(0.45f));
    public static readonly float Splash = Share(0.72f);

    // Metres kept clear after the start and before the finish, and between a turn point and a fence.
    private const float StartRun = 35;
    private const float FinishRun = 30;
    private const float TurnSpacing = 14;

    private static readonly ObstacleKind[] Kinds = [ObstacleKind.Log, Brush, Bank, Ditch];

    public static IReadOnlyList<CourseLayout> All { get; } =
    [
        Course(8, 0.75f, 95), Course(10, 0.82f, 90), Course(11, 0.9f, 86),
        Course(13, 0.97f, 82), Course(14, 1.05f, 79), Course(16, 1.12f, 76),
    ];

    public static float Share(float share) => Loop.Length * share;

    private static CourseLayout Course(int fences, float height, float seconds)
    {
        float first = StartRun, last = Loop.Length - FinishRun - 10;
        float step = (last - first) / (fences - 1);
        float[] along = [.. Enumerable.Range(0, fences).Select(i => first + i * step)];

        // The fence nearest the splash stands at its edge, into the water.
        int wet = Array.IndexOf(along, along.MinBy(at => MathF.Abs(at - Splash)));
        along[wet] = Splash - 6;
        FenceSpot[] spots = [.. along.Select((at, i) =>
            new FenceSpot(i == wet ? ObstacleKind.Log : Kinds[(i + fences) % Kinds.Length], Loop.At(at), Loop.YawAt(at), height))];

        Dictionary<int, Vector2[]> turns = [];
        for (int i = 0; i <= fences; i++)
        {
            float from = i == 0 ? 8 : along[i - 1] + 9, to = i == fences ? Loop.Length - FinishRun - 6 : along[i] - 12;
            List<Vector2> points = [];
            for (float at = from + TurnSpacing / 2; at < to; at += TurnSpacing)
                points.Add(Loop.At(at));

            if (points.Count > 0)
                turns[i] = [.. points];
        }

        float finish = Loop.Length - FinishRun;
        return new CourseLayout("", Loop.At(0), Loop.YawAt(0), spots, Loop.At(finish), Loop.YawAt(finish))
        {
            Turns = turns,
            TargetTime = seconds,
        };
    }
}
