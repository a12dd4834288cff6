using SkiaSharp;

namespace Canterbrook.Platform.Video;

/// <summary>Plays an animated WebP in game time. Whatever shows it takes <see cref="Frame"/> when that changes.</summary>
public sealed class VideoPlayer : Component
{
    private SKCodec? codec;
    private SKBitmap? canvas;
    private float[] frameEnds = [];
    private int shownFrame = -1;
    private float position;

    public event Action<SKImage>? FrameChanged;

    /// <summary>The bytes of the file. One that can't be read plays as a clip of no length.</summary>
    public required byte[] Clip { get; init; }

    public float Seconds => frameEnds is [.., float last] ? last : 0;
    public bool IsPlaying { get; private set; }
    public SKImage? Frame { get; private set; }

    public void Play()
    {
        (position, shownFrame) = (0, -1);
        IsPlaying = Seconds > 0;
        if (IsPlaying)
            ShowFrameAtPosition();
    }

    /// <summary>The last frame stays.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnCreated()
    {
        using SKData data = SKData.CreateCopy(Clip);
        codec = SKCodec.Create(data);
        if (codec is null)
        {
            Log.Error("The video clip can't be read.");
            return;
        }

        canvas = new SKBitmap(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
        int milliseconds = 0;
        frameEnds = [.. codec.FrameInfo.Select(frame => (milliseconds += frame.Duration) / 1000f)];
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;

        position += GameTime.Delta;
        ShowFrameAtPosition();
        IsPlaying = position < Seconds;
    }

    protected internal override void OnDestroyed()
    {
        codec?.Dispose();
        canvas?.Dispose();
    }

    private void ShowFrameAtPosition()
    {
        int before = shownFrame;

        // A frame may hold only what changed since the last, so none can be skipped.
        while (shownFrame < 0 || (shownFrame < frameEnds.Length - 1 && position >= frameEnds[shownFrame]))
        {
            shownFrame++;
            codec!.GetPixels(canvas!.Info, canvas.GetPixels(), new SKCodecOptions(shownFrame, shownFrame - 1));
        }

        if (shownFrame == before)
            return;

        SKImage? old = Frame;
        Frame = SKImage.FromBitmap(canvas);
        FrameChanged?.Invoke(Frame);
        old?.Dispose();
    }
}
