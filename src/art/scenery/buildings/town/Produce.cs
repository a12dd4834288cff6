/*
 * Gives each kind of produce its colour, size and shape, and piles it up as meshes. Heap is the
 * way in for a filled patch: far off it draws one flat box, and nearer it has Layer set out a grid
 * that calls Piece for each fruit, which hands pumpkins on to Pumpkin. Pumpkin and ColourOf also
 * serve callers that place single pumpkins themselves. The caller's Random is shared down the
 * whole chain, so the number and order of draws decide how a seeded heap looks.
 */
namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>What the market sells.</summary>
public enum Produce
{
    Apples,
    GreenApples,
    Oranges,
    Lemons,
    Plums,
    Berries,
    Cabbages,
    Pumpkins,
}

/// <summary>Heaps of produce on a level patch, sized so that they read from the saddle.</summary>
internal static class ProduceShapes
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour PumpkinOrange = Colour.Hex(0xE8923A);
    private static readonly Colour CabbageGreen = Colour.Hex(0x8DBA52);

    /// <summary>
    /// A kind without a case of its own turns pumpkin orange here, is 0.17 m across in SizeOf and
    /// becomes a plain ball in Piece, so a new kind needs a look at all three.
    /// </summary>
    public static Colour ColourOf(Produce produce) => produce switch
    {
        Produce.Apples => Colour.Hex(0xD8463C),
        Produce.GreenApples => Colour.Hex(0xA6C84E),
        Produce.Oranges => Colour.Hex(0xF09A32),
        Produce.Lemons => Colour.Hex(0xF2CF48),
        Produce.Plums => Colour.Hex(0x8A4E9A),
        Produce.Berries => Colour.Hex(0xC23A52),
        Produce.Cabbages => CabbageGreen,
        _ => PumpkinOrange,
    };

    /// <summary>Metres across one piece.</summary>
    private static float SizeOf(Produce produce) => produce switch
    {
        Produce.Berries => 0.07f,
        Produce.Plums => 0.13f,
        Produce.Cabbages => 0.26f,
        Produce.Pumpkins => 0.34f,
        _ => 0.17f,
    };

    /// <summary>Fills a patch of <paramref name="area"/> metres, centred on <paramref name="foot"/>, one layer deep and a little heaped.</summary>
    public static void Heap(MeshBuilder mesh, Random random, Produce produce, Vector3 foot, Vector2 area, int detail)
    {
        Colour colour = ColourOf(produce);
        if (detail > 1)
        {
            // Returns before any random draw, with a slab 0.6 of a piece high: about 0.1 m for
            // apples.
            mesh.Box(foot, new Vector3(area.X, SizeOf(produce) * 0.6f, area.Y), colour * 0.9f);
            return;
        }

        // Larger pieces at detail 1 mean fewer of them. Apples on 1.1 × 1.9 m make a bottom layer
        // of 6 × 11 at detail 0 and 5 × 9 at detail 1.
        float size = SizeOf(produce) * (detail == 0 ? 1 : 1.3f);
        Layer(mesh, random, produce, foot, area, size, colour, detail);

        // A smaller second layer heaps up the middle.
        if (detail == 0 && area.X > size * 2.5f && area.Y > size * 2.5f)
            Layer(mesh, random, produce, foot + Vector3.UnitY * size * 0.55f, area * 0.55f, size, colour, detail);
    }

    private static void Layer(MeshBuilder mesh, Random random, Produce produce, Vector3 foot, Vector2 area, float size, Colour colour, int detail)
    {
        // Rounded rather than cut down, so that a crate is full even when its produce crowds a little.
        int across = Math.Max(1, (int)MathF.Round(area.X / size));
        // The floor of 1 matters where the patch is under half a piece wide, since rounding would
        // give 0 and leave it empty.
        int along = Math.Max(1, (int)MathF.Round(area.Y / size));
        for (int i = 0; i < across; i++)
        {
            for (int j = 0; j < along; j++)
            {
                // The middle of the piece's cell, measured from the patch's centre, plus a small
                // random shift that breaks up the grid.
                float x = ((i + 0.5f) / across - 0.5f) * area.X + random.Spread(size * 0.12f);
                float z = ((j + 0.5f) / along - 0.5f) * area.Y + random.Spread(size * 0.12f);
                // Lifts the middle by 0.3 of a piece, the middle of an edge by 0.15 and the
                // corners by nothing: 5 cm at the centre for apples.
                float mound = (1 - MathF.Abs(x / area.X) - MathF.Abs(z / area.Y)) * size * 0.3f;
                // Arguments are evaluated left to right, so size is drawn before colour, and both
                // before any draw inside Piece; reordering them changes every seeded heap.
                Piece(mesh, random, produce, foot + new Vector3(x, mound, z), size * random.Between(0.92f, 1.08f), colour * random.Between(0.86f, 1.12f), detail);
            }
        }
    }

    /// <summary>One piece standing on its foot.</summary>
    public static void Piece(MeshBuilder mesh, Random random, Produce produce, Vector3 foot, float size, Colour colour, int detail)
    {
        // Size is the full width, while the shapes below take half of it and are raised so that
        // they rest on the foot.
        float radius = size / 2;
        switch (produce)
        {
            case Produce.Pumpkins:
                Pumpkin(mesh, foot, radius, colour, detail);
                break;
            case Produce.Cabbages:
                mesh.Ball(foot + Up * radius * 0.9f, new Vector3(radius, radius * 0.85f, radius), colour, detail == 0 ? 7 : 5, detail == 0 ? 4 : 3);
                if (detail == 0)
                {
                    for (int leaf = 0; leaf < 3; leaf++)
                    {
                        // Three leaves a third of a turn apart, each swung a little at random;
                        // these draws happen at detail 0 only.
                        Vector3 outward = Angles.Heading(leaf * 120 + random.Spread(20));
                        mesh.Ball(foot + outward * radius * 0.7f + Up * radius * 0.5f, new Vector3(radius * 0.6f, radius * 0.45f, radius * 0.6f), colour * 1.12f, 5, 2);
                    }
                }

                break;
            case Produce.Berries:
                // Wider than their spacing, so that neighbours overlap and hide the gaps: 0.07 m
                // berries are drawn 0.091 m across.
                mesh.Ball(foot + Up * radius, new Vector3(radius * 1.3f, radius, radius * 1.3f), colour, 4, 2);
                break;
            default:
                mesh.Ball(foot + Up * radius * 0.9f, new Vector3(radius, radius * 0.9f, radius), colour, detail == 0 ? 7 : 4, detail == 0 ? 3 : 2);
                break;
        }
    }

    /// <summary>A ribbed, squat pumpkin with a green stalk.</summary>
    public static void Pumpkin(MeshBuilder mesh, Vector3 foot, float radius, Colour colour, int detail)
    {
        // Must stay even: ridges and furrows alternate by column, and an odd count would bring a
        // furrow round to meet the ridge at column 0 and split the seam.
        int sides = detail == 0 ? 16 : 8;
        mesh.Sheet(sides, 4, (i, j) =>
        {
            float ring = j * MathF.PI / 4;
            // Runs from straight down at ring 0 to straight up at π. The power of 0.7 fills out
            // the shoulders, from 0.71 to 0.78 at 45°. Abs is needed because the sine of a float π
            // comes out just below zero, and a fractional power of a negative number is NaN.
            Vector3 direction = Angles.Heading(i * 360f / sides) * MathF.Pow(MathF.Abs(MathF.Sin(ring)), 0.7f) - Up * MathF.Cos(ring);
            float rib = 1 - i % 2 * 0.09f;
            // Squashed to 0.72 and raised by as much, so the ridges touch the foot and the top is
            // 1.44 radii up.
            Vector3 at = foot + (direction * new Vector3(1, 0.72f, 1) * rib + Up * 0.72f) * radius;
            return new Vertex(at, direction, colour * (1 - i % 2 * 0.14f), 0.8f + direction.Y * 0.3f, Extra: Pattern.Mottle.AsExtra());
        });
        // The stalk starts at 1.35 radii, just under the crown's furrows at about 1.38, so that
        // its open end is buried.
        if (detail == 0)
            mesh.Tube([(foot + Up * radius * 1.35f, radius * 0.14f), (foot + new Vector3(0.15f, 1.7f, 0) * radius, radius * 0.08f)], 3, Palette.GrassDeep);
    }
}
