using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.Horses;

/// <summary>
/// The bones of a horse that stands square, 1.65 m at the withers, facing +Z above the origin. A chain is named by
/// its first bone, and the rest follow in order. Landmarks are given on the right; see <see cref="OnSide"/>.
/// </summary>
public static class HorseSkeleton
{
    /// <summary>The root, which carries the forehand and the saddle.</summary>
    public const int Chest = 0;

    public const int Pelvis = 1;
    public const int Neck = 2;
    public const int NeckBones = 3;
    public const int Head = 5;

    /// <summary>Shoulder blade, upper arm, forearm, cannon, pastern and hoof.</summary>
    public const int LeftFore = 6;

    /// <summary>Thigh, gaskin, cannon, pastern and hoof.</summary>
    public const int LeftHind = 12;

    public const int RightFore = 17;
    public const int RightHind = 23;
    public const int LeftEar = 28;
    public const int RightEar = 29;
    public const int LeftEyelid = 30;
    public const int RightEyelid = 31;
    public const int Forelock = 32;
    public const int ForelockBones = 2;

    /// <summary>Not a chain but a row of tufts, from withers to poll, that hang to the right from the crest.</summary>
    public const int Mane = 34;

    public const int ManeBones = 6;
    public const int Tail = 40;
    public const int TailBones = 5;

    /// <summary>The iron, with its joint on the tread. The leather stretches to wherever it is shifted.</summary>
    public const int LeftStirrup = 45;

    public const int RightStirrup = 46;

    /// <summary>Arm, forearm and hand, which at rest are spread level.</summary>
    public const int LeftWing = 47;

    public const int RightWing = 50;
    public const int WingBones = 3;

    /// <summary>The lowest point of the saddle's seat, carried by the chest.</summary>
    public static readonly Vector3 Seat = new(0, 1.62f, 0.10f);

    /// <summary>Where the ball of the rider's foot rests.</summary>
    public static readonly Vector3 StirrupTread = new(0.36f, 0.98f, 0.27f);

    /// <summary>Where a rein meets the bit, carried by the head.</summary>
    public static readonly Vector3 Bit = new(0.068f, 1.577f, 1.402f);

    /// <summary>The end of the upper lip, carried by the head.</summary>
    public static readonly Vector3 Muzzle = new(0, 1.48f, 1.515f);

    /// <summary>Where a cart's right shaft or trace is hooked on, behind the quarters, carried by the chest.</summary>
    public static readonly Vector3 TraceEnd = new(0.36f, 1.02f, -1.32f);

    /// <summary>The bone that carries <see cref="TraceEnd"/>.</summary>
    public const int TraceBone = Chest;

    /// <summary>The bone that carries <see cref="Bit"/>, where the reins are buckled on.</summary>
    public const int BitBone = Head;

    /// <summary>The bone that carries <see cref="Seat"/>.</summary>
    public const int SeatBone = Chest;

    public static readonly Vector3 EyeCentre = new(0.085f, 1.858f, 1.272f);

    /// <summary>The tail's joints, then its tip.</summary>
    public static readonly Vector3[] TailLine =
    [
        new(0, 1.535f, -0.72f), new(0, 1.46f, -0.89f), new(0, 1.27f, -0.965f),
        new(0, 1.04f, -0.975f), new(0, 0.80f, -0.965f), new(0, 0.50f, -0.96f),
    ];

    /// <summary>The right wing's joints, then its tip.</summary>
    public static readonly Vector3[] WingLine =
        [new(0.16f, 1.50f, 0.52f), new(0.70f, 1.56f, 0.46f), new(1.35f, 1.60f, 0.66f), new(2.45f, 1.60f, 0.36f)];

    private static readonly Vector3[] ForeJoints =
    [
        new(0.13f, 1.52f, 0.48f), new(0.13f, 1.188f, 0.71f), new(0.13f, 0.924f, 0.52f), new(0.13f, 0.462f, 0.532f),
        new(0.13f, 0.165f, 0.528f), new(0.13f, 0.065f, 0.575f), new(0.13f, 0, 0.68f),
    ];

    private static readonly Vector3[] HindJoints =
    [
        new(0.135f, 1.40f, -0.54f), new(0.135f, 0.957f, -0.39f), new(0.135f, 0.578f, -0.70f),
        new(0.135f, 0.165f, -0.722f), new(0.135f, 0.065f, -0.675f), new(0.135f, 0, -0.57f),
    ];

    /// <summary>In the order of footfalls at walk: left hind, left fore, right hind, right fore.</summary>
    public static readonly HorseLeg[] Legs =
    [
        new("Left hind", LeftHind, Pelvis, OnLeft(HindJoints)),
        new("Left fore", LeftFore, Chest, OnLeft(ForeJoints)),
        new("Right hind", RightHind, Pelvis, HindJoints),
        new("Right fore", RightFore, Chest, ForeJoints),
    ];

    public static readonly Skeleton Bones = new(ListBones());

    /// <summary>A point of the right side, or with a negative <paramref name="side"/> its twin on the left.</summary>
    public static Vector3 OnSide(Vector3 point, float side) => side < 0 ? point with { X = -point.X } : point;

    /// <summary>The left twin of a bone of the right side; any other bone is its own twin.</summary>
    public static int LeftTwin(int bone) => bone switch
    {
        >= RightFore and < LeftEar => bone - (RightFore - LeftFore),
        RightEar or RightEyelid or RightStirrup => bone - 1,
        >= RightWing => bone - WingBones,
        _ => bone,
    };

    /// <summary>Metres that a shut lid rises out of the head, from where it lies hidden while the eye is open.</summary>
    public const float EyelidTravel = 0.016f;

    /// <summary>Which way the right eye looks out of the head, at rest.</summary>
    public static readonly Vector3 EyeOutward = new Vector3(0.93f, 0.2f, 0.3f).Unit();

    /// <summary>Sets the eyelids, from open (0) to shut (1): each lid rises over its eye and sweeps a little down.</summary>
    public static void CloseEyes(Pose pose, float share)
    {
        Vector3 hinge = new Vector3(0.22f, 0.36f, -0.90f).Unit();
        pose.Shifts[RightEyelid] = EyeOutward * EyelidTravel * share;
        pose.Shifts[LeftEyelid] = OnSide(EyeOutward, -1) * EyelidTravel * share;
        pose.Rotations[RightEyelid] = Angles.About(hinge, 12 * (share - 1));
        pose.Rotations[LeftEyelid] = Angles.About(OnSide(hinge, -1), -12 * (share - 1));
    }

    private static Vector3[] OnLeft(Vector3[] points) => [.. points.Select(point => OnSide(point, -1))];

    private static List<Bone> ListBones()
    {
        List<Bone> bones = [new("Chest", -1, new(0, 1.30f, 0.05f)), new("Pelvis", Chest, new(0, 1.48f, -0.18f))];
        AddChain("Neck", Chest, [new(0, 1.37f, 0.66f), new(0, 1.69f, 0.81f), new(0, 1.89f, 0.99f)]);
        bones.Add(new Bone("Head", Head - 1, new Vector3(0, 1.97f, 1.16f)));
        foreach (HorseLeg leg in Legs.OrderBy(leg => leg.FirstBone))
            AddChain(leg.Name, leg.Parent, leg.Joints[..^1]);

        AddPair("ear", Head, [new(0.058f, 2.015f, 1.19f)]);
        AddPair("eyelid", Head, [EyeCentre]);
        AddChain("Forelock", Head, [new(0, 2.085f, 1.18f), new(0, 2.01f, 1.28f)]);
        (int Parent, float Y, float Z)[] tufts =
        [
            (Chest, 1.70f, 0.50f), (Neck, 1.83f, 0.62f), (Neck + 1, 1.95f, 0.74f),
            (Neck + 1, 2.04f, 0.86f), (Neck + 2, 2.08f, 0.99f), (Neck + 2, 2.08f, 1.11f),
        ];
        bones.AddRange(tufts.Select((tuft, i) => new Bone($"Mane {i + 1}", tuft.Parent, new(0, tuft.Y, tuft.Z))));
        AddChain("Tail", Pelvis, TailLine[..^1]);
        AddPair("stirrup", Chest, [StirrupTread]);
        AddPair("wing", Chest, WingLine[..^1]);
        return bones;

        void AddPair(string name, int parent, Vector3[] rightJoints)
        {
            AddChain($"Left {name}", parent, OnLeft(rightJoints));
            AddChain($"Right {name}", parent, rightJoints);
        }

        void AddChain(string name, int parent, Vector3[] joints)
        {
            for (int i = 0; i < joints.Length; i++)
            {
                string numbered = joints.Length == 1 ? name : $"{name} {i + 1}";
                bones.Add(new Bone(numbered, i == 0 ? parent : bones.Count - 1, joints[i]));
            }
        }
    }
}
