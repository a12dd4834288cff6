using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Art.People.Posing;

/// <summary>
/// Animates a person: on foot from a <see cref="MotionReading"/>, in the saddle from an <see cref="IRiderReading"/>,
/// and through the cues that the story and races give by name (see <see cref="PersonGraph"/>).
/// </summary>
public sealed class PersonAnimator : AnimationController
{
    /// <summary>Below this many metres a second a person stands; above the second, runs.</summary>
    private const float WalkFrom = 0.15f;

    private const float RunFrom = 2.6f;

    private readonly Random random;
    private float untilBlink = 2;
    private float blinkSeconds = -1;
    private string raceState = "";

    public PersonAnimator(PersonBuild build, int seed = 0)
        : base(PersonGraph.Graph, new Pose(PersonSkeleton.For(build)))
    {
        Build = build;
        random = new Random(seed);
        Seat = new RidingSeat(this);
        Breath = random.Between(0, 10);
    }

    public PersonBuild Build { get; }

    /// <summary>How this person moves on foot; none for someone who stands where they are put.</summary>
    public MotionReading? Motion { get; set; }

    /// <summary>Where this person is in getting on, sitting and getting off a horse; none for one who never rides.</summary>
    public IRiderReading? Rider { get; set; }

    /// <summary>Metres a second, smoothed, along the facing.</summary>
    public float GroundSpeed { get; private set; }

    /// <summary>From 0 to 1 through a stride of both legs; the left foot strikes at 0.</summary>
    public float StridePhase { get; private set; }

    /// <summary>Seconds of breathing, which idle motions are timed by.</summary>
    public float Breath { get; private set; }

    /// <summary>Seconds since the race layer last changed state.</summary>
    public float RaceSeconds { get; private set; }

    public string RaceState => raceState;

    public RidingSeat Seat { get; }

    internal bool Walks => Moves && GroundSpeed <= RunFrom && StateOf(PersonGraph.Pace) is null or "Walking";

    /// <summary>Jogging by cue, or told to run but not yet going fast enough for it.</summary>
    internal bool Jogs => Moves && GroundSpeed <= RunFrom && StateOf(PersonGraph.Pace) is "Jogging" or "Running";

    internal bool Runs => Motion is { IsGrounded: true } && OnFoot && GroundSpeed > RunFrom;

    private bool Moves => Motion is { IsGrounded: true } && OnFoot && GroundSpeed > WalkFrom;

    internal bool Stands => Motion is { } motion && OnFoot && motion.Activity == Activity.OnFoot && GroundSpeed <= WalkFrom * 0.8f;

    internal bool IsAirborne(Activity activity) => Motion?.Activity == activity && OnFoot;

    internal bool Is(RiderStage stage) => Rider?.Stage == stage;

    private bool OnFoot => Rider is null || Rider.Stage == RiderStage.OnFoot;

    protected override void Prepare(float seconds)
    {
        Breath += seconds;
        if (Motion is { } motion)
        {
            GroundSpeed = float.Lerp(GroundSpeed, MathF.Abs(motion.ForwardSpeed), Blend.Closing(10, seconds));
            StridePhase = (StridePhase + seconds * GroundSpeed / StrideLength(GroundSpeed)) % 1;
        }
        else if (StateOf() is "Walk" or "Jogging" or "Run")
        {
            // Moving by cue alone, as townsfolk on a path may: each pace at its easy speed.
            float speed = StateOf() switch { "Walk" => 1.3f, "Jogging" => Work.Paces.JogSpeed, _ => 3 };
            StridePhase = (StridePhase + seconds * speed / StrideLength(speed)) % 1;
        }

        string race = StateOf("Race") ?? "";
        RaceSeconds = race == raceState ? RaceSeconds + seconds : 0;
        raceState = race;
        Seat.Advance(seconds);
        Blink(seconds);
    }

    protected override void Finish()
    {
        if (Rider is { Stage: not RiderStage.OnFoot } rider && rider.HorsePose is not null && rider.Horse is not null)
            Seat.Apply(Pose, rider);

        float shut = blinkSeconds < 0 ? 0 : MathF.Sin(MathF.PI * Blend.Clamp01(blinkSeconds / 0.16f));
        if (StateOf("Talking") == "Sleep" && WeightOf(8) > 0.5f)
            shut = 1;

        float stretch = 1 + (1 / FaceFeatures.OpenLid - 1) * shut;
        Pose.Scales[PersonSkeleton.LeftEyelid] = new Vector3(1, stretch, 1);
        Pose.Scales[PersonSkeleton.RightEyelid] = new Vector3(1, stretch, 1);
    }

    /// <summary>
    /// Metres covered in one stride of both legs: longer as the pace rises, so that a stroll takes short, slow steps.
    /// A jog takes shorter strides than a walk at the same speed, and quicker ones.
    /// </summary>
    public float StrideLength(float speed) => Build.Stature * StrideShare(speed, StateOf() == "Jogging");

    /// <summary>A stride of both legs as a share of height, walking or jogging at so many metres a second.</summary>
    public static float StrideShare(float speed, bool jogging) =>
        jogging ? 0.45f + 0.45f * speed : speed <= RunFrom ? 0.6f + 0.6f * MathF.Min(speed, 1.4f) + 0.3f * MathF.Max(speed - 1.4f, 0) : 1.3f + 0.28f * speed;

    private void Blink(float seconds)
    {
        untilBlink -= seconds;
        if (blinkSeconds >= 0)
            blinkSeconds = blinkSeconds > 0.16f ? -1 : blinkSeconds + seconds;

        if (untilBlink <= 0)
        {
            blinkSeconds = 0;
            untilBlink = random.Between(1.8f, 5.5f);
        }
    }
}
