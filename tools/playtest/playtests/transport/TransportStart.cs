using Canterbrook.Game.Profile;
using Canterbrook.Game.World;

namespace Canterbrook.Playtests.Transport;

/// <summary>
/// Where a run straight into a transport job begins, as the bench's: a scene that names "Transport" for the loader and
/// loads "Loading" on its first frame, and a profile on the chosen job, as the hub would leave it.
/// </summary>
public static class TransportStart
{
    public const string Name = "Transport start";

    /// <summary>It chooses the graphics tier, as the game's own first scene does, or the job would be drawn richer than the player gets.</summary>
    public static SceneDefinition Definition { get; } = new(Name, scene =>
    {
        scene.AddComponent(new DynamicGraphicsSettings());
        scene.AddComponent(new GoToTheJob());
    });

    public static void WriteProfile(string dataFolder, int level) => File.WriteAllText(Path.Combine(dataFolder, PlayerDataFile.FileName), $$"""
        {
          "totalCoins": 500, "selectedLevel": {{level}}, "modeType": 4,
          "totalTransportLevels": 10, "unlockedTransportLevels": {{level}}
        }
        """);

    private sealed class GoToTheJob : Component
    {
        protected override void OnFirstFrame()
        {
            LoadingPage.SceneName = "Transport";
            Stage.Load("Loading");
        }
    }
}
