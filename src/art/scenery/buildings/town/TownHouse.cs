/*
 * Turns a HouseStyle into a Prop with a mesh per level of detail and two stacked solid boxes.
 * Build goes from plinth to floors to roof, taking each floor's size from style.SizeAt and passing
 * walls and gables to HouseWalls and roof parts to RoofShapes. Nested mesh.At frames let those
 * helpers work in local axes. One Random passes through the walls in order, so a change in how
 * many draws one wall takes alters the walls after it.
 */
using Canterbrook.Art.Scenery.Buildings;
namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// A timber-framed house made from a <see cref="HouseStyle"/>: a stone plinth that reaches 1.5 m into the ground,
/// jettied upper floors, a tiled roof with its gables, dormers and a chimney. Its front faces +Z.
/// </summary>
public static class TownHouse
{
    /// <summary>Metres up to which each level of detail is drawn.</summary>
    public static readonly float[] Ranges = [38, 90, float.PositiveInfinity];

    private static readonly Vector3 Up = Vector3.UnitY;

    public static Prop Make(HouseStyle style)
    {
        Model model = SceneryMaterials.Model((mesh, detail) => Build(mesh, style, detail), Ranges);
        Vector2 ground = style.SizeAt(0);
        Vector2 top = style.SizeAt(style.Floors - 1);
        // Height where the ground storey ends and the solids change size; the upper box takes the
        // top floor's size for its whole height, up to the ridge.
        float upper = HouseStyle.Footing + HouseStyle.Storey;
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, ground + new Vector2(0.2f), 0, 0.3f),
            ShadeReach = 2,
            ShadeDepth = 0.55f,
            Solids =
            [
                PropSolid.Box(Vector3.Zero, new Vector3(ground.X + 0.2f, upper, ground.Y + 0.2f)),
                PropSolid.Box(Up * upper, new Vector3(top.X, style.Ridge - upper, top.Y)),
            ],
        };
    }

    private static void Build(MeshBuilder mesh, HouseStyle style, int detail)
    {
        Random random = new(style.Seed);
        Vector2 ground = style.SizeAt(0);
        mesh.Box(-Up * 1.5f, new Vector3(ground.X + 0.2f, HouseStyle.Footing + 1.5f, ground.Y + 0.2f), Palette.Stone, Pattern.Stone, 0.2f);

        for (int floor = 0; floor < style.Floors; floor++)
        {
            Vector2 size = style.SizeAt(floor);
            float y = HouseStyle.Footing + floor * HouseStyle.Storey;
            if (floor > 0)
                mesh.Box(Up * (y - 0.14f), new Vector3(size.X + 0.18f, 0.26f, size.Y + 0.18f), HouseWalls.Frame);

            for (int side = 0; side < 4; side++)
            {
                // Sides 0 and 2 face ±Z, so they are size.X wide and stand size.Y / 2 out; the
                // other two swap these. On a floor 8 × 6 m, side 0 is 8 m wide and 3 m from the
                // middle.
                bool isEnd = side % 2 == 0;
                using (mesh.At(Vector3.Zero, side * 90))
                using (mesh.At(new Vector3(0, y, (isEnd ? size.Y : size.X) / 2)))
                    HouseWalls.Wall(mesh, random, style, isEnd ? size.X : size.Y, floor, side, detail);
            }
        }

        // From here the ridge runs along Z.
        Vector2 top = style.SizeAt(style.Floors - 1);
        float span = style.Span;
        float length = style.GableToFront ? top.Y : top.X;
        // Pitch is rise over half the span: 6 m across at 1.2 rises 3.6 m.
        float rise = span / 2 * style.Pitch;
        using (mesh.At(Up * style.Eave, style.GableToFront ? 0 : 90))
        {
            RoofShapes.Roof(mesh, RoofShapes.Swept(span / 2, rise, 0.6f), length + 1.1f, style.Roof, Palette.Timber, detail, style.Seed);
            for (int end = 0; end < 2; end++)
            {
                // End 0 is the street gable when GableToFront is set, otherwise the +X end of the
                // house.
                using (mesh.At(Vector3.Zero, end * 180))
                using (mesh.At(Vector3.UnitZ * length / 2))
                    HouseWalls.Gable(mesh, style, span / 2, rise, end == 0 || style.GableToFront, detail);
            }

            // The front slope lies towards −X in this frame, when the eaves face the street.
            for (int i = 0; i < style.Dormers && !style.GableToFront; i++)
            {
                // Centres the dormers in equal shares of 80% of the length: two on 8 m sit at −1.6
                // and 1.6, and one sits at 0.
                float along = ((i + 0.5f) / style.Dormers - 0.5f) * length * 0.8f;
                using (mesh.At(new Vector3(-span * 0.36f, rise * 0.2f, along), -90))
                    Dormer(mesh, style, detail);
            }

            // The base is sunk inside the roof at half the rise, so the added height brings the
            // top 1.2 m above the ridge.
            RoofShapes.Chimney(mesh, new Vector3(span * 0.12f, rise * 0.5f, -length * 0.32f), rise * 0.5f + 1.2f, detail);
        }
    }

    /// <summary>
    /// Works in a frame whose origin is on the dormer's front and whose +Z points out of the roof;
    /// the body runs 1.8 m back to bury itself in the slope.
    /// </summary>
    private static void Dormer(MeshBuilder mesh, HouseStyle style, int detail)
    {
        mesh.Box(new Vector3(0, -0.2f, -0.9f), new Vector3(1.3f, 1.5f, 1.8f), style.Wall);
        mesh.Face([new(-0.65f, 1.3f, 0), new(0.65f, 1.3f, 0), new(0, 1.85f, 0)], style.Wall, open: _ => 0.65f);
        WindowShapes.Window(mesh, new Vector3(0, 0.3f, 0), 0.7f, 0.8f, null, false, detail);
        // The little roof is held to level 1 or coarser, even when the house is at its finest.
        using (mesh.At(new Vector3(0, 1.1f, -0.85f)))
            RoofShapes.Little(mesh, 0.95f, 0.8f, 2.3f, style.Roof, Palette.Timber, Math.Max(detail, 1));
    }
}
