namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// A stand-in for a handheld's gyroscope on a desktop: while Q or E is held the device tilts left or right, up to 40°,
/// and it levels again when they are let go. The attitude and the spin are what a real sensor would report.
/// </summary>
public sealed class TiltKeys : Component
{
    // Degrees a second of tilt while a key is held, and the most it tilts.
    private const float Rate = 60;
    private const float Most = 40;

    private float degrees;

    public KeyTiltedGyroscope Device { get; } = new();

    protected override void OnFrame()
    {
        float seconds = GameTime.Delta;
        float held = (Keyboard.IsHeld(Key.E) ? 1 : 0) - (Keyboard.IsHeld(Key.Q) ? 1 : 0);
        float before = degrees;
        float goal = held * Most;
        degrees = Blend.Towards(degrees, goal, Rate * seconds);
        Device.Attitude = Device.Enabled ? Angles.Roll(degrees) : Quaternion.Identity;
        Device.RotationRateUnbiased = seconds > 0 ? new Vector3(0, 0, (degrees - before) * Angles.ToRadians / seconds) : Vector3.Zero;
    }

    public sealed class KeyTiltedGyroscope : IGyroscope
    {
        public bool Enabled { get; set; }
        public Quaternion Attitude { get; set; } = Quaternion.Identity;
        public Vector3 RotationRateUnbiased { get; set; }
    }
}
