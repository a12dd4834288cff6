using System.Globalization;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Calendar;

/// <summary>
/// Shows what the day states mean beyond their tint: a lock on a waiting day, a ring round the day the button pays,
/// and a line saying what to do next; and the purse the days pay into: coins, diamonds and stamina.
/// </summary>
public sealed class CalendarPageLife : Component
{
    public required WeeklyRewardManager Manager { get; init; }
    public required List<DayTile> Tiles { get; init; }
    public required Label Status { get; init; }
    public required WalletPill[] Wallet { get; init; }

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

        PlayerData? profile = HorseManager.instance?.playerdata;
        Show(Wallet[0], (profile?.totalCoins ?? 0).ToString("N0", CultureInfo.InvariantCulture));
        Show(Wallet[1], (profile?.totalDiamonds ?? 0).ToString("N0", CultureInfo.InvariantCulture));
        Show(Wallet[2], string.Format(CultureInfo.InvariantCulture, "{0}/{1}", NumberIncrementer.instance?.number ?? 0, NumberIncrementer.MaxNumber));
    }

    private static void Show(WalletPill pill, string amount)
    {
        if (pill.Amount.Text != amount)
            pill.Amount.Text = amount;
    }

    private static void Set(Element mark, bool shown)
    {
        if (mark.IsShown != shown)
            mark.IsShown = shown;
    }
}
