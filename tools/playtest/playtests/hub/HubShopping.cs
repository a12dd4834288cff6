/*
 * Buys a horse, tack and a shirt on the hub's pages, then checks that the valley shows them.
 * Stable and Wardrobe each open their page from the main panel, compare the purse before and after
 * each purchase, and leave the way back to the caller. SeenInTheWorld reads the saved profile and
 * the models in the scene, so both must run before it; HubTour puts a cold start in between.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.People;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.OpenWorld.Wardrobe;

namespace Canterbrook.Playtests.Hub;

/// <summary>
/// The stable and the wardrobe through the hub, by pointer: a horse bought with diamonds, a saddle and a bridle and
/// a shirt with coins, all saved, and then the horse and rider found wearing them in the valley.
/// </summary>
internal static class HubShopping
{
    /// <summary>
    /// Counts from 0 in the saved horses and the coats, while purchased ids count from 1: Copper is
    /// position 1 but id 2.
    /// </summary>
    private const int CopperPosition = 1;

    /// <summary>
    /// Needs at least 8 diamonds and 450 coins. On the open page the digit keys turn its tabs
    /// instead of opening hub pages.
    /// </summary>
    public static void Stable(Player player, HubPlayer hub)
    {
        hub.Open(Key.Digit5, hub.Hub.HorsePage, "stable");
        PlayerData profile = HorseManager.instance!.playerdata!;
        int diamonds = profile.totalDiamonds;
        player.Press(Key.Digit2);
        player.Wait(1);
        player.Click(Item(player, "Copper"));
        player.Wait(0.5f);
        player.Click(Buy(player));
        player.Wait(0.5f);
        // Fetched again so the check reads the manager's present profile, even if buying replaced
        // the object.
        profile = HorseManager.instance!.playerdata!;
        player.Expect(profile.purchasedHorseIds.Contains(2) && profile.selectedHorseIndex == CopperPosition && profile.totalDiamonds == diamonds - 8,
            "Copper bought for 8 diamonds and chosen");
        player.Shot("stable-bought-from-hub");

        (Key Tab, string Item, int Price)[] tack = [(Key.Digit3, "Close contact", 250), (Key.Digit4, "Bitless", 200)];
        foreach ((Key tab, string item, int price) in tack)
        {
            // Read anew each turn, so the bridle's 200 is counted from what the saddle's 250 left.
            int coins = Coins;
            player.Press(tab);
            player.Wait(1);
            player.Click(Item(player, item));
            player.Wait(0.3f);
            player.Click(Buy(player));
            player.Expect(Coins == coins - price, $"{item} bought for {price} coins");
        }

        player.Wait(0.5f);
        player.Shot("stable-bridle-bought");
        player.Press(Key.S);
        player.Wait(0.3f);
    }

    public static void Wardrobe(Player player, HubPlayer hub)
    {
        hub.Open(Key.Digit6, hub.Hub.CharacterPage, "wardrobe");
        player.Press(Key.Digit5);
        player.Wait(1);
        int coins = Coins;
        player.Click(Item(player, "Teal tee"));
        player.Wait(0.3f);
        player.Click(Buy(player));
        player.Expect(Coins == coins - 120 && CharacterCustomization.Owns(WardrobeCategory.Shirt, 1), "the teal tee bought for 120 coins");
        player.Wait(0.5f);
        player.Shot("wardrobe-shirt-bought");
        player.Press(Key.S);
        player.Expect(KeyValueStore.GetInt(WardrobeCategory.Shirt.SelectedKey) == 1, "the teal tee saved as worn");
    }

    /// <summary>Out in the valley, on the saves as written: Copper in the tack bought, and the rider in the teal tee.</summary>
    public static void SeenInTheWorld(Player player)
    {
        Horse copper = PlayerDataFile.Load()!.horses[CopperPosition];
        player.Expect((copper.equippedSaddleId, copper.equippedBridleId) == (2, 2), "the profile saved Copper's new saddle and bridle");
        ModelView horse = Stage.FindNamed("Horse")!.Components.OfType<ModelView>().First();
        ModelView rider = Stage.FindNamed("Player")!.Components.OfType<ModelView>().First();
        // The shoes come from the save because none were bought here; saddle and bridle are fixed
        // at the ids expected above.
        HorseLook bought = new(StableContent.Coats[CopperPosition], Saddle: 2, Bridle: 2, Shoes: copper.equippedHorseShoeId);
        player.Expect(horse.Model == HorseModels.For(bought), "the valley's horse is Copper in the tack bought");
        player.Expect(rider.Model == PersonModels.For(WardrobeContent.Dressed(PersonLook.Player, [1, 0, 0, 0, 0, 0])), "the rider wears the teal tee");
        player.Shot("world-bought");

        // Round to the horse's flank on the rider's side, and up to it: the camera behind the rider sees the tack.
        Riding.Steering steering = new(player);
        Animal person = Riding.Steering.Body("Player");
        Animal animal = Riding.Steering.Body("Horse");
        // Up crossed with forward points sideways. Facing (0, 0, 1) gives (1, 0, 0); a rider at x
        // = -2 from the horse makes the dot product -2, so the flank flips to (-1, 0, 0).
        Vector3 flank = Vector3.Cross(Vector3.UnitY, animal.Owner.Forward.Flat()).Unit();
        if (Vector3.Dot(flank, person.Mover.Position - animal.Mover.Position) < 0)
            flank = -flank;

        Vector3 beside = animal.Mover.Position + flank * 4.5f;
        // Stopping within 0.8 of a point 4.5 out leaves at least 3.7 to a standing horse, so the
        // next walk, ending at 3, still turns the rider towards it.
        steering.WalkTo(() => beside, within: 0.8f);
        steering.WalkTo(() => animal.Mover.Position, within: 3);
        player.Wait(1.5f);
        player.Shot("world-bought-side");
    }

    /// <summary>
    /// Follows the live profile, so callers copy it before buying.
    /// </summary>
    private static int Coins => HorseManager.instance!.playerdata!.totalCoins;

    private static Button Item(Player player, string name) => player.Find<Button>(button => button.Name == name, $"the item {name}");

    private static Button Buy(Player player) => player.Find<Button>(button => button.Name == "Buy", "the page's Buy");
}
