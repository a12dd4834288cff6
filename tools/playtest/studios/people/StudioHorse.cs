using Canterbrook.Art.Horses;
using Canterbrook.Art.People.Posing;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>
/// Walks a studio horse straight ahead at its reading's speed, and takes its irons up as far as its rider asks. It
/// runs after the horse's animator and before the rider's, which it is created between.
/// </summary>
public sealed class StudioHorse : Component
{
    public StudioHorse() => Order = FrameOrder.Animation;

    public required Pose Pose { get; init; }
    public required MotionReading Motion { get; init; }
    public PersonAnimator? Rider { get; set; }

    protected override void OnFrame() => Owner.Position += Owner.Forward * Motion.ForwardSpeed * GameTime.Delta;

    protected override void OnLateFrame()
    {
        Vector3 raised = Vector3.UnitY * (Rider?.Seat.IronsRaised ?? 0);
        Pose.Shifts[HorseSkeleton.LeftStirrup] = raised;
        Pose.Shifts[HorseSkeleton.RightStirrup] = raised;
        Pose.Resolve();
    }
}

/// <summary>Keeps the camera at the same offset from a moving subject, looking at a point beside it, while its set-up lasts.</summary>
public sealed class StudioFollow : Component
{
    public StudioFollow() => Order = FrameOrder.Attachments;

    public required SceneObject Camera { get; init; }
    public required SceneObject Subject { get; init; }
    public required Vector3 Offset { get; init; }
    public required Vector3 LookAt { get; init; }

    protected override void OnLateFrame()
    {
        Camera.Position = Subject.Position + Offset;
        Camera.LookAt(Subject.Position + LookAt);
    }
}
