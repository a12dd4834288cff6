/*
 * Covers the way into the game: the Intro scene's clip, the Title scene's graphic and keys, and
 * the hand-over to Loading with the open world as target. Each test loads a scene by name, steps
 * game time and reads the state of the stage. The Intro scene takes the clip field when it is
 * built, so a test that wants other bytes replaces them before loading.
 */
using Canterbrook.Game.World;
using Canterbrook.Platform.Video;
using SkiaSharp;

namespace Canterbrook.Tests.Game.World;

public sealed class StartUpFlowTests : IDisposable
{
    private readonly TestGame game;
    /// <summary>
    /// Three plain frames of 400 ms make 1.2 s, and the colour in view tells which frame is
    /// playing.
    /// </summary>
    private byte[] clip = AnimatedWebp.Make(8, 8, (SKColors.Red, 400), (SKColors.Green, 400), (SKColors.Blue, 400));

    public StartUpFlowTests()
    {
        game = new TestGame(
            new SceneDefinition("Intro", scene =>
                scene.AddComponent(new VideoController { videoplayer = scene.AddComponent(new VideoPlayer { Clip = clip }) })),
            new SceneDefinition("Title", scene =>
                scene.AddComponent(new LoadingDesroy { Title = scene.Add("Title graphic") }).Owner.Add(new Quit())),
            new SceneDefinition("Loading", _ => { }));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_intro_clip_plays_its_frames_in_game_time_then_hands_over_to_the_open_world()
    {
        Stage.Load("Intro");
        game.Frames();
        VideoPlayer player = Stage.Find<VideoPlayer>()!;
        Assert.Equal(1.2f, player.Seconds, 0.001f);
        Assert.Equal(SKColors.Red, Middle(player.Frame!));

        // 0.6 s falls in the second frame, which runs from 0.4 to 0.8 s.
        game.Seconds(0.6f);
        Assert.Equal(SKColors.Green, Middle(player.Frame!));

        float seconds = game.Until(() => Stage.Current.Name == "Loading");
        // 1.2 s less the 0.6 s already played; the tolerance covers the frames stepped while
        // loading.
        Assert.Equal(0.6f, seconds, 0.05f);
        Assert.Equal("OpenWorld", LoadingPage.SceneName);
    }

    [Fact]
    public void A_clip_that_cannot_be_read_hands_over_at_once()
    {
        clip = [1, 2, 3];
        Stage.Load("Intro");
        game.Frames();

        // A readable clip would hold the scene for 1.2 s, so under 0.05 s shows that no playing
        // time was waited out.
        Assert.True(game.Until(() => Stage.Current.Name == "Loading", withinSeconds: 0.1f) < 0.05f);
        Assert.Contains("The video clip can't be read.", game.Log.Errors);
    }

    [Fact]
    public void The_title_grows_in_after_a_pause_and_waits_for_the_player_then_starts_once()
    {
        Stage.Load("Title");
        game.Frames();
        SceneObject title = Stage.FindNamed("Title graphic")!;
        Assert.Equal(Vector3.Zero, title.LocalScale);

        game.Seconds(0.65f);
        Assert.Equal(0.5f, title.LocalScale.X, 0.05f);

        // Half a minute without a key shows that no timer leaves the title. The scale's Z is 0 at
        // the start and at the end, as the graphic grows in X and Y.
        game.Seconds(30);
        Assert.Equal("Title", Stage.Current.Name);
        Assert.Equal(new Vector3(1, 1, 0), title.LocalScale);

        // A second press on the way to the loading screen doesn't load it again.
        LoadingDesroy director = Stage.Find<LoadingDesroy>()!;
        director.LoadMenuScene();
        director.LoadMenuScene();
        game.Frames();
        Assert.Equal("Loading", Stage.Current.Name);
        Assert.Equal("OpenWorld", LoadingPage.SceneName);
    }

    [Fact]
    public void Escape_on_the_title_quits()
    {
        Stage.Load("Title");
        game.Frames();
        // Checked before the key press, so the flag seen afterwards can come only from Escape.
        Assert.False(Run.WantsToQuit);

        game.Press(Key.Escape);
        Assert.True(Run.WantsToQuit);
    }

    /// <summary>
    /// Copies the image to a bitmap to read one pixel, at (4, 4) for the 8 by 8 clip. The copy is
    /// disposed here, but the image stays with its player.
    /// </summary>
    private static SKColor Middle(SKImage image)
    {
        using SKBitmap bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }
}
