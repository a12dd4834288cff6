using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>Keeps a scroll list's content as tall as its shown rows, so that it scrolls no further than they reach.</summary>
public sealed class ScrollViewManager : Component
{
    public Element? content;
    public float heightPerActiveChild = 150;

    public void OnItemActivated() => AdjustContentSize();

    public void AdjustContentSize()
    {
        if (content is null)
            return;

        int shown = 0;
        foreach (Element child in content.Children)
            shown += child.IsShown ? 1 : 0;

        content.Size = new Vector2(content.Size.X, shown * heightPerActiveChild);
    }

    protected override void OnFrame() => AdjustContentSize();
}
