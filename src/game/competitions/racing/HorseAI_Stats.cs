using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// Makes an AI horse race: after the sprint line it gallops a while and bursts for five seconds, again and again;
/// from the final stretch's line it sprints under the whip to the end; it jumps what the course asks it to.
/// </summary>
public sealed class HorseAI_Stats : Component
{
    // Seconds of each burst.
    private const float BoostSeconds = 5;

    // Metres ahead within which a jump line's fence is looked for.
    private const float JumpLookAhead = 16;

    public Animal? animal;
    public Stats? stats;
    public float stamina;

    /// <summary>Whole seconds between bursts, drawn once per horse from 1 to 10.</summary>
    public int randBoost = 3;

    public bool useBoost;
    public RankManager? rankManager;
    public PlayerTracking? playerTracking;
    public UpdateRaceComponents? raceComponents;
    public RankManager? raceManager;
    public Routine? boostCoroutine;

    // The burst asked for after the gallop between two bursts; the final stretch leaves it, the finish cancels it.
    private DelayedCall? pendingBoost;

    protected override void OnFirstFrame()
    {
        raceManager = RankManager.instance;
        playerTracking = Owner.Get<PlayerTracking>();
        raceComponents = Owner.GetInParents<UpdateRaceComponents>();
        animal = Owner.Get<Animal>();
        stats = animal?.Stats;
        randBoost = Dice.Between(1, 11);
        stamina = stats?[Stats.Stamina] ?? 0;
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        switch (touch.Object.Tag)
        {
            case "JumpOver":
                if (playerTracking is { isPlayer: false })
                    animal?.Jump(lookAhead: JumpLookAhead);

                break;
            case "SprintLine":
                useRandomBooster();
                break;
            case "HitLine":
                StopBoostCoroutine();
                UseHitBoost();
                break;
        }
    }

    /// <summary>Starts a burst, unless one runs, the race is over or this racer is in.</summary>
    public void Booster()
    {
        pendingBoost = null;
        if (boostCoroutine is { IsRunning: true } || raceManager?.raceCompleted == true || playerTracking?.isReachedFinishLine == true)
            return;

        boostCoroutine = StartRoutine(BoostSpeed());
    }

    public void useRandomBooster() => pendingBoost = After(randBoost, Booster);

    public IEnumerable<Wait> BoostSpeed()
    {
        animal?.SetSprint(true);
        raceComponents?.SprintAnim(false);
        yield return Wait.Seconds(BoostSeconds);
        animal?.SetSprint(false);
        raceComponents?.FastAnim();
        useRandomBooster();
        boostCoroutine = null;
    }

    /// <summary>Ends a running burst with the sprint.</summary>
    public void StopBoostCoroutine()
    {
        if (boostCoroutine is not { IsRunning: true } running)
            return;

        running.Stop();
        boostCoroutine = null;
        animal?.SetSprint(false);
    }

    /// <summary>At the finish: no burst runs or is still to come, so none can undo the rider's finishing pose.</summary>
    public void CancelBoosts()
    {
        pendingBoost?.Cancel();
        pendingBoost = null;
        StopBoostCoroutine();
    }

    public void UseHitBoost()
    {
        animal?.SetSprint(true);
        raceComponents?.SprintAnim(true);
    }
}
