namespace Canterbrook.Art.Sculpting;

/// <summary>Where one bone of a chain takes over from the one before.</summary>
/// <param name="Onward">The direction in which the bone gains.</param>
/// <param name="Softness">Metres to either side of the joint over which the two share the skin.</param>
public readonly record struct Handover(int Bone, Vector3 Joint, Vector3 Onward, float Softness);

/// <summary>Works out which bones carry a point, from a tally with one weight for each bone.</summary>
public static class SkinWeights
{
    /// <summary>Hands an amount from <paramref name="parent"/> down a chain, as far as the point lies along it.</summary>
    public static void HandDown(Span<float> tally, Vector3 point, float amount, int parent, ReadOnlySpan<Handover> chain)
    {
        foreach (Handover next in chain)
        {
            float past = Blend.Smooth(-next.Softness, next.Softness, Vector3.Dot(point - next.Joint, next.Onward));
            tally[parent] += amount * (1 - past);
            amount *= past;
            parent = next.Bone;
        }

        tally[parent] += amount;
    }

    public static void Add(Span<float> tally, BoneWeights weights, float amount)
    {
        tally[weights.A] += weights.Weights.X * amount;
        tally[weights.B] += weights.Weights.Y * amount;
        tally[weights.C] += weights.Weights.Z * amount;
        tally[weights.D] += weights.Weights.W * amount;
    }

    /// <summary>Takes the four strongest bones out of a tally.</summary>
    public static BoneWeights Strongest(Span<float> tally)
    {
        Span<byte> bones = stackalloc byte[4];
        Vector4 weights = Vector4.Zero;
        for (int rank = 0; rank < 4; rank++)
        {
            for (byte bone = 0; bone < tally.Length; bone++)
            {
                if (tally[bone] > tally[bones[rank]])
                    bones[rank] = bone;
            }

            weights[rank] = tally[bones[rank]];
            tally[bones[rank]] = 0;
        }

        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }

    public static BoneWeights Mix(BoneWeights from, BoneWeights to, float share)
    {
        Span<float> tally = stackalloc float[Platform.Animation.Skeleton.MostBones];
        Add(tally, from, 1 - share);
        Add(tally, to, share);
        return Strongest(tally);
    }

    /// <summary>
    /// Rounded to the 255ths that a vertex stores, still adding up to exactly 1. Weights that add up to a little more
    /// or less after rounding would stretch a figure about the world's origin, by more the further away it stands.
    /// </summary>
    public static BoneWeights Quantised(BoneWeights weights)
    {
        Vector4 steps = Vector4.Round(weights.Weights * 255);
        float missing = 255 - Vector4.Sum(steps);
        int strongest = 0;
        for (int i = 1; i < 4; i++)
        {
            if (steps[i] > steps[strongest])
                strongest = i;
        }

        steps[strongest] += missing;
        return weights with { Weights = steps / 255 };
    }

    public static BoneWeights Renamed(this BoneWeights weights, Func<int, int> rename) => new(
        (byte)rename(weights.A), (byte)rename(weights.B), (byte)rename(weights.C), (byte)rename(weights.D), weights.Weights);
}
