/*
 * Exercises when story events fire and how often, using an event graph built on a fresh StoryStage
 * for each test. A test declares an event with its conditions, triggers it or lets frames run,
 * then reads trigger counts or custom integers to see whether it ran. Only the frames and seconds
 * a test asks for move the story on, so a condition must be set up before the frames that are
 * meant to see it. Disposing the stage ends each test.
 */
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using Op = Parlance.NarrativeConditionOperator;

namespace Canterbrook.Tests.Game.Narrative;

public sealed class TriggerTests : IDisposable
{
    private readonly StoryStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_saved_limit_holds_after_a_restart_and_a_blank_id_counts_only_this_scene()
    {
        NarrativeData.Save("saveQuestData", stage.Data);
        NarrativeEvent once = stage.Story.Event("once", WhenAsked());
        NarrativeEvent blank = stage.Story.Event("", WhenAsked());
        // Both events start with their conditions met, so the later refusals can only come from
        // the trigger having been counted.
        once.TriggerIfConditionsMet(stage.Player);
        blank.TriggerIfConditionsMet(stage.Player);
        stage.Frames(6);
        Assert.Equal((1, 1), (once.trigger_count, blank.trigger_count));
        Assert.False(once.AreConditionsMet(stage.Player));
        Assert.False(blank.AreConditionsMet(stage.Player));
        // This save comes after the triggers, so the count for "once" is on disk before the
        // restart.
        NarrativeData.Save("saveQuestData", stage.Data);

        stage.Game.Restart();
        Assert.Equal(1, NarrativeData.Get().GetTriggerCount("once"));
        StoryBuilder story = new(stage.Game.Scene.Add("Story"));
        stage.Game.Scene.AddComponent(new NarrativeManager());
        // The event object is new and has run nothing, so its refusal comes from the loaded count.
        // The blank id has no saved count to find, and its new event is free to run again.
        Assert.False(story.Event("once", WhenAsked()).AreConditionsMet(null));
        Assert.True(story.Event("", WhenAsked()).AreConditionsMet(null));
    }

    [Fact]
    public void An_interval_event_fires_at_once_then_each_time_the_play_time_passes_its_period()
    {
        NarrativeEvent chime = stage.Story.Event("chime", Every(30), AddInt("chimes", 1)).Repeating();
        stage.Frames(2);
        Assert.Equal(1, stage.Data.GetCustomInt("chimes"));
        // 29.5 seconds stay inside the period of 30. The further second passes it, so the second
        // firing is recorded between 30 and 31.
        stage.Game.Seconds(29.5f);
        Assert.Equal(1, stage.Data.GetCustomInt("chimes"));
        stage.Game.Seconds(1);
        Assert.Equal(2, stage.Data.GetCustomInt("chimes"));
        Assert.InRange(stage.Data.GetLastInterval("chime"), 30, 31);
    }

    [Fact]
    public void A_follower_whose_conditions_fail_when_its_leader_ends_is_not_tried_again()
    {
        NarrativeEvent leader = stage.Story.Event("leader", WhenAsked());
        NarrativeEvent follower = stage.Story.Event("follower", After(leader), Int("ready", Op.Equal, 1));
        leader.Trigger();
        // The leader ends within these frames while "ready" is still unset, so the follower's one
        // check fails. Setting it to 1 afterwards must not bring the follower back.
        stage.Frames(3);
        stage.Data.SetCustomInt("ready", 1);
        stage.Frames(3);
        Assert.Equal(0, follower.trigger_count);
    }

    [Fact]
    public void Near_is_told_once_per_approach_and_to_whichever_actor_of_a_definition_comes_first()
    {
        // A second actor shares Bob's definition. With the two at 20 and -20, the player at 19 is
        // 1 away from this one and 39 from Bob.
        Actor other = stage.AddActor(stage.BobData, new Vector3(20, 0, 0));
        stage.Bob.Owner.Position = new Vector3(-20, 0, 0);
        NarrativeEvent near = stage.Story.Event("near", OnNear(stage.BobData), AddInt("greetings", 1)).Repeating();
        stage.Frames(2);

        stage.Player.Owner.Position = new Vector3(19, 0, 0);
        stage.Frames(10);
        Assert.Equal(1, stage.Data.GetCustomInt("greetings"));
        Assert.True(other.in_range);

        // The origin is 20 away from both actors, which ends the approach. Without this step the
        // event would have no new approach to count.
        stage.Player.Owner.Position = new Vector3(0, 0, 0);
        stage.Frames(2);
        stage.Player.Owner.Position = new Vector3(19, 0, 0);
        stage.Frames(4);
        Assert.Equal(2, stage.Data.GetCustomInt("greetings"));
        Assert.Same(stage.Player, near.last_triggerer);
    }

    [Fact]
    public void A_start_event_whose_first_frame_comes_while_another_runs_is_never_triggered()
    {
        // The wait of 5 seconds keeps the story busy through the start event's first frames. The
        // limit of 7 leaves room for it to end, and the 5 frames after that give a late trigger
        // time to show.
        stage.Story.Event("long", WhenAsked(), Wait(5)).Trigger();
        stage.Frames(2);
        NarrativeEvent start = stage.Story.Event("start", AtStart());
        stage.Game.Until(NarrativeManager.IsReady, withinSeconds: 7);
        stage.Frames(5);
        Assert.Equal(0, start.trigger_count);
    }

    [Fact]
    public void An_automatic_quest_is_told_when_it_loads_and_updates_only_while_active_and_idle()
    {
        CountingQuest walk = new() { quest_id = "walk", region_end = "nowhere" };
        QuestData.Load(walk);
        // Loading the same quest again must not call OnLoad a second time.
        QuestData.Load(walk);
        Assert.Equal(1, walk.Loads);
        stage.Frames(3);
        Assert.Equal(0, walk.Updates);

        stage.Manager.StartQuest(walk);
        stage.Frames(3);
        // The three updates come from the three idle frames before this. The wait of 1 second
        // outlasts the next 30 frames, so the count stays at 3, and it ends during the 40 after
        // them.
        stage.Story.Event("busy", WhenAsked(), Wait(1)).Trigger();
        stage.Frames(30);
        Assert.Equal((1, 3), (walk.Starts, walk.Updates));
        stage.Frames(40);
        // A range is used because the frame on which the busy event ends isn't fixed here. At
        // least one update shows that they resumed.
        Assert.InRange(walk.Updates, 4, 40);
        Assert.True(walk.IsActive());
    }

    private sealed class CountingQuest : QuestAutoData
    {
        public int Loads { get; private set; }
        public int Updates { get; private set; }
        public int Starts { get; private set; }

        public override void OnLoad() => Loads++;

        public override void Update() => Updates++;

        public override void OnStart() => Starts++;
    }
}
