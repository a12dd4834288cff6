/*
 * Steps the narrative manager through frames and checks the order in which events, lines and
 * messages start and end. The constructor subscribes to the manager of a StoryStage and writes its
 * signals into heard; tests then write events with the story builder, trigger them, run frames and
 * compare heard or the manager's state with what is due. An event starts on one frame and its
 * first line comes no sooner than the next, so the frame counts are part of what is tested. Stage
 * and list are new for each test.
 */
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;

namespace Canterbrook.Tests.Game.Narrative;

public sealed class SchedulerTests : IDisposable
{
    private readonly StoryStage stage = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// The stage has already run one frame when the handlers are attached, so heard covers only
    /// what the tests themselves set off.
    /// </summary>
    public SchedulerTests()
    {
        NarrativeManager manager = stage.Manager;
        manager.onEventStart += e => heard.Add($"start {e.event_id}");
        manager.onEventEnd += e => heard.Add($"end {e.event_id}");
        manager.onDialogueMessageStart += (_, m) => heard.Add($"show {m.text}");
        manager.onDialogueMessageEnd += (_, m) => heard.Add($"hide {m.text}");
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_conversation_with_a_branching_answer_goes_frame_by_frame()
    {
        // This event is written first because the answer below refers to it through goTo, which is
        // also what starts it.
        NarrativeEvent g = stage.Story.Event("g", WhenAsked(), stage.BobData.Says("Off you go then."));
        AnswerPart[] answers = [Answer("Not today."), Answer("I'll help.", goTo: g, onSelect: i => heard.Add($"picked {i}"))];
        NarrativeEvent e = stage.Story.Event("e", OnTalk(stage.BobData), stage.BobData.Says("M1"), stage.BobData.Asks("M2", answers));
        NarrativeEvent follower = stage.Story.Event("after", After(e), Act(SetInt("followed", 1)));
        stage.Frames();

        // Frame 1: the talk key in range queues E with the player as its triggerer, and the manager's step, which
        // comes after the keys, starts it: counters up, both lines queued, no line yet.
        InputQueue.SetKey(Key.E, true);
        stage.Frames();
        InputQueue.SetKey(Key.E, false);
        Assert.Equal(["start e"], heard);
        Assert.Same(stage.Player, e.last_triggerer);
        Assert.Equal((1, 1), (e.trigger_count, stage.Data.GetTriggerCount("e")));
        Assert.Equal((0f, 2), (stage.Manager.pause_duration, stage.Manager.event_line_queue.Count));
        Assert.Null(stage.Manager.GetCurrentLine());

        // Frame 2: L1 starts and shows M1, which goes into the history.
        stage.Frames();
        Assert.Equal(["start e", "show M1"], heard);
        Assert.Same(e.event_lines[0], stage.Manager.GetCurrentLine());
        Assert.Equal([e.event_lines[1]], stage.Manager.event_line_queue);
        Assert.Equal(("bob", "Bob", "M1"), (stage.Data.dialogue_history[^1].actor_id, stage.Data.dialogue_history[^1].actor_title, stage.Data.dialogue_history[^1].text));

        // The player taps: the message ends, the line on the next frame, and M2 shows on the frame after.
        stage.Manager.StopDialogue();
        Assert.Equal("hide M1", heard[^1]);
        stage.Frames();
        Assert.Null(stage.Manager.GetCurrentLine());
        // Still the last entry, because the end of a line raises none of the four recorded
        // signals.
        Assert.Equal("hide M1", heard[^1]);
        stage.Frames();
        Assert.Equal("show M2", heard[^1]);
        Assert.Equal("M2", stage.Data.dialogue_history[^1].text);

        // The second answer ends M2 and E, and starts G in the same call; E's follower is queued for later.
        stage.Manager.SelectChoice(1);
        // Answers are counted from zero, so "picked 1" is the one with goTo.
        Assert.Equal(["hide M2", "picked 1", "end e", "start g"], heard[^4..]);
        Assert.Same(g, stage.Manager.GetCurrent());
        // The triggerer of e is handed on to the event that its answer starts.
        Assert.Same(stage.Player, g.last_triggerer);
        Assert.True(stage.Manager.IsInTriggerList(follower));
    }

    [Fact]
    public void Talk_key_presses_are_dropped_while_an_event_runs_and_talk_reaches_only_actors_in_range()
    {
        NarrativeEvent e = stage.Story.Event("e", OnTalk(stage.BobData), stage.BobData.Says("Hello")).Repeating();
        stage.Frames();
        // The player stands at the origin. A distance of exactly 2 is already out of range and
        // 1.99 is within it, so the limit itself is excluded.
        stage.Bob.Owner.Position = new Vector3(0, 0, 2);
        stage.Game.Press(Key.E);
        Assert.Equal(0, e.trigger_count);

        stage.Bob.Owner.Position = new Vector3(0, 0, 1.99f);
        stage.Game.Press(Key.E);
        // This press comes while e is running. Since e is repeating, a used-up trigger can't be
        // what holds the count at 1.
        stage.Game.Press(Key.E);
        Assert.Equal(1, e.trigger_count);
    }

    [Fact]
    public void An_event_with_nothing_in_it_ends_on_the_next_frame_and_its_follower_starts_after()
    {
        NarrativeEvent empty = stage.Story.Event("empty", WhenAsked());
        stage.Story.Event("next", After(empty));
        empty.Trigger();
        stage.Frames();
        Assert.Equal(["start empty"], heard);
        stage.Frames();
        Assert.Equal(["start empty", "end empty"], heard);
        // The end of the empty event has queued its follower, which has to wait for the next frame
        // to start.
        Assert.Single(stage.Manager.trigger_list);
        stage.Frames();
        Assert.Equal("start next", heard[^1]);
    }

    [Fact]
    public void Events_without_a_group_go_first_and_a_group_starts_only_its_first()
    {
        NarrativeEvent loose = stage.Story.Event("loose", WhenAsked());
        StoryBuilder group = stage.Story.Group("group");
        NarrativeEvent[] grouped = [group.Event("a", WhenAsked()), group.Event("b", WhenAsked()), group.Event("c", WhenAsked())];
        // The calls run in reverse, c, b, a and then loose, so the result can't simply follow the
        // order of triggering. The loose event still goes first, then a as the first written in
        // its group, while b and c leave the list without starting.
        grouped[2].Trigger();
        grouped[1].Trigger();
        grouped[0].Trigger();
        loose.Trigger();

        // Two empty events need fewer frames than this, so b or c would have time to show up if
        // they were still queued.
        stage.Frames(8);
        Assert.Equal(["start loose", "end loose", "start a", "end a"], heard);
        Assert.Empty(stage.Manager.trigger_list);
    }

    [Fact]
    public void An_in_game_message_ends_after_its_duration_and_its_line_after_its_pause()
    {
        NarrativeEvent e = stage.Story.Event("e", WhenAsked(),
            stage.BobData.Says("Nice day.").Lasting(4).Pausing(1), stage.BobData.Says("Next")).InGame();
        e.Trigger();
        // The first frame starts the event and the second shows its first line.
        stage.Frames(2);
        Assert.Equal("show Nice day.", heard[^1]);
        float shownFor = stage.Game.Until(() => heard[^1] == "hide Nice day.");
        // A wait can end only on a frame, so the upper bound allows one and a half frames of 1/60
        // second, which is 0.025 seconds over the 4.
        Assert.InRange(shownFor, 4, 4 + 1.5f / 60);
        float lineEnds = stage.Game.Until(() => stage.Manager.GetCurrentLine() is null);
        // The pause of 1 second is measured from the end of the message, not from its start.
        Assert.InRange(lineEnds, 1, 1 + 1.5f / 60);
        stage.Frames();
        Assert.Equal("show Next", heard[^1]);
    }

    /// <summary>
    /// Without a message the waits of 1.5 and 2 give 3.5. With one, its own pause of 0.25 stands in
    /// place of that sum. These values are exact in binary, so the test can compare floats without
    /// a tolerance.
    /// </summary>
    [Theory]
    [InlineData(false, 3.5f)]
    [InlineData(true, 0.25f)]
    public void A_lines_waits_add_up_unless_its_message_brings_its_own_pause(bool withMessage, float expected)
    {
        LinePart line = (withMessage ? stage.BobData.Says("Hm.").Pausing(0.25f) : Act()).Then(Wait(1.5f), Wait(2));
        NarrativeEvent e = stage.Story.Event("e", WhenAsked(), line).InGame();
        e.Trigger();
        stage.Frames(2);
        Assert.Equal(expected, stage.Manager.pause_duration);
    }

    [Fact]
    public void Waits_of_an_event_delay_its_first_line_while_its_other_effects_act_at_once()
    {
        SceneObject cart = stage.Game.Scene.Add("Cart");
        cart.Hide();
        NarrativeEvent e = stage.Story.Event("e", WhenAsked(), Wait(2), Show(cart), Wait(0.5f), stage.BobData.Says("There."));
        e.Trigger();
        stage.Frames();
        // Show stands after the first wait but doesn't wait for it: the cart is visible after one
        // frame, while the waits on both sides of it add up to 2.5 seconds before the line.
        Assert.True(cart.IsShown);
        float untilLine = stage.Game.Until(() => heard[^1] == "show There.");
        Assert.InRange(untilLine, 2.5f, 2.5f + 1.5f / 60);
    }

    [Fact]
    public void A_line_whose_conditions_fail_is_skipped_and_an_event_of_failing_lines_still_ends()
    {
        // Neither condition holds: x was never set, so it isn't 1, and the object was never added
        // to the scene.
        NarrativeEvent e = stage.Story.Event("e", WhenAsked(),
            stage.BobData.Says("Never").If(Int("x", NarrativeConditionOperator.Equal, 1)), Act().If(IsVisible(new SceneObject())));
        e.Trigger();
        stage.Frames(6);
        Assert.Equal(["start e", "end e"], heard);
    }

    [Fact]
    public void A_start_event_effect_on_a_line_drops_the_rest_of_the_running_event()
    {
        NarrativeEvent target = stage.Story.Event("target", WhenAsked(), stage.BobData.Says("Target speaks"));
        NarrativeEvent e = stage.Story.Event("e", WhenAsked(),
            stage.BobData.Says("Jumping away").Then(StartEvent(target)), stage.BobData.Says("Never said"));
        e.Trigger();
        stage.Frames(2);
        // The line's effects run before its message is shown, so the jump leaves no message on
        // screen and nothing in the history.
        Assert.Null(stage.Manager.GetCurrentMessage());
        Assert.DoesNotContain(stage.Data.dialogue_history, m => m.text == "Jumping away");
        stage.Frames();
        Assert.DoesNotContain("show Jumping away", heard);
        // The jump ends e before the target starts, and the second line of e is dropped with the
        // rest of its queue.
        Assert.Equal(["start e", "end e", "start target", "show Target speaks"], heard);
        Assert.Same(target, stage.Manager.GetCurrent());
        Assert.Empty(stage.Manager.event_line_queue);
    }

    [Fact]
    public void A_start_event_effect_on_an_event_queues_none_of_its_lines()
    {
        NarrativeEvent target = stage.Story.Event("target", WhenAsked(), Wait(3));
        NarrativeEvent e = stage.Story.Event("e", WhenAsked(), StartEvent(target), stage.BobData.Says("Never said"));
        e.Trigger();
        stage.Frames();
        // No "start e" comes first: the effect ends e and starts the target before e's own start
        // is signalled, so a listener can get an end without a start.
        Assert.Equal(["end e", "start target"], heard);
        // The 3 seconds are the target's own wait, already in force on the same frame.
        Assert.Equal(3, stage.Manager.pause_duration);
        Assert.Empty(stage.Manager.event_line_queue);
    }

    [Fact]
    public void Queue_if_met_on_the_running_event_does_nothing()
    {
        NarrativeEvent e = stage.Story.Event("e", WhenAsked());
        stage.Story.Event("other", WhenAsked());
        // Added by hand once e exists, because the effect has to point at e's own object.
        NarrativeEffect self = e.Owner.Add(new NarrativeEffect { type = NarrativeEffectType.StartEventIfMet, value_object = e.Owner });
        e.effects.Add(self);
        // Repeating rules out a used-up trigger as the reason why e doesn't start a second time.
        e.Repeating().Trigger();
        stage.Frames(3);
        Assert.Equal(["start e", "end e"], heard);
    }

    [Fact]
    public void A_pausing_event_stops_the_play_time_only_with_a_listener_and_unpauses_after_a_tenth()
    {
        NarrativeEvent first = stage.Story.Event("first", WhenAsked(), Wait(1)).Pausing().Repeating();
        first.Trigger();
        stage.Frames(2);
        // Nobody listens for the pause yet, so even a pausing event leaves the flag unset.
        Assert.False(stage.Manager.is_paused);

        int unpaused = 0;
        // The handler does nothing, as a subscriber is all that the pause depends on.
        stage.Manager.onPauseGameplay += () => { };
        stage.Manager.onUnpauseGameplay += () => unpaused++;
        stage.Game.Until(() => !stage.Manager.IsRunning());
        first.Trigger();
        stage.Frames(2);
        Assert.True(stage.Manager.is_paused);
        float time = stage.Data.time;
        // Thirty frames are half a second, still within the event's wait of 1 second, so the clock
        // is checked while the event runs.
        stage.Frames(30);
        Assert.Equal(time, stage.Data.time);

        stage.Game.Until(() => !stage.Manager.IsRunning());
        // A tenth of a second is six frames at 60 a second, so the pause must hold after five and
        // be gone after seven.
        stage.Frames(5);
        Assert.True(stage.Manager.is_paused);
        stage.Frames(2);
        Assert.False(stage.Manager.is_paused);
        Assert.Equal(1, unpaused);
    }

    [Fact]
    public void Quest_transitions_keep_their_guards_and_the_count_waits_for_a_recount()
    {
        QuestData hay = new() { quest_id = "hay", title = "Hay" };
        QuestData.Load(hay);
        List<string> toasts = [];
        stage.Manager.onQuestStart += q => toasts.Add("start");
        stage.Manager.onQuestComplete += q => toasts.Add("complete");
        stage.Manager.onQuestCancel += q => toasts.Add("cancel");

        // Completing a quest that hasn't started is ignored, and so is the second start in a row,
        // so neither adds a toast.
        stage.Manager.CompleteQuest(hay);
        stage.Manager.StartQuest(hay);
        stage.Manager.StartQuest(hay);
        stage.Manager.CompleteQuest(hay);
        // The count is a stored number that stays at 0 until GetQuestCount works it out again.
        Assert.Equal(0, stage.Manager.count);
        stage.Manager.GetQuestCount();
        Assert.Equal(1, stage.Manager.count);

        // Starting a completed quest still raises the start signal, hence the second "start" in
        // the toasts, but its status stays Completed.
        stage.Manager.StartQuest(hay);
        Assert.Equal(QuestStatus.Completed, hay.GetQuestStatus());
        // Cancelling takes even a completed quest back to NotStarted, and the recount then drops
        // it.
        stage.Manager.CancelQuest(hay);
        stage.Manager.GetQuestCount();
        Assert.Equal((0, QuestStatus.NotStarted), (stage.Manager.count, hay.GetQuestStatus()));
        Assert.Equal(["start", "complete", "start", "cancel"], toasts);
    }
}
