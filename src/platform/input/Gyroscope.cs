namespace Canterbrook.Platform.Input;

/// <summary>A rotation sensor, as a phone or a handheld has. The desktop supplies one only where there is one.</summary>
public interface IGyroscope
{
    /// <summary>Reads only while switched on; switching it on starts the attitude from level.</summary>
    bool Enabled { get; set; }

    /// <summary>How the device is turned from where it was switched on.</summary>
    Quaternion Attitude { get; }

    /// <summary>Radians a second about the device's own axes, with its drift taken out.</summary>
    Vector3 RotationRateUnbiased { get; }
}

/// <summary>The device's gyroscope, if it has one.</summary>
public static class Gyroscope
{
    private static readonly PerRun<IGyroscope?> device = new(() => null);

    /// <summary>Null on a machine with no rotation sensor.</summary>
    public static IGyroscope? Device
    {
        get => device.Value;
        set => device.Value = value;
    }
}
