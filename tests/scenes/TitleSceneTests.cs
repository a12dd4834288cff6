/*
 * Checks that the title scene stays until the player starts it, by key or by mouse. The game knows
 * two scenes, the title and an empty "Loading", so leaving the title shows as a change of
 * Stage.Current.
 */
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Title;

namespace Canterbrook.Tests.Scenes;

public sealed class TitleSceneTests : IDisposable
{
    private readonly TestGame game = new(new SceneDefinition(TitleScene.Name, TitleScene.Build), new SceneDefinition("Loading", _ => { }));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_title_waits_until_the_player_starts_with_Enter_or_a_click_on_Start(bool clicks)
    {
        Stage.Load(TitleScene.Name);
        game.Seconds(20);
        Assert.Equal(TitleScene.Name, Stage.Current.Name);

        // Single throws unless exactly one label over all canvases reads "Start".
        Label words = Stage.FindAll<UiCanvas>().SelectMany(canvas => Labels(canvas.Root)).Single(label => label.Text == "Start");
        Assert.True(words.IsShown);
        if (clicks)
            game.Click(words.Canvas!.ToPixel(words.Bounds.Centre));
        else
            game.Press(Key.Enter);

        game.Frames(2);
        Assert.Equal("Loading", Stage.Current.Name);
    }

    /// <summary>
    /// The recursive calls share one list, made by the outermost call, so labels come out parent
    /// first.
    /// </summary>
    private static List<Label> Labels(Element element, List<Label>? found = null)
    {
        found ??= [];
        if (element is Label label)
            found.Add(label);

        foreach (Element child in element.Children)
            Labels(child, found);

        return found;
    }
}
