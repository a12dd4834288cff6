/*
 * Asks the player a yes-or-no question on a card drawn above the ad cards, and passes the answer
 * to a callback. Open makes an object that outlives scene changes, hangs the form and its canvas
 * on it and returns the form. Both buttons lead to Answer, which removes that object and then
 * reports; LocalConsent stores the result as 1 for yes or 2 for no.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Services;

/// <summary>The consent form: what the cards are, and two answers. Either answer closes it; the cards show either way.</summary>
public sealed class ConsentForm : Component
{
    private Action<bool> answered = _ => { };

    /// <summary>
    /// Both buttons are null until Build has run; Open runs it before returning, so its caller
    /// finds them set.
    /// </summary>
    public Button? Agree { get; private set; }
    public Button? Decline { get; private set; }

    public static ConsentForm Open(Action<bool> answered)
    {
        SceneObject holder = Stage.Current.Add("Consent form");
        holder.KeepAcrossScenes();
        // The callback is set as the form is made, before Build wires the buttons that will call
        // it.
        ConsentForm form = holder.Add(new ConsentForm { answered = answered });
        holder.Add(new UiCanvas(form.Build()) { SortOrder = AdCardScreen.SortOrder + 1, IsPage = true });
        return form;
    }

    public void Answer(bool agreed)
    {
        Owner.Destroy();
        answered(agreed);
    }

    private Element Build()
    {
        Agree = MainButton("That's fine", Key.Y, () => Answer(true));
        Decline = Button("No, thanks", Key.N, () => Answer(false));
        Panel card = new(ThemeLooks.Paper with { Radius = ThemeSizes.PageRadius },
            Column(Centred(Badge(HubIcons.Info, ThemeColours.SkyBadge, 110)),
                Centred(Widgets.Title("Cards between rides", ThemeSizes.BigTile)),
                Text("Now and then the game shows a card with a riding tip, and a watched one can pay you coins. May it remember your answer on this computer?"),
                Centred(Row(Decline, Agree).Spaced(24))).Spaced(20))
        {
            Padding = new Inset(44, 36, 44, 36),
            Size = new Vector2(760, 0),
            Anchor = new Vector2(0.5f, 0.5f),
            Pivot = new Vector2(0.5f, 0.5f),
            CachesDrawing = true,
        };
        return Overlay(new Panel(Look.Flat(Colour.Hex(0x2B1E30).WithOpacity(0.62f))) { Stretch = Stretch.Both }, card);
    }
}
