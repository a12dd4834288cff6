/*
 * Checks how a CameraBrain picks the live camera from the virtual cameras in a scene and carries
 * its drawn camera from one to the next. Tests place cameras by priority, hide, show or move them,
 * run the TestGame, then read the drawn camera's place, yaw and lens. A change takes effect as
 * frames run, so every check follows a call that advances the game. The two blend tests leave
 * DefaultBlend as it is and expect a change to take one second.
 */
using Canterbrook.Platform.Cameras;

namespace Canterbrook.Tests.Platform.Cameras;

public sealed class CameraBrainTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly CameraBrain brain;

    public CameraBrainTests() => brain = Rigs.Brain(game.Scene);

    private Camera Drawn => brain.Camera;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_highest_priority_is_live_of_equals_the_latest_shown_and_a_hidden_camera_gives_way()
    {
        // With a cut, one frame is enough for the drawn camera to stand exactly where the live one
        // does.
        brain.DefaultBlend = CameraBlend.Cut;
        VirtualCamera wide = Placed("Wide", new Vector3(0, 10, 0), priority: 10);
        VirtualCamera close = Placed("Close", new Vector3(5, 2, 0), priority: 20);
        VirtualCamera other = Placed("Other", new Vector3(-5, 2, 0), priority: 10);
        game.Frames();
        Assert.Same(close, brain.Live);
        Assert.Equal(close.Owner.Position, Drawn.Owner.Position);

        // Close drops below the two cameras at 10. Other wins that tie because it was shown after
        // Wide.
        close.Priority = 5;
        game.Frames();
        Assert.Same(other, brain.Live);

        // Hiding and showing again makes Wide the latest shown, so it now beats Other at the same
        // priority.
        wide.Owner.Hide();
        wide.Owner.Show();
        game.Frames();
        Assert.Same(wide, brain.Live);
        Assert.Equal(wide.Owner.Position, Drawn.Owner.Position);

        // A dialogue's camera films only while the dialogue is shown.
        VirtualCamera dialogue = Placed("Dialogue", new Vector3(1, 1.6f, 3), priority: 30);
        game.Frames();
        Assert.Same(dialogue, brain.Live);
        dialogue.Owner.Hide();
        game.Frames();
        Assert.Same(wide, brain.Live);
        Assert.False(dialogue.IsLive);
    }

    [Fact]
    public void A_change_of_camera_blends_place_turn_and_lens_eased_over_the_blend_time_and_a_cut_is_at_once()
    {
        VirtualCamera from = Placed("From", new Vector3(0, 2, 0), priority: 10, yaw: 0);
        (from.FieldOfView, from.FarClip) = (40, 100);
        VirtualCamera to = Placed("To", new Vector3(10, 2, 0), priority: 20, yaw: 90);
        (to.FieldOfView, to.FarClip) = (60, 300);
        // Hidden before the first frame, To has never been live, so From starts without a blend.
        to.Owner.Hide();
        game.Frames(2);
        Assert.Equal(from.Owner.Position, Drawn.Owner.Position);

        to.Owner.Show();
        game.Seconds(0.25f);
        float quarter = Drawn.Owner.Position.X;
        // An even blend would be at x 2.5 after a quarter of the time. Staying under 2 shows the
        // slow start, and 0.1 shows that it has begun.
        Assert.InRange(quarter, 0.1f, 2.5f - 0.5f);
        game.Seconds(0.25f);
        // Half way in time is half way in value: x 5 of 10, yaw 45 of 90, field of view 50 between
        // 40 and 60, far clip 200 between 100 and 300.
        Assert.Equal(5, Drawn.Owner.Position.X, 0.1f);
        Assert.Equal(45, Drawn.Owner.Yaw, 1f);
        Assert.Equal(50, Drawn.FieldOfView, 0.5f);
        Assert.Equal(200, Drawn.FarClip, 2f);
        Assert.True(brain.IsBlending);

        game.Seconds(0.5f);
        Assert.False(brain.IsBlending);
        Assert.Equal(to.Owner.Position, Drawn.Owner.Position);
        Assert.Equal((60f, 300f), (Drawn.FieldOfView, Drawn.FarClip));

        // Asked for before the change, this makes the next one a cut, so a single frame brings the
        // view back to From.
        brain.CutToNext();
        to.Owner.Hide();
        game.Frames();
        Assert.Equal(from.Owner.Position, Drawn.Owner.Position);
        Assert.Equal(0, Drawn.Owner.Yaw, 0.01f);
    }

    [Fact]
    public void A_blend_follows_the_old_camera_while_it_moves_and_a_change_midway_starts_from_what_is_on_screen()
    {
        VirtualCamera first = Placed("First", new Vector3(0, 2, 0), priority: 10);
        VirtualCamera second = Placed("Second", new Vector3(10, 2, 0), priority: 20);
        VirtualCamera third = Placed("Third", new Vector3(0, 2, 10), priority: 30);
        (second.Owner.IsShown, third.Owner.IsShown) = (false, false);
        game.Frames();

        second.Owner.Show();
        game.Seconds(0.5f);
        // Half way between First at y 6 and Second at y 2 is 4. Had the blend kept First's old
        // place, the view would stay at y 2.
        first.Owner.Position = new Vector3(0, 6, 0);
        game.Frames();
        Assert.InRange(Drawn.Owner.Position.Y, 3.5f, 4.5f);

        Vector3 onScreen = Drawn.Owner.Position;
        third.Owner.Show();
        game.Frames();
        // First and Second are both over 5 m from the view here, so a blend starting from either
        // would fail.
        Assert.True(Vector3.Distance(onScreen, Drawn.Owner.Position) < 0.1f, $"It jumped to {Drawn.Owner.Position}.");
        game.Seconds(1);
        Assert.Equal(third.Owner.Position, Drawn.Owner.Position);
    }

    private VirtualCamera Placed(string name, Vector3 position, int priority, float yaw = 0) =>
        Rigs.Add(game.Scene, name, new VirtualCamera { Priority = priority }, position, yaw);
}
