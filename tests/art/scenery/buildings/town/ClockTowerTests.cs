/*
 * Checks the clock tower kit's hands: the angles they take for a time of day, and how they lie
 * once placed on a face. The kit is built once and shared, so the tests only read it. The geometry
 * test works on bare corner points, placing a hand with the face's HandAt and comparing it with
 * the pivot, the outward direction and the tower's own corners.
 */
using Canterbrook.Art.Scenery.Buildings.Town;

namespace Canterbrook.Tests.Art.Scenery.Buildings.Town;

public sealed class ClockTowerTests
{
    private static readonly ClockTowerKit Kit = ClockTower.Make();

    /// <summary>
    /// The hour hand gains 30 degrees an hour and half a degree a minute, and starts over after
    /// twelve hours: 23:45 is 11.75 hours past noon, so 352.5.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 90, 0)]
    [InlineData(6, 30, 195, 180)]
    [InlineData(12, 15, 7.5f, 90)]
    [InlineData(23, 45, 352.5f, 270)]
    public void Hands_turn_from_twelve_by_the_time_of_day(int hours, int minutes, float hour, float minute)
    {
        (float hourTurn, float minuteTurn) = ClockTowerKit.HandTurns(new TimeSpan(hours, minutes, 0));
        Assert.Equal(hour, hourTurn, 0.01f);
        Assert.Equal(minute, minuteTurn, 0.01f);
    }

    [Fact]
    public void Each_face_turns_its_hands_clockwise_as_seen_before_it_and_they_lie_over_its_dial()
    {
        Assert.Equal(4, Kit.Faces.Count);
        Assert.Equal(4, Kit.Faces.Select(face => MathF.Round(Angles.YawOf(face.Pivot.Flat()))).Distinct().Count());
        Vector3[] tower = [.. TownMeshes.Corners(Kit.Tower.Model)];
        foreach (ClockFace face in Kit.Faces)
        {
            Vector3 outward = Angles.Heading(face.Yaw);
            // A viewer before the face looks against its outward direction, which swaps left and
            // right, hence the minus.
            Vector3 viewersRight = -Angles.Heading(face.Yaw + 90);

            // The pivot faces out from the tower's middle, on the side the face looks to.
            Assert.True(Vector3.Dot(face.Pivot.Flat().Unit(), outward) > 0.99f);

            // The corner farthest from the pivot gives the hand's direction, so a shorter tail
            // behind the pivot doesn't matter.
            Vector3 Tip(Model hand, float turn) =>
                TownMeshes.Corners(hand, face.HandAt(turn)).MaxBy(point => Vector3.Distance(point, face.Pivot));

            Assert.True(Vector3.Dot((Tip(Kit.MinuteHand, 0) - face.Pivot).Unit(), Vector3.UnitY) > 0.98f);
            Assert.True(Vector3.Dot((Tip(Kit.MinuteHand, 90) - face.Pivot).Unit(), viewersRight) > 0.98f);
            Assert.True(Vector3.Dot((Tip(Kit.HourHand, 180) - face.Pivot).Unit(), -Vector3.UnitY) > 0.98f);

            // Nothing of the tower that lies behind a hand, within the dial, stands in front of it.
            float frontOfDial = tower
                .Where(point => Vector3.Cross(point - face.Pivot, outward).Length() < ClockTower.DialRadius)
                .Max(point => Vector3.Dot(point - face.Pivot, outward));
            foreach (float turn in (float[])[0, 45, 135, 260])
            {
                // Of both hands, set 100 degrees apart, the corner lying farthest back must still
                // clear the dial.
                float hands = TownMeshes.Corners(Kit.HourHand, face.HandAt(turn)).Concat(TownMeshes.Corners(Kit.MinuteHand, face.HandAt(turn + 100)))
                    .Min(point => Vector3.Dot(point - face.Pivot, outward));
                Assert.True(hands > frontOfDial, $"a hand on the face to {face.Yaw} sinks into the dial");
            }
        }
    }
}
