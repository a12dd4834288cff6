using Canterbrook.Game.Competitions.Transport;
using static Canterbrook.Scenes.Competitions.Transport.CountryMap;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The ten jobs' ways through the countryside, by level: each longer and with more bends and turns than the one
/// before, to fit its time limit. A job that loads at a dead end turns its cart in the yard there.
/// </summary>
public static class JobRoutes
{
    public static IReadOnlyList<JobRoute> All { get; } =
    [
        // 1: paddy from the farm's field to the animal shed.
        Route(1, [new(WestRoad, StationYard, Crossroads), new(FarmRoad, Crossroads, FarmYard)], [new(ShedLane, FarmYard, ShedYard)]),

        // 2: milk cans from the farm to the city.
        Route(2, [new(ShedLane, ShedYard, FarmYard)], [new(FarmRoad, FarmYard, Crossroads), new(CityRoad, Crossroads, MarketSquare)]),

        // 3: fish off the train at the station to the city market.
        Route(3, [new(FarmRoad, FarmYard, Crossroads), new(WestRoad, Crossroads, StationYard)],
            [new(StationLane, StationYard, FoodCourtFront), new(CityRoad, FoodCourtFront, MarketSquare)]),

        // 4: passengers from the city's square to the station.
        Route(4, [new(CastleRoad, CastleGate, CastleMarketSquare), new(RidgeRoad, CastleMarketSquare, MarketSquare)], [new(CityRoad, MarketSquare, Crossroads), new(WestRoad, Crossroads, StationYard)]),

        // 5: fruit from the city market to the castle's market over the ridge.
        Route(5, [new(StationLane, FoodCourtFront, StationYard), new(WestRoad, StationYard, Crossroads), new(CityRoad, Crossroads, MarketSquare)], [new(RidgeRoad, MarketSquare, CastleMarketSquare)]),

        // 6: animals from the animal shed down the winding lane to the farm.
        Route(6, [new(RidgeRoad, MarketSquare, CastleMarketSquare), new(CastleRoad, CastleMarketSquare, WestRoad.At(WestRoad.Locate(new Vector2(-50, 8)).Along)), new(WestRoad, new Vector2(-50, 8), ShedYard)], [new(ShedLane, ShedYard, FarmYard), new(FarmRoad, FarmYard, Crossroads)]),

        // 7: a wooden box from the farm shed, turned in its yard, to the station.
        Route(7, [new(StationLane, FoodCourtFront, StationYard), new(WestRoad, StationYard, Crossroads), new(FarmRoad, Crossroads, FarmYard),
            new(ShedTrack, FarmYard, FarmShedDoor)],
            [new(ShedTrack, FarmShedDoor, FarmYard), new(FarmRoad, FarmYard, Crossroads), new(WestRoad, Crossroads, StationYard)]),

        // 8: milk from the food court to the animal shed.
        Route(8, [new(FarmRoad, FarmYard, Crossroads), new(WestRoad, Crossroads, StationYard), new(StationLane, StationYard, FoodCourtFront)], [new(CityRoad, FoodCourtFront, Crossroads), new(WestRoad, Crossroads, ShedYard)]),

        // 9: paddy from the farm shed to the godown in the city.
        Route(9, [new(CityRoad, MarketSquare, Crossroads), new(WestRoad, Crossroads, ShedYard), new(ShedLane, ShedYard, FarmYard), new(ShedTrack, FarmYard, FarmShedDoor)],
            [new(ShedTrack, FarmShedDoor, FarmYard), new(FarmRoad, FarmYard, Crossroads), new(CityRoad, Crossroads, MarketSquare), new(GodownLane, MarketSquare, GodownDock)]),

        // 10: passengers from the station by the city and over the ridge to the castle.
        Route(10, [new(ShedLane, ShedYard, FarmYard), new(FarmRoad, FarmYard, Crossroads), new(WestRoad, Crossroads, StationYard)],
            [new(StationLane, StationYard, FoodCourtFront), new(CityRoad, FoodCourtFront, MarketSquare), new(RidgeRoad, MarketSquare, CastleMarketSquare), new(CastleRoad, CastleMarketSquare, CastleGate)]),
    ];

    private static JobRoute Route(int level, Leg[] approach, Leg[] onwards) => new(TransportTimer.LimitOf(level), approach, onwards);
}
