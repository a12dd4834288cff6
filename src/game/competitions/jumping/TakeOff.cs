namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>How a jump was asked for: on the stride, too soon, too late, at a pace too slow, or not at all.</summary>
public enum TakeOffKind
{
    Clean,
    Early,
    Late,
    TooSlow,
    Missed,
}

/// <summary>
/// The skill of a jump. The ideal moment to ask is when the horse stands at its take-off spot, a fixed distance
/// before the obstacle's face; asked within half the course's window either side of it, at a pace that carries
/// over, the horse clears the obstacle. Otherwise it jumps flat and its legs strike the top, which falls.
/// </summary>
public static class TakeOff
{
    /// <summary>Metres before the face where an event horse takes off, and beyond the back where it lands.</summary>
    public const float Spot = 2.4f;

    /// <summary>Metres from the body's middle back to the hind hooves, which trail lowest over the fence.</summary>
    public const float Tail = 1.2f;

    /// <summary>Metres the feet pass over the highest rail on a clean jump, and under the near top on a bad one.</summary>
    public const float CleanClearance = 0.45f;
    public const float FlatClearance = -0.5f;

    /// <summary>Metres: obstacles up to this height are stepped over at a walk.</summary>
    public const float WalkingHeight = 0.5f;

    /// <summary>How much of the window each pace step leaves: a trot is cramped, a sprint rushes the stride.</summary>
    public static float PaceShare(int paceStep) => paceStep switch
    {
        <= 1 => 0,
        2 => 0.6f,
        3 or 4 => 1,
        _ => 0.6f,
    };

    /// <summary>
    /// Judges a request to jump made <paramref name="toFace"/> metres before an obstacle's face, moving at
    /// <paramref name="speed"/> metres a second.
    /// </summary>
    public static TakeOffKind Judge(float toFace, float speed, int paceStep, float window, float height)
    {
        if (speed <= 0.1f)
            return TakeOffKind.TooSlow;

        float share = PaceShare(paceStep);
        if (share == 0 && height > WalkingHeight)
            return TakeOffKind.TooSlow;

        float half = (share == 0 ? 1 : share) * window / 2;
        float early = SecondsEarly(toFace, speed);
        if (early > half)
            return TakeOffKind.Early;

        return early < -half ? TakeOffKind.Late : TakeOffKind.Clean;
    }

    /// <summary>Seconds before the ideal moment; negative after it.</summary>
    public static float SecondsEarly(float toFace, float speed) => (toFace - Spot) / MathF.Max(speed, 0.1f);

    /// <summary>
    /// The arc of a jump that leaves the ground now, <paramref name="toFace"/> metres before the obstacle, and lands
    /// a take-off's length beyond its back: its peak in metres over the take-off and its seconds in the air. A clean
    /// one carries the forehand over the near top and the hind hooves, which trail <see cref="Tail"/> behind, over
    /// the highest rail, each with <see cref="CleanClearance"/> to spare; share s of the way the arc stands 4 s (1 - s)
    /// of its peak. Any other comes in flat, under the near top, so the legs strike it.
    /// </summary>
    public static (float Height, float Seconds) Arc(TakeOffKind kind, float toFace, float speed, float nearTop, float top, float depth)
    {
        float length = MathF.Max(toFace, 0.5f) + depth + Spot;
        float seconds = length / MathF.Max(speed, 1);
        if (kind != TakeOffKind.Clean)
            return (MathF.Max(0.15f, nearTop + FlatClearance), seconds);

        float fore = Rise((toFace - Reach) / length), hind = Rise((toFace + depth + Tail) / length);
        return (MathF.Max((nearTop + CleanClearance) / fore, (top + CleanClearance) / hind), seconds);
    }

    /// <summary>Metres from the body's middle forward to the fore hooves as they tuck over the fence.</summary>
    public const float Reach = 1;

    // The arc's height at a share of the way, as a share of its peak; never taken below a fifth.
    private static float Rise(float share)
    {
        float s = Math.Clamp(share, 0.1f, 0.9f);
        return MathF.Max(0.2f, 4 * s * (1 - s));
    }

    /// <summary>The window of a course: a third of a second on the first, narrowing by a share of that on each later one.</summary>
    public static float WindowFor(int level, int levels, float first = 1 / 3f, float last = 0.2f) =>
        levels <= 1 ? first : float.Lerp(first, last, (float)(Math.Clamp(level, 1, levels) - 1) / (levels - 1));
}
