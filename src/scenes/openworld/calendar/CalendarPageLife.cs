using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Calendar;

/// <summary>
/// Shows what the day states mean beyond their tint: a lock on a waiting day, a ring round the day the button pays,
/// and a line saying what to do next.
/// </summary>
public sealed class CalendarPageLife : Component
{
    public required WeeklyRewardManager Manager { get; init; }
    public required List<DayTile> Tiles { get; init; }
    public required Label Status { get; init; }

    protected override void OnLateFrame()
    {
        int[] states = Manager.rewardStates;
        int next = Array.IndexOf(states, (int)DayState.Claimable);
        for (int day = 0; day < Tiles.Count; day++)
        {
            Set(Tiles[day].Lock, states[day] == (int)DayState.Locked);
            Set(Tiles[day].Ring, day == next);
        }

        string line = next >= 0 ? $"Day {next + 1} is ready to claim."
            : Array.TrueForAll(states, state => state == (int)DayState.Claimed) ? "The week is complete. Well done!"
            : "Come back tomorrow for the next day.";
        if (Status.Text != line)
            Status.Text = line;
    }

    private static void Set(Element mark, bool shown)
    {
        if (mark.IsShown != shown)
            mark.IsShown = shown;
    }
}
