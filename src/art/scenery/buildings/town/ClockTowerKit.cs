namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>One of the clock's four dials, in the tower's space.</summary>
/// <param name="Pivot">The middle of the dial, just proud of it, where both hands turn.</param>
/// <param name="Yaw">The way the dial faces, in degrees.</param>
public readonly record struct ClockFace(Vector3 Pivot, float Yaw)
{
    /// <summary>
    /// From a hand's own space to the tower's, turned clockwise as seen from before the dial by that many degrees
    /// from twelve o'clock. A hand is modelled pointing up (+Y) from the origin, its face to +Z.
    /// </summary>
    public Matrix4x4 HandAt(float degrees)
    {
        Matrix4x4 turn = Matrix4x4.CreateRotationZ(degrees * Angles.ToRadians) * Matrix4x4.CreateRotationY(Yaw * Angles.ToRadians);
        turn.Translation = Pivot;
        return turn;
    }
}

/// <summary>The clock tower and its hands, which the scene turns, placing each hand once on each face.</summary>
public sealed record ClockTowerKit(Prop Tower, Model HourHand, Model MinuteHand, IReadOnlyList<ClockFace> Faces)
{
    /// <summary>How far each hand has turned from twelve at a time of day, in degrees clockwise.</summary>
    public static (float Hour, float Minute) HandTurns(TimeSpan time)
    {
        float minutes = (float)(time.TotalMinutes % 720);
        return (minutes / 2, minutes % 60 * 6);
    }
}
