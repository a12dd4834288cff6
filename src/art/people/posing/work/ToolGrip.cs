using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>
/// Puts hands where the work needs them. A tool is placed first, in the person's own space, and the fists close on
/// it; a bare hand is laid flat on what it touches. Work in a resolved pose: the trunk is set before the arms reach.
/// </summary>
public static class ToolGrip
{
    private static readonly Quaternion RightTurn = Grasp(1);
    private static readonly Quaternion LeftTurn = Grasp(-1);

    /// <summary>
    /// The turn that carries a tool's grip frame (origin in the fist, +Y past the thumb, +Z past the knuckles) onto
    /// a fist of this side at rest. A tool held in that hand keeps this turn from the hand.
    /// </summary>
    public static Quaternion Turn(int side) => side > 0 ? RightTurn : LeftTurn;

    /// <summary>From the wrist's joint to where the fingers close, in the rest pose.</summary>
    public static Vector3 Offset(PersonBuild build, int side) =>
        Posing.Grip(build, side) - PersonSkeleton.For(build)[On(side, Hand)].Joint;

    /// <summary>Where the fingers of a fist close, for a tool placed at <paramref name="grip"/> turned by <paramref name="tool"/>.</summary>
    /// <param name="elbow">The way the elbow points, in the person's space.</param>
    public static void Hold(Pose pose, PersonBuild build, int side, Vector3 grip, Quaternion tool, Vector3 elbow, float curl = 0.85f)
    {
        Quaternion hand = tool * Quaternion.Conjugate(Turn(side));
        Vector3 wrist = grip - Vector3.Transform(Offset(build, side), hand);
        Arm(side).Reach(pose, wrist, elbow);
        pose.Orient(On(side, Hand), hand);
        Posing.Hand(pose, side, curl, 0.45f);
    }

    /// <summary>A second fist on the same handle, so far along it past the first grip (+Y of the tool).</summary>
    /// <param name="roll">Degrees that this fist turns about the handle from the first one's way.</param>
    public static void AlsoHold(Pose pose, PersonBuild build, int side, Vector3 grip, Quaternion tool, float along, Vector3 elbow, float roll = 0)
    {
        Vector3 there = grip + Vector3.Transform(Vector3.UnitY * along, tool);
        Hold(pose, build, side, there, tool * Angles.About(Vector3.UnitY, roll), elbow);
    }

    /// <summary>
    /// A second fist that slides along the handle, between <paramref name="nearest"/> and <paramref name="furthest"/>
    /// metres past the first grip, to the point nearest its own shoulder: where a worker's lower hand goes.
    /// </summary>
    public static void SlideHold(Pose pose, PersonBuild build, int side, Vector3 grip, Quaternion tool, float nearest, float furthest, Vector3 elbow, float roll = 0)
    {
        Vector3 handle = Vector3.Transform(Vector3.UnitY, tool);
        Vector3 shoulder = pose.Joints[On(side, UpperArm)];
        float along = Math.Clamp(Vector3.Dot(shoulder - grip, handle), MathF.Min(nearest, furthest), MathF.Max(nearest, furthest));
        AlsoHold(pose, build, side, grip, tool, along, elbow, roll);
    }

    /// <summary>
    /// A flat hand with the middle of its palm on <paramref name="point"/>, the fingers along <paramref name="along"/>
    /// and the palm facing <paramref name="palm"/>, in the person's space.
    /// </summary>
    public static void Touch(Pose pose, PersonBuild build, int side, Vector3 point, Vector3 along, Vector3 palm, Vector3 elbow, float curl = 0.2f)
    {
        (Vector3 restAlong, Vector3 restPalm) = Posing.HandAtRest(side);
        Quaternion hand = Posing.Aim(restAlong, restPalm, along, palm);
        Vector3 middle = (restAlong * 0.06f + restPalm * 0.022f) * build.Stature;
        Arm(side).Reach(pose, point - Vector3.Transform(middle, hand), elbow);
        pose.Orient(On(side, Hand), hand);
        Posing.Hand(pose, side, curl, 0.15f);
    }

    /// <summary>Puts the hips' joint at a place and turn, with the trunk bending forward so far over them.</summary>
    public static void Trunk(Pose pose, PersonBuild build, Vector3 hips, float pelvisPitch, float spinePitch, float chestPitch, float yaw = 0)
    {
        pose.Shifts[PersonSkeleton.Hips] = hips - PersonSkeleton.For(build)[PersonSkeleton.Hips].Joint;
        pose.Rotations[PersonSkeleton.Hips] = Angles.Euler(pelvisPitch, yaw, 0);
        pose.Rotations[Spine] = Angles.Pitch(spinePitch);
        pose.Rotations[Chest] = Angles.Pitch(chestPitch);
    }

    /// <summary>A leg reaching its ankle to a point, the knee pointing so, the foot turned to lie as asked.</summary>
    public static void Stand(Pose pose, int side, Vector3 ankle, Vector3 knee, Quaternion foot)
    {
        Leg(side).Reach(pose, ankle, knee);
        pose.Orient(On(side, Foot), foot);
        pose.ResolveBone(On(side, Toes));
    }

    private static Quaternion Grasp(int side)
    {
        (Vector3 knuckles, _) = Posing.HandAtRest(side);
        return Posing.Aim(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitZ, knuckles);
    }
}
