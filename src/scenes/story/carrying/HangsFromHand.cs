using Canterbrook.Platform.Animation;

namespace Canterbrook.Scenes.Story.Carrying;

/// <summary>
/// Keeps a thing carried by its handle hanging plumb from one fist, as a bucket hangs: it follows the hand as the
/// arm swings but does not turn with the wrist. The object is a child of the person's, modelled standing on its
/// own origin, with <see cref="Handle"/> the point of its handle that the fingers close round.
/// </summary>
public sealed class HangsFromHand : Component
{
    public HangsFromHand() => Order = FrameOrder.Attachments;

    public required Pose Pose { get; init; }
    public required int Hand { get; init; }

    /// <summary>From the hand's joint to where the fingers close, in the rest pose.</summary>
    public Vector3 Grip { get; init; }

    /// <summary>Metres from the thing's origin up to the top of its handle.</summary>
    public Vector3 Handle { get; init; }

    /// <summary>Where the handle is held now, in the person's space: the fist, wherever the arm has it.</summary>
    public Vector3 Fist => Pose.Joints[Hand] + Grip.Rotated(Pose.ModelRotations[Hand]);

    protected override void OnShown() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Owner.LocalPosition = Fist - Handle;
        Owner.LocalRotation = Quaternion.Identity;
    }
}
