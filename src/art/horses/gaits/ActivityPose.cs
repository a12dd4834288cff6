namespace Canterbrook.Art.Horses.Gaits;

/// <summary>
/// How an activity carries the body and holds the legs, over what the gaits would do. Leg angles are each bone's pitch
/// relative to the trunk that carries it, in the order of <see cref="HorseSkeleton.Legs"/>; a leg without any is left
/// to the gaits.
/// </summary>
/// <param name="Share">How much of the body and legs it takes over, 0 to 1.</param>
internal sealed class ActivityPose
{
    public Carriage Body;
    public float Share;
    public readonly float[]?[] Legs = new float[4][];

    /// <summary>Gives a leg its own angles, kept in this pose.</summary>
    public Span<float> Hold(int leg)
    {
        Legs[leg] ??= new float[6];
        return Legs[leg].AsSpan(0, HorseSkeleton.Legs[leg].BoneCount);
    }

    public void Free(int leg) => Legs[leg] = null;
}
