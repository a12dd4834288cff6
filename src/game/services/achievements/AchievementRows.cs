/*
 * Ties the achievement entries to their rows in a loop: Draw hangs a handler on the row's button,
 * the handler goes through Achievements.SetUpButtonListeners to Tapped, and a payable tap ends in
 * Collect, which pays, saves and draws the row again. Points and flags stay in the entries of the
 * shared Achievements object. A row may lack some of its parts, and Draw fills in those it finds.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Services.Achievements;

/// <summary>
/// Draws each achievement's row (points over target, the bar, "Tap to collect" or "Collected") and collects: the first
/// tap on a completed row pays its reward, once; a tap on a collected row only disables it.
/// </summary>
public sealed class AchievementRows(Achievements achievements)
{
    public const string TapToCollect = "Tap to collect";
    public const string Collected = "Collected";

    public void Draw(AchievementData achievement)
    {
        Button? button = achievement.RowButton;
        int id = achievement.achievement_ID;
        // Assigned rather than added, so repeated draws leave one handler.
        if (button is not null)
            button.Clicked = () => achievements.SetUpButtonListeners(id);

        if (achievement.progressText is { } progress)
            progress.Text = $"{achievement.currentPoints}/{achievement.targetPoints}";

        // The cast comes before the division: 3 of 4 gives 0.75, where integers would give 0. A
        // target of 0 leaves the bar empty.
        if (achievement.progressFill is { } fill)
            fill.FillAmount = achievement.targetPoints > 0 ? (float)achievement.currentPoints / achievement.targetPoints : 0;

        // Goes by points alone, so a collected row with full points is enabled again by each draw.
        if (button is not null)
            button.IsEnabled = achievement.currentPoints >= achievement.targetPoints;

        if (achievement.collectText is { } collect)
        {
            collect.IsShown = achievement.isCompleted;
            collect.Text = achievement.isColleted ? Collected : TapToCollect;
        }
    }

    public void Tapped(int achievementID)
    {
        if (achievements.achievementData.Find(entry => entry.achievement_ID == achievementID) is not { } achievement)
            return;

        if (achievement.RowButton is not { } button)
            return;

        // Dropped before anything is paid, so a further tap finds no handler until Draw hangs a
        // new one.
        button.Clicked = null;
        if (!achievement.isCompleted || achievement.isColleted)
        {
            button.IsEnabled = false;
            return;
        }

        Collect(achievement, button);
    }

    /// <summary>
    /// Looks at no flag; the test against paying twice is in Tapped.
    /// </summary>
    public void ApplyReward(AchievementReward reward)
    {
        switch (reward.reward_ID)
        {
            case 1:
                (achievements.menuManager ?? World.MenuManager.instance)?.AddCoins(reward.rewardAmount);
                break;
            case 2:
                (achievements.menuManager ?? World.MenuManager.instance)?.AddDiamonds(reward.rewardAmount);
                break;
            case 3:
                (achievements.staminaManager ?? Profile.NumberIncrementer.instance)?.IncreaseStamina(reward.rewardAmount);
                break;
            case 4:
                (achievements.XP_Manager ?? Profile.PlayerXP.instance)?.GainXP(reward.rewardAmount);
                break;
        }
    }

    private void Collect(AchievementData achievement, Button button)
    {
        achievement.achievementReward.ForEach(ApplyReward);
        (achievements.menuManager?.audioManager ?? Profile.AudioManager.instance)?.PlayRewardSound();
        if (achievement.collectText is { } collect)
            collect.Text = Collected;

        // Set before the save, so that the file records the collection and a restart does not
        // offer the reward again.
        achievement.isColleted = true;
        achievements.SaveAchievements();
        Draw(achievement);
        // Has to follow Draw, which has just enabled the button because the points are full.
        button.IsEnabled = false;
    }
}
