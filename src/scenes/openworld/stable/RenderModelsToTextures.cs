namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// Draws each model once into its picture, for the buttons of the item screens: a camera stands five metres in front
/// of the model, looks at it, draws one frame and is gone, and the model with it. A model is staged, a few a frame,
/// once it has been built; one still being built on another thread is waited for without stalling the frame.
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

    /// <summary>The model of each entry, built ahead; an entry without one is staged as it stands.</summary>
    public Lazy<Model>?[] builds = [];

    /// <summary>Makes what bends each entry's model into a pose, when its turn comes.</summary>
    public Func<Platform.Animation.AnimationController?>?[] posers = [];

    /// <summary>Half the height that each picture shows at the model, in metres, by model.</summary>
    public float[] framing = [];

    /// <summary>Models built and set before the camera each frame.</summary>
    public int perFrame = 1;

    /// <summary>Whether every picture has been drawn.</summary>
    public bool IsDone => next >= Math.Min(models.Length, renderTextures.Length) && filming.Count == 0;

    protected override void OnFrame()
    {
        filming.RemoveAll(Finished);
        for (int made = 0; made < perFrame && next < Math.Min(models.Length, renderTextures.Length); next++)
        {
            if (models[next] is not { } model || renderTextures[next] is not { } picture)
                continue;

            Lazy<Model>? build = next < builds.Length ? builds[next] : null;
            if (build is { IsValueCreated: false })
                break;

            Stage(model, build, next < posers.Length ? posers[next] : null);
            filming.Add(new Filming(Film(model, picture, next), model, picture));
            made++;
        }
    }

    private static void Stage(SceneObject model, Lazy<Model>? build, Func<Platform.Animation.AnimationController?>? makePoser)
    {
        if (build is null || model.Children.Count == 0)
            return;

        Model built = build.Value;
        Platform.Animation.AnimationController? poser = makePoser?.Invoke();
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
