/*
 * Runs LoadingPage in a small three-scene game and checks its progress bar, its tips and the scene
 * it hands over to. LoadThroughTheLoader and WatchTips set the static LoadingPage.SceneName, load
 * the Loading scene and step the game until that scene has gone, noting each change of text on the
 * way. BuildLoading reads the tips field when the scene is built, so a test has to set tips before
 * it loads.
 */
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World;

public sealed class LoadingPageTests : IDisposable
{
    private static readonly string[] Tips = ["one", "two", "three", "four", "five", "six"];

    // Short enough for the tips to come round again while one load lasts.
    private const float TipSeconds = 0.5f;

    private readonly List<string> texts = [];
    private readonly TestGame game;
    /// <summary>
    /// A copy, so that Tips keeps its written order for the comparisons even if a page reorders the
    /// array it is given.
    /// </summary>
    private string[] tips = [.. Tips];
    private int targetBuilds;

    public LoadingPageTests()
    {
        game = new TestGame(
            new SceneDefinition("Loading", BuildLoading),
            new SceneDefinition("OpenWorld", _ => { }),
            new SceneDefinition("Target", _ => targetBuilds++));
    }

    private LoadingPage Page => Stage.Find<LoadingPage>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_instant_target_still_shows_the_bar_rising_a_fifth_a_second_then_full_then_the_target()
    {
        float seconds = LoadThroughTheLoader("Target");

        Assert.Equal("0", texts[0]);
        Assert.Equal("100%", texts[^1]);
        // The first text, a bare "0", and the last, "100%", are left out, so the maximum below is
        // the highest value shown before the jump to full.
        int[] percentages = [.. texts.Skip(1).SkipLast(1).Select(text => int.Parse(text.TrimEnd('%')))];
        Assert.All(texts.Skip(1), text => Assert.EndsWith("%", text));
        Assert.Equal(89, percentages.Max());
        Assert.Equal(percentages.Order(), percentages);
        // At a fifth a second the bar needs 0.9 / 0.2 = 4.5 s to reach nine tenths; the rest of
        // the range leaves room for a few frames.
        Assert.InRange(seconds, 4.5f, 4.6f);
        Assert.Equal("Target", Stage.Current.Name);
    }

    [Fact]
    public void The_bar_moves_at_the_same_pace_at_any_frame_rate()
    {
        game.FramesPerSecond = 20;
        float slow = LoadThroughTheLoader("Target");
        game.FramesPerSecond = 144;
        float fast = LoadThroughTheLoader("Target");

        // One frame at 20 a second lasts 0.05 s, so the tolerance is just over one slow frame.
        Assert.Equal(slow, fast, 0.06f);
    }

    [Fact]
    public void Tips_are_shuffled_the_same_way_every_run_and_come_round_again()
    {
        List<string> firstRun = WatchTips();
        game.Restart();
        // Both runs have to start from the same order, or an equal shuffle would still give
        // different lists.
        tips = [.. Tips];
        List<string> secondRun = WatchTips();

        Assert.Equal(firstRun, secondRun);
        Assert.NotEqual(Tips, firstRun.Take(Tips.Length));
        Assert.Equal(Tips.Order(), firstRun.Take(Tips.Length).Order());
        // Six tips at 0.5 s take 3 s, so a load of about 4.5 s reaches a seventh, which must be
        // the first again.
        Assert.Equal(firstRun[0], firstRun[Tips.Length]);
    }

    [Fact]
    public void The_target_stays_set_so_loading_twice_loads_it_twice()
    {
        LoadThroughTheLoader("Target");
        Stage.Load("Loading");
        // Target is still the current scene from the first load, so without this wait the next one
        // could end at once.
        game.Until(() => Stage.Current.Name == "Loading", withinSeconds: 1);
        game.Until(() => Stage.Current.Name == "Target", withinSeconds: 6);

        Assert.Equal(2, targetBuilds);
        Assert.Equal("Target", LoadingPage.SceneName);
    }

    [Fact]
    public void A_target_that_names_no_scene_is_logged_and_the_open_world_loads_instead()
    {
        LoadThroughTheLoader("Nowhere");

        Assert.Equal("OpenWorld", Stage.Current.Name);
        Assert.Contains(game.Log.Errors, line => line.Contains("'Nowhere'"));
    }

    [Fact]
    public void With_no_tips_the_load_goes_on_and_nothing_is_shown()
    {
        tips = [];
        LoadThroughTheLoader("Target");

        Assert.Equal("Target", Stage.Current.Name);
    }

    private float LoadThroughTheLoader(string target)
    {
        texts.Clear();
        LoadingPage.SceneName = target;
        Stage.Load("Loading");
        // The wait below takes any scene but Loading as the end, so it may start only once Loading
        // is current.
        game.Until(() => Stage.Current.Name == "Loading", withinSeconds: 1);
        return game.Until(
            () =>
            {
                // Checked before Page is used, because the page can be found only while its scene
                // is current.
                if (Stage.Current.Name != "Loading")
                    return true;

                Note(texts, Page.ProgressTxt.Text);
                return false;
            },
            withinSeconds: 6);
    }

    /// <summary>The tips in the order shown while one load lasts.</summary>
    private List<string> WatchTips()
    {
        List<string> shown = [];
        LoadingPage.SceneName = "Target";
        Stage.Load("Loading");
        game.Until(() => Stage.Current.Name == "Loading", withinSeconds: 1);
        while (Stage.Current.Name == "Loading")
        {
            Note(shown, Page.instructionText.Text);
            game.Frames();
        }

        return shown;
    }

    /// <summary>
    /// Keeps changes, not frames: "a", "a", "b", "a" is recorded as "a", "b", "a".
    /// </summary>
    private static void Note(List<string> record, string text)
    {
        if (record.Count == 0 || record[^1] != text)
            record.Add(text);
    }

    private void BuildLoading(Scene scene)
    {
        Panel bar = new();
        Label percentage = new(), tip = new();
        SceneObject panel = scene.Add("Panel");
        panel.Add(new UiCanvas(Ui.Column(bar, percentage, tip)));
        scene.AddComponent(new LoadingPage
        {
            LoaderUI = panel,
            progressSlider = bar,
            ProgressTxt = percentage,
            instructionText = tip,
            instructions = tips,
            delayBetweenInstructions = TipSeconds,
        });
    }
}
