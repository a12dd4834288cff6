namespace Canterbrook.Game.World.Cheats;

/// <summary>The valley's hidden code panel: flights, the winged horse, a tack set and the teleport.</summary>
public sealed class CheatcodeManager : Component
{
    public static CheatcodeManager? instance => Singleton<CheatcodeManager>.Current;

    public bool isPegasusMounted;

    protected override void OnCreated() => Singleton<CheatcodeManager>.Current = this;

    /// <summary>True while the player rides the winged horse; the story stays quiet meanwhile.</summary>
    public bool IsPegasusMounted() => isPegasusMounted;
}
