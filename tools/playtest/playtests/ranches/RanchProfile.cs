namespace Canterbrook.Playtests.Ranches;

/// <summary>
/// A profile as the hub leaves it after buying ranches: the ranch list with the bought ones marked, the diamonds
/// left over, the ranch chosen last and the hub's ranch mode. Written before the game starts.
/// </summary>
internal static class RanchProfile
{
    public const int Diamonds = 12;

    public static void Write(string dataFolder, params bool[] bought) => Write(dataFolder, bought, Diamonds);

    public static void Write(string dataFolder, bool[] bought, int diamonds)
    {
        string ranches = string.Join(",\n", bought.Select((owned, i) =>
            $$"""    { "ranchId": {{i + 1}}, "unlockAmount": {{(i + 1) * 25}}, "unlockStatus": {{(owned ? "true" : "false")}} }"""));
        string json = $$"""
            {
              "totalCoins": 400,
              "totalDiamonds": {{diamonds}},
              "purchasedHorseIds": [1],
              "selectedLevel": 1,
              "totalRanches": {{bought.Length}},
              "unlockedRanches": 1,
              "modeType": 5,
              "ranches": [
            {{ranches}}
              ]
            }
            """;
        File.WriteAllText(Path.Combine(dataFolder, "playerData.json"), json);
    }
}
