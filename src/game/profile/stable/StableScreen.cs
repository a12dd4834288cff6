using Canterbrook.Game.World;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The stable page's rules: a display horse before a camera that glides between viewpoints, the horses bought with
/// diamonds, and one buy button for whatever was picked last. Only a horse the player owns is ever the chosen one.
/// </summary>
public sealed class StableScreen
{
    public const int AllSection = 4;

    private static readonly string[] Titles = ["HORSES", "SADDLES", "BRIDLES", "HORSESHOE", "ALL"];

    public HorseManager manager = null!;
    public HorseCustomizationManager? tack;

    public SelectedHorseItemType horseItemType;

    /// <summary>The scene horse on display; it may be one the player doesn't own.</summary>
    public Horse? selectedHorse;

    /// <summary>Its position in the stable, from 0; -1 while none is shown.</summary>
    public int displayedHorseIndex = -1;

    public IItemScreen? screen;
    public IStableDetails? details;
    public IHorseBody? horseBody;

    /// <summary>The stable camera, moved towards <see cref="targetPosition"/>; its viewpoints are local positions.</summary>
    public SceneObject? cam;

    public Vector3 defaultFov;
    public Vector3 horseFov;
    public Vector3 saddleFov;
    public Vector3 bridleFov;
    public Vector3 targetPosition;

    /// <summary>Share of the way to the viewpoint covered per second.</summary>
    public float speed = 2;

    private PlayerData? Profile => manager.playerdata;

    private List<Horse> Horses => manager.horses;

    public void GlideCamera() => ItemSections.Glide(cam, targetPosition, speed);

    /// <summary>Opens a section: 0 horses, 1 saddles, 2 bridles, 3 horseshoes (seen whole), 4 all of them.</summary>
    public void SelectedSection(int sectionID) =>
        targetPosition = ItemSections.Open(screen, sectionID, AllSection, section => (Titles[section], section switch
        {
            0 or 3 => horseFov,
            1 => saddleFov,
            2 => bridleFov,
            _ => defaultFov,
        })) ?? targetPosition;

    /// <summary>Puts a horse on display; when it is owned it becomes the chosen horse and is saved.</summary>
    public void SelectHorse(int index)
    {
        if (Profile is not { } profile)
            return;

        horseItemType = SelectedHorseItemType.Horse;
        displayedHorseIndex = index;
        bool owned = profile.purchasedHorseIds.Contains(index + 1);
        if (owned)
            profile.selectedHorseIndex = index;

        if (index < 0 || index >= profile.horses.Length || index >= Horses.Count)
            return;

        Display(index);
        if (owned)
        {
            manager.SaveHorses();
            tack?.LoadHorseCustomization();
            screen?.ShowBuy(false);
        }
        else
        {
            screen?.ShowBuy(true);
            tack?.TakeOffAll();
        }
    }

    /// <summary>Buys the profile's horse at this position with diamonds, and makes it the chosen one.</summary>
    public void PurchaseSelectedHorse(int index)
    {
        if (Profile is not { } profile || index < 0 || index >= profile.horses.Length)
            return;

        Horse horse = profile.horses[index];
        if (horse.purchaseValue != 0 || (horse.purchaseCost > 0 && profile.purchasedHorseIds.Contains(horse.id)))
        {
            Log.Info("Horse already purchased!");
            return;
        }

        if (profile.totalDiamonds < horse.purchaseCost)
        {
            manager.audioManager?.PlayErrorSound();
            Notify("You dont have enough diamonds to purchase this item, you can purchase diamonds from store.");
            return;
        }

        // The free first horse is given on the first run, as the world starts, without a fanfare.
        if (horse.purchaseCost > 0)
            manager.audioManager?.PlayRewardSound();

        // Owned before the wallet's own save, so that no file ever names a horse not owned as the chosen one.
        horse.purchaseValue = horse.purchaseCost;
        horse.isPurchased = true;
        if (!profile.purchasedHorseIds.Contains(horse.id))
            profile.purchasedHorseIds.Add(horse.id);

        profile.selectedHorseIndex = index;
        Spend(diamonds: horse.purchaseCost);
        horseBody?.Coat(index);

        Log.Info($"Purchased Horse: {horse.name}");
        screen?.ShowBuy(false);
        UpdatePurchaseButtonStates();
        SelectHorse(index);
        tack?.LoadHorseCustomization();
        manager.SaveHorses();
    }

    /// <summary>The buy button: buys what was picked last.</summary>
    public void PurchaseHorseItem()
    {
        if (Profile is not { } profile)
            return;

        switch (horseItemType)
        {
            case SelectedHorseItemType.Horse:
                PurchaseSelectedHorse(displayedHorseIndex);
                break;
            case SelectedHorseItemType.Saddle:
                tack?.PurchaseSaddle(profile.selectedSaddleIndex);
                break;
            case SelectedHorseItemType.Bridle:
                tack?.PurchaseBriddle(profile.selectedBriddleIndex);
                break;
            case SelectedHorseItemType.HorseShoe:
                tack?.PurchaseHorseShoe(profile.selectedHorseshoeIndex);
                break;
        }
    }

    /// <summary>The save button: keeps the owned tack tried on, which the world's horse then wears.</summary>
    public void SaveCustomization() => manager.SaveHorses();

    /// <summary>Forgets every pick not saved: the profile comes back from its file.</summary>
    public void CancelCusomization()
    {
        manager.LoadHorses();
        tack?.LoadHorseCustomization();
        if (selectedHorse is { } horse && tack is not null)
            tack.MarkWorn(horse);

        screen?.ShowBuy(false);
    }

    /// <summary>After a load: the chosen horse goes on display, when it is one of the stable's.</summary>
    public void ShowChosenHorse()
    {
        if (Profile is not { } profile)
            return;

        int index = profile.selectedHorseIndex;
        if (index < 0 || index >= Horses.Count)
            return;

        Horses[index].purchaseValue = Horses[index].purchaseCost;
        Display(index);

        // Only an owned horse is ever the chosen one, so it needs no buying.
        screen?.ShowBuy(false);
    }

    public void UpdateHorseDetails()
    {
        if (selectedHorse is { } horse)
            details?.Show(horse);
    }

    public void UpdatePurchaseButtonStates()
    {
        if (Profile is not { } profile)
            return;

        IItemRow? row = screen?.Row(0);
        for (int i = 0; i < Horses.Count; i++)
        {
            Horse horse = Horses[i];
            horse.isPurchased = profile.purchasedHorseIds.Contains(horse.id);
            if (row is not null && i < row.Count)
                row.ShowPrice(i, horse.purchaseCost, horse.isPurchased);
        }
    }

    internal void Notify(string text) => manager.menuManager?.ShowNotification(text);

    /// <summary>Through the hub's wallet, which saves; straight from the profile when the scene has no hub.</summary>
    internal void Spend(int coins = 0, int diamonds = 0)
    {
        if (manager.menuManager is { } hub)
        {
            if (coins != 0)
                hub.RemoveCoins(coins);
            if (diamonds != 0)
                hub.RemoveDiamonds(diamonds);
            return;
        }

        manager.playerdata!.totalCoins -= coins;
        manager.playerdata.totalDiamonds -= diamonds;
        manager.SaveHorses();
    }

    private void Display(int index)
    {
        displayedHorseIndex = index;
        selectedHorse = Horses[index];
        UpdateHorseDetails();
        horseBody?.Coat(index);
        screen?.Row(0).Mark(index);
        UpdatePurchaseButtonStates();
    }
}
