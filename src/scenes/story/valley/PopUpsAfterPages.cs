using Canterbrook.Game.World;
using Canterbrook.Platform.Tweens;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Keeps the level-up pop-up from lying over a page. A finished quest pays its experience in the same moment as its
/// reward page opens, and the pop-up would grow in over the page's middle: while one of the story's pages is open
/// the pop-up is put away, and it grows in afresh, for its full time, once the last of them has closed.
/// </summary>
public sealed class PopUpsAfterPages : Component
{
    // Seconds: the pop-up grows in over this long, and then stays this long, as it does when nothing is in its way.
    private const float GrowSeconds = 0.15f;
    private const float ShownSeconds = 3;

    private bool owed;
    private DelayedCall? hiding;

    /// <summary>The pages it waits for: the reward page, and the mine's note, which the quest adds.</summary>
    public List<SceneObject> Pages { get; } = [];

    /// <summary>The pop-up that waits; by default the hub's level-up.</summary>
    public Func<SceneObject?> PopUp { get; init; } = () => MenuManager.instance?.levelup_Popup;

    // Late, so that a page and a pop-up opened in the same frame are sorted out before either is drawn.
    protected override void OnLateFrame()
    {
        if (PopUp() is not { IsDestroyed: false } popUp)
            return;

        if (AnyPageOpen())
        {
            if (popUp.IsActive)
            {
                popUp.Hide();
                owed = true;
            }

            return;
        }

        if (!owed)
            return;

        owed = false;
        popUp.LocalScale = Vector3.Zero;
        popUp.Show();
        popUp.ScaleTo(Vector3.One, GrowSeconds);
        hiding?.Cancel();
        hiding = After(ShownSeconds, popUp.Hide);
    }

    private bool AnyPageOpen()
    {
        foreach (SceneObject page in Pages)
        {
            if (page.IsActive)
                return true;
        }

        return false;
    }
}
