using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Hazel's stone water trough in front of the stable, where the first morning's bucket is poured: a base slab, four
/// walls and the water inside, like the one in the stable's aisle. Solid, so that the player pours from beside it
/// rather than standing in it.
/// </summary>
public static class WateringTrough
{
    /// <summary>Metres across the trough, up to its rim, and along it.</summary>
    public static readonly Vector3 Size = new(0.8f, 0.65f, 2.0f);

    // Metres: the base slab's height, the walls' thickness, and the water's depth below the rim.
    private const float Base = 0.15f;
    private const float Wall = 0.13f;
    private const float Freeboard = 0.09f;

    private static readonly Colour Water = Colour.Hex(0x6FA8B0);

    private static readonly Lazy<Model> TroughModel = new(() => SceneryMaterials.Model((mesh, _) => Build(mesh)));

    /// <summary>A trough standing on the ground at <paramref name="feet"/>, its length along <paramref name="yaw"/>.</summary>
    public static SceneObject Put(Scene scene, Vector3 feet, float yaw)
    {
        SceneObject trough = scene.Add("Water trough", feet, yaw);
        trough.Add(new ModelView { Model = TroughModel.Value });
        trough.Add(new Collider(Shape.Box(new Vector3(0, Size.Y / 2, 0), Size)));
        return trough;
    }

    private static void Build(MeshBuilder mesh)
    {
        (float halfX, float halfZ, float wallHeight) = (Size.X / 2, Size.Z / 2, Size.Y - Base);
        mesh.Box(Vector3.Zero, new Vector3(Size.X, Base, Size.Z), Palette.Stone * 0.86f, Pattern.Stone);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(new Vector3(side * (halfX - Wall / 2), Base, 0), new Vector3(Wall, wallHeight, Size.Z), Palette.Stone, Pattern.Stone);
            mesh.Box(new Vector3(0, Base, side * (halfZ - Wall / 2)), new Vector3(Size.X - Wall * 2, wallHeight, Wall), Palette.Stone, Pattern.Stone);
        }

        float water = Size.Y - Freeboard, x = halfX - Wall, z = halfZ - Wall;
        mesh.Face([new Vector3(x, water, z), new Vector3(x, water, -z), new Vector3(-x, water, -z), new Vector3(-x, water, z)], Water, Pattern.Glow);
    }
}
