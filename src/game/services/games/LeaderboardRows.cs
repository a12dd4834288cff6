/*
 * Writes the leaderboard panel's rows. Display chains three requests, own score, top scores and
 * names, and Fill then has Ordered merge them before Show writes each row. Callers pass the number
 * from board.AskAgain, and each answer compares it with board.Asked before touching the panel.
 * DisplayFriends makes no request, so its caller checks for staleness first.
 */
using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Games;

/// <summary>
/// Fills the leaderboard's rows from the service's answers: the player's own score of the tab's span, the best scores
/// of that span and their names, in that order. The player is placed once, before the first lower score, and the
/// rows below move down; every row that fits shows, in order. Answers to an older display are dropped.
/// </summary>
internal static class LeaderboardRows
{
    public const string UnknownName = "A rider";
    public const string NoScoreYet = "No score yet";

    public static void HideAll(LeaderboardManager board)
    {
        for (int row = 0; row < board.LbObj.Length; row++)
            Show(board, row, null);
    }

    public static void Display(LeaderboardManager board, int generation)
    {
        board.isShown = false;
        HideAll(board);
        IGamesService games = Outside.Games;
        // LeaderboardAsking.Report sets leaderboardID; while it is empty, the configured board is
        // used.
        string id = board.leaderboardID.Length > 0 ? board.leaderboardID : ServiceSettings.Current.leaderboardId;
        // Copied once, so that the own score and the top scores of one chain share a span even if
        // the tab changes meanwhile.
        LeaderboardSpan span = board.leaderboardTimeSpan;
        games.LoadOwnScore(id, span, own =>
        {
            if (generation != board.Asked)
                return;

            ShowOwn(board, games.Player, own);
            games.LoadTopScores(id, span, board.scoresToDisplay, top =>
            {
                // When top is null the rows stay hidden, but the player's own row, written just
                // before, remains.
                if (generation != board.Asked || top is null)
                    return;

                games.LoadNames([.. top.Select(entry => entry.UserId)], known =>
                {
                    if (generation == board.Asked)
                        Fill(board, games.Player, own, top, known);
                });
            });
        });
    }

    public static void DisplayFriends(LeaderboardManager board, IReadOnlyList<GamesPlayer> friends)
    {
        HideAll(board);
        if (friends.Count == 0)
        {
            board.Inform(LeaderboardManager.NoFriends);
            return;
        }

        // Friends beyond the last row are left out: 12 friends on 10 rows show the first 10. No
        // score is requested for them, so each reads "0".
        for (int row = 0; row < Math.Min(friends.Count, board.LbObj.Length); row++)
            Show(board, row, (friends[row].Name, "0"));
    }

    /// <summary>The rows as they should read: the best scores in order, the player once among them.</summary>
    public static List<(string Name, long Score, bool IsPlayer)> Ordered(
        GamesPlayer? player, ScoreEntry? own, IReadOnlyList<ScoreEntry> top, IReadOnlyDictionary<string, string> known, int rows)
    {
        // Example with own score 70, others at 90, 70 and 50, and 3 rows: 90 and the other 70 go
        // in first, since neither is below 70; 50 is, so the player goes in before it. The cut to
        // 3 leaves 90, 70 and the player's 70.
        List<(string Name, long Score, bool IsPlayer)> ordered = [];
        // Starts true when there is nothing to place, which is why player and own can't be null
        // wherever placed is false.
        bool placed = player is null || own is null;
        foreach (ScoreEntry entry in top.OrderByDescending(entry => entry.Value))
        {
            // The player's entry in the top list is skipped, because own is placed separately and
            // the name would otherwise appear twice.
            if (player is not null && entry.UserId == player.Id)
                continue;

            if (!placed && entry.Value < own!.Value)
            {
                ordered.Add((player!.Name, own.Value, true));
                placed = true;
            }

            ordered.Add((known.GetValueOrDefault(entry.UserId) ?? UnknownName, entry.Value, false));
        }

        // No entry was lower, or the list was empty, so the player goes last; the cut below can
        // still drop that row when enough others stand above.
        if (!placed)
            ordered.Add((player!.Name, own!.Value, true));

        return [.. ordered.Take(rows)];
    }

    private static void Fill(
        LeaderboardManager board, GamesPlayer? player, ScoreEntry? own, IReadOnlyList<ScoreEntry> top, IReadOnlyDictionary<string, string> known)
    {
        var ordered = Ordered(player, own, top, known, board.LbObj.Length);
        for (int row = 0; row < ordered.Count; row++)
        {
            (string name, long score, bool isPlayer) = ordered[row];
            Show(board, row, (name, score.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            if (isPlayer)
            {
                // Display cleared this flag, so it ends true only if the player's row survived the
                // cut.
                board.isShown = true;
                // This is the place within the shown rows, from the row's label or, without one,
                // the index plus 1; the service's own rank appears only in the player's separate
                // row.
                string rank = row < board.Ranks.Length ? board.Ranks[row].Text : (row + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                Log.Info("Local user displayed in leaderboard: " + name + ", Score: " + score + ", Rank: " + rank);
            }
        }

        if (player is null || !top.Any(entry => entry.UserId == player.Id))
            Log.Info("//sr Local user score not found in leaderboard data.");
    }

    /// <summary>
    /// Player and score can be missing independently: no player gives a blank name, and no score
    /// gives the NoScoreYet text and a dash for the rank.
    /// </summary>
    private static void ShowOwn(LeaderboardManager board, GamesPlayer? player, ScoreEntry? own)
    {
        if (board.your_names is not null)
            board.your_names.Text = player?.Name ?? "";

        if (board.your_xp is not null)
            board.your_xp.Text = own is null ? NoScoreYet : own.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);

        if (board.your_Ranks is not null)
            board.your_Ranks.Text = own is null ? "–" : "#" + own.Rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A null value hides the row and also empties its texts, so no old name or score is left
    /// behind when the row is shown again.
    /// </summary>
    private static void Show(LeaderboardManager board, int row, (string Name, string Score)? shown)
    {
        if (row >= board.LbObj.Length)
            return;

        board.LbObj[row].IsShown = shown is not null;
        // The arrays may differ in length, so each is checked by itself; a row without a name
        // label can still show its score.
        if (row < board.names.Length)
            board.names[row].Text = shown?.Name ?? "";

        if (row < board.xp.Length)
            board.xp[row].Text = shown?.Score ?? "";
    }
}
