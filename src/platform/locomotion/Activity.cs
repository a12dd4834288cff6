namespace Canterbrook.Platform.Locomotion;

/// <summary>What a body is doing besides carrying itself over the ground at its present speed.</summary>
public enum Activity
{
    /// <summary>On its feet, standing or moving at any gait, forwards or backwards.</summary>
    OnFoot,

    /// <summary>From take-off to touching down again; <see cref="MotionReading.JumpSeconds"/> says how long that is.</summary>
    Jumping,

    /// <summary>In the air without having jumped: off a ledge, or knocked down. Lasts until it lands.</summary>
    Falling,

    /// <summary>Getting up after a fall or a hard landing.</summary>
    Recovering,

    Flying,
    Eating,
    Sleeping,
}
