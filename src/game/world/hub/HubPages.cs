/*
 * Moves the player between riding and the hub's pages, and keeps its place in the hub's own
 * fields. Select sends "MainPage" to BackToRiding and any other name to Open, which looks up the
 * gate and records in backValue which page was opened. Back reads that number to choose what to
 * hide and what to show next. Settings lies on top of this: settingsPageVal is 1 while it is open,
 * and CheckBack then closes only the settings and leaves backValue as it was.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Game.Services.Games;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// The page switch with its quest gates, and the way back. Every switch recounts the completed quests first and
/// saves the profile last, whatever it opened or refused.
/// </summary>
internal sealed class HubPages(MenuManager hub)
{
    // Whether the training poles stood in the world when a page first hid them, so that riding on puts them back.
    private bool polesWereShown;

    public void Select(string name)
    {
        // The result is dropped here; the call matters because it refreshes the count that Open
        // tests the gate with.
        NarrativeCount();
        HidePoles();
        hub.audioManager?.PlayButtonClickSound();
        if (name == "MainPage")
            BackToRiding();
        else
            Open(name);

        hub.SaveProfile();
    }

    /// <summary>
    /// With settings opened over the store, backValue is still 8: the store shows again, and the
    /// next call goes through Back to the main panel.
    /// </summary>
    public void CheckBack()
    {
        DisplayBanner(0);
        OpenExitPage(0);
        if (hub.settingsPageVal != 1)
        {
            Back();
            return;
        }

        hub.settingsPage?.Hide();
        HubGate.PageOf(hub, hub.backValue)?.Show();
        hub.settingsPageVal = 0;
    }

    public void Back()
    {
        hub.audioManager?.PlayButtonClickSound();
        DeactivateAll();
        switch (hub.backValue)
        {
            case 1:
                hub.mainPanel?.Show();
                break;
            // These two level lists return to the events panel. As backValue then becomes 1, a
            // second step back reaches the main panel.
            case 13 or 14:
                HubGate.PageOf(hub, hub.backValue)?.Hide();
                hub.eventspanel?.Show();
                break;
            // DeactivateAll leaves out some of these pages, such as the ranches and the racing
            // levels, so the page is hidden by its number too.
            case (>= 2 and <= 12) or 15:
                HubGate.PageOf(hub, hub.backValue)?.Hide();
                hub.mainPanel?.Show();
                break;
            default:
                // At 0, while riding, no page is shown and the value stays 0.
                return;
        }

        hub.backValue = 1;
    }

    public void DeactivateAll()
    {
        foreach (SceneObject? page in (SceneObject?[])[hub.mainPanel, hub.eventspanel, hub.InventoryPanel, hub.CharacterPage,
                     hub.HorsePage, hub.storePage, hub.settingsPage, hub.achievementsPage])
            page?.Hide();
    }

    /// <summary>1 shows the bottom banner, anything else takes it away.</summary>
    public void DisplayBanner(int action)
    {
        if (action == 1)
            AdController.instance?.ShowBannerAd(0);
        else
            AdController.instance?.HideBannerAd();
    }

    /// <summary>1 shows the medium rectangle beside the page, anything else hides it.</summary>
    public void OpenExitPage(int action)
    {
        if (action == 1)
            AdController.instance?.ShowMediumBannerAd();
        else
            AdController.instance?.HideMediumBannerAd();
    }

    public void ShowWithBanner(SceneObject? page)
    {
        page?.Show();
        DisplayBanner(1);
    }

    public void ShowWithMediumBanner(SceneObject? page)
    {
        page?.Show();
        OpenExitPage(1);
    }

    public static void SetShown(Element? element, bool shown)
    {
        if (element is not null)
            element.IsShown = shown;
    }

    private int NarrativeCount()
    {
        int count = 0;
        if (hub.Narrative is { } narrative)
        {
            narrative.GetQuestCount();
            count = narrative.count;
        }

        Log.Info("QuestCount>>>>>>>> " + count);
        return count;
    }

    private void Open(string name)
    {
        // Comes before the gate is tested, so a refused name also ends gameplay and clears the
        // fog.
        InMenu();
        if (name == "Settings")
        {
            hub.settingsPage?.Show();
            hub.settingsPageVal = 1;
            OpenExitPage(1);
            return;
        }

        if (name == "Leaderboards")
        {
            hub.leaderboardPage?.Show();
            (hub.leaderboardPage?.Get<LeaderboardManager>() ?? LeaderboardManager.Instance)?.OpenLeaderboards();
            hub.backValue = 15;
            return;
        }

        if (HubGate.Named(name) is not { } gate)
            return;

        if (!gate.Opens(hub.Narrative?.count ?? 0, hub.isQuestUnlockTesting))
        {
            hub.ShowNotification(gate.Refusal);
            if (gate.BannerOnRefusal)
                DisplayBanner(1);

            return;
        }

        // A row without a mode keeps the last one. HubLevelStart picks the competition to start by
        // this mode.
        if (gate.Mode is { } mode)
            SetMode(mode);

        if (gate.HidesMainPanel)
            hub.mainPanel?.Hide();

        gate.Page(hub)?.Show();
        // Set only once the gate has let the player in, so a refusal leaves the way back
        // unchanged.
        hub.backValue = gate.BackValue;
        if (gate.Banner)
            DisplayBanner(1);
    }

    private void InMenu()
    {
        hub.isGameplay = false;
        Atmosphere.Current.HasFog = false;
    }

    private void BackToRiding()
    {
        // The banners belong to the pages; none rides along.
        DisplayBanner(0);
        OpenExitPage(0);
        hub.isGameplay = true;
        Atmosphere.Current.HasFog = true;
        hub.mainPanel?.Hide();
        if (hub.audioManager is { } audio)
        {
            audio.PlayEnvMusic();
            audio.PlaySound_Environment();
            audio.StopMenuMusic();
        }

        SetMode(PlayerData.ModeType.None);
        hub.backValue = 0;
        if (polesWereShown)
            hub.jumpPolesParentObj?.Show();

        polesWereShown = false;
    }

    private void HidePoles()
    {
        // Going from page to page finds the poles already hidden and leaves the flag true, so they
        // still return when riding resumes.
        if (hub.jumpPolesParentObj is { IsShown: true } poles)
        {
            polesWereShown = true;
            poles.Hide();
        }
    }

    /// <summary>
    /// The hub's copy steers the running game; the profile's copy is stored by the save that ends
    /// Select.
    /// </summary>
    private void SetMode(PlayerData.ModeType mode)
    {
        hub.modeType = mode;
        if (hub.Profile is { } profile)
            profile.modeType = mode;
    }
}
