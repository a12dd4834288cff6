namespace Canterbrook.Platform.Outside;

/// <summary>The system's clipboard, for text.</summary>
public interface IClipboard
{
    /// <returns>False when the system refused the text.</returns>
    bool SetText(string text);

    string GetText();
}
