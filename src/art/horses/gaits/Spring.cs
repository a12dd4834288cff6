namespace Canterbrook.Art.Horses.Gaits;

/// <summary>A value that follows its target with some lag and overshoot, as hair and ears do.</summary>
internal struct Spring
{
    /// <summary>Steps small enough to be steady, so it moves the same at any frame rate.</summary>
    private const float LongestStep = 1 / 120f;

    public float Value;
    public float Velocity;

    /// <param name="frequency">Swings a second when let go.</param>
    /// <param name="damping">1 settles without overshoot; less swings.</param>
    public void Follow(float target, float seconds, float frequency, float damping)
    {
        float stiffness = MathF.Pow(MathF.Tau * frequency, 2);
        float friction = 2 * damping * MathF.Tau * frequency;
        for (float left = seconds; left > 1e-6f; left -= LongestStep)
        {
            float step = MathF.Min(left, LongestStep);
            Velocity += (stiffness * (target - Value) - friction * Velocity) * step;
            Value += Velocity * step;
        }
    }
}
