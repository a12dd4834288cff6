using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.Animals;

/// <summary>
/// The bones that every animal shares, standing square and facing +Z above the origin, then its legs: for four legs
/// left hind, left fore, right hind, right fore (the order of footfalls at a walk); for two, left and right.
/// </summary>
public sealed class AnimalSkeleton
{
    /// <summary>The root: chest and barrel, or a bird's whole body.</summary>
    public const int Body = 0;

    public const int Hips = 1;
    public const int Neck = 2;
    public const int Head = 3;
    public const int LeftEar = 4;
    public const int RightEar = 5;
    public const int Tail = 6;
    public const int TailTip = 7;

    /// <summary>A bird's wings; a four-legged animal has them too, carrying nothing.</summary>
    public const int LeftWing = 8;

    public const int RightWing = 9;
    public const int FirstLeg = 10;

    /// <param name="frame">The shared joints, given on the right side where they come in pairs.</param>
    /// <param name="rightLegs">Hind then fore, each as top, middle joint, ankle and sole.</param>
    public AnimalSkeleton(AnimalFrame frame, params Vector3[][] rightLegs)
    {
        List<Bone> bones =
        [
            new("Body", -1, frame.Body),
            new("Hips", Body, frame.Hips),
            new("Neck", Body, frame.Neck),
            new("Head", Neck, frame.Head),
            new("Left ear", Head, frame.Ear with { X = -frame.Ear.X }),
            new("Right ear", Head, frame.Ear),
            new("Tail", Hips, frame.Tail),
            new("Tail tip", Tail, frame.TailTip),
            new("Left wing", Body, frame.Wing with { X = -frame.Wing.X }),
            new("Right wing", Body, frame.Wing),
        ];

        List<AnimalLeg> legs = [];
        bool fourLegged = rightLegs.Length == 2;
        foreach (float side in (float[])[-1, 1])
        {
            for (int i = 0; i < rightLegs.Length; i++)
            {
                bool fore = fourLegged && i == 1;
                Vector3[] joints = [.. rightLegs[i].Select(point => point with { X = point.X * side })];
                string name = $"{(side < 0 ? "Left" : "Right")}{(fourLegged ? fore ? " fore" : " hind" : " leg")}";
                int parent = fourLegged && !fore ? Hips : Body;
                AnimalLeg leg = new(name, bones.Count, parent, joints, fore);
                bones.Add(new Bone($"{name} upper", parent, joints[0]));
                bones.Add(new Bone($"{name} lower", leg.Upper, joints[1]));
                bones.Add(new Bone($"{name} foot", leg.Lower, joints[2]));
                legs.Add(leg);
            }
        }

        Legs = legs;
        Frame = frame;
        Bones = new Skeleton(bones);
    }

    public Skeleton Bones { get; }
    public AnimalFrame Frame { get; }
    public IReadOnlyList<AnimalLeg> Legs { get; }

    /// <summary>The left twin of a bone of the right side; any other bone is its own twin.</summary>
    public int LeftTwin(int bone)
    {
        if (bone is RightEar or RightWing)
            return bone - 1;

        int half = Legs.Count / 2 * 3;
        return bone >= FirstLeg + half ? bone - half : bone;
    }
}

/// <summary>Where an animal's shared joints lie at rest, and the landmarks that its motion aims with.</summary>
/// <param name="Muzzle">The tip of the mouth or beak, carried by the head.</param>
public sealed record AnimalFrame(
    Vector3 Body, Vector3 Hips, Vector3 Neck, Vector3 Head, Vector3 Ear, Vector3 Tail, Vector3 TailTip, Vector3 Muzzle)
{
    public Vector3 Wing { get; init; } = new(0.1f, 0.3f, 0);
}
