/*
 * Checks the story system's conditions, effects, regions and automatic quests against a
 * StoryStage, which supplies the game, the save data, a player and Bob. Conditions and effects are
 * written as parts, which are either applied to a component directly or handed to an event.
 * Triggering an event only asks for it, so the tests step the stage by some frames before they
 * read the save or the scene.
 */
using Canterbrook.Platform.Physics;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using Op = Parlance.NarrativeConditionOperator;

namespace Canterbrook.Tests.Game.Narrative;

public sealed class ConditionAndEffectTests : IDisposable
{
    private readonly StoryStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Conditions_answer_from_the_save_and_missing_operands_give_false()
    {
        QuestData hay = new() { quest_id = "hay" };
        QuestData pride = new() { quest_id = "pride" };
        stage.Data.SetCustomInt("apples", 3);
        stage.Data.SetCustomString("horse", "Pride");
        stage.Data.quests_status["hay"] = QuestStatus.Failed;
        stage.Data.SetQuestProgress("hay", "stacks", 4);
        // Progress is stored for pride without a status, so the table can show that progress is
        // read whether or not the quest has started.
        stage.Data.SetQuestProgress("pride", "stacks", 1);

        (ConditionPart Test, bool Holds)[] table =
        [
            (new(_ => { }), true),
            (Not(new(_ => { })), false),
            (Int("apples", Op.Equal, 3), true),
            (Int("apples", Op.Greater, 3), false),
            (Int("none", Op.Equal, 0), true),
            (IntAgainst("none", Op.Equal, "nothing"), true),
            (IntAgainst("apples", Op.Less, "nothing"), false),
            (Text("horse", Op.Greater, "Zeus"), true),
            (Text("horse", Op.Less, "Apple"), true),
            (Text("horse", Op.GreaterEqual, "Zeus"), false),
            (Text("horse", Op.LessEqual, "Pride"), true),
            (IsFailed(hay), true),
            (IsStarted(hay), true),
            (IsActive(hay), false),
            (Not(IsCompleted(hay)), true),
            (Not(new(c => c.type = NarrativeConditionType.QuestCompleted)), false),
            (Progress(hay, "stacks", Op.Equal, 4), true),
            (Progress(pride, "stacks", Op.Equal, 1), true),
            (Progress(pride, "bales", Op.Equal, 0), true),
            (Not(IsInside(stage.BobData, "nowhere")), true),
            (IsInside(stage.BobData, "nowhere"), false),
            (Relation(stage.BobData, Op.Equal, 0), true),
            (new(c => c.type = (NarrativeConditionType)77), false),
        ];

        // The rows settle the edge cases. An unset number counts as 0, and a failed quest counts
        // as started but not active. A quest condition without a quest is false even under Not,
        // whereas Not of an unknown region is true. For text, Greater and Less hold when the two
        // differ, as "Pride" against both "Zeus" and "Apple", while GreaterEqual and LessEqual
        // hold only when they are equal. An undefined type gives false.
        foreach ((ConditionPart test, bool holds) in table)
        {
            // A fresh component for each row, so no setting carries over from the row before.
            NarrativeCondition condition = stage.Game.Scene.Add("Test").Add(new NarrativeCondition());
            test.Set(condition);
            Assert.True(condition.IsMet(stage.Player) == holds, $"{condition.type} {condition.oper} {condition.oper2}");
        }
    }

    [Fact]
    public void Event_triggered_reads_only_this_scenes_starts_and_a_group_condition_blocks_its_events()
    {
        NarrativeEvent chat = stage.Story.Event("chat", WhenAsked()).Repeating();
        // "open" is never set and so counts as 0, which keeps the group closed. The event inside
        // has no condition of its own, so only the group can block it.
        StoryBuilder closed = stage.Story.Group("closed", Int("open", Op.Equal, 1));
        NarrativeEvent inside = closed.Event("inside", WhenAsked());
        // A count of 5 in the save must not make the condition true; only a start in this scene
        // does, as the check after the trigger shows.
        stage.Data.SetTriggerCount("chat", 5);
        NarrativeCondition happened = stage.Game.Scene.Add("Test").Add(new NarrativeCondition());
        HasHappened(chat).Set(happened);

        Assert.False(happened.IsMet(null));
        chat.Trigger();
        stage.Frames();
        Assert.True(happened.IsMet(null));
        Assert.False(inside.AreConditionsMet(stage.Player));
    }

    [Fact]
    public void A_custom_test_shared_by_three_conditions_is_started_once()
    {
        CountingTest shared = new();
        // The same object is used twice on the event and once on a line within it, so it is
        // reachable by three ways but must be started once.
        stage.Story.Event("a", WhenAsked(), Holds(shared), Holds(shared), stage.BobData.Says("x").If(Holds(shared)));
        stage.Frames();
        Assert.Equal(1, shared.Starts);
    }

    [Fact]
    public void Effects_change_the_save_and_rolls_stay_within_their_sides()
    {
        // The parts act in the order given: the text is set to "Pride" and then gets "Star" with
        // Add, which replaces it instead of joining the two. The relation part is there twice on
        // purpose, to show that both are applied.
        NarrativeEvent e = stage.Story.Event("e", WhenAsked(),
            AddInt("apples", 5), SetText("horse", "Pride"), new EffectPart(effect => (effect.type, effect.target_id, effect.oper, effect.value_string) =
                (NarrativeEffectType.CustomString, "horse", NarrativeEffectOperator.Add, "Star")),
            AddRelation(stage.BobData, 2), AddRelation(stage.BobData, 2), Roll("die", 6), Roll("one", 1)).Repeating();
        HashSet<int> seen = [];
        // Sixty rolls give a fair die ample chance to show all six sides. A die with one side must
        // give 1 each time, so rolls start at 1 and not at 0.
        for (int i = 0; i < 60; i++)
        {
            e.Trigger();
            stage.Frames(2);
            seen.Add(stage.Manager.GetRandomValue("die"));
            Assert.Equal(1, stage.Manager.GetRandomValue("one"));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], seen.Order());
        // 60 runs of 5 apples each.
        Assert.Equal(300, stage.Data.GetCustomInt("apples"));
        Assert.Equal("Star", stage.Data.GetCustomString("horse"));
        // 60 runs of twice 2.
        Assert.Equal(240, stage.Data.GetActorValue(stage.BobData));
    }

    [Fact]
    public void Regions_count_their_actors_and_ignore_height_in_the_flat_test()
    {
        SceneObject yard = stage.Game.Scene.Add("Yard", new Vector3(10, 0, 0));
        // Hidden while the collider, the region and the handlers are put on, then shown once they
        // are all in place.
        yard.Hide();
        yard.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(4, 2, 4))) { IsTrigger = true });
        Region region = yard.Add(new Region { region_id = "yard" });
        int entries = 0, exits = 0;
        region.onEnterRegion += _ => entries++;
        region.onExitRegion += _ => exits++;
        yard.Show();

        // The box is 4 m wide around x = 10, so it spans 8 to 12. A height of 500 does not matter,
        // but x = 12, right on the edge, is already outside.
        Assert.True(region.IsInsideXZ(new Vector3(11, 500, 1)));
        Assert.False(region.IsInsideXZ(new Vector3(12, 0, 0)));
        region.Enter(stage.Bob);
        region.Enter(stage.Player);
        region.Enter(stage.Player);
        region.Exit(stage.Player);
        // Three calls to Enter raise only two entry events. The player entered twice, so the first
        // Exit raises nothing and it takes the second to raise the exit event.
        Assert.Equal((2, 0, 1), (entries, exits, region.nb_in_region));
        region.Exit(stage.Player);
        Assert.Equal(1, exits);

        NarrativeEvent move = stage.Story.Event("move", WhenAsked(), MoveInto(stage.Bob.Owner, "yard"));
        move.Trigger();
        stage.Frames();
        // Uses the full test, height included, so the move must put Bob inside the box and not
        // merely above it.
        Assert.True(region.IsInside(stage.Bob.Owner.Position));
    }

    [Fact]
    public void Automatic_quests_start_in_their_region_and_complete_at_once_without_an_end()
    {
        SceneObject gate = stage.Game.Scene.Add("Gate");
        gate.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(2, 2, 2))) { IsTrigger = true });
        gate.Add(new Region { region_id = "gate" });
        // This quest names a region to start in and the other names none, so only this one starts
        // by itself. Neither has an end condition.
        QuestAutoData walk = new() { quest_id = "walk", region_start = "gate" };
        QuestAutoData never = new() { quest_id = "never" };
        QuestData.Load(walk);
        QuestData.Load(never);
        stage.Frames();
        Assert.Equal(QuestStatus.Active, walk.GetQuestStatus());
        // Starting and completing are two steps: the quest is seen active first and completes when
        // the stage moves on.
        stage.Frames();
        Assert.Equal(QuestStatus.Completed, walk.GetQuestStatus());
        Assert.Equal(QuestStatus.NotStarted, never.GetQuestStatus());

        // Started by hand, the quest without a region completes in the same way.
        stage.Manager.StartQuest(never);
        stage.Frames();
        Assert.True(never.IsCompleted());
    }

    /// <summary>
    /// Counts its own starts, so that a test can tell one start from several.
    /// </summary>
    private sealed class CountingTest : CustomCondition
    {
        public int Starts { get; private set; }

        public override void Start() => Starts++;
    }
}
