using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>The open world's quest glue: the one live copy behind <see cref="instance"/>, and the areas of the world.</summary>
public sealed class QuestManager : Component
{
    /// <summary>Every area group of the open world, which area switching hides before showing the player's own.</summary>
    public List<SceneObject> allObjectsInHorseSet = [];

    /// <summary>The canvas of the movement controls, which a conversation may hide.</summary>
    public SceneObject? playerControlCanvas;

    /// <summary>The story's interface root and its dialogue box's tap-to-continue mark, handed over when it starts.</summary>
    public SceneObject? currentDialogueUICanvas;
    public Element? tapToContinueObj;

    public static QuestManager? instance => Singleton<QuestManager>.Current;

    protected override void OnCreated() => Singleton<QuestManager>.Current ??= this;

    /// <summary>Shows or hides the movement controls.</summary>
    public void controlCanavas(bool val)
    {
        if (val)
            playerControlCanvas?.Show();
        else
            playerControlCanvas?.Hide();
    }

    /// <summary>Shows or hides the dialogue box's tap-to-continue mark, once the story's interface has handed it over.</summary>
    public void TapToContinueInDialogueBoxAction(bool val)
    {
        if (currentDialogueUICanvas is not null && tapToContinueObj is not null)
            tapToContinueObj.IsShown = val;
    }

    protected override void OnDestroyed()
    {
        if (Singleton<QuestManager>.Current == this)
            Singleton<QuestManager>.Current = null;
    }
}
