using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.World;

/// <summary>
/// The store's riding tip pays its coins once a day, as the daily bonus does: otherwise a player could watch tip
/// after tip and nothing in the game would be worth earning. The day of the last paid tip is kept; while the clock
/// stands on or before it, as when it has been set back, today's tip counts as watched.
/// </summary>
public static class RidingTipDay
{
    public const string LastWatchedKey = "LastRidingTipDay";

    public const string WatchedAlready = "You've watched today's riding tip. Come back tomorrow for the next one.";

    public static bool WatchedToday => string.CompareOrdinal(KeyValueStore.GetString(LastWatchedKey), Clock.TodayText) >= 0;

    /// <summary>Remembers today as the day of the last paid tip; a later day already kept stays.</summary>
    public static void MarkWatched()
    {
        if (WatchedToday)
            return;

        KeyValueStore.SetString(LastWatchedKey, Clock.TodayText);
        KeyValueStore.Commit();
    }
}
