using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Horses.Gaits;

/// <summary>
/// Poses a horse from what its locomotion reads. One stride phase runs at a rate that follows the speed; each leg
/// touches down at its gait's share of the stride, stays on its point of the ground until it lifts, and swings to where
/// the body will be over it. The body rides on the planted legs, pitched and rolled to the ground under them.
/// </summary>
public sealed partial class HorseAnimator : AnimationController
{
    /// <summary>Below this, in metres a second, and turning slower than <see cref="StillTurn"/>, the stride stops.</summary>
    private const float StillSpeed = 0.12f;

    /// <summary>Degrees a second.</summary>
    private const float StillTurn = 10;

    /// <summary>Seconds that a hoof takes to swing when the horse steps while standing.</summary>
    private const float StepSeconds = 0.45f;

    private readonly LegSolver[] solvers = [.. HorseSkeleton.Legs.Select(leg => new LegSolver(leg))];
    private readonly Hoof[] hooves = [.. HorseSkeleton.Legs.Select(_ => new Hoof())];
    private readonly float[] groundUnder = new float[4];
    private readonly float[] angles = new float[6];
    private bool placed;
    private float lead;
    private float speed;
    private float moving;
    private float secondsStill;
    private Carriage slope;
    private Carriage turning;
    private float poseSeconds;

    public HorseAnimator(MotionReading reading)
        : base(pose: new Pose(HorseSkeleton.Bones)) => Reading = reading;

    /// <summary>Each hoof as it comes down.</summary>
    public event Action<Footfall>? FootFell;

    public MotionReading Reading { get; }

    /// <summary>What the hooves stand on.</summary>
    public Layer Ground { get; init; } = Layer.Ground | Layer.Solid;

    /// <summary>How far through the stride, 0 to 1, counted from the left hind's touchdown at a walk.</summary>
    public float StridePhase { get; private set; }

    public GaitMix Gait { get; private set; } = GaitMix.For(0, 0);

    /// <summary>0 on the right lead, 1 on the left.</summary>
    public float Lead => lead;

    public bool IsPlanted(int leg) => hooves[leg].IsPlanted;

    /// <summary>Stands it square again where it is now, as after it is put somewhere else.</summary>
    public void Replant() => placed = false;

    protected override void Prepare(float seconds)
    {
        seconds = MathF.Min(seconds, 0.1f);
        if (!placed)
            PlaceHooves();

        speed = Reading.ForwardSpeed;
        float turn = Reading.TurnRate;
        lead = Blend.Towards(lead, turn < -12 ? 1 : turn > 12 ? 0 : lead, seconds * 2);
        Gait = GaitMix.For(speed, lead);
        bool isMoving = MathF.Abs(speed) > StillSpeed || MathF.Abs(turn) > StillTurn;
        moving = Blend.Towards(moving, isMoving ? 1 : 0, seconds * 3);
        secondsStill = isMoving ? 0 : secondsStill + seconds;

        float rate = StrideRate(turn);
        if (isMoving)
            StridePhase = Fraction(StridePhase + rate * seconds);

        bool airborne = IsAirborne;
        for (int leg = 0; leg < hooves.Length; leg++)
        {
            if (airborne)
                HoldInAir(leg);
            else
                Step(leg, seconds, rate, isMoving);
        }

        if (!airborne && !isMoving)
            SquareUp();

        LookAtGround(seconds);
        AdvanceLife(seconds);
    }

    protected override void Finish()
    {
        poseSeconds = lastSeconds;
        lastSeconds = 0;
        Carriage body = Gait.BodyAt(StridePhase) * (0.3f + 0.7f * moving) + slope + turning + IdleCarriage();
        body = Act(ActivityCarriage(body), poseSeconds);
        PoseTrunk(body, drop: 0);
        float drop = DropToReach() * (1 - actingShare);
        if (drop > 0)
            PoseTrunk(body, drop);

        for (int leg = 0; leg < hooves.Length; leg++)
            PoseLeg(leg, body);

        PoseNeck(body);
        PoseHair();
        PoseWings();
    }

    private bool IsAirborne => Reading.Activity is Activity.Jumping or Activity.Flying or Activity.Falling;

    private float StrideRate(float turn)
    {
        float turning = 0.9f * MathF.Min(1, MathF.Abs(turn) / 60);
        return MathF.Max(GaitMix.StrideRate(speed), turning);
    }

    /// <summary>Plants every hoof under the body where it stands, as when it is put into the world.</summary>
    private void PlaceHooves()
    {
        placed = true;
        for (int leg = 0; leg < hooves.Length; leg++)
        {
            (Vector3 point, Vector3 normal, _) = GroundBelow(ToWorld(HorseSkeleton.Legs[leg].Toe));
            hooves[leg].Plant(point, normal);
            hooves[leg].Stance = 0.5f;
        }
    }

    private void Step(int leg, float seconds, float rate, bool isMoving)
    {
        Hoof hoof = hooves[leg];
        float duty = Gait.Duty;
        float cycle = Fraction(StridePhase - Gait.Touchdown(leg));
        if (hoof.IsPlanted)
        {
            float stance = isMoving ? Blend.Clamp01(cycle / duty) : 0.5f;
            hoof.Stance += (stance - hoof.Stance) * Blend.Closing(isMoving ? 30 : 4, seconds);
            if (isMoving && cycle >= duty && cycle < duty + 0.7f * (1 - duty))
                hoof.Lift((cycle - duty) / (1 - duty));

            return;
        }

        if (isMoving)
            hoof.Swing = cycle >= duty ? MathF.Max(hoof.Swing, (cycle - duty) / (1 - duty)) : 1;
        else
            hoof.Swing += seconds / StepSeconds;

        float secondsLeft = (1 - MathF.Min(hoof.Swing, 1)) * (isMoving ? (1 - duty) / rate : StepSeconds);
        AimLanding(leg, secondsLeft, isMoving ? duty / rate : 0);
        if (hoof.Swing < 1)
            return;

        hoof.Plant(hoof.Landing, hoof.LandingNormal);
        FootFell?.Invoke(new Footfall(leg, hoof.Landing, Gait.Strength, hoof.LandingFooting));
    }

    /// <summary>
    /// Where a swinging hoof will land: under the body as it will be at touchdown, half a stance ahead of the hoof's
    /// place at rest, so that the body passes over it in the middle of its time on the ground.
    /// </summary>
    private void AimLanding(int leg, float secondsLeft, float stanceSeconds)
    {
        Hoof hoof = hooves[leg];
        Vector3 velocity = (Vector3.UnitZ * Reading.ForwardSpeed + Vector3.UnitX * Reading.SideSpeed).Rotated(Owner.Rotation);
        Vector3 then = Owner.Position + velocity.Flat() * secondsLeft;
        Quaternion facing = Angles.Yaw(Reading.TurnRate * secondsLeft) * Owner.Rotation;
        Vector3 ahead = new Vector3(Reading.SideSpeed, 0, Reading.ForwardSpeed) * stanceSeconds / 2;
        Vector3 aim = then + (HorseSkeleton.Legs[leg].Toe + ahead).Rotated(facing);
        (hoof.Landing, hoof.LandingNormal, hoof.LandingFooting) = GroundBelow(aim);
    }

    private void HoldInAir(int leg)
    {
        Hoof hoof = hooves[leg];
        Vector3 below = ToWorld(HorseSkeleton.Legs[leg].Toe);
        if (hoof.IsPlanted)
            hoof.Lift(0);

        hoof.LiftedFrom = below;
        hoof.Swing = 0.2f;
        hoof.Landing = below;
    }

    /// <summary>After a halt, a hoof left far from under its shoulder or hip takes a step in, one at a time.</summary>
    private void SquareUp()
    {
        if (secondsStill < 0.3f || hooves.Any(hoof => !hoof.IsPlanted))
            return;

        int worst = -1;
        float farthest = 0.12f;
        for (int leg = 0; leg < hooves.Length; leg++)
        {
            Vector3 offset = ToModel(hooves[leg].Toe) - HorseSkeleton.Legs[leg].Toe;
            float distance = offset.Flat().Length();
            if (distance > farthest)
                (worst, farthest) = (leg, distance);
        }

        if (worst >= 0)
            hooves[worst].Lift(0);
    }

    /// <summary>The body follows the ground under its four hooves' places at rest, with a little lag.</summary>
    private void LookAtGround(float seconds)
    {
        for (int leg = 0; leg < 4; leg++)
            groundUnder[leg] = ToModel(GroundBelow(ToWorld(HorseSkeleton.Legs[leg].Toe)).Point).Y;

        float hind = (groundUnder[0] + groundUnder[2]) / 2;
        float fore = (groundUnder[1] + groundUnder[3]) / 2;
        float left = (groundUnder[0] + groundUnder[1]) / 2;
        float right = (groundUnder[2] + groundUnder[3]) / 2;
        Carriage wanted = new()
        {
            Rise = (hind + fore) / 2,
            Pitch = -MathF.Atan2(fore - hind, 1.25f) * Angles.ToDegrees,
            Roll = MathF.Atan2(right - left, 0.27f) * Angles.ToDegrees * 0.3f,
        };

        // Leaning into a turn as a bicycle does, by how hard it turns at its speed.
        float turnRadians = Reading.TurnRate * Angles.ToRadians;
        float lean = -MathF.Atan(speed * turnRadians / 9.81f) * Angles.ToDegrees * 0.8f;
        Carriage wantedTurn = new() { Roll = Math.Clamp(lean, -22, 22), Look = Math.Clamp(Reading.TurnRate * 0.25f, -30, 30) };
        slope = Carriage.Lerp(slope, wanted, Blend.Closing(10, seconds));
        turning = Carriage.Lerp(turning, wantedTurn, Blend.Closing(4, seconds));
    }

    private (Vector3 Point, Vector3 Normal, Footing Footing) GroundBelow(Vector3 point)
    {
        Vector3 from = point + Vector3.UnitY * 1.5f;
        if (PhysicsWorld.RayCast(from, -Vector3.UnitY, 4, Ground, out Hit hit))
            return (hit.Point, hit.Normal, hit.Footing);

        return (point with { Y = Owner.Position.Y }, Vector3.UnitY, Footing.Grass);
    }

    private Vector3 ToWorld(Vector3 model) => Owner.Position + model.Rotated(Owner.Rotation);

    private Vector3 ToModel(Vector3 world) => (world - Owner.Position).Rotated(Quaternion.Conjugate(Owner.Rotation));

    private static float Fraction(float value) => value - MathF.Floor(value);
}
