namespace Canterbrook.Playtests.Services;

/// <summary>
/// The data folder as an earlier week of play leaves it: a profile, and the games service's record of the scores
/// reported on two earlier days, one this week and one before it, so that the boards' spans differ; and experience
/// a little short of the first level-up.
/// </summary>
internal static class ServicesProfile
{
    public const int Coins = 600;
    public const int WeekScore = 640, EarlierScore = 900;

    /// <summary>Experience towards the next level: a little short of the first level-up.</summary>
    public const int Experience = 95;

    public static void Write(string dataFolder)
    {
        File.WriteAllText(Path.Combine(dataFolder, "playerData.json"), $$"""
            {
              "totalCoins": {{Coins}}, "totalDiamonds": 20, "purchasedHorseIds": [1], "selectedLevel": 1,
              "modeType": 1,
              "totalShowJumpingLevels": 10, "unlockedShowJumpingLevels": 1,
              "totalCrossCountryLevels": 10, "unlockedCrossCountryLevels": 1,
              "totalRacingLevels": 10, "unlockedRacingLevels": 1,
              "totalTransportLevels": 10, "unlockedTransportLevels": 1
            }
            """);
        File.WriteAllText(Path.Combine(dataFolder, "GamesService.json"), $$"""
            {
              "unlocked": [],
              "scores": [
                { "board": "canterbrook.board.experience", "user": "local-rider", "value": {{EarlierScore}}, "at": "2030-05-20T10:00:00.0000000" },
                { "board": "canterbrook.board.experience", "user": "local-rider", "value": {{WeekScore}}, "at": "2030-05-30T18:00:00.0000000" }
              ]
            }
            """);
        File.WriteAllText(Path.Combine(dataFolder, "keyValues.json"), $$"""
            {
              "Ints": { "PersistedNumber": 4, "RidingHelpSeen": 1, "MusicVal": 1, "SoundVal": 1, "PlayerLevel": 1, "PlayerXP": {{Experience}} },
              "Floats": {}, "Strings": {}
            }
            """);
    }
}
