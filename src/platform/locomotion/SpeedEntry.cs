namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// One gait of a speed set, as its seven settings. Smoothings are rates a second: higher answers sooner, and a
/// heavy animal has low ones. Each is a <see cref="Setting"/>, shared with the animal that runs it.
/// </summary>
public sealed class SpeedEntry(string name)
{
    public string Name { get; } = name;

    /// <summary>Metres a second along its facing.</summary>
    public Setting PositionSpeed { get; init; } = new(1);

    /// <summary>How fast its speed over the ground closes on this gait's.</summary>
    public Setting PositionSmoothing { get; init; } = new(3);

    /// <summary>How fast the speed its animation is told follows the speed over the ground.</summary>
    public Setting PositionAnimationSmoothing { get; init; } = new(8);

    /// <summary>Degrees a second at a full turn.</summary>
    public Setting RotationSpeed { get; init; } = new(120);

    /// <summary>How fast the turn rate its animation is told follows the real one.</summary>
    public Setting RotationAnimationSmoothing { get; init; } = new(6);

    /// <summary>How much faster than usual its stride plays.</summary>
    public Setting AnimationSpeed { get; init; } = new(1);

    public Setting AnimationSpeedSmoothing { get; init; } = new(4);

    /// <summary>A copy with settings of its own, for another animal.</summary>
    public SpeedEntry Copy() => new(Name)
    {
        PositionSpeed = new(PositionSpeed.Value),
        PositionSmoothing = new(PositionSmoothing.Value),
        PositionAnimationSmoothing = new(PositionAnimationSmoothing.Value),
        RotationSpeed = new(RotationSpeed.Value),
        RotationAnimationSmoothing = new(RotationAnimationSmoothing.Value),
        AnimationSpeed = new(AnimationSpeed.Value),
        AnimationSpeedSmoothing = new(AnimationSpeedSmoothing.Value),
    };

    public override string ToString() => Name;
}
