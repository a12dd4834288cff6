namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>A string of coloured pennants on a line that sags between two points, as hung across a street.</summary>
public static class Bunting
{
    /// <summary>Metres of line for each pennant.</summary>
    public const float Spacing = 0.52f;

    /// <summary>Metres from the line to a pennant's point.</summary>
    public const float Drop = 0.46f;

    private static readonly Colour[] Colours = [Palette.Berry, Palette.Trim, Palette.Teal, Palette.Honey, Palette.Rose, Palette.Cornflower];

    /// <summary>The line's point at a share of the way from one end to the other, hanging as a parabola.</summary>
    /// <param name="sag">Metres the middle hangs below the straight line between the ends.</param>
    public static Vector3 LineAt(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.UnitY * sag * 4 * share * (1 - share);

    /// <summary>The string between two points in the world, placed about its middle.</summary>
    public static Placement Between(Vector3 from, Vector3 to, float sag, int seed)
    {
        Vector3 middle = (from + to) / 2;
        Model model = SceneryMaterials.Model((mesh, detail) =>
        {
            using (mesh.At(-middle))
                Build(mesh, new Random(seed), from, to, sag, detail);
        }, 60, 150);
        return new Placement(model, Matrix4x4.CreateTranslation(middle), Colour.White);
    }

    private static void Build(MeshBuilder mesh, Random random, Vector3 from, Vector3 to, float sag, int detail)
    {
        int flags = Math.Max(1, (int)(Vector3.Distance(from, to) / Spacing));
        Vector3 At(float flag) => LineAt(from, to, sag, flag / flags);
        Vector3 across = Vector3.Cross(to - from, Vector3.UnitY).Unit();
        int first = random.Next(Colours.Length);
        for (int i = 0; i < flags; i++)
        {
            if (detail == 0 || i % 4 == 0)
            {
                int span = detail == 0 ? 1 : Math.Min(4, flags - i);
                mesh.Tube([(At(i), 0.014f), (At(i + span), 0.014f)], 3, Palette.Timber);
            }

            // Each pennant swings a little off the vertical in the breeze, and is lit through as cloth.
            Vector3 point = At(i + 0.5f) + new Vector3(0, -Drop, 0) + across * random.Spread(0.12f) + (to - from).Unit() * random.Between(-0.03f, 0.07f);
            Colour colour = Colours[(first + i) % Colours.Length];
            mesh.Face([At(i + 0.12f), point, At(i + 0.88f)], colour, surface: Surface.Cloth);
        }
    }
}
