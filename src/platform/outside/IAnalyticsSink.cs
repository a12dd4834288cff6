namespace Canterbrook.Platform.Outside;

/// <summary>Where the game's analytics events go. Events are sent and forgotten; nothing reads them back.</summary>
public interface IAnalyticsSink
{
    /// <summary>Checks that the sink can take events; <paramref name="done"/> gets the answer on a later frame.</summary>
    void CheckDependencies(Action<AnalyticsReadiness> done);

    /// <summary>Sends one event, with one parameter when <paramref name="parameter"/> is given.</summary>
    void Send(string eventName, string? parameter = null, object? value = null);
}

public enum AnalyticsReadiness
{
    Available,
    Unavailable,
}
