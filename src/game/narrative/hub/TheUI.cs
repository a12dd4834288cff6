using Canterbrook.Game.World;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>The root of the story's interface: its canvas, and the tap-to-continue sign of the dialogue box.</summary>
public sealed class TheUI : Component
{
    private static readonly PerRun<TheUI?> _instance = new(() => null);

    public UiCanvas? canvas;
    public Element? rect;

    /// <summary>Shown while a message waits for the player.</summary>
    public Element? tapToContinueObj;
    public QuestManager? questManager;
    public MenuManager? menuManager;

    public static TheUI? Get() => _instance.Value.IfAlive();

    protected override void OnCreated()
    {
        _instance.Value = this;
        canvas = Owner.Get<UiCanvas>();
        rect = canvas?.Root;
    }

    /// <summary>In the open world, hands the quest glue this canvas and the tap-to-continue mark.</summary>
    protected override void OnFirstFrame()
    {
        questManager = QuestManager.instance;
        menuManager = MenuManager.instance;
        if (questManager is null)
            return;

        questManager.currentDialogueUICanvas = Owner;
        questManager.tapToContinueObj = tapToContinueObj;
    }

    /// <summary>Shows or hides the player's movement controls, for a scene binding.</summary>
    public void SetActiveControlCanvas(bool val) => questManager?.controlCanavas(val);

    /// <summary>Shows or hides the hub's journal button and mini-map together.</summary>
    public void SetActiveQuestJournalButton(bool val)
    {
        if (menuManager?.questJournalButton is { } button)
            button.IsShown = val;

        if (menuManager?.miniMap is { } map)
            map.IsShown = val;
    }

    public void ButtonClickSound() => menuManager?.audioManager?.PlayButtonClickSound();
}
