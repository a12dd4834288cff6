/*
 * Draws single garden plants into a mesh the caller owns. GardenBeds calls Grow for each planting
 * spot, then Trellis once if the bed is of cucumbers; Grow passes pumpkins and watermelons on to
 * Fruit, which FarmDressing also calls directly. Nothing is kept between calls but fixed colours.
 * The Random belongs to the caller and runs on from plant to plant, so one more or one fewer draw
 * changes whatever is drawn after it.
 */
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Crops;

/// <summary>One plant of each garden crop, each with the feature that names it at a distance in its own colour.</summary>
internal static class GardenPlants
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Leaf = Colour.Hex(0x5C9A44);
    private static readonly Colour Carrot = Colour.Hex(0xF08A2C);
    private static readonly Colour Celery = Colour.Hex(0xB8D66A);
    private static readonly Colour Strawberry = Colour.Hex(0xE0353A);
    private static readonly Colour Pumpkin = Colour.Hex(0xEE8A2E);
    private static readonly Colour Cucumber = Colour.Hex(0x3F7A32);
    private static readonly Colour MelonDark = Colour.Hex(0x2E6A34);
    private static readonly Colour Beet = Colour.Hex(0x8E2446);

    /// <summary>
    /// Orange, Apple, Hay and Treats have no case and would add nothing; GardenBeds.Make turns them
    /// into other props before it comes to this. The point given is the soil's surface, or the
    /// ground itself for grass.
    /// </summary>
    public static void Grow(MeshBuilder mesh, Random random, Feed feed, Vector3 at, int detail)
    {
        switch (feed)
        {
            case Feed.Carrot:
                // Feathery tops over the orange shoulders that stand proud of the soil.
                mesh.Tuft(random, at + Up * 0.06f, 0.42f, detail == 0 ? 9 : 4, 0.08f, Leaf, Colour.Mix(Leaf, Palette.GrassDry, 0.3f));
                // Pairs are radius and height. Starting 0.06 down, the root is widest 0.04 above
                // the soil and closes 0.10 above it, so the tops, which start at 0.06, grow out of
                // its crown.
                mesh.Lathe(at - Up * 0.06f, [(0.02f, 0), (0.075f, 0.1f), (0.07f, 0.14f), (0, 0.16f)], 6, Carrot);
                break;
            case Feed.Celery:
                for (int i = 0; i < 4; i++)
                {
                    Vector3 lean = new(random.Spread(0.08f), 0.5f, random.Spread(0.08f));
                    mesh.Tube([(at, 0.03f), (at + lean, 0.022f)], 3, Celery);
                    // Uses the same lean as the stalk, so that the leaves sit on its tip.
                    mesh.Leaves(random, at + lean, 0.12f, Up, Leaf * 1.1f, Spray.Small, 1, 180);
                }

                break;
            case Feed.Strawberry:
                mesh.Leaves(random, at + Up * 0.12f, 0.2f, Up, Leaf, Spray.Broad, 0.9f);
                for (int i = 0; i < 3; i++)
                    mesh.Ball(at + new Vector3(random.Spread(0.15f), 0.07f, random.Spread(0.15f) + 0.05f), new Vector3(0.045f, 0.055f, 0.045f), Strawberry, 5, 3);

                break;
            case Feed.Pumpkin:
            case Feed.Watermelon:
                mesh.Leaves(random, at + Up * 0.15f, 0.26f, Up, Leaf * 0.9f, Spray.Broad, 0.85f);
                // About three plants in five bear fruit; the rest show leaves alone. A plant
                // without fruit also skips the two draws for its place.
                if (random.Chance(0.6f))
                    Fruit(mesh, at + new Vector3(random.Spread(0.12f), 0, random.Spread(0.1f)), feed == Feed.Pumpkin, detail);

                break;
            case Feed.Beetroot:
                // Half out of the ground, under red-stemmed leaves.
                mesh.Ball(at + Up * 0.05f, new Vector3(0.1f, 0.09f, 0.1f), Beet, 7, 4);
                for (int i = 0; i < 3; i++)
                {
                    Vector3 leaf = at + new Vector3(random.Spread(0.1f), 0.32f, random.Spread(0.1f));
                    mesh.Tube([(at + Up * 0.12f, 0.012f), (leaf, 0.008f)], 3, Beet * 1.2f);
                    mesh.Leaves(random, leaf, 0.11f, Up, Colour.Mix(Leaf, Beet, 0.3f), Spray.Broad);
                }

                break;
            case Feed.Cucumber:
                // Leaves only: the fruit is hung by Trellis.
                mesh.Leaves(random, at + Up * 0.2f, 0.2f, Up, Leaf, Spray.Broad, 0.85f);
                break;
            case Feed.Grass:
                mesh.Tuft(random, at, random.Between(0.8f, 1.05f), detail == 0 ? 30 : 10, 0.07f, Palette.GrassDeep, GrassColour.Tip(Palette.GrassDry));
                mesh.Tuft(random, at + new Vector3(0.3f, 0, 0.2f), random.Between(0.6f, 0.8f), detail == 0 ? 14 : 4, 0.07f, Palette.GrassDeep, GrassColour.Tip(Palette.Grass));
                break;
        }
    }

    /// <summary>A ribbed orange pumpkin with its stalk, or a striped watermelon lying on its side.</summary>
    public static void Fruit(MeshBuilder mesh, Vector3 at, bool isPumpkin, int detail)
    {
        int sides = detail == 0 ? 10 : 6;
        if (isPumpkin)
        {
            mesh.Globe(sides, 4, direction =>
            {
                // The sine's absolute value peaks eight times round, so the radius dips from 0.24
                // to about 0.22 at each groove, first at 22.5 degrees. At the poles Atan2 of two
                // zeros is 0, which leaves the rib at 1.
                float rib = 1 - 0.08f * MathF.Abs(MathF.Sin(MathF.Atan2(direction.Z, direction.X) * 4));
                Vector3 radii = new Vector3(0.24f, 0.17f, 0.24f) * rib;
                // Dividing by the radii gives the normal of a squashed globe, where the bare
                // direction would lean wrongly; the ribs' own slope is left out. The shade runs
                // from 0.6 underneath to 1 on top.
                return new Vertex(at + Up * 0.15f + direction * radii, direction / radii, Pumpkin, 0.8f + 0.2f * direction.Y, Extra: Pattern.Mottle.AsExtra());
            });
            mesh.Tube([(at + Up * 0.3f, 0.025f), (at + new Vector3(0.03f, 0.38f, 0), 0.018f)], 3, Palette.Timber);
            return;
        }

        // Lying along X; the globe's poles are its ends, so that its sides alternate dark and pale stripes.
        using (mesh.At(at + Up * 0.18f, roll: 90))
        {
            int side = 0;
            mesh.Globe(12, 4, direction =>
            {
                Vector3 radii = new(0.2f, 0.34f, 0.22f);
                // Counts the calls, so the stripes rest on the order in which Globe asks for its
                // vertices: 0 to 4 are dark, 5 to 9 pale, 10 to 14 dark. Five is one more than the
                // 4 given to Globe; look at both if either changes.
                bool isStripe = side++ / 5 % 2 == 0;
                Colour colour = isStripe ? MelonDark : Colour.Mix(MelonDark, Palette.GrassDry, 0.6f);
                // The builder's transform already carries the melon to its place, so the point is
                // not added as it is for the pumpkin. Once rolled, local X is the vertical, so the
                // shade follows X.
                return new Vertex(direction * radii, direction / radii, colour, 0.8f + 0.2f * direction.X, Extra: Pattern.Mottle.AsExtra());
            });
        }
    }

    /// <summary>A cane trellis along the bed's back edge, cucumber vines climbing it with the fruit hanging.</summary>
    public static void Trellis(MeshBuilder mesh, Random random, float width, float rim, int detail)
    {
        // Fixed, not worked out from the bed's depth: just behind the back row of plants, which
        // GardenBeds sets at about -0.42.
        float z = -0.45f;
        for (int i = 0; i < 5; i++)
        {
            // For a width of 2.4 the posts stand at -1.1, -0.55, 0, 0.55 and 1.1, the outer two
            // where the rails end.
            float x = (i / 4f - 0.5f) * (width - 0.2f);
            mesh.Beam(new Vector3(x, rim - 0.1f, z), new Vector3(x, rim + 1.5f, z), 0.04f, 0.04f, Palette.Wood);
        }

        foreach (float y in (float[])[0.6f, 1.1f, 1.5f])
            mesh.Beam(new Vector3(-width / 2 + 0.1f, rim + y, z), new Vector3(width / 2 - 0.1f, rim + y, z), 0.03f, 0.03f, Palette.Wood);

        for (int i = 0; i < (detail == 0 ? 22 : 9); i++)
        {
            Vector3 at = new(random.Spread(width / 2 - 0.15f), rim + random.Between(0.3f, 1.5f), z + 0.05f);
            mesh.Leaves(random, at, 0.17f, Vector3.UnitZ, Leaf * random.Between(0.85f, 1.1f), Spray.Broad, 0.9f);
            // Every second bunch bears a cucumber, 11 close by and 5 afar. It ends 0.3 below its
            // leaves, so from the lowest bunch it comes down to the rim.
            if (i % 2 == 0)
                mesh.Tube([(at + new Vector3(0.05f, -0.05f, 0.1f), 0.035f), (at + new Vector3(0.06f, -0.3f, 0.1f), 0.035f)], 5, Cucumber);
        }
    }
}
