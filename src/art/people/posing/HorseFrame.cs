using Canterbrook.Art.Horses;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.People.Posing;

/// <summary>Takes points and turns of a horse's pose into a person's own space, wherever either object stands.</summary>
public readonly struct HorseFrame
{
    private readonly Matrix4x4 horseToPerson;
    private readonly Quaternion turn;

    public HorseFrame(Pose horsePose, SceneObject horse, SceneObject person)
    {
        HorsePose = horsePose;
        Matrix4x4.Invert(person.ToWorld, out Matrix4x4 worldToPerson);
        horseToPerson = horse.ToWorld * worldToPerson;
        turn = Quaternion.Conjugate(person.Rotation) * horse.Rotation;
        Chest = Turn(HorseSkeleton.Chest);
        Heading = Angles.Facing(Vector3.Transform(Vector3.UnitZ, Chest).Flat());
    }

    public Pose HorsePose { get; }

    /// <summary>The saddle's turn, which the seat and the feet follow.</summary>
    public Quaternion Chest { get; }

    /// <summary>The way the horse faces, level: what the trunk and the head keep to.</summary>
    public Quaternion Heading { get; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Chest);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Chest);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Chest);

    /// <summary>A point of the horse's rest pose, carried by one of its bones.</summary>
    public Vector3 Point(int bone, Vector3 rest) => Vector3.Transform(HorsePose.Carry(bone, rest), horseToPerson);

    /// <summary>A point of the horse's own space, as the ground beside it.</summary>
    public Vector3 Place(Vector3 horseSpace) => Vector3.Transform(horseSpace, horseToPerson);

    public Quaternion Turn(int bone) => turn * HorsePose.ModelRotations[bone];

    /// <summary>The ball of the rider's foot rests here, on the iron of that side.</summary>
    public Vector3 Tread(int side) =>
        Point(side < 0 ? HorseSkeleton.LeftStirrup : HorseSkeleton.RightStirrup, HorseSkeleton.OnSide(HorseSkeleton.StirrupTread, side));

    /// <summary>Where the rein of that side leaves the bit.</summary>
    public Vector3 Bit(int side) => Point(HorseSkeleton.Head, HorseSkeleton.OnSide(HorseSkeleton.Bit, side));
}
