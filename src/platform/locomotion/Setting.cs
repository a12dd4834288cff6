namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// One number of a speed entry, held by reference: whoever holds the setting (a cheat, a tuning page, a test) and
/// the running animal see the same value, so writing it changes the animal at once.
/// </summary>
public sealed class Setting(float value)
{
    public float Value { get; set; } = value;

    public override string ToString() => Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
