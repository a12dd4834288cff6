using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// On the horse's body, whose capsule pushes what it runs into: a piece tagged "Pole" that it strikes is knocked.
/// The piece falls on its own, being loose, is counted against the rider once, and spoils that obstacle's jump.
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

    protected override void OnContact(Touch touch) => Knock(touch.Object);

    /// <summary>Counts a piece once: retagged, it is no longer a pole to knock.</summary>
    public void Knock(SceneObject piece)
    {
        if (piece.Tag != "Pole")
            return;

        Log.Info("collided with pole::::" + piece.Name);
        if (piece.Parent is { } obstacle)
        {
            foreach (SceneObject child in obstacle.Children)
            {
                if (child.Name == "Trigger" && child.Get<JumpPole>() is { } pole)
                {
                    pole.jumpedPerfectly = false;
                    pole.piecesKnocked++;
                }
            }
        }

        piece.Tag = "Untagged";
        JumpRider? rider = eventManager?.eventType switch
        {
            HorseEventType.ShowJumping => E_rider,
            HorseEventType.CrossCountry => CC_rider,
            _ => null,
        };
        if (rider is not null)
            rider.obstaclesKnocked++;
    }
}
