using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// The first-run card of the riding keys, at the left of the screen where it hides none of the controls. It holds
/// nothing up: the world goes on behind it until its button, or Enter, puts it away for good.
/// </summary>
public static class FirstRunCard
{
    private static readonly (Key[] Keys, string Words)[] Lines =
    [
        ([Key.W, Key.A, Key.S, Key.D], "Walk, and ride once mounted"),
        ([Key.F], "Mount and dismount"),
        ([Key.Z, Key.X], "Slower and faster gaits"),
        ([Key.Space], "Jump"),
        ([Key.Shift], "Sprint"),
        ([Key.H], "Whistle for your horse"),
        ([Key.E], "Talk, and the offered action"),
        ([Key.Tab], "The hub: events, stable, store"),
        ([Key.J], "The journal of your quests"),
    ];

    public static SceneObject Build(Scene scene, out SceneObject continueButton)
    {
        SceneObject holder = scene.Add("First-run card");
        SceneObject steps = holder.AddChild("Keys");
        Element column = Column([Widgets.Title("How to ride", ThemeSizes.Name), .. Lines.Select(Line)]).Spaced(10);
        Panel card = new(ThemeLooks.Card with { Radius = 26 }, column)
        {
            Padding = new Inset(26, 92, 26, 22),
            Anchor = new Vector2(0, 0.5f),
            Pivot = new Vector2(0, 0.5f),
            Offset = new Vector2(28, 90),
        };
        steps.Add(new UiCanvas(Overlay(card)) { SortOrder = RidingStatus.StatusOrder - 1 });

        continueButton = holder.AddChild("Got it");
        Button gotIt = MainButton("Got it", Key.Enter, () => holder.Get<Game.World.ButtonIntro>()?.DisablePanel());
        gotIt.Name = "Got it";
        continueButton.Add(new UiCanvas(Overlay(gotIt.At(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(54, -102)))) { SortOrder = RidingStatus.StatusOrder });
        return holder;
    }

    private static Element Line((Key[] Keys, string Words) line) =>
        Row([.. line.Keys.Select(key => (Element)KeyCap(key)), Gap(6), Label(line.Words, ThemeSizes.Caption, InterFonts.Medium)]).Spaced(4);
}
