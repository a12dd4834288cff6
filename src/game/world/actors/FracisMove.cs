using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Actors;

/// <summary>
/// Francis walks the points of his path one after another, until somebody he knows steps into his way: then he
/// stops and his conversation is offered. A new path sends him on, once he has reached the point he was making for.
/// </summary>
public sealed class FracisMove : Component
{
    public NavAgent? agent;

    /// <summary>Its children are the points he walks to, in order.</summary>
    public SceneObject? path;
    public int currentIndex;
    public bool isStoppedByNPC;

    /// <summary>The conversation shown when somebody stops him.</summary>
    public SceneObject? enableDialogue;

    protected override void OnFirstFrame()
    {
        agent ??= Owner.Get<NavAgent>();
        if (agent is not null && path is { Children.Count: > 0 } && currentIndex < path.Children.Count)
            agent.SetDestination(path.Children[currentIndex].Position);
    }

    protected override void OnFrame()
    {
        if (isStoppedByNPC || path is null || agent is null || currentIndex >= path.Children.Count)
            return;

        if (!AgentSteps.Arrived(agent, agent.StoppingDistance))
            return;

        currentIndex++;
        if (currentIndex < path.Children.Count)
            agent.SetDestination(path.Children[currentIndex].Position);
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag != "npc")
            return;

        agent?.IsStopped = true;
        isStoppedByNPC = true;
        enableDialogue?.Show();
    }

    /// <summary>
    /// Takes up a new path. No way is asked for here: he first finishes his walk to the point he was heading for,
    /// and goes on from there with the new path's second point.
    /// </summary>
    /// <param name="targetPath">A scene object whose children are the points.</param>
    public void SetPath(SceneObject targetPath)
    {
        path = targetPath;
        isStoppedByNPC = false;
        currentIndex = 0;
        agent?.IsStopped = false;
    }
}
