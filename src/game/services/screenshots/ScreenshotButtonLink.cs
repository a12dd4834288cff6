using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Services.Screenshots;

/// <summary>
/// Lends a scene's camera button to the game's one <see cref="ScreenshotManager"/> for as long as the scene lasts.
/// </summary>
public sealed class ScreenshotButtonLink : Component
{
    public required Button Button { get; init; }

    protected override void OnFirstFrame() => ScreenshotManager.instance?.UseButton(Button);

    protected override void OnDestroyed() => ScreenshotManager.instance?.LetGoOf(Button);
}
