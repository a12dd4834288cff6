using Canterbrook.Art.Sculpting;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing;

/// <summary>
/// Two leather straps from the bit rings to the rider's fists, posed every frame along the line between them with a
/// little sag. Each strap is a row of bones, each carrying one length of it and stretched to fit. It sits on an object
/// under the rider, after whose animation it runs.
/// </summary>
public sealed class Reins : Component
{
    /// <summary>Bones along each rein.</summary>
    public const int Lengths = 8;

    /// <summary>The bridle's dark leather.</summary>
    public static readonly Colour Leather = Colour.Hex(0x38231A);

    private static readonly PerRun<Model> model = new(MakeModel);
    private static readonly Skeleton Bones = new(Enumerable.Range(0, 2 * Lengths).Select(i => new Bone($"Rein {i}", -1, RestJoint(i))));

    private readonly Pose pose = new(Bones);
    private ModelView? view;

    public Reins() => Order = FrameOrder.Attachments;

    public required PersonAnimator Rider { get; init; }

    /// <summary>Metres that the middle of a rein hangs below the straight line, when the rider's hands are at rest.</summary>
    public float Sag { get; set; } = 0.07f;

    public Pose Pose => pose;

    /// <summary>The point at which a rein ends, in the rider's space, this frame.</summary>
    public Vector3 End(int side) => pose.Joints[Index(side, Lengths - 1)] + Segment(side, Lengths - 1);

    protected override void OnCreated() => view = Owner.Add(new ModelView { Model = model.Value, Pose = pose });

    protected override void OnLateFrame()
    {
        IRiderReading? rider = Rider.Rider;
        bool shown = rider is { Stage: RiderStage.Mounted or RiderStage.Mounting or RiderStage.Dismounting, HorsePose: not null, Horse: not null };
        view!.Enabled = shown;
        if (!shown)
            return;

        HorseFrame horse = new(rider!.HorsePose!, rider.Horse!, Rider.Owner);
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 bit = horse.Bit(side);
            Vector3 hand = Hold(side, horse);
            for (int i = 0; i < Lengths; i++)
            {
                Vector3 from = Along(bit, hand, i / (float)Lengths);
                Vector3 to = Along(bit, hand, (i + 1) / (float)Lengths);
                int bone = Index(side, i);
                float rest = 1f / Lengths;
                pose.Shifts[bone] = from - RestJoint(bone);
                pose.Rotations[bone] = Angles.FromTo(Vector3.UnitZ, to - from);
                pose.Scales[bone] = new Vector3(1, 1, Vector3.Distance(from, to) / rest);
            }
        }

        pose.Resolve();
    }

    /// <summary>The fist that holds the rein, or a point above the withers where a freed hand has let it go.</summary>
    private Vector3 Hold(int side, HorseFrame horse)
    {
        bool holds = side < 0 ? Rider.Seat.Targets.LeftHolds : Rider.Seat.Targets.RightHolds;
        Pose body = Rider.Pose;
        int hand = On(side, PersonSkeleton.Hand);
        return holds
            ? body.Carry(hand, Posing.Grip(Rider.Build, side))
            : horse.Point(Horses.HorseSkeleton.Chest, Horses.HorseSkeleton.OnSide(new Vector3(0.05f, 1.76f, 0.5f), side));
    }

    private Vector3 Along(Vector3 bit, Vector3 hand, float share)
    {
        float slack = Sag * 4 * share * (1 - share);
        return Vector3.Lerp(bit, hand, share) - Vector3.UnitY * slack;
    }

    private Vector3 Segment(int side, int length) =>
        Vector3.Transform(Vector3.UnitZ / Lengths * pose.Scales[Index(side, length)].Z, pose.ModelRotations[Index(side, length)]);

    private static int Index(int side, int length) => (side < 0 ? 0 : Lengths) + length;

    /// <summary>At rest the reins lie straight along +Z from the rider's hands, a metre long.</summary>
    private static Vector3 RestJoint(int bone) => new(bone < Lengths ? -0.08f : 0.08f, 1.4f, bone % Lengths / (float)Lengths);

    private static Model MakeModel()
    {
        FigureMesh mesh = new() { Colour = Leather, Gloss = 0.35f };
        for (int side = -1; side <= 1; side += 2)
        {
            int first = Index(side, 0);
            Vector3[] path = Curves.Sample(Lengths * 2 + 1, share => RestJoint(first) + Vector3.UnitZ * share);
            mesh.Carrier = point => BoneWeights.Of(first + Math.Min((int)(point.Z * Lengths + 0.01f), Lengths - 1));
            mesh.Tube(path, 4, Vector3.UnitX, _ => new Vector2(0.009f, 0.003f));
        }

        return new Model(new DetailLevel(40, [new ModelPiece(mesh.ToMesh(), new Material(Surface.Figure))])) { CastsShadows = true };
    }
}
