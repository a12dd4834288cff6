namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// Draws each model once into its picture, for the buttons of the item screens: a camera stands five metres in front
/// of the model, looks at it, draws one frame and is gone, and the model with it. Models are built as they are
/// needed, a few a frame, so that a page's first opening doesn't stall on building them all at once.
/// </summary>
public sealed class RenderModelsToTextures : Component
{
    private const float Distance = 5;

    // A few frames to bend a model into its pose; after that it is held still until drawn.
    private const int FramesToPose = 4;

    private readonly List<Filming> filming = [];
    private int next;

    /// <summary>Where each model stands; its view is added when its turn comes.</summary>
    public SceneObject?[] models = [];

    public CameraPicture?[] renderTextures = [];

    /// <summary>Builds the model of each entry, and what bends it, when its turn comes.</summary>
    public Func<(Model Model, Platform.Animation.AnimationController? Poser)>?[] makers = [];

    /// <summary>Half the height that each picture shows at the model, in metres, by model.</summary>
    public float[] framing = [];

    /// <summary>Models built and set before the camera each frame.</summary>
    public int perFrame = 2;

    /// <summary>Whether every picture has been drawn.</summary>
    public bool IsDone => next >= Math.Min(models.Length, renderTextures.Length) && filming.Count == 0;

    protected override void OnFrame()
    {
        filming.RemoveAll(Finished);
        for (int made = 0; made < perFrame && next < Math.Min(models.Length, renderTextures.Length); next++)
        {
            if (models[next] is not { } model || renderTextures[next] is not { } picture)
                continue;

            Stage(model, next < makers.Length ? makers[next] : null);
            filming.Add(new Filming(Film(model, picture, next), model, picture));
            made++;
        }
    }

    private static void Stage(SceneObject model, Func<(Model, Platform.Animation.AnimationController?)>? maker)
    {
        if (maker is null || model.Children.Count == 0)
            return;

        (Model built, Platform.Animation.AnimationController? poser) = maker();
        SceneObject body = model.Children[0];
        if (poser is not null)
            body.Add(poser);

        body.Add(new ModelView { Model = built, Pose = poser?.Pose });
    }

    private SceneObject Film(SceneObject model, CameraPicture picture, int index)
    {
        SceneObject camera = Owner.AddChild($"RenderCam{index}");
        camera.Position = model.Position + new Vector3(0, 0, -Distance);
        camera.LookAt(model.Position);
        float halfHeight = index < framing.Length ? framing[index] : 1;
        camera.Add(new Camera
        {
            Target = picture,
            Sees = Layer.Preview,
            FieldOfView = 2 * MathF.Atan(halfHeight / Distance) * Angles.ToDegrees,
            NearClip = 1,
            FarClip = Distance * 2,
            Background = Colour.Clear,
        });
        return camera;
    }

    // Drawn pictures are done with; the others wait for the renderer, which only a window has.
    private static bool Finished(Filming entry)
    {
        if (entry.Picture.IsStale)
        {
            if (++entry.Frames == FramesToPose)
                HoldStill(entry.Model);
            return false;
        }

        entry.Camera.Destroy();
        entry.Model.Destroy();
        return true;
    }

    // Stops whatever moves the model, its animator among them, so that waiting costs nothing.
    private static void HoldStill(SceneObject model)
    {
        foreach (SceneObject part in model.Children)
        {
            foreach (Component component in part.Components)
            {
                if (component is not ModelView)
                    component.Enabled = false;
            }
        }
    }

    private sealed class Filming(SceneObject camera, SceneObject model, CameraPicture picture)
    {
        public SceneObject Camera => camera;
        public SceneObject Model => model;
        public CameraPicture Picture => picture;
        public int Frames { get; set; }
    }
}
