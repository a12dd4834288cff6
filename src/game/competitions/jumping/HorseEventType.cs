namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>Which of the two jump events a scene runs.</summary>
public enum HorseEventType
{
    ShowJumping = 0,
    CrossCountry = 1,
}

/// <summary>
/// Says which jump event runs in its scene. The obstacles, the horse's body and the camera ask it which director
/// to report to.
/// </summary>
public sealed class EventManager : Component
{
    public HorseEventType eventType;

    public static EventManager? instance => Singleton<EventManager>.Current;

    /// <summary>The running event's director, or none for an event type that has none.</summary>
    public JumpDirector? Director => eventType switch
    {
        HorseEventType.ShowJumping => EquestrianManager.instance,
        HorseEventType.CrossCountry => CrossCountryManager.instance,
        _ => null,
    };

    protected override void OnCreated() => Singleton<EventManager>.Claim(this);
}
