/*
 * Checks buying, wearing and saving saddles, bridles and horseshoes on a StableStage. stage.Tack
 * selects a piece by index or buys it directly, and stage.Stable.PurchaseHorseItem buys whatever
 * was selected last, be it a horse or tack. Tack is bought with coins and horses with diamonds.
 * Ids are the index plus 1, an equipped id of 0 means nothing is worn, and the display shows that
 * as -1.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Profile;

public sealed class TackShopTests
{
    [Fact]
    public void The_first_start_gives_the_first_of_each_kind_owned_but_not_worn_and_only_once()
    {
        // There is no using here because this stage is disposed by hand further down, before the
        // second one starts in the same test.
        StableStage stage = new();

        Assert.Equal([1], stage.File.purchasedSaddleIds);
        Assert.Equal([1], stage.File.purchasedBriddleIds);
        Assert.Equal([1], stage.File.purchasedHorseShoeIds);
        Assert.Equal(1, KeyValueStore.GetInt(HorseCustomizationManager.FirstTimeUnlockKey));
        Assert.Equal((-1, -1), (stage.Display.SaddleShown, stage.Display.BridleShown));
        Assert.Equal(0, stage.File.horses[0].equippedSaddleId);
        // The first saddle is owned and so has no price; the other two cost 200 and 400.
        Assert.Equal([null, 200, 400], stage.Screen.Rows(1).Prices);
        stage.Dispose();

        using StableStage given = new(before: _ => KeyValueStore.SetInt(HorseCustomizationManager.FirstTimeUnlockKey, 1));
        // The second profile is new as well, yet owns no saddle, so the stored flag decides
        // whether the gifts are given, not the empty profile.
        Assert.Empty(given.File.purchasedSaddleIds);
    }

    [Fact]
    public void Bought_tack_is_worn_by_the_horse_on_display_and_is_never_charged_again()
    {
        using StableStage stage = new();
        stage.Pay(coins: 1000);

        stage.Tack.SelectBriddle(2);
        Assert.True(stage.Screen.BuyShown);
        // The bridle at index 2 has id 3 and costs 300, which takes 1000 coins down to 700.
        stage.Stable.PurchaseHorseItem();

        Assert.Equal(700, stage.File.totalCoins);
        Assert.Contains(3, stage.File.purchasedBriddleIds);
        Assert.Equal(3, stage.File.horses[0].equippedBridleId);
        Assert.Equal(2, stage.Display.BridleShown);
        Assert.Null(stage.Screen.Rows(2).Prices[2]);
        Assert.False(stage.Screen.BuyShown);

        stage.Tack.PurchaseBriddle(2);
        Assert.Equal(700, stage.File.totalCoins);
    }

    [Fact]
    public void Tack_is_refused_without_a_charge_for_too_few_coins_or_for_a_horse_not_owned()
    {
        using StableStage stage = new();
        // 399 is one coin short of the saddle at index 2, which costs 400.
        stage.Pay(coins: 399);

        stage.Tack.PurchaseSaddle(2);
        Assert.Equal(399, stage.File.totalCoins);
        Assert.Single(stage.Game.Log.Lines, line => line.Contains("enough coins"));

        stage.Stable.SelectHorse(1);
        stage.Tack.SelectSaddle(1);
        Assert.Contains(stage.Game.Log.Lines, line => line.Contains("You need to unlock this horse to customize"));
        // This saddle costs 200, so 399 coins would pay for it. The refusal can come only from the
        // horse on display not being owned.
        stage.Tack.PurchaseSaddle(1);
        Assert.Equal(399, stage.File.totalCoins);
        Assert.DoesNotContain(2, stage.File.purchasedSaddleIds);
    }

    [Fact]
    public void Tack_bought_for_a_second_horse_is_written_to_that_horse_after_the_reload()
    {
        using StableStage stage = new();
        stage.Pay(coins: 1000, diamonds: 500);
        stage.Stable.SelectHorse(1);
        stage.Stable.PurchaseHorseItem();

        stage.Tack.SelectSaddle(1);
        stage.Stable.PurchaseHorseItem();

        // The saddle at index 1 has id 2 and goes to the second horse alone; the first still wears
        // nothing.
        Assert.Equal((0, 2), (stage.File.horses[0].equippedSaddleId, stage.File.horses[1].equippedSaddleId));
        Assert.Equal(800, stage.File.totalCoins);
    }

    [Fact]
    public void Picking_owned_tack_changes_the_file_only_at_the_next_save_and_cancel_drops_it()
    {
        using StableStage stage = new();

        stage.Tack.SelectSaddle(0);
        // Selecting owned tack changes the live profile at once while the file keeps the old
        // value. Cancel can therefore undo it, and SaveCustomization is what makes it last.
        Assert.Equal(1, stage.Profile.horses[0].equippedSaddleId);
        Assert.Equal(0, stage.File.horses[0].equippedSaddleId);
        stage.Stable.CancelCusomization();
        Assert.Equal((0, -1), (stage.Profile.horses[0].equippedSaddleId, stage.Display.SaddleShown));

        stage.Tack.SelectSaddle(0);
        stage.Stable.stable.SaveCustomization();
        Assert.Equal(1, stage.File.horses[0].equippedSaddleId);
    }

    [Fact]
    public void Shoes_taken_off_for_a_horse_not_owned_come_back_on_the_owned_one()
    {
        using StableStage stage = new();
        // The first horseshoe is already owned from the first start, so selecting and saving it
        // needs no coins.
        stage.Tack.SelectHorseShoe(0);
        stage.Stable.stable.SaveCustomization();

        stage.Stable.SelectHorse(2);
        // A horse that is not owned shows no shoes. The saved pair has to survive that and
        // reappear when the owned horse is selected again.
        Assert.Equal(-1, stage.Display.ShoesShown);
        stage.Stable.SelectHorse(0);
        Assert.Equal(0, stage.Display.ShoesShown);
    }
}
