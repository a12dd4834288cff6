/*
 * Reads SVG pictures embedded in the assembly and keeps the common ones in static fields.
 * FeedIcons and HubIcons fill their own fields through the same Named method, which reads the
 * resource afresh at each call, so an icon is best fetched once and held.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Art.Icons;

/// <summary>The game's own icons, hand-written SVG on a 100 grid, embedded in this assembly.</summary>
public static class Icons
{
    /// <summary>
    /// Named uses no static field of this class, so these may stand in any order. A missing picture
    /// throws during type initialisation and reaches the caller wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static readonly Icon Coin = Named("coin");
    public static readonly Icon Diamond = Named("diamond");
    public static readonly Icon Bolt = Named("bolt");
    public static readonly Icon Gear = Named("gear");
    public static readonly Icon Close = Named("close");
    public static readonly Icon Back = Named("back");
    public static readonly Icon Play = Named("play");
    public static readonly Icon Horseshoe = Named("horseshoe");
    public static readonly Icon Jump = Named("jump");
    public static readonly Icon Gallop = Named("gallop");
    public static readonly Icon Boot = Named("boot");
    public static readonly Icon Talk = Named("talk");
    public static readonly Icon Whistle = Named("whistle");
    public static readonly Icon Faster = Named("faster");
    public static readonly Icon Slower = Named("slower");
    public static readonly Icon Horse = Named("horse");
    public static readonly Icon Saddle = Named("saddle");
    public static readonly Icon Bridle = Named("bridle");
    public static readonly Icon Shirt = Named("shirt");
    public static readonly Icon Trousers = Named("trousers");
    public static readonly Icon Cap = Named("cap");
    public static readonly Icon Hair = Named("hair");
    public static readonly Icon Beard = Named("beard");
    public static readonly Icon All = Named("all");

    /// <summary>An icon built into this assembly, by its file's name without the extension.</summary>
    internal static Icon Named(string name)
    {
        using Stream stream = typeof(Icons).Assembly.GetManifestResourceStream($"icons/{name}.svg")
            ?? throw new InvalidOperationException($"The icon '{name}' was not built in.");
        using StreamReader reader = new(stream);
        // The text is read to its end before the reader and stream are disposed on return, so the
        // icon is given a complete string.
        return new Icon(reader.ReadToEnd());
    }
}
