using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Quests;

/// <summary>The kinds of on-screen interact button that the story listens to.</summary>
public enum InteractButtonType
{
    TalkButton = 0,
    TakeButton = 1,
    HoldButton = 2,
    TackButton = 3,
    MyStoryButton = 4,
    MountButton = 5,
    ContinueButton = 6,
    InteractButton = 7,
    StopButton = 8,
    CollectButton = 9,
}

/// <summary>
/// One interact button. A press stays recorded in <see cref="clicked"/> until the story has used it and clears it,
/// so a condition that watches it is met from the press on.
/// </summary>
public sealed class ButtonObj : Component
{
    public InteractButtonType interactButtonType;
    public bool clicked;
    public QuestManager? QManager;

    /// <summary>The on-screen button, whose click is the press; its key does the same.</summary>
    public Button? button;

    protected override void OnFirstFrame()
    {
        QManager ??= QuestManager.instance;
        if (button is not null)
            button.Clicked ??= Press;
    }

    public void Press()
    {
        clicked = true;
        QManager?.UpdateButtonClick(this);
    }
}
