using Canterbrook.Platform.Video;

namespace Canterbrook.Game.World;

/// <summary>Plays the intro clip once, then goes on to the open world through the loader.</summary>
public sealed class VideoController : Component
{
    public required VideoPlayer videoplayer;

    public IEnumerable<Wait> PlayVideo()
    {
        videoplayer.Play();
        yield return Wait.Seconds(videoplayer.Seconds);
        videoplayer.Stop();
        LoadingPage.SceneName = "OpenWorld";
        Stage.Load("Loading");
    }

    protected override void OnFirstFrame() => StartRoutine(PlayVideo());
}
