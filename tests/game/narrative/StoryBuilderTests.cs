/*
 * Checks what StoryBuilder and QuestSteps make of a written quest, and what StoryLint reports
 * about a story. The quest written in steps is played on a StoryStage, where Talk presses the talk
 * key and taps through the dialogue until the manager stops running. The lint test looks only at
 * the written story and runs no further frames.
 */
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryWords;

namespace Canterbrook.Tests.Game.Narrative;

public sealed class StoryBuilderTests : IDisposable
{
    private readonly StoryStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_quest_written_in_steps_runs_them_in_turn_shows_the_step_due_and_completes_after_the_last()
    {
        QuestData hay = new() { quest_id = "hay", title = "Before the Rain" };
        QuestData.Load(hay);
        NarrativeEvent loaded = stage.Story.Event("loaded", WhenAsked()).Repeating();
        QuestSteps quest = stage.Story.Quest(hay)
            .Begin(OnTalk(stage.BobData), stage.BobData.Says("Rain by nightfall, and my back has given up."))
            .Step("Talk to Bob", OnTalk(stage.BobData), stage.BobData.Says("The cart is by the barn."))
            .Step("Load the cart", After(loaded), Act(SetInt("stacks", 6)));
        stage.Frames();

        Talk();
        Assert.True(hay.IsActive());
        Assert.Equal("Talk to Bob", hay.GetDesc());

        // The event that the second step follows fires while the first step is still due, and this
        // must not advance the quest. It is repeating, so it can fire again later, when its step
        // is due.
        loaded.Trigger();
        stage.Frames(3);
        Assert.Equal("Talk to Bob", hay.GetDesc());

        Talk();
        // The counter holds the number of finished steps, so at 1 the description is that of the
        // second step.
        Assert.Equal(("Load the cart", 1), (hay.GetDesc(), hay.GetQuestProgress(QuestSteps.StepCounter)));
        Assert.True(hay.IsActive());

        loaded.Trigger();
        stage.Frames(3);
        stage.Game.Until(NarrativeManager.IsReady);
        Assert.True(hay.IsCompleted());
        Assert.Equal(6, stage.Data.GetCustomInt("stacks"));
        Assert.Equal(2, quest.Count);

        Talk();
        // Talking again after the quest is complete must not run the first step a second time.
        Assert.Equal(1, quest.Steps[0].trigger_count);
    }

    [Fact]
    public void A_step_restores_what_it_needs_when_the_scene_opens_while_it_is_due()
    {
        QuestData hay = new() { quest_id = "hay", title = "Before the Rain" };
        SceneObject cart = new("Cart") { IsShown = false };
        stage.Game.Scene.Add(cart);
        stage.Data.quests_status["hay"] = QuestStatus.Active;
        // A counter of 1 on an active quest makes the second step due as the scene opens, so that
        // step's Restoring effect has to show the cart.
        stage.Data.SetQuestProgress("hay", QuestSteps.StepCounter, 1);
        stage.Story.Quest(hay)
            .Step("Talk to Bob", OnTalk(stage.BobData)).Restoring(Show(new SceneObject()))
            .Step("Load the cart", WhenAsked()).Restoring(Show(cart));
        stage.Frames(3);
        Assert.True(cart.IsShown);
    }

    [Fact]
    public void The_lint_names_what_a_story_asks_for_and_nothing_grants()
    {
        QuestData hay = new() { quest_id = "hay" };
        QuestData pride = new() { quest_id = "pride" };
        StoryBuilder story = new(new SceneObject("Written"));
        story.Quest(hay).Begin(OnTalk(stage.BobData)).Step("Load the cart", WhenAsked());
        // Granting pears doesn't satisfy a condition on apples, just as the steps of hay grant
        // nothing for pride below.
        story.Event("apples", WhenAsked(), StoryTests.Int("apples", NarrativeConditionOperator.Equal, 3), Act(AddInt("pears", 1)));
        story.Event("thanks", WhenAsked(), stage.BobData.Says("Thanks!").If(StoryTests.IsCompleted(pride)));

        Assert.Equal(
            ["'apples' asks for the custom int 'apples', which nothing grants", "'Line 1' of 'thanks' asks for quest 'pride' completed, which nothing grants"],
            StoryLint.Check(story.Root));
    }

    [Fact]
    public void An_answer_written_outside_a_line_is_refused()
    {
        Assert.Throws<ArgumentException>(() => stage.Story.Event("e", WhenAsked(), Answer("Lost")));
    }

    /// <summary>
    /// Waiting also ends when the manager is ready, so a key press that starts nothing doesn't hang
    /// the helper. Each pass of the loop ends the current message and gives the manager one frame
    /// to move on.
    /// </summary>
    private void Talk()
    {
        stage.Game.Press(Key.E);
        stage.Game.Until(() => stage.Manager.GetCurrentMessage() is not null || NarrativeManager.IsReady());
        while (stage.Manager.IsRunning())
        {
            stage.Manager.StopDialogue();
            stage.Frames();
        }
    }
}
