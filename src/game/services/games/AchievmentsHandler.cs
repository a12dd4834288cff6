using Canterbrook.Game.World;
using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Games;

/// <summary>
/// The games service's front, kept from scene to scene: it signs the player in at start, unlocks the service's
/// achievements and reports scores to the game's one leaderboard.
/// </summary>
public sealed class AchievmentsHandler : Component
{
    public string leaderBoardId = ServiceSettings.Current.leaderboardId;

    public static AchievmentsHandler? Instance => Singleton<AchievmentsHandler>.Current;

    protected override void OnCreated() => Singleton<AchievmentsHandler>.Current = this;

    protected override void OnFirstFrame()
    {
        Owner.KeepAcrossScenes();
        SignIn();
    }

    /// <summary>Signs in and logs how it went; the world's achievements sign in the same way.</summary>
    public static void SignIn() => Outside.Games.SignIn((signedIn, status) =>
    {
        if (signedIn && Outside.Games.Player is { } player)
            Log.Info("Authenticated. Hello, " + player.Name + " (" + player.Id + ")");
        else
            Log.Info("*** Failed to authenticate with " + status);
    });

    public void UnlockAchievement(string achievementId)
    {
        if (!Outside.Games.IsSignedIn)
        {
            Log.Error("User not authenticated. Cannot unlock achievement.");
            return;
        }

        Outside.Games.Unlock(achievementId, unlocked =>
        {
            if (unlocked)
                Log.Info("Achievement unlocked successfully!");
            else
                Log.Error("Failed to unlock achievement: " + achievementId);
        });
    }

    /// <summary>Reports the value as the player's score; the XP owner sends what each level-up leaves over.</summary>
    public void PushCoins(int xp) => Outside.Games.ReportScore(leaderBoardId, xp, reported =>
    {
        if (reported)
            Log.Info("//sr Score reported successfully: " + xp);
        else
            Log.Error("//sr Failed to report score: " + xp);
    });

    public void IncrementAchievement(string achievementId, int steps)
    {
        if (!Outside.Games.IsSignedIn)
        {
            Log.Error("User not authenticated. Cannot increment achievement.");
            return;
        }

        Outside.Games.Increment(achievementId, steps, done =>
        {
            if (done)
                Log.Info("Achievement incremented successfully!");
            else
                Log.Error("Failed to increment achievement.");
        });
    }

    /// <summary>The service's own board is the hub's leaderboard page here.</summary>
    public void ShowLeaderboards() => MenuManager.instance?.SelectedPage("Leaderboards");
}
