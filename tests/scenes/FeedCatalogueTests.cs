/*
 * Compares the starting feed list with the item types, the ids 1 to 12 and the icon list, position
 * by position. A new kind therefore needs its entry in the enum's order, and the counts here
 * raised.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Scenes.OpenWorld.Inventory;

namespace Canterbrook.Tests.Scenes;

public sealed class FeedCatalogueTests
{
    [Fact]
    public void Every_kind_is_in_id_order_with_its_own_icon_points_and_words_and_each_copy_is_fresh()
    {
        List<Item> starting = FeedCatalogue.Starting();

        Assert.Equal(Enum.GetValues<ItemType>(), starting.Select(item => item.itemType));
        Assert.Equal(Enumerable.Range(1, 12), starting.Select(item => item.id));
        Assert.Equal(FeedCatalogue.Icons(), starting.Select(item => item.icon));
        Assert.Equal(12, starting.Select(item => item.icon).Distinct().Count());
        Assert.All(starting, item => Assert.True(item.staminaPoints is > 0 and <= 100 && item.amount > 0 && item.itemDescription.Length > 0));
        Assert.Equal(30, starting[0].staminaPoints);

        starting[0].amount = 99;
        // Changing one list must not show in the next, so the items may not be shared between
        // calls.
        Assert.NotEqual(99, FeedCatalogue.Starting()[0].amount);
    }
}
