/*
 * Checks the sizes of the jump rail and the layout of the paddock. The drawn rail is held against
 * both its constants and its solid, so what is seen and what is struck agree.
 */
using Canterbrook.Art.Scenery.Buildings.Farm;

namespace Canterbrook.Tests.Art.Scenery.Buildings.Farm;

public sealed class JumpPoleTests
{
    [Fact]
    public void The_rail_is_low_rests_between_the_wings_and_has_the_right_length_and_thickness()
    {
        Bounds rail = JumpPole.Rail().Bounds;
        Assert.Equal(JumpPole.RailLength, rail.Size.X, 0.01f);
        Assert.Equal(JumpPole.RailThickness, rail.Size.Y, 0.01f);
        Assert.InRange(JumpPole.RailAt.Y, 0.4f, 0.6f);
        Assert.InRange(JumpPole.RailLength, 3.5f, 4);
        Assert.Equal(rail.Size.X, JumpPole.RailSolid.Size.X, 0.01f);
        Assert.Equal(rail.Size.Y, JumpPole.RailSolid.Size.Y, 0.01f);

        // Its ends lie within the cups on the wings' inner uprights, clear of the wings' solids.
        Assert.InRange(JumpPole.WingGap - JumpPole.RailLength / 2, 0.02f, 0.15f);
        // Abs treats both wings alike: the inner face of each must lie at or beyond the rail's
        // end.
        Assert.All(JumpPole.Stands().Solids, wing => Assert.True(MathF.Abs(wing.Centre.X) - wing.Size.X / 2 >= JumpPole.RailLength / 2));
    }

    [Fact]
    public void The_paddock_poles_stand_inside_its_ring_a_stride_apart_and_the_gate_is_left_open()
    {
        Assert.All(Paddock.Poles, pole => Assert.True(MathF.Abs(pole.Z) + 1 < Paddock.HalfLength));
        Assert.Equal(Paddock.PoleSpacing, Paddock.Poles[1].Z - Paddock.Poles[0].Z, 0.01f);
        Curve ring = Paddock.Ring(Vector2.Zero, 0);
        // The ring is an open curve, and the gap between its two ends is the gate.
        Assert.Equal(Paddock.GateWidth, Vector2.Distance(ring.Start, ring.End), 0.01f);
        // The middle of the gateway must be more than 1.5 from the fence.
        Assert.True(ring.Distance(new Vector2(0, Paddock.HalfLength)) > 1.5f);
    }
}
