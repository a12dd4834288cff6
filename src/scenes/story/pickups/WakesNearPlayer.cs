using Canterbrook.Game.World.Quests;
using Parlance;

namespace Canterbrook.Scenes.Story.Pickups;

/// <summary>
/// Keeps a pickup's collect driver asleep while the player is far, so that the valley's many pickups don't each ask
/// their conditions every frame: twice a second it wakes the driver within <see cref="Reach"/> and sends it back to
/// sleep beyond.
/// </summary>
internal sealed class WakesNearPlayer : Component
{
    private const float CheckEvery = 0.5f;

    public required EventTriggered Driver { get; init; }

    /// <summary>Metres; wider than a run covers between two checks, so nobody reaches the pickup unheard.</summary>
    public float Reach { get; init; } = 10;

    private Actor? player;

    protected override void OnFirstFrame()
    {
        Check();
        Every(CheckEvery, Check, CheckEvery);
    }

    private void Check()
    {
        player ??= Actor.GetPlayerActor();
        Driver.Enabled = player is not null && Vector3.DistanceSquared(player.Owner.Position, Owner.Position) < Reach * Reach;
    }
}
