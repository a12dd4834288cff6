using Canterbrook.Platform.Cameras;

namespace Canterbrook.Game.Competitions.Racing;

// The race cameras, the look-back, and the skip of the show.
public sealed partial class RankManager
{
    public void SetCamera(UpdateRaceComponents rig)
    {
        foreach (VirtualCamera? camera in (VirtualCamera?[])[rig_VirtualCamera, rig_VirtualCamera_InitialCamera, rig_VirtualCamera_Back,
                     rig_VirtualCamera_Right, rig_VirtualCamera_Left])
        {
            if (camera is null)
                continue;

            camera.Follow = rig.camTarget;
            camera.LookAt = rig.camTarget;
        }

        if (rig_VirtualCamera_RaceComplete is { } finish && selectedLevel >= 1 && selectedLevel <= levels.Length)
        {
            // It stands by the line and turns to watch the player's horse come in, cross and pull up.
            finish.Follow = levels[selectedLevel - 1].finishCamTarget;
            finish.LookAt = rig.camTarget;
        }
    }

    public void Activate_Rig_VirtualCamera()
    {
        Live(rig_VirtualCamera, rig_VirtualCamera_InitialCamera, rig_VirtualCamera_Right, rig_VirtualCamera_Left);
    }

    public void rig_VCamera_Left() => Live(rig_VirtualCamera_Left, rig_VirtualCamera, rig_VirtualCamera_Right);

    public void rig_VCamera_Right() => Live(rig_VirtualCamera_Right, rig_VirtualCamera, rig_VirtualCamera_Left);

    public void BackCameraAct(bool lookingBack)
    {
        if (lookingBack)
            Live(rig_VirtualCamera_Back, rig_VirtualCamera);
        else
            Live(rig_VirtualCamera, rig_VirtualCamera_Back);
    }

    public void ActivateRaceCompleteCamera() => Live(rig_VirtualCamera_RaceComplete, rig_VirtualCamera, rig_VirtualCamera_Back,
        rig_VirtualCamera_Right, rig_VirtualCamera_Left, rig_VirtualCamera_InitialCamera);

    /// <summary>The intro's skip: the first of its shots that is in the scene ends the show.</summary>
    public void SkipIntro()
    {
        foreach (string name in (string[])["C1", "C2", "C3", "C4", "C5"])
        {
            if (Stage.ActiveObjects().FirstOrDefault(item => item.Name == name) is not { } shot)
                continue;

            if (shot.GetInParents<CameraAction>() is { } show)
            {
                show.isSkipped = true;
                show.Cinematic_Initial();
            }

            return;
        }
    }

    /// <summary>The first camera goes live; the others named after it are switched off.</summary>
    private static void Live(VirtualCamera? on, params VirtualCamera?[] off)
    {
        foreach (VirtualCamera? camera in off)
            camera?.Owner.Hide();

        on?.Owner.Show();
    }
}
