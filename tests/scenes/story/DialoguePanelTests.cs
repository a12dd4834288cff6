/*
 * Plays short story events through the dialogue panel and checks typing, answers, clicks, fading
 * and speech bubbles. A typical test builds an event with stage.Story, triggers it, runs a couple
 * of frames so the panel picks the message up, then sends keys or clicks and reads the manager or
 * the box. Panel settings such as type_fx_speed are changed before the trigger, so they hold from
 * the first letter. Until runs the game until a condition is met and returns the seconds that
 * took, which serves both as a wait and as a measurement.
 */
using Canterbrook.Platform.Ui;
using Parlance;
using static Parlance.StoryWords;

namespace Canterbrook.Tests.Scenes.Story;

public sealed class DialoguePanelTests : IDisposable
{
    private readonly InterfaceStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("Rain by nightfall.", 30f)]
    [InlineData("", 30f)]
    [InlineData("Whole at once.", 1f)]
    public void The_typewriter_takes_one_step_more_than_the_text_has_letters(string text, float speed)
    {
        stage.Box.type_fx_speed = speed;
        stage.Story.Event("e", WhenAsked(), stage.BobData.Says(text)).Trigger();
        stage.Frames(2);
        Assert.Equal(text, stage.Box.current_text);
        // At a speed of 1 nothing is typed out: the text is whole within the two frames already
        // run, so there is no time to measure.
        if (speed <= 1)
        {
            Assert.True(stage.Box.IsTextAnimCompleted());
            Assert.Equal(text, stage.Box.text.Text);
            return;
        }

        float typing = stage.Game.Until(stage.Box.IsTextAnimCompleted);
        // "Rain by nightfall." has 18 characters, so typing takes 19 / 30 = 0.633 s. The lower
        // bound gives 2.5 frames of room because two frames ran before the measurement began; the
        // upper gives 1.5. The empty text still takes one step, 1 / 30 s.
        Assert.InRange(typing, (text.Length + 1) / speed - 2.5f / 60, (text.Length + 1) / speed + 1.5f / 60);
        Assert.Equal(text, stage.Box.text.Text);
    }

    [Fact]
    public void On_a_line_with_answers_a_tap_does_nothing_and_the_talk_key_waits_for_the_whole_text()
    {
        NarrativeEvent e = stage.Story.Event("e", WhenAsked(), stage.BobData.Asks("Which one?", Answer("A"), Answer("B")));
        e.Trigger();
        stage.Frames(2);
        // Both inputs come while the text is still typing, and the message must survive them. The
        // same key ends it further down, once the text is whole.
        stage.Game.Click(new Vector2(10, 10));
        stage.Game.Press(Key.E);
        Assert.Same(e.event_lines[0].dialogue, stage.Manager.GetCurrentMessage());

        stage.Game.Until(stage.Box.IsTextAnimCompleted);
        stage.Game.Press(Key.E);
        Assert.Null(stage.Manager.GetCurrentMessage());
    }

    /// <summary>
    /// Up and down move by two, left and right by one, and a push past the end holds at the nearest
    /// answer. With four answers, up then right goes 0, 2, 3, and left then down from 3 goes 2, 0.
    /// With three, a second up stays on 2, and down from 1 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { "up" }, 2)]
    [InlineData(3, 0, new[] { "up", "up" }, 2)]
    [InlineData(3, 2, new[] { "right" }, 2)]
    [InlineData(3, 1, new[] { "down" }, 0)]
    [InlineData(4, 0, new[] { "up", "right" }, 3)]
    [InlineData(4, 3, new[] { "left", "down" }, 0)]
    public void The_arrows_step_the_way_the_answers_are_laid_out(int answers, int from, string[] pushes, int to)
    {
        AnswerPart[] offered = [.. Enumerable.Range(0, answers).Select(i => Answer($"Answer {i}"))];
        stage.Story.Event("e", WhenAsked(), stage.BobData.Asks("Well?", offered)).Trigger();
        stage.Frames(2);
        stage.Box.selected_arrow = from;
        foreach (string push in pushes)
            stage.Game.Press(push switch { "up" => Key.Up, "down" => Key.Down, "left" => Key.Left, _ => Key.Right });

        Assert.Equal(to, stage.Box.selected_arrow);
    }

    [Fact]
    public void Four_answers_lie_two_below_and_two_above_so_the_arrows_point_at_them()
    {
        AnswerPart[] offered = [.. Enumerable.Range(0, 4).Select(i => Answer($"Answer {i}"))];
        stage.Story.Event("e", WhenAsked(), stage.BobData.Asks("Well?", offered)).Trigger();
        stage.Frames(3);
        Area[] at = [.. stage.Box.choices.Select(choice => choice.GetRect())];
        Assert.True(at[1].Left >= at[0].Right && at[3].Left >= at[2].Right, "right steps one on");
        // Heights grow upwards, so a Bottom at or over another's Top means the upper row: answers
        // 2 and 3 lie over 0 and 1.
        Assert.True(at[2].Bottom >= at[0].Top && at[3].Bottom >= at[1].Top, "up steps two on");
        Assert.Equal(at[0].Left, at[2].Left);
    }

    [Fact]
    public void A_click_on_a_button_is_not_also_the_talk_click_but_a_click_on_the_world_is()
    {
        NarrativeEvent hello = stage.Story.Event("hello", OnTalk(stage.BobData), stage.BobData.Says("Hello."));
        Button elsewhere = new(() => { }) { Size = new Vector2(200, 100), Anchor = Vector2.Zero, Pivot = Vector2.Zero };
        stage.Game.Scene.Add("Other controls").Add(new UiCanvas(Canterbrook.Platform.Ui.Ui.Overlay(elsewhere)));
        stage.Frames();

        // Bounds are in interface units while clicks are in pixels, so the centre is converted
        // through the button's own canvas.
        stage.Game.Click(elsewhere.Canvas!.ToPixel(elsewhere.Bounds.Centre));
        stage.Frames();
        Assert.Equal(0, hello.trigger_count);

        // This point lies away from the button. That it starts the talk shows Bob could be talked
        // to all along, and that the button took the first click.
        stage.Game.Click(new Vector2(600, 500));
        stage.Frames();
        Assert.Equal(1, hello.trigger_count);
    }

    [Fact]
    public void An_answer_button_answers_at_once_even_while_the_text_is_typing()
    {
        NarrativeEvent yes = stage.Story.Event("yes", WhenAsked(), stage.BobData.Says("Good."));
        stage.Story.Event("e", WhenAsked(), stage.BobData.Asks("Coming?", Answer("No"), Answer("Yes", goTo: yes))).Trigger();
        stage.Frames(3);
        // Guards the premise: if the text were already whole, the click below would prove nothing
        // about answering early.
        Assert.False(stage.Box.IsTextAnimCompleted());
        Button second = stage.Box.choices[1].Button;
        stage.Game.Click(second.Canvas!.ToPixel(second.Bounds.Centre));
        Assert.Same(yes, stage.Manager.GetCurrent());
    }

    /// <summary>
    /// The two pauses bracket the grace time: 0.1 s falls inside it and 0.3 s outside.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, false)]
    public void Messages_within_the_grace_time_keep_the_box_open(float between, bool staysOpen)
    {
        stage.Box.type_fx = false;
        stage.Story.Event("e", WhenAsked(), stage.BobData.Says("One.").Pausing(between), stage.BobData.Says("Two.")).Trigger();
        stage.Frames(2);
        // The box must be fully faded in first, or its own fade-in would be counted as a dip.
        stage.Game.Until(() => stage.Box.GetAlpha() >= 1);
        stage.Game.Press(Key.E);
        float lowest = 1;
        // The condition is also the probe: each time it is tested it records the lowest alpha so
        // far, so even a brief fade between the two messages is caught.
        stage.Game.Until(() =>
        {
            lowest = MathF.Min(lowest, stage.Box.GetAlpha());
            return stage.Manager.GetCurrentMessage()?.text == "Two.";
        });
        Assert.Equal(staysOpen, lowest >= 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cancel_key_stops_only_a_skippable_event(bool skippable)
    {
        NarrativeEvent e = stage.Story.Event("e", WhenAsked(), stage.BobData.Says("Long story..."));
        e.skipable = skippable;
        e.Trigger();
        stage.Frames(2);
        stage.Game.Press(Key.Backspace);
        Assert.Equal(!skippable, stage.Manager.IsRunning());
        Assert.Equal(!skippable, stage.Box.IsVisible());
    }

    [Fact]
    public void An_in_game_message_is_left_to_its_bubble_and_its_duration()
    {
        stage.Story.Event("e", WhenAsked(), stage.BobData.Says("Lovely day.").Lasting(1)).InGame().Trigger();
        stage.Frames(2);
        Assert.False(stage.Box.IsVisible());
        // In-game messages have a panel of their own, apart from the one that Box returns.
        DialoguePanel remarks = DialoguePanel.GetAll().Single(panel => panel.type == DialogueMessageType.InGame);
        Assert.True(remarks.IsVisible());
        Assert.Equal(("Bob", "Lovely day."), (remarks.title!.Text, remarks.current_text));
        stage.Game.Click(new Vector2(600, 400));
        Assert.True(stage.Manager.GetCurrentMessage() is not null, "a tap doesn't end a remark");
        ChatBubbleFX bubble = Stage.Find<ChatBubbleFX>()!;
        // The scale comes from Bob's bubble_size of 2.
        Assert.Equal(new Vector3(2), bubble.Owner.LocalScale);
        Assert.Equal(stage.Bob.Owner.Position + stage.BobData.bubble_offset, bubble.Owner.Position);
        stage.Game.Until(() => stage.Manager.GetCurrentMessage() is null);
        // The bubble outlives its message a little: it is still active after 5 frames (0.083 s)
        // and gone after 7 (0.117 s).
        stage.Frames(5);
        Assert.True(bubble.Owner.IsActive);
        stage.Frames(2);
        Assert.False(bubble.Owner.IsActive);
    }

    [Fact]
    public void The_bubble_goes_to_the_nearer_of_two_actors_and_to_none_out_of_reach()
    {
        // A second actor shares Bob's data, so the message fits both. With the player at the
        // origin, the one 30 away wins over Bob at 999.
        Actor far = stage.AddActor(stage.BobData, new Vector3(0, 0, 30));
        stage.Bob.Owner.Position = new Vector3(0, 0, 999);
        stage.Story.Event("e", WhenAsked(), stage.BobData.Says("Over here!")).Trigger();
        stage.Frames(2);
        ChatBubbleFX bubble = Stage.Find<ChatBubbleFX>() ?? throw new InvalidOperationException("No bubble");
        Assert.Same(far.Owner, bubble.target);

        far.Owner.Position = new Vector3(0, 0, 1000);
        // The old target is cleared and the same message handed over again, so a null afterwards
        // means that neither actor, at 999 and 1000, was picked.
        bubble.target = null;
        bubble.OnMsg(stage.Manager.GetCurrentLine()!, stage.Manager.GetCurrentMessage()!);
        Assert.Null(bubble.target);
    }
}
