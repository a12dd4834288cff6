namespace Canterbrook.Game.World.Props;

/// <summary>
/// A value that springs towards a goal without overshooting it, critically damped, carrying its own velocity from
/// frame to frame. It takes about <c>smoothTime</c> seconds to close most of the gap.
/// </summary>
public static class SmoothDamping
{
    public static float Towards(float current, float goal, ref float velocity, float smoothTime, float seconds)
    {
        if (seconds <= 0)
            return current;

        // The exact decay of a critically damped spring, e^-x, is close to this cubic's reciprocal and much cheaper.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2 / smoothTime;
        float x = omega * seconds;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float gap = current - goal;
        float pull = (velocity + omega * gap) * seconds;
        velocity = (velocity - omega * pull) * decay;
        float next = goal + (gap + pull) * decay;

        // A spring that would carry it past the goal stops on it.
        if (goal - current > 0 == next > goal)
        {
            next = goal;
            velocity = 0;
        }

        return next;
    }
}
