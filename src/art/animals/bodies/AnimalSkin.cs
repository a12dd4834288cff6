using Canterbrook.Art.Sculpting;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.Animals.Bodies;

/// <summary>
/// Which bones carry a point of an animal's skin: every shape near it pulls towards its own bone, the more the nearer,
/// so that where shapes melt together their bones share the skin as smoothly as the shapes join.
/// </summary>
public static class AnimalSkin
{
    /// <summary>For a point of the right half; mirror the result for the left.</summary>
    public static BoneWeights At(AnimalDesign design, Vector3 point)
    {
        float reach = design.SkinReach;
        Span<float> tally = stackalloc float[Skeleton.MostBones];
        foreach (Part part in design.Parts)
        {
            if (!part.Shape.IsNear(point, reach * 4))
                continue;

            // A point deep inside a shape belongs to it, but no more than one on its skin, or a big shape would
            // outweigh a small one that stands out of it.
            float distance = MathF.Max(part.Shape.Distance(point), 0);
            tally[part.Bone] = MathF.Max(tally[part.Bone], part.Claim * MathF.Exp(-distance / reach));
        }

        tally[AnimalSkeleton.Body] += 1e-6f;
        return SkinWeights.Strongest(tally);
    }
}
