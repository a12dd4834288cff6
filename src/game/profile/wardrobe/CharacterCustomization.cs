using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The wardrobe shop, where the player dresses their rider: six categories of items bought with coins and saved as
/// the category's choice. Ownership and choices live in the key-value store, shared with every dressed rider.
/// </summary>
public sealed class CharacterCustomization : Component
{
    public const string UnlockFirstItemsKey = WardrobeStore.UnlockFirstItemsKey;

    public static CharacterCustomization? instance => Singleton<CharacterCustomization>.Current;

    /// <summary>The preview model, with one piece per item of each category.</summary>
    public required IOutfitBody preview;

    // Price in coins of each item, by item number; the length is the number of items of the category.
    public int[] shirtPrices = [];
    public int[] pantPrices = [];
    public int[] hatPrices = [];
    public int[] shoesPrices = [];
    public int[] hairPrices = [];
    public int[] beardPrices = [];

    public IItemScreen? screen;

    /// <summary>The preview camera, moved towards <see cref="targetPosition"/>; viewpoints are local positions.</summary>
    public SceneObject? cam;

    public Vector3 defaultFov;
    public Vector3 shirtFov;
    public Vector3 pantFov;
    public Vector3 shoeFov;
    public Vector3 hatFov;
    public Vector3 hairFov;
    public Vector3 beardFov;
    public Vector3 targetPosition;
    public float speed = 2;

    /// <summary>The item button pressed last: its number and its category's key word (empty before any).</summary>
    public int selectedItemIndex = -1;

    public string selectedPrefix = "";

    /// <summary>Each category's saved choice as taken when an item was last pressed; -1 for nothing to go back to.</summary>
    public int[] previousIndices = [-1, -1, -1, -1, -1, -1];

    /// <summary>The item each category shows on the preview now, which Save keeps when it is owned.</summary>
    public int[] previewedIndices = [-1, -1, -1, -1, -1, -1];

    /// <summary>The world's riders to dress again after a save.</summary>
    public List<ApplyCharacterCustomization> customizedCharacters = [];

    public HorseManager? horseManager;
    public MenuManager? menuManager;

    public CharacterCustomization() => Order = FrameOrder.Records + 1;

    protected override void OnCreated()
    {
        if (!Singleton<CharacterCustomization>.Claim(this))
            return;

        foreach (WardrobeCategory category in WardrobeCategory.All)
            WardrobeStore.InitializeStoredEntries(category, PricesOf(category).Length);

        if (WardrobeStore.TakeFirstRunGrant())
        {
            foreach (WardrobeCategory category in WardrobeCategory.All)
                UnlockFirstItem(category);
        }
    }

    protected override void OnFirstFrame()
    {
        horseManager = HorseManager.instance;
        menuManager = MenuManager.instance;
        foreach (WardrobeCategory category in WardrobeCategory.All)
            Select(category, KeyValueStore.GetInt(category.SelectedKey, -1), onlyInRange: true);

        UpdateButtonUI();
        SelectedSection(WardrobeCategory.AllSection);
        ShowSavedOutfit();
    }

    protected override void OnFrame() => ItemSections.Glide(cam, targetPosition, speed);

    public int[] PricesOf(WardrobeCategory category) => category.Word switch
    {
        "shirt" => shirtPrices,
        "pant" => pantPrices,
        "hat" => hatPrices,
        "shoes" => shoesPrices,
        "hair" => hairPrices,
        _ => beardPrices,
    };

    public static bool Owns(WardrobeCategory category, int item) => WardrobeStore.Owns(category, item);

    public void SelectShirt(int index) => Select(WardrobeCategory.Shirt, index);

    public void SelectPant(int index) => Select(WardrobeCategory.Pant, index);

    public void SelectHat(int index) => Select(WardrobeCategory.Hat, index);

    public void SelectShoes(int index) => Select(WardrobeCategory.Shoes, index);

    public void SelectHair(int index) => Select(WardrobeCategory.Hair, index);

    public void SelectBeard(int index) => Select(WardrobeCategory.Beard, index);

    /// <summary>Shows one item of a category alone on the preview and frames its button; nothing is saved.</summary>
    public void Select(WardrobeCategory category, int index) => Select(category, index, onlyInRange: false);

    /// <summary>An item button: the item goes on the preview, and the buy or save button follows whether it is owned.</summary>
    public void OnItemSelected(string category, int index)
    {
        if (WardrobeCategory.Named(category) is not { } picked)
            return;

        selectedPrefix = picked.Word;
        selectedItemIndex = index;
        StorePreviousSelection();
        Select(picked, index);
        UpdateButtonUI();
    }

    public void OnBuyButtonClicked()
    {
        WardrobeCategory? category = WardrobeCategory.Named(selectedPrefix);
        int[] prices = category is null ? [] : PricesOf(category);
        int price = selectedItemIndex >= 0 && selectedItemIndex < prices.Length ? prices[selectedItemIndex] : 0;
        if (category is not null && Owns(category, selectedItemIndex))
            return;

        if ((horseManager?.playerdata?.totalCoins ?? 0) < price)
        {
            menuManager?.audioManager?.PlayErrorSound();
            menuManager?.ShowNotification("You dont have enough coins to purchase this item, you can purchase coins from store.");
            return;
        }

        menuManager?.RemoveCoins(price);
        menuManager?.audioManager?.PlayRewardSound();
        Services.Achievements.Achievements.instance?.UpgraedeItemsForCharacterAchievement(1);
        if (category is not null)
        {
            WardrobeStore.SetOwned(category, selectedItemIndex);
        }

        UpdateButtonUI();
    }

    /// <summary>Keeps every owned item that the preview shows as its category's choice, then dresses the world's riders.</summary>
    public void OnSaveButtonClicked()
    {
        StorePreviousSelection();
        foreach (WardrobeCategory category in WardrobeCategory.All)
        {
            int shown = previewedIndices[category.Index];
            if (shown < 0 || !Owns(category, shown))
                continue;

            KeyValueStore.SetInt(category.SelectedKey, shown);
            previousIndices[category.Index] = shown;
        }

        KeyValueStore.Commit();
        foreach (ApplyCharacterCustomization rider in customizedCharacters)
        {
            if (!rider.IsDestroyed && rider.Owner.IsActive)
                rider.ActivateEquippedItems();
        }
    }

    /// <summary>Puts the preview back in the saved outfit and forgets the item pressed last.</summary>
    public void OnCancelButtonClicked()
    {
        foreach (WardrobeCategory category in WardrobeCategory.All)
        {
            int previous = previousIndices[category.Index];
            if (previous < 0)
                continue;

            KeyValueStore.SetInt(category.SelectedKey, previous);
            Select(category, previous);
        }

        Array.Fill(previousIndices, -1);
        selectedPrefix = "";
        selectedItemIndex = -1;
        UpdateButtonUI();
        ShowSavedOutfit();
    }

    /// <summary>Opens a section: 0 hair, 1 beards, 2 caps, 3 shirts, 4 pants, 5 boots, 6 all of them.</summary>
    public void SelectedSection(int sectionID) =>
        targetPosition = ItemSections.Open(screen, sectionID, WardrobeCategory.AllSection, section =>
            WardrobeCategory.All.FirstOrDefault(category => category.Section == section) is { } shown
                ? (shown.Title, ViewpointOf(shown))
                : ("ALL", defaultFov)) ?? targetPosition;

    /// <summary>The buy or save button for the item pressed last, and every price label.</summary>
    public void UpdateButtonUI()
    {
        WardrobeCategory? category = WardrobeCategory.Named(selectedPrefix);
        int[] prices = category is null ? [] : PricesOf(category);
        int price = selectedItemIndex >= 0 && selectedItemIndex < prices.Length ? prices[selectedItemIndex] : 0;
        bool owned = category is not null && Owns(category, selectedItemIndex);
        screen?.ShowBuy(!owned);
        if (!owned)
            screen?.EnableBuy((horseManager?.playerdata?.totalCoins ?? 0) >= price);

        foreach (WardrobeCategory each in WardrobeCategory.All)
        {
            if (screen is null || each.Section >= screen.RowCount)
                continue;

            IItemRow row = screen.Row(each.Section);
            int[] eachPrices = PricesOf(each);
            for (int item = 0; item < row.Count && item < eachPrices.Length; item++)
                row.ShowPrice(item, eachPrices[item], Owns(each, item));
        }
    }

    private void UnlockFirstItem(WardrobeCategory category)
    {
        WardrobeStore.SetOwned(category, 0);
        Select(category, 0);
        KeyValueStore.SetInt(category.SelectedKey, 0);
        previousIndices[category.Index] = 0;
    }

    private void Select(WardrobeCategory category, int index, bool onlyInRange)
    {
        bool inRange = index >= 0 && index < preview.Count(category);
        if (onlyInRange && !inRange)
            return;

        ApplyCharacterCustomization.SelectItem(preview, index, category);
        previewedIndices[category.Index] = inRange ? index : -1;
        if (screen is not null && category.Section < screen.RowCount)
            screen.Row(category.Section).Mark(inRange ? index : -1);
    }

    // The saved outfit, every category alone, missing choices reading as item 0; the buy button gives way to save.
    private void ShowSavedOutfit()
    {
        foreach (WardrobeCategory category in WardrobeCategory.All)
            Select(category, KeyValueStore.GetInt(category.SelectedKey));

        screen?.ShowBuy(false);
    }

    private void StorePreviousSelection() => WardrobeStore.TakeChoices(previousIndices);

    private Vector3 ViewpointOf(WardrobeCategory category) => category.Word switch
    {
        "shirt" => shirtFov,
        "pant" => pantFov,
        "hat" => hatFov,
        "shoes" => shoeFov,
        "hair" => hairFov,
        _ => beardFov,
    };
}
