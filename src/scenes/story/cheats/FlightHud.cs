using Canterbrook.Game.World.Cheats;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Story.Cheats;

/// <summary>
/// Joins the flights to the riding controls. In the air the held flight buttons rise and sink and a landing sinks
/// until the ground; the riding buttons that would act on the player's own horse, or on the ground, step aside for
/// the flight's; and the winged horse's rider is followed by a camera of its own.
/// </summary>
public sealed class FlightHud : Component
{
    // Above the mounted camera, which takes over on any mount.
    private const int RiddenPriority = 14;
    private const int IdlePriority = 8;

    // Metres moved in one frame that only a teleport covers.
    private const float TeleportJump = 20;

    private Animal? landing;
    private SpeedDial? dial;
    private Vector3 lastFeet;

    public FlightHud() => Order = FrameOrder.Controls + 10;

    public required CheatcodeManager Cheats { get; init; }
    public required RidingParty Party { get; init; }
    public required RidingHud Hud { get; init; }
    public required WingedHorse Pegasus { get; init; }
    public required FreeLookCamera PegasusCamera { get; init; }
    public FlightControls Controls { get; set; } = null!;

    private bool OnPegasus => Party.Player.Rider.Horse == Pegasus.Object;

    /// <summary>Sinks the player until they are down.</summary>
    public void LandPlayer() => landing = Party.Player.Animal.Activity == Activity.Flying ? Party.Player.Animal : null;

    /// <summary>Sinks the winged horse until it is down.</summary>
    public void LandPegasus() => landing = Pegasus.Animal.Activity == Activity.Flying ? Pegasus.Animal : null;

    /// <summary>The winged horse takes off with its rider, from the ground.</summary>
    public void PegasusTakeOff()
    {
        if (!OnPegasus || Pegasus.Animal.Activity == Activity.Flying)
            return;

        Pegasus.Animal.ActivateFly();
        Controls.Dismount.IsShown = false;
        Cheats.PegasusFlying();
    }

    protected override void OnCreated() => Party.Player.Rider.StageChanged += Changed;

    // The riding gauge reads the player's own horse, so on the winged horse it is put away.
    protected override void OnFirstFrame() => dial = Stage.FindAll<UiCanvas>().Select(canvas => Find<SpeedDial>(canvas.Root)).FirstOrDefault(found => found is not null);

    protected override void OnPhysicsStep()
    {
        if (landing is { } flier)
        {
            if (flier.Activity != Activity.Flying)
                landing = null;
            else
                flier.Climb(-1);

            return;
        }

        FlightRow row = OnPegasus ? Controls.Pegasus : Controls.Player;
        Animal body = OnPegasus ? Pegasus.Animal : Party.Player.Animal;
        if (body.Activity == Activity.Flying && (row.Up.IsPressed || row.Down.IsPressed))
            body.Climb(row.Up.IsPressed ? 1 : -1);
    }

    protected override void OnLateFrame()
    {
        // Carried away, the player is seen from behind again, facing whoever they were brought to.
        Vector3 feet = Party.Player.Animal.Mover.Position;
        if (Vector3.Distance(feet, lastFeet) > TeleportJump)
            Party.OnFootCamera.HorizontalAxisValue = Party.Player.Animal.Yaw;

        lastFeet = feet;
        RidingControls riding = Hud.Controls;

        // A conversation or a page puts the riding controls away, and the codes' buttons with them.
        Controls.Root.IsShown = Hud.Owner.IsActive && riding.Root.IsShown;
        Controls.Root.Opacity = riding.Root.Opacity;

        // The flight's controls sit where these are; and flying, the player can neither whistle nor get on a horse.
        if (Controls.Frame.IsShown || Party.Player.Animal.Activity == Activity.Flying)
            riding.Whistle.IsShown = riding.Jump.IsShown = riding.Mount.IsShown = riding.Sprint.IsShown = false;

        // On the winged horse the pace buttons would move the player's own horse, standing riderless.
        if (OnPegasus)
        {
            riding.Faster.IsShown = riding.Slower.IsShown = riding.Jump.IsShown = riding.Sprint.IsShown = riding.Dismount.IsShown = false;
            dial?.IsShown = false;
        }

        if (Controls.Mount.IsShown)
            riding.Mount.IsShown = false;
    }

    private void Changed(RiderStage stage)
    {
        if (stage == RiderStage.Mounting && OnPegasus)
        {
            PegasusCamera.HorizontalAxisValue = Pegasus.Animal.Yaw;
            PegasusCamera.Priority = RiddenPriority;
            Controls.Mount.IsShown = false;
        }
        else if (stage == RiderStage.Mounted && OnPegasus)
        {
            Cheats.ActivatePegasusControls();
            Controls.Dismount.IsShown = true;
        }
        else if (stage == RiderStage.OnFoot && PegasusCamera.Priority == RiddenPriority)
        {
            // Down from the winged horse: it goes a moment later, with its controls.
            Party.OnFootCamera.HorizontalAxisValue = PegasusCamera.HorizontalAxisValue;
            PegasusCamera.Priority = IdlePriority;
            Controls.Dismount.IsShown = false;
            Controls.Frame.IsShown = Controls.Pegasus.Row.IsShown = false;
            Cheats.FlyStateExitOnDisMount();
            Cheats.OnDismountHorse();
        }
    }

    private static T? Find<T>(Element element)
        where T : Element
    {
        if (element is T found)
            return found;

        foreach (Element child in element.Children)
        {
            if (Find<T>(child) is { } inside)
                return inside;
        }

        return null;
    }
}
