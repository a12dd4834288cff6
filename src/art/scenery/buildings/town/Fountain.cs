namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// A stone fountain for a square: an eight-sided basin 4 m across and 0.7 m high, holding water, with a column in
/// its middle that carries a bowl 1.6 m up and a spout that pours into it. Centred on the origin.
/// </summary>
public static class Fountain
{
    public const float Radius = 2.1f;

    /// <summary>Metres up to the basin's rim, where a townsperson may sit.</summary>
    public const float RimHeight = 0.7f;

    private const float Inside = 1.75f;
    private const float WaterLevel = 0.5f;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour SkyInWater = Colour.Hex(0xA8D6F2);
    private static readonly Colour Spray = Colour.Hex(0xE4F3F8);

    public static Prop Make()
    {
        Model model = SceneryMaterials.Model(Build, 35, 80, float.PositiveInfinity);
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, Radius),
            ShadeReach = 1.2f,
            ShadeDepth = 0.5f,
            Solids = [PropSolid.Post(Vector3.Zero, Radius, RimHeight), PropSolid.Post(Vector3.Zero, 0.95f, WaterLevel + 1.9f)],
        };
    }

    private static void Build(MeshBuilder mesh, int detail)
    {
        int sides = detail == 0 ? 16 : 8;
        Colour stone = Colour.Mix(Palette.Stone, Palette.Plaster, 0.25f);

        // The basin: an outer wall on a step, a rounded rim, and an inner wall down to the water.
        using (mesh.At(Vector3.Zero, 22.5f))
        {
            mesh.Lathe(-Up * 0.3f, [(Radius + 0.3f, 0), (Radius + 0.3f, 0.45f), (Radius, 0.45f)], 8, Palette.Stone, Pattern.Stone, 0.5f);
            mesh.Lathe(Up * 0.15f, [(Radius, -0.01f), (Radius, RimHeight - 0.27f)], 8, stone, Pattern.Stone, 0.6f);
            mesh.Lathe(Up * (RimHeight - 0.12f), [(Radius + 0.1f, 0), (Radius + 0.1f, 0.12f), (Inside - 0.05f, 0.12f), (Inside - 0.05f, 0)], 8, Palette.Trim * 0.92f);
            mesh.Lathe(Vector3.Zero, [(Inside - 0.05f, RimHeight - 0.12f), (Inside - 0.05f, WaterLevel - 0.1f)], 8, stone * 0.85f, Pattern.Stone);
        }

        Water(mesh, Up * WaterLevel, Inside, 0.35f, sides);

        // The column and its bowl.
        mesh.Lathe(Up * WaterLevel, [(0.32f, 0), (0.22f, 0.3f), (0.18f, 0.9f), (0.26f, 1.05f), (0.9f, 1.15f), (0.95f, 1.3f), (0.8f, 1.3f)], sides, stone, Pattern.Stone, 0.6f);
        Water(mesh, Up * (WaterLevel + 1.26f), 0.8f, 0.12f, sides);
        mesh.Lathe(Up * (WaterLevel + 1.26f), [(0.12f, 0), (0.08f, 0.4f), (0.14f, 0.5f), (0.05f, 0.7f), (0, 0.72f)], detail == 0 ? 8 : 5, stone);
        if (detail > 1)
            return;

        // Jets from the spout's head arc down into the bowl.
        Vector3 head = Up * (WaterLevel + 1.84f);
        for (int i = 0; i < (detail == 0 ? 4 : 2); i++)
        {
            Vector3 outward = Angles.Heading(i * 90 + 45);
            (Vector3, float)[] arc = [.. Enumerable.Range(0, 5).Select(k =>
            {
                float share = k / 4f;
                Vector3 at = head + outward * 0.6f * share + Up * (0.5f * share - 1.05f * share * share);
                return (at, 0.035f + share * 0.02f);
            })];
            mesh.Tube(arc, 5, Spray, 1, 0.9f);
        }
    }

    // A level disc of water, shallow at its rim so that a line of foam shows there.
    private static void Water(MeshBuilder mesh, Vector3 centre, float radius, float depth, int sides)
    {
        mesh.Sheet(sides, 1, (side, ring) =>
        {
            Vector3 at = centre + Angles.Heading(side * 360f / sides) * radius * ring;
            return new Vertex(at, Up, SkyInWater, 1, new Vector2(ring == 0 ? depth : 0.02f, 0), new Vector2(0.03f, 0.02f));
        }, Surface.Water);
    }
}
