namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>One obstacle of a course, where it stands on the map and which way it is jumped (degrees, clockwise from +Z).</summary>
public sealed record FenceSpot(ObstacleKind Kind, Vector2 At, float Yaw, float Height);

/// <summary>
/// A course as a table: its obstacles in the order they are jumped, the turns between them, the start and the finish.
/// A turn is a point the horse rides through between two obstacles; the fence after it is given by its index.
/// </summary>
public sealed record CourseLayout(string Name, Vector2 Start, float StartYaw, IReadOnlyList<FenceSpot> Fences, Vector2 Finish, float FinishYaw)
{
    /// <summary>Points ridden through before the obstacle of that index (a count past the last one means before the finish).</summary>
    public IReadOnlyDictionary<int, Vector2[]> Turns { get; init; } = new Dictionary<int, Vector2[]>();

    /// <summary>Metres of straight ride before each obstacle and after it, so the horse meets it square.</summary>
    public float Approach { get; init; } = 8;
    public float Landing { get; init; } = 5;

    /// <summary>Seconds allowed, set from a measured good ride.</summary>
    public float TargetTime { get; init; } = 120;

    /// <summary>The line the horse follows, in order: each point with the heading along which it is ridden.</summary>
    public IEnumerable<(Vector2 At, float Yaw)> Line()
    {
        Vector2 last = Start;
        for (int i = 0; i <= Fences.Count; i++)
        {
            foreach (Vector2 turn in Turns.GetValueOrDefault(i, []))
            {
                yield return (turn, Heading(last, turn));
                last = turn;
            }

            if (i == Fences.Count)
                break;

            // The fences of a combination are ridden as one line, with no approach or landing between them.
            FenceSpot fence = Fences[i];
            Vector2 along = Angles.Heading(fence.Yaw).OnMap();
            if (!InCombination(i))
                yield return (fence.At - along * Approach, fence.Yaw);

            yield return (fence.At, fence.Yaw);
            last = fence.At;
            if (!InCombination(i + 1))
            {
                last = fence.At + along * Landing;
                yield return (last, fence.Yaw);
            }
        }

        Vector2 home = Angles.Heading(FinishYaw).OnMap();
        yield return (Finish - home * 4, FinishYaw);
        yield return (Finish + home * 8, FinishYaw);
    }

    /// <summary>Metres between the fences of a combination, at most.</summary>
    public const float CombinationSpacing = 11;

    /// <summary>The obstacle of this index follows the one before on the same line, a stride or two on.</summary>
    public bool InCombination(int index) =>
        index > 0 && index < Fences.Count && !Turns.ContainsKey(index) && Fences[index].Yaw == Fences[index - 1].Yaw
        && Vector2.Distance(Fences[index].At, Fences[index - 1].At) <= CombinationSpacing;

    /// <summary>Metres of the line from the start to the finish.</summary>
    public float Length()
    {
        float metres = 0;
        Vector2 last = Start;
        foreach ((Vector2 at, _) in Line())
        {
            metres += Vector2.Distance(last, at);
            last = at;
        }

        return metres;
    }

    /// <summary>The longest stretch between two obstacles, start and finish included.</summary>
    public float LongestLeg()
    {
        List<Vector2> stops = [Start, .. Fences.Select(fence => fence.At), Finish];
        return stops.Zip(stops.Skip(1)).Max(leg => Vector2.Distance(leg.First, leg.Second));
    }

    private static float Heading(Vector2 from, Vector2 to) => MathF.Atan2(to.X - from.X, to.Y - from.Y) * Angles.ToDegrees;
}
