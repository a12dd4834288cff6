namespace Canterbrook.Platform.Ui;

/// <summary>
/// The screen in interface units: 1080 high and as wide as the window's shape allows. A window narrower than 4:3
/// keeps 1440 units across instead, and grows taller, so that a layout made for 4:3 to 21:9 always fits.
/// </summary>
public static class InterfaceScale
{
    public const float Height = 1080;
    public const float NarrowestWidth = 1440;

    public static float PixelsPerUnit => MathF.Min(Device.ScreenSize.Y / Height, Device.ScreenSize.X / NarrowestWidth);

    public static Vector2 Size => Device.ScreenSize / PixelsPerUnit;

    /// <summary>A point in pixels from the bottom left corner, as the pointer reports it, in units.</summary>
    public static Vector2 FromPixels(Vector2 pixels) => pixels / PixelsPerUnit;
}
