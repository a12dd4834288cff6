using System.Globalization;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// The running order: each racer's latest record under its name, ordered by segment (further on first), then by the
/// distance left to that segment's end (nearer first); equal records keep the order in which the names came.
/// </summary>
public sealed class RaceStandings
{
    private readonly Dictionary<string, Player> latest = [];
    private readonly List<string> arrival = [];
    private readonly List<Player> order = [];

    public int Count => latest.Count;

    /// <summary>The records from the leader back, as of the last <see cref="Store"/>.</summary>
    public IReadOnlyList<Player> Order => order;

    public void Store(Player record)
    {
        if (!latest.ContainsKey(record.name))
            arrival.Add(record.name);

        latest[record.name] = record;
        order.Clear();
        foreach (string name in arrival)
            order.Add(latest[name]);

        // An insertion sort: stable, so ties keep the arrival order, and it makes no garbage each frame.
        for (int i = 1; i < order.Count; i++)
        {
            Player moving = order[i];
            int j = i - 1;
            while (j >= 0 && Ahead(moving, order[j]))
            {
                order[j + 1] = order[j];
                j--;
            }

            order[j + 1] = moving;
        }
    }

    private static bool Ahead(Player one, Player other) =>
        one.activeWaypointIndex > other.activeWaypointIndex
        || (one.activeWaypointIndex == other.activeWaypointIndex && one.distanceToWaypoint < other.distanceToWaypoint);

    /// <summary>1 for the leader; 0 when the record is not the latest of its racer.</summary>
    public int RankOf(Player record) => order.IndexOf(record) + 1;

    /// <summary>"st", "nd", "rd" for 1, 2, 3 and "th" for every other rank.</summary>
    public static string Postfix(int rank) => rank switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    /// <summary>Minutes, seconds and hundredths, with <paramref name="last"/> before the hundredths: 75.456 s reads 1:15:45.</summary>
    public static string FormatTime(float seconds, string last = ":")
    {
        int minutes = (int)MathF.Floor(seconds / 60);
        int whole = (int)MathF.Floor(seconds % 60);
        int hundredths = (int)MathF.Floor((seconds - MathF.Floor(seconds)) * 1000) / 10;
        // Written into the one new string, with no boxed numbers: the race clock is shown anew every frame.
        return string.Create(CultureInfo.InvariantCulture, $"{minutes}:{whole:00}{last}{hundredths:00}");
    }
}
