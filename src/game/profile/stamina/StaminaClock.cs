using System.Globalization;

namespace Canterbrook.Game.Profile;

/// <summary>The stored close time: UTC to the second, written the same way in every language.</summary>
public static class StaminaClock
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string ToText(DateTime utc) => utc.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime utc) => DateTime.TryParseExact(
        text, Format, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out utc);
}
