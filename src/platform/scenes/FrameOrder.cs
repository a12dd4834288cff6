namespace Canterbrook.Platform.Scenes;

/// <summary>Landmarks for <see cref="Component.Order"/>, whose default is 0.</summary>
public static class FrameOrder
{
    /// <summary>Turns keys and pointer into wishes before anything acts on them.</summary>
    public const int Controls = -400;

    /// <summary>Owns a record that others read on their first frame.</summary>
    public const int Records = -300;

    public const int Animation = -200;

    /// <summary>Follows an animated body: a rider, reins, a tool in a hand.</summary>
    public const int Attachments = -100;

    /// <summary>A scene's own opening steps, once its managers have started.</summary>
    public const int SceneOpening = 100;

    public const int Cameras = 200;
}
