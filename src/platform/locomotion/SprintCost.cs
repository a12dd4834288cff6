namespace Canterbrook.Platform.Locomotion;

/// <summary>What sprinting costs in stamina, and what rest gives back, in stamina a second out of 100.</summary>
public sealed class SprintCost
{
    private bool spent;

    /// <summary>A full horse sprints for ten seconds.</summary>
    public float DrainPerSecond { get; set; } = 10;

    /// <summary>Given back while walking or standing.</summary>
    public float RestPerSecond { get; set; } = 6;

    /// <summary>Once spent, it sprints again only with this much, so that a tired horse doesn't stutter.</summary>
    public float AgainAt { get; set; } = 20;

    /// <summary>Stamina is left for a sprint, and has come back since it last ran out.</summary>
    internal bool Allows(Stats stats)
    {
        float stamina = stats[Stats.Stamina];
        if (stamina <= 0)
            spent = true;
        else if (stamina >= AgainAt)
            spent = false;

        return !spent;
    }

    internal void Spend(Stats stats, float seconds) => stats.Change(Stats.Stamina, -DrainPerSecond * seconds);

    internal void Rest(Stats stats, float seconds) => stats.Change(Stats.Stamina, RestPerSecond * seconds);
}
