using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// Makes an AI horse race: after the sprint line it gallops a while and bursts for five seconds, again and again;
/// from the final stretch's line it sprints under the whip to the end; it jumps what the course asks it to. The
/// bursts are timed in physics steps, as the horse moves, so a field runs the same race at any frame rate.
/// </summary>
public sealed class HorseAI_Stats : Component
{
    // Seconds of each burst.
    public const float BoostSeconds = 5;

    // Seconds: sums of physics steps fall a hair short of round numbers.
    private const float Rounding = 1e-4f;

    // Metres ahead within which a jump line's fence is looked for.
    private const float JumpLookAhead = 16;

    public Animal? animal;
    public Stats? stats;
    public float stamina;

    /// <summary>Whole seconds between bursts, drawn once per horse from 1 to 10 from the race's own draw.</summary>
    public int randBoost = 3;

    public bool useBoost;
    public RankManager? rankManager;
    public PlayerTracking? playerTracking;
    public UpdateRaceComponents? raceComponents;
    public RankManager? raceManager;

    // Game seconds left of the running burst, and until the burst asked for after the gallop between two; the
    // final stretch leaves a pending one, the finish cancels both.
    private float boostLeft;
    private float? boostIn;

    /// <summary>A burst is running.</summary>
    public bool IsBoosting => boostLeft > 0;

    /// <summary>A burst is asked for and still to come.</summary>
    public bool IsBoostPending => boostIn is not null;

    protected override void OnFirstFrame()
    {
        raceManager = RankManager.instance;
        playerTracking = Owner.Get<PlayerTracking>();
        raceComponents = Owner.GetInParents<UpdateRaceComponents>();
        animal = Owner.Get<Animal>();
        stats = animal?.Stats;
        randBoost = raceManager?.DrawBoostDelay() ?? Dice.Between(1, 11);
        stamina = stats?[Stats.Stamina] ?? 0;
    }

    protected override void OnPhysicsStep()
    {
        float step = GameTime.Delta;
        if (boostLeft > 0)
        {
            boostLeft -= step;
            if (boostLeft <= Rounding)
                EndBurst();
        }

        if (boostIn is { } wait)
        {
            boostIn = wait - step;
            if (boostIn <= Rounding)
                Booster();
        }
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
        boostIn = null;
        if (IsBoosting || raceManager?.raceCompleted == true || playerTracking?.isReachedFinishLine == true)
            return;

        boostLeft = BoostSeconds;
        animal?.SetSprint(true);
        raceComponents?.SprintAnim(false);
    }

    /// <summary>Asks for a burst after the horse's own gallop between bursts.</summary>
    public void useRandomBooster() => boostIn = randBoost;

    /// <summary>Ends a running burst with the sprint.</summary>
    public void StopBoostCoroutine()
    {
        if (!IsBoosting)
            return;

        boostLeft = 0;
        animal?.SetSprint(false);
    }

    /// <summary>At the finish: no burst runs or is still to come, so none can undo the rider's finishing pose.</summary>
    public void CancelBoosts()
    {
        boostIn = null;
        StopBoostCoroutine();
    }

    public void UseHitBoost()
    {
        animal?.SetSprint(true);
        raceComponents?.SprintAnim(true);
    }

    private void EndBurst()
    {
        boostLeft = 0;
        animal?.SetSprint(false);
        raceComponents?.FastAnim();
        useRandomBooster();
    }
}
