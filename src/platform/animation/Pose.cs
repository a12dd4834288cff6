namespace Canterbrook.Platform.Animation;

/// <summary>One attitude of a skeleton. Set the local rotations and shifts, then <see cref="Resolve"/> them.</summary>
public sealed class Pose
{
    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Rotations = new Quaternion[skeleton.Count];
        Shifts = new Vector3[skeleton.Count];
        Scales = new Vector3[skeleton.Count];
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

    /// <summary>Each bone's own stretch about its joint, as when an eye shuts. Its children don't share it.</summary>
    public Vector3[] Scales { get; }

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
        Array.Fill(Scales, Vector3.One);
    }

    /// <summary>Takes over the other's local rotations, shifts and scales.</summary>
    public void CopyFrom(Pose other)
    {
        other.Rotations.CopyTo(Rotations, 0);
        other.Shifts.CopyTo(Shifts, 0);
        other.Scales.CopyTo(Scales, 0);
    }

    /// <param name="mask">How much of the share each bone takes; null for all of it.</param>
    public void BlendTowards(Pose other, float share, float[]? mask = null)
    {
        for (int bone = 0; bone < Skeleton.Count; bone++)
        {
            float part = mask is null ? share : share * mask[bone];
            Rotations[bone] = Quaternion.Lerp(Rotations[bone], other.Rotations[bone], part);
            Shifts[bone] = Vector3.Lerp(Shifts[bone], other.Shifts[bone], part);
            Scales[bone] = Vector3.Lerp(Scales[bone], other.Scales[bone], part);
        }
    }

    /// <summary>Adds a turn, in degrees, to what the bone has already.</summary>
    public void Turn(int bone, float pitch, float yaw = 0, float roll = 0) =>
        Rotations[bone] *= Angles.Euler(pitch, yaw, roll);

    /// <summary>Gives a bone, whose parent is resolved, a rotation in the model's space, and resolves it.</summary>
    public void Orient(int bone, Quaternion inModel)
    {
        int parent = Skeleton[bone].Parent;
        Rotations[bone] = parent < 0 ? inModel : Quaternion.Conjugate(ModelRotations[parent]) * inModel;
        ResolveBone(bone);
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
        if (Scales[bone] != Vector3.One)
            skin = Matrix4x4.CreateScale(Scales[bone]) * skin;

        skin.Translation = Joints[bone] - Vector3.TransformNormal(Skeleton[bone].Joint, skin);
        SkinMatrices[bone] = skin;
    }

    /// <summary>Where a point of the rest pose is now, when one bone carries it.</summary>
    public Vector3 Carry(int bone, Vector3 restPoint) => Vector3.Transform(restPoint, SkinMatrices[bone]);
}
