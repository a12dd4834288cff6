using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Navigation;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>
/// Lets an animal wander its field: it stands a while, grazing if it is a horse, then ambles to another spot in the
/// field, and so on for as long as it lives. Its agent keeps it off fences, walls and the others.
/// </summary>
public sealed class Grazer : Component
{
    private NavAgent? agent;
    private bool walking;

    /// <summary>The field, on the map; it never leaves it.</summary>
    public required Plot Field { get; init; }

    /// <summary>Seconds it stands between walks, at least and at most.</summary>
    public Vector2 Standing { get; init; } = new(6, 16);

    /// <summary>Set for a horse: it lowers its head to graze while it stands.</summary>
    public MotionReading? Grazing { get; init; }

    protected override void OnFirstFrame()
    {
        agent = Owner.Get<NavAgent>();
        Stand();
    }

    protected override void OnFrame()
    {
        if (walking && agent is { PathPending: false } && agent.RemainingDistance <= agent.StoppingDistance + 0.05f)
            Stand();
    }

    private void Stand()
    {
        walking = false;
        if (Grazing is { Activity: not Activity.Eating })
            Grazing.Begin(Activity.Eating);

        After(Dice.Between(Standing.X, Standing.Y), Walk);
    }

    private void Walk()
    {
        if (agent is null)
            return;

        Grazing?.Begin(Activity.OnFoot);
        Vector2 size = Field.Size / 2 - new Vector2(1.5f);
        Vector2 spot = Field.At(Dice.Between(-size.X, size.X), Dice.Between(-size.Y, size.Y));
        if (!Navigation.SamplePosition(spot.AtHeight(Owner.Position.Y), 3, out Vector3 onMesh))
        {
            Stand();
            return;
        }

        agent.SetDestination(onMesh);
        walking = true;
    }
}
