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
    /// <summary>Metres before the face where a horse takes off, as the locomotion plans it.</summary>
    public const float Spot = 1.8f;

    /// <summary>Metres the feet pass over the top on a clean jump, and under it on a bad one, so the legs strike.</summary>
    public const float CleanClearance = 0.3f;
    public const float FlatClearance = -0.55f;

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

    public static float ClearanceFor(TakeOffKind kind) => kind == TakeOffKind.Clean ? CleanClearance : FlatClearance;

    /// <summary>The window of a course: a third of a second on the first, narrowing by a share of that on each later one.</summary>
    public static float WindowFor(int level, int levels, float first = 1 / 3f, float last = 0.2f) =>
        levels <= 1 ? first : float.Lerp(first, last, (float)(Math.Clamp(level, 1, levels) - 1) / (levels - 1));
}
