/*
 * Builds a row of item buttons and keeps their looks, prices and pictures current. The constructor
 * makes one slot per item, in the order given, and that position is the index used by the picked
 * callback, Mark and ShowPrice alike. Pictures can arrive later than the buttons: ItemScreen calls
 * TakePictures in its late frame until it returns true, and a slot swaps its faint horseshoe for
 * the drawn image once there is one.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>An item on a screen: its name, the picture of its model, and the currency it is priced in.</summary>
public sealed record ItemChoice(string Name, CameraPicture? Picture, Icon Currency);

/// <summary>
/// One row of item buttons under its heading. Each button shows the item's picture, its name and, until it is owned,
/// its price on a pill named "Price"; the chosen one has a teal frame.
/// </summary>
public sealed class ItemRow : IItemRow
{
    public const float CellHeight = 226;

    private static readonly ControlLook Plain = ThemeLooks.Controls(ThemeLooks.Card, ThemeLooks.CardHovered, ThemeLooks.Card with { LipHeight = 2, Shadow = null });

    private static readonly Look ChosenLook = ThemeLooks.Card with
    {
        Outline = ThemeColours.Teal.Bottom,
        OutlineWidth = 6,
        Top = Colour.Hex(0xEAF7F2),
        Bottom = Colour.Hex(0xCDEBE2),
    };

    private static readonly ControlLook Chosen = ThemeLooks.Controls(ChosenLook, ChosenLook with { Top = Colour.White }, ChosenLook with { LipHeight = 2 });

    private readonly List<Slot> slots = [];

    public ItemRow(string heading, IReadOnlyList<ItemChoice> items, Action<int> picked, int columns)
    {
        Element grid = new() { Layout = new GridLayout(columns) { Spacing = 14, CellHeight = CellHeight } };
        for (int i = 0; i < items.Count; i++)
        {
            // A fresh copy for each pass, because the lambda keeps the variable and not its value:
            // with i itself, a click on any button would report items.Count.
            int index = i;
            Slot slot = new(items[i], () => picked(index));
            slots.Add(slot);
            grid.Add(slot.Button);
        }

        Element = Column(Widgets.Title(heading, ThemeSizes.Answer), grid.Stretched(Stretch.Width)).Spaced(8);
        Element.Name = heading;
    }

    public Element Element { get; }

    public int Count => slots.Count;

    public IReadOnlyList<Button> Buttons => [.. slots.Select(slot => slot.Button)];

    public bool IsShown
    {
        get => Element.IsShown;
        set => Element.IsShown = value;
    }

    /// <summary>
    /// Repaints the whole row, so the previous choice needs no separate clearing; an index that
    /// matches no slot, such as -1, leaves nothing chosen.
    /// </summary>
    public void Mark(int index)
    {
        for (int i = 0; i < slots.Count; i++)
            slots[i].Button.Looks = i == index ? Chosen : Plain;
    }

    /// <summary>
    /// Expects an index within the row and throws otherwise. The amount is written even while the
    /// pill is hidden; a price of 0 reads "Free" and 1400 reads "1,400", whatever the machine's
    /// language.
    /// </summary>
    public void ShowPrice(int index, int price, bool owned)
    {
        Slot slot = slots[index];
        slot.Price.IsShown = !owned;
        slot.Owned.IsShown = owned;
        slot.Amount.Text = price == 0 ? "Free" : price.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Puts the drawn pictures on their buttons; true once every one has its picture.</summary>
    public bool TakePictures()
    {
        bool all = true;
        // Unlike &&, &= asks every slot even after one has answered false, so a picture that is
        // ready doesn't wait for an earlier one.
        foreach (Slot slot in slots)
            all &= slot.TakePicture();

        return all;
    }

    private sealed class Slot
    {
        public Slot(ItemChoice item, Action clicked)
        {
            Item = item;
            Picture = new Image(Art.Icons.Icons.Horseshoe, 120) { Size = new Vector2(150, 118), Opacity = 0.25f };
            Amount = Label("", ThemeSizes.Caption, InterFonts.Bold);
            Price = new Panel(ThemeLooks.Pill, new Image(item.Currency, 30), Amount)
            {
                Name = "Price",
                Layout = new StackLayout(isRow: true) { Spacing = 6 },
                Padding = new Inset(4, 3, 14, 3),
            };
            Owned = Caption("Owned");
            Owned.IsShown = false;
            Label name = Label(item.Name, ThemeSizes.Caption);
            // The price pill and the owned caption lie in one overlay, since ShowPrice shows just
            // one of them at a time.
            Button = new Button(clicked, Picture, name, Overlay(Price, Owned).Sized(0, 40))
            {
                Name = item.Name,
                Looks = Plain,
                Layout = new StackLayout(isRow: false) { Spacing = 4, Justify = Align.Centre, Cross = Align.Centre },
                Padding = new Inset(8, 10, 8, 8),
                CachesDrawing = true,
            };
        }

        public ItemChoice Item { get; }
        public Button Button { get; }
        public Image Picture { get; }
        public Panel Price { get; }
        public Label Amount { get; }
        public Label Owned { get; }

        public bool TakePicture()
        {
            // Nothing is left to do when the item has no picture, and so keeps its horseshoe, or
            // when an earlier call took the image, which a non-null Picture.Picture records.
            if (Item.Picture is null || Picture.Picture is not null)
                return true;

            if (Item.Picture.Image is not { } image)
                return false;

            Picture.Picture = image;
            Picture.Opacity = 1;
            return true;
        }
    }
}
