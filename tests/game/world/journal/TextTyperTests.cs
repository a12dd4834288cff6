/*
 * Checks how an intro page types out its text and gives way to the object behind it. The
 * constructor builds a scene with the page, a hidden follow-on object and a typer under the page,
 * loads it by name and runs two frames. xUnit makes a new instance for each case, so no typing
 * carries over. The tests then let game time pass, with or without key presses.
 */
using Canterbrook.Game.World.Journal;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World.Journal;

public sealed class TextTyperTests : IDisposable
{
    private const string Words = "Spring has come to the valley, and the work starts at sunrise.";

    private readonly TestGame game;
    private TextTyper typer = null!;
    private SceneObject page = null!, dayBegins = null!;

    public TextTyperTests()
    {
        game = new TestGame(new SceneDefinition("Intro", scene =>
        {
            page = scene.Add("Page");
            dayBegins = scene.Add("Day begins");
            dayBegins.Hide();
            typer = page.AddChild("Typer").Add(new TextTyper { textComponent = new Label(""), fullText = Words, StartQuest_1 = dayBegins });
        }));
        Stage.Load("Intro");
        game.Frames(2);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.E)]
    public void A_press_while_typing_puts_all_the_words_there_and_the_next_goes_on(Key key)
    {
        game.Seconds(0.5f);
        // Half a second at 0.05 s a letter is about 10 of the 62 letters, so the press lands
        // mid-typing; the range 5 to 42 leaves room for the frames already run.
        Assert.InRange(typer.textComponent.Text.Length, 5, Words.Length - 20);

        game.Press(key);
        Assert.Equal(Words, typer.textComponent.Text);
        Assert.True(page.IsActive && !dayBegins.IsActive, "The page stays for the reading.");

        game.Seconds(1);
        Assert.True(page.IsActive);
        game.Press(key);
        Assert.False(page.IsActive);
        Assert.True(dayBegins.IsActive);
    }

    [Fact]
    public void Left_alone_the_words_are_typed_at_twenty_a_second_and_the_page_waits()
    {
        float seconds = game.Until(() => typer.isTypeCompleted);
        Assert.Equal(Words.Length * 0.05f, seconds, 0.1f);
        Assert.Equal(Words, typer.textComponent.Text);

        game.Seconds(5);
        Assert.True(page.IsActive && !dayBegins.IsActive);
    }
}
