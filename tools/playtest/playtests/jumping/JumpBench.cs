using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Playtests.Jumping;

/// <summary>
/// The benchmark's ride round a jump event's busiest course: the game opens straight onto the event through the
/// loader with its last level chosen, the round is started by Enter, ridden at its pace, and each fence jumped on
/// its stride by Space.
/// </summary>
public static class JumpBench
{
    /// <summary>A first scene that chooses the graphics tier, as the game's own does, and loads the event.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes(string sceneName) =>
    [
        new("Event start", scene =>
        {
            scene.AddComponent(new DynamicGraphicsSettings());
            scene.AddComponent(new LoadsEvent(sceneName));
        }),
        .. Canterbrook.Scenes.SceneList.All,
    ];

    public static void Prepare(string dataFolder, int level, PlayerData.ModeType mode) =>
        File.WriteAllText(Path.Combine(dataFolder, PlayerDataFile.FileName),
            $$"""{ "selectedLevel": {{level}}, "modeType": {{(int)mode}}, "purchasedHorseIds": [1] }""");

    public static void Start(Player player, int pace)
    {
        player.Until(() => Director is { HasLevel: true }, what: "the level chosen");
        player.Wait(1);
        player.Press(Key.Enter);
        player.Until(() => Director!.Rider!.lockUpdate, withinSeconds: 6, what: "the end of the countdown");
        while (Director!.currentSpeedIndex < pace)
            player.Press(Key.W);

        player.Wait(6);
    }

    /// <summary>Holds Space down for a frame when the next fence's ideal moment comes within it.</summary>
    public static void Move(Player player)
    {
        player.Release(Key.Space);
        if (Director?.Rider is not { animal: { Speed: > 1 } animal, individualEvent: { } course })
            return;

        if (StrideJudge.Ahead(course, animal.Mover.Position, 20) is var (_, toFace)
            && TakeOff.SecondsEarly(toFace, animal.Speed) is var early && early > 0 && early <= player.Session.FrameSeconds)
            player.Hold(Key.Space);
    }

    private static JumpDirector? Director => (JumpDirector?)EquestrianManager.instance ?? CrossCountryManager.instance;

    /// <summary>Names the event for the loader and loads "Loading", as the hub's level start does.</summary>
    private sealed class LoadsEvent(string sceneName) : Component
    {
        protected override void OnFirstFrame()
        {
            LoadingPage.SceneName = sceneName;
            Stage.Load("Loading");
        }
    }
}
