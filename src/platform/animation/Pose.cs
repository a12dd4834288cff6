namespace Canterbrook.Platform.Animation;

/// <summary>One attitude of a skeleton. Set the local rotations and shifts, then <see cref="Resolve"/> them.</summary>
public sealed class Pose
{
    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Rotations = new Quaternion[skeleton.Count];
        Shifts = new Vector3[skeleton.Count];
        ModelRotations = new Quaternion[skeleton.Count];
        Joints = new Vector3[skeleton.Count];
        SkinMatrices = new Matrix4x4[skeleton.Count];
        Reset();
        Resolve();
    }

    public Skeleton Skeleton { get; }

    /// <summary>Each bone's turn relative to its parent.</summary>
    public Quaternion[] Rotations { get; }

    /// <summary>Each joint's move from its rest offset, in its parent's space.</summary>
    public Vector3[] Shifts { get; }

    /// <summary>Resolved: each bone's turn in the model's space.</summary>
    public Quaternion[] ModelRotations { get; }

    /// <summary>Resolved: each joint's place in the model's space.</summary>
    public Vector3[] Joints { get; }

    /// <summary>Resolved: what carries a point of the rest pose along with each bone. The renderer reads only these.</summary>
    public Matrix4x4[] SkinMatrices { get; }

    public void Reset()
    {
        Array.Fill(Rotations, Quaternion.Identity);
        Array.Clear(Shifts);
    }

    public void Resolve()
    {
        for (int bone = 0; bone < Skeleton.Count; bone++)
            ResolveBone(bone);
    }

    /// <summary>Resolves one bone whose parent is resolved already.</summary>
    public void ResolveBone(int bone)
    {
        int parent = Skeleton[bone].Parent;
        Quaternion frame = parent < 0 ? Quaternion.Identity : ModelRotations[parent];
        Vector3 origin = parent < 0 ? Vector3.Zero : Joints[parent];
        ModelRotations[bone] = frame * Rotations[bone];
        Joints[bone] = origin + (Skeleton.RestOffset(bone) + Shifts[bone]).Rotated(frame);

        Matrix4x4 skin = Matrix4x4.CreateFromQuaternion(ModelRotations[bone]);
        skin.Translation = Joints[bone] - Vector3.TransformNormal(Skeleton[bone].Joint, skin);
        SkinMatrices[bone] = skin;
    }

    /// <summary>Where a point of the rest pose is now, when one bone carries it.</summary>
    public Vector3 Carry(int bone, Vector3 restPoint) => Vector3.Transform(restPoint, SkinMatrices[bone]);
}
