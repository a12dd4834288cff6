using System.Globalization;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using FeedInventory = Canterbrook.Game.Profile.Inventory;

namespace Canterbrook.Scenes.OpenWorld.Inventory;

/// <summary>
/// Keeps the inventory page true while it is open: the slots held, what is left of the chosen feed, the feed button,
/// and the place where the points of each piece fed pop up.
/// </summary>
public sealed class InventoryPageLife : Component
{
    public required FeedInventory Inventory { get; init; }
    /// <summary>The gap where the points of each piece fed rise, starting from its lower part.</summary>
    public required Element PopUpRoom { get; init; }
    public required WalletPill Slots { get; init; }

    /// <summary>Greyed while the chosen feed is used up, when a press would give nothing.</summary>
    public required Button Feed { get; init; }

    /// <summary>How many pieces of the chosen feed are left.</summary>
    public required Label Held { get; init; }

    protected override void OnShown() => Inventory.UpdateInventoryUI();

    protected override void OnLateFrame()
    {
        int held = NumberIncrementer.instance?.number ?? 0;
        string shown = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", held, NumberIncrementer.MaxNumber);
        if (Slots.Amount.Text != shown)
            Slots.Amount.Text = shown;

        bool canFeed = Inventory.EnoughItems(Inventory.selectedItemId, 1);
        if (Feed.IsEnabled != canFeed)
            Feed.IsEnabled = canFeed;

        int left = Inventory.items.WithId(Inventory.selectedItemId)?.amount ?? 0;
        string heldLine = left > 0 ? string.Format(CultureInfo.InvariantCulture, "{0} left in the bin", left) : "None left";
        if (Held.Text != heldLine)
            Held.Text = heldLine;

        Area room = PopUpRoom.Bounds;
        Vector2 start = new(room.Centre.X, room.Bottom + RiseAndFade.Rise * 0.4f);
        Vector2 fromMiddle = start - InterfaceScale.Size / 2;
        Inventory.popUpPosition = new Vector3(fromMiddle, 0);
    }
}
