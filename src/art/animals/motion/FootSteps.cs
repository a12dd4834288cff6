using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Animals.Motion;

/// <summary>
/// Steps an animal's feet in the order of its gait. Every foot shares one stride phase whose rate follows the speed;
/// a foot is kept where it came down while it carries weight, lifted at its lift-off or the frame before its leg
/// would fall short of it, and swung to where its place will be when it lands, within the leg's reach.
/// </summary>
internal sealed class FootSteps(FarmAnimalAnimator animator, Foot[] feet)
{
    /// <summary>Metres above a foot's place that the ground is looked for.</summary>
    private const float LookAbove = 1.5f;

    private GaitMix mix;
    private bool wasAirborne;

    public event Action<AnimalLeg, Vector3>? FootDown;

    /// <summary>Share of the stride, from 0 to 1, at which the first leg comes down.</summary>
    public float Phase { get; private set; }

    /// <summary>Puts every foot on the ground under its place at rest.</summary>
    public void Place()
    {
        foreach (Foot foot in feet)
        {
            Vector3 rest = animator.Owner.PointToWorld(foot.Leg.Sole with { Y = 0 });
            foot.PlantAt(rest with { Y = GroundHeight(rest) });
        }
    }

    /// <summary>Moves the stride on and each foot with it, for so many seconds at a gait.</summary>
    public void Step(float seconds, GaitMix mix)
    {
        this.mix = mix;
        bool airborne = animator.IsLeaping;
        if (wasAirborne && !airborne)
        {
            // Out of a leap, a foot that the leap put down stays there; one still in the air comes down at its next touchdown.
            foreach (Foot foot in feet)
            {
                float ground = GroundHeight(foot.Sole);
                if (foot.Sole.Y - ground < animator.Design.Size.Height * 0.03f)
                    foot.PlantAt(foot.Sole with { Y = ground });
                else
                    foot.Hold(foot.Sole);
            }
        }

        wasAirborne = airborne;
        bool stepping = !airborne && IsStepping();
        bool going = animator.Moves || MathF.Abs(animator.Reading.TurnRate) > 8;
        float rate = mix.Rate;
        float phaseStep = stepping ? rate * seconds : 0;
        Phase = (Phase + phaseStep) % 1;
        float duty = mix.Duty;
        for (int i = 0; i < feet.Length; i++)
        {
            Foot foot = feet[i];
            if (airborne)
            {
                foot.Hold(animator.Owner.PointToWorld(animator.Pose.Carry(foot.Leg.Foot, foot.Leg.Sole)));
                continue;
            }

            float touchdown = mix.Touchdown(i);
            float since = Fract(Phase - touchdown);
            if (foot.IsPlanted)
            {
                // Lifts on the frame nearest its lift-off, or early when the leg will no longer reach it. Standing, only
                // a foot out of place steps.
                bool due = since > duty - phaseStep / 2 && since < duty + (1 - duty) / 2;
                bool needed = going || IsAstray(foot);
                if (stepping && needed && (due || foot.IsOverreached || !CanReach(foot, 1 + phaseStep)))
                    foot.Lift();

                continue;
            }

            // Only a touchdown passed a moment ago lands it; a foot picked up early waits for its next one.
            // One that has just passed lands where its place was at the touchdown, whatever the frame rate.
            bool passed = since <= duty / 2 && foot.Swing > 0.5f;
            float toLand = passed ? -since : 1 - since;
            float secondsAhead = toLand / MathF.Max(rate, 0.1f);
            Vector3 aim = WithinReach(foot.Leg, WhereItLands(foot.Leg, secondsAhead), secondsAhead);
            aim.Y = GroundHeight(aim);
            float progress = toLand <= 0 ? 1 : phaseStep / toLand;
            if (!going)
                progress = MathF.Max(progress, seconds * 4);

            if (foot.Carry(progress, aim, mix.StepHeight))
                FootDown?.Invoke(foot.Leg, foot.Sole);
        }
    }

    /// <summary>Whether the feet need to step: moving or turning, or standing with a foot astray after it.</summary>
    private bool IsStepping()
    {
        if (animator.Moves || MathF.Abs(animator.Reading.TurnRate) > 8)
            return true;

        foreach (Foot foot in feet)
        {
            if (!foot.IsPlanted || IsAstray(foot))
                return true;
        }

        return false;
    }

    /// <summary>Whether a foot stands too far from its place under the body to be left there.</summary>
    private bool IsAstray(Foot foot)
    {
        Vector3 onModel = animator.Owner.PointToLocal(foot.Sole);
        return Vector2.Distance(onModel.OnMap(), foot.Leg.Sole.OnMap()) > foot.Leg.Reach * 0.25f;
    }

    /// <summary>
    /// Whether the leg, from where its top was last posed, still reaches the foot once the body has moved on: so that
    /// a foot is lifted the frame before its leg would fall short, never after.
    /// </summary>
    /// <param name="ahead">How much further the body will have gone, as a share of this frame's travel.</param>
    private bool CanReach(Foot foot, float ahead)
    {
        AnimalLeg leg = foot.Leg;
        Vector3 travel = new Vector3(animator.Reading.SideSpeed, 0, animator.Reading.ForwardSpeed) * GameTime.Delta * ahead;
        Vector3 ankle = animator.Owner.PointToLocal(foot.Sole) + leg.Ankle - leg.Sole - travel;
        return Vector3.Distance(animator.Pose.Joints[leg.Upper], ankle) < leg.Reach * 0.98f;
    }

    /// <summary>Where a foot will land: half a stance ahead of its place at rest, where the body will have carried it.</summary>
    private Vector3 WhereItLands(AnimalLeg leg, float secondsAhead)
    {
        Vector3 velocity = new(animator.Reading.SideSpeed, 0, animator.Reading.ForwardSpeed);
        float pace = velocity.Length();
        Vector3 onModel = leg.Sole with { Y = 0 };
        if (pace > 0.01f)
        {
            float sweep = pace * mix.Duty / MathF.Max(mix.Rate, 0.1f);
            onModel += velocity / pace * MathF.Min(sweep / 2, leg.Stretch * 0.8f);
        }

        Quaternion facing = animator.Owner.Rotation;
        Quaternion later = Angles.Yaw(animator.Reading.TurnRate * secondsAhead) * facing;
        return animator.Owner.Position + velocity.Rotated(facing) * secondsAhead + onModel.Rotated(later);
    }

    /// <summary>
    /// Draws a landing place in towards the top of its leg as far as the leg, from where the body will be by then,
    /// falls short of it: so that a foot comes down only where it can be stood on.
    /// </summary>
    private Vector3 WithinReach(AnimalLeg leg, Vector3 aim, float secondsAhead)
    {
        Vector3 onModel = animator.Owner.PointToLocal(aim);
        Vector3 top = animator.Pose.Joints[leg.Upper] + new Vector3(animator.Reading.SideSpeed, 0, animator.Reading.ForwardSpeed) * secondsAhead;
        Vector3 reach = onModel + leg.Ankle - leg.Sole - top;
        float most = leg.Reach * 0.96f;
        float across = MathF.Sqrt(MathF.Max(most * most - reach.Y * reach.Y, 0));
        Vector2 level = reach.OnMap();
        if (level.Length() <= across)
            return aim;

        Vector2 drawnIn = level.LimitedTo(across) - level;
        return animator.Owner.PointToWorld(onModel + drawnIn.AtHeight(0));
    }

    private float GroundHeight(Vector3 world)
    {
        Vector3 from = world + Vector3.UnitY * LookAbove;
        return PhysicsWorld.RayCast(from, -Vector3.UnitY, LookAbove * 2, Layer.Ground | Layer.Solid, out Hit hit)
            ? hit.Point.Y
            : animator.Owner.Position.Y;
    }

    private static float Fract(float value) => value - MathF.Floor(value);
}
