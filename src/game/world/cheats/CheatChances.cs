using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.World.Cheats;

/// <summary>
/// The daily uses of the two limited codes, kept in the key-value store: three of each on the first start of every
/// local day, and whatever is left (extra uses included) for the rest of that day.
/// </summary>
public static class CheatChances
{
    public const string LastDateKey = "lastCheatDate";
    public const string CustomizationKey = "chancesForCustomization";
    public const string TeleportKey = "chancesForTeleport";

    /// <summary>Uses of each limited code at the start of a day.</summary>
    public const int PerDay = 3;

    /// <summary>
    /// Today's uses left, (tack sets, teleports); a new day resets both to three and stores them. A day earlier than
    /// the last one, when the clock has been set back, is no new day, so that turning it back and forth pays nothing.
    /// </summary>
    public static (int Customization, int Teleport) ForToday()
    {
        string today = Clock.TodayText;
        string last = KeyValueStore.GetString(LastDateKey, "");

        // Both are yyyyMMdd, so their order as text is the order of the days.
        if (string.CompareOrdinal(today, last) > 0)
        {
            KeyValueStore.SetString(LastDateKey, today);
            Store(CustomizationKey, PerDay);
            Store(TeleportKey, PerDay);
            return (PerDay, PerDay);
        }

        return (KeyValueStore.GetInt(CustomizationKey, PerDay), KeyValueStore.GetInt(TeleportKey, PerDay));
    }

    public static void Store(string key, int count) => KeyValueStore.SetInt(key, count);
}
