using Canterbrook.Art.Theme;
using Canterbrook.Game.World.Journal;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// The story's opening words, typed out on a page over the sleeping farm, and the press that begins the day. The key
/// to go on is shown from the start: a first press puts all the words there, the next goes on.
/// </summary>
public static class IntroPage
{
    public const string Words =
        "Spring has come to Canterbrook. You rode in late last night with a bag on your shoulder and Hazel's lead rope "
        + "in your hand. Old Henry gave her the end stall and you the spare bed. \"Sleep,\" he said. \"The work starts at sunrise.\"";

    /// <summary>The page, hidden until shown; <paramref name="closed"/> is shown when the player taps on.</summary>
    public static SceneObject Build(Scene scene, SceneObject closed)
    {
        Label text = Label("", ThemeSizes.Name, InterFonts.Medium).Wrapping();
        // Room for the whole text from the start, so that the page keeps its size while the words are typed.
        text.MaximumWidth = 900;
        text.Size = new Vector2(900, 190);
        Element hint = Centred(Ui.Row(KeyCap(Key.Enter), Label("Continue", ThemeSizes.Answer, InterFonts.SemiBold, ThemeColours.SoftText)).Spaced(12));
        Panel page = Page("Canterbrook", Centred(text), hint);
        page.MaximumWidth = 1100;
        SceneObject holder = scene.Add("Intro");
        holder.Add(new UiCanvas(Ui.Overlay(Veil(), page)) { SortOrder = RewardPanel.Order + 2, IsPage = true });
        SceneObject typer = holder.AddChild("Typer");
        typer.Add(new TextTyper { textComponent = text, fullText = Words, StartQuest_1 = closed });
        holder.Hide();
        return holder;
    }
}
