using Canterbrook.Platform.Tweens;

namespace Canterbrook.Platform.Cameras;

/// <summary>Everything a virtual camera tells the drawn one: where it is, which way it looks, and its lens.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
/// <param name="FarClip">Metres.</param>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView, float FarClip)
{
    /// <summary>Share 0 is <paramref name="from"/>, 1 is <paramref name="to"/>.</summary>
    public static CameraPose Between(CameraPose from, CameraPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Normalize(Quaternion.Slerp(from.Rotation, to.Rotation, share)),
        float.Lerp(from.FieldOfView, to.FieldOfView, share),
        float.Lerp(from.FarClip, to.FarClip, share));
}

/// <summary>How the drawn camera passes from one virtual camera to the next: over so many seconds, eased.</summary>
public readonly record struct CameraBlend(float Seconds, Ease Ease = Ease.InOutSine)
{
    public static CameraBlend Default { get; } = new(1);

    /// <summary>Straight to the new camera, as after a teleport or between shots of a cutscene.</summary>
    public static CameraBlend Cut { get; } = new(0);
}
