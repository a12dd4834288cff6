using System.Globalization;

namespace Canterbrook.Game.Competitions.Racing;

// The finish and the shell's side of it: the result page, the medal, the reward and the wallet.
public sealed partial class RankManager
{
    // Game seconds after the last crossing at which the result page opens, and after that its card.
    private const float ResultDelay = 1.5f, ResultAdDelay = 0.5f;

    public void UpdateCoinsDiamondsUI()
    {
        coinsText?.Text = (Profile?.totalCoins ?? 0).ToString(CultureInfo.InvariantCulture);
        diamondsText?.Text = (Profile?.totalDiamonds ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The outfit screen's refusal: the notice with the scene's own words.</summary>
    public void ShowNotification() => ShowNotification(noticeText);

    public void RaceCompleted() => RaceResult.Complete(this);

    /// <summary>The result page, standing alone: the name tags over the field go as it comes.</summary>
    public void ShowRaceCompletePanel()
    {
        Atmosphere.Current.HasFog = false;
        foreach (PlayerTracking racer in Racers)
            racer.horseNameText?.Parent?.IsShown = false;

        RaceCompletePanel?.Show();
        After(ResultAdDelay, ShowAd);
    }

    public void SetPlayerRankImage(int rank) => RaceResult.Medal(this, rank);

    public void EnableEffects(bool shown)
    {
        foreach (SceneObject effect in levelcompleteEffects)
            effect.IsShown = shown;
    }

    internal void ShowResultLater() => After(ResultDelay, ShowRaceCompletePanel);

    internal PlayerTracking? PlayerRacer => Racers.LastOrDefault(racer => racer.isPlayer);

    internal int LevelCount => levels.Length;

    internal void PayLevel() => LevelReward((Profile?.selectedLevel ?? 0) - 1);

    internal void UnlockNext() => savedData?.SaveLevelUnlock();

    protected override int TakeRewardToDouble()
    {
        int coins = rewardCoins;
        rewardCoins = 0;
        return coins;
    }
}
