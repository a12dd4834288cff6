using System.Globalization;
using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Shell;

/// <summary>
/// What every competition's director carries besides its own rules: the level's reward paid and listed, the notice
/// pop-up, pause and resume with their ads, and Next, Retry and Home with the stamina they need. A pause always
/// stops the game, and only the pause page's own buttons end it.
/// </summary>
public abstract class CompetitionShell : Component
{
    // Delays of the page steps, in game seconds, and of the pause page's interstitial, in real seconds.
    private const float StepDelay = 0.1f;
    private const float PauseAdDelay = 0.2f;
    private const float NoticeSeconds = 3;

    /// <summary>One bundle per level: position 0 is level 1.</summary>
    public List<QuestRewardItem> levelReward = [];

    /// <summary>The result page's reward slots, filled from the first (racing and the jump events).</summary>
    public List<Element> rewardUI = [];

    /// <summary>Transport: one fresh row per paid entry, placed under the parent.</summary>
    public Func<Element>? rewardPrefab;
    public Element? rewardParent;

    public int totalrewards;
    public Icon? coinsIcon, diamondsIcon, staminaIcon, playerXpIcon;

    public SceneObject? notify_Popup, pausePage, levelCompletePage;
    public DelayedCall? ShowPopupCoroutine;

    /// <summary>The scene's profile owner, taken on the first frame.</summary>
    public LoadAllSaveData? savedData;

    /// <summary>The figures that <see cref="DoubleCoins"/> writes.</summary>
    public Label? totalCoinsText, rewardCoinText;

    protected abstract ShellMode Mode { get; }

    protected PlayerData? Profile => savedData?.playerData;

    protected override void OnFirstFrame()
    {
        savedData ??= LoadAllSaveData.instance;
        AdController.instance?.HideBannerAd();
    }

    /// <summary>
    /// A run needs a profile and a level that exists. Without them the director says why in the log and goes home,
    /// having charged nothing; it is then told false.
    /// </summary>
    protected bool CanRun(int levelCount)
    {
        if (Profile is not { } profile)
        {
            Log.Warning("No profile to run this level with; going back to the valley.");
            Home();
            return false;
        }

        if (profile.selectedLevel < 1 || profile.selectedLevel > levelCount)
        {
            Log.Warning($"Level {profile.selectedLevel} doesn't exist here; going back to the valley.");
            Home();
            return false;
        }

        return true;
    }

    public void LevelReward(int levelIndex)
    {
        if (Mode.Listing != RewardListing.TemplateCopies)
        {
            foreach (Element slot in rewardUI)
                slot.IsShown = false;
        }

        totalrewards = 0;
        if (levelIndex < 0 || levelIndex >= levelReward.Count)
            return;

        foreach (RewardPart part in levelReward[levelIndex].Parts())
        {
            totalrewards++;
            Pay(part);
            RewardUI(IconOf(part), part.Amount);
        }
    }

    public void RewardUI(Icon? rewardIcon, int rewardAmount)
    {
        if (Mode.Listing == RewardListing.TemplateCopies)
        {
            if (rewardPrefab is null || rewardParent is null)
                return;

            Element row = rewardParent.Add(rewardPrefab());
            RewardRows.Fill(row, rewardIcon, rewardAmount, Mode.Listing);
            return;
        }

        int slot = totalrewards - 1;
        if (slot < 0 || slot >= rewardUI.Count)
            return;

        rewardUI[slot].IsShown = true;
        RewardRows.Fill(rewardUI[slot], rewardIcon, rewardAmount, Mode.Listing);
    }

    public void AddCoins(int amount) => savedData?.AddCoins(amount);

    public void AddDiamonds(int amount) => savedData?.AddDiamonds(amount);

    public void AddStamina(int amount) => (savedData?.staminaManager ?? NumberIncrementer.instance)?.IncreaseStamina(amount);

    public void AddXp(int amount) => (savedData?.playerXp ?? PlayerXP.instance)?.GainXP(amount);

    public void ShowNotification(string notifyText)
    {
        Log.Info($"Notice: {notifyText}");
        ShowPopupCoroutine?.Cancel();
        if (notify_Popup is not { } popup)
            return;

        if (HubNotices.FirstLabel(popup) is { } text)
            text.Text = notifyText;

        popup.Show();
        ShowPopupCoroutine = After(NoticeSeconds, () => HideNotification(0));
    }

    public void HideNotification(float time)
    {
        if (time > 0)
        {
            ShowPopupCoroutine = After(time, () => HideNotification(0));
            return;
        }

        notify_Popup?.Hide();
    }

    public virtual void Pause()
    {
        ClickSound();
        if (!Mode.PauseAds)
        {
            GameTime.Paused = true;
            pausePage?.Show();
            return;
        }

        After(StepDelay, PauseDelay);
    }

    public void PauseDelay()
    {
        pausePage?.Show();
        GameTime.Paused = true;
        if (AdNetworkManager.instance?.isInterstitialAdLoaded == true)
            StartRoutine(AdWhilePaused());

        DisplayMediumBanner();
    }

    public void ShowAd() => AdController.instance?.ShowInterstitialAd();

    public void DisplayMediumBanner() => AdController.instance?.ShowMediumBannerAd();

    public virtual void Resume()
    {
        ClickSound();
        GameTime.Paused = false;
        GameTime.Scale = 1;
        if (!Mode.PauseAds)
        {
            pausePage?.Hide();
            return;
        }

        AdController.instance?.HideMediumBannerAd();
        After(StepDelay, ResumeDelay);
    }

    public void ResumeDelay()
    {
        pausePage?.Hide();
        AdController.instance?.HideMediumBannerAd();
    }

    public void Next()
    {
        ClickSound();
        if (!HasStaminaToContinue() || Profile is not { } profile)
            return;

        if (profile.selectedLevel >= Mode.LastLevel(profile))
        {
            Home();
            return;
        }

        profile.selectedLevel++;
        savedData?.SavePlayerData();
        if (!Mode.PageDelays)
        {
            Leave(Mode.SceneName);
            return;
        }

        levelCompletePage?.Hide();
        RunTimeAgain();
        After(StepDelay, NextDelay);
    }

    public void NextDelay() => Leave(Mode.SceneName);

    public void Retry()
    {
        if (!HasStaminaToContinue())
            return;

        ClickSound();
        if (Profile is { } profile)
            Log.Info("current level" + profile.selectedLevel.ToString(CultureInfo.InvariantCulture));

        AdController.instance?.HideMediumBannerAd();
        if (!Mode.PageDelays)
        {
            Leave(Mode.SceneName);
            return;
        }

        RunTimeAgain();
        After(StepDelay, RetryDelay);
    }

    public void RetryDelay() => Leave(Mode.SceneName);

    public void Home()
    {
        ClickSound();
        if (Mode.PauseAds)
            AdController.instance?.HideMediumBannerAd();

        Leave("OpenWorld");
    }

    /// <summary>Adds the level's coins to the classic wallet instead of the profile, and shows that wallet.</summary>
    public void DoubleCoins()
    {
        int doubled = KeyValueStore.GetInt("CoinScore") + TakeRewardToDouble();
        KeyValueStore.SetInt("CoinScore", doubled);
        KeyValueStore.Commit();
        if (totalCoinsText is not null)
            totalCoinsText.Text = doubled.ToString(CultureInfo.InvariantCulture);

        if (rewardCoinText is not null)
            rewardCoinText.Text = "0";
    }

    public void SocialShare() => Log.Info("Social Share Here");

    /// <summary>The reward that <see cref="DoubleCoins"/> adds; the mode then holds none.</summary>
    protected abstract int TakeRewardToDouble();

    /// <summary>Takes a level's stamina from the counter, which stops at 0.</summary>
    protected void ChargeStamina(int slots) =>
        (savedData?.staminaManager ?? NumberIncrementer.instance)?.DecreaseStamina(slots);

    private bool HasStaminaToContinue()
    {
        int slots = (savedData?.staminaManager ?? NumberIncrementer.instance)?.number ?? 0;
        if (slots >= Mode.StaminaToContinue)
            return true;

        ShowNotification(Mode.RefusalText);
        return false;
    }

    private IEnumerable<Wait> AdWhilePaused()
    {
        yield return Wait.RealSeconds(PauseAdDelay);
        if (pausePage?.IsActive == true)
            ShowAd();
    }

    private void Pay(RewardPart part)
    {
        switch (part.Kind)
        {
            case RewardKind.Feed:
                savedData?.AddInventoryItemWithId(part.FeedId, part.Amount);
                break;
            case RewardKind.Coins:
                AddCoins(part.Amount);
                break;
            case RewardKind.Diamonds:
                AddDiamonds(part.Amount);
                break;
            case RewardKind.Stamina:
                AddStamina(part.Amount);
                break;
            case RewardKind.Experience:
                AddXp(part.Amount);
                break;
        }
    }

    private Icon? IconOf(RewardPart part) => part.Kind switch
    {
        RewardKind.Feed => savedData?.IconOf(part.FeedId),
        RewardKind.Coins => coinsIcon,
        RewardKind.Diamonds => diamondsIcon,
        RewardKind.Stamina => staminaIcon,
        _ => playerXpIcon,
    };

    private void ClickSound()
    {
        if (Mode.ClickSounds)
            AudioManager.instance?.PlayButtonClickSound();
    }

    private static void RunTimeAgain()
    {
        GameTime.Paused = false;
        GameTime.Scale = 1;
    }

    /// <summary>Every way out of a competition sets time going again first.</summary>
    private static void Leave(string sceneName)
    {
        RunTimeAgain();
        LoadingPage.SceneName = sceneName;
        Stage.Load("Loading");
    }
}
