namespace Canterbrook.Art.People.Posing;

/// <summary>Where a rider's body should be this frame, in the person's own space; the seat solves the limbs to it.</summary>
public struct SeatTargets
{
    /// <summary>The hips' joint.</summary>
    public Vector3 Hips;

    /// <summary>The pelvis's turn in the person's space.</summary>
    public Quaternion Pelvis;

    /// <summary>The trunk's turn, which the spine shares out between pelvis and chest.</summary>
    public Quaternion Trunk;

    /// <summary>Where the ball of each foot goes, left then right.</summary>
    public Vector3 LeftBall;

    public Vector3 RightBall;
    public Quaternion LeftFoot;
    public Quaternion RightFoot;

    /// <summary>The way each knee points.</summary>
    public Vector3 LeftKnee;

    public Vector3 RightKnee;

    /// <summary>Where each fist closes, and whether it goes there at all.</summary>
    public Vector3 LeftGrip;

    public Vector3 RightGrip;
    public bool LeftHolds;
    public bool RightHolds;
    public Quaternion LeftHand;
    public Quaternion RightHand;

    /// <summary>The way each elbow points.</summary>
    public Vector3 LeftElbow;

    public Vector3 RightElbow;

    public readonly Vector3 Ball(int side) => side < 0 ? LeftBall : RightBall;

    public readonly Quaternion Foot(int side) => side < 0 ? LeftFoot : RightFoot;

    public readonly Vector3 Knee(int side) => side < 0 ? LeftKnee : RightKnee;

    public readonly Vector3 Grip(int side) => side < 0 ? LeftGrip : RightGrip;

    public readonly bool Holds(int side) => side < 0 ? LeftHolds : RightHolds;

    public readonly Quaternion Hand(int side) => side < 0 ? LeftHand : RightHand;

    public readonly Vector3 Elbow(int side) => side < 0 ? LeftElbow : RightElbow;

    public void SetFoot(int side, Vector3 ball, Quaternion foot, Vector3 knee)
    {
        if (side < 0)
            (LeftBall, LeftFoot, LeftKnee) = (ball, foot, knee);
        else
            (RightBall, RightFoot, RightKnee) = (ball, foot, knee);
    }

    public void SetHand(int side, Vector3 grip, bool holds, Quaternion hand, Vector3 elbow)
    {
        if (side < 0)
            (LeftGrip, LeftHolds, LeftHand, LeftElbow) = (grip, holds, hand, elbow);
        else
            (RightGrip, RightHolds, RightHand, RightElbow) = (grip, holds, hand, elbow);
    }
}
