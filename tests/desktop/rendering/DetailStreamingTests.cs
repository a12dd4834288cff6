/*
 * Checks that detail made on demand is uploaded as the eye comes near and unloaded once it is well
 * away. Follow hands DetailStreaming the chunks, and each Update with an eye position may call
 * back to Upload and Unload below. These note the call and change the group's meshes and pieces,
 * so the tests run without OpenGL.
 */
using Canterbrook.Desktop.Rendering;

namespace Canterbrook.Tests.Desktop.Rendering;

public sealed class DetailStreamingTests
{
    private readonly List<(GpuInstanceGroup Group, int Level)> uploaded = [];
    private readonly List<(GpuInstanceGroup Group, int Level)> unloaded = [];
    private readonly DetailStreaming streaming;

    /// <summary>
    /// Set in a constructor because a field initialiser can't refer to the instance's own methods.
    /// </summary>
    public DetailStreamingTests() => streaming = new DetailStreaming(Upload, Unload);

    [Fact]
    public void Patches_are_made_and_uploaded_as_the_eye_comes_near_a_few_a_frame_and_let_go_well_after_it_leaves()
    {
        // A row of patches 30 m apart, whose finest level is drawn to 60 m.
        GpuInstanceGroup[] row = [.. Enumerable.Range(0, 5).Select(i => Patch(new Vector3(i * 30, 0, 0)))];
        streaming.Follow([Chunk(row)]);

        // Complete makes this one call finish the work. The patches stand at 0, 30, 60, 90 and 120
        // m, so the last is out of reach.
        streaming.Update(Vector3.Zero, complete: true);
        Assert.Equal(row[..4], uploaded.Select(upload => upload.Group));   // within 60 m and the 40 m asked ahead

        // Far off they go, and only after the gap beyond the ask-ahead.
        streaming.Update(new Vector3(-60, 0, 0), complete: false);
        // From here the patches at 60 and 90 m are 120 and 150 m away, past the 100 m at which
        // they are asked for, yet still kept.
        Assert.Empty(unloaded);
        streaming.Update(new Vector3(-200, 0, 0), complete: false);
        Assert.Equal(row[..4], unloaded.Select(unload => unload.Group));
        // The model must let its pieces go too, or they would stay in memory after the unload.
        Assert.All(row, group => Assert.Empty(group.Group.Model.Levels[0].Pieces));

        // Coming back without waiting: made on workers, then uploaded at most two a frame.
        uploaded.Clear();
        // How long the workers take isn't known, so the loop polls, with a limit that ends it if
        // nothing comes.
        for (int frame = 0; frame < 200 && uploaded.Count < 4; frame++)
        {
            int before = uploaded.Count;
            streaming.Update(Vector3.Zero, complete: false);
            Assert.InRange(uploaded.Count - before, 0, 2);
            Thread.Sleep(1);
        }

        Assert.Equal(4, uploaded.Distinct().Count());
    }

    private static GpuInstanceGroup Patch(Vector3 at)
    {
        // All three corners are one vertex: the mesh is never drawn, only handed about.
        Mesh fine = new([new Vertex(at, Vector3.UnitY, Colour.White)], [0, 0, 0]);
        Mesh coarse = new([new Vertex(at, Vector3.UnitY, Colour.White)], [0, 0, 0]);
        Material material = new(Surface.Blades);
        Model model = new(
            new DetailLevel(60, new PiecesOnDemand(() => [new ModelPiece(fine, material)])),
            new DetailLevel(float.PositiveInfinity, [new ModelPiece(coarse, material)]));
        InstanceGroup group = new(model, new Bounds(at, at), 0, 1);
        // The fine level starts empty and the coarse one as if uploaded; its null mesh is there
        // only to be counted.
        return new GpuInstanceGroup(group, [[], [null!]], [[], model.Levels[1].Pieces]);
    }

    private static GpuChunk Chunk(GpuInstanceGroup[] groups) => new(
        new SceneryChunk(Bounds.Empty, [], [], [], [], [.. groups.Select(group => group.Group)]), null, null, groups, Layer.Default);

    private void Upload(GpuInstanceGroup group, int level, IReadOnlyList<ModelPiece> pieces)
    {
        uploaded.Add((group, level));
        group.Meshes[level] = [null!];
        group.Pieces[level] = pieces;
    }

    private void Unload(GpuInstanceGroup group, int level)
    {
        unloaded.Add((group, level));
        group.Meshes[level] = [];
        group.Pieces[level] = [];
    }
}
