using Canterbrook.Art.Horses;
using Canterbrook.Art.People.Posing;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>Holds a studio horse still but for its irons, which it takes up as far as its rider asks.</summary>
public sealed class StudioHorse : Component
{
    public StudioHorse() => Order = FrameOrder.Animation - 1;

    public required Pose Pose { get; init; }
    public required PersonAnimator Rider { get; init; }

    protected override void OnLateFrame()
    {
        Vector3 raised = Vector3.UnitY * Rider.Seat.IronsRaised;
        Pose.Shifts[HorseSkeleton.LeftStirrup] = raised;
        Pose.Shifts[HorseSkeleton.RightStirrup] = raised;
        Pose.Resolve();
    }
}
