namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// Notices that the running scene has changed, and says so once the new one has drawn a few frames. By then it has
/// used every upload that it shows, so what only the scene before it used can go at once: waiting out the caches'
/// idle time would hold two scenes' textures and buffers for seconds, and a software rasteriser keeps them in the
/// game's own memory.
/// </summary>
public sealed class SceneTurnover
{
    /// <summary>Frames a new scene draws before the uploads that it didn't use are let go.</summary>
    public const int SettlingFrames = 3;

    private Scene? scene;
    private int framesDrawn;

    /// <summary>For each drawn frame: whether this is the frame, a few into a new scene, to let go of the old scene's uploads.</summary>
    public bool HasSettled()
    {
        if (!ReferenceEquals(Stage.Current, scene))
        {
            scene = Stage.Current;
            framesDrawn = 0;
        }

        return ++framesDrawn == SettlingFrames;
    }
}
