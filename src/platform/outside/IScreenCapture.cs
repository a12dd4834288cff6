namespace Canterbrook.Platform.Outside;

/// <summary>A picture of the screen as the player sees it, the interface included.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Asks for the next frame drawn. <paramref name="taken"/> gets it as PNG bytes, or null when nothing could be
    /// drawn, on the main thread once that frame has been drawn: never inside the frame that asked.
    /// </summary>
    void CaptureNextFrame(Action<byte[]?> taken);
}
