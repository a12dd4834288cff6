using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The built things of a racecourse, each a model in its own frame facing +Z: the grandstand with its tiers and
/// roof, the winning post, a starting stall's frame and door, a string of bunting, and a brush hurdle.
/// </summary>
public static class RaceStructures
{
    private static readonly Colour White = Palette.Trim;
    private static readonly Colour Green = Colour.Hex(0x2F6B4F);
    private static readonly Colour[] Flags = [Palette.Berry, Palette.Honey, Palette.Cornflower, Palette.Teal, Palette.Rose, Palette.Trim];

    public const float StandLength = 48, StandDepth = 12, TierHeight = 0.55f, TierDepth = 1.4f;
    public const int Tiers = 6;

    /// <summary>A stand open to +Z, its front foot at the origin: tiers of benches rising back, a roof on posts.</summary>
    public static Model Grandstand() => SceneryMaterials.Model((mesh, detail) =>
    {
        float half = StandLength / 2;
        for (int tier = 0; tier < Tiers; tier++)
        {
            float z = -tier * TierDepth;
            float top = (tier + 1) * TierHeight;
            mesh.Box(new Vector3(0, 0, z - TierDepth / 2), new Vector3(StandLength, top, TierDepth), tier % 2 == 0 ? Palette.Plaster : Palette.Stone, Pattern.Stone);
            mesh.Beam(new Vector3(-half + 0.3f, top + 0.22f, z - 0.3f), new Vector3(half - 0.3f, top + 0.22f, z - 0.3f), 0.3f, 0.5f, Palette.Wood, Pattern.Planks);
        }

        float back = -Tiers * TierDepth;
        float roof = Tiers * TierHeight + 4.2f;
        mesh.Box(new Vector3(0, 0, back - 0.2f), new Vector3(StandLength, roof, 0.4f), Palette.BarnRed, Pattern.Planks);
        for (float x = -half; x <= half + 0.1f; x += StandLength / 6)
        {
            mesh.Beam(new Vector3(x, 0, 0.4f), new Vector3(x, roof - 0.5f, 0.4f), 0.25f, 0.25f, White);
            mesh.Beam(new Vector3(x, roof - 0.5f, 0.4f), new Vector3(x, roof, back), 0.22f, 0.22f, White);
        }

        // The roof slopes back and down, green with a white fascia.
        Vector3 frontLeft = new(-half - 0.6f, roof, 1.2f), frontRight = new(half + 0.6f, roof, 1.2f);
        Vector3 backLeft = new(-half - 0.6f, roof - 1.2f, back - 0.8f), backRight = new(half + 0.6f, roof - 1.2f, back - 0.8f);
        mesh.Face([frontLeft, frontRight, backRight, backLeft], Green, Pattern.Tiles);
        mesh.Face([backLeft, backRight, frontRight, frontLeft], Green, Pattern.Tiles);
        mesh.Beam(frontLeft - new Vector3(0, 0.3f, 0), frontRight - new Vector3(0, 0.3f, 0), 0.5f, 0.2f, White);
    }, 120, float.PositiveInfinity);

    /// <summary>The seat height of a tier's bench, and how far back it sits, for the crowd.</summary>
    public static Vector3 Seat(int tier, float x) => new(x, (tier + 1) * TierHeight, -tier * TierDepth - 0.9f);

    /// <summary>A tall white post with a red disc, on the inner rail at the line.</summary>
    public static Model WinningPost() => SceneryMaterials.Model((mesh, _) =>
    {
        mesh.Beam(Vector3.Zero, new Vector3(0, 3.4f, 0), 0.16f, 0.16f, White);
        mesh.Lathe(new Vector3(0, 3.4f, 0), [(0.5f, 0), (0.5f, 0.08f), (0, 0.08f)], 16, Palette.Berry);
        mesh.Lathe(new Vector3(0, 3.48f, 0), [(0.5f, 0), (0, 0)], 16, Palette.Berry);
    });

    /// <summary>One stall's frame, 2 m wide: two posts, a beam and a padded top, in green and white.</summary>
    public static Model StallFrame() => SceneryMaterials.Model((mesh, _) =>
    {
        foreach (float x in (float[])[-1, 1])
        {
            mesh.Beam(new Vector3(x, 0, -1.6f), new Vector3(x, 2.6f, -1.6f), 0.12f, 0.12f, Green);
            mesh.Beam(new Vector3(x, 0, 0), new Vector3(x, 2.6f, 0), 0.12f, 0.12f, Green);
            mesh.Beam(new Vector3(x, 1.0f, -1.6f), new Vector3(x, 1.0f, 0), 0.08f, 0.3f, White);
        }

        mesh.Beam(new Vector3(-1.06f, 2.6f, -0.8f), new Vector3(1.06f, 2.6f, -0.8f), 0.2f, 1.8f, Green);
        mesh.Beam(new Vector3(-1.06f, 2.82f, 0.02f), new Vector3(1.06f, 2.82f, 0.02f), 0.3f, 0.08f, White);
    });

    /// <summary>
    /// A stall's door, hung at its outer edge: a padded panel a metre wide up to the horse's chest, and above it
    /// open bars, so that the horse's head shows over the front.
    /// </summary>
    public static Model StallDoor(bool left) => SceneryMaterials.Model((mesh, _) =>
    {
        float away = left ? 1 : -1;
        mesh.Box(new Vector3(away * 0.48f, 0.35f, 0), new Vector3(0.92f, 0.85f, 0.06f), White, Pattern.Planks);
        mesh.Beam(new Vector3(0, 1.22f, 0), new Vector3(away * 0.96f, 1.22f, 0), 0.08f, 0.08f, Green);
        mesh.Beam(new Vector3(0, 0.35f, 0), new Vector3(away * 0.96f, 0.35f, 0), 0.08f, 0.08f, Green);
        mesh.Beam(new Vector3(0, 1.9f, 0), new Vector3(away * 0.96f, 1.9f, 0), 0.06f, 0.06f, Green);
        for (float x = 0.3f; x < 1; x += 0.33f)
            mesh.Beam(new Vector3(away * x, 1.22f, 0), new Vector3(away * x, 1.9f, 0), 0.04f, 0.04f, Green);
    });

    /// <summary>Bunting strung between two points, sagging, flags of every colour in turn.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to, float sag, int seed)
    {
        mesh.Rope(from, to, sag, Palette.Trim, 0.012f, 10);
        int flags = (int)(Vector3.Distance(from, to) / 0.55f);
        Vector3 along = (to - from) / flags;
        for (int i = 0; i < flags; i++)
        {
            float share = (i + 0.5f) / flags;
            Vector3 top = Vector3.Lerp(from, to, share) - new Vector3(0, sag * 4 * share * (1 - share), 0);
            Vector3 a = top - along * 0.4f, b = top + along * 0.4f, tip = top - new Vector3(0, 0.32f, 0);
            Colour colour = Flags[(i + seed) % Flags.Length];
            mesh.Face([a, b, tip], colour, Pattern.Mottle);
            mesh.Face([tip, b, a], colour, Pattern.Mottle);
        }
    }

    /// <summary>A brush hurdle across a track so wide: a low timber frame packed with birch, a metre high.</summary>
    public static Model Hurdle(float width) => SceneryMaterials.Model((mesh, detail) =>
    {
        float half = width / 2;
        mesh.Beam(new Vector3(-half, 0.25f, 0), new Vector3(half, 0.25f, 0), 0.5f, 0.5f, Palette.Timber, Pattern.Planks);
        Random random = new(7);
        for (float x = -half; x < half; x += detail == 0 ? 0.18f : 0.6f)
        {
            float height = random.Between(0.85f, 1.05f);
            Colour twig = Colour.Mix(Colour.Hex(0x6E5A3A), Colour.Hex(0x4F6A3A), random.NextSingle());
            mesh.Beam(new Vector3(x, 0.3f, random.Spread(0.15f)), new Vector3(x + random.Spread(0.1f), height, random.Spread(0.15f)), 0.2f, 0.22f, twig, Pattern.Foliage);
        }

        mesh.Beam(new Vector3(-half, 0.75f, 0.3f), new Vector3(half, 0.75f, 0.3f), 0.08f, 0.1f, Palette.Wood, Pattern.Planks);
        mesh.Beam(new Vector3(-half, 0.75f, -0.3f), new Vector3(half, 0.75f, -0.3f), 0.08f, 0.1f, Palette.Wood, Pattern.Planks);
    }, 60, float.PositiveInfinity);
}
