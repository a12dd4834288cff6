using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Achievements;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Pickups;

/// <summary>
/// A pickup lying in the valley: a feed or a diamond. Collecting it adds one to the feed inventory or the wallet, with
/// the reward sound and the gain pop-up, and removes it. Its narrative event calls <see cref="CollectItem"/> once the
/// Collect press meets the event's conditions; its <see cref="EventTriggered"/> shows the Collect button nearby.
/// </summary>
public sealed class Collectables : Component
{
    public CollectableItems collectableItem;
    public Inventory? inventory;
    public HorseManager? horsemanager;
    public MenuManager? menuManager;
    public QuestManager? questManager;
    public AudioManager? audioManager;

    protected override void OnFirstFrame()
    {
        inventory = Inventory.instance;
        horsemanager = HorseManager.instance;
        menuManager = MenuManager.instance;
        questManager = QuestManager.instance;
        audioManager = AudioManager.instance;
        if (Owner.Get<EventTriggered>() is { } near)
        {
            near.isPickup = true;
            near.button = questManager?.CollectButton?.Owner ?? near.button;
        }
    }

    public void CollectItem()
    {
        audioManager?.PlayRewardSound();
        int kind = (int)collectableItem;
        if (kind is >= 0 and <= 11)
        {
            if (collectableItem == CollectableItems.Carrot)
                Log.Info("Collected Carrot");

            HandleItem(kind + 1, inventory?.items.WithId(kind + 1));
            CollectablePrefabData(1, kind);
        }
        else if (collectableItem == CollectableItems.Diamond)
        {
            // Five diamonds count towards their achievement; more go to the wallet alone.
            if (Achievements.instance is { } counts && counts.PointsOf(3) <= 4)
                counts.UpdateAchievementByOne(3);

            menuManager?.AddDiamonds(1);
            PopUp(1, questManager?.diamondsIcon);
        }

        Owner.Destroy();
    }

    /// <summary>Clears the Collect press, so that the next pickup waits for a press of its own.</summary>
    public void DisableCollectInteract()
    {
        if (QuestManager.instance is not { CollectButton: { } button } quests)
            return;

        quests.s_CollectButton.isButtonClicked = false;
        button.clicked = false;
    }

    /// <summary>One piece of the feed with that id into the inventory; the item is the inventory's entry of that id.</summary>
    public void HandleItem(int itemId, Item? item)
    {
        // Each kind of feed counts once towards its achievement, and only the first three kinds count.
        if (item is not null && Achievements.instance is { } counts && counts.PointsOf(2) <= 2)
        {
            string key = "item" + item.itemName;
            if (!KeyValueStore.Has(key))
                KeyValueStore.SetInt(key, 0);

            if (KeyValueStore.GetInt(key) == 0)
            {
                counts.UpdateAchievementByOne(2);
                KeyValueStore.SetInt(key, 1);
            }
        }

        inventory?.AddItemWithId(itemId, 1);
    }

    /// <summary>The gain pop-up for feed, with the feed's icon found by its id.</summary>
    public void CollectablePrefabData(int amount, int spriteIndex) => PopUp(amount, FeedIcon(spriteIndex + 1));

    private Icon? FeedIcon(int id)
    {
        if (inventory?.items.WithId(id)?.icon is { } icon)
            return icon;

        if (inventory?.catalogue.WithId(id)?.icon is { } listed)
            return listed;

        return inventory is not null && id >= 1 && id <= inventory.itemSprites.Count ? inventory.itemSprites[id - 1] : null;
    }

    private void PopUp(int amount, Icon? icon)
    {
        if (menuManager?.collectablePrefab is not { } template)
            return;

        SceneObject popUp = Stage.Spawn(template, Vector3.Zero, Quaternion.Identity, menuManager.mainCanvas);
        popUp.LocalPosition = Vector3.Zero;
        if (popUp.GetInChildren<DestroyHealthPopUp>() is { } gain)
        {
            gain.collectableAmount = amount;
            gain.collectableSprite = icon;
        }
    }
}
