namespace Canterbrook.Art.Scenery.Wild;

/// <summary>
/// Where a river may be waded: flat stepping stones across it, a low bar of gravel, and a post that says "FORD".
/// The stones and gravel have their origin on the water's surface; the post stands on the bank.
/// </summary>
public static class Ford
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>A line of flat stones along Z, about a stride apart, across <paramref name="width"/> metres of water.</summary>
    public static Prop SteppingStones(float width, int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        int count = (int)MathF.Round(width / 0.9f);
        for (int i = 0; i < count; i++)
        {
            float z = ((i + 0.5f) / count - 0.5f) * width;
            Vector3 radii = new(random.Between(0.32f, 0.42f), 0.22f, random.Between(0.28f, 0.36f));
            mesh.Stone(random, new Vector3(random.Spread(0.2f), -0.1f, z), radii, detail + 1, wet: true);
        }
    }, 40, float.PositiveInfinity))
    { ShadeReach = 0 };

    /// <summary>A low spit of sand and pebbles, <paramref name="length"/> metres along X, just above the water.</summary>
    public static Prop GravelBar(float length, int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        int sides = detail == 0 ? 14 : 8;
        mesh.Globe(sides, 4, direction =>
        {
            float swell = 1 + (Noise.At(direction.X * 3 + seed, direction.Z * 3) - 0.5f) * 0.3f;
            Vector3 at = new Vector3(direction.X * length / 2, direction.Y * 0.25f - 0.17f, direction.Z * 1.1f) * swell;
            Vector3 normal = new Vector3(direction.X / length, direction.Y * 2, direction.Z / 1.1f).Unit();
            Colour colour = Colour.Mix(Palette.Sand, Palette.Rock, Noise.At(at.X * 2, at.Z * 2) * 0.5f);
            return new Vertex(at, normal, colour, 1, new Vector2(at.X, at.Z), Pattern.Mottle.AsExtra());
        });
        for (int i = 0; detail == 0 && i < length * 5; i++)
        {
            // Within the bar, sitting on its crown, which falls from 8 cm above the water to below it at the edge.
            Vector2 across = random.Within(0.8f);
            float crown = 0.25f * MathF.Sqrt(1 - across.LengthSquared()) - 0.18f;
            Vector3 at = new(across.X * length / 2, crown, across.Y * 1.1f);
            mesh.Ball(at, new Vector3(random.Between(0.05f, 0.12f), 0.04f, random.Between(0.05f, 0.1f)), Colour.Mix(Palette.Rock, Palette.Stone, random.NextSingle()), 5, 2);
        }
    }, 40, float.PositiveInfinity))
    { ShadeReach = 0 };

    /// <summary>A post with a board that reads "FORD" towards +Z, about 1.7 m tall.</summary>
    public static Prop Marker() => new(SceneryMaterials.Model((mesh, detail) =>
    {
        mesh.Box(-Up * 0.3f, new Vector3(0.14f, 2.0f, 0.14f), Palette.Timber * 1.15f, Pattern.Planks, 0.6f);
        mesh.Lathe(Up * 1.7f, [(0.1f, 0), (0, 0.1f)], 4, Palette.Timber * 1.1f, Pattern.Planks, 1);
        using (mesh.At(new Vector3(0, 1.35f, 0.09f), 0, 1, 2))
            mesh.Board("FORD", 0.8f, 0.32f, Palette.Timber * 0.6f);
    }, 30, float.PositiveInfinity))
    {
        Footprint = Plot.Round(Vector2.Zero, 0.2f),
        Solids = [PropSolid.Post(Vector3.Zero, 0.08f, 1.7f)],
    };
}
