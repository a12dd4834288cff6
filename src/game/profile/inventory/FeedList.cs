using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The operations on a list of feed that the open world and the other scenes share. Every one finds feed by id, never
/// by list position, since a kind that is used up leaves the list and shifts the rest.
/// </summary>
public static class FeedList
{
    public static Item? WithId(this List<Item> items, int id) => items.Find(item => item.id == id);

    /// <summary>
    /// Gives more of a kind. A kind not held is appended at the end: as the catalogue describes it when the catalogue
    /// knows its id, so that used-up carrots come back as carrots, or otherwise as a bare "Item N".
    /// </summary>
    public static void AddWithId(this List<Item> items, int id, int amount, IReadOnlyList<Item> catalogue)
    {
        if (items.WithId(id) is { } held)
        {
            held.amount += amount;
            return;
        }

        Item added = catalogue.FirstOrDefault(known => known.id == id)?.Copy() ?? new Item { itemName = $"Item {id}", id = id };
        added.amount = amount;
        items.Add(added);
    }

    /// <summary>
    /// Gives back its name, points and words to every entry that lost them, which a bare "Item N" of a known kind
    /// in an older file has, keeping how many pieces it holds.
    /// </summary>
    public static void RestoreKnown(this List<Item> items, IReadOnlyList<Item> catalogue)
    {
        for (int i = 0; i < items.Count; i++)
        {
            Item held = items[i];
            bool bare = held.staminaPoints == 0 && held.itemName == $"Item {held.id}";
            if (bare && catalogue.FirstOrDefault(known => known.id == held.id) is { } known)
            {
                Item restored = known.Copy();
                restored.amount = held.amount;
                items[i] = restored;
            }
        }
    }

    /// <summary>Takes pieces of a kind away; a kind with none left leaves the list. An id not held changes nothing.</summary>
    public static void RemoveWithId(this List<Item> items, int id, int amount)
    {
        if (items.WithId(id) is not { } held)
            return;

        held.amount -= amount;
        if (held.amount <= 0)
            items.Remove(held);
    }

    /// <summary>Gives each entry the icon of its id (icon k − 1 for id k); an id beyond the icons keeps none.</summary>
    /// <returns>The ids that found no icon.</returns>
    public static List<int> GiveIcons(this List<Item> items, IReadOnlyList<Icon> icons)
    {
        List<int> missing = [];
        foreach (Item item in items)
        {
            bool known = item.id >= 1 && item.id <= icons.Count;
            item.icon = known ? icons[item.id - 1] : null;
            if (!known)
                missing.Add(item.id);
        }

        return missing;
    }
}
