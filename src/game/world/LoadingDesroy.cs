using Canterbrook.Platform.Tweens;

namespace Canterbrook.Game.World;

/// <summary>
/// The title scene's director: grows the title into view, then waits for the player to start, when it moves on to
/// the open world. It never moves on by itself: a new player chooses when the game begins.
/// </summary>
public sealed class LoadingDesroy : Component
{
    private const float GrowDelay = 0.3f;
    private const float GrowSeconds = 0.7f;

    private bool started;

    public required SceneObject Title;

    /// <summary>The player's start: the first call moves on, a second press on the way is nothing.</summary>
    public void LoadMenuScene()
    {
        if (started)
            return;

        started = true;
        LoadingPage.SceneName = "OpenWorld";
        Stage.Load("Loading");
    }

    protected override void OnCreated() => Title.LocalScale = Vector3.Zero;

    protected override void OnFirstFrame() =>
        Title.ScaleTo(new Vector3(1, 1, Title.LocalScale.Z), GrowSeconds).Delayed(GrowDelay);
}
