using SDL;
using static SDL.SDL3;

namespace Canterbrook.Desktop.Input;

/// <summary>
/// The device's own gyroscope, where the system reports one, as handhelds and some laptops do. It is read once a
/// frame while switched on: the spin, less the drift measured while the device lay still as it was switched on,
/// turns the attitude onwards from level.
/// </summary>
public sealed unsafe class SensorGyroscope : IGyroscope, IDisposable
{
    // Seconds after switching on over which the resting spin is taken as the sensor's drift.
    private const float SettleSeconds = 0.5f;

    private readonly SDL_Sensor* sensor;
    private bool enabled;
    private Vector3 driftSum;
    private float settled;

    private SensorGyroscope(SDL_Sensor* sensor) => this.sensor = sensor;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value && !enabled)
                (Attitude, driftSum, settled) = (Quaternion.Identity, Vector3.Zero, 0);

            enabled = value;
        }
    }

    public Quaternion Attitude { get; private set; } = Quaternion.Identity;

    public Vector3 RotationRateUnbiased { get; private set; }

    private Vector3 Drift => settled > 0 ? driftSum / settled : Vector3.Zero;

    /// <summary>The first gyroscope the system knows of, or null when it has none.</summary>
    public static SensorGyroscope? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            return null;

        int count;
        SDL_SensorID* ids = SDL_GetSensors(&count);
        if (ids == null)
            return null;

        try
        {
            for (int i = 0; i < count; i++)
            {
                if (SDL_GetSensorTypeForID(ids[i]) != SDL_SensorType.SDL_SENSOR_GYRO)
                    continue;

                SDL_Sensor* opened = SDL_OpenSensor(ids[i]);
                if (opened != null)
                    return new SensorGyroscope(opened);
            }

            return null;
        }
        finally
        {
            SDL_free(ids);
        }
    }

    /// <summary>Takes this frame's reading, in radians a second about the device's X, Y and Z.</summary>
    public void Read(float seconds)
    {
        if (!enabled || seconds <= 0)
            return;

        float* rate = stackalloc float[3];
        if (!SDL_GetSensorData(sensor, rate, 3))
            return;

        Vector3 spin = new(rate[0], rate[1], rate[2]);
        if (settled < SettleSeconds)
        {
            driftSum += spin * seconds;
            settled += seconds;
        }

        RotationRateUnbiased = spin - Drift;
        float angle = RotationRateUnbiased.Length() * seconds;
        if (angle > 1e-6f)
        {
            Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(RotationRateUnbiased), angle);
            Attitude = Quaternion.Normalize(Attitude * turn);
        }
    }

    public void Dispose() => SDL_CloseSensor(sensor);
}
