namespace Canterbrook.Platform.Animation;

/// <summary>Keeps its object on a bone. The object is a child of the one that the pose is drawn at.</summary>
public sealed class BoneAttachment : Component
{
    public BoneAttachment() => Order = FrameOrder.Attachments;

    public required Pose Pose { get; init; }
    public required int Bone { get; init; }

    /// <summary>From the bone's joint, in the rest pose.</summary>
    public Vector3 Offset { get; init; }

    public Quaternion Turn { get; init; } = Quaternion.Identity;

    protected internal override void OnShown() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        Owner.LocalPosition = Pose.Joints[Bone] + Offset.Rotated(Pose.ModelRotations[Bone]);
        Owner.LocalRotation = Pose.ModelRotations[Bone] * Turn;
    }
}
