using Canterbrook.Platform.Outside;

namespace Canterbrook.Tests.Game.Services;

/// <summary>
/// A games service with other riders on its board, for the rows' ordering. Its answers wait in a queue until the
/// test lets them go, so that one display's answers can arrive after another's was asked for.
/// </summary>
internal sealed class FakeGamesService : IGamesService
{
    public readonly Queue<Action> Answers = new();

    public bool IsSignedIn { get; set; } = true;
    public GamesPlayer? Player => IsSignedIn ? new GamesPlayer("me", "Rowan") : null;
    public Dictionary<LeaderboardSpan, List<ScoreEntry>> Boards { get; } = [];
    public List<GamesPlayer>? Friends { get; set; } = [];

    public static List<ScoreEntry> Scores(params long[] values) =>
        [.. values.Select((value, i) => new ScoreEntry("rider" + i, value, i + 1))];

    /// <summary>Lets every waiting answer go, and those that they ask for in turn.</summary>
    public void AnswerAll()
    {
        while (Answers.TryDequeue(out Action? answer))
            answer();
    }

    public void SignIn(Action<bool, string> done) => Answers.Enqueue(() => done(IsSignedIn, IsSignedIn ? "Success" : "Canceled"));

    public void Unlock(string achievementId, Action<bool> done) => Answers.Enqueue(() => done(true));

    public void Increment(string achievementId, int steps, Action<bool> done) => Answers.Enqueue(() => done(true));

    public bool ReportsTaken { get; set; }

    public void ReportScore(string leaderboardId, long score, Action<bool> done) => Answers.Enqueue(() => done(ReportsTaken));

    public void LoadOwnScore(string leaderboardId, LeaderboardSpan span, Action<ScoreEntry?> done) =>
        Answers.Enqueue(() => done(Board(span).Find(entry => entry.UserId == "me")));

    public void LoadTopScores(string leaderboardId, LeaderboardSpan span, int count, Action<IReadOnlyList<ScoreEntry>?> done) =>
        Answers.Enqueue(() => done([.. Board(span).Where(entry => entry.UserId != "me" || Board(span).IndexOf(entry) < count).Take(count)]));

    public void LoadNames(IReadOnlyList<string> userIds, Action<IReadOnlyDictionary<string, string>> done) =>
        Answers.Enqueue(() => done(userIds.Where(id => id != "unnamed").ToDictionary(id => id, id => id == "me" ? "Rowan" : "Name of " + id)));

    public void LoadFriends(Action<IReadOnlyList<GamesPlayer>?> done) => Answers.Enqueue(() => done(Friends));

    private List<ScoreEntry> Board(LeaderboardSpan span) => Boards.GetValueOrDefault(span) ?? [];
}
