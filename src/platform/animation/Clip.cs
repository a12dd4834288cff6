namespace Canterbrook.Platform.Animation;

/// <summary>How far a clip has played, and for whom.</summary>
/// <param name="Seconds">Since its start; a loop starts again from 0.</param>
/// <param name="Share">The same, from 0 to 1.</param>
public readonly record struct Moment(float Seconds, float Share, AnimationController Controller)
{
    /// <summary>A sine wave that fits the clip so many times, delayed by a share of its period.</summary>
    public float Wave(float times = 1, float delay = 0) => MathF.Sin((Share * times - delay) * MathF.Tau);
}

/// <summary>Changes a pose, which arrives as the layers underneath left it.</summary>
public delegate void Motion(Pose pose, Moment moment);

/// <summary>Raises <see cref="AnimationController.EventReached"/> when a clip plays past so many seconds.</summary>
public sealed record ClipEvent(float Seconds, string Name);

/// <summary>A movement as a function of time. Unless it loops, it holds its last pose.</summary>
public sealed record Clip(float Length, Motion Motion)
{
    /// <summary>Lets the layers underneath show.</summary>
    public static readonly Clip Nothing = Loop(1, static (_, _) => { });

    public bool Loops { get; init; }
    public ClipEvent[] Events { get; init; } = [];

    public static Clip Loop(float length, Motion motion) => new(length, motion) { Loops = true };

    /// <summary>Eases from one key pose to the next, and ends with the last.</summary>
    public static Clip Keyed(params (float Seconds, Action<Pose> Strike)[] keys) => new(keys[^1].Seconds, (pose, moment) =>
    {
        int next = Math.Min(1, keys.Length - 1);
        while (next < keys.Length - 1 && keys[next].Seconds < moment.Seconds)
            next++;

        int last = Math.Max(next - 1, 0);
        Pose ahead = moment.Controller.Sketch;
        ahead.CopyFrom(pose);
        keys[next].Strike(ahead);
        keys[last].Strike(pose);
        pose.BlendTowards(ahead, Blend.Smooth(keys[last].Seconds, keys[next].Seconds, moment.Seconds));
    });

    /// <summary>For a plain object: where it is, relative to where its controller found it.</summary>
    public static Clip Moving(float length, Func<Moment, Placement> placementAt) => new(length, (pose, moment) =>
        (pose.Shifts[0], pose.Rotations[0], pose.Scales[0]) = placementAt(moment));
}

public readonly record struct Placement(Vector3 Shift, Quaternion Rotation, Vector3 Scale)
{
    public Placement(Vector3 shift = default, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1)
        : this(shift, Angles.Euler(pitch, yaw, roll), new Vector3(scale))
    {
    }
}
