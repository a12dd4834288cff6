/*
 * Appends flowers to a mesh that the caller owns, each built up from its foot. Daisy and Lupin
 * have a cheaper form for when they are not close, while Sunflower has one form only. Shapes come
 * from the caller's random source, so adding, dropping or reordering a draw changes this flower
 * and whatever is drawn from that source afterwards.
 */
namespace Canterbrook.Art.Scenery.Plants;

/// <summary>Single flowers to add to any mesh.</summary>
public static class FlowerShapes
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Pollen = Colour.Hex(0xF2A52E);

    /// <summary>A stem and an open head. Close by it has separate petals and a yellow eye.</summary>
    public static void Daisy(this MeshBuilder mesh, Random random, Vector3 foot, Colour petals, bool isClose = true)
    {
        float size = random.Between(0.06f, 0.085f);
        Vector3 head = foot + random.Within(0.1f).AtHeight(random.Between(0.28f, 0.5f));
        (float yaw, float pitch) = (random.Yaw(), random.Between(10, 35));
        // Size, head and angles are drawn before this branch, so from the same random state both
        // forms put a head of the same base size in the same place.
        if (!isClose)
        {
            mesh.Leaves(random, head, size * 1.2f, Up, petals, Spray.Petals);
            return;
        }

        Vector3 side = Angles.Heading(yaw) * 0.014f;
        Vertex Root(Vector3 at) => new(at, Up, Palette.GrassDeep);
        mesh.Triangle(Root(foot - side), Root(foot + side), Nodding(head, Palette.Grass), Surface.Blades);
        // Inside this frame lengths are multiples of the head's size: a petal tip at 1.15 lies
        // 0.092 metres out when size is 0.08.
        using (mesh.At(head, yaw, size, pitch: pitch))
        {
            Vertex Petal(float angle, float reach) => Nodding(Angles.Heading(angle) * reach, petals);
            Vertex Eye(float angle) => Nodding(Angles.Heading(angle) * 0.36f + Up * 0.1f, Pollen);
            // Five kites from the centre, 72 degrees apart. Each spans 58 degrees at its
            // shoulders, which leaves gaps of 14 between neighbours.
            for (float angle = 0; angle < 360; angle += 72)
                mesh.Quad(Petal(0, 0), Petal(angle - 29, 0.85f), Petal(angle, 1.15f), Petal(angle + 29, 0.85f), Surface.Blades);

            mesh.Quad(Eye(0), Eye(90), Eye(180), Eye(270), Surface.Blades);
        }
    }

    /// <summary>A spire of bloom that narrows and pales towards the tip.</summary>
    public static void Lupin(this MeshBuilder mesh, Random random, Vector3 foot, Colour petals, bool isClose = true)
    {
        // The factor scales lean and height together, so a shorter spire leans at the same angle.
        Vector3 stem = random.Within(0.16f).AtHeight(1) * random.Between(0.6f, 1);
        mesh.Tuft(random, foot, 0.55f, isClose ? 4 : 1, 0.07f, Palette.GrassDeep, Palette.Grass);
        int whorls = isClose ? 6 : 3;
        for (int i = 0; i < whorls; i++)
        {
            // Runs from 0 to exactly 1, and needs at least two whorls, as one would divide zero by
            // zero.
            float share = i / (whorls - 1f);
            Colour colour = Colour.Mix(petals * 0.88f, Colour.Mix(petals, Palette.Trim, 0.45f), share);
            float size = float.Lerp(0.095f, 0.04f, share) * (isClose ? 1 : 1.45f);
            mesh.Leaves(random, foot + stem * float.Lerp(0.5f, 0.97f, share), size, Up, colour, Spray.Petals);
        }
    }

    /// <summary>Looks towards +Z.</summary>
    public static void Sunflower(this MeshBuilder mesh, Random random, Vector3 foot)
    {
        Vector3 head = foot + new Vector3(random.Spread(0.1f), random.Between(1.3f, 1.8f), 0.1f);
        mesh.Tube([(foot, 0.035f), (head, 0.02f)], 3, Palette.GrassDeep);
        for (int i = 0; i < 3; i++)
        {
            Vector3 at = Vector3.Lerp(foot, head, 0.22f + i * 0.22f);
            Colour colour = Colour.Mix(Palette.GrassDeep, Palette.Grass, i / 2f);
            mesh.Leaves(random, at, 0.32f - i * 0.04f, Up, colour, Spray.Broad, 0.7f + i * 0.15f);
        }

        using (mesh.At(head + Vector3.UnitZ * 0.06f, random.Spread(25), pitch: 66))
        {
            mesh.Lathe(Vector3.Zero, [(0.12f, 0.02f), (0, 0.06f)], 6, Palette.Timber);
            Vertex Petal(float angle, float reach) => new(Angles.Heading(angle) * reach, Up, Palette.Honey);
            // Ten petals, each 80 degrees wide at the base but only 36 apart, so they overlap.
            // They start at 0.12, the rim of the disc.
            for (float angle = 0; angle < 360; angle += 36)
                mesh.Triangle(Petal(angle - 40, 0.12f), Petal(angle + 40, 0.12f), Petal(angle, 0.29f), Surface.Blades);

            // Backs the head: its rim at 0.13 reaches just past the ring where the petals start.
            mesh.Lathe(Vector3.Zero, [(0, -0.07f), (0.13f, -0.01f)], 5, Palette.Grass);
        }
    }

    /// <summary>
    /// The stem's tip, petals and eye share one Extra value, so the joined parts are treated alike;
    /// the stem's roots leave it at the default.
    /// </summary>
    private static Vertex Nodding(Vector3 at, Colour colour) => new(at, Up, colour, Extra: new Vector2(0, 0.05f));
}
