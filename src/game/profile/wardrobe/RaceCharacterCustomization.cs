/*
 * Keeps two things apart: what the preview rider wears, and what the store records as owned and
 * chosen. Creation prepares the ownership entries and puts on item 0 of each category; the first
 * frame then replaces those with the saved choices and draws the prices. A press arrives at
 * OnItemSelected, which remembers the category word and item number, tries the item on and saves
 * it if owned. OnBuyButtonClicked works on that remembered pair, so a press has to come before a
 * purchase.
 */
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The outfit screen before a race: the rider's silks, helmet and whip, bought with coins. An owned item becomes
/// the choice as soon as it is pressed; Continue starts the race day with the field dressed round the choice.
/// Ownership and choices live in the key-value store, where every dressed race rider reads them.
/// </summary>
public sealed class RaceCharacterCustomization : Component
{
    /// <summary>
    /// Repeats the text of RaceOutfitCategory.Body.SelectedKey; the two must stay equal to reach
    /// the same entry.
    /// </summary>
    public const string SelectedBodyKey = "selectedBody";

    public static RaceCharacterCustomization? instance => Singleton<RaceCharacterCustomization>.Current;

    /// <summary>The preview rider.</summary>
    public required IRaceOutfitBody preview;

    public IItemScreen? screen;

    /// <summary>Outfits (for bodies and helmets alike) and whips, as entries of the scene's looks.</summary>
    public int[] OutfitMaterials = [];
    /// <summary>
    /// Only the lengths of these two lists are used here, as the upper limit for item numbers that
    /// can be worn or restored.
    /// </summary>
    public int[] whipMaterials = [];

    /// <summary>
    /// Indexed by item number. Each length also decides how many ownership entries its category
    /// gets at creation.
    /// </summary>
    public int[] bodyPrices = [], helmetPrices = [], whipPrices = [];

    public SceneObject? cam;
    /// <summary>
    /// Camera targets rather than angles, whatever the names say: SelectedSection copies one of
    /// them into targetPosition, and OnFrame glides the camera there.
    /// </summary>
    public Vector3 defaultFov, bodyFov, helmetFov, whipFov;
    public Vector3 targetPosition;
    public float speed = 2;

    /// <summary>
    /// -1 and the empty prefix mean that nothing has been pressed yet. Only OnItemSelected changes
    /// the pair; restoring saved choices leaves it alone, so the buy button stays hidden at the
    /// start.
    /// </summary>
    public int selectedItemIndex = -1;
    public string selectedPrefix = "";

    /// <summary>The riders that Continue dresses; the director adds the player's.</summary>
    public List<ApplyCharacterCustomization> customizedCharacters = [];

    public LoadAllSaveData? savedData;
    public RankManager? raceManager;

    protected override void OnCreated()
    {
        Singleton<RaceCharacterCustomization>.Current = this;
        foreach (RaceOutfitCategory category in RaceOutfitCategory.All)
            InitializeStoredEntries(category, PricesOf(category).Length);

        // Runs before LoadSavedItems, so a category whose saved number is out of range still has
        // item 0 on.
        foreach (RaceOutfitCategory category in RaceOutfitCategory.All)
            UnlockFirstItem(category);
    }

    protected override void OnFirstFrame()
    {
        raceManager = RankManager.instance;
        savedData = LoadAllSaveData.instance;
        LoadSavedItems();
        UpdateButtonUI();
        SelectedSection(RaceOutfitCategory.AllSection);
        screen?.ShowBuy(false);
    }

    protected override void OnFrame() => ItemSections.Glide(cam, targetPosition, speed);

    public int[] PricesOf(RaceOutfitCategory category) => category == RaceOutfitCategory.Body ? bodyPrices
        : category == RaceOutfitCategory.Helmet ? helmetPrices : whipPrices;

    public static bool Owns(RaceOutfitCategory category, int item) => KeyValueStore.GetInt(category.OwnedKey(item)) == 1;

    public void SelectBody(int index) => SelectItem(RaceOutfitCategory.Body, index);

    public void SelectHelmet(int index) => SelectItem(RaceOutfitCategory.Helmet, index);

    public void SelectWhip(int index) => SelectItem(RaceOutfitCategory.Whip, index);

    /// <summary>Opens section 0 (helmets), 1 (bodies), 2 (whips) or 3 (all); another number hides every row.</summary>
    public void SelectedSection(int sectionID) =>
        targetPosition = ItemSections.Open(screen, sectionID, RaceOutfitCategory.AllSection, section =>
            RaceOutfitCategory.All.FirstOrDefault(category => category.Section == section) is { } shown
                ? (shown.Title, ViewpointOf(shown))
                : ("ALL", defaultFov)) ?? targetPosition;

    /// <summary>
    /// The item is tried on whether owned or not; SaveCustomization then decides whether it becomes
    /// the choice. An unknown category word is remembered too, but it wears, saves and offers
    /// nothing.
    /// </summary>
    public void OnItemSelected(string category, int index)
    {
        selectedPrefix = category;
        selectedItemIndex = index;
        if (RaceOutfitCategory.Named(category) is { } picked)
            SelectItem(picked, index);

        SaveCustomization();
        UpdateButtonUI();
    }

    public void OnBuyButtonClicked()
    {
        RaceOutfitCategory? category = RaceOutfitCategory.Named(selectedPrefix);
        int price = category is null ? 0 : PriceOf(category, selectedItemIndex);
        // Having exactly the price is enough: 300 coins buy an item at 300, while 299 only bring
        // the notification. Without save data the coins count as 0.
        if ((savedData?.playerData?.totalCoins ?? 0) < price)
        {
            raceManager?.ShowNotification();
        }
        else
        {
            savedData?.RemoveCoins(price);
            raceManager?.UpdateCoinsDiamondsUI();
            if (category is not null)
            {
                // Ownership must be written before UpdateButtonUI and SaveCustomization below,
                // since both read it back from the store: the first to hide the buy button, the
                // second to accept the item as the choice.
                KeyValueStore.SetInt(category.OwnedKey(selectedItemIndex), 1);
                KeyValueStore.Commit();
            }

            UpdateButtonUI();
        }

        // Reached after a refusal as well, where the item is still not owned and the choice
        // therefore stays as it was.
        SaveCustomization();
    }

    /// <summary>Fog on, the race's camera target shown, the screen gone, the field and the player's rider dressed.</summary>
    public void OnContinueButtonClicked()
    {
        Atmosphere.Current.HasFog = true;
        raceManager?.camTarget?.Show();
        raceManager?.racerCustomizationUI?.Hide();
        raceManager?.AddFinalRiderOutfitMaterials();
        foreach (ApplyCharacterCustomization rider in customizedCharacters)
        {
            // A destroyed rider is ruled out before its owner is looked at. Dressing a rider must
            // not add to or remove from this list, because changing a List during foreach throws.
            if (!rider.IsDestroyed && rider.Owner.IsActive)
                rider.ActivateEquippedItems();
        }
    }

    /// <summary>Reads a saved choice and, when it is one of the items, puts it on.</summary>
    public static void EquipSavedItem(string key, Action<int> selectFunc, int maxIndex)
    {
        int value = KeyValueStore.GetInt(key);
        // With 6 items, a saved 5 is put on, while 6 or -1 is ignored and the present item stays
        // on.
        if (value >= 0 && value < maxIndex)
            selectFunc(value);
    }

    private void LoadSavedItems()
    {
        EquipSavedItem(RaceOutfitCategory.Body.SelectedKey, SelectBody, OutfitMaterials.Length);
        EquipSavedItem(RaceOutfitCategory.Helmet.SelectedKey, SelectHelmet, OutfitMaterials.Length);
        EquipSavedItem(RaceOutfitCategory.Whip.SelectedKey, SelectWhip, whipMaterials.Length);
    }

    private void SelectItem(RaceOutfitCategory category, int index)
    {
        // Bodies and helmets are both bounded by the shared outfit list, not by their own price
        // lists.
        int count = category == RaceOutfitCategory.Whip ? whipMaterials.Length : OutfitMaterials.Length;
        if (index >= 0 && index < count)
            preview.Wear(category, index);

        // Marking is separate from wearing: the row is given the index even when it was out of
        // range and the preview stayed unchanged.
        if (screen is not null && category.Section < screen.RowCount)
            screen.Row(category.Section).Mark(index);
    }

    /// <summary>An owned item becomes its category's choice; one not owned is only tried on.</summary>
    private void SaveCustomization()
    {
        if (RaceOutfitCategory.Named(selectedPrefix) is not { } category)
            return;

        if (!Owns(category, selectedItemIndex))
        {
            Log.Info($"{char.ToUpperInvariant(category.Word[0])}{category.Word[1..]} item is not unlocked, skipping save.");
            return;
        }

        KeyValueStore.SetInt(category.SelectedKey, selectedItemIndex);
        KeyValueStore.Commit();
    }

    private void UpdateButtonUI()
    {
        RaceOutfitCategory? category = RaceOutfitCategory.Named(selectedPrefix);
        int price = category is null ? 0 : PriceOf(category, selectedItemIndex);
        bool owned = category is not null && Owns(category, selectedItemIndex);
        // Offered only for a pressed item that is not owned and that the coins cover.
        screen?.ShowBuy(!owned && (savedData?.playerData?.totalCoins ?? 0) >= price && category is not null);
        foreach (RaceOutfitCategory each in (RaceOutfitCategory[])[RaceOutfitCategory.Helmet, RaceOutfitCategory.Body, RaceOutfitCategory.Whip])
        {
            if (screen is null || each.Section >= screen.RowCount)
                continue;

            IItemRow row = screen.Row(each.Section);
            int[] prices = PricesOf(each);
            // Stops at the shorter of the two: a row of 8 slots with 6 prices has slots 0 to 5
            // drawn.
            for (int item = 0; item < row.Count && item < prices.Length; item++)
                row.ShowPrice(item, prices[item], Owns(each, item));
        }
    }

    /// <summary>
    /// An item outside the price list counts as 0, which keeps the -1 of "nothing pressed" from
    /// indexing the array.
    /// </summary>
    private int PriceOf(RaceOutfitCategory category, int item)
    {
        int[] prices = PricesOf(category);
        return item >= 0 && item < prices.Length ? prices[item] : 0;
    }

    private static void InitializeStoredEntries(RaceOutfitCategory category, int length)
    {
        for (int item = 0; item < length; item++)
        {
            // Only missing entries are written, so items bought earlier keep their 1 when the
            // screen is created again.
            if (!KeyValueStore.Has(category.OwnedKey(item)))
                KeyValueStore.SetInt(category.OwnedKey(item), 0);
        }
    }

    private void UnlockFirstItem(RaceOutfitCategory category)
    {
        // Written at each creation without looking at the old value, so item 0 is owned even if
        // its entry held 0.
        KeyValueStore.SetInt(category.OwnedKey(0), 1);
        SelectItem(category, 0);
    }

    private Vector3 ViewpointOf(RaceOutfitCategory category) =>
        category == RaceOutfitCategory.Body ? bodyFov : category == RaceOutfitCategory.Helmet ? helmetFov : whipFov;
}
