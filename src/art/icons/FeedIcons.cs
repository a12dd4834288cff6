using Canterbrook.Platform.Ui;

namespace Canterbrook.Art.Icons;

/// <summary>The horse's feed, one icon per kind in the order of the kinds' ids, and the calendar's marks.</summary>
public static class FeedIcons
{
    public static readonly Icon Carrot = Named("feed-carrot");
    public static readonly Icon Celery = Named("feed-celery");
    public static readonly Icon Orange = Named("feed-orange");
    public static readonly Icon Apple = Named("feed-apple");
    public static readonly Icon Strawberry = Named("feed-strawberry");
    public static readonly Icon Pumpkin = Named("feed-pumpkin");
    public static readonly Icon Cucumber = Named("feed-cucumber");
    public static readonly Icon Watermelon = Named("feed-watermelon");
    public static readonly Icon Beetroot = Named("feed-beetroot");
    public static readonly Icon Grass = Named("feed-grass");
    public static readonly Icon Hay = Named("feed-hay");
    public static readonly Icon HorseTreats = Named("feed-treats");

    public static readonly Icon Gift = Named("calendar-gift");
    public static readonly Icon Claimed = Named("calendar-check");
    public static readonly Icon Lock = Named("calendar-lock");
    public static readonly Icon Star = Named("calendar-star");

    /// <summary>Icon k − 1 is the icon of feed id k.</summary>
    public static IReadOnlyList<Icon> ById { get; } =
        [Carrot, Celery, Orange, Apple, Strawberry, Pumpkin, Cucumber, Watermelon, Beetroot, Grass, Hay, HorseTreats];

    private static Icon Named(string name)
    {
        using Stream stream = typeof(FeedIcons).Assembly.GetManifestResourceStream($"icons/{name}.svg")
            ?? throw new InvalidOperationException($"The icon '{name}' was not built in.");
        using StreamReader reader = new(stream);
        return new Icon(reader.ReadToEnd());
    }
}
