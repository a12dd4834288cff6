using Canterbrook.Art.Horses;
using Canterbrook.Art.People;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// The player on foot with their horse standing beside them, the cameras that follow them on foot and in the
/// saddle, and the controls. The world, the competitions and the ranches all start from one of these.
/// </summary>
public sealed class RidingParty
{
    // Priorities: the mounted camera outranks the one on foot while the player rides.
    private const int OnFootPriority = 10;
    private const int MountedPriority = 12;

    private RidingParty(PartyPlayer player, PartyHorse horse, CameraBrain brain, FreeLookCamera onFoot, FreeLookCamera mounted)
    {
        Player = player;
        Horse = horse;
        Brain = brain;
        OnFootCamera = onFoot;
        MountedCamera = mounted;
    }

    public PartyPlayer Player { get; }
    public PartyHorse Horse { get; }
    public CameraBrain Brain { get; }
    public FreeLookCamera OnFootCamera { get; }
    public FreeLookCamera MountedCamera { get; }

    /// <summary>Whatever the keys drive now: the horse while ridden, the player otherwise.</summary>
    public PlayerInput Driving => Player.Rider.IsMounted ? Horse.Input : Player.Input;

    /// <param name="feet">
    /// Where the player stands; the horse stands a few steps ahead and to the right, facing the same way, so that
    /// its near side is the player's and the way on is clear.
    /// </param>
    public static RidingParty Build(Scene scene, Vector3 feet, float yaw, HorseLook look, PersonLook rider, float farClip = 190)
    {
        PartyPlayer player = PartyPlayer.Build(scene, feet, yaw, rider);
        Vector3 ahead = Vector3.UnitZ.Rotated(Angles.Euler(0, yaw, 0));
        Vector3 right = Vector3.UnitX.Rotated(Angles.Euler(0, yaw, 0));
        PartyHorse horse = PartyHorse.Build(scene, feet + ahead * 3 + right * 1.6f, yaw, look);

        SceneObject view = scene.Add("Camera", feet + Vector3.UnitY * 3 - ahead * 5);
        Camera camera = view.Add(new Camera { FieldOfView = 50, NearClip = 0.3f, FarClip = farClip });
        CameraBrain brain = view.Add(new CameraBrain { Camera = camera });

        FreeLookCamera onFoot = scene.Add("On-foot camera").Add(new FreeLookCamera
        {
            Follow = player.Object,
            Priority = OnFootPriority,
            HorizontalAxisValue = yaw,
            AimOffset = new Vector3(0, 1.55f, 2),
        });

        // On foot the orbit is lower and closer: at eye height the meadow and the horse fill the view.
        (onFoot.Top.Height, onFoot.Top.Radius) = (3.6f, 3.2f);
        (onFoot.Middle.Height, onFoot.Middle.Radius) = (2.1f, 4.4f);
        (onFoot.Bottom.Height, onFoot.Bottom.Radius) = (0.7f, 3.4f);

        FreeLookCamera mounted = scene.Add("Mounted camera").Add(new FreeLookCamera
        {
            Follow = horse.Object,
            Priority = OnFootPriority - 1,
            HorizontalAxisValue = yaw,

            // Far enough to the right and high enough that the horse's head shows past the rider.
            ShoulderOffset = 0.95f,

            // Aimed well ahead of the horse, so that the rider sees the way on and the horizon sits high in the view.
            AimOffset = new Vector3(0, 1.6f, 4.5f),
        });
        mounted.Middle.Height = 3.4f;
        onFoot.SetFarClip(farClip);
        mounted.SetFarClip(farClip);

        RidingParty party = new(player, horse, brain, onFoot, mounted);
        player.Rider.StageChanged += party.Follow;
        horse.Object.Add(new RiderPresence(player.Rider));
        return party;
    }

    /// <summary>Steers with the on-screen joystick too, whichever body the keys drive.</summary>
    public void Steer(Joystick joystick)
    {
        Player.Input.Joystick = joystick;
        Horse.Input.Joystick = joystick;
    }

    /// <summary>Gets on the horse when near enough, or off it when riding.</summary>
    public void MountOrDismount()
    {
        if (Player.Rider.IsMounted)
            Player.Rider.Dismount();
        else if (CanMount)
            Player.Rider.Mount(Horse.Mount);
    }

    /// <summary>Metres from the player to the horse within which the mount button shows.</summary>
    public const float MountReach = 5;

    public bool CanMount =>
        Player.Rider.Stage == RiderStage.OnFoot && Horse.Mount.IsOpen && !Horse.Mount.HasRider
        && (Horse.Object.Position - Player.Object.Position).Flat().Length() <= MountReach;

    // The mounted camera takes over as the rider settles into the saddle, from behind the horse; or at once, for a
    // rider put straight into the saddle.
    private void Follow(RiderStage stage)
    {
        if (stage == RiderStage.Mounting || (stage == RiderStage.Mounted && MountedCamera.Priority != MountedPriority))
        {
            MountedCamera.HorizontalAxisValue = Horse.Animal.Yaw;
            MountedCamera.Priority = MountedPriority;
        }
        else if (stage == RiderStage.OnFoot)
        {
            OnFootCamera.HorizontalAxisValue = MountedCamera.HorizontalAxisValue;
            MountedCamera.Priority = OnFootPriority - 1;
        }
    }
}
