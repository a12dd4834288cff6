using Canterbrook.Game.World;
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

    public static TheUI? Get() => _instance.Value.IfAlive();

    protected override void OnCreated()
    {
        _instance.Value = this;
        canvas = Owner.Get<UiCanvas>();
        rect = canvas?.Root;
    }

    protected override void OnFirstFrame() => questManager = QuestManager.instance;
}
