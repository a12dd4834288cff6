namespace Canterbrook.Platform.Cameras;

/// <summary>Stands at an offset from the target, turned with the target's heading, and trails it a little.</summary>
public sealed class FollowBody : CameraBody
{
    private Vector3 place, goalBefore;

    /// <summary>
    /// Metres in the target's level frame: X right, Y up, Z ahead. It may change at any time, and the camera
    /// moves to the new offset with the same lag as it follows.
    /// </summary>
    public Vector3 FollowOffset { get; set; } = new(0, 2.5f, -6);

    /// <summary>Seconds of lag behind the place the offset asks for; 0 keeps to it exactly.</summary>
    public float Lag { get; set; } = 0.3f;

    protected internal override CameraPlace Place(SceneObject target, float seconds, bool snap)
    {
        // The heading alone turns the offset, so that a horse's pitch over a jump doesn't tip the camera.
        Quaternion heading = Angles.Yaw(target.Yaw);
        Vector3 goal = target.Position + FollowOffset.Rotated(heading);
        place = snap ? goal : Damping.Chase(place, goalBefore, goal, Lag, seconds);
        goalBefore = goal;
        return new CameraPlace(place, heading);
    }
}
