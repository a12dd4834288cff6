using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Scenes.OpenWorld.Hub;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>One race of the ten: the hub's entry for it, its course, its field's pace and how many run.</summary>
public sealed record RaceLevel(LevelEntry Entry, RaceCourse Course, RaceDifficulty Difficulty, int Runners);

/// <summary>The ten races: two at each pace, the fields growing from four runners to eight, over all three courses.</summary>
public static class RaceLevels
{
    public static IReadOnlyList<RaceLevel> All { get; } =
    [
        Level(1, RaceCourse.Downs, RaceDifficulty.Easy, 4),
        Level(2, RaceCourse.Dirt, RaceDifficulty.Easy, 4),
        Level(3, RaceCourse.Country, RaceDifficulty.Normal, 5),
        Level(4, RaceCourse.Downs, RaceDifficulty.Normal, 5),
        Level(5, RaceCourse.Dirt, RaceDifficulty.Hard, 6),
        Level(6, RaceCourse.Country, RaceDifficulty.Hard, 6),
        Level(7, RaceCourse.Downs, RaceDifficulty.VeryHard, 7),
        Level(8, RaceCourse.Country, RaceDifficulty.VeryHard, 7),
        Level(9, RaceCourse.Dirt, RaceDifficulty.Extreme, 8),
        Level(10, RaceCourse.Downs, RaceDifficulty.Extreme, 8),
    ];

    /// <summary>The most runners in any race.</summary>
    public const int MostRunners = 8;

    private static RaceLevel Level(int number, RaceCourse course, RaceDifficulty difficulty, int runners) =>
        new(LevelTable.Racing[number - 1], course, difficulty, runners);
}
