using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// On the horse's body, whose capsule pushes what it runs into. A piece tagged "Pole" that it strikes is loose and
/// falls on its own; the obstacle counts it against this rider once it is down.
/// </summary>
public sealed class HorseBodyCollider : Component
{
    public EventManager? eventManager;
    public CrossCountryRider? CC_rider;
    public EquestrianRider? E_rider;

    protected override void OnFirstFrame()
    {
        eventManager = EventManager.instance;
        if (eventManager?.eventType == HorseEventType.ShowJumping)
            E_rider = Owner.Get<EquestrianRider>();
        else if (eventManager?.eventType == HorseEventType.CrossCountry)
            CC_rider = Owner.Get<CrossCountryRider>();
    }

    /// <summary>The horse touched a piece: it counts once it has really come down (see <see cref="JumpPole"/>).</summary>
    protected override void OnContact(Touch touch)
    {
        if (touch.Object.Tag == "Pole")
            Log.Info("collided with pole::::" + touch.Object.Name);
    }

    /// <summary>The rider whose tally a knocked piece goes to.</summary>
    public JumpRider? Rider => eventManager?.eventType switch
    {
        HorseEventType.ShowJumping => E_rider,
        HorseEventType.CrossCountry => CC_rider,
        _ => null,
    };
}
