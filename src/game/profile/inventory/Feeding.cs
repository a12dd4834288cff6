/*
 * Turns one piece of the selected feed into meter points. Feed stops with a notice when stamina is
 * at its maximum; otherwise it takes the piece through Inventory.RemoveItem, which also saves and
 * redraws the list, then adds the points and trades a full meter for a slot. The meter and the
 * selection live on the Inventory passed in.
 */
namespace Canterbrook.Game.Profile;

/// <summary>
/// Feeding the horse from the inventory page: one piece at a time fills a meter of 100 points, and each full meter is
/// one stamina slot. Points above 100 are lost.
/// </summary>
internal static class Feeding
{
    public const int FullMeter = 100;

    public static void Feed(Inventory inventory)
    {
        if (inventory.staminaManager.IfAlive() is { } stamina && stamina.number >= NumberIncrementer.MaxNumber)
        {
            inventory.menuManager.IfAlive()?.ShowNotification(Inventory.MaximumStaminaNotice);
            return;
        }

        // Nothing chosen, or a kind already used up, ends here with the meter unchanged.
        if (inventory.items.WithId(inventory.selectedItemId) is not { } item)
            return;

        if (item.amount >= 1 && inventory.currentStaminaPoints < FullMeter)
        {
            int points = item.staminaPoints;
            inventory.RemoveItem(item.id, 1);
            inventory.currentStaminaPoints += points;
            ShowPoints(inventory, points);
        }

        // A meter at 90 fed 30 points reaches 120: one slot is given and the meter returns to 0,
        // not 20.
        if (inventory.currentStaminaPoints >= FullMeter)
        {
            inventory.healthEffect.IfAlive()?.Show();
            inventory.currentStaminaPoints = 0;
            inventory.staminaManager.IfAlive()?.IncreaseStamina(1);
        }

        inventory.ShowMeter();
    }

    private static void ShowPoints(Inventory inventory, int points)
    {
        if (inventory.staminaPointEffect is not { } template)
            return;

        SceneObject parent = inventory.popUpParent.IfAlive() ?? inventory.Owner;
        SceneObject popUp = Stage.Spawn(template, parent.Position, Quaternion.Identity, parent);
        popUp.LocalPosition = inventory.popUpPosition;
        if (popUp.Get<DestroyHealthPopUp>() is { } gain)
            gain.gainedStaminaPoints = points;
    }
}
