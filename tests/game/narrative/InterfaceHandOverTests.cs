/*
 * Checks how a TheUI component links the story interface to the quest manager and the menu. One
 * test builds a scene with all of them, runs a frame and then drives the switches off and on; the
 * other leaves out the quest and menu managers. xUnit makes a new instance for each test, so each
 * has its own TestGame, which Dispose tears down.
 */
using Canterbrook.Game.World;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Ui;
using Parlance;

namespace Canterbrook.Tests.Game.Narrative;

public sealed class InterfaceHandOverTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_story_root_hands_its_canvas_and_mark_to_the_world_and_switches_the_world_controls()
    {
        SceneObject controls = game.Scene.Add("Controls");
        QuestManager quests = game.Scene.Add("Quests").Add(new QuestManager { playerControlCanvas = controls });
        Element journal = new(), map = new(), mark = new();
        game.Scene.Add("Hub").Add(new MenuManager { questJournalButton = journal, miniMap = map });
        SceneObject root = game.Scene.Add("Story interface");
        TheUI ui = root.Add(new TheUI { tapToContinueObj = mark });
        game.Frames();

        Assert.Same(root, quests.currentDialogueUICanvas);
        Assert.Same(mark, quests.tapToContinueObj);

        ui.SetActiveQuestJournalButton(false);
        ui.SetActiveControlCanvas(false);
        quests.TapToContinueInDialogueBoxAction(false);
        // Three calls must hide four things, so the journal button and the map can't each have a
        // switch here. A single one still shown fails the check.
        Assert.False(journal.IsShown || map.IsShown || controls.IsShown || mark.IsShown);

        ui.SetActiveQuestJournalButton(true);
        ui.SetActiveControlCanvas(true);
        quests.TapToContinueInDialogueBoxAction(true);
        Assert.True(journal.IsShown && map.IsShown && controls.IsShown && mark.IsShown);
    }

    [Fact]
    public void Outside_the_open_world_the_hand_over_and_the_switches_do_nothing()
    {
        TheUI ui = game.Scene.Add("Story interface").Add(new TheUI());
        game.Frames();

        ui.SetActiveQuestJournalButton(false);
        ui.SetActiveControlCanvas(false);
        ui.ButtonClickSound();
        // No QuestManager is in the scene, so the reference stays null and the three calls above
        // must get by without it.
        Assert.Null(ui.questManager);
    }
}
