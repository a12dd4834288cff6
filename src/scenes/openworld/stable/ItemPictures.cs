using Canterbrook.Platform.Animation;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// Stages the real models of a screen's items, each alone far below the world and turned to show what matters, to
/// be drawn once into the pictures of their buttons by <see cref="RenderModelsToTextures"/>.
/// </summary>
public sealed class ItemPictures(SceneObject parent, Vector3 firstPlace)
{
    // Apart enough that no picture's camera sees its neighbour.
    private const float Spacing = 25;
    private const int Size = 192;

    private readonly List<SceneObject?> models = [];
    private readonly List<CameraPicture?> pictures = [];
    private readonly List<Func<(Model, AnimationController?)>?> makers = [];
    private readonly List<float> framing = [];

    /// <param name="make">Builds the model, and what bends it into a pose when it has a skeleton.</param>
    /// <param name="focus">The point of the model, in its own frame, that the picture centres on.</param>
    /// <param name="halfHeight">Metres shown above and below the focus.</param>
    /// <param name="yaw">Turns the model about its upright before it is filmed from its front (-Z).</param>
    public CameraPicture Add(Func<(Model, AnimationController?)> make, Vector3 focus, float halfHeight, float yaw, float pitch = 0)
    {
        SceneObject pivot = parent.AddChild($"Picture model {models.Count}");
        pivot.Position = firstPlace + new Vector3(models.Count * Spacing, 0, 0);
        pivot.LocalRotation = Angles.Euler(pitch, yaw, 0);
        pivot.Layer = Layer.Preview;
        pivot.AddChild("Body", -focus).Layer = Layer.Preview;
        CameraPicture picture = new(Size, Size) { IsLive = false };
        models.Add(pivot);
        pictures.Add(picture);
        makers.Add(make);
        framing.Add(halfHeight);
        return picture;
    }

    /// <summary>Draws them while <paramref name="page"/> is open, from its first opening.</summary>
    public RenderModelsToTextures RenderWith(SceneObject page) => page.Add(new RenderModelsToTextures
    {
        models = [.. models],
        renderTextures = [.. pictures],
        makers = [.. makers],
        framing = [.. framing],
    });
}
