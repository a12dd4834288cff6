using System.Globalization;

namespace Canterbrook.Platform.Time;

/// <summary>The calendar and the wall clock. Its texts are the same in every language.</summary>
public static class Clock
{
    public static DateTime UtcNow => Run.Settings.Clock.GetUtcNow().UtcDateTime;
    public static DateTime Now => Run.Settings.Clock.GetLocalNow().DateTime;

    /// <summary>The local date as "yyyyMMdd".</summary>
    public static string TodayText => Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static string ToText(DateTime moment) => moment.ToString("O", CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime moment) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out moment);
}
