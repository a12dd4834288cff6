using System.Globalization;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// The player's horse in a jump event: the countdown, the course time, the obstacles passed and knocked, the jumps
/// asked for and how well, the finish and the result. Show jumping and cross-country ride the same way; the
/// cross-country rider adds a leash to the course.
/// </summary>
public abstract class JumpRider : Component
{
    // Seconds: the wrong-obstacle message, the wait before a jump is judged, the slow motion and the pop-ups.
    private const float RefusalSeconds = 2;
    private const float VerdictDelay = 0.5f;
    private const float SlowMotionSeconds = 3;
    private const float PopupSeconds = 1.4f;

    public string riderName = "Rider";
    public float courseTime;
    public int obstaclesKnocked, refusals, jumpsCleared, jumpsFailed, totalJumpPoles, PerfectJumps;
    public int penaltyPerFourSeconds = 1;
    public JumpCourse? individualEvent;
    public JumpDirector? equestrianManager;
    public float allottedTime;
    public AnimalAI? animal_AI;
    public Animal? animal;
    public AudioManager? audioManager;
    public float lastPlayTime = -1;
    public bool lockUpdate;
    public SoundSource? as_Countdown;
    public Sound? countdowntimerSound;
    public Colour regionEnterColor = Colour.White;

    /// <summary>The point on the horse from which effects are placed.</summary>
    public SceneObject? TriggerPointForEffect;

    // Whether the horse was in the air as it went through each obstacle, in the order passed. The verdict comes half
    // a second on, when a quick horse has landed already, so it asks how the pass was rather than how things are.
    private readonly Queue<bool> airborneAtPass = new();
    private (float, float, int) shownFigures = (-1, -1, -1);

    protected JumpRider() => Order = JumpDirector.FirstFrameOrder + 2;

    protected abstract JumpCourse? Course { get; }

    protected abstract JumpDirector? Director { get; }

    /// <summary>Cross-country also tells good from nice on the ground.</summary>
    protected abstract bool GoodJumpsNeedAir { get; }

    /// <summary>The show-jumping rider reads its figures from the course; the cross-country course writes them in.</summary>
    protected abstract bool ReadsFiguresFromCourse { get; }

    protected override void OnCreated()
    {
        animal_AI ??= Owner.GetInChildren<AnimalAI>();
        animal ??= Owner.Get<Animal>();
    }

    protected override void OnFirstFrame()
    {
        individualEvent = Course;
        equestrianManager = Director;
        audioManager = AudioManager.instance;
        if (equestrianManager is { } director)
            director.isEventFinished = director.isEventStarted = false;

        if (individualEvent is { } course)
        {
            if (ReadsFiguresFromCourse)
            {
                allottedTime = course.targetTime;
                totalJumpPoles = course.jumpPoles.Count;
            }

            penaltyPerFourSeconds = course.penaltyPerFourSeconds;
        }

        lockUpdate = false;
    }

    protected override void OnFrame()
    {
        if (equestrianManager is not { isEventStarted: true, isEventFinished: false } director)
            return;

        BeforeCountdown(director);
        if (director.isEventFinished)
            return;

        if (director.coundDownTimer > 0)
            CountDown(director);
        else
            Ride(director);

        WriteInRunFigures();
    }

    /// <summary>What a rider checks every frame before the clock: cross-country's leash.</summary>
    protected virtual void BeforeCountdown(JumpDirector director) { }

    private void CountDown(JumpDirector director)
    {
        float whole = MathF.Floor(director.coundDownTimer);
        if (lastPlayTime != whole)
        {
            lastPlayTime = whole;
            if (countdowntimerSound is not null)
                as_Countdown?.PlayOnce(countdowntimerSound, 0.5f);
        }

        director.coundDownTimer -= GameTime.Delta;
        director.countdownText?.Text = MathF.Ceiling(MathF.Max(0, director.coundDownTimer)).ToString(CultureInfo.InvariantCulture);
    }

    private void Ride(JumpDirector director)
    {
        if (!lockUpdate)
        {
            director.controls?.Show();
            director.joystick_Movement?.Show();
            ShowHelp(director);
            director.countdownText?.IsShown = false;
            lockUpdate = true;
        }

        courseTime += GameTime.Delta;
    }

    protected virtual void ShowHelp(JumpDirector director) => director.helpSJ?.Show();

    private void WriteInRunFigures()
    {
        if (individualEvent is not { } course)
            return;

        // Only the clock moves every frame; the other figures are written when they change.
        course.t_CourseTime1?.Text = courseTime.ToString("F2", CultureInfo.InvariantCulture);
        (float, float, int) figures = (allottedTime, CalculateTotalPenalty(), PerfectJumps);
        if (figures == shownFigures)
            return;

        shownFigures = figures;
        course.t_TimeAllotted1?.Text = allottedTime.ToString("F2", CultureInfo.InvariantCulture);
        course.t_Penalties1?.Text = CalculateTotalPenalty().ToString(CultureInfo.InvariantCulture);
        course.t_PerfectJumps1?.Text = PerfectJumps.ToString(CultureInfo.InvariantCulture);
    }

    public float CalculateTotalPenalty() => CalculateTimePenalty() + obstaclesKnocked + 2 * refusals + CalculateJumpPenalty();

    /// <summary>One point, times the course's rate, for each started 4 seconds over the allotted time.</summary>
    public float CalculateTimePenalty() =>
        courseTime <= allottedTime ? 0 : MathF.Ceiling((courseTime - allottedTime) * 0.25f) * penaltyPerFourSeconds;

    public float CalculateJumpPenalty() => 3 * jumpsFailed;

    protected override void OnTriggerEnter(Touch touch) => Entered(touch.Object);

    /// <summary>The horse has entered a trigger: an obstacle's, a glow region's or the finish's.</summary>
    public void Entered(SceneObject other)
    {
        // Once the run is over, failed or finished, nothing more counts.
        if (equestrianManager is not { isEventStarted: true, isEventFinished: false } director)
            return;

        if (other.Tag == "JumpPole" && other.Get<JumpPole>() is { } pole)
            Pass(pole);
        else if (other.Name == "SSB")
            Log.Info("SSB triggered");
        else if (other.Tag == "FinishPoint" && jumpsCleared == totalJumpPoles)
            director.FinishRun(other);
    }

    private void Pass(JumpPole pole)
    {
        jumpsCleared++;
        SceneObject obstacle = pole.Owner.Parent ?? pole.Owner;
        foreach (SceneObject effect in obstacle.Children.Where(child => child.Name == "MSE").ToArray())
            Burst(effect, pole.Owner.Position);

        pole.Owner.Tag = "Untagged";
        pole.confettiEffect?.Show();
        pole.isPassed = true;

        // A piece knocked on the way in stands: only a pass with the whole obstacle up can be perfect.
        bool wasCurrent = pole.isCurrentJumpPole;
        pole.jumpedPerfectly = pole.piecesKnocked == 0;
        individualEvent?.ActivateCurrentJumpPole();
        if (individualEvent?.currentJumpPole == totalJumpPoles)
            SlowMotion();

        if (!wasCurrent)
            Refused();

        if (jumpsCleared == totalJumpPoles)
            Director?.CurrentLevel?.SSB?.Show();

        Log.Info($"{riderName} - Updated Penalty Time: {CalculateTimePenalty()}");
        Log.Info($"{riderName} - Total Penalty: {CalculateTotalPenalty()}");
        airborneAtPass.Enqueue(animal?.Activity == Activity.Jumping);

        After(VerdictDelay, pole.CheckPerfectJump);
    }

    private void Refused()
    {
        refusals++;
        if (individualEvent?.refusalText is not { } text)
            return;

        text.Text = "You missed current Target";
        text.IsShown = true;
        After(RefusalSeconds, () => text.IsShown = false);
    }

    private void SlowMotion()
    {
        Log.Info("slow motion here");
        GameTime.Scale = 0.5f;
        StartRoutine(BackToFullSpeed());
    }

    private static IEnumerable<Wait> BackToFullSpeed()
    {
        yield return Wait.RealSeconds(SlowMotionSeconds);
        GameTime.Scale = 1;
    }

    /// <summary>A perfect jump: the whole obstacle stayed up, and the horse was in the air over it.</summary>
    public void JumpedPerfectly()
    {
        if (!NextPassWasAirborne())
            return;

        PerfectJumps++;
        Director?.secondaryCanvas?.Show();
        Pop(Director?.perfectJumpPopup);
    }

    public void JumpedGoodOrNice()
    {
        if (!NextPassWasAirborne() && GoodJumpsNeedAir)
            return;

        Pop(Dice.Between(1, 3) == 1 ? Director?.goodJumpPopup : Director?.niceJumpPopup);
    }

    // Verdicts come in the order of the passes, each the same time after its own.
    private bool NextPassWasAirborne() => airborneAtPass.TryDequeue(out bool inAir) && inAir;

    /// <summary>Shows a pop-up and hides it again a moment later.</summary>
    private void Pop(SceneObject? popup)
    {
        if (popup is null)
            return;

        Director?.secondaryCanvas?.Show();
        popup.Show();
        After(PopupSeconds, popup.Hide);
    }

    private void Burst(SceneObject effect, Vector3 at)
    {
        Vector3 near = (TriggerPointForEffect ?? Owner).Position + Vector3.UnitY * 0.5f;
        effect.Detach();
        effect.Position = new Vector3(at.X, near.Y, at.Z);
        effect.Show();
    }
}
