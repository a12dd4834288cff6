/*
 * Loads the hub's pictures through Icons.Named once, when the type is initialised, and holds them
 * for the life of the program. A name without an embedded SVG makes that initialisation throw,
 * which takes the whole class with it and not just the one icon.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Art.Icons;

/// <summary>The hub's icons: its places, pages and settings, drawn like the others on a 100 grid.</summary>
public static class HubIcons
{
    public static readonly Icon Rosette = Icons.Named("rosette");
    public static readonly Icon Flag = Icons.Named("flag");
    public static readonly Icon Wagon = Icons.Named("wagon");
    public static readonly Icon Barn = Icons.Named("barn");
    public static readonly Icon Stable = Icons.Named("stable");
    public static readonly Icon Jacket = Icons.Named("jacket");
    public static readonly Icon Satchel = Icons.Named("satchel");
    public static readonly Icon Store = Icons.Named("store");
    public static readonly Icon Trophy = Icons.Named("trophy");
    /// <summary>
    /// Gift, Lock and Star here come from other pictures than their namesakes in FeedIcons, whose
    /// names begin with "calendar-".
    /// </summary>
    public static readonly Icon Gift = Icons.Named("gift");
    public static readonly Icon Podium = Icons.Named("podium");
    public static readonly Icon Lock = Icons.Named("lock");
    public static readonly Icon Calendar = Icons.Named("calendar");
    public static readonly Icon Star = Icons.Named("star");
    public static readonly Icon Info = Icons.Named("info");
    public static readonly Icon Door = Icons.Named("door");
    public static readonly Icon Book = Icons.Named("book");
    public static readonly Icon Arrow = Icons.Named("arrow");
    public static readonly Icon Note = Icons.Named("note");
    public static readonly Icon Speaker = Icons.Named("speaker");
    public static readonly Icon Bin = Icons.Named("bin");
}
