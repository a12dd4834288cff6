using Canterbrook.Art.People;
using Canterbrook.Scenes.Competitions.Jumping;
using Canterbrook.Scenes.Competitions.Racing;
using Canterbrook.Scenes.Competitions.Transport;
using Canterbrook.Scenes.Loading;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.RanchVale;
using Canterbrook.Scenes.Startup;
using Canterbrook.Scenes.Title;

namespace Canterbrook.Scenes;

/// <summary>Every scene of the game, in index order. The first opens the title, which is second.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(StartUpScene.Name, Built(StartUpScene.Build)),
        new(TitleScene.Name, Built(TitleScene.Build)),
        new(LoadingScene.Name, Built(LoadingScene.Build)),
        new(OpenWorldScene.Name, Built(OpenWorldScene.Build)),
        new(RanchesScene.Name, Built(RanchesScene.Build)),
        new(ShowJumpingScene.Name, Built(ShowJumpingScene.Build)),
        new(CrossCountryScene.Name, Built(CrossCountryScene.Build)),
        new(RacingScene.Name, Built(RacingScene.Build)),
        new(TransportScene.Name, Built(TransportScene.Build)),
    ];

    /// <summary>A scene's builder, after which the people's traced pieces are let go: its people are made by then.</summary>
    private static Action<Scene> Built(Action<Scene> build) => scene =>
    {
        build(scene);
        PersonPieces.LetGoOfTraced();
    };
}
