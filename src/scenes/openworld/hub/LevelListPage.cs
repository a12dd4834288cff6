using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// A competition's levels, five to a row (six levels three to a row, so that none stands alone): each card shows its picture, its name and what a win pays, and stays
/// locked until the one before is won. A card's first child is what the hub switches: a ribbon that shows on
/// playable levels, or, on the cross-country list, the lock itself.
/// </summary>
public static class LevelListPage
{
    private const float CardHeight = 250;

    public static SceneObject Build(
        Scene scene, HubWiring wiring, string title, PlateScene plate, Icon icon, IReadOnlyList<LevelEntry> levels,
        string stamina, bool firstChildIsLock, out Button[] buttons)
    {
        buttons = [.. levels.Select(level => Card(wiring, plate, icon, level, firstChildIsLock))];
        int columns = levels.Count == 6 ? 3 : 5;
        Element grid = Grid(columns, buttons);
        grid.Layout = new GridLayout(columns) { Spacing = 22, CellHeight = CardHeight };
        SceneObject holder = HubScreen.Build(scene, title, title,
            [HubScreen.Note($"Win a level to open the next. {stamina}"), grid],
            HubScreen.KeyNote(Key.Enter, "Ride"), HubScreen.Back(wiring));
        holder.Add(new LevelLocks { Cards = buttons, MarkIsLock = firstChildIsLock });
        return holder;
    }

    private static Button Card(HubWiring wiring, PlateScene scene, Icon icon, LevelEntry level, bool firstChildIsLock)
    {
        PicturePlate plate = new(scene, icon, 96) { Size = new Vector2(0, 116), Stretch = Stretch.Width, Name = "Picture" };

        // A narrow window leaves a long name two lines, which the card has room for.
        Label name = Label(level.Name, ThemeSizes.Answer, InterFonts.Bold);
        name.Align = TextAlign.Centre;
        name.Wraps = true;
        name.LineSpacing = 1.05f;
        Element reward = Row(new Image(Icons.Coin, 30), Label($"{level.Coins}", ThemeSizes.Answer, InterFonts.Bold),
            new Image(HubIcons.Star, 28), Label($"{level.Xp} XP", ThemeSizes.Caption, InterFonts.SemiBold, ThemeColours.SoftText)).Spaced(6);
        reward.Layout = new StackLayout(isRow: true) { Spacing = 6, Justify = Align.Centre };

        // The first child is only a mark, which the hub switches; what it stands for is drawn over the picture.
        Element marker = new() { Name = "Mark", IsShown = false };
        Key key = Key.Digit0 + level.Number % 10;
        Button card = new(() => wiring.Hub.SelectedLevel(level.Number), marker, plate, name, reward)
        {
            Key = key,
            Name = level.Name,
            Layout = new StackLayout(isRow: false) { Spacing = 8, Cross = Align.Fill },
            // A locked level keeps its name and reward readable: the locked card, the washed picture and its lock
            // already say it can't be ridden yet.
            Looks = ThemeLooks.Controls(ThemeLooks.Card, ThemeLooks.CardHovered, ThemeLooks.Card with { LipHeight = 2, Shadow = null }, ThemeLooks.CardLocked) with
            {
                DisabledFade = 0.8f,
            },
            Padding = new Inset(12, 12, 12, 14),
            Size = new Vector2(0, CardHeight),
            CachesDrawing = true,
            CacheBleed = 40,
        };
        marker.Floats = true;
        card.Add(NumberRibbon(level.Number)).Floats = true;

        Panel cap = card.Add(KeyCap(key).At(new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-8, -4)));
        cap.Floats = true;
        return card;
    }

    // The level's number on a teal ribbon over the picture's corner: this level can be ridden.
    private static Element NumberRibbon(int number) =>
        new Panel(ThemeLooks.Ribbon, Label($"Level {number}", ThemeSizes.Caption, InterFonts.Bold, ThemeColours.LightText).Outlined(3))
        {
            Padding = new Inset(12, 3, 12, 3),
            Anchor = new Vector2(0, 1),
            Pivot = new Vector2(0, 1),
            Offset = new Vector2(6, -6),
            Name = "Number",
        };
}

/// <summary>
/// Draws what each card's mark stands for: on the cross-country list the mark is the lock, elsewhere it is the
/// level's number ribbon of a level that can be ridden; the other of the two follows the card's own state.
/// </summary>
public sealed class LevelLocks : Component
{
    public required Button[] Cards { get; init; }

    public bool MarkIsLock { get; init; }

    protected override void OnLateFrame()
    {
        foreach (Button card in Cards)
        {
            bool marked = card.Children[0].IsShown;
            foreach (Element child in card.Children)
            {
                if (child is PicturePlate plate)
                    plate.IsLocked = MarkIsLock ? marked : !card.IsEnabled;
                else if (child.Name == "Number")
                    child.IsShown = MarkIsLock ? card.IsEnabled : marked;
            }
        }
    }
}
