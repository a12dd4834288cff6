using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>A tab of an item page, opening section <paramref name="Section"/>.</summary>
public sealed record ItemTab(int Section, string Name, Icon Icon, Key Key);

/// <summary>A row of an item page, shown by section <paramref name="Section"/>.</summary>
public sealed record ItemRowContent(int Section, string Heading, IReadOnlyList<ItemChoice> Items, Action<int> Picked);

/// <summary>What the page's buttons do.</summary>
public sealed record ItemActions(Action Buy, Action Save, Action? Cancel, Action Back, Action<int> OpenSection);

/// <summary>
/// The one item screen of the stable and the wardrobe: a live preview on the left that turns by dragging, with
/// whatever the page adds beneath it, and on the right the tabs, the rows of items and the buy and save buttons.
/// </summary>
public static class ItemPage
{
    private const float ContentHeight = 780;
    private const float ColumnGap = 28 - (ScrollTrack.Room - 4);
    /// <summary>
    /// Units across of the preview's column on a screen this wide: a third of it, from 480 at 4:3 up to 640, so that
    /// four items to a row always fit beside it.
    /// </summary>
    public static float PreviewWidth(float screenWidth) => Math.Clamp(screenWidth / 3, 480, 640);

    /// <summary>Behind the preview: a soft sky fading to the stable's warm floor light.</summary>
    private static readonly Look Backdrop = new()
    {
        Top = Colour.Hex(0xC9E3EF),
        Bottom = Colour.Hex(0xF6E7C4),
        Radius = ThemeSizes.TileRadius - 6,
    };

    public static readonly ControlLook Tab = ThemeLooks.Controls(ThemeLooks.Button, ThemeLooks.ButtonHovered, ThemeLooks.ButtonPressed);
    public static readonly ControlLook TabLit =
        ThemeLooks.Controls(ThemeLooks.TealButton, ThemeLooks.TealButtonHovered, ThemeLooks.TealButtonPressed);

    /// <returns>The page's object, hidden, and its screen.</returns>
    public static (SceneObject Page, ItemScreen Screen, DragArea Drag) Build(SceneObject parent, string name, string title,
        PreviewStage stage, IReadOnlyList<ItemTab> tabs, IReadOnlyList<ItemRowContent> rows, ItemActions actions,
        int columns, Element? underPreview = null, string saveText = "Save", Key saveKey = Key.S, string backText = "Back to riding")
    {
        SceneObject holder = parent.AddChild(name);

        // The picture sits inside the drag area, a control, so that its redrawing each frame leaves the page's cache;
        // the area draws straight to the screen, as a cached copy of a live picture would keep its first frame.
        LivePicture preview = new(stage.Picture) { Stretch = Stretch.Both };
        DragArea drag = new() { Name = "Preview", Layout = Layout.Free, Grow = 1 };
        drag.Add(new Panel(Backdrop) { Stretch = Stretch.Both });
        drag.Add(preview);
        Panel hint = new(ThemeLooks.Pill, Label("Drag to turn", ThemeSizes.Caption, InterFonts.Bold))
        {
            Padding = Inset.Sides(16, 6),
        };
        drag.Add(hint.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 16)));
        Panel frame = new(ThemeLooks.Card with { Radius = ThemeSizes.TileRadius }, drag)
        {
            Layout = new StackLayout(isRow: false) { Cross = Align.Fill },
            Padding = Inset.All(6),
            Grow = 1,
        };
        Element left = Column(underPreview is null ? [frame] : [frame, underPreview]).Spaced(16);
        left.Size = new Vector2(PreviewWidth(InterfaceScale.Size.X), 0);

        List<(int, Button)> tabButtons = [];
        Element tabRow = Row().Spaced(10);
        foreach (ItemTab tab in tabs)
        {
            Button button = new(() => actions.OpenSection(tab.Section), new Image(tab.Icon, 34), KeyCap(tab.Key))
            {
                Key = tab.Key,
                Name = tab.Name,
                Looks = Tab,
                Padding = new Inset(10, 8, 10, 6),
                IsFocusable = false,
                CachesDrawing = true,
            };
            button.Layout = new StackLayout(isRow: true) { Spacing = 6 };
            tabButtons.Add((tab.Section, button));
            tabRow.Add(button);
        }

        Dictionary<int, ItemRow> itemRows = [];
        Element list = Column().Spaced(18);
        foreach (ItemRowContent row in rows)
        {
            ItemRow itemRow = new(row.Heading, row.Items, row.Picked, columns);
            itemRows[row.Section] = itemRow;
            list.Add(itemRow.Element);
        }

        // The list leaves room at its right for the track that shows where it is scrolled to.
        ScrollView scroll = new(list.Padded(new Inset(4, 4, ScrollTrack.Room, 4))) { Stretch = Stretch.Both, IsFocusable = false };
        ScrollTrack track = new(scroll) { Anchor = new Vector2(1, 0.5f), Pivot = new Vector2(1, 0.5f) };
        Element listWithTrack = Overlay(scroll, track).Growing();
        Label sectionTitle = Widgets.Title("ALL", ThemeSizes.Name);
        WalletPill coins = new(Art.Icons.Icons.Coin, "0"), diamonds = new(Art.Icons.Icons.Diamond, "0");
        Element heading = Row(sectionTitle, Gap(), coins, diamonds).Spaced(14);

        Button buy = MainButton("Buy", Key.B, actions.Buy);
        Button save = MainButton(saveText, saveKey, actions.Save);
        Element actionRow = Row(Gap(), buy, save).Spaced(16);
        if (actions.Cancel is { } cancel)
            actionRow.Add(Button("Cancel", Key.C, cancel));

        Element right = Column(tabRow, heading, listWithTrack, actionRow).Spaced(16).Growing();
        // The preview and the list stand a little closer than the page's other rows, which pays for the track's room.
        Element content = Row(left, right).Spaced(ColumnGap);
        content.Size = new Vector2(0, ContentHeight);
        content.Layout = new StackLayout(isRow: true) { Spacing = ColumnGap, Cross = Align.Fill };
        left.Layout = new StackLayout(isRow: false) { Spacing = 16, Cross = Align.Fill };
        right.Layout = new StackLayout(isRow: false) { Spacing = 16, Cross = Align.Fill };

        Panel page = Page(title, content);
        Button back = Hint(Key.Escape, backText, actions.Back);
        back.IsFocusable = false;
        // The items have no keys of their own: the arrows reach them and Enter tries one on, as the bar says.
        Element choose = Row(KeyCap(Key.Enter), Label("Try on", ThemeSizes.Answer, InterFonts.Medium, ThemeColours.LightText)).Spaced(10);
        Panel bar = HintBar(choose.Padded(Inset.Sides(10, 4)), back);
        Element screen = Overlay(Veil(), page, bar.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 44)));
        holder.Add(new UiCanvas(screen) { SortOrder = 30, IsPage = true });
        ItemScreen itemScreen = holder.Add(new ItemScreen(itemRows, tabButtons)
        {
            BuyButton = buy,
            SaveButton = save,
            TitleText = sectionTitle,
            List = scroll,
            Track = track,
            Coins = coins.Amount,
            Diamonds = diamonds.Amount,
            PreviewColumn = left,
        });
        stage.Root.MoveUnder(holder);
        holder.Hide();
        return (holder, itemScreen, drag);
    }
}
