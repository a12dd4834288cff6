/*
 * Checks the hand cart's two wheels at several turns, by placing the wheel model's corners at a
 * pivot and comparing them with the ground at height 0 and with the bed's half width, measured
 * from the cart's own corners.
 */
using Canterbrook.Art.Scenery.Buildings.Town;

namespace Canterbrook.Tests.Art.Scenery.Buildings.Town;

public sealed class HandCartTests
{
    [Fact]
    public void Its_wheels_stand_on_the_ground_however_far_they_turn_and_clear_the_bed()
    {
        HandCartKit kit = HandCart.Make(Produce.Pumpkins, 1);
        Assert.Equal(2, kit.WheelPivots.Count);
        float bedHalf = TownMeshes.Corners(kit.Cart.Model).Where(point => point.Y > 0.65f && point.Y < 1.15f && MathF.Abs(point.Z) < 1).Max(point => MathF.Abs(point.X));
        foreach (Vector3 pivot in kit.WheelPivots)
        {
            foreach (float turn in (float[])[0, 17, 45, 100, 333])
            {
                // The turn comes before the move, so the wheel spins about its own axle and not
                // about the cart's origin.
                Matrix4x4 place = Matrix4x4.CreateRotationX(turn * Angles.ToRadians) * Matrix4x4.CreateTranslation(pivot);
                Vector3[] wheel = [.. TownMeshes.Corners(kit.Wheel, place)];
                Assert.Equal(0, wheel.Min(point => point.Y), 0.03f);
                Assert.True(wheel.Min(point => MathF.Abs(point.X)) > bedHalf, "a wheel rubs the bed");
            }
        }
    }
}
