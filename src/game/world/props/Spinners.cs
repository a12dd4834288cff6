namespace Canterbrook.Game.World.Props;

// Props that turn about one of their own axes, each frame. All but Cutter_Rotate are in degrees a second, so they
// turn as fast at 20 frames a second as at 144.

/// <summary>Spins a pickup coin about its own up.</summary>
public sealed class CoinRoation : Component
{
    public int RotationSpeed = 100;

    protected override void OnFrame() => Owner.Spin(Vector3.UnitY, RotationSpeed * GameTime.Delta);
}

/// <summary>Turns about its own up, as a weather vane or a turntable does.</summary>
public sealed class ConstantRotation : Component
{
    public float rotationSpeed = 10;

    protected override void OnFrame() => Owner.Spin(Vector3.UnitY, rotationSpeed * GameTime.Delta);
}

/// <summary>Swings an obstacle round about its own up.</summary>
public sealed class moveObstacle : Component
{
    public float speed = 5;

    protected override void OnFrame() => Owner.Spin(Vector3.UnitY, speed * GameTime.Delta);
}

/// <summary>Turns about its own forward: a mill's sails, a fan.</summary>
public sealed class Rotate : Component
{
    public float degreesPerSecond = 80;

    protected override void OnFrame() => Owner.Spin(Vector3.UnitZ, degreesPerSecond * GameTime.Delta);
}

/// <summary>As <see cref="Rotate"/>, the other way round.</summary>
public sealed class ReverseRotate : Component
{
    public float degreesPerSecond = 80;

    protected override void OnFrame() => Owner.Spin(Vector3.UnitZ, -degreesPerSecond * GameTime.Delta);
}

/// <summary>Rolls a wheel about its own forward axis, which is its axle.</summary>
public sealed class WheelRotation : Component
{
    public int RotationSpeed = 100;

    protected override void OnFrame() => Owner.Spin(Vector3.UnitZ, RotationSpeed * GameTime.Delta);
}

/// <summary>Turns a cutter's blades about its forward axis by a fixed step every frame drawn, whatever the frame rate.</summary>
public sealed class Cutter_Rotate : Component
{
    public float rotationSpeed = 30;

    protected override void OnFrame() => Owner.Spin(Vector3.UnitZ, rotationSpeed);
}

/// <summary>Turning an object about its own axes.</summary>
public static class Spinning
{
    /// <summary>Turns by so many degrees about one of the object's own axes.</summary>
    public static void Spin(this SceneObject item, Vector3 ownAxis, float degrees) =>
        item.LocalRotation = Quaternion.Normalize(item.LocalRotation * Angles.About(ownAxis, degrees));
}
