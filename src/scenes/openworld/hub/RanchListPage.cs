using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.RanchVale;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The four ranches. A bought one is a card that takes the player there, with an "Owned" tag and the state of its
/// daily diamonds where the price was; an unbought one lies under a locked veil with its price in diamonds, and the
/// price button buys it. The veil and the price are the cover's children, which the hub hides once the ranch is
/// bought.
/// </summary>
public static class RanchListPage
{
    /// <summary>The names on the ranches' own sign boards, in the profile's order.</summary>
    public static readonly string[] Names = [.. RanchesMap.Ranches.Select(ranch => ranch.Name)];

    // Each card's picture, after the ranch's character: the stud's white rails, the dairy's barn, the orchard's
    // trees, the lodge's stable.
    private static readonly PlateScene[] Scenes = [PlateScene.Course, PlateScene.Lane, PlateScene.Country, PlateScene.Farm];
    private static readonly Icon[] Pictures = [Icons.Horse, HubIcons.Barn, FeedIcons.Apple, HubIcons.Stable];

    public static SceneObject Build(Scene scene, HubWiring wiring, out Button[] buttons)
    {
        List<Label> prices = [];
        List<RanchState> states = [];
        Element[] cards = [.. Names.Select((name, i) => Card(wiring, i, prices, states))];
        buttons = [.. cards.Select(card => (Button)card.Children[1])];
        Element grid = Grid(4, cards);
        grid.Layout = new GridLayout(4) { Spacing = 26, CellHeight = 396 };
        SceneObject holder = HubScreen.Build(scene, "Ranches", "Ranches",
            [HubScreen.Note("Buy a ranch with diamonds; each gives diamonds every day, to collect on a visit."), grid],
            HubScreen.KeyNote(Key.Enter, "Visit or buy"), HubScreen.Back(wiring));
        holder.Add(new RanchPrices { Prices = prices, States = states, Covers = buttons });
        return holder;
    }

    // The card's face lies under a button the same size, which holds the veil and the purchase.
    private static Element Card(HubWiring wiring, int index, List<Label> prices, List<RanchState> states)
    {
        int id = index + 1;
        PicturePlate plate = new(Scenes[index], Pictures[index], 130) { Size = new Vector2(0, 170), Stretch = Stretch.Width };
        // A narrow window leaves a long name two lines, which the card has room for.
        Label name = Label(Names[index], ThemeSizes.Name, InterFonts.Bold);
        name.Align = TextAlign.Centre;
        name.Wraps = true;
        name.LineSpacing = 1.05f;
        int daily = StableContent.RanchDiamondsADay(id);
        Label caption = Caption($"{daily} diamonds a day");
        caption.Align = TextAlign.Centre;
        Panel face = new(ThemeLooks.Card, plate, name, caption)
        {
            Layout = new StackLayout(isRow: false) { Spacing = 8, Cross = Align.Fill },
            Padding = new Inset(14, 14, 14, 18),
            Stretch = Stretch.Both,
        };
        RanchState state = new(id, daily, plate);
        face.AddAll(state.Tag, state.Strip);
        states.Add(state);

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
        // A light veil in the locked tone, so that the card reads as locked while its name and daily diamonds stay
        // easy to read; the picture beneath carries the lock, as a locked level's does.
        Panel veil = new(ThemeLooks.CardLocked with { Top = ThemeColours.Locked.Top.WithOpacity(0.3f), Bottom = ThemeColours.Locked.Bottom.WithOpacity(0.4f), Shadow = null, Lip = null })
        {
            Stretch = Stretch.Both,
        };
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
/// Writes each ranch's price from the profile when the page opens, shows a bought ranch's tag and diamond state, and
/// gives a card's key to whichever of its two buttons is live: the cover of a bought ranch, or the price of one
/// still for sale.
/// </summary>
public sealed class RanchPrices : Component
{
    public required List<Label> Prices { get; init; }

    public List<RanchState> States { get; init; } = [];

    public Button[] Covers { get; set; } = [];

    protected override void OnFrame()
    {
        for (int i = 0; i < Covers.Length; i++)
        {
            bool owned = Covers[i].IsEnabled;
            Covers[i].Key = owned ? Key.Digit1 + i : Key.None;
            if (i < States.Count)
                States[i].Show(owned);
        }
    }

    protected override void OnShown()
    {
        Ranches[] ranches = HorseManager.instance?.playerdata?.ranches ?? [];
        for (int i = 0; i < Prices.Count; i++)
            Prices[i].Text = i < ranches.Length ? $"{ranches[i].unlockAmount}" : "–";

        foreach (RanchState state in States)
            state.Refresh();
    }
}
