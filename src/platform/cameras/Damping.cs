namespace Canterbrook.Platform.Cameras;

/// <summary>
/// Lag behind a goal that is the same at any frame rate, even while the goal keeps moving. The goal is taken to move
/// steadily through each frame, so a value that trails a rider trails it by speed × lag at 20 frames a second as at 144.
/// </summary>
public static class Damping
{
    /// <summary>
    /// Where a value chasing a goal ends a frame of <paramref name="frame"/> seconds, given where the goal was at the
    /// frame's start and where it is now. <paramref name="lag"/> is in seconds; 0 keeps up exactly.
    /// </summary>
    public static Vector3 Chase(Vector3 value, Vector3 goalBefore, Vector3 goal, float lag, float frame)
    {
        if (lag <= 0)
            return goal;

        if (frame <= 0)
            return value;

        // The gap closes exponentially, and a goal moving at a steady speed is trailed by speed × lag.
        Vector3 speed = (goal - goalBefore) / frame;
        float kept = MathF.Exp(-frame / lag);
        return goal - speed * lag + (value - goalBefore + speed * lag) * kept;
    }

    /// <summary>As the chase of a point, for one number.</summary>
    public static float Chase(float value, float goalBefore, float goal, float lag, float frame) =>
        Chase(new Vector3(value, 0, 0), new Vector3(goalBefore, 0, 0), new Vector3(goal, 0, 0), lag, frame).X;

    /// <summary>As <see cref="Chase(float, float, float, float, float)"/> for degrees, the short way round.</summary>
    public static float ChaseAngle(float value, float goalBefore, float goal, float lag, float frame)
    {
        float before = value + Angles.Difference(value, goalBefore);
        float after = before + Angles.Difference(goalBefore, goal);
        return Chase(value, before, after, lag, frame);
    }
}
