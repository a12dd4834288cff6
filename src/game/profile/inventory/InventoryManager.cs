namespace Canterbrook.Game.Profile;

/// <summary>Holds a reference to the inventory for scene data that wants one; it does nothing else.</summary>
public sealed class InventoryManager : Component
{
    public Inventory? inventory;
}
