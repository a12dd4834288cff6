using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// Where the carter's countryside lies, in metres from its middle: +X east, +Z north. The farm with its paddy field
/// and shed lies to the south-west, the animal shed to the west, the castle with its market on the north-western
/// rise, the city with its market, food court and godown to the north-east and the railway station to the east.
/// Eight lanes join them, most meeting at the crossroads in the middle.
/// </summary>
public static class CountryMap
{
    public static readonly Place AnimalShed = new("Animal Shed", new Vector2(-196, 52), 90, new Vector2(40, 34));
    public static readonly Place Farm = new("Farm", new Vector2(-158, -128), 45, new Vector2(44, 36));
    public static readonly Place FarmShed = new("Farm Shed", new Vector2(-112, -150), 20, new Vector2(22, 20));
    public static readonly Place CityMarket = new("City Market", new Vector2(118, 138), 200, new Vector2(40, 40));
    public static readonly Place FoodCourt = new("Food Court", new Vector2(176, 134), 210, new Vector2(26, 22));
    public static readonly Place Godown = new("Godown", new Vector2(168, 190), 210, new Vector2(28, 22));
    public static readonly Place Station = new("Railway Station", new Vector2(214, -70), 270, new Vector2(30, 70));
    public static readonly Place CastleMarket = new("Castle Market", new Vector2(-122, 166), 180, new Vector2(36, 26));
    public static readonly Place Castle = new("Castle", new Vector2(-122, 214), 180, new Vector2(60, 44));

    public static IReadOnlyList<Place> Places { get; } = [AnimalShed, Farm, FarmShed, CityMarket, FoodCourt, Godown, Station, CastleMarket, Castle];

    public static readonly Vector2 Crossroads = Vector2.Zero;

    public static readonly Curve WestRoad = new(
        (-176, 50), (-150, 34), (-100, 20), (-50, 8), (0, 0), (50, -12), (100, -28), (150, -48), (196, -62));

    public static readonly Curve FarmRoad = new((0, 0), (-30, -38), (-72, -74), (-112, -100), (-144, -116));

    public static readonly Curve CityRoad = new((0, 0), (18, 40), (44, 82), (80, 112), (104, 128), (138, 126), (162, 116));

    public static readonly Curve CastleRoad = new((-50, 8), (-68, 52), (-92, 100), (-112, 136), (-122, 156), (-122, 186));

    public static readonly Curve ShedLane = new((-144, -116), (-184, -84), (-204, -32), (-200, 14), (-176, 50));

    public static readonly Curve RidgeRoad = new((-122, 156), (-76, 182), (-14, 192), (46, 174), (86, 152), (104, 128));

    public static readonly Curve StationLane = new((162, 116), (196, 80), (214, 30), (210, -22), (196, -62));

    public static readonly Curve GodownLane = new((104, 128), (128, 156), (154, 178));

    public static readonly Curve ShedTrack = new((-144, -116), (-120, -132), (-112, -140));

    public static IReadOnlyList<Curve> Lanes { get; } =
        [WestRoad, FarmRoad, CityRoad, CastleRoad, ShedLane, RidgeRoad, StationLane, GodownLane, ShedTrack];

    // Where the lanes end in front of each place: the cart stops here to load or to deliver.
    public static Vector2 ShedYard => WestRoad.Start;
    public static Vector2 FarmYard => FarmRoad.End;
    public static Vector2 FarmShedDoor => ShedTrack.End;
    public static Vector2 MarketSquare => CityRoad.At(CityRoad.Locate(new Vector2(104, 128)).Along);
    public static Vector2 FoodCourtFront => CityRoad.End;
    public static Vector2 GodownDock => GodownLane.End;
    public static Vector2 StationYard => WestRoad.End;
    public static Vector2 CastleMarketSquare => CastleRoad.At(CastleRoad.Locate(new Vector2(-122, 160)).Along);
    public static Vector2 CastleGate => CastleRoad.End;

    /// <summary>Ground levelled for building: each place with room round it.</summary>
    public static IReadOnlyList<Plot> LevelPlots { get; } = [.. Places.Select(place => place.Plot)];
}
