/*
 * Checks the ground built from a height field: that the drawn triangles follow the field, that
 * skirts hang from the chunk corners, and that sown detail is made on demand and comes out the
 * same again. DrawnHeightAt is the measuring tool, dropping a point onto the finest triangles by
 * way of Under. The sowing test instead follows one level through its life: waiting, made,
 * released and made again.
 */
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Art.Scenery;

public sealed class GroundChunksTests
{
    /// <summary>The ground's finest level under a point, found by dropping it onto the drawn triangles.</summary>
    public static float? DrawnHeightAt(IReadOnlyList<Placement> chunks, Vector2 point)
    {
        foreach (Placement chunk in chunks)
        {
            // Only pieces with the ground surface count, so sown blades cannot be taken for the
            // ground.
            foreach (ModelPiece piece in chunk.Model.Levels[0].MakePieces().Where(piece => piece.Material.Surface == Surface.Ground))
            {
                Vertex[] vertices = piece.Mesh.Vertices;
                int[] indices = piece.Mesh.Indices;
                for (int i = 0; i < indices.Length; i += 3)
                {
                    Vector3 a = Vector3.Transform(vertices[indices[i]].Position, chunk.ToWorld);
                    Vector3 b = Vector3.Transform(vertices[indices[i + 1]].Position, chunk.ToWorld);
                    Vector3 c = Vector3.Transform(vertices[indices[i + 2]].Position, chunk.ToWorld);
                    // The first triangle containing the point answers. Upright skirt triangles
                    // have almost no area from above, so Under passes over them.
                    if (Under(point, a, b, c) is float height)
                        return height;
                }
            }
        }

        // Null means that no ground triangle lies under the point, which a caller can tell from a
        // height of zero.
        return null;
    }

    [Fact]
    public void The_finest_ground_is_the_height_field_itself_and_its_rim_hides_the_cracks_between_levels()
    {
        // Steep, uneven bumps, so that the wrong diagonal or a misplaced chunk would be centimetres out.
        HeightField heights = new(new Vector2(-40, -24), new Vector2(64, 64), 2, point =>
            MathF.Sin(point.X * 0.9f) * 2 + MathF.Cos(point.Y * 1.3f) * 1.5f + point.X * 0.1f);
        IReadOnlyList<Placement> chunks = new GroundChunks(heights, new GroundPaint(), new GroundShade()) { CellsPerChunk = 8 }.Build();

        // 64 metres in 2 m cells make 32 cells a side, and 8 cells a chunk make four by four
        // chunks.
        Assert.Equal(16, chunks.Count);
        Random random = new(2);
        for (int i = 0; i < 400; i++)
        {
            // NextSingle stays below 1, so points fall inside the field and each must find ground.
            Vector2 point = heights.Corner + new Vector2(random.NextSingle(), random.NextSingle()) * heights.Size;
            float? drawn = DrawnHeightAt(chunks, point);
            Assert.NotNull(drawn);
            Assert.Equal(heights.HeightAt(point), drawn.Value, 0.002f);
        }

        // Every level of every chunk hangs a skirt a metre and more below each of its corners.
        foreach (Placement chunk in chunks)
        {
            foreach (DetailLevel level in chunk.Model.Levels)
            {
                Vector3[] points = [.. level.MakePieces().Single(piece => piece.Material.Surface == Surface.Ground).Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, chunk.ToWorld))];
                // The chunk's origin is its middle, and 8 cells of 2 m reach 8 m to each side,
                // hence the corner offsets below.
                Vector2 middle = chunk.ToWorld.Translation.OnMap();
                foreach (Vector2 corner in (Vector2[])[new(-8, -8), new(8, -8), new(8, 8), new(-8, 8)])
                {
                    Vector2 at = middle + corner;
                    Assert.Contains(points, point => Vector2.Distance(point.OnMap(), at) < 0.01f && point.Y < heights.HeightAt(at) - 1);
                }
            }
        }
    }

    [Fact]
    public void A_sown_finest_level_is_made_only_when_asked_for_and_the_same_each_time()
    {
        HeightField heights = new(new Vector2(-16, -16), new Vector2(32, 32), 2, point => MathF.Sin(point.X * 0.3f));
        int sowings = 0;
        GroundChunks ground = new(heights, new GroundPaint(), new GroundShade())
        {
            CellsPerChunk = 8,
            Sow = (mesh, patch, random) =>
            {
                // Interlocked keeps the count right even if chunks are sown on several threads.
                Interlocked.Increment(ref sowings);
                // The height comes from the random source passed in, so a different seed on
                // remaking would change the vertices and fail the last comparison.
                Vector3 at = patch.Centre.AtHeight(random.NextSingle());
                mesh.Triangle(new Vertex(at, Vector3.UnitY, Colour.White), new Vertex(at + Vector3.UnitX, Vector3.UnitY, Colour.White),
                    new Vertex(at + Vector3.UnitZ, Vector3.UnitY, Colour.White), Surface.Blades);
            },
        };
        IReadOnlyList<Placement> chunks = ground.Build();

        // Only the second level was sown while building; the finest waits.
        Assert.Equal(chunks.Count, sowings);
        DetailLevel finest = chunks[0].Model.Levels[0];
        Assert.NotNull(finest.OnDemand);
        // Reading Pieces does not make the level. It stays empty until MakePieces is called.
        Assert.Empty(finest.Pieces);

        Vertex[] first = [.. finest.MakePieces().SelectMany(piece => piece.Mesh.Vertices)];
        // Once made, the pieces are kept: a second MakePieces gives what Pieces now holds.
        Assert.Equal(finest.MakePieces(), finest.Pieces);
        Assert.Contains(finest.Pieces, piece => piece.Material.Surface == Surface.Blades);
        finest.OnDemand!.Release();
        Assert.Empty(finest.Pieces);
        // Releasing emptied the level, so this call builds it anew and must reach the same
        // vertices.
        Assert.Equal(first, finest.MakePieces().SelectMany(piece => piece.Mesh.Vertices));
    }

    // The height of the triangle above or below a point on the map, if it lies inside it seen from above.
    private static float? Under(Vector2 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector2 ab = b.OnMap() - a.OnMap();
        Vector2 ac = c.OnMap() - a.OnMap();
        // Twice the signed area seen from above. An upright or flattened triangle comes out near
        // zero and is turned away before the divisions below.
        float area = ab.X * ac.Y - ab.Y * ac.X;
        if (MathF.Abs(area) < 1e-4f)
            return null;

        Vector2 offset = point - a.OnMap();
        // u and v are the shares of the way towards b and c. With a (0, 0), b (2, 0), c (0, 2) and
        // the point (0.5, 0.5), area is 4 and both are 0.25. Dividing by the signed area makes
        // either winding work.
        float u = (offset.X * ac.Y - offset.Y * ac.X) / area;
        float v = (ab.X * offset.Y - ab.Y * offset.X) / area;
        // The small slack keeps a point on an edge shared by two triangles from being missed by
        // both.
        if (u < -1e-5f || v < -1e-5f || u + v > 1 + 1e-5f)
            return null;

        return a.Y + (b.Y - a.Y) * u + (c.Y - a.Y) * v;
    }
}
