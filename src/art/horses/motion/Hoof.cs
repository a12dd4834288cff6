using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Horses.Motion;

/// <summary>
/// Where one hoof is in the world. A planted hoof stays exactly where it came down until it lifts; a swinging one
/// travels from where it lifted to where the body will have carried its place by the time it comes down.
/// </summary>
public sealed class Hoof(HorseLeg leg)
{
    public HorseLeg Leg { get; } = leg;

    public bool IsPlanted { get; private set; } = true;

    /// <summary>The toe, in the world.</summary>
    public Vector3 Toe { get; private set; }

    /// <summary>Share of the way through the air, from 0 at lift-off to 1 at touchdown.</summary>
    public float Swing { get; private set; }

    /// <summary>Degrees that the ground under it rises towards the horse's front.</summary>
    public float GroundAngle { get; private set; }

    public Footing Footing { get; private set; } = Footing.Grass;

    /// <summary>How high the toe arcs in the air, in metres.</summary>
    public float Arc { get; set; } = 0.06f;

    private Vector3 liftedFrom;
    private Vector3 landing;

    public void PlantAt(Vector3 point, float groundAngle)
    {
        IsPlanted = true;
        Toe = point;
        landing = point;
        GroundAngle = groundAngle;
        Swing = 0;
    }

    public void Lift()
    {
        IsPlanted = false;
        liftedFrom = Toe;
        Swing = 0;
    }

    /// <summary>Starts a swing from wherever the toe is now, as after a jump or a fall.</summary>
    public void LiftFrom(Vector3 toe)
    {
        Toe = toe;
        Lift();
    }

    /// <summary>Carries a swinging hoof on; returns true when it has come down.</summary>
    /// <param name="progress">How much of the swing's remainder this frame covers, from 0 to 1.</param>
    public bool Carry(float progress, Vector3 aim, Hit? ground)
    {
        if (IsPlanted)
            return false;

        landing = ground?.Point ?? aim;
        if (ground is { } hit)
        {
            Footing = hit.Footing;
            GroundAngle = GroundAngleOf(hit.Normal);
        }

        Swing += (1 - Swing) * Blend.Clamp01(progress);
        if (Swing >= 0.995f)
        {
            PlantAt(landing, GroundAngle);
            return true;
        }

        float share = Blend.Smooth(0, 1, Swing);
        Toe = Vector3.Lerp(liftedFrom, landing, share) + Vector3.UnitY * Arc * MathF.Sin(MathF.PI * Swing);
        return false;
    }

    /// <summary>Set by the animator from the body's facing before each carry.</summary>
    public Vector3 Facing { get; set; } = Vector3.UnitZ;

    private float GroundAngleOf(Vector3 normal) =>
        MathF.Atan2(-Vector3.Dot(normal, Facing), MathF.Max(normal.Y, 0.05f)) * Angles.ToDegrees;
}
