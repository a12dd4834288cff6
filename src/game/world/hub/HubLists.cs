using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>The locks of the level and ranch lists, and the store's and the main panel's tabs.</summary>
internal sealed class HubLists(MenuManager hub)
{
    /// <summary>
    /// Levels below the unlocked count can be played. A button's first child is a mark that shows on playable
    /// levels, or, where <paramref name="firstChildMarksLock"/>, a lock that shows on the others.
    /// </summary>
    public void CheckLevels(Button[] buttons, int? unlocked, bool firstChildMarksLock)
    {
        int open = unlocked ?? 0;
        for (int i = 0; i < buttons.Length; i++)
        {
            bool playable = i < open;
            buttons[i].IsEnabled = playable;
            if (buttons[i].Children is [var first, ..])
                first.IsShown = firstChildMarksLock ? !playable : playable;
        }
    }

    /// <summary>A bought ranch can be visited; an unbought one shows its lock and its price, which buys it.</summary>
    public void CheckRanches()
    {
        Ranches[] owned = hub.Profile?.ranches ?? [];
        for (int i = 0; i < hub.ranches.Length; i++)
        {
            bool unlocked = i < owned.Length && owned[i].unlockStatus;
            Button button = hub.ranches[i];
            button.IsEnabled = unlocked;
            foreach (Element child in button.Children)
                child.IsShown = !unlocked;
        }
    }

    public void SelectStoreSection(int sectionID)
    {
        for (int i = 0; i < hub.storeButtonSection.Length; i++)
        {
            if (i < hub.StoreSectionTypes.Length)
                hub.StoreSectionTypes[i].IsShown = i == sectionID;

            Mark(hub.storeButtonSection[i], hub.nonSelectedSprite, hub.nonSelectedIconColor);
        }

        if (sectionID >= 0 && sectionID < hub.storeButtonSection.Length)
            Mark(hub.storeButtonSection[sectionID], hub.selectedSprite, hub.selectedIconColor);
    }

    public void SelectShortcut(int index)
    {
        for (int i = 0; i < hub.shortcutButtons.Length; i++)
            hub.shortcutButtons[i].Look = i == index ? hub.selectedButtonSprite : hub.unselectedButtonSprite;

        if (index < 0 || index >= hub.shortcutButtons.Length)
            return;

        if (hub.shortcut_titleText is { } title && index < hub.shortcutTitle.Length)
            title.Text = hub.shortcutTitle[index];

        if (hub.shortcut_InfoText is { } info && index < hub.shortcutButtonInfo.Length)
            info.Text = hub.shortcutButtonInfo[index];
    }

    // A tab's frame, and the colour of the icon that is its first child.
    private static void Mark(Button tab, Look? frame, Colour iconColour)
    {
        if (frame is not null)
            tab.Looks = tab.Looks with { Normal = frame };

        if (tab.Children is [Image icon, ..])
            icon.Tint = iconColour;
    }
}
