namespace Canterbrook.Game.World.Props;

/// <summary>Circles its target at a set distance and its own height, looking at it: a showcase turntable shot.</summary>
public sealed class CameraOrbit : Component
{
    public SceneObject? target;

    /// <summary>Metres from the target, along the ground.</summary>
    public float distance = 10;

    /// <summary>Radians a second.</summary>
    public float orbitSpeed = 10;

    /// <summary>Kept for scenes that set it; the circle is always level.</summary>
    public Vector3 orbitAxis = Vector3.UnitY;

    /// <summary>Radians round from the target's +X towards its +Z.</summary>
    public float currentAngle;

    public CameraOrbit() => Order = FrameOrder.Cameras;

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        currentAngle += orbitSpeed * GameTime.Delta;
        Vector3 centre = target.Position;
        Owner.Position = new Vector3(
            centre.X + distance * MathF.Cos(currentAngle),
            Owner.Position.Y,
            centre.Z + distance * MathF.Sin(currentAngle));
        Owner.LookAt(centre);
    }
}
