using System.Globalization;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The looks a field is dressed from, one entry more than the biggest field has AI racers so that none need share
/// the player's: coats, race numbers, silks in two colours with caps to match, and whips.
/// </summary>
public static class RaceField
{
    public const int Entries = RaceLevels.MostRunners + 1;

    public static IReadOnlyList<Coat> Coats { get; } =
    [
        Coat.Bay, Coat.Chestnut, Coat.DappleGrey, Coat.Black, Coat.Palomino, Coat.Pinto,
        Coat.Bay with { Name = "Dark bay", Body = Colour.Hex(0x5A321F), Star = 0, Blaze = 0.02f, Socks = [0.3f, 0, 0, 0] },
        Coat.Chestnut with { Name = "Liver chestnut", Body = Colour.Hex(0x6E3B24), Hair = Colour.Hex(0xC9A57A), Blaze = 0 },
        Coat.DappleGrey with { Name = "Iron grey", Body = Colour.Hex(0x8C8F96), Dapples = 0.4f, Hair = Colour.Hex(0x3C3C42) },
    ];

    /// <summary>The number on each entry's saddle cloth.</summary>
    public static IReadOnlyList<int> Numbers { get; } = [.. Enumerable.Range(1, Entries)];

    /// <summary>Silks: a name for the outfit screen, the pattern, its two colours.</summary>
    public static IReadOnlyList<(string Name, Wearable Pattern, Colour Main, Colour Second)> Silks { get; } =
    [
        ("Berry hoops", Shirts.Hoops, Colour.Hex(0xD84F4A), Colour.Hex(0xFFF7E2)),
        ("Teal diamonds", Shirts.Diamonds, Colour.Hex(0x3E8E8A), Colour.Hex(0xF6C445)),
        ("Honey halves", Shirts.Halves, Colour.Hex(0xF6C445), Colour.Hex(0x27344F)),
        ("Lavender chevrons", Shirts.Chevrons, Colour.Hex(0x9C82DC), Colour.Hex(0xFFF7E2)),
        ("Cornflower hoops", Shirts.Hoops, Colour.Hex(0x5F93D8), Colour.Hex(0xFFFFFF)),
        ("Forest diamonds", Shirts.Diamonds, Colour.Hex(0x4F8A4E), Colour.Hex(0xE8DCC4)),
        ("Rose halves", Shirts.Halves, Colour.Hex(0xF291B1), Colour.Hex(0x4A2C1A)),
        ("Russet chevrons", Shirts.Chevrons, Colour.Hex(0xA5503C), Colour.Hex(0xF6C445)),
        ("Slate hoops", Shirts.Hoops, Colour.Hex(0x667C9C), Colour.Hex(0xEC6B5A)),
    ];

    public static IReadOnlyList<(string Name, Colour Colour)> Whips { get; } =
    [
        ("Black whip", Colour.Hex(0x22242A)), ("Tan whip", Colour.Hex(0xAD8A60)), ("Red whip", Colour.Hex(0xB93A36)),
        ("Navy whip", Colour.Hex(0x27344F)), ("Green whip", Colour.Hex(0x4F8A4E)), ("White whip", Colour.Hex(0xF3EEE2)),
        ("Honey whip", Colour.Hex(0xE3A02F)), ("Teal whip", Colour.Hex(0x2B7F7A)), ("Plum whip", Colour.Hex(0x6B3F6E)),
    ];

    public static int[] BodyPrices { get; } = [0, 150, 220, 300, 360, 420, 500, 580, 650];

    public static int[] HelmetPrices { get; } = [0, 80, 120, 160, 200, 240, 280, 320, 360];

    public static int[] WhipPrices { get; } = [0, 60, 90, 120, 150, 180, 210, 240, 270];

    /// <summary>Each entry's silks as a small jersey for the standings, in its two colours, outlined in ink.</summary>
    public static IReadOnlyList<Icon> SilksIcons { get; } = [.. Silks.Select(silks => JerseyIcon(silks.Main, silks.Second))];

    private static Icon JerseyIcon(Colour main, Colour second)
    {
        const string Jersey = "M30 12 L42 8 Q50 16 58 8 L70 12 L92 30 L80 46 L72 40 L72 90 L28 90 L28 40 L20 46 L8 30 Z";
        return new Icon($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <path d="{Jersey}" fill="{Hex(main)}" stroke="#4A2C1A" stroke-width="3.5" stroke-linejoin="round"/>
              <path d="M28 46 L72 46 L72 60 L28 60 Z" fill="{Hex(second)}"/>
              <path d="{Jersey}" fill="none" stroke="#4A2C1A" stroke-width="3.5" stroke-linejoin="round"/>
            </svg>
            """);
    }

    private static string Hex(Colour colour) => string.Create(CultureInfo.InvariantCulture,
        $"#{(int)(colour.R * 255):X2}{(int)(colour.G * 255):X2}{(int)(colour.B * 255):X2}");

    /// <summary>A jockey in silks <paramref name="silks"/> and a cap from silks <paramref name="cap"/>.</summary>
    public static PersonLook Jockey(int seed, int silks, int cap)
    {
        (_, Wearable pattern, Colour main, Colour second) = Silks[silks];
        (_, _, Colour capMain, Colour capSecond) = Silks[cap];
        PersonLook look = PersonLook.Jockey(seed, main, second);
        return look with { Shirt = pattern, Colours = look.Colours with { Hat = capMain, HatSecond = capSecond } };
    }
}
