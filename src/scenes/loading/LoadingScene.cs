/*
 * Builds the loading screen's scene: the title view as a backdrop, a card with a bar, a percentage
 * and a tip laid over it, and the menu music. Build makes the changing widgets first, then gives
 * the same objects to the card, which lays them out, and to LoadingPage, which can reach them
 * without searching the scene.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Title;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Loading;

/// <summary>The meadow behind a card that shows how far the next place has come, and a tip.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static void Build(Scene scene)
    {
        TitleView.Build(scene);
        scene.AddComponent(new ScreenEffects());

        // The bar's own percentage is off because the label in the card's heading row takes its
        // place.
        ProgressBar bar = new(0, showsPercentage: false) { Stretch = Stretch.Width };
        Label percentage = Label("0", ThemeSizes.Name, InterFonts.Bold);
        Label tip = Text("").Growing();
        tip.Size = new Vector2(0, 70);
        Panel tipTag = new(ThemeLooks.KeyCap, Label("Tip", ThemeSizes.KeyText, InterFonts.Bold))
        {
            Padding = new Inset(12, 7, 12, 4),
        };

        Panel card = new(
            ThemeLooks.Paper,
            Ui.Row(Widgets.Title("Loading", ThemeSizes.BigTile), Ui.Gap(), percentage).Stretched(Stretch.Width),
            bar,
            Ui.Row(tipTag, tip).Spaced(16).Aligned(Align.Start).Stretched(Stretch.Width))
        {
            Layout = new StackLayout(isRow: false) { Spacing = 20 },
            Padding = new Inset(48, 30, 48, 30),
            Size = new Vector2(1180, 0),
        };
        card.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 70));

        SceneObject loader = scene.Add("Loader");
        loader.Add(new UiCanvas(Ui.Overlay(card)));
        // The canvas starts hidden. LoadingPage receives this object as LoaderUI, so the whole
        // card can be shown at once.
        loader.Hide();

        scene.AddComponent(new LoadingPage
        {
            LoaderUI = loader,
            progressSlider = bar.Fill,
            ProgressTxt = percentage,
            instructionText = tip,
            instructions = LoadingTips.All,
        });
        scene.AddComponent(new SceneMusic(MusicKind.Menu));
    }
}
