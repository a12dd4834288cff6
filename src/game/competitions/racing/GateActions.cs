using Canterbrook.Platform.Tweens;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>A starting stall's pair of doors: closed from the first frame, swung open at the start.</summary>
public sealed class GateActions : Component
{
    private const float OpenDelay = 0.1f;

    public SceneObject? Gate_1, Gate_2;

    /// <summary>Each door's open angle about its own upright, in degrees.</summary>
    public float Gate_1_Y_Rot, Gate_2_Y_Rot;

    /// <summary>Seconds to swing open.</summary>
    public float time_ = 0.5f;

    protected override void OnFirstFrame()
    {
        Gate_1?.LocalRotation = Quaternion.Identity;
        Gate_2?.LocalRotation = Quaternion.Identity;
    }

    public void OpenGates()
    {
        Swing(Gate_1, Gate_1_Y_Rot);
        Swing(Gate_2, Gate_2_Y_Rot);
    }

    private void Swing(SceneObject? door, float degrees)
    {
        if (door is null)
            return;

        door.StopTweens();
        door.TurnLocallyTo(Angles.Euler(0, degrees, 0), time_).Delayed(OpenDelay).Eased(Ease.Linear);
    }
}
