namespace Canterbrook.Platform.Outside;

/// <summary>
/// The games service: the player's sign-in, achievements unlocked by identifier, and dated scores on a leaderboard
/// read back by time span. Every answer comes on a later frame.
/// </summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    /// <summary>The signed-in player, or null.</summary>
    GamesPlayer? Player { get; }

    /// <summary><paramref name="done"/> gets success, and the status's name.</summary>
    void SignIn(Action<bool, string> done);

    void Unlock(string achievementId, Action<bool> done);

    void Increment(string achievementId, int steps, Action<bool> done);

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    /// <summary>The signed-in player's best score of the span with its rank, or null when there is none or it failed.</summary>
    void LoadOwnScore(string leaderboardId, LeaderboardSpan span, Action<ScoreEntry?> done);

    /// <summary>The best scores of the span, highest first, at most <paramref name="count"/>; null when it failed.</summary>
    void LoadTopScores(string leaderboardId, LeaderboardSpan span, int count, Action<IReadOnlyList<ScoreEntry>?> done);

    /// <summary>The names of the users that the service knows among <paramref name="userIds"/>.</summary>
    void LoadNames(IReadOnlyList<string> userIds, Action<IReadOnlyDictionary<string, string>> done);

    /// <summary>The player's friends, or null when they could not be loaded.</summary>
    void LoadFriends(Action<IReadOnlyList<GamesPlayer>?> done);
}

public enum LeaderboardSpan
{
    Daily,
    Weekly,
    AllTime,
}

public sealed record GamesPlayer(string Id, string Name);

/// <summary>One score on a leaderboard; the rank counts from 1.</summary>
public sealed record ScoreEntry(string UserId, long Value, int Rank);
