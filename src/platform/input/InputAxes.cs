namespace Canterbrook.Platform.Input;

/// <summary>
/// Keys and mouse read as named axes: "Horizontal" and "Vertical" are W A S D and the arrows, from -1 to 1;
/// "Mouse X" and "Mouse Y" are this frame's pointer movement, right and up positive.
/// </summary>
public static class InputAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    // A tenth of a unit per pixel, so that a brisk flick of 50 pixels reads as 5.
    private const float MouseUnitsPerPixel = 0.1f;

    /// <summary>The value of a named axis this frame; 0 for a name it doesn't know.</summary>
    public static float Get(string axis) => axis switch
    {
        Horizontal => Keyboard.Stick.X,
        Vertical => Keyboard.Stick.Y,
        MouseX => Pointer.Movement.X * MouseUnitsPerPixel,
        MouseY => Pointer.Movement.Y * MouseUnitsPerPixel,
        _ => 0,
    };
}
