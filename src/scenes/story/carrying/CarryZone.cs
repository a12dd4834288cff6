using Canterbrook.Game.World.Carrying;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Story.Carrying;

/// <summary>
/// A pick-up or cart zone of a carry job. On foot the player's own body meets it and the job hears that itself; in
/// the saddle only the rider's stand-in tagged "Player" does, so the zone passes that on to the job, which then tells
/// the rider to get down.
/// </summary>
public sealed class CarryZone : Component
{
    public const string PlayerTag = "Player";

    public required HayStacks Job { get; init; }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object != Job.Owner && touch.Object.Tag == PlayerTag)
            Job.ZoneReachedMounted(Owner.Tag);
    }
}
