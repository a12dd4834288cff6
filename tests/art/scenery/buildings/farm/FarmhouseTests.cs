/*
 * Checks the farmhouse's solids and its bedroom camera by geometry alone, without running a scene.
 * One test moves a person-sized box along straight paths and asks which walls it meets. The other
 * projects the bed's corners through a camera matrix and also checks that the bed is clear of the
 * walls. Both rest on the same box overlap test and the same list of walls.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;

namespace Canterbrook.Tests.Art.Scenery.Buildings.Farm;

public sealed class FarmhouseTests
{
    /// <summary>
    /// Floors are left out because a person stands on them. What remains is what can stop a walk.
    /// </summary>
    private static readonly IReadOnlyList<PropSolid> Walls = [.. Farmhouse.Make().Solids.Where(solid => !solid.IsFloor)];

    [Fact]
    public void A_person_walks_out_of_the_bedroom_through_the_doorway_but_not_through_a_wall_or_window()
    {
        // A person half a metre wide, from the middle of the room straight out past the step.
        Assert.DoesNotContain(Walls, wall => SweptPersonHits(wall, new Vector3(Farmhouse.DoorX, 0, 0), new Vector3(Farmhouse.DoorX, 0, Farmhouse.HalfDepth + 2)));
        Assert.True(Farmhouse.DoorWidth >= 1.2f);

        // Three other places along the front must each stop the walk, so the doorway is the only
        // gap among the paths tried.
        foreach (float x in (float[])[-3.85f, -0.5f, 1.0f])
            Assert.Contains(Walls, wall => SweptPersonHits(wall, new Vector3(x, 0, 0), new Vector3(x, 0, Farmhouse.HalfDepth + 2)));

        Assert.Contains(Walls, wall => SweptPersonHits(wall, new Vector3(-2, 0, 0), new Vector3(-Farmhouse.HalfWidth - 2, 0, 0)));
        Assert.Contains(Walls, wall => SweptPersonHits(wall, new Vector3(-2, 0, 0), new Vector3(-2, 0, -Farmhouse.HalfDepth - 2)));
    }

    [Fact]
    public void The_bed_camera_stands_inside_the_room_and_sees_the_whole_bed()
    {
        (Vector3 eye, Vector3 lookAt) = FarmhouseRoom.BedCamera;
        const float NearClip = 0.3f;
        // Geometry nearer than the near clip distance is cut away, so an eye closer than that to a
        // wall could see through it.
        Assert.All([eye.X - FarmhouseRoom.Min.X, FarmhouseRoom.Max.X - eye.X, eye.Y - FarmhouseRoom.Min.Y, FarmhouseRoom.Max.Y - eye.Y, eye.Z - FarmhouseRoom.Min.Z, FarmhouseRoom.Max.Z - eye.Z],
            margin => Assert.True(margin > NearClip, $"{margin} m from a wall"));

        // A 50° vertical view at 16:9, looking from the eye to its point.
        Matrix4x4 view = Matrix4x4.CreateLookAt(eye, lookAt, Vector3.UnitY);
        Matrix4x4 projection = Matrix4x4.CreatePerspectiveFieldOfView(50 * MathF.PI / 180, 16 / 9f, NearClip, 50);
        foreach (Vector3 corner in Corners(FarmhouseRoom.BedMin, FarmhouseRoom.BedMax).Append(FarmhouseRoom.BedPoint))
        {
            Vector4 clip = Vector4.Transform(new Vector4(corner, 1), view * projection);
            Vector3 screen = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            // A positive W means the point is in front of the eye. The screen edges lie at 1, so
            // 0.95 leaves a narrow margin.
            Assert.True(clip.W > 0 && MathF.Abs(screen.X) < 0.95f && MathF.Abs(screen.Y) < 0.95f, $"{corner} is outside the view at {screen}");
        }

        Assert.True(FarmhouseRoom.BedPoint.Y > FarmhouseRoom.Min.Y + 0.4f && FarmhouseRoom.BedPoint.Y < FarmhouseRoom.BedMax.Y);
        // The bed is shrunk by 1 cm on each side, so resting against a wall does not count as
        // standing in it.
        Assert.DoesNotContain(Walls, wall => Overlaps(wall, FarmhouseRoom.BedMin + new Vector3(0.01f, 0.01f, 0.01f), FarmhouseRoom.BedMax - new Vector3(0.01f, 0.01f, 0.01f)));
    }

    private static IEnumerable<Vector3> Corners(Vector3 low, Vector3 high) =>
        from x in new[] { low.X, high.X } from y in new[] { low.Y, high.Y } from z in new[] { low.Z, high.Z } select new Vector3(x, y, z);

    // The walls are axis-aligned boxes; the walk is sampled every 5 cm at knee and head height, 0.25 m to each side.
    private static bool SweptPersonHits(PropSolid wall, Vector3 from, Vector3 to)
    {
        // A step is a hundredth of the path, so its size grows with the walk: 5 m gives 5 cm.
        for (float share = 0; share <= 1; share += 0.01f)
        {
            Vector3 at = Vector3.Lerp(from, to, share);
            // The box starts 0.5 above the path, so anything lower, such as a step, does not block
            // it.
            if (Overlaps(wall, at + new Vector3(-0.25f, 0.5f, -0.25f), at + new Vector3(0.25f, 1.8f, 0.25f)))
                return true;
        }

        return false;
    }

    private static bool Overlaps(PropSolid solid, Vector3 low, Vector3 high)
    {
        Vector3 half = solid.Size / 2;
        Vector3 solidLow = solid.Centre - half;
        Vector3 solidHigh = solid.Centre + half;
        // Boxes overlap only if they do so on all three axes. The comparisons are strict, so
        // touching faces do not count.
        return low.X < solidHigh.X && high.X > solidLow.X && low.Y < solidHigh.Y && high.Y > solidLow.Y && low.Z < solidHigh.Z && high.Z > solidLow.Z;
    }
}
