/*
 * Checks the title view's camera: its height over the terrain, its lens settings, and a slow sway
 * in yaw with steady pitch. The view is built as a scene of its own and then sampled over a long
 * stretch of game time.
 */
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.Title;

namespace Canterbrook.Tests.Scenes;

public sealed class TitleViewTests : IDisposable
{
    private readonly TestGame game = new(new SceneDefinition("Title", scene => TitleView.Build(scene)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_camera_stands_three_metres_up_and_only_breathes_about_where_it_began()
    {
        Stage.Load("Title");
        game.Frames(2);
        Camera camera = Camera.Main!;
        HeightField ground = Stage.Find<Terrain>()!.Field;
        Assert.Equal(ground.HeightAt(camera.Owner.Position) + 3, camera.Owner.Position.Y, 0.01f);
        Assert.Equal(50, camera.FieldOfView);
        Assert.Equal(190, camera.FarClip);

        float first = Angles.YawOf(camera.Owner.Forward);
        float pitch = Angles.PitchOf(camera.Owner.Forward);
        List<float> yaws = [];
        for (int i = 0; i < 12; i++)
        {
            game.Seconds(20);
            // Each turn is measured from the first yaw, not the previous sample, so a steady creep
            // would add up and leave the range.
            yaws.Add(Angles.Difference(first, Angles.YawOf(camera.Owner.Forward)));
            Assert.Equal(pitch, Angles.PitchOf(camera.Owner.Forward), 0.05f);
        }

        Assert.All(yaws, turn => Assert.InRange(turn, -1.3f, 1.3f));
        Assert.True(yaws.Max() - yaws.Min() > 1, "The view drifts.");
    }
}
