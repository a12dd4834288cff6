namespace Canterbrook.Game.World.Props;

/// <summary>Slides its object steadily along the world's forward (+Z), as a moving platform or a float on a stream.</summary>
public sealed class ObjectMove : Component
{
    /// <summary>Despite its name, metres a second.</summary>
    public float timeToReachTarget = 0.05f;

    /// <summary>Kept for scenes that set it; the slide doesn't use it.</summary>
    public int activeWaypointIndex = 1;

    protected override void OnFrame() => Owner.Position += new Vector3(0, 0, timeToReachTarget * GameTime.Delta);
}
