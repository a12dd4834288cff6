using Canterbrook.Game.World;
using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Keeps the level-up pop-up from lying over a page. A finished quest pays its experience in the same moment as its
/// reward page opens, and the pop-up would grow in over the page's middle: while a page is open the pop-up is put
/// away, and it grows in afresh, for its full time, once the last page has closed.
/// </summary>
public sealed class PopUpsAfterPages : Component
{
    // Seconds: the pop-up grows in over this long, and then stays this long, as it does when nothing is in its way.
    private const float GrowSeconds = 0.15f;
    private const float ShownSeconds = 3;

    private bool owed;
    private DelayedCall? hiding;

    /// <summary>Pages to wait for besides those the interface knows are open: the reward page opens in the same frame.</summary>
    public required IReadOnlyList<SceneObject> Pages { get; init; }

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
        if (Interface.IsPageOpen)
            return true;

        foreach (SceneObject page in Pages)
        {
            if (page.IsActive)
                return true;
        }

        return false;
    }
}
