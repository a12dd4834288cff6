using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests;

/// <summary>
/// Every file that the game saves is damaged in each of the ways of <see cref="SaveDamage"/>, all at once, and the
/// game starts cold on them: it reaches the valley, opens every page of the hub, keeps aside each file that it can't
/// parse and never shows a balance below nothing.
/// </summary>
public sealed class DamagedSaves : Playtest
{
    // Written as the game goes and never read back, so there is nothing for damage to break.
    private static readonly string[] NeverRead = ["log.txt", "running.lock", "analytics.log"];

    private static readonly string StorySave = HubSettings.StorySave + Parlance.SaveTool.Extension;

    // The hub's page keys, each tried from the main panel and closed again with Esc.
    private static readonly Key[] PageKeys =
    [
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9,
        Key.B, Key.L, Key.S, Key.I,
    ];

    public override string Name => "damaged-saves";

    public override void Prepare(string dataFolder) => PreparedStory.InFolder(dataFolder, ValleyQuests.All.Count);

    public override void Play(Player player)
    {
        Arrive(player);
        TourTheHub(player);

        // The valley's pose is written as the player leaves it, which this script doesn't do.
        if (!QuestDataFile.Exists)
            QuestDataFile.Save(new QuestData { playerRotation = Quaternion.Identity, horseRotation = Quaternion.Identity });

        Dictionary<string, byte[]> written = [];
        player.Session.Restart(whileStopped: () => written = SavedFiles(player.Session.DataFolder));
        player.Expect(written.ContainsKey(PlayerDataFile.FileName) && written.ContainsKey(StorySave));
        player.Note($"The game wrote {written.Count} files: {string.Join(", ", written.Keys.Order())}.");

        // A story that starts again reads no valley pose, so the story save is damaged on its own.
        Random random = new(player.Session.Options.Seed);
        foreach (SaveDamage damage in SaveDamage.All)
        {
            Play(player, damage, written, written.Keys.Where(name => name != StorySave), random);
            Play(player, damage, written, [StorySave], random);
        }
    }

    private static void Play(Player player, SaveDamage damage, Dictionary<string, byte[]> written, IEnumerable<string> names, Random random)
    {
        Dictionary<string, byte[]> damaged = names.ToDictionary(name => name, name => damage.Apply(name, written[name], random));
        player.Session.Restart(whileStopped: () => PutBack(player.Session.DataFolder, damaged));
        Arrive(player);
        TourTheHub(player);
        if (damage.IsUnreadable)
            ExpectKeptAside(player, damaged);

        player.Note($"{string.Join(", ", damaged.Keys)} {damage}: the valley reached, the hub toured.");
        player.Session.Restart(whileStopped: () => PutBack(player.Session.DataFolder, written));
    }

    private static void Arrive(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Until(() => MenuManager.instance is { isGameplay: true }, what: "the valley ready to ride");
        player.Wait(1);
    }

    private static void TourTheHub(Player player)
    {
        (int Coins, int Diamonds) start = Balance();
        player.Press(Key.Tab);
        player.Wait(0.3f);
        foreach (Key key in PageKeys)
        {
            player.Press(key);
            player.Wait(0.5f);
            ExpectNoNewDebt(player, start);
            player.Press(Key.Escape);
            player.Wait(0.3f);
            if (!MenuManager.instance!.mainPanel!.IsShown)
                player.Press(Key.Tab);
        }

        player.Press(Key.Escape);
        player.Wait(0.3f);
    }

    private static (int Coins, int Diamonds) Balance() =>
        HorseManager.instance?.playerdata is { } profile ? (profile.totalCoins, profile.totalDiamonds) : (0, 0);

    /// <summary>
    /// No page spends what the purse doesn't hold. A purse saved below nothing is loaded as it is, since the wallet's
    /// spending has no floor, but it must go no lower.
    /// </summary>
    private static void ExpectNoNewDebt(Player player, (int Coins, int Diamonds) start)
    {
        (int coins, int diamonds) = Balance();
        player.Expect(coins >= Math.Min(start.Coins, 0) && diamonds >= Math.Min(start.Diamonds, 0), "no debt run up on the tour");
    }

    // Every damaged file the game reads on its way to the valley lies beside itself, as it was found.
    private static void ExpectKeptAside(Player player, Dictionary<string, byte[]> damaged)
    {
        string folder = player.Session.DataFolder;
        foreach ((string name, byte[] bytes) in damaged)
        {
            string aside = Path.Combine(folder, name + ".damaged");
            player.Expect(File.Exists(aside), $"{name} kept aside");
            player.Expect(File.ReadAllBytes(aside).AsSpan().SequenceEqual(bytes), $"{name} kept aside as it was found");
        }
    }

    private static Dictionary<string, byte[]> SavedFiles(string folder) =>
        Directory.GetFiles(folder)
            .Select(Path.GetFileName)
            .OfType<string>()
            .Where(name => !NeverRead.Contains(name) && !name.EndsWith(".tmp", StringComparison.Ordinal) && !name.Contains(".damaged"))
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(folder, name)));

    // Writes the files as given, with nothing kept aside from before.
    private static void PutBack(string folder, Dictionary<string, byte[]> files)
    {
        foreach (string aside in Directory.GetFiles(folder, "*.damaged*"))
            File.Delete(aside);

        foreach ((string name, byte[] bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
