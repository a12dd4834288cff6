/*
 * Shows a modal card with the shared text, a line saying whether the clipboard took it, and a
 * button that dismisses it. Open puts the component and its canvas on one new scene object, so
 * Close removes both by destroying that owner. The caller does the copying beforehand and passes
 * in the outcome.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Services;

/// <summary>What is shared, as it went to the clipboard, and a button to close. Esc closes it too.</summary>
public sealed class ShareSheetScreen : Component
{
    public const string CopiedNote = "Copied to the clipboard: paste it wherever you like.";

    private Action closed = () => { };
    /// <summary>
    /// Set on the first Close and never reset, so the callback runs at most once per sheet.
    /// </summary>
    private bool isClosed;

    public string Shared { get; private set; } = "";
    public Button? Done { get; private set; }

    public static ShareSheetScreen Open(string heading, string subject, string text, bool copied, Action closed)
    {
        SceneObject holder = Stage.Current.Add("Share sheet");
        // A scene change leaves the sheet up, so it lasts until Close destroys it.
        holder.KeepAcrossScenes();
        ShareSheetScreen sheet = holder.Add(new ShareSheetScreen { Shared = text, closed = closed });
        // Build runs on the sheet instance because it binds the button to that sheet's Close and
        // stores it in Done. The sort order is one below the ad card's.
        holder.Add(new UiCanvas(sheet.Build(heading, subject, text, copied)) { SortOrder = AdCardScreen.SortOrder - 1, IsPage = true });
        return sheet;
    }

    public void Close()
    {
        if (isClosed)
            return;

        // Set before the callback, so a callback that calls Close again returns at once.
        isClosed = true;
        Owner.Destroy();
        closed();
    }

    private Element Build(string heading, string subject, string text, bool copied)
    {
        Done = MainButton("Done", Key.Escape, Close, Icons.Close);
        Panel quote = new(ThemeLooks.Card with { LipHeight = 0 }, Text(text)) { Padding = Inset.All(22), Stretch = Stretch.Width };
        Panel card = new(ThemeLooks.Paper with { Radius = ThemeSizes.PageRadius },
            Column(Centred(Row(Badge(HubIcons.Arrow, ThemeColours.MintBadge, 80), Widgets.Title(heading, ThemeSizes.BigTile)).Spaced(18)),
                Caption(subject), quote,
                Centred(Label(copied ? CopiedNote : "The clipboard didn't take it; the words are above to copy by hand.",
                    ThemeSizes.Answer, InterFonts.Bold, ThemeColours.Keyword)),
                Centred(Done)).Spaced(18))
        {
            Padding = new Inset(44, 36, 44, 36),
            Size = new Vector2(820, 0),
            Anchor = new Vector2(0.5f, 0.5f),
            Pivot = new Vector2(0.5f, 0.5f),
            CachesDrawing = true,
        };
        return Overlay(new Panel(Look.Flat(Colour.Hex(0x2B1E30).WithOpacity(0.5f))) { Stretch = Stretch.Both }, card);
    }
}
