using Canterbrook.Art.Scenery;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// A timber grandstand along the arena: tiers of benches rising away from the rail, a back wall, posts and a
/// striped canvas roof with pennants along its edge. Modelled with its front on the origin, facing +Z.
/// </summary>
public static class Grandstand
{
    public const int Tiers = 4;
    public const float TierRise = 0.5f;
    public const float TierDepth = 1.1f;

    // Metres above a tier's floor to the bench, and from its front to the bench's middle.
    public const float BenchHeight = 0.45f;
    public const float BenchBack = 0.75f;

    public static Model Make(float length) => SceneryMaterials.Model((mesh, detail) =>
    {
        float half = length / 2;
        float depth = Tiers * TierDepth;
        for (int tier = 0; tier < Tiers; tier++)
        {
            float floor = (tier + 1) * TierRise, back = -tier * TierDepth;
            mesh.Box(new Vector3(0, 0, back - TierDepth / 2), new Vector3(length, floor, TierDepth), Palette.Wood * 0.92f, Pattern.Planks);
            mesh.Box(new Vector3(0, floor, back - BenchBack), new Vector3(length - 0.4f, BenchHeight, 0.32f), tier % 2 == 0 ? Palette.Cornflower : Palette.Trim, Pattern.Planks);
        }

        float roof = Tiers * TierRise + 3.2f;
        // The back is boarded, with a post every few metres, as the roof's weight comes down there.
        mesh.Box(new Vector3(0, 0, -depth - 0.1f), new Vector3(length, roof, 0.2f), Palette.Wood, Pattern.Planks);
        for (float x = -half; x <= half + 0.01f; x += length / 12)
            mesh.Box(new Vector3(x, 0, -depth - 0.24f), new Vector3(0.22f, roof, 0.1f), Palette.Timber, Pattern.Planks);

        mesh.Box(new Vector3(0, roof * 0.55f, -depth - 0.26f), new Vector3(length, 0.35f, 0.08f), Palette.Trim, Pattern.Planks);
        foreach (float x in Enumerable.Range(0, 7).Select(i => -half + i * length / 6))
            mesh.Tube([(new Vector3(x, 0, 0.2f), 0.1f), (new Vector3(x, roof - 0.3f, 0.2f), 0.09f)], 6, Palette.Trim);

        // Canvas in broad stripes, sloping up towards the front.
        int stripes = (int)(length / 2.4f);
        for (int i = 0; i < stripes; i++)
        {
            float from = -half + i * length / stripes, to = from + length / stripes;
            Colour cloth = i % 2 == 0 ? Palette.Berry : Palette.Trim;
            mesh.Face([new Vector3(from, roof, -depth - 0.2f), new Vector3(to, roof, -depth - 0.2f), new Vector3(to, roof - 0.5f, 0.8f), new Vector3(from, roof - 0.5f, 0.8f)], cloth, surface: Surface.Cloth);
            mesh.Face([new Vector3(from, roof - 0.5f, 0.8f), new Vector3(to, roof - 0.5f, 0.8f), new Vector3(to, roof, -depth - 0.2f), new Vector3(from, roof, -depth - 0.2f)], cloth * 0.8f, surface: Surface.Cloth);
            Vector3 lip = new(from, roof - 0.5f, 0.8f);
            mesh.Face([lip, lip + new Vector3(to - from, 0, 0), lip + new Vector3((to - from) / 2, -0.55f, 0.02f)], cloth * 0.95f, surface: Surface.Cloth);
        }

        foreach (float x in Enumerable.Range(0, 4).Select(i => -half + 2 + i * (length - 4) / 3))
            FlagPole(mesh, new Vector3(x, roof - 0.3f, -depth / 2), ((int)x & 1) == 0 ? Palette.Teal : Palette.Honey);
    });

    /// <summary>Seats along each tier's bench, in the stand's own space, with the yaw a sitter faces (+Z).</summary>
    public static IEnumerable<Vector3> Seats(float length, int perTier, int seed)
    {
        Random random = new(seed);
        for (int tier = 0; tier < Tiers; tier++)
        {
            for (int i = 0; i < perTier; i++)
            {
                float x = -length / 2 + 1.2f + (i + random.Between(0.2f, 0.8f)) * (length - 2.4f) / perTier;
                yield return new Vector3(x, (tier + 1) * TierRise, -tier * TierDepth - BenchBack + 0.35f);
            }
        }
    }

    private static void FlagPole(MeshBuilder mesh, Vector3 foot, Colour cloth)
    {
        Vector3 top = foot + Vector3.UnitY * 3.2f;
        mesh.Tube([(foot, 0.05f), (top, 0.04f)], 5, Palette.Trim);
        mesh.Ball(top, new Vector3(0.08f), Palette.Honey);
        Vector3 high = top - Vector3.UnitY * 0.15f, low = top - Vector3.UnitY * 0.95f;
        Vector3 fly = top + new Vector3(1.3f, -0.45f, 0.15f);
        mesh.Face([low, fly, high], cloth, surface: Surface.Cloth);
        mesh.Face([high, fly, low], cloth * 0.85f, surface: Surface.Cloth);
    }
}
