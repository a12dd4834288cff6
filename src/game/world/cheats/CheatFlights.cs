using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Game.World.Cheats;

/// <summary>The two flights the codes give: the player's own, and the winged horse's with or without its rider.</summary>
public sealed partial class CheatcodeManager
{
    // Seconds after a take-off before the flight counts as begun, and that the take-off burst lives.
    private const float TakeOffSeconds = 0.25f;
    private const float BurstSeconds = 0.5f;

    // Metres a second above which the wind rushes past the winged horse.
    private const float WindSpeed = 0.75f;

    protected override void OnFrame()
    {
        playerGrounded = player?.IsGrounded ?? false;
        if (flyingNow && playerGrounded)
            StopFlying();

        if (pegasus is null)
            return;

        bool ridden = pegasusMount?.HasRider ?? false;
        if (isPegasusFlying)
        {
            if (pegasus.IsGrounded && ridden)
            {
                isPegasusFlying = false;
                unmountButton?.IsShown = true;
                pegasusUI?.IsShown = true;
            }
            else if (pegasus.IsGrounded)
            {
                StopPegasusFlying();
            }
            else
            {
                unmountButton?.IsShown = false;
                ShowWind(PegasusSpeed() > WindSpeed);
                return;
            }
        }

        if (pegasus.IsGrounded)
        {
            ShowWind(false);
            isPegasusFlying = false;
        }
    }

    /// <summary>The player takes off, once for each time the code was entered or the player landed.</summary>
    public void Fly()
    {
        if (flyCheatUsedForPlayer)
        {
            Log.Info("Fly already used. Enter cheat again to reactivate.");
            return;
        }

        if (player is null || !player.HasFly || flyingNow)
            return;

        Burst(player.Owner);
        whistleButton?.IsShown = false;
        player.ActivateFly();
        flyCheatUsedForPlayer = true;
        Log.Info("Fly Activated");
        StartRoutine(IsFlying());
    }

    public IEnumerable<Wait> IsFlying()
    {
        yield return Wait.Seconds(TakeOffSeconds);
        flyingNow = true;
        flyCheatUsedForPlayer = true;
        flyCheatUsedForPegasus = false;
    }

    /// <summary>The player has landed: the flight may end, and its controls go until the code is entered again.</summary>
    public void StopFlying()
    {
        whistleButton?.IsShown = true;
        player?.AllowFlyExit = true;
        flyCheatUsedForPlayer = false;
        flyingNow = false;
        controlUI?.IsShown = false;
        inGameCheatButton?.IsShown = true;
        Log.Info("Fly Deactivated - Player landed");
    }

    public void FlyStateExitOnDisMount() => player?.LeaveFly();

    public void MountPegasus()
    {
        if (isPegasusMounted || riderScript is null || pegasusMount is null)
            return;

        // Only a mount that has begun counts: a refused one would leave the story quiet with nobody in the saddle.
        isPegasusMounted = riderScript.Mount(pegasusMount);
    }

    public void ActivatePegasusControls()
    {
        controlUI?.IsShown = true;
        playerUI?.IsShown = false;
        pegasusUI?.IsShown = true;
    }

    /// <summary>The winged horse's take-off: its burst now, and its flight counted a moment later.</summary>
    public void PegasusFlying()
    {
        FlyStartEffect();
        StartRoutine(SetPegasusFlying());
    }

    public IEnumerable<Wait> SetPegasusFlying()
    {
        yield return Wait.Seconds(TakeOffSeconds);
        isPegasusFlying = true;
    }

    public void FlyStartEffect()
    {
        if (pegasus is not null)
            Burst(pegasus.Owner);
    }

    public void StopPegasusFlying()
    {
        pegasus?.AllowFlyExit = true;
        flyCheatUsedForPegasus = false;
        isPegasusFlying = false;
        controlUI?.IsShown = false;
        pegasusUI?.IsShown = false;
        Log.Info("Fly Deactivated - pegasus landed");
    }

    /// <summary>After the rider is down, the winged horse goes a moment later.</summary>
    public void OnDismountHorse() => StartRoutine(DismountHorse());

    public IEnumerable<Wait> DismountHorse()
    {
        yield return Wait.Seconds(dismountTime);
        pegasus?.Owner.Hide();
        inGameCheatButton?.IsShown = true;
        isPegasusMounted = false;
    }

    /// <summary>Nothing to do: the horse stands as it is when the rider is up.</summary>
    public void SetIdleStateOnMount()
    {
    }

    public IEnumerable<Wait> DestroyEffectAfterDelay(SceneObject target, float delay)
    {
        yield return Wait.Seconds(delay);
        target.Destroy();
    }

    private void Burst(SceneObject at)
    {
        if (flyShockwave is null)
            return;

        SceneObject burst = Stage.Spawn(flyShockwave, at.Position, at.Rotation);
        StartRoutine(DestroyEffectAfterDelay(burst, BurstSeconds));
    }

    private void ShowWind(bool shown)
    {
        if (windSpeedEffect is null || windSpeedEffect.IsShown == shown)
            return;

        if (shown)
            windSpeedEffect.Show();
        else
            windSpeedEffect.Hide();
    }

    // Metres a second through the air, from the winged horse's own motion reading.
    private float PegasusSpeed()
    {
        MotionReading? reading = pegasus?.Reading;
        return reading is null ? 0 : new Vector3(reading.SideSpeed, reading.VerticalSpeed, reading.ForwardSpeed).Length();
    }
}
