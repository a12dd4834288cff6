/*
 * Checks how SceneryChunking.Build sorts placements into squares of ground. Small models stay as
 * instances, grouped by model within a square, while a placement larger than a square is cut into
 * triangles shared out among the chunks. The tests build small models by hand and compare the
 * chunks' counts, bounds and instance data with figures worked out from the placements.
 */
using Canterbrook.Desktop.Rendering;

namespace Canterbrook.Tests.Desktop.Rendering;

public sealed class SceneryChunkingTests
{
    private static readonly Material Stone = new(Surface.Solid);
    private static readonly Material Leaves = new(Surface.Leaves);

    [Fact]
    public void Copies_of_a_model_in_one_square_are_one_run_of_instances_and_nothing_is_merged()
    {
        Model post = TwoLevels();
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // The turn comes first in the product, so the post turns about its own foot and is then
        // moved; the other way round it would swing about the origin.
        Placement turned = new(post, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(9, 0, 9), Colour.White);
        SceneryChunk[] chunks = SceneryChunking.Build(
            [Place(post, new Vector3(1, 0, 1)), Place(post, new Vector3(5, 0, 3), Colour.Black), turned]);

        SceneryChunk chunk = Assert.Single(chunks);
        Assert.Empty(chunk.Groups);
        Assert.Empty(chunk.Vertices);
        InstanceGroup group = Assert.Single(chunk.Repeated);
        Assert.Equal((0, 3), (group.FirstInstance, group.InstanceCount));
        // Position and tint belong to the instance, so copies of different colours can share the
        // run.
        Assert.Contains(chunk.Instances, instance => instance.ToWorld.Translation == new Vector3(5, 0, 3) && instance.Tint == Colour.Black.Rgba);

        // The box holds every placed vertex, with its margin: the turned post reaches from z = 8 to 9 at x = 9.
        Assert.Equal(new Vector3(1, 0, 1) - Vector3.One, group.Bounds.Min);
        // The quarter turn takes the corner at x = 1 to z = -1, so the post's own top and foot
        // give the maximum (9, 1, 9), and the margin adds 1 each way.
        Assert.Equal(new Vector3(9, 1, 9) + Vector3.One, group.Bounds.Max);
    }

    [Fact]
    public void Placements_in_different_squares_go_to_different_chunks()
    {
        Model post = TwoLevels();
        SceneryChunk[] chunks = SceneryChunking.Build(
            [Place(post, new Vector3(1, 0, 1)), Place(post, new Vector3(1, 0, SceneryChunking.ChunkSize + 1))]);

        Assert.Equal(2, chunks.Length);
        // The posts stand a full square apart, so a box that took in both would be too long.
        Assert.All(chunks, chunk => Assert.True(chunk.Bounds.Size.Z < SceneryChunking.ChunkSize));
    }

    [Fact]
    public void A_placement_larger_than_a_square_is_cut_along_the_squares_and_keeps_every_triangle()
    {
        MeshBuilder builder = new();
        const int Cells = 20;
        builder.Sheet(Cells, Cells, (i, j) => new Vertex(new Vector3(i * 5, 0, j * 5), Vector3.UnitY, Colour.White), Surface.Ground);
        Model ground = new(new DetailLevel(float.PositiveInfinity, builder.ToPieces(surface => new Material(surface))));

        SceneryChunk[] chunks = SceneryChunking.Build([Place(ground, Vector3.Zero)]);

        Assert.True(chunks.Length >= 16);
        // 400 cells of two triangles with three indices each make 2400; a triangle lost or doubled
        // at a cut would change the sum.
        Assert.Equal(Cells * Cells * 2 * 3, chunks.Sum(chunk => chunk.Indices.Length));
        // A triangle goes whole to the square of its middle, so a square reaches at most a cell (5 m) beyond each side, and the margins.
        Assert.All(chunks, chunk => Assert.True(chunk.Bounds.Size.X <= SceneryChunking.ChunkSize + 2 * 5 + 2));
    }

    [Fact]
    public void Leaf_sprays_grow_with_the_placement_that_scales_them()
    {
        Vertex spray = new(Vector3.Zero, Vector3.UnitY, Colour.White, Extra: new Vector2(0.5f, 0.25f));
        Model tree = new(new Mesh([spray, spray, spray], [0, 1, 2]), Leaves);
        StillScenery scenery = new();
        scenery.Place(tree, scale: 2);

        SceneryChunk chunk = Assert.Single(SceneryChunking.Build(scenery.Placements));
        // The spray's three corners share one point, so scaling positions can't widen it; the
        // scale of 2 has to travel with the instance.
        Assert.Equal(2, Assert.Single(chunk.Instances).SprayScale, 1e-5f);
    }

    private static Model TwoLevels()
    {
        Vertex[] triangle =
        [
            new(Vector3.Zero, -Vector3.UnitZ, Colour.White),
            new(Vector3.UnitY, -Vector3.UnitZ, Colour.White),
            new(Vector3.UnitX, -Vector3.UnitZ, Colour.White),
        ];
        Mesh mesh = new(triangle, [0, 1, 2]);
        // Both levels use the same mesh, so the bounds don't depend on which one is measured.
        return new Model(new DetailLevel(30, [new ModelPiece(mesh, Stone)]), new DetailLevel(90, [new ModelPiece(mesh, Stone)]));
    }

    private static Placement Place(Model model, Vector3 at, Colour? tint = null) =>
        new(model, Matrix4x4.CreateTranslation(at), tint ?? Colour.White);
}
