namespace Canterbrook.Platform.Physics;

/// <summary>
/// Makes a height field solid ground while its object is active. The field is laid out in world coordinates, not
/// the object's; the object's layer (usually <see cref="Layer.Ground"/>) is what casts ask for.
/// </summary>
public sealed class Terrain(HeightField field) : Component
{
    private TerrainProxy? proxy;

    public HeightField Field { get; } = field;

    internal TerrainProxy Proxy => proxy ??= new TerrainProxy(this, Field);

    protected internal override void OnShown() => PhysicsWorld.Simulation.Add(Proxy);

    protected internal override void OnHidden() => PhysicsWorld.Simulation.Remove(Proxy);
}
