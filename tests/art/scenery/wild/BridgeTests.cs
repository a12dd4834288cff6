/*
 * Compares the bridge's solids with its drawn deck and with the height formula, at sample points
 * along its length. The shared prop is only read. TopAt probes the solids through
 * SolidPoints.Holds, while DrawnDeckAt reads the triangles, so a hump that is changed in only one
 * of them fails.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Tests.Art.Scenery.Wild;

public sealed class BridgeTests
{
    private static readonly Prop Made = Bridge.Make();

    [Fact]
    public void TheDeckIsAFloorThatFollowsTheHumpItIsDrawnWith()
    {
        Assert.Equal(Bridge.DeckHeight, Bridge.DeckHeightAt(0), 3);
        Assert.Equal(0, Bridge.DeckHeightAt(Bridge.Length / 2), 3);
        PropSolid[] floors = [.. Made.Solids.Where(solid => solid.IsFloor)];
        for (float z = -Bridge.Length / 2 + 0.2f; z < Bridge.Length / 2; z += 0.7f)
        {
            foreach (float x in (float[])[-Bridge.LaneWidth / 2 + 0.3f, 0, Bridge.LaneWidth / 2 - 0.3f])
            {
                float? top = TopAt(floors, new Vector2(x, z));
                Assert.NotNull(top);
                Assert.InRange(top.Value, Bridge.DeckHeightAt(z) - 0.05f, Bridge.DeckHeightAt(z) + 0.05f);
                Assert.InRange(DrawnDeckAt(new Vector2(x, z)), top.Value - 0.05f, top.Value + 0.06f);
            }
        }
    }

    [Fact]
    public void TheParapetsStandSolidAlongBothSidesOfTheDeck()
    {
        PropSolid[] walls = [.. Made.Solids.Where(solid => !solid.IsFloor)];
        for (float z = -Bridge.Length / 2 + 0.4f; z < Bridge.Length / 2 - 0.4f; z += 0.5f)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // The probe lies 0.2 outside the lane and at 60% of the parapet's height, measured
                // from the deck at this z, so the walls have to follow the hump too.
                Vector3 shoulder = new(side * (Bridge.LaneWidth / 2 + 0.2f), Bridge.DeckHeightAt(z) + Bridge.ParapetHeight * 0.6f, z);
                Assert.True(walls.Any(wall => wall.Holds(shoulder)), $"no parapet at {shoulder}");
            }

            // One above the deck in the middle of the lane, no solid may be in the way, floors
            // included.
            Vector3 rider = new(0, Bridge.DeckHeightAt(z) + 1, z);
            Assert.DoesNotContain(Made.Solids, solid => solid.Holds(rider));
        }
    }

    private static float? TopAt(IEnumerable<PropSolid> solids, Vector2 point)
    {
        // Steps down from above, so the first height held is the top surface, at most one step of
        // 0.002 too low.
        for (float y = 4; y > -2; y -= 0.002f)
        {
            if (solids.Any(solid => solid.Holds(new Vector3(point.X, y, point.Y))))
                return y;
        }

        return null;
    }

    /// <summary>The drawn cobbles' height under a point, from the finest level's ground triangles.</summary>
    private static float DrawnDeckAt(Vector2 point)
    {
        Placement placed = new(Made.Model, Matrix4x4.Identity, Colour.White);
        // Where nothing is drawn the result is NaN, which sorts below every number and so fails
        // the caller's range check.
        return GroundChunksTests.DrawnHeightAt([placed], point) ?? float.NaN;
    }
}
