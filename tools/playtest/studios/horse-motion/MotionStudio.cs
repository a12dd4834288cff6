/*
 * Builds the lawn, fence, horse and camera, and hands them to a StudioRide, which moves them from
 * then on. One MotionReading joins the two sides: the ride writes the horse's speed and activity
 * into it and the animator is built on it. The meshes for the lawn and fence are made here by
 * hand, vertex by vertex.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Studios.HorseMotion;

/// <summary>
/// One horse on a lawn, seen side-on by a camera that keeps pace with it. N starts the next act: each gait, a turn, a
/// change of gait, a jump over a fence, a fall and getting up, grazing, dozing and flight.
/// </summary>
public static class MotionStudio
{
    public const string Name = "MotionStudio";

    /// <summary>
    /// The ride puts one of these on the horse as each act begins: the winged look for flight, this
    /// one for the rest.
    /// </summary>
    public static readonly HorseLook Plain = HorseLook.Riding(Coat.Bay);
    public static readonly HorseLook Winged = new(Coat.DappleGrey, Bridle: 1, Wings: true);

    public static void Build(Scene scene)
    {
        Atmosphere atmosphere = scene.AddComponent(new Atmosphere());
        SceneObject lawn = scene.Add("Lawn");
        lawn.Layer = Layer.Ground;
        lawn.Add(new ModelView { Model = Lawn() });
        // Covers the same 600 m square as the drawn lawn, at the same height of zero; change the
        // two together.
        lawn.Add(new Terrain(new HeightField(new Vector2(-300), new Vector2(600), 2, _ => 0)));

        SceneObject fence = scene.Add("Fence", new Vector3(0, 0, StudioRide.FenceAt));
        fence.Add(new ModelView { Model = Fence() });
        // Only the jump shows the fence; the ride sets this anew at the start of each act.
        fence.Hide();

        SceneObject horse = scene.Add("Horse");
        MotionReading reading = new();
        HorseAnimator animator = horse.Add(new HorseAnimator(reading));
        // The model is drawn in the animator's own pose, so the animator has to be made first.
        horse.Add(new ModelView { Model = HorseModels.For(Plain), Pose = animator.Pose });

        SceneObject view = scene.Add("Camera");
        view.Add(new Camera { FieldOfView = 40, NearClip = 0.3f, FarClip = 190, Background = atmosphere.MiddleSky });
        scene.AddComponent(new StudioRide(horse, fence, view, reading));
    }

    private static Model Lawn()
    {
        Colour grass = Colour.Hex(0x7DA54C);
        Vertex Corner(float x, float z) =>
            new(new Vector3(x, 0, z), Vector3.UnitY, grass, Uv: new Vector2(50, 50), Extra: new Vector2(50, 1));
        Vertex[] corners = [Corner(-300, -300), Corner(-300, 300), Corner(300, 300), Corner(300, -300)];
        return new Model(new Mesh(corners, [0, 1, 2, 0, 2, 3]), SceneryMaterials.For(Surface.Ground));
    }

    /// <summary>Three rails, 1.05 m at the top, between two wings.</summary>
    private static Model Fence()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        // These heights are the rails' middles: the top one, 0.1 m thick, reaches 1.05 m, the
        // height StudioRide reckons its jump from.
        foreach (float y in new[] { 1.0f, 0.66f, 0.32f })
            Box(new Vector3(0, y, 0), new Vector3(3.6f, 0.1f, 0.1f), Colour.Hex(0xF2EFE8));

        // The rails end at 1.8 m and the posts' inner faces are at 1.79 m, so the rails run 1 cm
        // into them and leave no gap.
        foreach (float x in new[] { -1.85f, 1.85f })
            Box(new Vector3(x, 0.6f, 0), new Vector3(0.12f, 1.2f, 0.12f), Colour.Hex(0xC9423A));

        // Box adds to the two lists, so they are copied into the mesh only after the last box.
        return new Model(new Mesh([.. vertices], [.. indices]), SceneryMaterials.For(Surface.Ground));

        // Adds a box about its centre. Each face has four vertices of its own, since a shared
        // corner could hold only one normal: 24 vertices and 36 indices a box.
        void Box(Vector3 centre, Vector3 size, Colour colour)
        {
            Vector3 half = size / 2;
            Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
            foreach (Vector3 normal in normals)
            {
                // Must not be parallel to the normal, or the cross product below would be zero and
                // the face would collapse to a line.
                Vector3 across = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
                Vector3 other = Vector3.Cross(normal, across);
                // Taken before the face's vertices are added, so that its indices count from its
                // own first corner: 0, 4, 8 and so on, and 24 for the second box.
                int first = vertices.Count;
                foreach ((float a, float b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
                {
                    // Each part is 1 or -1, so multiplying by half the size puts the corner on the
                    // box: for a rail 3.6 m long, at 1.8 m either way.
                    Vector3 corner = normal + across * a + other * b;
                    vertices.Add(new Vertex(centre + corner * half, normal, colour));
                }

                indices.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
            }
        }
    }
}
