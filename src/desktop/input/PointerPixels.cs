namespace Canterbrook.Desktop.Input;

/// <summary>
/// The window reports the mouse in its own units from the top left corner; the game wants drawable pixels from the
/// bottom left. On a high-density screen one unit is several pixels.
/// </summary>
public static class PointerPixels
{
    /// <param name="windowPoint">As the window reports it, from the top left.</param>
    /// <param name="windowSize">The window's size in its own units.</param>
    /// <param name="pixelSize">The size of what is drawn, in pixels.</param>
    public static Vector2 FromWindow(Vector2 windowPoint, Vector2 windowSize, Vector2 pixelSize)
    {
        Vector2 scale = pixelSize / Vector2.Max(windowSize, Vector2.One);
        Vector2 pixels = windowPoint * scale;
        return new Vector2(pixels.X, pixelSize.Y - pixels.Y);
    }
}
