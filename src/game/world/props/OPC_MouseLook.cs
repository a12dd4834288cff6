using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Props;

/// <summary>
/// Looking round for the character rig: the body turns only about the vertical, the camera also up and down within
/// limits, both following the mouse with a little smoothing. Whoever drives the rig calls <see cref="Look"/>.
/// </summary>
public sealed class OPC_MouseLook : Component
{
    public SceneObject? CameraObj;

    /// <summary>Degrees per unit of the mouse axes.</summary>
    public float lookSensitivity = 5;

    /// <summary>Seconds to catch up with the mouse, near enough.</summary>
    public float lookSmoothDamp = 0.1f;

    /// <summary>Degrees of pitch, negative looking up.</summary>
    public float minXRotation = -90;

    public float maxXRotation = 90;

    public float XRotation;
    public float YRotation;
    public float XRotationV;
    public float YRotationV;
    public float currentXRotation;
    public float currentYRotation;
    public bool canLook = true;

    public void Look(float horizontal, float vertical)
    {
        if (!canLook)
            return;

        float seconds = GameTime.Delta;
        YRotation += lookSensitivity * horizontal;
        XRotation = Math.Clamp(XRotation - lookSensitivity * vertical, minXRotation, maxXRotation);
        currentXRotation = SmoothDamping.Towards(currentXRotation, XRotation, ref XRotationV, lookSmoothDamp, seconds);
        currentYRotation = SmoothDamping.Towards(currentYRotation, YRotation, ref YRotationV, lookSmoothDamp, seconds);
        CameraObj?.Rotation = Angles.Euler(currentXRotation, currentYRotation, 0);
    }

    /// <summary>True frees a visible pointer for the interface and stops the looking; false locks it for looking.</summary>
    public void SetCursorState(bool state)
    {
        canLook = !state;
        Cursor.IsLocked = !state;
        Cursor.IsVisible = state;
    }

    protected override void OnFrame()
    {
        Quaternion level = Angles.Yaw(currentYRotation);
        if (MathF.Abs(Quaternion.Dot(Owner.Rotation, level)) > 0.99999999f)
            return;

        // Turning a body's object by hand puts the body where the object is drawn, a little behind the simulation;
        // putting the object at the body first loses none of its motion.
        if ((Owner.Get<ResizableCapsule>()?.Collider ?? Owner.Get<Collider>()) is { } body)
            Owner.Position = body.BodyPosition;

        Owner.Rotation = level;
    }
}
