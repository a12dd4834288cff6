using Canterbrook.Platform.Animation;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// Stages the real models of a screen's items, each alone far below the world and turned to show what matters, to
/// be drawn once into the pictures of their buttons by <see cref="RenderModelsToTextures"/>. The models are built on
/// other threads from the scene's start, and drawn a few a frame, so that a page shows every picture when it first
/// opens and its opening doesn't stall on building them.
/// </summary>
public sealed class ItemPictures(SceneObject parent, Vector3 firstPlace)
{
    // Apart enough that no picture's camera sees its neighbour.
    private const float Spacing = 25;
    private const int Size = 192;

    private readonly List<SceneObject?> models = [];
    private readonly List<CameraPicture?> pictures = [];
    private readonly List<Lazy<Model>?> builds = [];
    private readonly List<Func<AnimationController?>?> posers = [];
    private readonly List<float> framing = [];

    /// <param name="make">Builds the model; it runs on another thread, so it may only build.</param>
    /// <param name="focus">The point of the model, in its own frame, that the picture centres on.</param>
    /// <param name="halfHeight">Metres shown above and below the focus.</param>
    /// <param name="yaw">Turns the model about its upright before it is filmed from its front (-Z).</param>
    /// <param name="poser">What bends the model into a pose when it has a skeleton; made on the game's thread.</param>
    public CameraPicture Add(
        Func<Model> make, Vector3 focus, float halfHeight, float yaw, float pitch = 0, Func<AnimationController?>? poser = null)
    {
        SceneObject pivot = parent.AddChild($"Picture model {models.Count}");
        pivot.Position = firstPlace + new Vector3(models.Count * Spacing, 0, 0);
        pivot.LocalRotation = Angles.Euler(pitch, yaw, 0);
        pivot.Layer = Layer.Preview;
        pivot.AddChild("Body", -focus).Layer = Layer.Preview;
        CameraPicture picture = new(Size, Size) { IsLive = false };
        models.Add(pivot);
        pictures.Add(picture);
        builds.Add(new Lazy<Model>(make));
        posers.Add(poser);
        framing.Add(halfHeight);
        return picture;
    }

    /// <summary>
    /// Starts building every model on other threads and draws each picture as its model is ready, whether or not
    /// the page is open.
    /// </summary>
    public RenderModelsToTextures Render()
    {
        // One at a time on one thread: the world is still settling in, and a software rasteriser wants every other one.
        Lazy<Model>[] all = [.. builds.OfType<Lazy<Model>>()];
        _ = Task.Run(() =>
        {
            foreach (Lazy<Model> build in all)
                _ = build.Value;
        });
        return parent.Add(new RenderModelsToTextures
        {
            models = [.. models],
            renderTextures = [.. pictures],
            builds = [.. builds],
            posers = [.. posers],
            framing = [.. framing],
        });
    }
}
