/*
 * Builds a ten-sided tower as a Prop with a mesh per level of detail, one footprint and one solid
 * post. Make passes SceneryMaterials.Model a callback that turns the frame and calls Build, which
 * works upwards from footing to storeys to roof. Each facet of a storey gets its own nested frame,
 * so WindowShapes can draw as though on a flat wall facing +Z.
 */
namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// A round tower house 4.8 m across: a stone ground storey, two framed storeys of plaster above, the top one
/// oversailing, under a tall cone of tiles with a flared eave and a finial 15 m up. Its door faces +Z.
/// </summary>
public static class TowerHouse
{
    public const float Radius = 2.4f;

    /// <summary>
    /// Keep this even: upper windows alternate by facet, and an odd count would put two alike side
    /// by side where the ring closes.
    /// </summary>
    private const int Sides = 10;
    private const int Floors = 3;
    private const float Footing = HouseStyle.Footing;
    private const float Storey = HouseStyle.Storey;
    private static readonly Vector3 Up = Vector3.UnitY;

    public static Prop Make(Colour wall, Colour roof, Colour shutters, int seed)
    {
        // Turned by half a side, so that the door's facet faces +Z.
        Model model = SceneryMaterials.Model((mesh, detail) =>
        {
            using (mesh.At(Vector3.Zero, -180f / Sides))
                Build(mesh, wall, roof, shutters, seed, detail);
        }, TownHouse.Ranges);
        // The solid ends 2 m above the eave, so the rest of the cone and the finial stand outside
        // it.
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, Radius + 0.15f),
            ShadeReach = 1.8f,
            ShadeDepth = 0.55f,
            Solids = [PropSolid.Post(Vector3.Zero, Radius + 0.15f, Footing + Floors * Storey + 2)],
        };
    }

    private static void Build(MeshBuilder mesh, Colour wall, Colour roof, Colour shutters, int seed, int detail)
    {
        Random random = new(seed);
        // Begins 1.5 m below ground, hence the 1.5 added to bring its top level with Footing; the
        // ring of radius 0 closes that top.
        mesh.Lathe(-Up * 1.5f, [(Radius + 0.15f, 0), (Radius + 0.15f, Footing + 1.5f), (0, Footing + 1.5f)], Sides, Palette.Stone, Pattern.Stone, 0.2f);
        Colour stone = Colour.Mix(Palette.Stone, Palette.Plaster, 0.35f);
        float eave = Footing + Floors * Storey;
        for (int floor = 0; floor < Floors; floor++)
        {
            float radius = Radius + (floor == Floors - 1 ? 0.18f : 0);
            float y = Footing + floor * Storey;
            bool isStone = floor == 0;
            mesh.Lathe(Up * y, [(radius, 0), (radius, Storey)], Sides, isStone ? stone : wall, isStone ? Pattern.Stone : Pattern.Mottle, 0.8f);
            if (floor > 0)
                mesh.Lathe(Up * (y - 0.14f), [(radius + 0.08f, 0), (radius + 0.08f, 0.26f)], Sides, Palette.Timber);

            for (int i = 0; i < Sides; i++)
            {
                // Yaw of the facet's middle: 18° for facet 0, which the turn of −18° in Make
                // brings to +Z.
                float facing = (i + 0.5f) * 360 / Sides;
                if (!isStone && detail < 2)
                    mesh.Box(Angles.Heading(i * 360f / Sides) * radius + Up * y, new Vector3(0.15f, Storey, 0.15f), Palette.Timber);

                // Turn first, then move out along the turned +Z. The cosine gives the distance to
                // the flat of the facet, not its corner: 2.4 m becomes about 2.28 m.
                using (mesh.At(Vector3.Zero, facing))
                using (mesh.At(new Vector3(0, y, radius * MathF.Cos(MathF.PI / Sides))))
                {
                    bool isDoor = floor == 0 && i == 0;
                    bool hasWindow = floor == 0 ? i % 3 == 1 : (i + floor) % 2 == 0;
                    if (isDoor)
                    {
                        WindowShapes.Door(mesh, new Vector3(0, -Footing + 0.2f, 0.05f), Palette.Teal, roof, detail);
                    }
                    else if (hasWindow)
                    {
                        // Hashed rather than drawn from random, whose draws vary with detail in
                        // WindowBox, so the same windows are lit at every level.
                        bool isLit = Noise.Hash(seed * 7 + floor, i) < 0.25f;
                        WindowShapes.Window(mesh, new Vector3(0, floor == 0 ? 0.7f : 0.95f, 0), 0.62f, 1.05f, isStone ? null : shutters, isLit, detail);
                        if (!isStone && detail < 2)
                            WindowShapes.WindowBox(mesh, random, new Vector3(0, 0.95f, 0), 0.62f, Palette.Rose, detail);
                    }
                    else if (!isStone && detail == 0)
                    {
                        // Half the facet's width less 5 cm, about 0.75 m on the top storey,
                        // keeping the diagonal brace between the corner posts.
                        float half = radius * MathF.Sin(MathF.PI / Sides) - 0.05f;
                        mesh.Batten(new Vector3(-half, 0.3f, 0), new Vector3(half, Storey - 0.2f, 0), 0.14f, 0.04f, Palette.Timber);
                    }
                }
            }

            if (!isStone)
                mesh.Lathe(Up * (y + 0.78f), [(radius + 0.02f, 0), (radius + 0.02f, 0.12f)], Sides, Palette.Timber);
        }

        // The cone flares out over the wall and rises to a finial.
        float top = Radius + 0.18f;
        // The first ring, at radius 0, closes the underside of the eave.
        mesh.Lathe(Up * eave, [(0, -0.05f), (top + 0.75f, -0.05f), (top + 0.75f, 0.1f), (top, 0.75f), (top * 0.55f, 3), (0.06f, 6)], Sides, roof, Pattern.Tiles, 0.8f);
        mesh.Tube([(Up * (eave + 5.8f), 0.05f), (Up * (eave + 6.8f), 0.03f)], 4, Palette.Iron);
        if (detail < 2)
            mesh.Ball(Up * (eave + 6.1f), new Vector3(0.12f), Palette.Honey, 5, 3);
    }
}
