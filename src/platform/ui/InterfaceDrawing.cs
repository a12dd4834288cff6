using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>Where the host draws the interface, over the world, once a frame.</summary>
public static class InterfaceDrawing
{
    /// <summary>Draws every visible canvas onto <paramref name="canvas"/>, whose origin is the top left pixel.</summary>
    public static void Draw(SKCanvas canvas)
    {
        foreach (UiCanvas each in Interface.CanvasesBottomUp())
        {
            each.Place();
            each.Draw(canvas);
        }

        LookImages.EndFrame();
    }
}
