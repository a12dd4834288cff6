/*
 * Sets up the camera that draws the race and six virtual cameras, which it hands to the
 * `RankManager` through its rig fields. Each rig leaves here hidden and without a target: only its
 * offset, aim and lag are set. A view therefore appears once other code shows the rig's owner.
 */
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Cameras;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The race's cameras: the drawn camera and its brain, the camera behind the player's horse, an opening one ahead of
/// it in the stalls, one looking back, one each side, and the one on the finish line.
/// </summary>
public static class RaceCameras
{
    /// <summary>
    /// Shared by all six rigs, so priority can't rank one race view above another; which rig is
    /// shown has to settle it.
    /// </summary>
    private const int RacePriority = 20;

    public static void Add(Scene scene, RankManager race, Vector3 start)
    {
        SceneObject view = scene.Add("Camera", start + new Vector3(0, 3, -6));
        Camera camera = view.Add(new Camera { FieldOfView = 50, NearClip = 0.3f, FarClip = 190 });
        view.Add(new CameraBrain { Camera = camera });

        race.rig_VirtualCamera = Rig(scene, "Race camera", new Vector3(0.6f, 3.1f, -7.5f), new Vector3(0, 0.2f, 6), 0.25f);
        race.rig_VirtualCamera_InitialCamera = Rig(scene, "Opening camera", new Vector3(-2.6f, 2.2f, 6.5f), new Vector3(0, -0.2f, 0), 0.2f);
        race.rig_VirtualCamera_Back = Rig(scene, "Look-back camera", new Vector3(0, 2.6f, 5.5f), new Vector3(0, -0.3f, -8), 0.1f);
        race.rig_VirtualCamera_Right = Rig(scene, "Right camera", new Vector3(7, 2.2f, 1), Vector3.Zero, 0.2f);
        race.rig_VirtualCamera_Left = Rig(scene, "Left camera", new Vector3(-7, 2.2f, 1), Vector3.Zero, 0.2f);
        race.rig_VirtualCamera_RaceComplete = Rig(scene, "Finish camera", new Vector3(-16, 3.2f, -3), Vector3.Zero, 0.6f);
        // Narrower than the drawn camera's 50. It is set after the call because `Rig` takes no
        // field of view.
        race.rig_VirtualCamera_RaceComplete.FieldOfView = 40;
        race.rig_VirtualCamera.Owner.Hide();
        race.rig_VirtualCamera_Back.Owner.Hide();
        race.rig_VirtualCamera_Right.Owner.Hide();
        race.rig_VirtualCamera_Left.Owner.Hide();
        race.rig_VirtualCamera_RaceComplete.Owner.Hide();
        race.rig_VirtualCamera_InitialCamera.Owner.Hide();
    }

    /// <summary>
    /// Each call makes its own scene object, so hiding one rig's `Owner` leaves the other rigs
    /// alone.
    /// </summary>
    private static VirtualCamera Rig(Scene scene, string name, Vector3 offset, Vector3 aim, float lag) =>
        scene.Add(name).Add(new VirtualCamera
        {
            Priority = RacePriority,
            AimOffset = aim,
            Body = new FollowBody { FollowOffset = offset, Lag = lag },
            Clearance = new Clearance(),
        });
}
