namespace Canterbrook.Platform.Animation;

/// <summary>Two bones with a hinge between them, and the hand or foot at their end.</summary>
/// <param name="Bend">The way that the hinge points when the limb at rest is bent: forward for a knee.</param>
public readonly record struct Limb(int Upper, int Lower, int End, Vector3 Bend)
{
    /// <summary>
    /// Puts the end's joint on a target in the model's space, or as near as it reaches, with the hinge pointing towards
    /// <paramref name="hinge"/>. The upper bone's parent must be resolved; the limb's three bones are afterwards.
    /// </summary>
    public void Reach(Pose pose, Vector3 target, Vector3 hinge)
    {
        pose.ResolveBone(Upper);
        Vector3 root = pose.Joints[Upper];
        Vector3 upper = pose.Skeleton.RestOffset(Lower);
        Vector3 lower = pose.Skeleton.RestOffset(End);
        Vector3 along = target == root ? upper.Unit() : (target - root).Unit();
        Vector3 axis = Vector3.Cross(along, hinge).Unit();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(along, new Vector3(0.36f, 0.48f, 0.8f)).Unit();

        (float first, float second) = (upper.Length(), lower.Length());
        float span = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(first - second) + 1e-3f, first + second - 1e-4f);
        float toHinge = (first * first - second * second + span * span) / (2 * span);
        float aside = MathF.Sqrt(MathF.Max(first * first - toHinge * toHinge, 0));
        Vector3 middle = along * toHinge + Vector3.Cross(axis, along) * aside;

        pose.Orient(Upper, Aligning(upper, middle, axis));
        pose.Orient(Lower, Aligning(lower, along * span - middle, axis));
        pose.ResolveBone(End);
    }

    // Both bones keep the hinge's axis, so the skin between them never twists.
    private Quaternion Aligning(Vector3 rest, Vector3 direction, Vector3 axis) =>
        Basis(direction.Unit(), axis) * Quaternion.Conjugate(Basis(rest.Unit(), Vector3.Cross(rest, Bend).Unit()));

    private static Quaternion Basis(Vector3 along, Vector3 axis) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, along, axis));
}
