using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// Of the hub's pages that are open at once (the main panel under the store, the events page under a level list),
/// only the one opened last is drawn, so that no frame shows through another. The pages beneath stay open, as the
/// hub keeps them, and come back as soon as the top one closes.
/// </summary>
public sealed class PageLayer : Component
{
    private static readonly PerRun<List<PageLayer>> open = new(() => []);

    private UiCanvas? canvas;

    protected override void OnShown()
    {
        canvas ??= Owner.Get<UiCanvas>();
        open.Value.Remove(this);
        open.Value.Add(this);
    }

    protected override void OnHidden() => open.Value.Remove(this);

    protected override void OnLateFrame()
    {
        if (canvas is not null)
            canvas.Root.Opacity = open.Value.Count > 0 && open.Value[^1] == this ? 1 : 0;
    }
}
