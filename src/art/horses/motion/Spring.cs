namespace Canterbrook.Art.Horses.Motion;

/// <summary>
/// A value that follows a target with some lag and overshoot, as hair and a tail do. It steps in fixed slices, so it
/// moves the same at any frame rate.
/// </summary>
public sealed class Spring(float stiffness, float damping)
{
    private const float Slice = 1f / 240;
    private float left;

    public float Value { get; private set; }
    public float Velocity { get; private set; }

    public void Follow(float target, float seconds)
    {
        left += seconds;
        while (left >= Slice)
        {
            left -= Slice;
            float push = stiffness * (target - Value) - damping * Velocity;
            Velocity += push * Slice;
            Value += Velocity * Slice;
        }
    }
}
