using Canterbrook.Art.Sculpting;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.Horses.Body;

/// <summary>
/// Which bones carry a point of the body's skin. Each region claims the points near its shapes, and hands its claim
/// down its own chain of joints; the legs let go towards the middle, where both sides meet.
/// </summary>
public static class BodySkin
{
    private static readonly Vector3 Down = -Vector3.UnitY;

    private static readonly Handover[] NeckChain =
    [
        new(HorseSkeleton.Neck, Joint(HorseSkeleton.Neck), Onward(0.8f, 0.6f), 0.28f),
        new(HorseSkeleton.Neck + 1, Joint(HorseSkeleton.Neck + 1), Onward(0.75f, 0.66f), 0.18f),
        new(HorseSkeleton.Neck + 2, Joint(HorseSkeleton.Neck + 2), Onward(0.87f, 0.5f), 0.15f),
        new(HorseSkeleton.Head, Joint(HorseSkeleton.Head), Onward(1, 0), 0.10f),
    ];

    private static readonly Handover[] ForeChain = LegChain(
        HorseSkeleton.RightFore, [0.14f, 0.20f, 0.14f, 0.04f, 0.035f, 0.03f], [Down, Down, Down, Down, Down, Onward(0.4f, -0.9f)], 0);

    /// <summary>The back of the thigh stretches over a long span, or it creases like a buttock.</summary>
    private static readonly Handover[] HindChain = LegChain(
        HorseSkeleton.RightHind, [0.26f, 0.18f, 0.06f, 0.035f, 0.03f],
        [Onward(0.45f, -0.89f), Onward(-0.35f, -0.94f), Onward(-0.4f, -0.92f), Down, Onward(0.4f, -0.9f)], 0.10f);

    private static readonly Handover[] LongHindChain = LegChain(
        HorseSkeleton.RightHind, [0.42f, 0.32f, 0.06f, 0.035f, 0.03f],
        [Onward(0.45f, -0.89f), Onward(-0.35f, -0.94f), Onward(-0.4f, -0.92f), Down, Onward(0.4f, -0.9f)], 0.10f);

    /// <summary>For a point of the right half; mirror the result for the left.</summary>
    public static BoneWeights At(Vector3 point)
    {
        Span<float> claims = stackalloc float[5];
        foreach ((BodyRegion region, Shape shape) in HorseShape.Parts)
        {
            if (!shape.IsNear(point, 0.2f))
                continue;

            float reach = region == BodyRegion.Head ? 0.02f : 0.035f;
            claims[(int)region] = MathF.Max(claims[(int)region], MathF.Exp(-shape.Distance(point) / reach));
        }

        Span<float> tally = stackalloc float[Skeleton.MostBones];
        float offMiddle = Blend.Smooth(0, float.Lerp(0.08f, 0.20f, Blend.Smooth(0.82f, 1.05f, point.Y)), point.X);
        float fore = claims[(int)BodyRegion.Fore];
        float hind = claims[(int)BodyRegion.Hind];
        float trunk = claims[(int)BodyRegion.Trunk] + (fore + hind) * (1 - offMiddle) + 1e-9f;
        float rear = Blend.Smooth(0.05f, -0.42f, point.Z);
        tally[HorseSkeleton.Chest] += trunk * (1 - rear);
        tally[HorseSkeleton.Pelvis] += trunk * rear;
        tally[HorseSkeleton.Head] += claims[(int)BodyRegion.Head];
        SkinWeights.HandDown(tally, point, claims[(int)BodyRegion.Neck], HorseSkeleton.Chest, NeckChain);
        SkinWeights.HandDown(tally, point, fore * offMiddle, HorseSkeleton.Chest, ForeChain);

        float hamstring = Blend.Smooth(-0.45f, -0.75f, point.Z);
        SkinWeights.HandDown(tally, point, hind * offMiddle * (1 - hamstring), HorseSkeleton.Pelvis, HindChain);
        SkinWeights.HandDown(tally, point, hind * offMiddle * hamstring, HorseSkeleton.Pelvis, LongHindChain);
        return SkinWeights.Strongest(tally);
    }

    private static Vector3 Joint(int bone) => HorseSkeleton.Bones[bone].Joint;

    /// <summary>A direction in side view: forward, up.</summary>
    private static Vector3 Onward(float forward, float up) => new Vector3(0, up, forward).Unit();

    private static Handover[] LegChain(int first, float[] softness, Vector3[] onward, float firstDelay)
    {
        Handover[] chain = new Handover[softness.Length];
        for (int i = 0; i < chain.Length; i++)
        {
            // Only the side view matters, so the joints lie on the middle line, where a point's X can't change it.
            Vector3 joint = Joint(first + i) with { X = 0 };
            chain[i] = new Handover(first + i, joint + onward[i] * (i == 0 ? firstDelay : 0), onward[i], softness[i]);
        }

        return chain;
    }
}
