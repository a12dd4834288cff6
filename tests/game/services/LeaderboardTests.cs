/*
 * Drives LeaderboardManager against FakeGamesService, which queues each answer until the test
 * releases it. That lets a test decide whether an answer arrives before or after another tab is
 * chosen. The constructor gives the manager ten rows of bare elements and labels, and Rows reads
 * back what a player would see in them.
 */
using Canterbrook.Game.Services.Games;
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Services;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly FakeGamesService games = new();
    private readonly LeaderboardManager board;

    public LeaderboardTests()
    {
        // The fake goes in before the manager is added and runs its first frame, so anything asked
        // of Outside.Games at start-up already lands in the queue.
        Outside.Games = games;
        board = game.Add(new LeaderboardManager
        {
            LbObj = [.. Enumerable.Range(0, 10).Select(_ => new Element())],
            names = [.. Enumerable.Range(0, 10).Select(_ => new Label(""))],
            xp = [.. Enumerable.Range(0, 10).Select(_ => new Label(""))],
            Ranks = [.. Enumerable.Range(1, 10).Select(rank => new Label(rank.ToString(System.Globalization.CultureInfo.InvariantCulture)))],
            Lbinfo = new Label(""),
            your_xp = new Label(""),
        });
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads only the rows that are shown, as name, space and score, so text left in a hidden row
    /// doesn't count.
    /// </summary>
    private string[] Rows() =>
        [.. Enumerable.Range(0, 10).Where(row => board.LbObj[row].IsShown).Select(row => $"{board.names[row].Text} {board.xp[row].Text}")];

    private static ScoreEntry Me(long value) => new("me", value, 0);

    /// <summary>
    /// Each case holds the rivals' scores from high to low, the player's own score or null for
    /// none, and the rows expected. With ten rivals and 55, the player takes the sixth row and the
    /// rival with 10 drops off; with 5, the player would be eleventh and gets no row.
    /// </summary>
    public static TheoryData<long[], long?, string[]> Orders => new()
    {
        // The player goes before the first lower score, and every score below moves down a row.
        { [100, 90, 80], 95, ["Name of rider0 100", "Rowan 95", "Name of rider1 90", "Name of rider2 80"] },
        { [90, 90, 80], 90, ["Name of rider0 90", "Name of rider1 90", "Rowan 90", "Name of rider2 80"] },
        { [100, 90, 80, 70, 60, 50, 40, 30, 20, 10], 55,
            ["Name of rider0 100", "Name of rider1 90", "Name of rider2 80", "Name of rider3 70", "Name of rider4 60", "Rowan 55",
             "Name of rider5 50", "Name of rider6 40", "Name of rider7 30", "Name of rider8 20"] },
        { [100, 90, 80, 70, 60, 50, 40, 30, 20, 10], 5,
            ["Name of rider0 100", "Name of rider1 90", "Name of rider2 80", "Name of rider3 70", "Name of rider4 60",
             "Name of rider5 50", "Name of rider6 40", "Name of rider7 30", "Name of rider8 20", "Name of rider9 10"] },
        { [40, 30], null, ["Name of rider0 40", "Name of rider1 30"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Rows_show_the_best_scores_in_order_with_the_player_once_and_every_row_that_fits(long[] top, long? own, string[] expected)
    {
        List<ScoreEntry> scores = FakeGamesService.Scores(top);
        // The number of scores at or above the player's is the index to insert at, which needs the
        // list in falling order. For 90 among 90, 90, 80 the count is 2, so the player lands after
        // both equals.
        if (own is { } mine)
            scores.Insert(scores.Count(entry => entry.Value >= mine), Me(mine));

        games.Boards[LeaderboardSpan.AllTime] = scores;
        board.AttemptToDisplayLeaderboard(1);
        // Answers that ask for more, such as names for the scores, are followed until the queue is
        // empty.
        games.AnswerAll();

        Assert.Equal(expected, Rows());
        // The player's own score is shown even when it is too low for a row.
        Assert.Equal(own?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "No score yet", board.your_xp!.Text);
    }

    [Fact]
    public void Answers_for_a_tab_left_before_they_came_are_dropped()
    {
        games.Boards[LeaderboardSpan.AllTime] = FakeGamesService.Scores(500, 400);
        games.Boards[LeaderboardSpan.Daily] = FakeGamesService.Scores(30);
        board.AttemptToDisplayLeaderboard(1);
        // The first tab's answers are copied out and the queue cleared, so the next AnswerAll
        // releases only the second tab's.
        Action[] allTime = [.. games.Answers];
        games.Answers.Clear();

        board.AttemptToDisplayLeaderboard(2);
        games.AnswerAll();
        foreach (Action late in allTime)
            late();

        // Releases whatever the late answers may have asked for in turn, which must not change the
        // rows either.
        games.AnswerAll();

        Assert.Equal(LeaderboardSpan.Daily, board.leaderboardTimeSpan);
        Assert.Equal(["Name of rider0 30"], Rows());
    }

    [Fact]
    public void A_taken_report_shows_the_board_again_two_seconds_later_unless_another_tab_was_chosen()
    {
        games.ReportsTaken = true;
        games.Boards[LeaderboardSpan.AllTime] = FakeGamesService.Scores(70);
        board.AttemptToDisplayLeaderboard(1);
        games.AnswerAll();
        // Changed after the first answers came, so 80 can appear only if the board is loaded a
        // second time.
        games.Boards[LeaderboardSpan.AllTime] = FakeGamesService.Scores(80, 70);
        game.Seconds(2.1f);
        games.AnswerAll();
        Assert.Equal(["Name of rider0 80", "Name of rider1 70"], Rows());

        board.AttemptToDisplayLeaderboard(1);
        games.AnswerAll();
        // The friends list is empty, so the rows stay empty unless the pending refresh wrongly
        // brings the all-time scores back.
        board.showFrnds();
        games.AnswerAll();
        game.Seconds(2.1f);
        games.AnswerAll();
        Assert.Empty(Rows());
    }

    [Fact]
    public void No_friends_and_a_failed_sign_in_say_so_and_leave_the_rows_empty()
    {
        board.showFrnds();
        games.AnswerAll();
        Assert.Equal(LeaderboardManager.NoFriends, board.Lbinfo!.Text);

        games.IsSignedIn = false;
        board.showWeeklyLB();
        games.AnswerAll();
        Assert.Equal(LeaderboardManager.ComeBackLater, board.Lbinfo.Text);
        Assert.Empty(Rows());
    }
}
