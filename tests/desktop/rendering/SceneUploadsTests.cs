/*
 * Checks how long a camera's picture keeps its image after its scene is left. The test draws the
 * scene on a hidden screen, loads another and counts the frames until the image goes.
 */
using Canterbrook.Desktop;
using Canterbrook.Desktop.Frames;

namespace Canterbrook.Tests.Desktop.Rendering;

public sealed class SceneUploadsTests
{
    [Fact]
    public void A_camera_picture_lives_through_its_scene_and_is_let_go_a_few_frames_into_the_next()
    {
        CameraPicture picture = new(32, 32);
        using TestGame game = new(new SceneDefinition("Yard", scene => scene.Add("Portrait camera").Add(new Camera { Target = picture })));
        using HiddenScreen screen = OpenOrSkip();
        Stage.Load("Yard");
        game.Frames(2);
        for (int frame = 0; frame < 8; frame++)
            screen.DrawAndFinish();

        Assert.NotNull(picture.Image);

        Stage.Load("Empty");
        game.Frames(2);
        screen.DrawAndFinish();
        // One frame into the new scene the image must still be there, and after three more it must
        // be gone, so the release falls between the second and the fourth.
        Assert.NotNull(picture.Image);
        for (int frame = 0; frame < 3; frame++)
            screen.DrawAndFinish();

        Assert.Null(picture.Image);
        Assert.True(picture.IsStale, "a picture let go is drawn afresh if it is shown again");
    }

    private static HiddenScreen OpenOrSkip()
    {
        try
        {
            return HiddenScreen.Open();
        }
        catch (HostFailure failure)
        {
            Assert.Skip($"No OpenGL without a display here: {failure.Message}");
            throw;
        }
    }
}
