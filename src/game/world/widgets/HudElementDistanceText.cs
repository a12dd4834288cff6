using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>The HUD's distance text, published for whoever wants to write a distance into it.</summary>
public sealed class HudElementDistanceText : Component
{
    private static readonly PerRun<HudElementDistanceText?> current = new(() => null);

    public Label? currentText;

    /// <summary>The text the component was given in the scene.</summary>
    public Label? ownText;

    public static HudElementDistanceText? instance => current.Value.IfAlive();

    protected override void OnShown() => current.Value = this;

    protected override void OnFirstFrame() => currentText = ownText;
}
