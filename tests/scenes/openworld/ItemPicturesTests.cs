/*
 * Films models into pictures with temporary cameras and checks when those cameras come and go. One
 * test goes through ItemPictures, the others set up RenderModelsToTextures directly. Each hangs
 * its objects under one holder, runs frames and then looks through the holder's children for names
 * starting with RenderCam. No picture gets drawn by running frames here, so the first test plays
 * the renderer's part by clearing IsStale itself. Box supplies a small mesh and counts how often
 * it is built.
 */
using Canterbrook.Scenes.OpenWorld.Stables;

namespace Canterbrook.Tests.Scenes.OpenWorld;

public sealed class ItemPicturesTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_model_with_a_picture_is_filmed_from_five_metres_in_front_and_is_gone_once_drawn()
    {
        SceneObject holder = game.Scene.Add("Pictures");
        ItemPictures pictures = new(holder, new Vector3(0, -800, 0));
        int built = 0;
        // The three lambdas capture the same local, so builds that overlap on different threads
        // count into one variable.
        CameraPicture[] drawn = [.. Enumerable.Range(0, 3).Select(_ => pictures.Add(() => Box(ref built), Vector3.Zero, 0.5f, yaw: 0))];
        RenderModelsToTextures render = pictures.Render();
        render.perFrame = 2;

        // Built on other threads from the start, each exactly once.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref built) == 3, TimeSpan.FromSeconds(10)));
        // The builds have to be finished before this frame: a model still being built gets no
        // camera, and RenderCam0 is looked up straight after.
        game.Frames(1);
        Camera first = holder.Children.Single(child => child.Name == "RenderCam0").Components.OfType<Camera>().Single();
        Assert.Equal(new Vector3(0, -800, -5), first.Owner.Position);
        Assert.Same(drawn[0], first.Target);
        Assert.Equal(Layer.Preview, first.Sees);

        // Only a window's renderer draws them; until then they wait, built and still.
        game.Frames(10);
        Assert.Equal(3, built);
        Assert.Equal(3, holder.Children.Count(child => child.Name.StartsWith("RenderCam", StringComparison.Ordinal)));
        Assert.False(render.IsDone);

        // Clearing IsStale stands for the drawing; the next frame notices it and takes the cameras
        // and models away.
        foreach (CameraPicture picture in drawn)
            picture.IsStale = false;
        game.Frames(1);

        Assert.True(render.IsDone);
        // A destroyed child may still be listed under the holder, so only those not yet destroyed
        // count as left over.
        Assert.DoesNotContain(holder.Children, child => child.Name.StartsWith("RenderCam", StringComparison.Ordinal) && !child.IsDestroyed);
        Assert.DoesNotContain(holder.Children, child => child.Name.StartsWith("Picture model", StringComparison.Ordinal) && !child.IsDestroyed);
    }

    [Fact]
    public void Models_without_a_picture_are_skipped()
    {
        SceneObject holder = game.Scene.Add("Pictures");
        SceneObject model = holder.AddChild("Lonely");
        // Two kinds of gap at once: the first model has a null picture, and the second is null
        // itself with no entry in the shorter picture list.
        RenderModelsToTextures render = holder.Add(new RenderModelsToTextures { models = [model, null], renderTextures = [null] });

        game.Frames(2);

        Assert.True(render.IsDone);
        Assert.DoesNotContain(holder.Children, child => child.Name.StartsWith("RenderCam", StringComparison.Ordinal));
    }

    [Fact]
    public void A_model_still_being_built_is_waited_for_and_the_ones_after_it_too()
    {
        SceneObject holder = game.Scene.Add("Pictures");
        SceneObject[] models = [.. Enumerable.Range(0, 2).Select(i => Model(holder, i))];
        int built = 0;
        Lazy<Model>[] builds = [new(() => Box(ref built)), new(() => Box(ref built))];
        holder.Add(new RenderModelsToTextures { models = models, renderTextures = [new(8, 8), new(8, 8)], builds = builds });

        game.Frames(3);
        Assert.Equal(0, built);
        Assert.DoesNotContain(holder.Children, child => child.Name.StartsWith("RenderCam", StringComparison.Ordinal));

        // Reading Value runs the build on this thread, so it is complete before the next frame.
        // The second build is still unread, which is why just one camera appears.
        _ = builds[0].Value;
        game.Frames(1);
        Assert.Single(holder.Children, child => child.Name.StartsWith("RenderCam", StringComparison.Ordinal));
        Assert.Single(models[0].Children[0].Components.OfType<ModelView>());
    }

    /// <summary>
    /// The model needs a child, because the finished mesh is looked for on Children[0] and not on
    /// the model itself.
    /// </summary>
    private static SceneObject Model(SceneObject holder, int index)
    {
        SceneObject model = holder.AddChild($"Model {index}", new Vector3(index * 25, -800, 0));
        model.AddChild("Body");
        return model;
    }

    private static Model Box(ref int built)
    {
        Interlocked.Increment(ref built);
        MeshBuilder mesh = new();
        mesh.Box(Vector3.Zero, Vector3.One * 0.2f, Colour.White);
        return new Model([new DetailLevel(float.PositiveInfinity, mesh.ToPieces(surface => new Material(surface)))]);
    }
}
