using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Horses.Gaits;

/// <summary>Where one hoof is in its stride: planted on a point of the world, or swinging between two.</summary>
internal sealed class Hoof
{
    public bool IsPlanted { get; set; } = true;

    /// <summary>Where the toe rests while planted, in the world, and the ground's normal there.</summary>
    public Vector3 Toe { get; set; }

    public Vector3 Normal { get; set; } = Vector3.UnitY;

    /// <summary>How far through its time on the ground, 0 to 1: the fetlock sinks under load, then the heel lifts.</summary>
    public float Stance { get; set; } = 0.5f;

    /// <summary>Where the toe left the ground, in the world, and how far through the swing it is, 0 to 1.</summary>
    public Vector3 LiftedFrom { get; set; }

    public Vector3 LiftNormal { get; set; } = Vector3.UnitY;

    public float Swing { get; set; }

    /// <summary>How far through its stance it was when it lifted, which sets the hoof's angle as it leaves.</summary>
    public float LiftStance { get; set; }

    /// <summary>Where the toe will come down, kept up to date through the swing.</summary>
    public Vector3 Landing { get; set; }

    public Vector3 LandingNormal { get; set; } = Vector3.UnitY;

    public Footing LandingFooting { get; set; } = Footing.Grass;

    public void Plant(Vector3 toe, Vector3 normal)
    {
        IsPlanted = true;
        Toe = toe;
        Normal = normal;
        Stance = 0;
    }

    public void Lift(float swing)
    {
        IsPlanted = false;
        LiftedFrom = Toe;
        LiftNormal = Normal;
        LiftStance = Stance;
        Swing = swing;
    }
}
