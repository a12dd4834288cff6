using Canterbrook.Platform.Tweens;

namespace Canterbrook.Game.World;

/// <summary>The title scene's director: grows the title into view, then moves on to the open world.</summary>
public sealed class LoadingDesroy : Component
{
    private const float GrowDelay = 0.3f;
    private const float GrowSeconds = 0.7f;
    private const float SecondsOnTitle = 2;

    public required SceneObject Title;

    public void LoadMenuScene()
    {
        LoadingPage.SceneName = "OpenWorld";
        Stage.Load("Loading");
    }

    protected override void OnCreated() => Title.LocalScale = Vector3.Zero;

    protected override void OnFirstFrame()
    {
        Title.ScaleTo(new Vector3(1, 1, Title.LocalScale.Z), GrowSeconds).Delayed(GrowDelay);
        After(SecondsOnTitle, LoadMenuScene);
    }
}
