using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Services.Achievements;

/// <summary>One part of an achievement's reward. Kind 1 is coins, 2 diamonds, 3 stamina slots, 4 XP; others pay nothing.</summary>
public sealed class AchievementReward
{
    public string rewardName = "";
    public int reward_ID;
    public int rewardAmount;
}

/// <summary>
/// One of the twelve achievements: its points towards its target, whether it is completed and collected, its reward,
/// and the row that shows it. The row's collect button is the button that holds <see cref="progressText"/>.
/// </summary>
public sealed class AchievementData
{
    public int achievement_ID;
    public Label? progressText;
    public Panel? progressFill;
    public Label? collectText;
    public int currentPoints;
    public int targetPoints;
    public List<AchievementReward> achievementReward = [];
    public bool isCompleted;
    public bool isColleted;

    /// <summary>The row's button: the nearest button holding the progress text, or none.</summary>
    public Button? RowButton
    {
        get
        {
            for (Element? element = progressText?.Parent; element is not null; element = element.Parent)
            {
                if (element is Button button)
                    return button;
            }

            return null;
        }
    }
}
