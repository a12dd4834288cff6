using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing;

/// <summary>
/// Small moves that poses are made of, given for the right side; the left side takes the mirror image. Degrees
/// throughout: pitch dips forward, yaw turns right, roll lifts the right side.
/// </summary>
public static class Posing
{
    /// <summary>Degrees of roll that bring an arm down from its rest to hang by the side.</summary>
    public const float ArmHang = -30;

    /// <summary>Turns a bone of one side, mirrored for the left.</summary>
    public static void Turn(Pose pose, int side, int offset, float pitch, float yaw = 0, float roll = 0) =>
        pose.Turn(On(side, offset), pitch, side * yaw, side * roll);

    /// <summary>Sets a bone of one side to a turn from its rest, mirrored for the left.</summary>
    public static void Set(Pose pose, int side, int offset, float pitch, float yaw = 0, float roll = 0) =>
        pose.Rotations[On(side, offset)] = Mirrored(Angles.Euler(pitch, yaw, roll), side);

    /// <summary>Both sides alike, mirrored.</summary>
    public static void Both(Pose pose, int offset, float pitch, float yaw = 0, float roll = 0)
    {
        Turn(pose, -1, offset, pitch, yaw, roll);
        Turn(pose, 1, offset, pitch, yaw, roll);
    }

    /// <summary>An arm hanging, swung forward (negative) or back, with the elbow bent so far.</summary>
    public static void Arm(Pose pose, int side, float swing, float elbow, float outward = 0, float twist = 0)
    {
        Set(pose, side, UpperArm, swing, twist, ArmHang + outward);
        pose.Rotations[On(side, Forearm)] = Mirrored(Angles.About(ElbowAxis, elbow), side);
    }

    /// <summary>A thigh swung forward (negative) or back, the knee bent and the foot pointed.</summary>
    public static void Leg(Pose pose, int side, float swing, float knee, float ankle = 0, float outward = 0)
    {
        Set(pose, side, Thigh, swing, 0, -outward);
        Set(pose, side, Shin, knee);
        Set(pose, side, PersonSkeleton.Foot, ankle - knee * 0.1f);
    }

    /// <summary>Curls the fingers, 0 straight to 1 a fist, and the thumb across.</summary>
    public static void Hand(Pose pose, int side, float curl, float thumb = -1)
    {
        thumb = thumb < 0 ? curl : thumb;
        for (int finger = 1; finger < FingerCount; finger++)
        {
            int first = Finger(side, finger);
            float spread = (finger - 2.5f) * 4 * (1 - curl);
            pose.Rotations[first] = Mirrored(Angles.About(CurlAxis, 10 + 75 * curl + finger * 2 * curl) * Angles.About(-PalmFacing, spread), side);
            pose.Rotations[first + 1] = Mirrored(Angles.About(CurlAxis, 15 + 85 * curl), side);
        }

        int root = Finger(side, 0);
        pose.Rotations[root] = Mirrored(Angles.About(ThumbAxis, 10 + 35 * thumb), side);
        pose.Rotations[root + 1] = Mirrored(Angles.About(ThumbAxis, 10 + 40 * thumb), side);
    }

    /// <summary>The rotation of a bone of the left side that mirrors one of the right.</summary>
    public static Quaternion Mirrored(Quaternion right, int side) =>
        side > 0 ? right : new Quaternion(right.X, -right.Y, -right.Z, right.W);

    /// <summary>Turns the rest pair of directions onto another pair: the first exactly, the second as nearly as it can.</summary>
    public static Quaternion Aim(Vector3 restAlong, Vector3 restFacing, Vector3 along, Vector3 facing) =>
        Basis(along, facing) * Quaternion.Conjugate(Basis(restAlong, restFacing));

    /// <summary>Where the fingers close round a rein or a handle, as a point of the rest pose carried by the hand.</summary>
    public static Vector3 Grip(PersonBuild build, int side)
    {
        // From the cached skeleton: this is asked for every frame, and a fresh set of joints would be garbage.
        Vector3 wrist = PersonSkeleton.For(build)[On(1, PersonSkeleton.Hand)].Joint;
        Vector3 grip = wrist + (ArmDirection * 0.085f + PalmFacing * 0.03f) * build.Stature;
        return side > 0 ? grip : grip with { X = -grip.X };
    }

    /// <summary>The rest directions of a hand of one side: along its fingers, and the way its palm faces.</summary>
    public static (Vector3 Along, Vector3 Palm) HandAtRest(int side) =>
        side > 0 ? (ArmDirection, PalmFacing) : (ArmDirection with { X = -ArmDirection.X }, PalmFacing with { X = -PalmFacing.X });

    /// <summary>The elbow's hinge on the right: bending brings the forearm forward.</summary>
    private static readonly Vector3 ElbowAxis = Vector3.Cross(ArmDirection, Vector3.UnitZ).Unit();

    /// <summary>Curling brings the fingers round towards the palm.</summary>
    private static readonly Vector3 CurlAxis = Vector3.Cross(ArmDirection, PalmFacing).Unit();

    private static readonly Vector3 ThumbAxis = Vector3.Cross(new Vector3(0.55f, -0.5f, 0.65f), PalmFacing).Unit();

    private static Quaternion Basis(Vector3 along, Vector3 facing) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, along.Unit(), facing.Unit()));
}
