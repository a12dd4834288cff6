/*
 * Shapes the wild studio's land and water from one height function. Land samples HeightAt for its
 * vertices and slopes, Water samples it for depth, and WildKitLayout stands its pieces by it, so a
 * change there moves them all together. In each Vector2 here, Y is the world's Z.
 */
using Canterbrook.Art.Scenery;
namespace Canterbrook.Playtests.Studios.Scenery.Wild;

/// <summary>
/// The studio's land: a flat meadow with a river along X under the bridge, a round pond, a lane along Z and bare
/// earth in the clearings, drawn as ground and a tinted sheet of water.
/// </summary>
public static class StudioGround
{
    /// <summary>
    /// Ground and river start at -110, and the river's sheet runs to +110.
    /// </summary>
    public const float Half = 110;
    public const float RiverHalfWidth = 5.6f;
    public const float WaterLevel = -0.45f;
    public static readonly Vector2 Pond = new(32, 30);
    public const float PondRadius = 9;

    /// <summary>Clearings of bare, trodden earth, with their radii.</summary>
    public static readonly (Vector2 Centre, float Radius)[] Clearings = [(new(-32, 36), 9), (new(34, -36), 9)];

    private static readonly Colour SkyInWater = Colour.Hex(0xA8D6F2);
    private static readonly Colour BankInWater = Colour.Hex(0x2F6E58);

    /// <summary>The ground's height: banks fall to a bed 1.3 m down, and the pond's to 1.2 m.</summary>
    public static float HeightAt(Vector2 point)
    {
        // The bank is untouched beyond 6.8 m from the river's middle line and reaches the full 1.3
        // m within 4 m of it.
        float river = Blend.Smooth(RiverHalfWidth + 1.2f, RiverHalfWidth - 1.6f, MathF.Abs(point.Y)) * 1.3f;
        float pond = Blend.Smooth(PondRadius + 1.2f, PondRadius - 3, Vector2.Distance(point, Pond)) * 1.2f;
        // The swell fades in between 8.6 and 17.6 m from the middle line, so it never disturbs the
        // river's banks.
        float swell = (Noise.At(point.X * 0.04f, point.Y * 0.04f, 3) - 0.5f) * 0.5f * Blend.Smooth(RiverHalfWidth + 3, RiverHalfWidth + 12, MathF.Abs(point.Y));
        // Is 1 within 2 m outside a clearing's edge and 0 from 6 m outside, which flattens the
        // swell there. Max throws on an empty list, so Clearings needs at least one entry.
        float level = Clearings.Max(clearing => Blend.Smooth(clearing.Radius + 6, clearing.Radius + 2, Vector2.Distance(point, clearing.Centre)));
        // Takes the deeper of the two hollows rather than their sum, so an overlap would not dig
        // further.
        return swell * (1 - level) - MathF.Max(river, pond);
    }

    public static Model Land()
    {
        const float Step = 1.6f;
        // 220 / 1.6 is 137.5, cut to 137 cells, so i = 137 falls at 109.2.
        int cells = (int)(Half * 2 / Step);
        MeshBuilder mesh = new();
        mesh.Sheet(cells, cells, (i, j) =>
        {
            Vector2 point = new(-Half + i * Step, -Half + j * Step);
            float height = HeightAt(point);
            // Compares heights 1 m to either side, a run of 2 m, hence the 2 upwards. Flat ground
            // gives straight up, and a rise of 0.5 m per metre along X gives (-1, 2, 0) before
            // scaling.
            Vector3 normal = new Vector3(HeightAt(point - Vector2.UnitX) - HeightAt(point + Vector2.UnitX), 2, HeightAt(point - Vector2.UnitY) - HeightAt(point + Vector2.UnitY)).Unit();
            // Distance to the nearest clearing's edge, negative inside it.
            float bare = Clearings.Min(clearing => Vector2.Distance(point, clearing.Centre) - clearing.Radius);
            float wet = Blend.Smooth(-0.2f, -0.9f, height);
            Colour colour = Colour.Mix(Palette.Grass, Palette.Soil, wet * 0.6f);
            return new Vertex(point.AtHeight(height), normal, colour, 1, new Vector2(point.X, MathF.Min(bare, 9)), new Vector2(9, 1));
        }, Surface.Ground);
        return Lone(mesh);
    }

    public static Model Water()
    {
        MeshBuilder mesh = new();
        // The strip reaches 7.1 m each side, past the banks' top at 6.8 m, so its edges lie under
        // the ground.
        Sheet(mesh, new Vector2(-Half, -RiverHalfWidth - 1.5f), new Vector2(Half, RiverHalfWidth + 1.5f), 1.0f, new Vector2(0.35f, 0));
        Sheet(mesh, Pond - new Vector2(PondRadius + 1.5f), Pond + new Vector2(PondRadius + 1.5f), 1.0f, Vector2.Zero);
        return Lone(mesh);
    }

    private static void Sheet(MeshBuilder mesh, Vector2 low, Vector2 high, float step, Vector2 flow)
    {
        // Both sides must be at least one step long, or a count of zero would be divided by below.
        // The counts are cut to whole numbers and the points spread evenly, so 14.2 m becomes 14
        // rows that still reach both edges.
        Vector2 size = high - low;
        (int columns, int rows) = ((int)(size.X / step), (int)(size.Y / step));
        mesh.Sheet(columns, rows, (i, j) =>
        {
            Vector2 point = low + size * new Vector2(i / (float)columns, j / (float)rows);
            // Negative where the ground stands above the water.
            float depth = WaterLevel - HeightAt(point);
            // Water 0.05 m deep or less takes the full 60% of the bank's colour, and from 0.5 m
            // down it takes none.
            Colour reflected = Colour.Mix(SkyInWater, BankInWater, Blend.Smooth(0.5f, 0.05f, depth) * 0.6f);
            return new Vertex(point.AtHeight(WaterLevel), Vector3.UnitY, reflected, 1, new Vector2(depth, 0), flow);
        }, Surface.Water);
    }

    private static Model Lone(MeshBuilder mesh) =>
        new(new DetailLevel(float.PositiveInfinity, mesh.ToPieces(SceneryMaterials.For))) { CastsShadows = false };
}
