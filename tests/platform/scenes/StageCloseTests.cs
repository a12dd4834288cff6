/*
 * Ends a run while its scene builder is still asleep in the background, and checks that disposing
 * the game waited for it: the builder sets the flag on its last line, and the test reads it
 * straight after the using block.
 */
namespace Canterbrook.Tests.Platform.Scenes;

public sealed class StageCloseTests
{
    [Fact]
    public void Ending_the_run_waits_for_a_scene_still_being_built_in_the_background()
    {
        bool finished = false;
        using (TestGame game = new(new SceneDefinition("Slow", scene =>
        {
            // Long enough that the run ends while it is still at work.
            Thread.Sleep(600);
            scene.Add("Barn");
            finished = true;
        })))
        {
            game.Restart(settings => settings with { BuildsScenesInBackground = true });
            Stage.LoadInBackground("Slow");
            game.Frames(1);
        }

        Assert.True(finished);
    }
}
