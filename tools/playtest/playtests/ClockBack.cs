using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests;

/// <summary>
/// The computer's clock set back a day, then a month, then forward again: the daily bonus and the calendar pay
/// nothing twice, stamina comes back no faster, and the game plays on. Each day is claimed through the hub's keys.
/// </summary>
public sealed class ClockBack : Playtest
{
    private static readonly DateTimeOffset Today = new(2030, 6, 3, 12, 0, 0, TimeSpan.Zero);

    public override string Name => "clock-back";

    public override void Prepare(string dataFolder) => PreparedStory.InFolder(dataFolder, ValleyQuests.All.Count);

    public override void Play(Player player)
    {
        Arrive(player);
        int coins = Coins();
        ClaimEverything(player);
        int paidToday = Coins() - coins;
        player.Expect(paidToday > 0, "today's bonus and the calendar's day paid");
        player.Note($"Today paid {paidToday} coins.");

        // Each time further back than the time before, so that no time passes as the game sees it.
        foreach (TimeSpan back in (TimeSpan[])[TimeSpan.FromHours(2), TimeSpan.FromDays(1), TimeSpan.FromDays(30)])
        {
            int stamina = NumberIncrementer.instance!.number;
            player.Session.RestartAt(Today - back);
            Arrive(player);
            coins = Coins();
            ClaimEverything(player);
            player.Expect(Coins() == coins, $"nothing paid with the clock {back.TotalHours} h back, but {Coins() - coins} coins");
            player.Expect(NumberIncrementer.instance!.number <= stamina, "no stamina from going back in time");
        }

        // The next real day pays again, as it always did.
        player.Session.RestartAt(Today + TimeSpan.FromDays(1));
        Arrive(player);
        coins = Coins();
        ClaimEverything(player);
        player.Expect(Coins() - coins == paidToday - WeeklyRewards.Amounts[0], "the next day's bonus");
        player.Expect(KeyValueStore.GetInt(WeeklyRewardManager.DayKey(2)) == (int)DayState.Claimed, "the calendar's second day");
    }

    private static void Arrive(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Until(() => MenuManager.instance is { isGameplay: true }, what: "the valley ready to ride");
        player.Wait(1);
    }

    // The daily bonus (B, then Y) and the calendar's open day (0, then C), each pressed twice.
    private static void ClaimEverything(Player player)
    {
        player.Press(Key.Tab);
        player.Press(Key.B);
        player.Wait(1.3f);
        player.Press(Key.Y);
        player.Press(Key.Y);
        player.Press(Key.Escape);
        player.Press(Key.Digit0);
        player.Press(Key.C);
        player.Press(Key.C);
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        player.Wait(0.3f);
    }

    private static int Coins() => HorseManager.instance!.playerdata!.totalCoins;
}
