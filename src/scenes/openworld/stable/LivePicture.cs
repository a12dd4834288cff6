using Canterbrook.Platform.Ui;
using SkiaSharp;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// Shows what a camera drew this frame, filling its bounds and cropping what is left over. It reads the picture as
/// it draws, since the renderer may hand over a new image after the frame's components have run.
/// </summary>
public sealed class LivePicture(CameraPicture picture) : Element
{
    public CameraPicture Picture => picture;

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        if (picture.Image is not { } image)
            return;

        SKRect rect = frame.ToSkia(Bounds);
        float scale = MathF.Max(rect.Width / image.Width, rect.Height / image.Height);
        SKSize shown = new(rect.Width / scale, rect.Height / scale);
        SKRect source = SKRect.Create((image.Width - shown.Width) / 2, (image.Height - shown.Height) / 2, shown.Width, shown.Height);
        canvas.DrawImage(image, source, rect, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
