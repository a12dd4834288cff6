namespace Canterbrook.Platform.Navigation;

/// <summary>Something that agents step round as they meet it, rather than a solid baked into the mesh: a cart, a person who stands.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>Metres, round its object's position.</summary>
    public float Radius { get; set; } = 0.5f;

    internal static ReadOnlySpan<NavObstacle> Running => Roster<NavObstacle>.All;

    protected internal override void OnShown() => Roster<NavObstacle>.Join(this);

    protected internal override void OnHidden() => Roster<NavObstacle>.Leave(this);
}
