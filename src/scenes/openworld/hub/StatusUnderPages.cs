using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// Hides the riding status while a page that shows its own wallet and stamina is open (the stable, wardrobe,
/// inventory and calendar fill the screen from the top), so that the strip never lies across their titles.
/// </summary>
internal sealed class StatusUnderPages : Component
{
    public required UiCanvas Status { get; init; }

    public List<SceneObject> Pages { get; } = [];

    protected override void OnLateFrame() => Status.Root.IsShown = !Pages.Exists(page => page.IsShown);
}
