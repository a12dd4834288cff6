using Canterbrook.Art.Icons;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Inventory;

/// <summary>
/// Every kind of feed as a new player finds it in the feed bin: names, meter points, what a rider knows of each, and
/// how many pieces there are to start with. Ids run 1 to 12 in the kinds' order.
/// </summary>
public static class FeedCatalogue
{
    private static readonly (string Name, int Points, int Starting, string About)[] kinds =
    [
        ("Carrot", 30, 5, "Crunchy and sweet, and the one every horse in the valley comes running for."),
        ("Celery", 15, 2, "Mostly water, a cool mouthful on a warm afternoon."),
        ("Orange", 20, 2, "Peeled into quarters it is a bright, juicy treat."),
        ("Apple", 30, 3, "Cut into slices so it can't stick in the throat."),
        ("Strawberry", 10, 3, "Small, so give a handful, and only the ripe red ones."),
        ("Pumpkin", 40, 1, "Roasted chunks from the autumn patch, rich in goodness."),
        ("Cucumber", 15, 2, "Cool and mild; some horses love it, some sniff and walk off."),
        ("Watermelon", 35, 1, "A rind and all slice, for the hottest days of summer."),
        ("Beetroot", 25, 1, "Earthy and sweet; it leaves a pink nose behind."),
        ("Grass", 10, 6, "Fresh from the meadow edge, the plainest and best of food."),
        ("Hay", 50, 2, "A good flake of meadow hay keeps a horse going for hours."),
        ("Horse Treats", 100, 1, "Baked oat biscuits with a horseshoe on top: a full meter in one."),
    ];

    /// <summary>A fresh copy of the starting feed, one entry per kind, each with its icon.</summary>
    public static List<Item> Starting() =>
    [
        .. kinds.Select((kind, index) => new Item
        {
            itemName = kind.Name,
            itemType = (ItemType)index,
            id = index + 1,
            amount = kind.Starting,
            staminaPoints = kind.Points,
            itemDescription = kind.About,
            icon = FeedIcons.ById[index],
        }),
    ];

    /// <summary>The icons by id − 1, as the inventory and the other scenes take them.</summary>
    public static List<Icon> Icons() => [.. FeedIcons.ById];
}
