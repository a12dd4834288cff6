/*
 * Checks that merging ground patches into larger squares loses, adds and moves no triangles. It
 * builds patches from a wavy height field, merges them, and compares the world-space triangles of
 * each patch's last level with those of the squares.
 */
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Art.Scenery;

public sealed class CoarseGroundTests
{
    [Fact]
    public void The_merged_squares_hold_every_patch_coarsest_triangles_where_they_were()
    {
        HeightField heights = new(new Vector2(-64, -64), new Vector2(128, 128), 2, point => MathF.Sin(point.X * 0.2f) * 3);
        IReadOnlyList<Placement> patches = new GroundChunks(heights, new GroundPaint(), new GroundShade()) { CellsPerChunk = 8 }.Build();

        IReadOnlyList<Placement> squares = CoarseGround.Merged(patches, 64);

        // The field is 128 wide and the squares are 64, which makes two by two.
        Assert.Equal(4, squares.Count);
        Assert.All(squares, square => Assert.Single(square.Model.Levels));
        HashSet<(Vector3, Vector3, Vector3)> before = [.. patches.SelectMany(patch => Triangles(patch.Model.Levels[^1], patch.ToWorld))];
        HashSet<(Vector3, Vector3, Vector3)> after = [.. squares.SelectMany(square => Triangles(square.Model.Levels[0], square.ToWorld))];
        Assert.Equal(before.Count, after.Count);
        // Equal counts alone would miss a shifted triangle, so each old one must also have a near
        // match among the new.
        Assert.All(before, triangle => Assert.Contains(after, other => Near(triangle, other)));
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(DetailLevel level, Matrix4x4 toWorld)
    {
        foreach (ModelPiece piece in level.Pieces)
        {
            Vector3 At(int index) => Vector3.Transform(piece.Mesh.Vertices[piece.Mesh.Indices[index]].Position, toWorld);
            for (int i = 0; i < piece.Mesh.Indices.Length; i += 3)
                yield return (At(i), At(i + 1), At(i + 2));
        }
    }

    /// <summary>
    /// Corners are compared in order, so a triangle with reversed winding does not match.
    /// </summary>
    private static bool Near((Vector3 A, Vector3 B, Vector3 C) one, (Vector3 A, Vector3 B, Vector3 C) other) =>
        Vector3.Distance(one.A, other.A) + Vector3.Distance(one.B, other.B) + Vector3.Distance(one.C, other.C) < 0.001f;
}
