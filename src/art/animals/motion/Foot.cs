namespace Canterbrook.Art.Animals.Motion;

/// <summary>
/// Where one foot is in the world. A planted foot stays exactly where it came down until it lifts; a swinging one
/// travels in an arc from where it lifted to where its place will be by the time it lands.
/// </summary>
public sealed class Foot(AnimalLeg leg)
{
    public AnimalLeg Leg { get; } = leg;

    public bool IsPlanted { get; private set; } = true;

    /// <summary>The middle of the sole, in the world.</summary>
    public Vector3 Sole { get; private set; }

    /// <summary>Share of the way through the air, from 0 at lift-off to 1 at touchdown.</summary>
    public float Swing { get; private set; }

    /// <summary>Set when its leg, fully stretched, no longer reaches it where it is planted.</summary>
    public bool IsOverreached { get; set; }

    private Vector3 liftedFrom;

    public void PlantAt(Vector3 point)
    {
        IsPlanted = true;
        Sole = point;
        Swing = 0;
    }

    public void Lift()
    {
        IsPlanted = false;
        liftedFrom = Sole;
        Swing = 0;
    }

    /// <summary>Starts a swing from a point other than where it was planted: where its leg last reached.</summary>
    public void LiftFrom(Vector3 point)
    {
        Sole = point;
        Lift();
    }

    /// <summary>Follows the body in the air, as in a leap, where the pose rather than the ground places it.</summary>
    public void Hold(Vector3 point)
    {
        IsPlanted = false;
        Sole = liftedFrom = point;
        Swing = 0;
    }

    /// <summary>Carries a swinging foot on; returns true when it has come down.</summary>
    /// <param name="progress">How much of the swing's remainder this frame covers, from 0 to 1.</param>
    /// <param name="landing">Where it will come down, on the ground.</param>
    /// <param name="height">Metres it is lifted at the top of its arc.</param>
    public bool Carry(float progress, Vector3 landing, float height)
    {
        if (IsPlanted)
            return false;

        Swing += (1 - Swing) * Blend.Clamp01(progress);
        if (Swing >= 0.995f)
        {
            PlantAt(landing);
            return true;
        }

        float share = Blend.Smooth(0, 1, Swing);
        Sole = Vector3.Lerp(liftedFrom, landing, share) + Vector3.UnitY * height * MathF.Sin(MathF.PI * Swing);
        return false;
    }
}
