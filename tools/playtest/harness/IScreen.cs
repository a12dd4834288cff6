using SkiaSharp;

namespace Canterbrook.Playtests;

/// <summary>Draws the game with no window.</summary>
public interface IScreen : IDisposable
{
    /// <summary>The game as it stands, at <see cref="Device.ScreenSize"/>.</summary>
    SKBitmap Capture();
}
