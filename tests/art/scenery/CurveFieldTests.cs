/*
 * Compares distances read from a curve grid with known ones: first against a direct measurement
 * over random points, then in two places where the answer follows from the layout of the lanes.
 */
using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Tests.Art.Scenery;

public sealed class CurveFieldTests
{
    [Fact]
    public void The_grid_gives_the_distance_to_the_nearest_of_its_curves_to_within_a_cell()
    {
        Curve[] lanes = [new((-50, -40), (0, 0), (40, 30)), new((-40, 40), (0, 5), (50, -35))];
        CurveField field = new(lanes, new Vector2(-60), new Vector2(120), 1, 20);
        Random random = new(3);
        for (int i = 0; i < 400; i++)
        {
            Vector2 point = random.Within(55);
            // The direct answer is capped at 20 because the field reports no distance beyond its
            // reach.
            float nearest = MathF.Min(20, lanes.Min(lane => lane.Distance(point)));
            Assert.Equal(nearest, field.Distance(point), 0.75f);
        }
    }

    [Fact]
    public void Between_two_curves_nothing_reads_as_a_curve_and_far_off_it_reads_as_its_reach()
    {
        // Two parallel lanes ten metres apart: halfway between them is five metres from both.
        Curve[] lanes = [new((-30, -5), (30, -5)), new((-30, 5), (30, 5))];
        CurveField field = new(lanes, new Vector2(-40), new Vector2(80), 1, 12);
        for (float x = -20; x <= 20; x += 0.37f)
            Assert.InRange(field.Distance(new Vector2(x, 0.1f)), 4.5f, 5.5f);

        // The nearer lane is 25 away, past the reach of 12, so the field gives 12.
        Assert.Equal(12, field.Distance(new Vector2(0, 30)), 0.01f);
    }
}
