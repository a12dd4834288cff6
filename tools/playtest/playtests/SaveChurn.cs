using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Scenes.Story;
using Parlance;

namespace Canterbrook.Playtests;

/// <summary>
/// Starts on a data folder that may have been left by a killed game, checks that everything loads whole, and then
/// plays in a way that saves all the time: the music switched on and off again and again, the free gifts taken, the
/// game quit and started again.
/// tools/kill-check kills it at random moments and starts it again on the same folder.
/// </summary>
public sealed class SaveChurn : Playtest
{
    /// <summary>The line that tells the killing script that a start found its folder whole.</summary>
    public const string LoadedWhole = "Everything loaded whole.";

    private const int Rounds = 2;

    public override string Name => "save-churn";

    public override void Prepare(string dataFolder) => PreparedStory.InFolder(dataFolder, ValleyQuests.All.Count);

    public override void Play(Player player)
    {
        for (int round = 0; round < Rounds; round++)
        {
            Arrive(player);
            ExpectWhole(player);
            SwitchMusic(player, times: 150);
            TakeGifts(player);
            player.Session.Restart(TimeSpan.FromHours(1));
        }
    }

    private static void Arrive(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Until(() => MenuManager.instance is { isGameplay: true }, what: "the valley ready to ride");
        player.Wait(0.5f);
    }

    // Whatever moment the last run was killed at, it left every file as it was before a write or after it.
    private static void ExpectWhole(Player player)
    {
        string[] aside = Directory.GetFiles(player.Session.DataFolder, "*.damaged*");
        player.Expect(aside.Length == 0, $"no file kept aside, but found {string.Join(", ", aside.Select(Path.GetFileName))}");
        player.Expect(!player.Session.Log.Warnings.Any(line => line.Contains("can't be used") || line.Contains("Error Loading")));
        NarrativeManager.Get()!.GetQuestCount();
        player.Expect(NarrativeManager.Get()!.count == ValleyQuests.All.Count, "the story as far as it had gone");
        player.Expect(HorseManager.instance?.playerdata is { horses.Length: > 0 }, "the stable");
        Console.WriteLine(LoadedWhole);
    }

    // Each switch is written to the key-value store at the end of its frame, so that most moments fall in a write.
    private static void SwitchMusic(Player player, int times)
    {
        MenuManager hub = MenuManager.instance!;
        player.Press(Key.Tab);
        player.Press(Key.S);
        player.Expect(hub.settingsPage is { IsShown: true }, "the settings page");
        for (int time = 0; time < times; time++)
        {
            int before = KeyValueStore.GetInt(AudioManager.MusicKey);
            player.Press(Key.M);
            player.Expect(KeyValueStore.GetInt(AudioManager.MusicKey) != before, "the music switched");
        }

        player.Press(Key.Escape);
        player.Press(Key.Escape);
        player.Wait(0.1f);
    }

    // The store's gifts and the daily bonus each pay into the profile, which is written at once.
    private static void TakeGifts(Player player)
    {
        player.Press(Key.Tab);
        player.Press(Key.Digit8);
        player.Press(Key.C);
        foreach (Key gift in (Key[])[Key.Digit1, Key.Digit2, Key.Digit3])
            player.Press(gift);

        player.Press(Key.Escape);
        player.Press(Key.B);
        player.Wait(1.3f);
        player.Press(Key.Y);
        player.Press(Key.Escape);
        player.Press(Key.Escape);
    }
}
