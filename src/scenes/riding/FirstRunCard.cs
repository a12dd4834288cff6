using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// The first-run card of the riding keys, at the left of the screen. It lies over the status strip's speed dial, which
/// means nothing before the first ride, and puts the riding buttons away while it is read, so that it is the one
/// thing that asks for the eye. It holds nothing up: the keys it names work behind it until its button, or Enter,
/// puts it away for good and brings the buttons back.
/// </summary>
public static class FirstRunCard
{
    private static readonly (Key[] Keys, string Words)[] Lines =
    [
        ([Key.W, Key.A, Key.S, Key.D], "Walk and ride"),
        ([Key.F], "Mount and dismount"),
        ([Key.Z, Key.X], "Slower and faster gaits"),
        ([Key.Space], "Jump"),
        ([Key.Shift], "Sprint"),
        ([Key.H], "Whistle your horse over"),
        ([Key.E], "Talk, and what is offered"),
        ([Key.Tab], "The hub and its pages"),
        ([Key.J], "Your quest journal"),
    ];

    public static SceneObject Build(Scene scene, out SceneObject continueButton)
    {
        SceneObject holder = scene.Add("First-run card");
        holder.Add(new HidesRidingControls());
        SceneObject steps = holder.AddChild("Keys");
        // Two columns of keys, so that the card fits between the status strip and the joystick on any screen.
        Element keys = Grid(2, [.. Lines.Select(Line)]);
        keys.Layout = new GridLayout(2) { Spacing = 10, CellHeight = 34 };
        keys.Size = new Vector2(700, 0);
        Element column = Column(Widgets.Title("How to ride", ThemeSizes.Name), keys).Spaced(12);
        Panel card = new(ThemeLooks.Card with { Radius = 26 }, column)
        {
            Padding = new Inset(26, 92, 26, 22),
            Anchor = new Vector2(0, 0.5f),
            Pivot = new Vector2(0, 0.5f),
            Offset = new Vector2(28, 96),
            CachesDrawing = true,
        };
        steps.Add(new UiCanvas(Overlay(card)) { SortOrder = RidingStatus.StatusOrder + 1 });

        continueButton = holder.AddChild("Got it");
        Button gotIt = MainButton("Got it", Key.Enter, () => holder.Get<Game.World.ButtonIntro>()?.DisablePanel());
        gotIt.Name = "Got it";
        continueButton.Add(new UiCanvas(Overlay(gotIt.At(new Vector2(0, 0), new Vector2(0, 0)))) { SortOrder = RidingStatus.StatusOrder + 2 });
        continueButton.Add(new SitsInCard { Card = card, Button = gotIt });
        return holder;
    }

    /// <summary>
    /// Keeps the button, which shows and hides on its own, in the room left for it at the card's foot; and keeps both
    /// out of sight while a page of the hub is open, which they would otherwise lie over.
    /// </summary>
    private sealed class SitsInCard : Component
    {
        public required Panel Card { get; init; }
        public required Button Button { get; init; }

        protected override void OnLateFrame()
        {
            bool shown = !Interface.IsPageOpen;
            if (Card.IsShown != shown)
                (Card.IsShown, Button.IsShown) = (shown, shown);

            Vector2 place = new(Card.Bounds.Left + 26, Card.Bounds.Bottom + 20);
            if (Button.Offset != place)
                Button.Offset = place;
        }
    }

    private static Element Line((Key[] Keys, string Words) line) =>
        Row([.. line.Keys.Select(key => (Element)KeyCap(key)), Gap(6), Label(line.Words, ThemeSizes.Caption, InterFonts.Medium)]).Spaced(4);
}
