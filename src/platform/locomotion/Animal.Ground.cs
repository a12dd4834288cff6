namespace Canterbrook.Platform.Locomotion;

/// <summary>An animal on the ground: its pace and turn, running into things, falling, landing and standing.</summary>
public sealed partial class Animal
{
    /// <summary>On the ground at its gait, or, with a small <paramref name="pace"/>, carried on by momentum in a fall.</summary>
    private void Walk(SpeedEntry? entry, float seconds, float pace)
    {
        float wanted = WantedSpeed(entry);
        float smoothing = (entry ?? lastEntry!).PositionSmoothing.Value * pace;
        speed += (wanted - speed) * Blend.Closing(smoothing, seconds);
        Turn(entry, seconds, pace);

        bool grounded = Mover.IsGrounded;
        verticalSpeed = grounded && Activity != Activity.Falling ? 0 : verticalSpeed + Gravity.Y * seconds;
        Vector3 wantedMove = Angles.Heading(Yaw) * speed * seconds + Vector3.UnitY * verticalSpeed * seconds;
        Vector3 allowed = Reach?.Limit(Mover.Position, Angles.Heading(Yaw), wantedMove) ?? wantedMove;
        Vector3 moved = Mover.Move(allowed);
        TakeSpeedFrom(wantedMove, moved, seconds);
        FollowGround(seconds);
    }

    /// <summary>The speed the wishes ask for on the ground: forwards at the gait, backwards from a halt.</summary>
    private float WantedSpeed(SpeedEntry? entry)
    {
        if (entry is null)
            return backWish && headingWish is null ? -BackSpeed : 0;

        float wanted = entry.PositionSpeed.Value;
        if (headingWish is { } heading)
        {
            // A person asked to go the other way turns before running off in an arc.
            float off = MathF.Abs(Angles.Difference(Yaw, Angles.YawOf(heading)));
            wanted *= off > 45 ? MathF.Max(0.2f, MathF.Cos(off * Angles.ToRadians)) : 1;
        }

        return wanted;
    }

    private void Turn(SpeedEntry? entry, float seconds, float pace)
    {
        if (FreezeRotation)
        {
            turnRate = 0;
            return;
        }

        // Halted, a horse turns on the spot at a little over half its walking turn.
        float most = entry?.RotationSpeed.Value ?? ActiveSet.Entries[0].RotationSpeed.Value * 0.6f;
        float wanted = headingWish is { } heading
            ? (heading.LengthSquared() > 0.01f ? Math.Clamp(Angles.Difference(Yaw, Angles.YawOf(heading)) * HeadingGain, -most, most) : 0)
            : steerWish * most;
        turnRate += (wanted * pace - turnRate) * Blend.Closing(TurnResponse, seconds);
        Mover.Yaw = Angles.Difference(0, Yaw + turnRate * seconds);
    }

    /// <summary>
    /// Run into something nearly head on, a wall or a bank too steep to climb, it loses the speed the obstacle
    /// took, so that turned away it sets off again with its weight. Glancing off, it slides along at its gait.
    /// </summary>
    private void TakeSpeedFrom(Vector3 wanted, Vector3 moved, float seconds)
    {
        float wantedLength = wanted.Flat().Length();
        if (wantedLength < 1e-5f || moved.Flat().Length() >= wantedLength * HeadOnShare)
            return;

        IsBlocked = true;
        float along = Vector3.Dot(moved.Flat(), Angles.Heading(Yaw)) / seconds;
        speed = speed > 0 ? Math.Clamp(along, 0, speed) : Math.Clamp(along, speed, 0);
    }

    /// <summary>Off the ground for long it falls; back on it, it lands, hard or not.</summary>
    private void FollowGround(float seconds)
    {
        if (!Mover.IsGrounded)
        {
            airborneSeconds += seconds;
            if (Activity == Activity.OnFoot && airborneSeconds > AirborneGrace)
                Reading.Begin(Activity.Falling);

            return;
        }

        airborneSeconds = 0;
        if (Activity != Activity.Falling)
            return;

        bool hard = -verticalSpeed >= HardLandingSpeed;
        verticalSpeed = 0;
        if (hard)
            Recover();
        else
            Reading.Begin(Activity.OnFoot);
    }

    private void Recover()
    {
        Halt();
        speed = 0;
        Reading.Begin(Activity.Recovering);
    }

    /// <summary>Stopped dead at a gallop, it is knocked down where it stands, and gets up after a while.</summary>
    private void StumbleIfStoppedHard(float speedBefore)
    {
        if (speedBefore < StumbleSpeed || speed >= speedBefore * 0.25f)
            return;

        Halt();
        speed = 0;
        knockedDown = true;
        Reading.Begin(Activity.Falling);
    }

    /// <summary>Standing still: knocked down, recovering, eating or sleeping. It comes to a halt and stays on the ground.</summary>
    private void Stand(float seconds)
    {
        speed += (0 - speed) * Blend.Closing(8, seconds);
        turnRate = 0;
        verticalSpeed = Mover.IsGrounded ? 0 : verticalSpeed + Gravity.Y * seconds;
        Vector3 wanted = Angles.Heading(Yaw) * speed * seconds + Vector3.UnitY * verticalSpeed * seconds;
        TakeSpeedFrom(wanted, Mover.Move(wanted), seconds);
        if (Activity == Activity.Falling && Reading.ActivitySeconds >= KnockedDownSeconds)
        {
            knockedDown = false;
            Recover();
        }
        else if (Activity == Activity.Recovering && Reading.ActivitySeconds >= RecoverSeconds)
        {
            Reading.Begin(Activity.OnFoot);
        }
    }
}
