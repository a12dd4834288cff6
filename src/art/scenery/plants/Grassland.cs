using System.Runtime.CompilerServices;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Scenery.Plants;

/// <summary>
/// Sows tufts and wild flowers over a patch of ground, rooted on its height field. Grass grows lusher in broad drifts
/// and thins towards bare earth; flowers come in drifts of one colour, as they seed themselves.
/// </summary>
public sealed record Grassland(HeightField Heights, GroundPaint Paint)
{
    private static readonly Colour[] WildColours = [Palette.Trim, Palette.Trim, Palette.Honey, Palette.Rose, Palette.Trim, Palette.Lavender];

    /// <summary>Tries at a tuft for each square metre; about two thirds take.</summary>
    public float Density { get; init; } = 0.55f;

    /// <summary>From 0 to 1: how much of the land carries flowers at all.</summary>
    public float Flowers { get; init; } = 0.45f;

    /// <summary>From 0 to 1 for each point: where grass may grow at all, as under trees it thins out.</summary>
    public Func<Vector2, float> Growth { get; init; } = _ => 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sow(MeshBuilder mesh, GroundPatch patch, Random random)
    {
        int tries = (int)(patch.Size * patch.Size * Density * (patch.Detail == 0 ? 1 : 0.35f));
        for (int i = 0; i < tries; i++)
        {
            Vector2 point = patch.Low + new Vector2(random.NextSingle(), random.NextSingle()) * patch.Size;
            float verge = Paint.ToBare(point);
            float lush = Blend.Smooth(0.35f, 0.7f, Noise.At(point.X * 0.55f, point.Y * 0.55f));
            if (verge < random.Between(0.05f, 0.5f) || !random.Chance((0.45f + lush * 0.55f) * Growth(point)))
                continue;

            Vector3 foot = point.AtHeight(Heights.HeightAt(point));
            if (patch.Detail == 0)
            {
                Colour root = Paint.ColourAt(point) * 0.96f;
                Colour tip = GrassColour.Tip(root) * random.Between(0.95f, 1.08f);
                float height = float.Lerp(0.22f, 0.5f, lush) * float.Lerp(0.6f, 1, Blend.Smooth(0, 1, verge));
                mesh.Tuft(random, foot, height, 5, 0.06f, root, tip);
            }

            if (verge > 0.3f && random.Chance(FlowerChance(point)))
                Flower(mesh, random, foot, point, patch.Detail == 0);
        }
    }

    /// <summary>Where drifts are: 0 in open grass, up to 0.4 in their hearts.</summary>
    public float FlowerChance(Vector2 point) =>
        Blend.Smooth(1 - Flowers * 0.5f, 1.1f - Flowers * 0.3f, Noise.At(point.X * 0.09f + 31, point.Y * 0.09f) + 0.25f) * 0.4f;

    private static void Flower(MeshBuilder mesh, Random random, Vector3 foot, Vector2 point, bool isClose)
    {
        float kind = Noise.At(point.X * 0.07f, point.Y * 0.07f + 17);
        Colour colour = WildColours[Math.Min((int)(kind * WildColours.Length), WildColours.Length - 1)];
        if (colour == Palette.Lavender && random.Chance(0.7f))
            mesh.Lupin(random, foot, colour * random.Between(0.9f, 1.08f), isClose);
        else
            mesh.Daisy(random, foot, colour, isClose);
    }
}
