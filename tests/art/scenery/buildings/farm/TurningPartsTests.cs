using Canterbrook.Art.Scenery.Buildings.Farm;

namespace Canterbrook.Tests.Art.Scenery.Buildings.Farm;

public sealed class TurningPartsTests
{
    [Fact]
    public void Parts_that_the_scene_turns_are_centred_on_their_pivots()
    {
        // A wheel turns about X on its hub: round about the hub in Y and Z, as wide as its rim.
        Bounds wheel = HayCart.Wheel().Bounds;
        Assert.Equal(Vector2.Zero, new Vector2(wheel.Centre.Y, wheel.Centre.Z), new Vector2Tolerance(0.02f));
        Assert.Equal(HayCart.WheelRadius * 2, wheel.Size.Y, 0.05f);
        Assert.All(HayCart.WheelHubs, hub => Assert.Equal(HayCart.WheelRadius, hub.Y, 0.01f));

        // Four sails a quarter turn apart are as wide as they are high about the shaft, and clear the ground.
        Bounds sails = Windmill.Sails().Bounds;
        Assert.Equal(Vector2.Zero, new Vector2(sails.Centre.X, sails.Centre.Y), new Vector2Tolerance(0.05f));
        Assert.InRange(sails.Size.X / 2, Windmill.SailLength, Windmill.SailLength + 0.4f);
        Assert.True(Windmill.SailsHub.Y - sails.Size.Y / 2 > 3, "the sails' tips must pass above a rider");
        Assert.InRange(Windmill.Make().Model.Bounds.Max.Y, 12, 14);
    }

    private sealed class Vector2Tolerance(float most) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= most;

        public int GetHashCode(Vector2 value) => 0;
    }
}
