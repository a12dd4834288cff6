using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Platform.Locomotion;

/// <summary>A horse's head reaches a metre past its round body: it must stop short of a wall, and pass over a rail.</summary>
public sealed class ForwardReachTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3.0f, 1.0f)]
    [InlineData(1.1f, 0.55f)]
    public void A_cantering_horse_stops_with_its_head_at_a_wall_and_its_chest_at_a_low_fence(float height, float gap)
    {
        Scenery.Ground(game.Scene);
        Paddock.Wall(game.Scene, new Vector3(0, height / 2, 12.5f), new Vector3(8, height, 1));
        Animal horse = Reaching(Vector3.Zero, 0);
        horse.SpeedIndex = 3;
        game.Seconds(5);

        // The wall's near face is at z = 12; the capsule's middle stops the reach, or its radius, short of it.
        Assert.Equal(12 - gap, horse.Mover.Position.Z, 0.1f);
    }

    [Fact]
    public void A_head_that_meets_a_wall_at_a_slant_glances_along_it()
    {
        Scenery.Ground(game.Scene);
        Paddock.Wall(game.Scene, new Vector3(0, 1.5f, 6.5f), new Vector3(40, 3, 1));
        Animal horse = Reaching(Vector3.Zero, 30);
        horse.SpeedIndex = 2;
        game.Seconds(5);

        // The chest alone would come to z = 5.45; the head, a metre ahead at a slant, holds it further back.
        Assert.True(horse.Mover.Position.Z < 5.3f, $"its middle came to z = {horse.Mover.Position.Z:0.00}");
        Assert.True(horse.Mover.Position.X > 6, $"it stuck at x = {horse.Mover.Position.X:0.00}");
    }

    private Animal Reaching(Vector3 at, float yaw)
    {
        SceneObject body = game.Scene.Add("Horse", at, yaw);
        body.Layer = Layer.Characters;
        CharacterMover mover = body.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f, Yaw = yaw });
        return body.Add(new Animal(Gaits.Horse()) { Mover = mover, Reach = new ForwardReach(1, 1.6f) });
    }
}
