namespace Canterbrook.Platform.Physics;

/// <summary>The land of a scene, for whatever stands, rides or collides on it. The one shown last is the ground.</summary>
public sealed class Terrain : Component
{
    public static Terrain? Current => Roster<Terrain>.All is [.., var last] ? last : null;

    public required HeightField Heights { get; init; }

    protected internal override void OnShown() => Roster<Terrain>.Join(this);

    protected internal override void OnHidden() => Roster<Terrain>.Leave(this);
}
