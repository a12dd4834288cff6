using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>Stands in for the locomotion in the studio: a rider held at one stage, on a horse held at one speed.</summary>
public sealed class StudioRider : IRiderReading
{
    public RiderStage Stage { get; set; } = RiderStage.Mounted;
    public float StageShare { get; set; }
    public int Side { get; set; } = -1;
    public Pose? HorsePose { get; set; }
    public SceneObject? Horse { get; set; }
    public MotionReading? HorseMotion { get; set; } = new();
    public bool LeftHandOnRein { get; set; } = true;
    public bool RightHandOnRein { get; set; } = true;
}
