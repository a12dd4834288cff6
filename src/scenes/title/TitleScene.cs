using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Title;

/// <summary>
/// The title over a calm view of the meadow. It waits for the player: Start (Enter, or a click) begins the game and
/// Escape quits it.
/// </summary>
public static class TitleScene
{
    public const string Name = "Title";

    public static void Build(Scene scene)
    {
        TitleView.Build(scene);
        scene.AddComponent(new ScreenEffects());

        SceneObject title = scene.Add("Title");
        Ribbon banner = Banner("Canterbrook", Icons.Horseshoe).At(new Vector2(0.5f, 0.76f));
        banner.Size = new Vector2(760, 132);
        Label motto = Label("A valley to ride in", ThemeSizes.Name, InterFonts.Bold, ThemeColours.LightText)
            .At(new Vector2(0.5f, 0.64f));
        motto.Outline = ThemeColours.Ink;
        LoadingDesroy director = scene.AddComponent(new LoadingDesroy { Title = title });
        Button start = MainButton("Start", Key.Enter, director.LoadMenuScene, Icons.Play).At(new Vector2(0.5f, 0.44f));
        start.Size = new Vector2(280, 84);
        title.Add(new UiCanvas(Ui.Overlay(banner, motto, start)));

        Button quit = Hint(Key.Escape, "Quit", Run.Quit);

        // The key itself belongs to the title's own quitting, which acts on the press wherever the pointer is.
        quit.Key = Key.None;
        scene.Add("Hints").Add(new UiCanvas(Ui.Overlay(HintBar(quit).At(new Vector2(0.5f, 0), offset: new Vector2(0, 60)))));

        director.Owner.Add(new Quit());
        scene.AddComponent(new SceneMusic(MusicKind.Menu));
    }
}
