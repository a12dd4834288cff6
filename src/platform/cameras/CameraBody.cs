namespace Canterbrook.Platform.Cameras;

/// <summary>How a virtual camera stands in relation to its follow target.</summary>
public abstract class CameraBody
{
    /// <summary>
    /// Where the camera would stand after another <paramref name="seconds"/> of following
    /// <paramref name="target"/>; at once, with no lag, when <paramref name="snap"/> is set.
    /// </summary>
    protected internal abstract CameraPlace Place(SceneObject target, float seconds, bool snap);
}

/// <summary>A body's answer: a place, and the way to look when nothing is aimed at.</summary>
public readonly record struct CameraPlace(Vector3 Position, Quaternion Rotation);
