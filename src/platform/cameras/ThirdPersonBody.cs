namespace Canterbrook.Platform.Cameras;

/// <summary>
/// Looks over a shoulder along the target's own forward, as a character that aims does. Whoever steers the target's
/// rotation steers the camera, and may drive <see cref="CameraDistance"/> and <see cref="CameraSide"/> every frame.
/// </summary>
public sealed class ThirdPersonBody : CameraBody
{
    private Vector3 origin, originBefore;

    /// <summary>Metres from the target's origin to the shoulder, in its frame, on its right side (X positive).</summary>
    public Vector3 ShoulderOffset { get; set; } = new(0.5f, 1.6f, 0);

    /// <summary>Metres up from the shoulder to the hand that holds the camera.</summary>
    public float VerticalArmLength { get; set; } = 0.4f;

    /// <summary>Metres behind the hand.</summary>
    public float CameraDistance { get; set; } = 3;

    /// <summary>0 over the left shoulder, 1 over the right, 0.5 straight behind.</summary>
    public float CameraSide { get; set; } = 1;

    /// <summary>Seconds of lag behind the target's origin; 0 keeps to it exactly.</summary>
    public float Lag { get; set; } = 0.1f;

    protected internal override CameraPlace Place(SceneObject target, float seconds, bool snap)
    {
        origin = snap ? target.Position : Damping.Chase(origin, originBefore, target.Position, Lag, seconds);
        originBefore = target.Position;

        Quaternion rotation = target.Rotation;
        Vector3 shoulder = ShoulderOffset with { X = ShoulderOffset.X * (Blend.Clamp01(CameraSide) * 2 - 1) };
        Vector3 hand = shoulder + Vector3.UnitY * VerticalArmLength;
        Vector3 camera = hand - Vector3.UnitZ * CameraDistance;
        return new CameraPlace(origin + camera.Rotated(rotation), rotation);
    }
}
