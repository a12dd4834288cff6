namespace Canterbrook.Art.Animals;

/// <summary>
/// One leg as three bones, upper, lower and foot, that a two-bone reach bends at the middle joint: the knee of a
/// foreleg, which folds forwards, or the hock of a hind leg or a bird's leg, which folds back.
/// </summary>
/// <param name="Joints">Top, middle joint, ankle and the middle of the sole, standing.</param>
public sealed record AnimalLeg(string Name, int FirstBone, int Parent, Vector3[] Joints, bool IsFore)
{
    public int Upper => FirstBone;
    public int Lower => FirstBone + 1;
    public int Foot => FirstBone + 2;

    /// <summary>-1 on the left, 1 on the right.</summary>
    public int Side => MathF.Sign(Sole.X);

    public Vector3 Ankle => Joints[2];

    /// <summary>The middle of the foot's underside, on the ground.</summary>
    public Vector3 Sole => Joints[3];

    /// <summary>Metres from top to ankle when straight.</summary>
    public float Reach => Vector3.Distance(Joints[0], Joints[1]) + Vector3.Distance(Joints[1], Joints[2]);

    /// <summary>Metres the ankle can reach forwards or back of where it stands, with the leg at full stretch.</summary>
    public float Stretch => MathF.Sqrt(MathF.Max(Reach * Reach - MathF.Pow(Joints[0].Y - Ankle.Y, 2), 0));

    /// <summary>Which way the middle joint points as it bends, in the model's space.</summary>
    public Vector3 Hinge => IsFore ? Vector3.UnitZ : -Vector3.UnitZ;
}
