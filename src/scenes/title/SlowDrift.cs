namespace Canterbrook.Scenes.Title;

/// <summary>Turns its object to and fro about the upright, so slowly that the view seems to breathe rather than move.</summary>
public sealed class SlowDrift : Component
{
    /// <summary>Degrees either side of where it started.</summary>
    public float Swing { get; init; } = 1.2f;

    /// <summary>Seconds for a whole swing there and back.</summary>
    public float Period { get; init; } = 90;

    private Quaternion start;

    protected override void OnCreated() => start = Owner.LocalRotation;

    protected override void OnFrame()
    {
        float turn = MathF.Sin((float)(GameTime.Now / Period * Math.Tau)) * Swing;
        Owner.LocalRotation = Angles.Yaw(turn) * start;
    }
}
