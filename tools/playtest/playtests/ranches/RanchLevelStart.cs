using Canterbrook.Art.Theme;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Playtests.Ranches;

/// <summary>
/// Where the ranch scripts begin: one button that starts the ranches as the hub's level start does, by naming the
/// scene for the loader and loading "Loading". The ranch to visit is the profile's own choice.
/// </summary>
public static class RanchLevelStart
{
    public const string Name = "Ranch level start";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static void Build(Scene scene)
    {
        Button start = Widgets.MainButton("Ride to the ranches", Key.R, () =>
        {
            LoadingPage.SceneName = "Ranches";
            Stage.Load("Loading");
        }).At(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        scene.Add("Level start").Add(new UiCanvas(Platform.Ui.Ui.Overlay(start)));
    }
}
