/*
 * Loads the feed and calendar pictures through Icons.Named when the type is initialised, then
 * gathers the feed ones into ById. Static initialisers run from top to bottom, so ById must stay
 * below the fields it lists, or it would collect unset values.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Art.Icons;

/// <summary>The horse's feed, one icon per kind in the order of the kinds' ids, and the calendar's marks.</summary>
public static class FeedIcons
{
    /// <summary>
    /// The place in ById, not here, ties a feed to its id: Carrot is id 1 at index 0, HorseTreats
    /// id 12 at index 11.
    /// </summary>
    public static readonly Icon Carrot = Icons.Named("feed-carrot");
    public static readonly Icon Celery = Icons.Named("feed-celery");
    public static readonly Icon Orange = Icons.Named("feed-orange");
    public static readonly Icon Apple = Icons.Named("feed-apple");
    public static readonly Icon Strawberry = Icons.Named("feed-strawberry");
    public static readonly Icon Pumpkin = Icons.Named("feed-pumpkin");
    public static readonly Icon Cucumber = Icons.Named("feed-cucumber");
    public static readonly Icon Watermelon = Icons.Named("feed-watermelon");
    public static readonly Icon Beetroot = Icons.Named("feed-beetroot");
    public static readonly Icon Grass = Icons.Named("feed-grass");
    public static readonly Icon Hay = Icons.Named("feed-hay");
    public static readonly Icon HorseTreats = Icons.Named("feed-treats");

    /// <summary>
    /// The calendar's marks have no feed id, so they stay out of ById.
    /// </summary>
    public static readonly Icon Gift = Icons.Named("calendar-gift");
    public static readonly Icon Claimed = Icons.Named("calendar-check");
    public static readonly Icon Lock = Icons.Named("calendar-lock");
    public static readonly Icon Star = Icons.Named("calendar-star");

    /// <summary>Icon k − 1 is the icon of feed id k.</summary>
    public static IReadOnlyList<Icon> ById { get; } =
        [Carrot, Celery, Orange, Apple, Strawberry, Pumpkin, Cucumber, Watermelon, Beetroot, Grass, Hay, HorseTreats];
}
