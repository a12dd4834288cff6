using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The wardrobe's entries in the key-value store: one per item ("shirt0" ... 1 owned, 0 not), one per category for
/// its chosen item, and the flag that the first items have been given. Every dressed rider reads the same entries.
/// </summary>
public static class WardrobeStore
{
    public const string UnlockFirstItemsKey = "UnlockFirstItems";

    /// <summary>Only the value 1 counts as owned.</summary>
    public static bool Owns(WardrobeCategory category, int item) => KeyValueStore.GetInt(category.OwnedKey(item)) == 1;

    /// <summary>Owned for good; written to disk at once, as it was paid for.</summary>
    public static void SetOwned(WardrobeCategory category, int item)
    {
        KeyValueStore.SetInt(category.OwnedKey(item), 1);
        KeyValueStore.Commit();
    }

    /// <summary>Writes "not owned" for each of a category's items that has no entry yet, leaving the rest alone.</summary>
    public static void InitializeStoredEntries(WardrobeCategory category, int length)
    {
        for (int item = 0; item < length; item++)
        {
            if (!KeyValueStore.Has(category.OwnedKey(item)))
                KeyValueStore.SetInt(category.OwnedKey(item), 0);
        }
    }

    /// <summary>
    /// True once per store: the first time it is asked, after which the flag says the grant was made, whatever
    /// later happens to the items' own entries.
    /// </summary>
    public static bool TakeFirstRunGrant()
    {
        if (!KeyValueStore.Has(UnlockFirstItemsKey))
            KeyValueStore.SetInt(UnlockFirstItemsKey, 0);

        if (KeyValueStore.GetInt(UnlockFirstItemsKey) != 0)
            return false;

        KeyValueStore.SetInt(UnlockFirstItemsKey, 1);
        return true;
    }

    /// <summary>
    /// Takes each category's saved choice into <paramref name="choices"/> (in the shop's order), reading a missing
    /// one as -1 where nothing was taken before and as 0 otherwise.
    /// </summary>
    public static void TakeChoices(int[] choices)
    {
        foreach (WardrobeCategory category in WardrobeCategory.All)
            choices[category.Index] = KeyValueStore.GetInt(category.SelectedKey, choices[category.Index] == -1 ? -1 : 0);
    }
}
