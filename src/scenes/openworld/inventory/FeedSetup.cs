using Canterbrook.Game.Profile;
using Canterbrook.Scenes.OpenWorld.Calendar;
using FeedInventory = Canterbrook.Game.Profile.Inventory;

namespace Canterbrook.Scenes.OpenWorld.Inventory;

/// <summary>The inventory and the daily-rewards pages, hidden until the hub opens them.</summary>
public sealed record FeedPages(SceneObject InventoryPanel, SceneObject DailyRewardPage, FeedInventory Inventory);

/// <summary>
/// Puts the feed, stamina, experience and the weekly calendar into a scene. The stamina counter and the experience
/// keeper of the first scene live through the run; later scenes' copies step aside.
/// </summary>
public static class FeedSetup
{
    /// <summary>The open world: the keepers, the feed inventory and its page, and the calendar page.</summary>
    /// <param name="closePage">What a page's back does; by default it hides the page.</param>
    public static FeedPages AddTo(Scene scene, Action<SceneObject>? closePage = null)
    {
        AddKeepers(scene);
        FeedInventory inventory = scene.Add("Feed inventory").Add(new FeedInventory
        {
            items = FeedCatalogue.Starting(),
            catalogue = FeedCatalogue.Starting(),
            itemSprites = FeedCatalogue.Icons(),
        });

        SceneObject? inventoryPage = null, calendarPage = null;
        inventoryPage = InventoryPage.Build(scene, inventory, () => Close(inventoryPage!, closePage));
        calendarPage = CalendarPage.Build(scene, () => Close(calendarPage!, closePage));
        return new FeedPages(inventoryPage, calendarPage, inventory);
    }

    /// <summary>The stamina counter and the experience keeper, for a scene that may be the first of the run.</summary>
    public static void AddKeepers(Scene scene)
    {
        scene.Add("Stamina slots").Add(new NumberIncrementer { staminaGetPopup = GainPopUp.Slot });
        scene.Add("Experience").Add(new PlayerXP());
    }

    /// <summary>A competition's or the ranches' own keeper of the profile and the feed.</summary>
    public static LoadAllSaveData AddSaveData(Scene scene, PlayerData.ModeType mode) =>
        scene.Add("Save data").Add(new LoadAllSaveData
        {
            itemIcons = FeedCatalogue.Icons(),
            catalogue = FeedCatalogue.Starting(),
            modeType = mode,
        });

    private static void Close(SceneObject page, Action<SceneObject>? closePage)
    {
        if (closePage is not null)
            closePage(page);
        else
            page.Hide();
    }
}
