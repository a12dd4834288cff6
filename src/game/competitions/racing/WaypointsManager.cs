using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// A race path: its children are the points, linked in order for the path-following driver, and listed afresh each
/// frame, so that points moved by the lane steering are seen at once.
/// </summary>
public sealed class WaypointsManager : Component
{
    public static WaypointsManager? instance => Singleton<WaypointsManager>.Current;

    /// <summary>The active points below the path, in hierarchy order.</summary>
    public List<SceneObject> waypoints = [];

    public int Index;

    // Before the racers' markers, which read the list each frame.
    public WaypointsManager() => Order = FrameOrder.Controls - 2;

    protected override void OnCreated()
    {
        Singleton<WaypointsManager>.Current = this;
        SetNextWaypoint();
        ResetWaypoints();
    }

    protected override void OnFrame() => ResetWaypoints();

    /// <summary>Each point without a successor of its own leads on to the next child; the last leads nowhere.</summary>
    public void SetNextWaypoint()
    {
        IReadOnlyList<SceneObject> children = Owner.Children;
        for (int i = 0; i + 1 < children.Count; i++)
        {
            if (children[i].Get<Waypoint>() is { Next.Count: 0 } point && children[i + 1].Get<Waypoint>() is { } next)
                point.Then(next);
        }
    }

    public void ResetWaypoints()
    {
        waypoints.Clear();
        AddActive(Owner);
    }

    // By index: this runs every frame, and a foreach over the children's interface would make an enumerator each time.
    private void AddActive(SceneObject parent)
    {
        IReadOnlyList<SceneObject> children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            if (!child.IsActive)
                continue;

            waypoints.Add(child);
            AddActive(child);
        }
    }
}
