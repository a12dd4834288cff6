/*
 * Turns a key into the text for its cap, with arrow signs and short forms for some and the enum
 * name for the rest.
 */
namespace Canterbrook.Platform.Ui;

/// <summary>What a key cap on the screen says.</summary>
public static class KeyNames
{
    /// <summary>
    /// Digits are counted from Digit0, so Digit7 gives 7.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        Key.None => "",
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Up => "\u2191",
        Key.Down => "\u2193",
        Key.Left => "\u2190",
        Key.Right => "\u2192",
        Key.Escape => "Esc",
        Key.Backspace => "Bksp",
        Key.Delete => "Del",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.Control => "Ctrl",
        _ => key.ToString(),
    };
}
