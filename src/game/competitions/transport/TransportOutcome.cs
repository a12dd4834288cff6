namespace Canterbrook.Game.Competitions.Transport;

/// <summary>How a transport job ended. The first end is the only one: a wrecked cart delivers nothing.</summary>
public enum TransportOutcome
{
    Driving,
    Delivered,
    TimedOut,
    Wrecked,
}
