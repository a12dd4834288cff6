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
        new(StartUpScene.Name, StartUpScene.Build),
        new(TitleScene.Name, TitleScene.Build),
        new(LoadingScene.Name, LoadingScene.Build),
        new(OpenWorldScene.Name, OpenWorldScene.Build),
        new(RanchesScene.Name, RanchesScene.Build),
        new(ShowJumpingScene.Name, ShowJumpingScene.Build),
        new(CrossCountryScene.Name, CrossCountryScene.Build),
        new(RacingScene.Name, RacingScene.Build),
        new(TransportScene.Name, TransportScene.Build),
    ];
}
