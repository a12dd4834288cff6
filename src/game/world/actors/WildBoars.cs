using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Actors;

/// <summary>
/// A wild boar in Jones's crops: it trots to its plants and roots there, marked on the HUD, until the player's
/// chase sends it running for its way out; at a fence it leaps, and at the way out it is gone.
/// </summary>
public sealed class WildBoars : Component
{
    // Its agent's pace in metres a second, and how near its target counts as there.
    private const float AgentSpeed = 3.5f;
    private const float AgentStoppingDistance = 0.1f;

    // Metres from the way out within which a running boar vanishes.
    private const float VanishingDistance = 0.1f;

    public BoarAction boarAction;
    public NavAgent? agent;

    /// <summary>Metres at the top of a leap, metres along it, and its seconds.</summary>
    public float jumpHeight = 5;
    public float jumpDuration = 1;
    public float jumpDistance = 5;
    public bool isJumping;
    public SceneObject? eatPlantTarget, runawayTarget, currentTarget;
    public AnimationController? animator;
    public bool isPlayerChasing;

    /// <summary>The marker above the boar, shown while it eats.</summary>
    public SceneObject? hudElement;

    protected override void OnFirstFrame()
    {
        isPlayerChasing = false;
        agent ??= Owner.Get<NavAgent>();
        animator ??= Owner.Get<AnimationController>();
        if (agent is not null)
        {
            agent.IsStopped = false;
            agent.Speed = AgentSpeed;
            agent.StoppingDistance = AgentStoppingDistance;
        }

        SetEatTarget();
    }

    protected override void OnFrame()
    {
        if (isJumping || currentTarget is null || agent is null || agent.IsStopped)
            return;

        AgentSteps.Aim(agent, currentTarget.Position);
        if (AgentSteps.Arrived(agent, agent.StoppingDistance))
            BoarCurrentAction();
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag != "JumpOver")
            return;

        Log.Info("Fence triggered!");
        if (!isJumping)
            StartRoutine(Jump());
    }

    public void SetEatTarget()
    {
        agent?.IsStopped = false;
        currentTarget = eatPlantTarget;
        boarAction = BoarAction.EatPlants;
        Cue("Run");
    }

    public void SetRunAwayTarget()
    {
        agent?.IsStopped = false;
        currentTarget = runawayTarget;
        boarAction = BoarAction.RunAway;
        Cue("Run");
        hudElement?.Hide();
    }

    /// <summary>Leaps whatever is ahead, even in the middle of another leap.</summary>
    public void JumpAgent() => StartRoutine(Jump());

    public void BoarCurrentAction()
    {
        if (boarAction == BoarAction.EatPlants)
        {
            agent?.IsStopped = true;
            Cue("Eat");
            if (hudElement is { IsShown: false })
                hudElement.Show();

            return;
        }

        Cue("Run");
        if (agent is not null && agent.RemainingDistance <= VanishingDistance)
        {
            Log.Info("Boar ran away and disappeared!");
            Owner.Hide();
        }
    }

    /// <summary>
    /// Along its own forward on a parabola that peaks at <see cref="jumpHeight"/> halfway, one step a frame. The agent
    /// stands aside meanwhile, since it would put the body back on the ground; afterwards it is put back on its way
    /// from wherever the leap left it.
    /// </summary>
    private IEnumerable<Wait> Jump()
    {
        isJumping = true;
        agent?.IsStopped = true;
        agent?.Enabled = false;
        animator?.Fire("Jump");
        Vector3 start = Owner.Position;
        Vector3 end = start + Owner.Forward * jumpDistance;
        float elapsed = 0;
        while (elapsed < jumpDuration)
        {
            float t = elapsed / jumpDuration;
            Owner.Position = start + (end - start) * Math.Clamp(t, 0, 1) + Vector3.UnitY * (4 * jumpHeight * (t - t * t));
            elapsed += GameTime.Delta;
            yield return Wait.NextFrame;
        }

        agent?.Enabled = true;
        agent?.IsStopped = false;
        isJumping = false;
    }

    private void Cue(string trigger)
    {
        animator?.Withdraw("Eat");
        animator?.Withdraw("Run");
        animator?.Fire(trigger);
    }
}
