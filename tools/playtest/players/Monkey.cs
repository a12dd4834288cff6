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

        // The hub's page keys and its pages' own; the routes find the deeper ones.
        Key.Digit1, Key.Digit1, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit0, Key.C, Key.R, Key.Y,
    ];

    public override string Name => "monkey";

    /// <summary>
    /// How many quests were done before it started: half the seeds start with the story over and every page of the
    /// hub open, the others anywhere from the first morning on.
    /// </summary>
    public int QuestsDone { get; } = StoryPoint(new Random(seed));

    private static int StoryPoint(Random random) =>
        random.Chance(0.5f) ? ValleyQuests.All.Count : random.Next(ValleyQuests.All.Count + 1);

    // The story so far, and the purse that its quests paid.
    public override void Prepare(string dataFolder)
    {
        Run.Start(new RunSettings { Scenes = [new SceneDefinition("Empty", _ => { })], DataFolder = dataFolder, Logger = new LogRecorder() });
        PreparedStory.WithQuestsDone(QuestsDone);
        EarnedPurse.Write(QuestsDone);
        Run.Stop();
    }

    public override void Play(Player player)
    {
        Random random = new(player.Session.Options.Seed);
        MonkeyWatch watch = new();
        Dictionary<string, int> routes = [];
        player.Session.FrameEnded += watch.Look;
        player.Note($"It starts with {QuestsDone} of {ValleyQuests.All.Count} quests done.");
        double end = GameTime.RealNow + minutes * 60;
        while (GameTime.RealNow < end)
        {
            if (Run.WantsToQuit)
                player.Session.Restart();

            if (random.Chance(Stage.Current.Name == "OpenWorld" ? 0.04f : 0.01f))
            {
                string route = MonkeyRoutes.Take(player, random);
                routes[route] = routes.GetValueOrDefault(route) + 1;
            }
            else if (random.Chance(0.6f))
                PressOrHold(player, random);
            else
                player.Click(new Vector2(random.Between(0, 1), random.Between(0, 1)) * Device.ScreenSize);

            player.Wait(random.Between(0.05f, 0.8f));
        }

        player.Note($"At most {watch.LongestSilence:0} s passed with nothing on screen to work.");
        player.Note($"Routes taken: {string.Join(", ", routes.Select(route => $"{route.Key} {route.Value}"))}.");
        player.Note($"Pages opened: {string.Join(", ", watch.PagesSeen.Order())}.");
        player.Note($"Scenes come to: {string.Join(", ", watch.ScenesSeen.Select(scene => $"{scene.Key} {scene.Value}"))}.");
    }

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
