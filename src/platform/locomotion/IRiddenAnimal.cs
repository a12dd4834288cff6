namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// What an animal's locomotion tells those who only react to its pace (the rider's voice, sounds, cameras).
/// Its gaits come in speed sets; the first set, number 0, holds the gaits on the ground, slowest first.
/// </summary>
public interface IRiddenAnimal
{
    /// <summary>Running flat out, beyond the fastest gait of its speed set.</summary>
    bool IsSprinting { get; }

    /// <summary>
    /// The gait it is in now within speed set <paramref name="speedSet"/>, counted from 0 for the slowest;
    /// 0 for a set it doesn't have.
    /// </summary>
    int SpeedIndexIn(int speedSet);
}
