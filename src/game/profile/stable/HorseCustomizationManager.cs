/*
 * Sells tack and fits it to the stable's horses, running saddles, bridles and horseshoes through
 * the same steps, with a TackKind supplying what differs. The first frame gives the starter items,
 * then dresses the display horse from the profile. After that, Select previews an item and puts it
 * on if it is owned, while Purchase pays, records ownership, dresses the horse and saves. The
 * profile belongs to HorseManager, which replaces the object on every load, so it has to be read
 * afresh after one. Positions count from 0 and tack ids from 1, with a worn id of 0 meaning none.
 */
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The tack shop inside the stable: saddles, bridles and horseshoe sets bought with coins, owned once for the whole
/// stable, each horse wearing its own choice. On the first start the first of each kind is given away.
/// </summary>
public sealed class HorseCustomizationManager : Component
{
    public const string FirstTimeUnlockKey = "FirstTimeUnlock";

    public required HorseManager horseManager;

    /// <summary>
    /// The item at position i must have id i + 1: ownership is tested by the item's id, but wearing
    /// stores position + 1, and ShowWorn turns a worn id back into a position by subtracting 1.
    /// </summary>
    public List<SaddleData> saddles = [];
    public List<BriddleData> briddles = [];
    public List<HorseshoeData> horseShoes = [];

    /// <summary>The profile's entry of the chosen horse.</summary>
    public Horse? selectedHorse;

    /// <summary>
    /// The item last selected of each kind, owned or not; set only while an unlocked horse is on
    /// display.
    /// </summary>
    public TackData? selectedSaddle;
    public TackData? selectedBriddle;
    public TackData? selectedHorseShoe;

    // After the stable, which loads the profile this shop reads.
    public HorseCustomizationManager() => Order = FrameOrder.Records + 1;

    private StableScreen Stable => horseManager.stable;

    private PlayerData? Profile => horseManager.playerdata;

    protected override void OnFirstFrame()
    {
        Stable.tack = this;
        if (!KeyValueStore.Has(FirstTimeUnlockKey))
            KeyValueStore.SetInt(FirstTimeUnlockKey, 0);

        // The flag is 0 until the gift has been handled and 1 afterwards. It is kept apart from
        // the profile, so deleting the profile's file alone doesn't bring the gift back.
        if (KeyValueStore.GetInt(FirstTimeUnlockKey) == 0)
        {
            UnlockFirstItems();
            KeyValueStore.SetInt(FirstTimeUnlockKey, 1);
        }

        LoadHorseCustomization();
    }

    /// <summary>Gives the first saddle, bridle and horseshoe set: owned, not worn.</summary>
    public void UnlockFirstItems()
    {
        foreach (TackKind kind in Kinds)
        {
            IReadOnlyList<TackData> list = ListOf(kind);
            // Id 1 is the first item of the list. A kind already holding it is skipped, so calling
            // this again adds no second entry.
            if (Profile is not { } profile || list.Count == 0 || kind.Owned(profile).Contains(1))
                continue;

            list[0].isPurchased = true;
            kind.Owned(profile).Add(1);
            kind.Pick(profile, 0);
            LoadHorseCustomization();
            horseManager.SaveHorses();
        }

        UpdateAllButtonStates();
    }

    /// <summary>Shows on the display horse the tack that the chosen horse wears.</summary>
    public void LoadHorseCustomization()
    {
        if (Profile is not { } profile)
            return;

        int chosen = profile.selectedHorseIndex;
        // The index must fit both the scene's list and the profile's. Otherwise, as with -1 for no
        // chosen horse, selectedHorse keeps its earlier value.
        if (chosen >= 0 && chosen < horseManager.horses.Count && chosen < profile.horses.Length)
            selectedHorse = profile.horses[chosen];

        if (selectedHorse is { } horse)
        {
            foreach (TackKind kind in Kinds)
                ShowWorn(kind, horse, profile);
        }

        UpdateAllButtonStates();
    }

    public void SelectSaddle(int index) => Select(TackKind.Saddles, index);

    public void SelectBriddle(int index) => Select(TackKind.Bridles, index);

    public void SelectHorseShoe(int index) => Select(TackKind.Shoes, index);

    public void PurchaseSaddle(int index) => Purchase(TackKind.Saddles, index);

    public void PurchaseBriddle(int index) => Purchase(TackKind.Bridles, index);

    public void PurchaseHorseShoe(int index) => Purchase(TackKind.Shoes, index);

    /// <summary>Takes every saddle, bridle and horseshoe off the display horse.</summary>
    public void TakeOffAll()
    {
        foreach (TackKind kind in Kinds)
        {
            if (Stable.horseBody is { } body)
                kind.Show(body, -1);
        }
    }

    /// <summary>Frames the buttons of the tack this horse wears.</summary>
    public void MarkWorn(Horse horse)
    {
        // A horse wearing nothing has id 0, which becomes -1 and clears the row's frame.
        foreach (TackKind kind in Kinds)
            Stable.screen?.Row(kind.Section).Mark(kind.Worn(horse) - 1);
    }

    public void UpdateAllButtonStates()
    {
        foreach (TackKind kind in Kinds)
            UpdateButtonStates(kind);
    }

    private void Select(TackKind kind, int index)
    {
        if (Profile is not { } profile)
            return;

        // The kind, the pick and the frame are set before any test, so a click registers even when
        // the horse is locked and its tack stays unchanged.
        Stable.horseItemType = kind.ItemType;
        kind.Pick(profile, index);
        Stable.screen?.Row(kind.Section).Mark(index);
        if (Stable.selectedHorse is not { isPurchased: true } displayed)
        {
            Stable.screen?.ShowBuy(true);
            Log.Info("you need to purchase this horse to customize");
            Stable.Notify("You need to unlock this horse to customize");
            return;
        }

        IReadOnlyList<TackData> list = ListOf(kind);
        if (index < 0 || index >= list.Count)
            return;

        SetSelected(kind, list[index]);
        Log.Info($"Selected {kind.Name}: {list[index].id}");
        // The model is shown before ownership is looked at, so the player can preview tack that
        // isn't bought yet.
        if (Stable.horseBody is { } body)
            kind.Show(body, index);

        bool owned = kind.Owned(profile).Contains(list[index].id);
        if (owned)
        {
            // The displayed horse comes from the stable's own list, which after a load is separate
            // from the profile's entries, so both are changed. For the third saddle on horse id 2,
            // both get worn id 3, the profile's at position 1. Nothing is written to disk here.
            kind.Wear(displayed, index + 1);
            if (displayed.id - 1 < profile.horses.Length && displayed.id >= 1)
                kind.Wear(profile.horses[displayed.id - 1], index + 1);
        }

        Stable.screen?.ShowBuy(!owned);
    }

    // Everything is tested before the profile is reloaded, so a refusal charges nothing and the horse on display,
    // which the reload could change, is taken first: the tack is always bought for the horse the player looks at.
    private void Purchase(TackKind kind, int index)
    {
        IReadOnlyList<TackData> list = ListOf(kind);
        if (Profile is not { } profile || index < 0 || index >= list.Count)
            return;

        TackData item = list[index];
        if (Stable.selectedHorse is not { isPurchased: true } displayed)
        {
            Log.Info("please select any horse that is unlocked to customize");
            return;
        }

        bool owned = kind.Owned(profile).Contains(item.id);
        // The price matters only for an item not yet owned: 50 coins buy an item costing 50, 49
        // don't. An owned item passes without charge and is simply put on.
        if (!owned && profile.totalCoins < item.purchaseCost)
        {
            horseManager.audioManager?.PlayErrorSound();
            Stable.Notify("You dont have enough coins to purchase this item, you can purchase coins from store.");
            if (kind == TackKind.Shoes)
                Log.Info("Not enough currency to purchase the saddle!");
            return;
        }

        int horseId = displayed.id;
        horseManager.LoadHorses();
        // LoadHorses has put a new object in playerdata, by loading or by making a profile.
        // Without this line the changes below would go to the discarded one and be lost on saving.
        profile = horseManager.playerdata!;
        if (!owned)
        {
            horseManager.audioManager?.PlayRewardSound();
            kind.Owned(profile).Add(item.id);
            Stable.Spend(coins: item.purchaseCost);
            Services.Achievements.Achievements.instance?.UpgraedeItemsForHorseAchievement(index);
            if (kind != TackKind.Bridles)
                Log.Info($"added {(kind == TackKind.Shoes ? "horse Shoe" : "saddle")} index{item.id}");
        }

        item.isPurchased = true;
        kind.Pick(profile, index);
        if (horseId >= 1 && horseId <= profile.horses.Length)
            kind.Wear(profile.horses[horseId - 1], index + 1);

        // Reads ownership and the worn id back from the profile, so it has to follow Wear and Add.
        LoadHorseCustomization();
        Stable.screen?.ShowBuy(false);
        // Writes the whole profile, so it comes after every change above.
        horseManager.SaveHorses();
    }

    private void ShowWorn(TackKind kind, Horse horse, PlayerData profile)
    {
        int id = kind.Worn(horse);
        // A worn id counts only if the profile also owns it. With ids 1 and 3 owned, a worn 3
        // shows model 2 and frames button 2; a worn 2 shows none and leaves the frame where it
        // was.
        bool wearsOwned = id > 0 && kind.Owned(profile).Contains(id);
        if (Stable.horseBody is { } body)
            kind.Show(body, wearsOwned ? id - 1 : -1);

        if (wearsOwned)
            Stable.screen?.Row(kind.Section).Mark(id - 1);
    }

    private void UpdateButtonStates(TackKind kind)
    {
        // A page with fewer rows than there are kinds is allowed; a kind without a row is passed
        // over.
        if (Profile is not { } profile || Stable.screen is not { } screen || kind.Section >= screen.RowCount)
            return;

        IReadOnlyList<TackData> list = ListOf(kind);
        IItemRow row = screen.Row(kind.Section);
        for (int i = 0; i < row.Count && i < list.Count; i++)
        {
            // The item's flag is only a copy, refreshed here from the profile, which decides what
            // is owned. The loop ends at the shorter of row and list.
            list[i].isPurchased = kind.Owned(profile).Contains(list[i].id);
            row.ShowPrice(i, list[i].purchaseCost, list[i].isPurchased);
        }
    }

    private void SetSelected(TackKind kind, TackData item)
    {
        if (kind == TackKind.Saddles)
            selectedSaddle = item;
        else if (kind == TackKind.Bridles)
            selectedBriddle = item;
        else
            selectedHorseShoe = item;
    }

    /// <summary>
    /// Whatever is neither saddles nor bridles is taken as horseshoes, here and in SetSelected, so
    /// a further kind would need its own branch in both.
    /// </summary>
    private IReadOnlyList<TackData> ListOf(TackKind kind) =>
        kind == TackKind.Saddles ? saddles : kind == TackKind.Bridles ? briddles : horseShoes;

    private static readonly TackKind[] Kinds = [TackKind.Saddles, TackKind.Bridles, TackKind.Shoes];
}
