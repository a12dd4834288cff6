namespace Canterbrook.Art.Scenery;

/// <summary>
/// A piece of scenery that is made once and placed many times. It is modelled standing on the origin and facing +Z.
/// </summary>
public sealed record Prop(Model Model)
{
    /// <summary>What can't be ridden through.</summary>
    public IReadOnlyList<PropSolid> Solids { get; init; } = [];

    /// <summary>The ground that it stands on, where nothing else grows. Without a size it takes none.</summary>
    public Plot Footprint { get; init; }

    /// <summary>How many metres beyond its footprint it darkens the ground, so that it sits in the land and not on it.</summary>
    public float ShadeReach { get; init; } = 1.5f;

    /// <summary>How much it darkens the ground at its foot, from 0 to 1.</summary>
    public float ShadeDepth { get; init; } = 0.5f;
}

/// <summary>A box, or an upright post as wide as the box, in its prop's space.</summary>
public readonly record struct PropSolid(Vector3 Centre, Vector3 Size, Quaternion Rotation, bool IsRound = false)
{
    /// <summary>Ridden over like the ground: a bridge's deck, a jetty, a ramp.</summary>
    public bool IsFloor { get; init; }

    public static PropSolid Box(Vector3 foot, Vector3 size, float yaw = 0) =>
        new(foot + Vector3.UnitY * size.Y / 2, size, Angles.Yaw(yaw));

    public static PropSolid Post(Vector3 foot, float radius, float height) =>
        Box(foot, new Vector3(radius * 2, height, radius * 2)) with { IsRound = true };
}
