using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>
/// Keeps a box of the story's off the screen while a page lies over the world: a page's own footer would lie across
/// it, and its words wait until the page goes.
/// </summary>
public sealed class HiddenUnderPages : Component
{
    public required Element Root { get; init; }

    protected override void OnLateFrame()
    {
        bool shown = !Interface.IsPageOpen;
        if (Root.IsShown != shown)
            Root.IsShown = shown;
    }
}
