using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.ThemeColours;
using static Canterbrook.Art.Theme.Widgets;

namespace Parlance;

/// <summary>
/// Lays out the box of remarks in passing, the messages that end by themselves: a slim parchment strip low on the
/// screen with the speaker's name before the words. It takes no answers and waits for no key.
/// </summary>
public static class RemarkBox
{
    private const float Width = 820;

    private static readonly Look Strip = ThemeLooks.Paper with
    {
        Radius = 26,
        Outline = Ink,
        OutlineWidth = ThemeSizes.Outline,
        Shadow = ThemeLooks.Drop,
    };

    public static SceneObject Build(SceneObject parent)
    {
        SceneObject holder = parent.AddChild("Remark box");
        Label name = Label("", ThemeSizes.Answer, InterFonts.Bold, Berry.Bottom);
        Label text = Text("", ThemeSizes.Answer);
        Panel strip = new(Strip, Canterbrook.Platform.Ui.Ui.Column(name, text).Spaced(4).Stretched())
        {
            Size = new Vector2(Width, 0),
            Padding = new Inset(34, 18, 34, 20),
            Anchor = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0),
            Offset = new Vector2(0, 250),
        };
        holder.Add(new UiCanvas(Canterbrook.Platform.Ui.Ui.Overlay(strip)) { SortOrder = 18 });
        holder.Add(new DialoguePanel
        {
            type = DialogueMessageType.InGame,
            text = text,
            title = name,
            title_box = name,
        });
        return holder;
    }
}
