using Canterbrook.Art.Sculpting;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.People;

/// <summary>
/// Which bones carry a point on or near the body: each part claims it the more strongly the nearer its own surface
/// lies, and then hands it down its chain. Body and clothes ask the same question, so they bend alike.
/// </summary>
public static class BodySkin
{
    /// <summary>Metres by which one part must be nearer than another to take most of a point.</summary>
    private const float Softness = 0.012f;

    /// <summary>For a point of the right half.</summary>
    public static BoneWeights At(BodySculpture body, Vector3 point)
    {
        Span<float> distances = stackalloc float[body.Parts.Count];
        float nearest = float.MaxValue;
        for (int i = 0; i < distances.Length; i++)
        {
            distances[i] = body.Parts[i].Sculpture.Distance(point);
            nearest = MathF.Min(nearest, distances[i]);
        }

        Span<float> tally = stackalloc float[Skeleton.MostBones];
        for (int i = 0; i < distances.Length; i++)
        {
            float claim = MathF.Exp((nearest - distances[i]) / Softness);
            if (claim > 0.01f)
                SkinWeights.HandDown(tally, point, claim, body.Parts[i].Bone, body.Parts[i].Chain);
        }

        return SkinWeights.Strongest(tally);
    }
}
