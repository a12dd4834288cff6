namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>Striped cloth for shopfronts and market stalls: one colour and white, as the market's awnings are.</summary>
public static class Awnings
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>The market's four cloths.</summary>
    public static IReadOnlyList<Colour> Cloths { get; } = [Palette.Cornflower, Palette.Berry, Palette.Honey, Colour.Hex(0x4E9A5E)];

    /// <summary>
    /// Cloth sagging from a rail along X towards +Z, ending in a scalloped valance. Each stripe is its own strip,
    /// so that the colours stay crisp, and the cloth is lit through from behind.
    /// </summary>
    /// <param name="reach">Metres out from the rail, seen from above.</param>
    /// <param name="drop">Metres down from the rail to the valance.</param>
    internal static void Striped(MeshBuilder mesh, Vector3 rail, float width, float reach, float drop, Colour colour, int detail)
    {
        int stripes = (int)(width / 0.34f) | 1;
        float stripe = width / stripes;
        int steps = detail == 0 ? 3 : 1;
        for (int i = 0; i < stripes; i++)
        {
            Colour tone = i % 2 == 0 ? colour : Palette.Trim;
            Vector3 At(float across, float along) =>
                rail + new Vector3((i + across) * stripe - width / 2, -drop * (along + MathF.Sin(along * MathF.PI) * 0.14f), reach * along);

            for (int k = 0; k < steps; k++)
                mesh.Face([At(0, k / (float)steps), At(0, (k + 1f) / steps), At(1, (k + 1f) / steps), At(1, k / (float)steps)], tone, surface: Surface.Cloth);

            if (detail > 1)
                continue;

            // The valance hangs straight down and ends in a half round on each stripe.
            int points = detail == 0 ? 5 : 3;
            Vector3[] valance =
            [
                At(1, 1), At(0, 1),
                .. Enumerable.Range(0, points).Select(k =>
                {
                    float turn = k * MathF.PI / (points - 1);
                    return At(0.5f - MathF.Cos(turn) / 2, 1) - Up * (0.13f + MathF.Sin(turn) * 0.14f);
                }),
            ];
            mesh.Face(valance, tone, surface: Surface.Cloth);
        }
    }
}
