using Canterbrook.Game.World;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Keeps the story's pages from lying under the level-up pop-up. A finished quest pays its experience in the same
/// moment as its page opens, so the pop-up grows in over the page's middle: while the pop-up is up, the pages wait
/// hidden, and each comes back as it goes. Put on an object that stays active, since the pages are hidden.
/// </summary>
public sealed class PagesAfterPopUps : Component
{
    private readonly List<SceneObject> waiting = [];

    /// <summary>The pages that wait: the reward page, the mine's note.</summary>
    public List<SceneObject> Pages { get; } = [];

    /// <summary>Whether a pop-up lies over the middle of the screen now; by default the hub's level-up.</summary>
    public Func<bool> PopUpShown { get; init; } = () => MenuManager.instance?.levelup_Popup is { IsActive: true };

    // Late, so that a page and a pop-up opened in the same frame are sorted out before it is drawn.
    protected override void OnLateFrame()
    {
        if (PopUpShown())
        {
            foreach (SceneObject page in Pages)
            {
                if (page.IsActive)
                {
                    page.Hide();
                    waiting.Add(page);
                }
            }

            return;
        }

        foreach (SceneObject page in waiting)
            page.Show();

        waiting.Clear();
    }
}
