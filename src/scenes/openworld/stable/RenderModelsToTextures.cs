namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// Draws each model once into its picture, for the buttons of the item screens: a camera stands five metres in front
/// of the model, looks at it, draws one frame and is gone; the model goes with it.
/// </summary>
public sealed class RenderModelsToTextures : Component
{
    private const float Distance = 5;

    // With no window nothing is ever drawn, so the cameras give up after this many frames.
    private const int FramesToWait = 8;

    private readonly List<(SceneObject Camera, SceneObject Model, CameraPicture Picture)> pending = [];
    private int framesWaited;

    public SceneObject?[] models = [];
    public CameraPicture?[] renderTextures = [];

    /// <summary>Half the height that each picture shows at the model, in metres, by model.</summary>
    public float[] framing = [];

    /// <summary>Whether every picture has been drawn, or given up on.</summary>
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
        framesWaited++;
        pending.RemoveAll(entry =>
        {
            if (entry.Picture.IsStale && framesWaited < FramesToWait)
                return false;

            entry.Camera.Destroy();
            entry.Model.Destroy();
            return true;
        });
        if (pending.Count == 0)
            Enabled = false;
    }
}
