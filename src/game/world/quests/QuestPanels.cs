/*
 * Shows, hides and moves parts of the quest interface, holding no state of its own: the elements
 * come from the QuestManager or the caller, and a missing one is skipped. Fade, HideWhenFar and
 * Slide are routines that do nothing until they are stepped, and they carry on across frames by
 * yielding waits. SlideQuestInfo starts Slide itself through the manager, while Fade and
 * HideWhenFar are handed back for the caller to run.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Quests;

/// <summary>The quest line, the HUD groups that a conversation puts away, the screen fade and the watch that hides a thing left behind.</summary>
internal static class QuestPanels
{
    // The quest line slides in and out over this long, after a short pause, in seconds.
    private const float SlideSeconds = 0.25f;
    private const float SlidePause = 0.1f;

    // Metres beyond which a watched thing is put away, and seconds between looks.
    private const float FarEnough = 20;
    private const float LookEvery = 0.2f;

    public static void ShowObject(SceneObject? item, bool shown)
    {
        if (shown)
            item?.Show();
        else
            item?.Hide();
    }

    public static void CloseQuestPanel(QuestManager quests)
    {
        quests.playerControlCanvas?.Show();
        quests.menuManager?.questJournalButton?.IsShown = true;
        quests.menuManager?.miniMap?.IsShown = true;
    }

    public static void ShowTop(QuestManager quests, bool shown)
    {
        quests.miniMap?.IsShown = shown;
        quests.topDefaultUI?.IsShown = shown;
        quests.topRightUi?.IsShown = shown;
    }

    public static void SetQuestInfoText(QuestManager quests, string? text)
    {
        // Nothing changes unless the first element found with this name is a Label; null text
        // blanks the line.
        if (quests.questInfo is { } panel && Named(panel, "QuestInfo") is Label line)
            line.Text = text ?? "";
    }

    public static void SlideQuestInfo(QuestManager quests, float x)
    {
        if (quests.questInfo is not { } panel)
            return;

        // The start is read here, before Slide's pause, so a move of the panel during that pause
        // is overwritten.
        float from = panel.Offset.X;
        quests.StartRoutine(Slide(panel, from, x));
    }

    public static void ShowQuestName(QuestManager quests, int questNumber)
    {
        // Quests count from 1, so quest 1 reads entry 0; a number outside the list leaves the old
        // name showing.
        int index = questNumber - 1;
        if (quests.questNames.Length > 0 && index >= 0 && index < quests.questNames.Length && quests.questNameText is { } text)
            text.Text = quests.questNames[index];
    }

    /// <summary>Waits half a second, then moves the overlay's opacity to the target in a straight line.</summary>
    public static IEnumerable<Wait> Fade(Element? overlay, float target, float seconds)
    {
        if (overlay is null)
            yield break;

        float start = overlay.Opacity;
        yield return Wait.Seconds(0.5f);
        float elapsed = 0;
        while (elapsed < seconds)
        {
            yield return Wait.NextFrame;
            elapsed += GameTime.Delta;
            // From 1 to 0 over 2 seconds, 0.5 seconds in gives 1 - 0.25 = 0.75.
            overlay.Opacity = start + (target - start) * Math.Clamp(elapsed / seconds, 0, 1);
        }

        // Needed when seconds is zero or less, as the loop is then skipped.
        overlay.Opacity = target;
    }

    public static IEnumerable<Wait> HideWhenFar(QuestManager quests)
    {
        Log.Info("coroutine working");
        // Both objects are read afresh at each look, so the watch follows a replacement and ends
        // once either is missing or destroyed.
        while (quests.objToDisable is { IsDestroyed: false } watched && quests.player is { IsDestroyed: false } player)
        {
            float distance = Vector3.Distance(watched.Position, player.Position);
            if (distance > FarEnough)
            {
                Log.Info("Distance to target:::" + distance);
                watched.Hide();
                yield break;
            }

            yield return Wait.Seconds(LookEvery);
        }
    }

    private static IEnumerable<Wait> Slide(Element panel, float from, float to)
    {
        yield return Wait.Seconds(SlidePause);
        float elapsed = 0;
        while (elapsed < SlideSeconds)
        {
            yield return Wait.NextFrame;
            elapsed += GameTime.Delta;
            // Only X changes. The clamp makes the last step land exactly on the target, even when
            // a long frame overshoots the time.
            panel.Offset = panel.Offset with { X = from + (to - from) * Math.Clamp(elapsed / SlideSeconds, 0, 1) };
        }
    }

    /// <summary>
    /// Searches depth first, the root included, and returns null when no name matches.
    /// </summary>
    private static Element? Named(Element root, string name)
    {
        if (root.Name == name)
            return root;

        foreach (Element child in root.Children)
        {
            if (Named(child, name) is { } found)
                return found;
        }

        return null;
    }
}
