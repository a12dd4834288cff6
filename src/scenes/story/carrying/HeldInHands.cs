using Canterbrook.Art.People;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Scenes.Story.Carrying;

/// <summary>
/// Keeps a carried item between the player's two hands, so that it sways with the carry walk. The object is a child
/// of the player's; <see cref="Grip"/> is where the hands hold it, from its own origin.
/// </summary>
internal sealed class HeldInHands : Component
{
    public HeldInHands() => Order = FrameOrder.Attachments;

    public required Pose Pose { get; init; }

    /// <summary>Metres from the item's origin to the point midway between the hands.</summary>
    public Vector3 Grip { get; init; }

    protected override void OnShown() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Vector3 left = Pose.Joints[PersonSkeleton.On(-1, PersonSkeleton.Hand)];
        Vector3 right = Pose.Joints[PersonSkeleton.On(1, PersonSkeleton.Hand)];
        Owner.LocalPosition = (left + right) / 2 - Grip;
        Owner.LocalRotation = Quaternion.Identity;
    }
}
