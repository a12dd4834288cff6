using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Services.Games;

/// <summary>
/// What the leaderboard panel asks of the games service before it can show a board: the sign-in, the score to report,
/// and the friends. Every answer is checked against the panel's latest request and dropped when it is stale.
/// </summary>
internal static class LeaderboardAsking
{
    /// <summary>The classic front end's score, the one that a tab reports before it shows.</summary>
    public const string TotalScoreKey = "TotalScore";

    public static void CheckAuth(LeaderboardManager board)
    {
        board.isShown = false;
        Log.Info(" check leaderboardTimeSpan: " + board.leaderboardTimeSpan);
        int generation = board.AskAgain();
        if (Outside.Games.IsSignedIn)
        {
            int score = KeyValueStore.GetInt(TotalScoreKey);
            Log.Info(" Auth  games service:  " + score);
            board.ReportScoreToLeaderboard(score);
            board.DisplayLeaderboard();
            return;
        }

        Outside.Games.SignIn((signedIn, _) =>
        {
            if (generation != board.Asked)
                return;

            if (signedIn)
            {
                Log.Info(" Authenticated  games service: success**  ");
                AchievmentsHandler.Instance?.PushCoins(KeyValueStore.GetInt(TotalScoreKey));
                return;
            }

            Log.Info(" Auth fail games service:  ");
            board.Inform(LeaderboardManager.ComeBackLater);
        });
    }

    /// <summary>Reports the score and shows the board again two seconds after it is taken, unless a tab was chosen since.</summary>
    public static void Report(LeaderboardManager board, int score)
    {
        board.leaderboardID = AchievmentsHandler.Instance?.leaderBoardId ?? ServiceSettings.Current.leaderboardId;
        string id = board.leaderboardID;
        Outside.Games.ReportScore(id, score, reported =>
        {
            if (!reported)
            {
                Log.Info("Failed to report score.");
                return;
            }

            Log.Info(id + " //sr Score reported successfully! _" + score);
            int generation = board.Asked;
            board.After(2, () =>
            {
                if (generation == board.Asked)
                    board.DisplayLeaderboard();
            });
        });
    }

    public static void LoadFriends(LeaderboardManager board)
    {
        int generation = board.AskAgain();
        Outside.Games.LoadFriends(friends =>
        {
            if (generation != board.Asked)
                return;

            Log.Info("Friends loaded OK: ");
            if (friends is null)
            {
                board.friendCount = 0;
                Log.Error("Failed to load friends.");
                board.Inform(LeaderboardManager.ComeBackLater);
                return;
            }

            board.friendCount = friends.Count;
            LeaderboardRows.DisplayFriends(board, friends);
        });
    }
}
