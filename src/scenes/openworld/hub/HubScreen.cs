using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The frame every hub page shares: the world dimmed behind, the stitched page with its ribbon, and the bar of keys
/// below. A page holds the keys and the pointer while it is open, and starts hidden.
/// </summary>
public static class HubScreen
{
    /// <summary>Above the riding controls and below the status strip, the notices and the journal.</summary>
    public const int PageOrder = 30;

    public static SceneObject Build(Scene scene, string name, string title, Element[] content, params Element[] hints)
    {
        SceneObject holder = scene.Add(name);
        Panel page = Page(title, content);
        page.Offset = new Vector2(0, -40);
        foreach (Button hint in hints.OfType<Button>())
            hint.IsFocusable = false;

        Element screen = Overlay(Veil(), page);
        if (hints.Length > 0)
            screen.Add(HintBar(hints).At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 58)));

        holder.Add(new UiCanvas(screen) { SortOrder = PageOrder, IsPage = true });
        holder.Add(new PageLayer());
        holder.Hide();
        return holder;
    }

    /// <summary>
    /// A key that works whatever has the focus, such as Enter, shown on the bar as words: not a button, since
    /// clicking it would have nothing to do.
    /// </summary>
    public static Element KeyNote(Key key, string text) =>
        Row(KeyCap(key), Label(text, ThemeSizes.Answer, InterFonts.Medium, ThemeColours.LightText)).Spaced(10).Padded(Inset.Sides(10, 4));

    /// <summary>The usual bar: Esc goes back a page.</summary>
    public static Button Back(HubWiring hub) => Hint(Key.Escape, "Back", hub.Back);

    /// <summary>A paragraph in the soft brown of captions, for what a page will hold or why something is closed.</summary>
    public static Label Note(string text) => Label(text, ThemeSizes.Body, InterFonts.Medium, ThemeColours.SoftText).Wrapping();
}
