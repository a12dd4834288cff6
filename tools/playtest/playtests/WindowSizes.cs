using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests;

/// <summary>
/// Every scene, reached by the hub's keys, with its window resized to odd sizes from 4:3 to 21:9 and minimised and
/// brought back: nothing throws, the game stands still while minimised, and at every size every control and text
/// lies wholly inside the window, with room for its words, and over no other.
/// </summary>
public sealed class WindowSizes : Playtest
{
    private static readonly (int Width, int Height)[] Sizes = [(800, 600), (1920, 1080), (640, 360), (2560, 1080), (1024, 768), (1280, 720)];

    public override string Name => "window-sizes";

    public override void Prepare(string dataFolder)
    {
        Run.Start(new RunSettings { Scenes = [new SceneDefinition("Empty", _ => { })], DataFolder = dataFolder, Logger = new LogRecorder() });
        PreparedStory.WithQuestsDone(ValleyQuests.All.Count);

        // A full stamina bar, so that every competition lets the player in.
        KeyValueStore.SetInt("PersistedNumber", 10);
        KeyValueStore.Commit();
        Run.Stop();
        File.WriteAllText(Path.Combine(dataFolder, Game.Profile.PlayerDataFile.FileName), Profile);
    }

    // The first level of every competition open, and the first ranch bought.
    private const string Profile = """
        {
          "totalCoins": 400, "totalDiamonds": 12, "purchasedHorseIds": [1],
          "totalShowJumpingLevels": 10, "unlockedShowJumpingLevels": 1,
          "totalCrossCountryLevels": 10, "unlockedCrossCountryLevels": 1,
          "totalRacingLevels": 10, "unlockedRacingLevels": 1,
          "totalTransportLevels": 10, "unlockedTransportLevels": 1,
          "totalRanches": 4, "unlockedRanches": 1,
          "ranches": [
            { "ranchId": 1, "unlockAmount": 25, "unlockStatus": true }, { "ranchId": 2, "unlockAmount": 50, "unlockStatus": false },
            { "ranchId": 3, "unlockAmount": 75, "unlockStatus": false }, { "ranchId": 4, "unlockAmount": 100, "unlockStatus": false }
          ]
        }
        """;

    public override void Play(Player player)
    {
        player.UntilScene("Title");
        Shake(player, "title");
        player.UntilScene("OpenWorld");
        player.Until(() => Game.World.MenuManager.instance is { isGameplay: true }, what: "the valley ready to ride");
        player.Wait(1);
        Shake(player, "valley");
        PutAwayRidingCard(player);
        player.Press(Key.Tab);
        Shake(player, "hub");
        player.Press(Key.Digit5);
        Shake(player, "stable");

        // Each competition and the ranches from the hub's lists; a cold start brings the player back to the valley.
        Visit(player, "ShowJumping", Key.Digit1, Key.Digit1, Key.Digit1);
        Visit(player, "CrossCountry", Key.Digit1, Key.Digit2, Key.Digit1);
        Visit(player, "Racing", Key.Digit2, Key.Digit1);
        Visit(player, "Transport", Key.Digit3, Key.Digit1);
        Visit(player, "Ranches", Key.Digit4, Key.Digit1);
    }

    private static void Visit(Player player, string scene, params Key[] keys)
    {
        player.Session.Restart();
        player.UntilScene("OpenWorld");
        player.Until(() => Game.World.MenuManager.instance is { isGameplay: true }, what: "the valley ready to ride");
        player.Wait(1);
        PutAwayRidingCard(player);
        player.Press(Key.Tab);
        foreach (Key key in keys)
        {
            player.Press(key);
            player.Wait(0.4f);
        }

        // Some scenes are built behind the loading scene's bar, others behind the hub's own.
        player.Until(() => Stage.Current.Name is "Loading" || Stage.Current.Name == scene, what: $"the way to {scene}");
        if (Stage.Current.Name == "Loading")
            Shake(player, $"{scene}-loading");

        player.UntilScene(scene);
        player.Wait(2);
        Shake(player, scene);
    }

    // The riding keys' card comes on every start until it is put away, and then takes Enter.
    private static void PutAwayRidingCard(Player player)
    {
        if (Stage.FindAll<UiCanvas>().Any(canvas => canvas.IsPlaced && Shows(canvas.Root, "How to ride")))
            player.Press(Key.Enter);
    }

    private static bool Shows(Element element, string text)
    {
        if (!element.IsShown)
            return false;

        if (element is Label label && label.Text == text)
            return true;

        foreach (Element child in element.Children)
        {
            if (Shows(child, text))
                return true;
        }

        return false;
    }

    // Each size in turn, drawn and checked, then minimised a while and brought back.
    private static void Shake(Player player, string moment)
    {
        foreach ((int width, int height) in Sizes)
        {
            player.ResizeWindow(width, height);
            player.Wait(0.2f);
            ExpectLayoutHolds(player, $"{moment} at {width} x {height}");
            if (width != 1280)
                player.Shot($"{moment}-{width}x{height}");
        }

        double before = GameTime.RealNow;
        player.Minimise();
        player.Wait(1);
        player.Expect(GameTime.RealNow == before, $"{moment}: the game stands still while minimised");
        player.Minimise(false);
        player.Wait(0.2f);
        player.Expect(GameTime.RealNow > before, $"{moment}: the game goes on once brought back");
    }

    private static void ExpectLayoutHolds(Player player, string where)
    {
        List<string> faults = LayoutRules.Faults();
        player.Expect(faults.Count == 0, $"{where}: {string.Join("; ", faults.Take(6))}{(faults.Count > 6 ? $"; and {faults.Count - 6} more" : "")}");
    }
}
