namespace Canterbrook.Art.Animals.Motion;

/// <summary>
/// One way of going: when each foot comes down, as a share of the stride in the order of
/// <see cref="AnimalSkeleton.Legs"/>, the share of the stride it carries weight, and how the body goes with it.
/// </summary>
/// <param name="Speed">Metres a second at which it is this gait and nothing else.</param>
/// <param name="Rise">Metres the body rises and falls, twice a stride for two beats, once for one.</param>
/// <param name="StepHeight">Metres the foot is lifted at the top of its swing.</param>
/// <param name="Nod">Degrees the head nods down and up with the stride.</param>
public sealed record AnimalGait(
    string Name, float[] Touchdown, float Duty, float StridesPerSecond, float Speed, int Beats, float Rise, float StepHeight, float Nod = 0)
{
    /// <summary>Degrees the body pitches nose-down as it goes, at the faster gaits.</summary>
    public float Pitch { get; init; }

    /// <summary>Degrees the body rolls from side to side with the stride, as a duck waddles.</summary>
    public float Roll { get; init; }

    /// <summary>Four feet at a walk: left hind, left fore, right hind, right fore.</summary>
    public static float[] FourBeat => [0, 0.25f, 0.5f, 0.75f];

    /// <summary>Diagonal pairs together.</summary>
    public static float[] Diagonal => [0, 0.5f, 0.5f, 0];

    /// <summary>A gallop or bound: hinds, then fores, close together.</summary>
    public static float[] Bounding => [0, 0.42f, 0.12f, 0.55f];

    /// <summary>Two feet, one after the other.</summary>
    public static float[] Alternate => [0, 0.5f];
}
