using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Cheats;

/// <summary>Round the winged horse: offers its mount button to the player who walks up, unless it is ridden already.</summary>
public sealed class PegasusMountTrigger : Component
{
    public const string PlayerTag = "Player";

    public CheatcodeManager? cheatManager;

    protected override void OnFirstFrame() => cheatManager ??= CheatcodeManager.instance;

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag == PlayerTag && cheatManager is { isPegasusMounted: false } cheats)
            cheats.mountButton_Pegasus?.IsShown = true;
    }

    protected override void OnTriggerExit(Touch touch)
    {
        if (touch.Object.Tag == PlayerTag)
            cheatManager?.mountButton_Pegasus?.IsShown = false;
    }
}
