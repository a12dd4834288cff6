/*
 * Drives a horse through acts chosen by key, to show its animation without the game's own
 * locomotion. Each frame a key press may call Start, which resets the clock, speed, model and
 * place; then the current act's method sets the speed and activity. After that OnFrame writes the
 * speed and turn to the animator's MotionReading and moves the horse by the same numbers, so that
 * legs and ground agree. The activity and its seconds live in that shared reading, and Jump, Fall
 * and Fly read them back to choose their next stage.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Gaits;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Playtests.Studios.HorseGaits;

/// <summary>
/// Moves the studio's horse as its locomotion would and writes its reading. 1 to 5 walk, trot, canter, gallop and
/// race; 6 canters a left turn; 7 speeds up through every gait; 8 jumps the fence; 9 falls and gets up; 0 grazes;
/// S sleeps; F flies; B backs up; H halts; U trots up a hill.
/// </summary>
public sealed class GaitShow : Component
{
    /// <summary>Seconds from take-off to touch-down over the fence, and the height that the body clears it by.</summary>
    private const float JumpSeconds = 0.7f;

    private const float JumpHeight = 0.62f;

    /// <summary>
    /// The names tie this table to the switches in OnFrame and Start. A name without a case in
    /// OnFrame, as "halt" is, falls to the default and stands still.
    /// </summary>
    private static readonly (Key Key, string Act)[] Acts =
    [
        (Key.Digit1, "walk"), (Key.Digit2, "trot"), (Key.Digit3, "canter"), (Key.Digit4, "gallop"), (Key.Digit5, "racing"),
        (Key.Digit6, "turn"), (Key.Digit7, "speeding up"), (Key.Digit8, "jump"), (Key.Digit9, "fall"), (Key.Digit0, "eat"),
        (Key.S, "sleep"), (Key.F, "fly"), (Key.B, "back"), (Key.H, "halt"), (Key.U, "uphill"),
    ];

    /// <summary>
    /// Seconds since the act started, unlike Reading.ActivitySeconds, which times the stage within
    /// it.
    /// </summary>
    private float seconds;
    private float speed;
    /// <summary>
    /// Height of the ground under the horse as of the last move; Fly measures its ceiling from it.
    /// </summary>
    private float groundY;

    public required HorseAnimator Animator { get; init; }

    public required ModelView Body { get; init; }

    public string Act { get; private set; } = "halt";

    private MotionReading Reading => Animator.Reading;

    protected override void OnFrame()
    {
        foreach ((Key key, string act) in Acts)
        {
            // If two of the keys are pressed in one frame, both acts start and the one later in
            // the table stays.
            if (Keyboard.TakePress(key))
                Start(act);
        }

        float step = GameTime.Delta;
        seconds += step;
        float turn = 0;
        switch (Act)
        {
            case "walk":
                Go(1.6f);
                break;
            case "trot":
                Go(3.8f);
                break;
            case "canter":
                Go(6);
                break;
            case "gallop":
                Go(11);
                break;
            case "racing":
                Go(17);
                break;
            case "back":
                Go(-0.9f);
                break;
            case "uphill":
                Go(3.8f);
                break;
            case "turn":
                Go(6);
                // After a second of straight canter, 45° a second at 6 m/s makes a circle of about
                // 7.6 m radius in 8 s.
                turn = seconds > 1 ? -45 : 0;
                break;
            case "speeding up":
                // Stands for a second, then gains 17/12, about 1.4 m/s, each second: 8.5 m/s at 7
                // s and the full 17 at 13 s. That is slower than the 3 m/s a second that Go eases
                // by, so the speed keeps up.
                Go(Math.Clamp(seconds - 1, 0, 12) * 17 / 12);
                break;
            case "jump":
                Jump();
                break;
            case "fall":
                Fall();
                break;
            case "eat":
                Stay(seconds > 0.5f ? Activity.Eating : Activity.OnFoot);
                break;
            case "sleep":
                Stay(seconds > 0.5f ? Activity.Sleeping : Activity.OnFoot);
                break;
            case "fly":
                Fly();
                break;
            default:
                Go(0);
                break;
        }

        Reading.ForwardSpeed = speed;
        Reading.TurnRate = turn;
        Reading.ActivitySeconds += step;
        Owner.Yaw += turn * step;
        Vector3 next = Owner.Position + Angles.Heading(Owner.Yaw) * speed * step;
        groundY = GaitStudio.Height(next.OnMap());
        // In the air the height isn't taken from the ground: Fly has already set it this frame,
        // and a jump's is set just below.
        Owner.Position = next with { Y = Reading.Activity is Activity.Jumping or Activity.Flying ? Owner.Position.Y : groundY };
        if (Reading.Activity == Activity.Jumping)
            Owner.Position = Owner.Position with { Y = groundY + JumpHeight * 4 * Arc(Reading.ActivitySeconds / JumpSeconds) };
    }

    /// <summary>
    /// Peaks at a quarter when share is a half, which is why the caller multiplies by 4: the jump
    /// is 0.62 m up at 0.35 s. Clamping keeps it at zero past the end.
    /// </summary>
    private static float Arc(float share) => Blend.Clamp01(share) * (1 - Blend.Clamp01(share));

    private void Start(string act)
    {
        Act = act;
        seconds = 0;
        // The steady gaits start at full speed, so there is no run-up to wait for; the rest start
        // from a standstill.
        speed = act switch { "walk" => 1.6f, "trot" => 3.8f, "canter" or "turn" or "jump" => 6, "gallop" => 11, "racing" => 17, _ => 0 };
        // A jump starts 21 m before the fence, at 19 m, and an uphill trot 4 m before the slope.
        // The others start 10 m past the fence, clear of it.
        float start = act switch { "jump" => GaitStudio.FenceAt - 21, "uphill" => GaitStudio.HillAt - 4, _ => GaitStudio.FenceAt + 10 };
        Body.Model = HorseModels.For(act == "fly" ? GaitStudio.Winged : GaitStudio.Plain);
        Owner.Position = new Vector3(0, GaitStudio.Height(new Vector2(0, start)), start);
        Owner.Yaw = 0;
        Reading.IsSprinting = act == "racing";
        // Called directly, not through Begin below, so that the activity starts afresh even if the
        // horse was already on foot.
        Reading.Begin(Activity.OnFoot);
        Animator.Replant();
    }

    private void Go(float wanted)
    {
        speed = Blend.Towards(speed, wanted, GameTime.Delta * 3);
        Begin(Activity.OnFoot);
    }

    private void Stay(Activity activity)
    {
        speed = Blend.Towards(speed, 0, GameTime.Delta * 3);
        Begin(activity);
    }

    private void Jump()
    {
        // Take-off is at 38.2 m. The horse lands 3.6 m on, at 41.8 m, beyond the fence, so the
        // upper bound in the test keeps it from jumping again.
        float takeOff = GaitStudio.FenceAt - 1.8f;
        if (Reading.Activity == Activity.OnFoot && Owner.Position.Z >= takeOff && Owner.Position.Z < GaitStudio.FenceAt)
        {
            Reading.JumpSeconds = JumpSeconds;
            Begin(Activity.Jumping);
            // Covers the 3.6 m in exactly the jump's 0.7 s, about 5.1 m/s, to land as far past the
            // fence as it took off before it.
            speed = 3.6f / JumpSeconds;
        }
        else if (Reading.Activity == Activity.Jumping && Reading.ActivitySeconds >= JumpSeconds)
        {
            Begin(Activity.OnFoot);
        }
        else if (Reading.Activity == Activity.OnFoot)
        {
            speed = Blend.Towards(speed, 6, GameTime.Delta * 3);
        }
    }

    private void Fall()
    {
        // Trots from rest, reaching 3.8 m/s after about 1.3 s, and falls at 1.5 s. It starts to
        // get up at about 2.1 s and is on foot at about 4.6 s. The limit of 2 s below stops a
        // second fall then.
        if (seconds < 1.5f)
        {
            Go(3.8f);
        }
        else if (Reading.Activity == Activity.OnFoot && seconds < 2)
        {
            Begin(Activity.Falling);
        }
        else if (Reading.Activity == Activity.Falling)
        {
            // From 3.8 m/s this takes just under half a second, so the horse lies still before it
            // starts to get up.
            speed = Blend.Towards(speed, 0, GameTime.Delta * 8);
            if (Reading.ActivitySeconds > 0.6f)
                Begin(Activity.Recovering);
        }
        else if (Reading.Activity == Activity.Recovering && Reading.ActivitySeconds > 2.5f)
        {
            Begin(Activity.OnFoot);
        }
    }

    private void Fly()
    {
        speed = Blend.Towards(speed, 7, GameTime.Delta * 3);
        Begin(seconds > 0.4f ? Activity.Flying : Activity.OnFoot);
        // Climbs 2 m a second to 3 m above the ground, which takes 1.5 s on the level.
        if (Reading.Activity == Activity.Flying)
            Owner.Position = Owner.Position with { Y = MathF.Min(Owner.Position.Y + GameTime.Delta * 2, groundY + 3) };
    }

    /// <summary>
    /// The acts ask for their activity on every frame; only a change is passed on, so that one
    /// under way isn't begun again.
    /// </summary>
    private void Begin(Activity activity)
    {
        if (Reading.Activity != activity)
            Reading.Begin(activity);
    }
}
