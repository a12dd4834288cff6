namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// A lit turntable far below the world, seen only by its own camera, which draws it into a picture for a page: the
/// stable's display horse and the wardrobe's model stand on these. The camera looks along the stage's +Z, level.
/// </summary>
public sealed class PreviewStage
{
    private PreviewStage(SceneObject root, SceneObject turntable, SceneObject camera, CameraPicture picture)
    {
        Root = root;
        Turntable = turntable;
        Camera = camera;
        Picture = picture;
    }

    /// <summary>The stage's frame: the camera's viewpoints are local positions in it.</summary>
    public SceneObject Root { get; }

    /// <summary>Turned by dragging; what is shown stands on it.</summary>
    public SceneObject Turntable { get; }

    public SceneObject Camera { get; }
    public CameraPicture Picture { get; }

    /// <param name="place">Far from the world and from any other stage, so that no other camera sees it.</param>
    /// <param name="radius">Of the round floor, in metres.</param>
    public static PreviewStage Build(SceneObject parent, string name, Vector3 place, Vector3 viewpoint, float radius,
        float fieldOfView, int width, int height)
    {
        SceneObject root = parent.AddChild(name);
        root.Position = place;
        SceneObject floor = root.AddChild("Floor");
        floor.Layer = Layer.Preview;
        floor.Add(new ModelView { Model = Floor(radius) });

        SceneObject turntable = root.AddChild("Turntable");
        turntable.Layer = Layer.Preview;

        CameraPicture picture = new(width, height);
        SceneObject camera = root.AddChild("Preview camera", viewpoint);
        camera.Add(new Camera
        {
            Target = picture,
            Sees = Layer.Preview,
            FieldOfView = fieldOfView,
            NearClip = 0.2f,
            FarClip = 40,
            // Clear, so that the page's own backdrop shows round the model.
            Background = Colour.Clear,
        });
        return new PreviewStage(root, turntable, camera, picture);
    }

    // A low round of straw-coloured boards with a darker rim, so the model stands on something.
    private static Model Floor(float radius)
    {
        MeshBuilder mesh = new();
        mesh.Lathe(Vector3.Zero, [(radius + 0.12f, -0.16f), (radius, 0), (radius * 0.98f, 0.005f)], 40, Colour.Hex(0x8A5A34));
        mesh.Lathe(Vector3.Zero, [(radius * 0.98f, 0.005f), (0, 0.005f)], 40, Colour.Hex(0xD8B57A), Pattern.Planks);
        return new Model([new DetailLevel(float.PositiveInfinity, mesh.ToPieces(Art.Scenery.SceneryMaterials.For))]) { CastsShadows = false };
    }
}
