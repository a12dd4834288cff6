using System.Globalization;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The horse's feed in the open world, kept in inventory.json, and the inventory page's list and detail panel. Feed
/// is always found by its id, so a kind used up and given again comes back as itself.
/// </summary>
public sealed class Inventory : Component
{
    public const string MaximumStaminaNotice =
        "You have reached maximum stamina, use this item when you don't have enough stamina.";

    public static Inventory? instance => Singleton<Inventory>.Current;

    /// <summary>The live list. Scene data gives the starting feed, which the first run writes as the file.</summary>
    public List<Item> items = [];

    /// <summary>Scene data: every kind as a new player starts with it, to bring back a kind that was used up.</summary>
    public List<Item> catalogue = [];

    /// <summary>Scene data: the icon of feed id k at position k − 1.</summary>
    public List<Icon> itemSprites = [];

    public ItemRowTemplate? itemTextPrefab;
    public Element? contentPanel;
    public Image? selectedItemIcon;
    public Label? text_selectedItemName;
    public Label? text_selectedItemDescription;
    public Label? text_selectedItemStaminaPoints;

    /// <summary>Shown when feeding fills the meter.</summary>
    public SceneObject? healthEffect;

    /// <summary>The points pop-up shown for each piece fed, made under <see cref="popUpParent"/> at <see cref="popUpPosition"/>.</summary>
    public Template? staminaPointEffect;
    public SceneObject? popUpParent;
    public Vector3 popUpPosition;

    public InventoryData? inventoryData;
    public string saveFilePath = "";
    public NumberIncrementer? staminaManager;
    public MenuManager? menuManager;

    /// <summary>Id of the feed chosen in the list; 0 for none.</summary>
    public int selectedItemId;

    /// <summary>The feeding meter, 0 to 100. It starts empty in every scene and is never saved.</summary>
    public int currentStaminaPoints;

    public FillableElement? staminaPointFill;
    public Label? staminaPointsText;

    /// <summary>The rows of the list as last built.</summary>
    public List<ItemUI> rows = [];

    protected override void OnCreated()
    {
        if (!Singleton<Inventory>.Claim(this))
            return;

        saveFilePath = DataFolder.PathOf(InventoryFile.FileName);
        LoadInventory();
        UpdateInventoryUI();
    }

    protected override void OnFirstFrame()
    {
        staminaManager = NumberIncrementer.instance;
        menuManager = MenuManager.instance;
        ShowMeter();
    }

    public void LoadInventory()
    {
        if (InventoryFile.Load() is { } loaded)
        {
            inventoryData = loaded;
            items = loaded.items;
            items.RestoreKnown(catalogue);
            SetItemSprites();
            UpdateInventoryUI();
            return;
        }

        inventoryData = new InventoryData(items);
        InventoryFile.Save(items);
    }

    /// <summary>Each loaded entry takes the icon of its id.</summary>
    public void SetItemSprites() => items.GiveIcons(itemSprites);

    public void SaveInventory()
    {
        inventoryData = new InventoryData(items);
        if (InventoryFile.Save(items))
            Log.Info("Inventory saved.");
    }

    /// <summary>Adds feed of a kind, by its id from 1 to 12, saves and redraws the list.</summary>
    public void AddItemWithId(int itemId, int amountToAdd)
    {
        Give(itemId, amountToAdd);
        SaveInventory();
        UpdateInventoryUI();
    }

    public void AddItemWithIdByOne(int itemId) => AddItemWithId(itemId, 1);

    public void AddItem(Item newItem)
    {
        if (items.WithId(newItem.id) is { } held)
            held.amount += newItem.amount;
        else
            items.Add(newItem);

        SaveInventory();
        UpdateInventoryUI();
    }

    /// <summary>Gives every id from 1 up to the list's length this many, saving after each.</summary>
    public void AddAllItemsWithAmount(int amountToAdd)
    {
        // The list may grow as kinds are added; the loop reads its length afresh each time round.
        for (int i = 0; i < items.Count; i++)
            AddItemWithId(i + 1, amountToAdd);
    }

    public void RemoveItem(int itemId, int amountToRemove)
    {
        items.RemoveWithId(itemId, amountToRemove);
        SaveInventory();
        UpdateInventoryUI();
    }

    public bool EnoughItems(int itemId, int amountToRemove) =>
        amountToRemove > 0 && items.WithId(itemId) is { } held && held.amount >= amountToRemove;

    public void SelectedItem(Item item) => selectedItemId = item.id;

    /// <summary>Forgets all feed: the file and the live list.</summary>
    public void ResetInventory()
    {
        if (InventoryFile.Exists)
            InventoryFile.Delete();

        items.Clear();
        UpdateInventoryUI();
    }

    /// <summary>Gives the horse one piece of the chosen feed, towards a stamina slot for each full meter.</summary>
    public void FeedHorse() => Feeding.Feed(this);

    /// <summary>Builds the list's rows again, one per entry in list order.</summary>
    public void UpdateInventoryUI() => InventoryRows.Rebuild(this);

    /// <summary>Shows an entry's name, icon and amount on its row; a row without one of those parts skips it.</summary>
    public void UpdateItemUI(ItemUI row, Item item) => InventoryRows.Fill(row, item);

    /// <summary>Marks the row of the chosen feed, and only that one.</summary>
    public void MarkChosenRow()
    {
        foreach (ItemUI row in rows)
            row.ShowChosen(row.item?.id == selectedItemId);
    }

    private void Give(int itemId, int amount)
    {
        items.AddWithId(itemId, amount, catalogue);
        if (items.WithId(itemId) is { icon: null } added && itemId >= 1 && itemId <= itemSprites.Count)
            added.icon = itemSprites[itemId - 1];
    }

    internal void ShowMeter()
    {
        staminaPointsText?.Text = currentStaminaPoints.ToString(CultureInfo.InvariantCulture);
        staminaPointFill?.FillAmount = currentStaminaPoints / 100f;
    }
}
