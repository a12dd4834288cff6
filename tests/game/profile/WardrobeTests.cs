/*
 * Checks the wardrobe shop and the riders that wear its outfits. Coins come from the profile of a
 * StableStage, while ownership and the chosen item of each category are kept in KeyValueStore,
 * which the shop and the riders share. Selecting an item only previews it, the buy button makes it
 * owned, and only the save button stores it as chosen and dresses the riders. Cancel goes back to
 * the stored choice. The tests watch this through a FakeScreen and a FakeOutfit that records the
 * last piece shown.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Profile;

public sealed class WardrobeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test gets its own stage,
    /// screen and preview.
    /// </summary>
    private readonly StableStage stage = new();

    public void Dispose() => stage.Dispose();

    private FakeScreen Screen { get; } = new(6, 4);

    private FakeOutfit Preview { get; } = new();

    /// <summary>
    /// Keys that a test wants the shop to find must be set before this call, since the frame run at
    /// the end lets the shop start and read them. Item 0 is priced 0 in each category, and the
    /// other prices are unequal so that a mixed-up row would show.
    /// </summary>
    private CharacterCustomization Open()
    {
        CharacterCustomization shop = stage.Game.Scene.Add("Wardrobe").Add(new CharacterCustomization
        {
            preview = Preview,
            screen = Screen,
            shirtPrices = [0, 150, 300, 500],
            pantPrices = [0, 120, 240, 400],
            hatPrices = [0, 100, 200, 350],
            shoesPrices = [0, 140, 260, 380],
            hairPrices = [0, 80, 160, 240],
            beardPrices = [0, 60, 120, 180],
        });
        stage.Game.Frames(1);
        return shop;
    }

    [Fact]
    public void The_first_run_owns_item_0_of_every_category_and_shows_it_with_save_offered()
    {
        Open();

        foreach (WardrobeCategory category in WardrobeCategory.All)
        {
            Assert.Equal(1, KeyValueStore.GetInt(category.OwnedKey(0)));
            // Items that are not owned are written as 0 rather than left out, so the key has to
            // exist.
            Assert.True(KeyValueStore.Has(category.OwnedKey(3)));
            Assert.Equal(0, KeyValueStore.GetInt(category.OwnedKey(3)));
            // The default of -1 tells a stored choice of 0 from a missing key.
            Assert.Equal(0, KeyValueStore.GetInt(category.SelectedKey, -1));
            Assert.Equal(0, Preview.Shown[category.Index]);
        }

        Assert.Equal(1, KeyValueStore.GetInt(CharacterCustomization.UnlockFirstItemsKey));
        Assert.False(Screen.BuyShown);
        Assert.Equal("ALL", Screen.Title);
    }

    [Fact]
    public void Once_given_the_first_items_are_never_given_again_even_when_one_was_taken_back()
    {
        KeyValueStore.SetInt(CharacterCustomization.UnlockFirstItemsKey, 1);
        KeyValueStore.SetInt("hat0", 0);
        // Shirt 2 is chosen but was never marked as owned. The preview still shows it, because the
        // stored choice is taken as it stands.
        KeyValueStore.SetInt("selectedShirt", 2);

        Open();

        Assert.Equal(0, KeyValueStore.GetInt("hat0"));
        Assert.Equal(0, KeyValueStore.GetInt("shirt0"));
        Assert.Equal(2, Preview.Shown[WardrobeCategory.Shirt.Index]);
    }

    /// <summary>
    /// Shirt 2 costs 300, so 299 is one coin short and 300 leaves 0.
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void An_item_is_bought_with_coins_only_when_the_player_has_enough_and_is_not_yet_chosen(int coins, bool bought)
    {
        CharacterCustomization shop = Open();
        stage.Pay(coins: coins);

        shop.OnItemSelected("shirt", 2);
        Assert.True(Screen.BuyShown);
        Assert.Equal(bought, Screen.BuyEnabled);
        // The press is sent even when the button is disabled, which shows that the purchase checks
        // the coins itself and logs the refusal.
        shop.OnBuyButtonClicked();

        Assert.Equal(bought, CharacterCustomization.Owns(WardrobeCategory.Shirt, 2));
        Assert.Equal(bought ? 0 : 299, stage.File.totalCoins);
        Assert.Equal(!bought, Screen.BuyShown);
        Assert.Equal(bought ? null : 300, Screen.Rows(WardrobeCategory.Shirt.Section).Prices[2]);
        // Buying does not choose: the stored selection is still 0 until the save button is
        // pressed.
        Assert.Equal(0, KeyValueStore.GetInt(WardrobeCategory.Shirt.SelectedKey));
        Assert.Equal(bought ? 0 : 1, stage.Game.Log.Lines.Count(line => line.Contains("enough coins")));
    }

    [Fact]
    public void Save_keeps_every_owned_item_previewed_and_dresses_the_active_riders()
    {
        CharacterCustomization shop = Open();
        stage.Pay(coins: 1000);
        shop.OnItemSelected("shirt", 1);
        shop.OnBuyButtonClicked();
        shop.OnItemSelected("hat", 2);
        shop.OnBuyButtonClicked();
        // Shirt 1 and hat 2 cost 150 + 200 and leave 650 coins, so the beard at 180 is affordable
        // but not bought. Saving must skip it and keep beard 0.
        shop.OnItemSelected("beard", 3);
        FakeOutfit worn = new(), away = new();
        shop.customizedCharacters.Add(stage.Game.Scene.Add("Rider").Add(new ApplyCharacterCustomization { body = worn }));
        SceneObject hidden = stage.Game.Scene.Add("Elsewhere");
        shop.customizedCharacters.Add(hidden.Add(new ApplyCharacterCustomization { body = away }));
        // Both riders get a frame to start while visible; only then is one hidden, so that it is
        // inactive when the save happens.
        stage.Game.Frames(1);
        hidden.Hide();

        shop.OnSaveButtonClicked();

        Assert.Equal((1, 2, 0), (KeyValueStore.GetInt("selectedShirt"), KeyValueStore.GetInt("selectedHat"), KeyValueStore.GetInt("selectedBeard")));
        Assert.Equal((1, 2, 0), (worn.Shown[0], worn.Shown[2], worn.Shown[5]));
        Assert.Equal(0, away.Shown[0]);
    }

    [Fact]
    public void Cancel_puts_the_saved_outfit_back_and_forgets_the_item_pressed_last()
    {
        CharacterCustomization shop = Open();
        stage.Pay(coins: 1000);
        shop.OnItemSelected("pant", 1);
        shop.OnBuyButtonClicked();
        shop.OnItemSelected("hair", 2);

        // The trousers are owned by now but were never saved, so cancel takes them off along with
        // the unowned hair.
        shop.OnCancelButtonClicked();
        Assert.Equal((0, 0), (Preview.Shown[WardrobeCategory.Pant.Index], Preview.Shown[WardrobeCategory.Hair.Index]));
        Assert.Equal("", shop.selectedPrefix);

        // Saving straight after a cancel must store the restored outfit and not the item that was
        // previewed before it.
        shop.OnSaveButtonClicked();
        Assert.Equal(0, KeyValueStore.GetInt("selectedPant"));
    }

    [Fact]
    public void A_rider_shows_piece_0_on_an_empty_store_and_none_for_a_choice_past_its_pieces()
    {
        FakeOutfit rider = new();
        stage.Game.Scene.Add("Jumper").Add(new ApplyCharacterCustomization { body = rider, characterType = CharacterType.EquestrianCustomization });
        // Each outfit has 4 pieces, so 5 is past the end and the hat is hidden as -1. The other
        // categories have no stored choice and fall back to piece 0.
        KeyValueStore.SetInt("selectedHat", 5);
        stage.Game.Frames(1);

        Assert.Equal([0, 0, -1, 0, 0, 0], rider.Shown);

        FakeOutfit main = new();
        stage.Game.Scene.Add("Main").Add(new ApplyCharacterCustomization { body = main });
        stage.Game.Frames(1);
        // With no characterType set and no wardrobe in the scene, nothing tells this outfit what
        // to show, so it keeps its starting -2.
        Assert.All(main.Shown, shown => Assert.Equal(-2, shown));
    }

    [Fact]
    public void Sections_show_one_row_with_its_title_or_all_rows()
    {
        CharacterCustomization shop = Open();

        shop.SelectedSection(2);
        Assert.Equal(("CAPS", false), (Screen.Title, Screen.Scrolls));
        Assert.Equal([false, false, true, false, false, false], Enumerable.Range(0, 6).Select(row => Screen.Rows(row).IsShown));

        shop.SelectedSection(-1);
        // Section -1 has no title of its own: the old one stays and no tab is lit.
        Assert.Equal("CAPS", Screen.Title);
        Assert.Equal(-1, Screen.LitTab);
    }
}

/// <summary>The piece of each category, in the wardrobe's order, that a model shows; -2 until told.</summary>
public sealed class FakeOutfit : IOutfitBody
{
    /// <summary>
    /// Starting at -2 keeps "never told" apart from -1, which a rider sends to hide a category.
    /// </summary>
    public int[] Shown { get; } = [-2, -2, -2, -2, -2, -2];

    /// <summary>
    /// Valid pieces are 0 to 3 for each category, matching the four prices the shop is given.
    /// </summary>
    public int Count(WardrobeCategory category) => 4;

    public void Show(WardrobeCategory category, int index) => Shown[category.Index] = index;
}
