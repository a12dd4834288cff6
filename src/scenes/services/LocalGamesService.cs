using Canterbrook.Platform.Outside;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// The games service of this computer: the local rider is signed in, and unlocks and dated scores are kept in the
/// data folder (<see cref="GamesRecordFile"/>), so the daily, weekly and all-time boards hold what was really reported.
/// It knows no one else, so there are no rivals and no friends. Each answer comes a frame later.
/// </summary>
public sealed class LocalGamesService(ServiceClock clock, string playerName) : IGamesService
{
    public const string PlayerId = "local-rider";

    private GamesRecord? record;
    private bool signedIn;

    public bool FailsToSignIn { get; set; }
    public bool FailsToLoad { get; set; }

    public bool IsSignedIn => signedIn;
    public GamesPlayer? Player => signedIn ? new GamesPlayer(PlayerId, playerName) : null;

    private GamesRecord Record => record ??= GamesRecordFile.Load();

    public void SignIn(Action<bool, string> done) => clock.Later(0, () =>
    {
        signedIn = !FailsToSignIn;
        done(signedIn, signedIn ? "Success" : "Canceled");
    });

    public void Unlock(string achievementId, Action<bool> done) => Answer(done, () =>
    {
        if (!Record.unlocked.Exists(unlock => unlock.id == achievementId))
            Record.unlocked.Add(new GamesUnlock { id = achievementId, at = Clock.ToText(Clock.Now) });

        return GamesRecordFile.Save(Record);
    });

    public void Increment(string achievementId, int steps, Action<bool> done) => Answer(done, () =>
    {
        GamesUnlock? unlock = Record.unlocked.Find(each => each.id == achievementId);
        if (unlock is null)
            Record.unlocked.Add(unlock = new GamesUnlock { id = achievementId, at = Clock.ToText(Clock.Now) });

        unlock.steps += steps;
        return GamesRecordFile.Save(Record);
    });

    /// <summary>Keeps one score a day for each board, the day's best, so the record grows by a line a day at most.</summary>
    public void ReportScore(string leaderboardId, long score, Action<bool> done) => Answer(done, () =>
    {
        DateTime today = Clock.Now.Date;
        GamesScore? sameDay = Record.scores.Find(each => each.board == leaderboardId && each.user == PlayerId
            && Clock.TryParse(each.at, out DateTime at) && at.Date == today);
        if (sameDay is not null && sameDay.value >= score)
            return true;

        if (sameDay is not null)
            Record.scores.Remove(sameDay);

        Record.scores.Add(new GamesScore { board = leaderboardId, user = PlayerId, value = score, at = Clock.ToText(Clock.Now) });
        return GamesRecordFile.Save(Record);
    });

    public void LoadOwnScore(string leaderboardId, LeaderboardSpan span, Action<ScoreEntry?> done) => clock.Later(0, () =>
        done(signedIn && !FailsToLoad ? Board(leaderboardId, span).FirstOrDefault(entry => entry.UserId == PlayerId) : null));

    public void LoadTopScores(string leaderboardId, LeaderboardSpan span, int count, Action<IReadOnlyList<ScoreEntry>?> done) =>
        clock.Later(0, () => done(signedIn && !FailsToLoad ? [.. Board(leaderboardId, span).Take(count)] : null));

    public void LoadNames(IReadOnlyList<string> userIds, Action<IReadOnlyDictionary<string, string>> done) => clock.Later(0, () =>
        done(userIds.Contains(PlayerId) ? new Dictionary<string, string> { [PlayerId] = playerName } : new Dictionary<string, string>()));

    /// <summary>A rider on one computer has no friends list here: an empty one, never invented names.</summary>
    public void LoadFriends(Action<IReadOnlyList<GamesPlayer>?> done) =>
        clock.Later(0, () => done(signedIn && !FailsToLoad ? [] : null));

    /// <summary>Each user's best of the span, highest first, ranked from 1.</summary>
    public List<ScoreEntry> Board(string leaderboardId, LeaderboardSpan span)
    {
        DateTime now = Clock.Now;
        DateTime from = span switch
        {
            LeaderboardSpan.Daily => now.Date,
            LeaderboardSpan.Weekly => now.Date.AddDays(-6),
            _ => DateTime.MinValue,
        };
        var best = Record.scores
            .Where(score => score.board == leaderboardId && Clock.TryParse(score.at, out DateTime at) && at >= from)
            .GroupBy(score => score.user)
            .Select(user => (User: user.Key, Value: user.Max(score => score.value)))
            .OrderByDescending(user => user.Value)
            .ToList();
        return [.. best.Select((user, i) => new ScoreEntry(user.User, user.Value, i + 1))];
    }

    private void Answer(Action<bool> done, Func<bool> work) => clock.Later(0, () => done(signedIn && work()));
}
