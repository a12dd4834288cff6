/*
 * Builds the note as a hidden page with a row for each code and its promise, which the caller
 * shows when the note is found and the player's Enter or click hides again.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>The note from the treasure chest, in an old hand: four codes for the valley's hidden panel.</summary>
public static class NotePage
{
    public static readonly (string Code, string Words)[] Codes =
    [
        ("6395", "and you will fly like a lark"),
        ("9046", "and a winged horse will come"),
        ("3597", "and your horse will wear new tack"),
        ("7493", "and you will stand beside the one you seek"),
    ];

    public static SceneObject Build(Scene scene)
    {
        // Declared before the page because the fold button's action captures the variable, not its
        // value: it is null while the lines are built and set below, before anyone can press.
        SceneObject holder = null!;
        List<Element> lines = [Centred(Caption("To whoever finds my chest. Whisper these to the panel behind the gear:"))];
        foreach ((string code, string words) in Codes)
            lines.Add(Centred(Ui.Row(Label(code, ThemeSizes.Name, InterFonts.Bold), Text(words, ThemeSizes.Answer)).Spaced(20)));

        lines.Add(Centred(Caption("Your friend, old Abel of the mine")));
        lines.Add(Centred(MainButton("Fold the note", Key.Enter, () => holder.Hide())));
        Panel page = Page("A folded note", [.. lines]);
        page.MaximumWidth = 1000;
        holder = scene.Add("Note");
        // One above the reward panel, so the note lies over it, and one below the intro page.
        holder.Add(new UiCanvas(Ui.Overlay(Veil(), page)) { SortOrder = RewardPanel.Order + 1, IsPage = true });
        holder.Hide();
        return holder;
    }
}
