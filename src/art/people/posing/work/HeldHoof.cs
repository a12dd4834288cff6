using Canterbrook.Art.Horses;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>
/// Folds up the near forefoot of a horse while a person beside it checks the hoof ("Check1"), and lets it down after.
/// Add it to the horse after its animator, which it follows; the hoof rises over half a second.
/// </summary>
public sealed class HeldHoof : Component
{
    /// <summary>The foreleg's bones from the elbow down, and how far each folds, in degrees: the knee bends most.</summary>
    private static readonly (int Bone, float Pitch)[] Fold =
    [
        (HorseSkeleton.LeftFore + 2, -18), (HorseSkeleton.LeftFore + 3, 112), (HorseSkeleton.LeftFore + 4, 24), (HorseSkeleton.LeftFore + 5, 12),
    ];

    private static readonly Quaternion[] Folded = FoldedTurns();
    private float share;

    public HeldHoof() => Order = FrameOrder.Animation;

    public required Pose HorsePose { get; init; }
    public required PersonAnimator Person { get; init; }

    /// <summary>The middle of the held hoof's sole, and the pastern's joint above it, in the horse's own space.</summary>
    public static (Vector3 Sole, Vector3 Pastern) Held { get; } = FindHeld();

    /// <summary>
    /// Turns the near foreleg from the elbow down so far towards held up (1), whatever its stance, so that the hoof
    /// comes to the same place in the horse's space each time. The pose must be resolved before and after.
    /// </summary>
    public static void Lift(Pose horse, float share)
    {
        for (int i = 0; i < Fold.Length; i++)
            horse.Orient(Fold[i].Bone, Quaternion.Slerp(horse.ModelRotations[Fold[i].Bone], Folded[i], share));
    }

    protected override void OnLateFrame()
    {
        float aim = Person.StateOf() == "Check1" ? 1 : 0;
        share = Blend.Towards(share, aim, GameTime.Delta / 0.5f);
        if (share <= 0)
            return;

        HorsePose.Resolve();
        Lift(HorsePose, Blend.Smooth(0, 1, share));
        HorsePose.Resolve();
    }

    private static Pose FoldedPose()
    {
        Pose pose = new(HorseSkeleton.Bones);
        foreach ((int bone, float pitch) in Fold)
            pose.Rotations[bone] = Angles.Pitch(pitch);

        pose.Resolve();
        return pose;
    }

    private static Quaternion[] FoldedTurns()
    {
        Pose pose = FoldedPose();
        return [.. Fold.Select(fold => pose.ModelRotations[fold.Bone])];
    }

    private static (Vector3 Sole, Vector3 Pastern) FindHeld()
    {
        Pose pose = FoldedPose();
        HorseLeg leg = HorseSkeleton.Legs.Single(leg => leg.FirstBone == HorseSkeleton.LeftFore);
        return (pose.Carry(leg.HoofBone, leg.Sole), pose.Joints[HorseSkeleton.LeftFore + 4]);
    }
}
