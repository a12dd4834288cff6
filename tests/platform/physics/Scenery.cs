using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Platform.Physics;

/// <summary>Ground and solids for physics tests, put straight into the open scene.</summary>
internal static class Scenery
{
    /// <summary>A slope that rises northwards by <paramref name="rise"/> metres a metre, in 1 m cells.</summary>
    public static Terrain Ground(Scene scene, float rise = 0, float size = 80) =>
        Ground(scene, new HeightField(new Vector2(-size / 2), new Vector2(size), 1, point => point.Y * rise));

    public static Terrain Ground(Scene scene, HeightField field)
    {
        SceneObject ground = scene.Add("Ground");
        ground.Layer = Layer.Ground;
        return ground.Add(new Terrain(field));
    }

    public static Collider Solid(Scene scene, string name, Vector3 position, Shape shape, BodyMotion motion = BodyMotion.Static,
        Layer layer = Layer.Default)
    {
        SceneObject item = scene.Add(name, position);
        item.Layer = layer;
        return item.Add(new Collider(shape) { Motion = motion });
    }

    public static Collider Box(Scene scene, string name, Vector3 position, Vector3 size, BodyMotion motion = BodyMotion.Static) =>
        Solid(scene, name, position, Shape.Box(Vector3.Zero, size), motion);
}
