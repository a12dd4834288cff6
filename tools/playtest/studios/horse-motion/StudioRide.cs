using Canterbrook.Art.Horses;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Playtests.Studios.HorseMotion;

/// <summary>Rides the studio's horse through one act at a time, as its locomotion would, and keeps the camera beside it.</summary>
public sealed class StudioRide(SceneObject horse, SceneObject fence, SceneObject view, MotionReading reading) : Component
{
    /// <summary>Metres along the lane from the start to the fence.</summary>
    public const float FenceAt = 40;

    /// <summary>The acts in the order N steps through them, each with its seconds from start to finish.</summary>
    public static readonly string[] Acts =
        ["Stand", "Walk", "Trot", "Canter", "Gallop", "Racing", "Turn", "Change", "Jump", "Fall", "Eat", "Sleep", "Fly", "Back"];

    private const float TakeOff = 1.8f;
    private const float FenceHeight = 1.05f;

    private float seconds;
    private float speed;
    private float lane;
    private bool jumped;

    public int Act { get; private set; }

    public static float SpeedOf(string act) => act switch
    {
        "Walk" => 1.6f,
        "Trot" => 3.8f,
        "Canter" or "Turn" or "Jump" => 6,
        "Gallop" => 11,
        "Racing" => 17,
        "Back" => -0.8f,
        _ => 0,
    };

    protected override void OnFirstFrame() => Begin(0);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.N))
            Begin((Act + 1) % Acts.Length);

        float step = GameTime.Delta;
        seconds += step;
        string act = Acts[Act];
        speed = act switch
        {
            "Change" => MathF.Min(1.6f + seconds * 1.2f, 11),
            "Fly" => 7,
            "Fall" => seconds < 0.4f ? 3 - seconds * 7 : 0,
            _ => SpeedOf(act),
        };

        float turn = act == "Turn" ? -40 : 0;
        reading.ForwardSpeed = MathF.Max(speed, act == "Back" ? speed : 0);
        reading.TurnRate = turn;
        reading.IsSprinting = act == "Racing";
        reading.ActivitySeconds += step;
        horse.Rotation = Angles.Yaw(turn * step) * horse.Rotation;
        Vector3 ahead = horse.Position + horse.Forward * reading.ForwardSpeed * step;
        lane += reading.ForwardSpeed * step;
        ahead.Y = HeightFor(act);
        horse.Position = ahead;
        Follow(act);
    }

    private float HeightFor(string act)
    {
        if (act == "Fly")
            return MathF.Min(seconds * 1.5f, 3) * Blend.Smooth(0, 1, seconds);

        if (act == "Fall")
            FallAndRise();

        if (act != "Jump")
            return 0;

        // Take-off and landing each 1.8 m from the fence; the feet rise in an arc that clears its top rail.
        float from = FenceAt - TakeOff;
        float share = (lane - from) / (2 * TakeOff);
        if (share > 0 && share < 1 && !jumped)
        {
            jumped = true;
            reading.JumpSeconds = 2 * TakeOff / speed;
            reading.Begin(Activity.Jumping);
        }

        if (share >= 1 && reading.Activity == Activity.Jumping)
            reading.Begin(Activity.OnFoot);

        return share > 0 && share < 1 ? 4 * FenceHeight * 0.85f * share * (1 - share) : 0;
    }

    private void FallAndRise()
    {
        if (reading.Activity == Activity.OnFoot && seconds > 0.3f && seconds < 1)
            reading.Begin(Activity.Falling);
        else if (reading.Activity == Activity.Falling && reading.ActivitySeconds > 1.2f)
            reading.Begin(Activity.Recovering);
        else if (reading.Activity == Activity.Recovering && reading.ActivitySeconds > 2.4f)
            reading.Begin(Activity.OnFoot);
    }

    private void Begin(int act)
    {
        Act = act;
        seconds = 0;
        lane = 0;
        jumped = false;
        string name = Acts[act];
        horse.Position = Vector3.Zero;
        horse.Rotation = Quaternion.Identity;
        fence.IsShown = name == "Jump";
        reading.Begin(name switch
        {
            "Eat" => Activity.Eating,
            "Sleep" => Activity.Sleeping,
            "Fly" => Activity.Flying,
            _ => Activity.OnFoot,
        });
        horse.Get<ModelView>()!.Model = HorseModels.For(name == "Fly" ? MotionStudio.Winged : MotionStudio.Plain);
    }

    /// <summary>
    /// Side-on from the horse's right, so that it goes across the picture to the right like a sheet of gait drawings;
    /// for a turn, from behind and above, to show the lean.
    /// </summary>
    private void Follow(string act)
    {
        Vector3 target = horse.Position + new Vector3(0, 1.0f, 0);
        Vector3 eye = act == "Turn" ? target - horse.Forward * 7 + new Vector3(0, 1.6f, 0) : target + new Vector3(6.2f, 0.25f, 0);
        view.Position = eye;
        view.Rotation = Angles.Facing(target - eye);
    }
}
