namespace Canterbrook.Platform.Locomotion;

/// <summary>An animal in the air: taking off for a jump, following its plan over a fence, and flying.</summary>
public sealed partial class Animal
{
    /// <summary>Takes a jump that was asked for, now or at the take-off spot of the fence ahead.</summary>
    private bool TryTakeOff()
    {
        if (GameTime.Now - jumpAskedAt > Jumping.WaitSeconds || !Mover.IsGrounded)
            return false;

        // Short of the take-off spot of a fence the wish waits for it, as long as it goes on towards the fence; one
        // asked for at a standstill lapses, rather than springing on it when it next walks on.
        if (Jumping.Plan(Mover, Angles.Heading(Yaw), speed, GameTime.Delta, jumpLookAhead) is not { } plan)
        {
            if (speed > ApproachingSpeed)
                jumpAskedAt = GameTime.Now;

            return false;
        }

        jump = plan;
        CancelJump();
        speed = jump.Speed;
        Reading.JumpSeconds = jump.Seconds;
        Reading.Begin(Activity.Jumping);
        Fly(GameTime.Delta);
        return true;
    }

    /// <summary>Along the planned jump, until it touches down in its second half.</summary>
    private void Fly(float seconds)
    {
        float before = jump.Elapsed;
        jump.Elapsed += seconds;
        Turn(ActiveSet.EntryAt(Math.Max(1, GaitIndex)), seconds, pace: 0.3f);
        float rise = jump.RiseAt(jump.Elapsed) - jump.RiseAt(before);
        verticalSpeed = rise / seconds;
        Mover.Move(Angles.Heading(Yaw) * jump.Speed * seconds + Vector3.UnitY * rise);
        if (Mover.IsGrounded && jump.Elapsed > jump.Seconds / 2)
        {
            verticalSpeed = 0;
            Reading.Begin(Activity.OnFoot);
        }
        else if (jump.Elapsed > jump.Seconds + 0.5f)
        {
            // Jumped off a height: the rest is a fall.
            Reading.Begin(Activity.Falling);
        }
    }

    /// <summary>Flying on the air set: steered as on the ground, rising and sinking at the climb wish, landing on touching ground.</summary>
    private void Soar(SpeedEntry? entry, float seconds)
    {
        float wantedSpeed = entry?.PositionSpeed.Value ?? 0;
        speed += (wantedSpeed - speed) * Blend.Closing((entry ?? lastEntry!).PositionSmoothing.Value, seconds);
        Turn(entry, seconds, pace: 1);

        // Just after taking off it climbs, whatever is wished, to get clear of the ground.
        bool takingOff = Reading.ActivitySeconds < 0.5f;
        float climb = takingOff ? MathF.Max(climbWish, 1) : climbWish;
        verticalSpeed += (climb * ClimbSpeed - verticalSpeed) * Blend.Closing(3, seconds);
        Vector3 wanted = Angles.Heading(Yaw) * speed * seconds + Vector3.UnitY * verticalSpeed * seconds;
        TakeSpeedFrom(wanted, Mover.Move(wanted), seconds);
        if (!takingOff && Mover.IsGrounded && verticalSpeed <= 0 && AllowFlyExit)
        {
            activeSet = 0;
            verticalSpeed = 0;
            Reading.Begin(Activity.OnFoot);
        }
    }
}
