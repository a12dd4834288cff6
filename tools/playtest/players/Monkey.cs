using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests;

/// <summary>
/// Random keys and clicks for so many game minutes, from a point of the story that the seed picks. It passes when
/// nothing throws, nothing logs an unexpected error, nobody falls out of the world, the balance never goes below
/// nothing and the game never strands the player; quitting from the title starts the game again.
/// </summary>
public sealed class Monkey(int minutes, int seed) : Playtest
{
    // Every key of the controls, with the most used ones listed twice so they come up more often.
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Shift, Key.Space, Key.Z, Key.X,
        Key.E, Key.E, Key.F, Key.H, Key.Tab, Key.J, Key.Escape, Key.Enter, Key.Enter, Key.Digit1, Key.Digit2,

        // The hub's page keys and its pages' own, so that it finds its way into the competitions and the ranches.
        Key.Digit1, Key.Digit1, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit0, Key.C, Key.R, Key.Y,
    ];

    public override string Name => "monkey";

    /// <summary>How many quests were done before it started, from none to all.</summary>
    public int QuestsDone { get; } = new Random(seed).Next(ValleyQuests.All.Count + 1);

    public override void Prepare(string dataFolder) => PreparedStory.InFolder(dataFolder, QuestsDone);

    public override void Play(Player player)
    {
        Random random = new(player.Session.Options.Seed);
        MonkeyWatch watch = new();
        player.Session.FrameEnded += watch.Look;
        player.Note($"It starts with {QuestsDone} of {ValleyQuests.All.Count} quests done.");
        double end = GameTime.RealNow + minutes * 60;
        while (GameTime.RealNow < end)
        {
            if (Run.WantsToQuit)
                player.Session.Restart();

            if (random.Chance(0.04f))
                TakeARoute(player, random);
            else if (random.Chance(0.6f))
                PressOrHold(player, random);
            else
                player.Click(new Vector2(random.Between(0, 1), random.Between(0, 1)) * Device.ScreenSize);

            player.Wait(random.Between(0.05f, 0.8f));
        }

        player.Note($"At most {watch.LongestSilence:0} s passed with nothing on screen to work.");
        player.Note($"Scenes come to: {string.Join(", ", watch.ScenesSeen.Select(scene => $"{scene.Key} {scene.Value}"))}.");
    }

    // A path through the hub that random keys alone would hardly ever find: a page, one of its lists, one of its
    // entries, as a curious player opens them. The way into every competition and the ranches.
    private static void TakeARoute(Player player, Random random)
    {
        Key[] route = [Key.Tab, random.Pick(RoutePages), random.Pick(RouteEntries), random.Pick(RouteEntries), Key.Enter];
        foreach (Key key in route)
        {
            player.Press(key);
            player.Wait(random.Between(0.2f, 0.6f));
        }
    }

    private static readonly Key[] RoutePages = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    private static readonly Key[] RouteEntries = [Key.Digit1, Key.Digit1, Key.Digit2, Key.Digit3];

    private static void PressOrHold(Player player, Random random)
    {
        Key key = random.Pick(Keys);
        if (random.Chance(0.7f))
        {
            player.Press(key);
            return;
        }

        player.Hold(key);
        player.Wait(random.Between(0.2f, 2));
        player.Release(key);
    }
}
