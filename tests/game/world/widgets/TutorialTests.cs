/*
 * Checks the tutorial panel in its two variants, step by step and all at once, along with what it
 * does to the rest of the game while open. The constructor makes the steps and the tap prompt, and
 * Add hands them to a new ButtonIntro together with the hub button it must block. Closing stores a
 * flag under Seen, and a later tutorial with that flag set does not open.
 */
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World.Widgets;

public sealed class TutorialTests : IDisposable
{
    private const string Seen = "RidingHelp";
    private readonly TestGame game = new();
    private readonly Button hubButton = new();
    private readonly SceneObject[] steps;
    private readonly SceneObject tap;

    public TutorialTests()
    {
        steps = [game.Scene.Add("Step 1"), game.Scene.Add("Step 2"), game.Scene.Add("Step 3")];
        tap = game.Scene.Add("Tap to continue");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_step_tutorial_shows_one_step_at_a_time_then_all_and_is_remembered_when_closed()
    {
        ButtonIntro intro = Add(stepByStep: true);
        game.Frames();
        Assert.Equal([true, false, false], steps.Select(step => step.IsShown));
        Assert.False(hubButton.IsEnabled);

        // One call moves from the first step to the second. Two more pass the third and then, with
        // no step left, show all of them with the tap prompt.
        intro.ActivateNextInfoButton();
        Assert.Equal([false, true, false], steps.Select(step => step.IsShown));
        intro.ActivateNextInfoButton();
        intro.ActivateNextInfoButton();
        Assert.True(steps.All(step => step.IsShown) && tap.IsShown);

        intro.DisablePanel();
        Assert.True(hubButton.IsEnabled);
        Assert.DoesNotContain(steps, step => step.IsShown);
        Assert.Equal(1, KeyValueStore.GetInt(Seen));
    }

    [Fact]
    public void A_seen_step_tutorial_stays_closed_and_leaves_the_hud_working()
    {
        // The flag has to be stored before the tutorial is added, because it decides whether the
        // first frame opens it.
        KeyValueStore.SetInt(Seen, 1);
        Add(stepByStep: true);
        game.Frames();

        Assert.DoesNotContain(steps, step => step.IsShown);
        Assert.True(hubButton.IsEnabled);
    }

    [Fact]
    public void Slow_motion_lasts_from_the_tutorial_opening_to_its_closing_tap_whichever_variant()
    {
        foreach (bool stepByStep in new[] { false, true })
        {
            // Closing the first variant stores the seen flag, which would keep the second from
            // opening and slowing the time.
            KeyValueStore.DeleteAll();
            ButtonIntro intro = Add(stepByStep, slowMotion: true);
            game.Frames();
            Assert.Equal(0.1f, GameTime.Scale);

            intro.DisablePanel();
            Assert.Equal(1, GameTime.Scale);
            intro.Owner.Destroy();
            game.Frames();
        }

        // Leaving the scene with the tutorial open gives the time back too.
        KeyValueStore.DeleteAll();
        ButtonIntro open = Add(stepByStep: false, slowMotion: true);
        game.Frames();
        open.Owner.Hide();
        // No frame runs after Hide, so the time scale must be restored by the hiding itself.
        Assert.Equal(1, GameTime.Scale);
    }

    /// <summary>
    /// The steps, prompt and hub button are shared by each tutorial a test adds, so an earlier one
    /// is destroyed before the next is made.
    /// </summary>
    private ButtonIntro Add(bool stepByStep, bool slowMotion = false) => game.Scene.Add("Tutorial").Add(new ButtonIntro
    {
        introButtons = steps,
        tapToContinue = tap,
        NonInteractObj = [hubButton],
        useTaptoContinueByDefault = !stepByStep,
        useSlowMotion = slowMotion,
        activateObjectAfter_Ttc = true,
        saveHelp = Seen,
    });
}
