namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// The view-projection of the last drawn frame, for motion blur. Only a frame of the same camera drawn in the game
/// frame just before says how far a pixel moved: after a cut to another camera, a stretch of frames not drawn (as
/// while loading, or in a playtest that draws only its pictures) or on the first frame there is nothing to blur by.
/// </summary>
public sealed class PreviousView
{
    private Matrix4x4 viewProjection;
    private Camera? camera;
    private long frame = -1;

    /// <summary>Remembers this frame's view and gives the one before it, when it follows on.</summary>
    /// <returns>True when <paramref name="previous"/> is the same camera's view in the game frame before.</returns>
    public bool Advance(Camera now, long gameFrame, in Matrix4x4 nowViewProjection, out Matrix4x4 previous)
    {
        bool follows = now == camera && frame >= 0 && gameFrame == frame + 1;
        previous = follows ? viewProjection : nowViewProjection;
        (camera, frame, viewProjection) = (now, gameFrame, nowViewProjection);
        return follows;
    }
}
