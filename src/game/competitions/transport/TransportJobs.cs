namespace Canterbrook.Game.Competitions.Transport;

/// <summary>Which cart drives each transport job, and the job's help text, by level counted from 1.</summary>
public static class TransportJobs
{
    public const string GoodsCartName = "Goods Cart";
    public const string PassengerCartName = "Passenger Cart";

    /// <summary>The text that the help pop-up shows on the drive's first frame, before the goods are collected.</summary>
    public const string CollectText = "Follow the Arrows \n Go and collect the Goods";

    public static IReadOnlyList<string> HelpTexts { get; } =
    [
        "Transport paddy bags to animal Shed",
        "Transport Milk cans From Farm area to city",
        "Transport Fish Boxes To city market area",
        "Transport Passengers From City To Railway station",
        "Transport fruits from market area to castle market",
        "Transport Animals From Animal Shed To Farm area",
        "Transport Wooden Box From Farmer Shed To Railway Staton",
        "Transport Milk Cans From Food Court To Animal Shed",
        "Transport Paddy Bags From Farm Shed To Godown Area in city",
        "Transport Passengers From Railway Station To Castle Area",
    ];

    /// <summary>Levels 4 and 10 carry passengers; every other level, a level above 10 too, carries goods.</summary>
    public static bool CarriesPassengers(int level) => level is 4 or 10;

    public static string CartName(int level) => CarriesPassengers(level) ? PassengerCartName : GoodsCartName;

    /// <summary>The level's help text, or null for a level that has none of its own.</summary>
    public static string? HelpText(int level) => level >= 1 && level <= HelpTexts.Count ? HelpTexts[level - 1] : null;
}
