/*
 * Checks the shop content for horses, tack and clothes: ids, counts, free first items, and how
 * chosen clothes become a PersonLook. Outfits are arrays of six indices, in the order shirt,
 * trousers, hat, shoes, hair, beard, where -1 means nothing chosen; WardrobeContent.Dressed lays
 * them over a starting look.
 */
using Canterbrook.Art.Horses.Tack;
using Canterbrook.Art.People;
using Canterbrook.Game.Profile;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.OpenWorld.Wardrobe;

namespace Canterbrook.Tests.Scenes.OpenWorld;

public sealed class ItemContentTests
{
    [Fact]
    public void Every_horse_and_piece_of_tack_has_its_id_at_its_position_a_model_and_a_free_first()
    {
        List<Horse> horses = StableContent.Horses();
        Assert.Equal(6, horses.Count);
        Assert.Equal(horses.Count, StableContent.Coats.Count);
        // Equal counts after Distinct mean that no two horses share a coat.
        Assert.Equal(horses.Count, StableContent.Coats.Distinct().Count());

        (IReadOnlyList<TackData> List, int Models)[] tack =
        [
            (StableContent.Saddles(), SaddleStyle.All.Count),
            (StableContent.Bridles(), BridleStyle.All.Count),
            (StableContent.Shoes(), ShoeStyle.All.Count),
        ];
        // Ids run 1, 2, 3 and so on in list order, so an item's index is its id less one; a
        // reordered list fails.
        Assert.Equal(Enumerable.Range(1, horses.Count), horses.Select(horse => horse.id));
        Assert.Equal(0, horses[0].purchaseCost);
        foreach ((IReadOnlyList<TackData> list, int models) in tack)
        {
            Assert.Equal(models, list.Count);
            Assert.Equal(Enumerable.Range(1, list.Count), list.Select(item => item.id));
            Assert.Equal(0, list[0].purchaseCost);
        }
    }

    [Fact]
    public void Every_outfit_the_wardrobe_can_put_together_is_one_that_can_be_worn()
    {
        // Tries each shirt with each pair of trousers and shoes. Hat, hair and beard stay at -1,
        // as the fit depends on shirt and trousers alone.
        IEnumerable<int[]> outfits =
            from shirt in Enumerable.Range(0, WardrobeContent.Of(WardrobeCategory.Shirt).Count)
            from pant in Enumerable.Range(0, WardrobeContent.Of(WardrobeCategory.Pant).Count)
            from boots in Enumerable.Range(0, WardrobeContent.Of(WardrobeCategory.Shoes).Count)
            select new[] { shirt, pant, -1, boots, -1, -1 };

        foreach (int[] outfit in outfits)
        {
            PersonLook look = WardrobeContent.Dressed(PersonLook.Player, outfit);
            Assert.True(PersonLook.Fit(look.Shirt, look.Trousers), $"{look.Shirt} over {look.Trousers}");
        }

        // Each category, hats and beards included, must hold 4 to 12 items with a free one first.
        Assert.All(WardrobeContent.Items, items => Assert.InRange(items.Count, 4, 12));
        Assert.All(WardrobeContent.Items, items => Assert.Equal(0, items[0].Price));
    }

    [Fact]
    public void An_outfit_puts_each_chosen_piece_on_in_its_colours_and_keeps_the_first_look_where_none_is_chosen()
    {
        // Picks shirt 1, hat 3, hair 2 and beard 4, and leaves trousers and shoes at -1, so the
        // trousers must stay the player's own.
        PersonLook look = WardrobeContent.Dressed(PersonLook.Player, [1, -1, 3, -1, 2, 4]);

        Assert.Equal(Shirts.TShirt, look.Shirt);
        Assert.Equal(WardrobeContent.Of(WardrobeCategory.Shirt)[1].Main, look.Colours.Shirt);
        Assert.Equal(PersonLook.Player.Trousers, look.Trousers);
        Assert.Equal(Hats.WoollyHat, look.Hat);
        Assert.Equal(Hairstyles.Bob, look.Hair);
        Assert.Equal(WardrobeContent.Of(WardrobeCategory.Hair)[2].Main, look.Colours.Hair);
        Assert.Equal(Hairstyles.FullBeard, look.Beard);
        // With the hat at -1 the result has none, whatever else is chosen here.
        Assert.Null(WardrobeContent.Dressed(PersonLook.Player, [0, 0, -1, 0, -1, 0]).Hat);
    }
}
