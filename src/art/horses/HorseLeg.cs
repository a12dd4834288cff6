namespace Canterbrook.Art.Horses;

/// <summary>A chain of bones from the top of a leg down to its hoof.</summary>
/// <param name="Joints">Each bone's joint at rest, then the point of the toe.</param>
public sealed record HorseLeg(string Name, int FirstBone, int Parent, Vector3[] Joints)
{
    /// <summary>Metres from the toe back to the heel.</summary>
    public const float HoofLength = 0.16f;

    public bool IsFore => Parent == HorseSkeleton.Chest;

    /// <summary>-1 on the left, 1 on the right.</summary>
    public int Side => MathF.Sign(Toe.X);

    public int BoneCount => Joints.Length - 1;
    public int HoofBone => FirstBone + BoneCount - 1;

    public Vector3 Toe => Joints[^1];

    /// <summary>The middle of the hoof's underside.</summary>
    public Vector3 Sole => Toe - Vector3.UnitZ * HoofLength / 2;

    public Vector3 Heel => Toe - Vector3.UnitZ * HoofLength;

    /// <summary>From a bone's joint to the next one down, at rest.</summary>
    public Vector3 Segment(int index) => Joints[index + 1] - Joints[index];
}
