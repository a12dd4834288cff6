using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

// The standings: every racer's latest record, the strip from the leader back, the player's place.
public sealed partial class RankManager
{
    private readonly RaceStandings standings = new();
    private int shownRank;
    // What the standings strip shows in each place, so that it is written only when that changes.
    private readonly string?[] shownNames = new string?[16];
    private readonly Icon?[] shownIcons = new Icon?[16];

    /// <summary>Every racer's latest record, from the leader back.</summary>
    public IReadOnlyList<Player> players => standings.Order;

    public static string FormatTime(float seconds) => RaceStandings.FormatTime(seconds);

    /// <summary>Stores a racer's newest record and writes the standings strip from the leader back.</summary>
    public void SetRank(Player record)
    {
        standings.Store(record);
        IReadOnlyList<Player> order = standings.Order;
        for (int i = 0; i < order.Count && i < shownNames.Length; i++)
        {
            Player each = order[i];
            if (shownNames[i] == each.name && shownIcons[i] == each.outfitIcon)
                continue;

            (shownNames[i], shownIcons[i]) = (each.name, each.outfitIcon);
            if (i < txtRanks.Length)
                txtRanks[i].Text = each.name;

            if (i >= racerIconsBottom.Length)
                continue;

            racerIconsBottom[i].Icon = each.outfitIcon;
            if (racerIconsBottom[i].Children is [Label number, ..])
                number.Text = each.horseNumber.ToString(CultureInfo.InvariantCulture);
        }
    }

    public int GetPlayerRank(Player record) => standings.RankOf(record);

    public void UpdateInagameRankDetails(int rank)
    {
        if (rank == shownRank)
            return;

        shownRank = rank;
        playerRankText?.Text = rank.ToString(CultureInfo.InvariantCulture);
        playerRankPostfix?.Text = RaceStandings.Postfix(rank);
    }
}
