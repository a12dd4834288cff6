/*
 * Follows one ScreenshotManager, kept across scenes, through a scene that lends it a button and
 * one that has none. Pictures come from FakeScreen, which holds each request until Deliver, so the
 * state between asking and saving can be checked.
 */
using Canterbrook.Game.Services.Screenshots;
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Services;

public sealed class ScreenshotEverywhereTests : IDisposable
{
    private readonly FakeScreen screen = new();
    private readonly Button hubButton = new();
    private readonly TestGame game;
    private readonly ScreenshotManager manager;

    public ScreenshotEverywhereTests()
    {
        // The scene is built around the field's button, so the test can check that the manager
        // holds that same one.
        game = new TestGame(new SceneDefinition("With a camera button", scene =>
        {
            SceneObject status = scene.Add("Status");
            status.Add(new UiCanvas(hubButton));
            status.Add(new ScreenshotButtonLink { Button = hubButton });
        }));
        HostFacilities.Screen = screen;
        SceneObject services = game.Scene.Add("Services");
        // Without this the manager would go with the first scene when another is loaded.
        services.KeepAcrossScenes();
        manager = services.Add(new ScreenshotManager());
        game.Frames();
    }

    public void Dispose()
    {
        HostFacilities.Screen = null;
        game.Dispose();
    }

    [Fact]
    public void F12_takes_a_picture_in_every_scene_and_a_scene_lends_its_button_only_while_it_lasts()
    {
        Assert.Same(manager, ScreenshotManager.instance);
        TakeByF12();
        Assert.Single(manager.Saved);

        Stage.Load("With a camera button");
        game.Frames(2);
        Assert.Same(hubButton, manager.screenshotButton);
        hubButton.Clicked!();
        // The button hides at the click, before the picture is taken, and returns only after the
        // restore time.
        Assert.False(hubButton.IsShown);
        screen.Deliver();
        Assert.Equal(2, manager.Saved.Count);
        game.Seconds(ScreenshotManager.RestoreSeconds + 0.05f);
        Assert.True(hubButton.IsShown);

        // The scene's button goes with it, and F12 goes on working without one.
        Stage.Load("Empty");
        game.Frames(2);
        Assert.Null(manager.screenshotButton);
        TakeByF12();
        Assert.Equal(3, manager.Saved.Count);
        Assert.All(manager.Saved, path => Assert.True(File.Exists(path)));
    }

    private void TakeByF12()
    {
        // The key only asks for a picture; nothing is saved until the screen delivers it.
        game.Press(Key.F12);
        screen.Deliver();
    }
}
