using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Achievements;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Storage;
using Parlance;

namespace Canterbrook.Game.World;

/// <summary>
/// Starting a level from the open lists, buying a ranch, and the coin rewards. A level start stores the chosen
/// level, tests the stamina that the competition will spend, and leaves through the loading scene.
/// </summary>
internal sealed class HubLevelStart(MenuManager hub)
{
    /// <summary>Coins that a watched video and each free reward pay.</summary>
    public const int RewardCoins = 1000;

    /// <summary>From this many completed quests on, the world remembers where the player was when they left.</summary>
    public const int QuestsBeforePositionSave = 3;

    private const string NoStamina = "You don't have stamina to participate in ";
    private const string BuyStamina = " please buy stamina in store or wait for horse to regenerate its stamina back";

    public void Select(int selectedLevel)
    {
        if (hub.Profile is { } profile)
            profile.selectedLevel = selectedLevel;

        hub.SaveProfile();
        (int needed, Action start, string what)? entry = hub.modeType switch
        {
            PlayerData.ModeType.ShowJumping => (2, hub.LoadScene_ShowJumping, "show jumping event"),
            PlayerData.ModeType.CrossCountry => (2, hub.LoadScene_CrossCountry, "cross country event"),
            PlayerData.ModeType.Racing => (3, hub.LoadScene_Racing, "racing event"),
            PlayerData.ModeType.Transport => (2, hub.LoadScene_Transport, "transport"),
            PlayerData.ModeType.Ranches => (0, hub.LoadScene_Ranches, ""),
            _ => null,
        };
        if (entry is not var (needed, start, what))
            return;

        int slots = (hub.staminaManager ?? NumberIncrementer.instance)?.number ?? 0;
        if (slots >= needed)
            start();
        else
            hub.ShowNotification(NoStamina + what + BuyStamina);
    }

    /// <summary>Goes to a competition or ranch scene through the loading screen.</summary>
    public void Leave(string sceneName)
    {
        // From the third completed quest on, the valley keeps the player's and the horse's places for the way back.
        NarrativeManager? counts = hub.horseManager?.narrativeManager ?? NarrativeManager.Get();
        counts?.GetQuestCount();
        if (counts?.count >= QuestsBeforePositionSave)
            QuestManager.instance?.SetPlayer_Horse_PosNRot();

        LoadingPage.SceneName = sceneName;
        Stage.Load("Loading");
    }

    public void UnlockRanch(int id)
    {
        if (hub.Profile is not { } profile)
        {
            Log.Warning("PlayerData is null, unable to update Diamonds.");
            return;
        }

        if (id < 1 || id > profile.ranches.Length)
            return;

        Ranches ranch = profile.ranches[id - 1];
        if (profile.totalDiamonds < ranch.unlockAmount)
        {
            hub.ShowNotification("You dont have enough diamonds to purchase this item, you can purchase diamonds from store.");
            return;
        }

        profile.totalDiamonds -= ranch.unlockAmount;
        ranch.unlockStatus = true;
        hub.SaveProfile();
        hub.Wallet.ShowTotals();
        Log.Info("Updated Diamonds: " + profile.totalDiamonds);
        Achievements.instance?.CheckRanchAchievement(id);
        hub.CheckRanchesUI();
    }

    /// <summary>Each named reward pays once; its key-value entry remembers that it was claimed.</summary>
    public void FreeRewards(string reward)
    {
        Log.Info("Free Rewards here");
        if (!KeyValueStore.Has(reward))
            KeyValueStore.SetInt(reward, 0);

        if (KeyValueStore.GetInt(reward) != 0)
            return;

        hub.UpdateCoins(RewardCoins);

        // The achievement counts the claim by the reward's own key, so it goes before the key is marked claimed.
        Achievements.instance?.CheckFreeRewards(reward);
        KeyValueStore.SetInt(reward, 1);
        KeyValueStore.Commit();
    }

    /// <summary>A rewarded video for the hub's coins; it pays through <see cref="MenuManager.RewardSuccess"/> once watched.</summary>
    public void WatchAd()
    {
        // With none ready the ad service starts a new load; the player is told to come back for it.
        if (AdNetworkManager.instance?.isRewardLoaded() == false)
            hub.ShowNotification(NoVideoYet);

        AdController.instance?.ShowRewardAd(1);
    }

    public const string NoVideoYet = "The riding tip isn't ready yet. Try again in a moment.";

    /// <summary>Counts the show-jumping level unlocked now; nothing binds it, the world's start counts them all.</summary>
    public void CheckShowJumpingAchievement() => Achievements.instance?.CheckShowJumpingAchievement();
}
