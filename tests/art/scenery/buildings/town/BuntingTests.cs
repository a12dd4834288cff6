/*
 * Checks strings of bunting by comparing the corners of the placed model with the line that
 * Bunting.LineAt gives. Corners must reach both ends, stay between them, and lie no further below
 * the line than a pennant hangs.
 */
using Canterbrook.Art.Scenery.Buildings.Town;

namespace Canterbrook.Tests.Art.Scenery.Buildings.Town;

public sealed class BuntingTests
{
    public static TheoryData<Vector3, Vector3, float> Strings => new()
    {
        { new Vector3(-3, 6, -30), new Vector3(10, 6, -29), 0.9f },
        { new Vector3(4, 6.2f, 12), new Vector3(-2, 8, 20), 0.5f },
    };

    [Theory]
    [MemberData(nameof(Strings))]
    public void The_pennants_hang_from_a_line_that_runs_between_its_points_and_sags_in_the_middle(Vector3 from, Vector3 to, float sag)
    {
        Placement bunting = Bunting.Between(from, to, sag, 3);
        Vector3[] points = [.. TownMeshes.Corners(bunting.Model, bunting.ToWorld)];
        Assert.Contains(points, point => Vector3.Distance(point, from) < 0.03f);
        Assert.Contains(points, point => Vector3.Distance(point, to) < 0.03f);

        Vector3 along = to - from;
        foreach (Vector3 point in points)
        {
            // The point's share of the way along the string: 0 at from and 1 at to. The clamp
            // below keeps slight overshoots within the line's range.
            float share = Vector3.Dot(point - from, along) / along.LengthSquared();
            Assert.InRange(share, -0.01f, 1.01f);
            float line = Bunting.LineAt(from, to, sag, Math.Clamp(share, 0, 1)).Y;
            Assert.InRange(point.Y, line - Bunting.Drop - 0.05f, line + 0.05f);
        }

        // The line passes through its middle as far below the straight chord as the sag.
        Vector3 middle = Bunting.LineAt(from, to, sag, 0.5f);
        // In the first case both ends are at 6 and the sag is 0.9, so the middle lies at 5.1.
        Assert.Equal((from.Y + to.Y) / 2 - sag, middle.Y, 0.001f);
        Assert.Contains(points, point => Vector3.Distance(point, middle) < 0.3f);
    }
}
