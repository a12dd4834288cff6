using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// The notice pop-up, the level and XP texts and the level-up pop-up. A level reached while a page is open (the
/// quest's reward, the hub) waits for the page to close, so that the pop-up never lies over the page's own title.
/// </summary>
internal sealed class HubNotices(MenuManager hub)
{
    // The level-up pop-up grows in over this long, and stays this long.
    private const float LevelUpGrowSeconds = 0.15f;
    private const float LevelUpSeconds = 3;

    // The pop-up's own size, taken before the first grow, so that a second level-up mid-grow ends as large.
    private Vector3? restScale;
    private Routine? waiting;

    /// <summary>Each notice shows its own text for the full time, whatever was showing before.</summary>
    public void Show(string notifyText)
    {
        // Logged too, so that a run's log tells what the player was told.
        Log.Info($"Notice: {notifyText}");
        hub.currentCoroutine?.Cancel();
        if (hub.notify_Popup is not { } popup)
            return;

        if (FirstLabel(popup) is { } text)
            text.Text = notifyText;

        popup.Show();
        hub.currentCoroutine = hub.After(hub.displayTime, popup.Hide);
    }

    public void DisplayStatus()
    {
        if (hub.playerXp is not { } xp)
            return;

        if (hub.XP_Level is { } level)
            level.Text = xp.currentLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);

        if (hub.text_XP is not { } text)
            return;

        int index = xp.currentLevel - 1;
        text.Text = index >= 0 && index < xp.xpRequirements.Count
            ? $"{xp.currentXP}/{xp.xpRequirements[index]}"
            : "Max Level Reached";
    }

    public void ShowLevelUp()
    {
        if (waiting is not { IsRunning: true })
            waiting = hub.StartRoutine(AfterThePage());
    }

    // A page opened in the same frame as the level (the quest's reward, the hub) is only counted from the next.
    private IEnumerable<Wait> AfterThePage()
    {
        yield return Wait.NextFrame;
        while (Interface.IsPageOpen)
            yield return Wait.NextFrame;

        PopLevelUp();
    }

    private void PopLevelUp()
    {
        hub.audioManager?.Play_PlayerLevelUpSound();
        if (hub.levelup_Popup is not { } popup)
            return;

        Vector3 size = restScale ??= popup.LocalScale == Vector3.Zero ? Vector3.One : popup.LocalScale;
        popup.LocalScale = Vector3.Zero;
        popup.ScaleTo(size, LevelUpGrowSeconds);
        popup.Show();
        hub.After(LevelUpSeconds, popup.Hide);
    }

    /// <summary>The text of a pop-up: the first label on its canvas.</summary>
    public static Label? FirstLabel(SceneObject popup) =>
        popup.Get<UiCanvas>() is { } canvas ? Labels(canvas.Root).FirstOrDefault() : null;

    private static IEnumerable<Label> Labels(Element element)
    {
        if (element is Label label)
            yield return label;

        foreach (Element child in element.Children.ToArray())
        {
            foreach (Label inner in Labels(child))
                yield return inner;
        }
    }
}
