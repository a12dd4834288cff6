using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The four ranches. A bought one is a card that takes the player there; an unbought one lies under a locked veil
/// with its price in diamonds, and the price button buys it. The veil and the price are the card's children, which
/// the hub hides once the ranch is bought.
/// </summary>
public static class RanchListPage
{
    public static readonly string[] Names = ["Meadow Ranch", "Hillside Ranch", "Riverside Ranch", "Orchard Ranch"];

    private static readonly PlateScene[] Scenes = [PlateScene.Farm, PlateScene.Country, PlateScene.Lane, PlateScene.Fair];

    public static SceneObject Build(Scene scene, HubWiring wiring, out Button[] buttons)
    {
        List<Label> prices = [];
        Element[] cards = [.. Names.Select((name, i) => Card(wiring, i, prices))];
        buttons = [.. cards.Select(card => (Button)card.Children[1])];
        Element grid = Grid(4, cards);
        grid.Layout = new GridLayout(4) { Spacing = 26, CellHeight = 372 };
        SceneObject holder = HubScreen.Build(scene, "Ranches", "Ranches",
            [HubScreen.Note("Buy a ranch with diamonds; each gives a diamond a day to collect on a visit."), grid],
            HubScreen.KeyNote(Key.Enter, "Visit or buy"), HubScreen.Back(wiring));
        holder.Add(new RanchPrices { Prices = prices, Covers = buttons });
        return holder;
    }

    // The card's face lies under a button the same size, which holds the veil and the purchase.
    private static Element Card(HubWiring wiring, int index, List<Label> prices)
    {
        int id = index + 1;
        PicturePlate plate = new(Scenes[index], HubIcons.Barn, 130) { Size = new Vector2(0, 170), Stretch = Stretch.Width };
        Label name = Label(Names[index], ThemeSizes.Name, InterFonts.Bold);
        name.Align = TextAlign.Centre;
        Label caption = Caption("A diamond a day");
        caption.Align = TextAlign.Centre;
        Panel face = new(ThemeLooks.Card, plate, name, caption)
        {
            Layout = new StackLayout(isRow: false) { Spacing = 8, Cross = Align.Fill },
            Padding = new Inset(14, 14, 14, 18),
            Stretch = Stretch.Both,
        };

        Label price = Label("", ThemeSizes.Answer, InterFonts.Bold);
        prices.Add(price);
        Button buy = new(() => wiring.Hub.UnlockRanch(id), KeyCap(KeyFor(index)), new Image(Icons.Diamond, 34), price)
        {
            Key = KeyFor(index),
            Looks = ThemeLooks.Controls(ThemeLooks.TealButton, ThemeLooks.TealButtonHovered, ThemeLooks.TealButtonPressed),
            Padding = new Inset(12, 8, 18, 6),
            Anchor = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0),
            Offset = new Vector2(0, 20),
            Name = $"Buy {Names[index]}",
        };
        Panel veil = new(ThemeLooks.CardLocked with { Top = ThemeColours.Locked.Top.WithOpacity(0.8f), Bottom = ThemeColours.Locked.Bottom.WithOpacity(0.85f), Shadow = null, Lip = null })
        {
            Stretch = Stretch.Both,
        };
        veil.Add(new Image(HubIcons.Lock, 86).At(new Vector2(0.5f, 0.62f)));
        VisitButton visit = new(() => wiring.Hub.SelectedLevel(id), veil, buy)
        {
            Name = Names[index],
            Key = KeyFor(index),
            Stretch = Stretch.Both,
            Layout = Layout.Free,
            Looks = ThemeLooks.Controls(Look.Flat(Colour.Clear), Look.Flat(Colour.White.WithOpacity(0.12f), ThemeSizes.TileRadius)) with
            {
                DisabledFade = 1,
            },
        };
        return Overlay(face, visit);
    }

    private static Key KeyFor(int index) => Key.Digit1 + index;
}

/// <summary>A ranch card's cover: it lets the pointer reach the purchase button inside it while it is closed itself.</summary>
public sealed class VisitButton(Action clicked, params ReadOnlySpan<Element> items) : Button(clicked, items)
{
    protected override bool OwnsChildHits => false;
}

/// <summary>
/// Writes each ranch's price from the profile when the page opens, and gives a card's key to whichever of its two
/// buttons is live: the cover of a bought ranch, or the price of one still for sale.
/// </summary>
public sealed class RanchPrices : Component
{
    public required List<Label> Prices { get; init; }

    public Button[] Covers { get; set; } = [];

    protected override void OnFrame()
    {
        for (int i = 0; i < Covers.Length; i++)
            Covers[i].Key = Covers[i].IsEnabled ? Key.Digit1 + i : Key.None;
    }

    protected override void OnShown()
    {
        Ranches[] ranches = HorseManager.instance?.playerdata?.ranches ?? [];
        for (int i = 0; i < Prices.Count; i++)
            Prices[i].Text = i < ranches.Length ? $"{ranches[i].unlockAmount}" : "–";
    }
}
