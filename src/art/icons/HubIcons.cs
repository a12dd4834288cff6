using Canterbrook.Platform.Ui;

namespace Canterbrook.Art.Icons;

/// <summary>The hub's icons: its places, pages and settings, drawn like the others on a 100 grid.</summary>
public static class HubIcons
{
    public static readonly Icon Rosette = Named("rosette");
    public static readonly Icon Flag = Named("flag");
    public static readonly Icon Wagon = Named("wagon");
    public static readonly Icon Barn = Named("barn");
    public static readonly Icon Stable = Named("stable");
    public static readonly Icon Jacket = Named("jacket");
    public static readonly Icon Satchel = Named("satchel");
    public static readonly Icon Store = Named("store");
    public static readonly Icon Trophy = Named("trophy");
    public static readonly Icon Gift = Named("gift");
    public static readonly Icon Podium = Named("podium");
    public static readonly Icon Lock = Named("lock");
    public static readonly Icon Calendar = Named("calendar");
    public static readonly Icon Star = Named("star");
    public static readonly Icon Info = Named("info");
    public static readonly Icon Door = Named("door");
    public static readonly Icon Book = Named("book");
    public static readonly Icon Arrow = Named("arrow");
    public static readonly Icon Note = Named("note");
    public static readonly Icon Speaker = Named("speaker");
    public static readonly Icon Bin = Named("bin");

    private static Icon Named(string name)
    {
        using Stream stream = typeof(HubIcons).Assembly.GetManifestResourceStream($"icons/{name}.svg")
            ?? throw new InvalidOperationException($"The icon '{name}' was not built in.");
        using StreamReader reader = new(stream);
        return new Icon(reader.ReadToEnd());
    }
}
