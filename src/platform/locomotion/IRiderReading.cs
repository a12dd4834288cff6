using Canterbrook.Platform.Animation;

namespace Canterbrook.Platform.Locomotion;

/// <summary>Where a rider is in getting on and off, as the rider's animation reads it every frame.</summary>
public enum RiderStage
{
    OnFoot,

    /// <summary>From the spot beside the horse up into the saddle.</summary>
    Mounting,

    Mounted,

    /// <summary>From the saddle down to a free spot beside the horse.</summary>
    Dismounting,
}

/// <summary>What a person's animation needs to sit a horse: the stage, and the horse it sits or is getting on.</summary>
public interface IRiderReading
{
    RiderStage Stage { get; }

    /// <summary>From 0 to 1 through <see cref="RiderStage.Mounting"/> or <see cref="RiderStage.Dismounting"/>.</summary>
    float StageShare { get; }

    /// <summary>-1 for the horse's left side, 1 for its right: the side it gets on or off by.</summary>
    int Side { get; }

    /// <summary>The horse's pose, at its object; null while on foot.</summary>
    Pose? HorsePose { get; }

    /// <summary>The horse's object, whose transform places <see cref="HorsePose"/>; null while on foot.</summary>
    SceneObject? Horse { get; }

    /// <summary>How the horse moves; null while on foot.</summary>
    MotionReading? HorseMotion { get; }

    /// <summary>Each hand holds its rein unless it has been freed, as for a wave or a whip.</summary>
    bool LeftHandOnRein { get; }

    bool RightHandOnRein { get; }
}
