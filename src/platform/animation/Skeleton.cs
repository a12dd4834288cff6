namespace Canterbrook.Platform.Animation;

/// <param name="Parent">The index of an earlier bone, or -1 for the root.</param>
/// <param name="Joint">Where the bone pivots in the rest pose, in the model's space.</param>
public sealed record Bone(string Name, int Parent, Vector3 Joint);

/// <summary>The bones of a body. At rest every bone has the model's own axes, so no rotation is the rest pose.</summary>
public sealed class Skeleton
{
    /// <summary>As many as the renderer can skin with.</summary>
    public const int MostBones = 64;

    private readonly Bone[] bones;

    public Skeleton(IEnumerable<Bone> bones)
    {
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Count, MostBones);
        for (int i = 0; i < Count; i++)
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(this[i].Parent, i);
    }

    public int Count => bones.Length;

    public Bone this[int index] => bones[index];

    /// <summary>-1 when there is no such bone.</summary>
    public int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name);

    /// <summary>A layer's mask: 1 for these bones and all that hang from them, 0 for the rest.</summary>
    public float[] Branches(params int[] roots)
    {
        float[] mask = new float[Count];
        for (int i = 0; i < Count; i++)
            mask[i] = roots.Contains(i) ? 1 : this[i].Parent < 0 ? 0 : mask[this[i].Parent];

        return mask;
    }

    /// <summary>From the parent's joint to this bone's, at rest.</summary>
    public Vector3 RestOffset(int index)
    {
        Bone bone = bones[index];
        return bone.Parent < 0 ? bone.Joint : bone.Joint - bones[bone.Parent].Joint;
    }
}
