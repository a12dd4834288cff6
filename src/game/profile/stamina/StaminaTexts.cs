using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The hub's two stamina texts: the slots over the most, as "7/10", and the wait for the next as minutes and seconds,
/// "00:59" for 59.7 s. A text whose canvas has gone with its scene is no longer the hub's and is left alone.
/// </summary>
internal static class StaminaTexts
{
    public static void ShowSlots(Label? text, int slots, int most)
    {
        if (Bound(text) is { } shown)
            shown.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", slots, most);
    }

    public static void ShowCountdown(Label? text, float secondsLeft)
    {
        if (Bound(text) is not { } shown)
            return;

        TimeSpan left = TimeSpan.FromSeconds(MathF.Max(0, secondsLeft));
        shown.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", left.Minutes, left.Seconds);
    }

    /// <summary>The whole seconds that the countdown shows; its text changes exactly when this does.</summary>
    public static int WholeSeconds(float secondsLeft) => (int)TimeSpan.FromSeconds(MathF.Max(0, secondsLeft)).TotalSeconds;

    private static Label? Bound(Label? label) => label is { Canvas.IsDestroyed: true } ? null : label;
}
