namespace Canterbrook.Platform.Outside;

/// <summary>Opens a page in the system's browser, never through a shell. Only http and https are asked for.</summary>
public interface ILinkOpener
{
    /// <returns>False when the system could not open it.</returns>
    bool Open(Uri link);
}
