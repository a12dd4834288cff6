/*
 * Checks the plain maths behind what the camera shows: remapping depth for OpenGL, culling boxes
 * against the frustum, picking a detail level by distance and placing the shadow box. Nothing here
 * needs a running game; each test feeds numbers in and compares the values that come out. The
 * first three tests share one camera, which stands at the origin and looks along +Z. The shadow
 * tests compare whole ShadowFit values, so "stays put" means exact equality with an earlier box.
 */
using Canterbrook.Desktop.Rendering;

namespace Canterbrook.Tests.Desktop.Rendering;

public sealed class ViewMathsTests
{
    private static readonly Matrix4x4 View = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
    /// <summary>
    /// This left-handed projection maps the near clip at 0.5 to depth 0 and the far clip at 190 to
    /// depth 1. ForGl has to stretch that to −1 and 1, the values the depth test expects.
    /// </summary>
    private static readonly Matrix4x4 Projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, 16 / 9f, 0.5f, 190);

    [Theory]
    [InlineData(0.5f, -1)]
    [InlineData(190, 1)]
    public void Depth_from_the_near_to_the_far_clip_spans_what_opengl_clips(float ahead, float expected)
    {
        // Vectors are rows here, so the view stands left of the projection. Depth is only
        // comparable after dividing by W.
        Vector4 clip = Vector4.Transform(new Vector4(0, 0, ahead, 1), View * DepthRemap.ForGl(Projection));
        Assert.Equal(expected, clip.Z / clip.W, 0.0001f);
    }

    [Fact]
    public void Depth_still_rises_with_distance_after_the_remap()
    {
        float DepthAt(float ahead)
        {
            // The view can be left out because it is the identity for a camera at the origin
            // looking along +Z with +Y up.
            Vector4 clip = Vector4.Transform(new Vector4(0, 0, ahead, 1), DepthRemap.ForGl(Projection));
            return clip.Z / clip.W;
        }

        Assert.True(DepthAt(2) < DepthAt(20) && DepthAt(20) < DepthAt(150));
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(-60, 0, 10, false)]
    [InlineData(0, 0, 400, false)]
    [InlineData(-12, 0, 10, true)]
    public void The_frustum_keeps_boxes_in_view_and_throws_away_those_wholly_outside(float x, float y, float z, bool seen)
    {
        // A 4 m box: the one at x = −12 only pokes into the left edge of the view.
        Bounds box = new(new Vector3(x, y, z) - new Vector3(2), new Vector3(x, y, z) + new Vector3(2));
        // At 10 m ahead the view reaches about 10.3 m to each side (tan 30° × 16/9 × 10). The box
        // at x = −12 ends at −10 and so is seen, while the one at −60 ends at −58 and is not. The
        // box at 400 lies past the far clip.
        Assert.Equal(seen, new Frustum(View * Projection).Sees(box));
    }

    [Theory]
    [InlineData(5, 1, 1, 1, 0)]
    [InlineData(29.9f, 1, 1, 1, 0)]
    [InlineData(30, 1, 1, 1, 1)]
    [InlineData(119, 1, 1, 1, 2)]
    [InlineData(121, 1, 1, 1, -1)]
    [InlineData(20, 0.5f, 1, 1, 1)]

    // A shorter finest range turns to the middle level sooner, yet the coarser levels reach as far as before.
    [InlineData(20, 1, 0.5f, 1, 1)]
    [InlineData(14, 1, 0.5f, 1, 0)]
    [InlineData(59, 1, 0.5f, 1, 1)]
    [InlineData(119, 1, 0.5f, 1, 2)]

    // So does a shorter middle range, which leaves the finest as it was.
    [InlineData(29.9f, 1, 1, 0.5f, 0)]
    [InlineData(31, 1, 1, 0.5f, 2)]
    [InlineData(119, 1, 1, 0.5f, 2)]
    public void The_level_of_detail_is_the_first_whose_range_reaches(float distance, float bias, float fineReach, float middleReach, int level)
    {
        // The ranges are 30, 60 and 120, each multiplied by the bias, and a range excludes its own
        // end. With a bias of 0.5 they become 15, 30 and 60, so a distance of 20 gives level 1.
        // Past the last range the answer is −1.
        DetailLevel[] levels = [new(30, []), new(60, []), new(120, [])];
        Assert.Equal(level, DetailChoice.LevelAt(levels, distance, bias, fineReach, middleReach));
    }

    [Fact]
    public void The_shadow_box_stays_put_for_small_moves_and_follows_large_ones()
    {
        Vector3 toSun = new Vector3(-0.72f, 0.41f, -0.56f).Unit();
        ShadowFit start = ShadowFit.Around(new Vector3(1, 3, 1), Vector3.UnitZ, toSun);
        int changes = 0;
        // Counts the sampled positions whose box differs from the first one, so a box that stepped
        // early in the metre would be counted again at every later sample.
        for (float z = 1; z < 2; z += 0.05f)
            changes += ShadowFit.Around(new Vector3(1, 3, z), Vector3.UnitZ, toSun) == start ? 0 : 1;

        Assert.True(changes <= 1, $"The box stepped {changes} times within a metre.");
        Assert.NotEqual(start, ShadowFit.Around(new Vector3(1, 3, 30), Vector3.UnitZ, toSun));
    }

    [Fact]
    public void A_following_shadow_box_ignores_a_sway_across_a_grid_line_and_moves_once_the_camera_has_gone_a_step()
    {
        Vector3 toSun = new Vector3(-0.72f, 0.41f, -0.56f).Unit();

        // Find where the grid box changes under a camera riding north, and sway a metre either side of it.
        float line = 0;
        // Walks north in 0.1 m steps until the next step would change the box. It ends only
        // because Around does change somewhere along the way.
        while (ShadowFit.Around(new Vector3(0, 0, line + 0.1f), Vector3.UnitZ, toSun) == ShadowFit.Around(new Vector3(0, 0, line), Vector3.UnitZ, toSun))
            line += 0.1f;

        ShadowFit box = ShadowFit.Around(new Vector3(0, 0, line), Vector3.UnitZ, toSun);
        ShadowFit first = box;
        int moves = 0, gridMoves = 0;
        ShadowFit grid = box;
        for (int frame = 0; frame < 100; frame++)
        {
            // The sway advances 0.7 radians a frame, about nine frames a cycle, so 100 frames
            // cross the line around twenty times.
            Vector3 eye = new(0, 0, line + MathF.Sin(frame * 0.7f));
            // Following starts from the box of the frame before, whereas Around works from the
            // camera alone. Carrying the result forward each frame is what lets the box ignore the
            // sway.
            ShadowFit next = box.Following(eye, Vector3.UnitZ, toSun);
            ShadowFit nextGrid = ShadowFit.Around(eye, Vector3.UnitZ, toSun);
            (moves, gridMoves) = (moves + (next == box ? 0 : 1), gridMoves + (nextGrid == grid ? 0 : 1));
            (box, grid) = (next, nextGrid);
        }

        // Proves that the sway really crosses a line; without this, the zero moves expected below
        // could pass for the wrong reason.
        Assert.True(gridMoves > 10, "The sway should cross the grid line.");
        Assert.Equal((0, first), (moves, box));
        ShadowFit far = box.Following(new Vector3(0, 0, line + 20), Vector3.UnitZ, toSun);
        Assert.NotEqual(box, far);
        // Half a metre after the large move the box must hold still again, so it settles where it
        // went.
        Assert.Equal(far, far.Following(new Vector3(0, 0, line + 20.5f), Vector3.UnitZ, toSun));
    }
}
