using Canterbrook.Art.Theme;
using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.ThemeColours;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Parlance;

/// <summary>
/// Lays out the quest toast: a cream card with a berry bookmark at the top of the screen, the heading small in berry
/// over the quest's title. Clicking it, or J, opens the journal.
/// </summary>
public static class QuestToast
{
    private static readonly Look Card = ThemeLooks.Card with { Radius = 20, Outline = Ink, OutlineWidth = ThemeSizes.Outline };

    public static SceneObject Build(SceneObject parent, Sound? chime = null)
    {
        SceneObject holder = parent.AddChild("Quest toast");
        Label heading = Label("", ThemeSizes.Caption, InterFonts.Bold, Berry.Bottom);
        Label title = Title("", ThemeSizes.Name);
        Image icon = new(Canterbrook.Art.Icons.Icons.Horseshoe, 56) { IsShown = false };
        Bookmark mark = new();
        Element words = Column(heading, title).Spaced(4);
        words.Layout = new StackLayout(isRow: false) { Spacing = 4, Cross = Align.Start };

        QuestBox? box = null;
        Button card = new(() => box?.OnClick(), mark, icon, words, Gap(8), KeyCap(Key.J))
        {
            Key = Key.J,
            Looks = ThemeLooks.Controls(Card, Card with { Top = Colour.White }, Card with { Shadow = null }),
            Padding = new Inset(26, 14, 22, 14),
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
            // Below the row of coins, diamonds and stamina, which reaches past the middle of the top edge.
            Offset = new Vector2(0, -128),
            Name = "Quest toast",
            IsFocusable = false,
        };
        card.Layout = new StackLayout(isRow: true) { Spacing = 18 };
        holder.Add(new UiCanvas(Overlay(card)) { SortOrder = 30 });
        box = holder.Add(new QuestBox { box_title = heading, quest_title = title, quest_icon = icon, show_audio = chime });
        return holder;
    }
}
