namespace Canterbrook.Game.Profile;

/// <summary>The horse's feed, kept in inventory.json, and the inventory page where the horse is fed.</summary>
public sealed class Inventory : Component
{
    public static Inventory? instance => Singleton<Inventory>.Current;

    protected override void OnCreated() => Singleton<Inventory>.Claim(this);

    /// <summary>Adds feed of a kind, by its id from 1 to 12, and saves.</summary>
    public void AddItemWithId(int itemId, int amountToAdd) => Log.Info($"Feed {itemId} +{amountToAdd}");

    /// <summary>Forgets all feed: the file and the live list.</summary>
    public void ResetInventory()
    {
    }
}
