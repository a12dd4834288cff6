namespace Canterbrook.Game.World.Props;

/// <summary>
/// A close follow camera that sits behind and above its target and, on a device with a gyroscope, rolls with the
/// device's tilt, as if the player leaned the view into a turn. Without one it only follows.
/// </summary>
public sealed class CameraTilt : Component
{
    // Degrees in a radian, negated: the attitude's z component turns into a roll the other way.
    private const float TiltPerUnit = -57.29578f;

    public SceneObject? target;
    public bool gyroEnabled;
    public IGyroscope? gyro;

    /// <summary>Kept for scenes that set them; only <see cref="maxTiltAngleZ"/> limits the roll.</summary>
    public float maxTiltAngle = 45;

    public float maxTiltAngleY;

    /// <summary>Degrees of roll at most, either way.</summary>
    public float maxTiltAngleZ;

    public Vector3 DesiredPosition;

    /// <summary>Metres behind the target.</summary>
    public float distance = 3;

    /// <summary>Metres above the target.</summary>
    public float height = 3;

    /// <summary>The share of the way to its place moved each frame, up to 1; the default lands on it.</summary>
    public float damping = 5;

    public bool smoothRotation = true;
    public float rotationDamping = 10;

    /// <summary>Shares a second at which the roll follows the tilt.</summary>
    public float smoothSpeed = 4;

    public Quaternion targetRotation = Quaternion.Identity;
    public Quaternion initialGyroRotation = Quaternion.Identity;

    /// <summary>Degrees about X, Y and Z that <see cref="Update1"/> last turned by.</summary>
    public Vector3 rot;

    public CameraTilt() => Order = FrameOrder.Cameras;

    /// <summary>Switches the device's gyroscope on, if it has one, and says whether it has.</summary>
    public bool EnableGyro()
    {
        if (Gyroscope.Device is not { } device)
            return false;

        device.Enabled = true;
        gyro = device;
        return true;
    }

    /// <summary>A step that turns the camera by the target's rotation and the device's spin; nothing calls it.</summary>
    public void Update1()
    {
        if (target is null)
            return;

        FollowTarget(target);
        if (!gyroEnabled || gyro is null)
            return;

        Quaternion held = target.Rotation;
        rot = new Vector3(held.X, held.Y, -gyro.RotationRateUnbiased.Z);
        Owner.Rotation *= Angles.Euler(rot.X, rot.Y, rot.Z);
    }

    protected override void OnFirstFrame()
    {
        rot = Vector3.Zero;
        gyroEnabled = EnableGyro();
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        FollowTarget(target);
        if (!gyroEnabled || gyro is null)
            return;

        float tilt = gyro.Attitude.Z * TiltPerUnit;
        Log.Info($"{tilt} angles {30 - tilt}");

        // Raising the target's roll angle is rolling about its own forward before anything else.
        targetRotation = target.Rotation * Angles.Roll(Math.Clamp(tilt, -maxTiltAngleZ, maxTiltAngleZ));
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, targetRotation, smoothSpeed * GameTime.Delta);
    }

    private void FollowTarget(SceneObject followed)
    {
        DesiredPosition = followed.PointToWorld(new Vector3(0, height, -distance));
        Owner.Position = Vector3.Lerp(Owner.Position, DesiredPosition, Math.Clamp(damping, 0, 1));
    }
}
