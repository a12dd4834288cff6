namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// Draws each model once into its picture, for the buttons of the item screens: a camera stands five metres in front
/// of the model, looks at it, draws one frame and is gone; the model goes with it.
/// </summary>
public sealed class RenderModelsToTextures : Component
{
    private const float Distance = 5;

    // A few frames to bend the models into their poses; after that they are held still until drawn.
    private const int FramesToPose = 4;

    private readonly List<(SceneObject Camera, SceneObject Model, CameraPicture Picture)> pending = [];
    private int framesWaited;

    public SceneObject?[] models = [];
    public CameraPicture?[] renderTextures = [];

    /// <summary>Half the height that each picture shows at the model, in metres, by model.</summary>
    public float[] framing = [];

    /// <summary>Whether every picture has been drawn.</summary>
    public bool IsDone => framesWaited > 0 && pending.Count == 0;

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < models.Length && i < renderTextures.Length; i++)
        {
            if (models[i] is not { } model || renderTextures[i] is not { } picture)
                continue;

            SceneObject camera = Owner.AddChild($"RenderCam{i}");
            camera.Position = model.Position + new Vector3(0, 0, -Distance);
            camera.LookAt(model.Position);
            float halfHeight = i < framing.Length ? framing[i] : 1;
            camera.Add(new Camera
            {
                Target = picture,
                Sees = Layer.Preview,
                FieldOfView = 2 * MathF.Atan(halfHeight / Distance) * Angles.ToDegrees,
                NearClip = 1,
                FarClip = Distance * 2,
                Background = Colour.Clear,
            });
            pending.Add((camera, model, picture));
        }
    }

    protected override void OnFrame()
    {
        // Drawn pictures are done with; the others wait for the renderer, which only a window has.
        framesWaited++;
        pending.RemoveAll(entry =>
        {
            if (entry.Picture.IsStale)
            {
                if (framesWaited == FramesToPose)
                    HoldStill(entry.Model);
                return false;
            }

            entry.Camera.Destroy();
            entry.Model.Destroy();
            return true;
        });
        if (pending.Count == 0)
            Enabled = false;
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
}
