using System.Collections.Concurrent;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.People;

/// <summary>
/// The bones of a person who stands facing +Z with the soles on the origin, arms hanging out at 35 degrees so the
/// sculpting keeps them clear of the hips. Every side has the same run of bones, the left first; see <see cref="Twin"/>.
/// </summary>
public static class PersonSkeleton
{
    public const int Hips = 0;
    public const int Spine = 1;
    public const int Chest = 2;
    public const int Neck = 3;
    public const int Head = 4;

    /// <summary>Carries the chin and the lower lip, and opens the mouth.</summary>
    public const int Jaw = 5;

    /// <summary>An eyelid's joint lies on its rim, and stretching it downwards shuts the eye.</summary>
    public const int LeftEyelid = 6;

    public const int RightEyelid = 7;
    public const int Left = 8;
    public const int Right = Left + SideBones;

    // Offsets within a side.
    public const int Clavicle = 0;
    public const int UpperArm = 1;
    public const int Forearm = 2;
    public const int Hand = 3;

    /// <summary>Thumb, index, middle, ring and little finger, two bones each.</summary>
    public const int Thumb = 4;

    public const int FingerCount = 5;
    public const int Thigh = 14;
    public const int Shin = 15;
    public const int Foot = 16;
    public const int Toes = 17;
    public const int SideBones = 18;
    public const int Count = Right + SideBones;

    /// <summary>Along the arm at rest, from shoulder to fingertips.</summary>
    public static readonly Vector3 ArmDirection = new Vector3(0.574f, -0.819f, 0).Unit();

    /// <summary>The way the right palm faces at rest: in towards the thigh, tilted down with the arm.</summary>
    public static readonly Vector3 PalmFacing = new Vector3(-0.819f, -0.574f, 0).Unit();

    private static readonly PerRun<ConcurrentDictionary<PersonBuild, Skeleton>> skeletons = new(() => new());

    /// <summary>The bone at an offset within the left (<paramref name="side"/> -1) or right (1) side.</summary>
    public static int On(int side, int offset) => (side < 0 ? Left : Right) + offset;

    /// <summary>The bone on the other side, or the bone itself on the centre line.</summary>
    public static int Twin(int bone) => bone switch
    {
        LeftEyelid => RightEyelid,
        RightEyelid => LeftEyelid,
        >= Right => bone - SideBones,
        >= Left => bone + SideBones,
        _ => bone,
    };

    /// <summary>The first of a finger's two bones; 0 is the thumb.</summary>
    public static int Finger(int side, int finger) => On(side, Thumb + 2 * finger);

    public static Limb Arm(int side) =>
        new(On(side, UpperArm), On(side, Forearm), On(side, Hand), new Vector3(0, 0, -1));

    public static Limb Leg(int side) => new(On(side, Thigh), On(side, Shin), On(side, Foot), new Vector3(0, 0, 1));

    public static Skeleton For(PersonBuild build) => skeletons.Value.GetOrAdd(build, Make);

    /// <summary>Each bone's joint at rest, for a build; the right side holds positive X.</summary>
    public static Vector3[] Joints(PersonBuild build)
    {
        Vector3[] joints = new Vector3[Count];
        Vector3[] centre = CentreJoints(build);
        centre.CopyTo(joints, 0);
        Vector3[] side = SideJoints(build);
        for (int i = 0; i < SideBones; i++)
        {
            joints[Right + i] = side[i];
            joints[Left + i] = side[i] with { X = -side[i].X };
        }

        return joints;
    }

    /// <summary>The right hand's fingertips, in the order of <see cref="Finger"/>.</summary>
    public static Vector3[] Fingertips(PersonBuild build)
    {
        Vector3[] joints = Joints(build);
        Vector3[] tips = new Vector3[FingerCount];
        for (int finger = 0; finger < FingerCount; finger++)
        {
            int second = Finger(1, finger) + 1;
            Vector3 last = joints[second] - joints[second - 1];
            tips[finger] = joints[second] + last * (finger == 0 ? 0.9f : 0.85f);
        }

        return tips;
    }

    private static Vector3[] CentreJoints(PersonBuild build)
    {
        float s = build.Stature;
        Vector3 head = new Vector3(0, 1.53f, 0) * s;
        Vector3 OnHead(float y, float z) => head + (new Vector3(0, y, z) - new Vector3(0, 1.53f, 0)) * s * build.Head;
        return
        [
            new Vector3(0, 0.96f, 0) * s, new Vector3(0, 1.06f, -0.005f) * s, new Vector3(0, 1.24f, -0.01f) * s,
            new Vector3(0, 1.45f, -0.015f) * s, head, OnHead(1.578f, 0.02f),
            OnHead(1.637f, 0.086f) with { X = -0.031f * s * build.Head },
            OnHead(1.637f, 0.086f) with { X = 0.031f * s * build.Head },
        ];
    }

    private static Vector3[] SideJoints(PersonBuild build)
    {
        float s = build.Stature;
        float shoulderWidth = build.Shoulders * (0.155f + 0.012f * build.Girth);
        Vector3 shoulder = new Vector3(shoulderWidth, 1.405f, -0.015f) * s;
        Vector3 elbow = shoulder + ArmDirection * 0.285f * s;
        Vector3 wrist = elbow + ArmDirection * 0.255f * s;

        // Across the knuckles from index to little finger, and the way the back of the hand faces.
        Vector3 across = -Vector3.UnitZ;
        Vector3 back = -PalmFacing;
        float[] spread = [0.022f, 0.008f, -0.008f, -0.023f];
        float[] lengths = [0.075f, 0.083f, 0.077f, 0.062f];
        List<Vector3> fingers = [];
        Vector3 thumbRoot = wrist + (ArmDirection * 0.035f + Vector3.UnitZ * 0.022f + PalmFacing * 0.008f) * s;
        Vector3 thumbWay = (ArmDirection * 0.75f + Vector3.UnitZ * 0.55f + PalmFacing * 0.35f).Unit();
        fingers.Add(thumbRoot);
        fingers.Add(thumbRoot + thumbWay * 0.038f * s);
        for (int i = 0; i < spread.Length; i++)
        {
            Vector3 knuckle = wrist + (ArmDirection * 0.092f - across * spread[i] + back * 0.004f) * s;
            fingers.Add(knuckle);
            fingers.Add(knuckle + ArmDirection * lengths[i] * 0.5f * s);
        }

        float hip = 0.088f * MathF.Sqrt(build.Girth);
        return
        [
            new Vector3(0.025f, 1.41f, 0) * s, shoulder, elbow, wrist, .. fingers,
            new Vector3(hip, 0.91f, 0) * s, new Vector3(hip + 0.007f, 0.49f, 0.012f) * s,
            new Vector3(hip + 0.012f, 0.075f, -0.01f) * s, new Vector3(hip + 0.017f, 0.022f, 0.125f) * s,
        ];
    }

    private static Skeleton Make(PersonBuild build)
    {
        Vector3[] joints = Joints(build);
        string[] centre = ["Hips", "Spine", "Chest", "Neck", "Head", "Jaw", "Left eyelid", "Right eyelid"];
        int[] centreParents = [-1, Hips, Spine, Chest, Neck, Head, Head, Head];
        string[] side = ["clavicle", "upper arm", "forearm", "hand", "thumb 1", "thumb 2", "index 1", "index 2",
            "middle 1", "middle 2", "ring 1", "ring 2", "little 1", "little 2", "thigh", "shin", "foot", "toes"];
        int[] sideParents = [-1, Clavicle, UpperArm, Forearm, Hand, Thumb, Hand, 6, Hand, 8, Hand, 10, Hand, 12, -2, Thigh, Shin, Foot];

        List<Bone> bones = [.. centre.Select((name, i) => new Bone(name, centreParents[i], joints[i]))];
        foreach ((string prefix, int first) in new[] { ("Left", Left), ("Right", Right) })
        {
            for (int i = 0; i < SideBones; i++)
            {
                int parent = sideParents[i] switch { -1 => Chest, -2 => Hips, int within => first + within };
                bones.Add(new Bone($"{prefix} {side[i]}", parent, joints[first + i]));
            }
        }

        return new Skeleton(bones);
    }
}
