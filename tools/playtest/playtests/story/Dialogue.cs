/*
 * Plays a rehearsal scene as one chain: Play looks up the dialogue box and the story manager, then
 * runs Henry's conversation, Elena's and the journal in that order. The order matters, since the
 * journal expects Henry's quest still active and Elena's completed. ContinueUntil and Fits serve
 * Elena's part, with Inside and Overlap as the geometry under Fits. What takes time is awaited
 * with a limit, while the Expect calls check what must already hold.
 */
using Canterbrook.Platform.Ui;
using Canterbrook.Playtests.Riding;
using Parlance;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// Two conversations that branch: Henry's by the mouse alone, Elena's by the keys alone, with her bubble over her
/// head, a long line and four answers. Then the quest toasts and the journal, opened and stepped through by keys.
/// </summary>
public sealed class Dialogue : Playtest
{
    public override string Name => "dialogue";

    public override IReadOnlyList<SceneDefinition> Scenes => [RehearsalScene.Definition];

    public override void Play(Player player)
    {
        player.UntilScene(RehearsalScene.Name);
        player.Wait(1);
        DialoguePanel box = DialoguePanel.Get()!;
        NarrativeManager story = NarrativeManager.Get()!;
        Steering steering = new(player);
        // The story data must pass the lint with no findings first, so a broken story stops here
        // rather than as a timeout further on.
        player.Expect(StoryLint.Check(Stage.FindNamed("Story")!).Count == 0);

        ByMouse(player, steering, box);
        player.Expect(RehearsalScene.Water.IsActive());
        player.Expect(NarrativeData.Get().dialogue_history[^1].text.StartsWith("Good on you!", StringComparison.Ordinal));

        ByKeys(player, steering, box, story);
        player.Expect(RehearsalScene.Poles.IsCompleted());

        Journal(player);
    }

    private static void ByMouse(Player player, Steering steering, DialoguePanel box)
    {
        Vector3 henry = Stage.FindNamed("Henry")!.Position;
        steering.WalkTo(() => henry, within: 1.6f);
        player.Wait(0.5f);
        player.Shot("henry-near");

        // A click on the world, within reach of Henry, is the talk click.
        player.Click(new Vector2(640, 420));
        player.Until(() => box.IsVisible() && box.GetAlpha() > 0.99f, withinSeconds: 2, what: "the box fading in");
        player.Shot("henry-typing");
        player.Click(box.text);
        // The first click lands while the line is being typed and must complete it at once,
        // without a wait; the second click then moves on to the question.
        player.Expect(box.IsTextAnimCompleted());
        player.Shot("henry-line");

        player.Click(box.text);
        player.Until(() => box.HasChoices() && box.IsTextAnimCompleted(), withinSeconds: 6, what: "Henry's question typed out");
        player.Shot("henry-question");
        Button yes = player.Find<Button>(button => button.Name == "Answer 1" && button.IsShown);
        player.Click(yes);
        player.Until(() => QuestBox.Get()!.GetAlpha() > 0.99f, withinSeconds: 3, what: "the new quest's toast");
        player.Until(() => box.IsTextAnimCompleted(), withinSeconds: 6);
        player.Shot("henry-yes-and-toast");
        player.Click(box.text);
        player.Until(() => !box.IsVisible() && NarrativeManager.IsReady(), withinSeconds: 3, what: "the conversation over");
    }

    private static void ByKeys(Player player, Steering steering, DialoguePanel box, NarrativeManager story)
    {
        // Old Tom passes a remark as the player goes by; it ends by itself, and only then does Elena listen.
        Vector3 elena = Stage.FindNamed("Elena")!.Position;
        // Remarks have a panel of their own, apart from the box of full conversations; Single
        // throws unless exactly one panel has the InGame type.
        DialoguePanel remarks = DialoguePanel.GetAll().Single(panel => panel.type == DialogueMessageType.InGame);
        steering.WalkTo(() => elena, within: 1.6f);
        player.Until(() => remarks.IsVisible() && remarks.GetAlpha() > 0.99f, withinSeconds: 4, what: "Old Tom's remark");
        player.Shot("remark-in-passing");
        player.Until(NarrativeManager.IsReady, withinSeconds: 6, what: "the remark over");
        player.Wait(0.5f);
        player.Press(Key.E);
        player.Until(() => box.IsVisible() && box.GetAlpha() > 0.99f, withinSeconds: 2, what: "the box fading in");
        player.Expect(Stage.Find<ChatBubbleFX>() is { Owner.IsActive: true });
        player.Shot("elena-bubble");

        // On a line with answers the talk key waits for the whole text; the arrows move the way they point.
        player.Until(() => box.IsTextAnimCompleted(), withinSeconds: 12, what: "the long line typed out");
        Fits(player, box);
        player.Expect(Stage.Find<Canterbrook.Scenes.Riding.RidingHud>()!.Controls.Root.Opacity == 0);
        player.Shot("long-line-four-answers");
        // The line and its four answers stay open while the window changes shape, so Fits also
        // tests the layout at a narrow and a wide ratio.
        foreach ((int width, int height, string shape) in (ReadOnlySpan<(int, int, string)>)[(1024, 768, "4x3"), (1680, 720, "21x9")])
        {
            player.ResizeWindow(width, height);
            Fits(player, box);
            player.Shot($"long-line-{shape}");
        }

        player.ResizeWindow(1280, 720);
        SceneObject rider = Stage.FindNamed("Player")!;
        // Taken before the first key, so the distance check further down covers the held arrow,
        // the second arrow and Space together: they may not move the rider by 0.05 or more.
        Vector3 standing = rider.Position;
        // Held a while, as a player might: still one step, and nobody walks off.
        player.Hold(Key.Up);
        player.Wait(0.6f);
        player.Release(Key.Up);
        player.Frames(2);
        player.Expect(box.selected_arrow == 2);
        player.Press(Key.Right);
        player.Expect(box.selected_arrow == 3);
        player.Press(Key.Space);
        player.Wait(0.3f);
        player.Expect(Vector3.Distance(rider.Position, standing) < 0.05f);
        player.Shot("keyboard-choice");
        player.Press(Key.E);
        player.Expect(story.GetCurrent()?.event_id == "elena-help");

        player.Until(() => QuestBox.Get()!.box_title.Text == QuestBox.NewQuest, withinSeconds: 3);
        // Stops on the toast's title, which can change before the toast has faded in; hence the
        // separate wait for its alpha before the picture.
        ContinueUntil(player, box, () => QuestBox.Get()!.box_title.Text == QuestBox.Completed);
        player.Until(() => QuestBox.Get()!.GetAlpha() > 0.99f, withinSeconds: 2);
        player.Shot("quest-completed");
        ContinueUntil(player, box, NarrativeManager.IsReady);
    }

    private static void Journal(Player player)
    {
        player.Wait(0.5f);
        player.Press(Key.J);
        QuestPanel journal = QuestPanel.Get()!;
        player.Until(() => journal.GetAlpha() > 0.99f, withinSeconds: 2, what: "the journal fading in");
        player.Expect(journal.lines.Count == 1 && journal.lines[0].quest_title.Text == RehearsalScene.Water.title);
        player.Shot("journal");
        player.Press(Key.Down);
        player.Expect(journal.GetFilter() == QuestFilter.Completed);
        player.Expect(journal.lines.Count == 1 && journal.lines[0].quest_title.Text == RehearsalScene.Poles.title);
        player.Wait(0.2f);
        player.Shot("journal-completed");
        player.Press(Key.J);
        player.Until(() => !journal.Owner.IsActive, withinSeconds: 2, what: "the journal closing");
        player.Frames(2);
        player.Expect(Stage.Find<Canterbrook.Scenes.Riding.RidingHud>()!.Controls.Root.Opacity == 1);
    }

    // The talk key: it finishes the typing first, then ends the message.
    private static void ContinueUntil(Player player, DialoguePanel box, Func<bool> done)
    {
        // The key press sits inside the polled condition, so it repeats until done holds or 20
        // seconds pass. A box with answers is left alone, because the talk key would pick one
        // there.
        player.Until(() =>
        {
            if (box.IsVisible() && !box.HasChoices())
                player.Press(Key.E);

            return done();
        }, withinSeconds: 20);
    }

    // The long line and every answer lie inside the box, and no two answers overlap.
    private static void Fits(Player player, DialoguePanel box)
    {
        // Climbs from the text to the nearest Panel that has a Look. Such a panel must exist above
        // the text, or the climb runs past the root and throws.
        Element paperPanel = box.text;
        while (paperPanel is not Panel { Look: not null })
            paperPanel = paperPanel.Parent!;

        Area paper = paperPanel.Bounds;
        Area[] answers = [.. box.choices.Where(choice => choice.Button.IsShown).Select(choice => choice.GetRect())];
        player.Expect(answers.Length == 4);
        player.Expect(Inside(box.text.Bounds, paper));
        player.Expect(answers.All(answer => Inside(answer, paper)));
        player.Expect(answers.All(a => answers.All(b => a == b || !Overlap(a, b))));
        // Measure gives the height the text needs at the box's width: in a box 80 high, a need of
        // 81 passes by the one unit of slack and 82 fails.
        player.Expect(box.text.Measure(box.text.Bounds.Width).Y <= box.text.Bounds.Height + 1);
    }

    /// <summary>
    /// Shared edges count as inside, and Top is the larger vertical value.
    /// </summary>
    private static bool Inside(Area inner, Area outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    /// <summary>
    /// The comparisons are strict, so areas that merely touch do not overlap: spans 0 to 10 and 10
    /// to 20 fail at 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Area a, Area b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
}
