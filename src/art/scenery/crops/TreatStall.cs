/*
 * Builds the stall from fixed sizes with no random draws, so that each one is alike. Parts are
 * stacked by hand: the counter's top ends at 0.91, where the jar and the box begin, so moving it
 * means moving them.
 */
namespace Canterbrook.Art.Scenery.Crops;

/// <summary>A little garden stall under a striped awning, with a big jar of horse treats and a box of them.</summary>
public static class TreatStall
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Treat = Colour.Hex(0xC98A4A);

    public static Prop Make() => new(SceneryMaterials.Model((mesh, detail) =>
    {
        mesh.Box(Vector3.Zero, new Vector3(1.6f, 0.85f, 0.7f), Palette.Wood, Pattern.Planks);
        mesh.Box(Up * 0.85f, new Vector3(1.7f, 0.06f, 0.8f), Palette.Timber);
        foreach (int side in (int[])[-1, 1])
            mesh.Box(new Vector3(side * 0.8f, 0, -0.3f), new Vector3(0.08f, 2.0f, 0.08f), Palette.Timber);

        for (int stripe = 0; stripe < 6; stripe++)
        {
            // Six strips of about 0.28 m run from -0.85 to 0.85, the width of the counter's top.
            float x = -0.85f + stripe * 1.7f / 6;
            Colour colour = stripe % 2 == 0 ? Palette.Berry : Palette.Trim;
            mesh.Face([new(x, 2.0f, -0.35f), new(x + 1.7f / 6, 2.0f, -0.35f), new(x + 1.7f / 6, 1.7f, 0.5f), new(x, 1.7f, 0.5f)], colour, Pattern.Planks, null, Surface.Cloth);
        }

        // The jar: glass with the treats showing through, a lid, and a label.
        Vector3 jar = new(-0.35f, 0.91f, 0);
        mesh.Lathe(jar, [(0.17f, 0), (0.17f, 0.32f), (0.11f, 0.38f)], 8, Treat * 1.05f, Pattern.Planks);
        // Starts 2 cm below the jar's mouth, where the narrowing shoulder is also 0.13 in radius,
        // so no gap shows.
        mesh.Lathe(jar + Up * 0.36f, [(0.13f, 0), (0.13f, 0.07f), (0, 0.08f)], 8, Palette.Berry);
        // Stands 2 mm proud of the jar's radius of 0.17, so that the glass doesn't cover it.
        mesh.Panel(jar + new Vector3(0, 0.1f, 0.172f), 0.2f, 0.12f, Palette.Trim);
        mesh.Box(new Vector3(0.35f, 0.91f, 0), new Vector3(0.5f, 0.18f, 0.35f), Palette.Honey, Pattern.Planks);
        // Two rows of four on the box, close by only: treat 5 lies at X 0.3, Z 0.06.
        for (int i = 0; detail == 0 && i < 8; i++)
            mesh.Ball(new Vector3(0.2f + i % 4 * 0.1f, 1.1f, -0.08f + i / 4 * 0.14f), new Vector3(0.045f, 0.03f, 0.045f), Treat, 4, 2);

    }, 35, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(1.8f, 1.0f)),
        ShadeReach = 0.6f,
        Solids = [PropSolid.Box(Vector3.Zero, new Vector3(1.7f, 1.0f, 0.8f))],
    };
}
