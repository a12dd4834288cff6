namespace Canterbrook.Platform.Outside;

/// <summary>One HTTP GET, answered on the frame loop, never holding up a frame.</summary>
public interface IHttpFetch
{
    /// <summary><paramref name="answered"/> runs once: with the response, or the error when there is none in time.</summary>
    void Get(Uri address, TimeSpan timeout, Action<HttpAnswer> answered);
}

/// <summary>
/// What came back: a status and body, or the text of an error when no response came (refused, timed out). A status
/// outside 200 to 299 is a failure too.
/// </summary>
public sealed record HttpAnswer(int Status, string Body, string? Error)
{
    public bool IsSuccess => Error is null && Status is >= 200 and <= 299;

    /// <summary>Why it failed, for the log, never naming the address.</summary>
    public string Failure => Error ?? (IsSuccess ? "" : $"HTTP status {Status}");
}
