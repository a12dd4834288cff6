/*
 * Adds a loading dock's geometry to a mesh that the caller supplies. Build lays the deck on the
 * ground about the origin, its front to +Z, then has Shelter, Hoist and Box add what stands on it;
 * Stack is a second entry that piles goods on the ground and shares Box. Sizes and the hook's
 * place come from LoadingYard, so the parts shift together when those change. Detail 0 is the
 * finest level, and higher numbers drop small pieces.
 */
namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>How the loading yard's pieces are built.</summary>
internal static class DockShapes
{
    private const float Deck = LoadingYard.DeckHeight;
    private const float Width = LoadingYard.DockWidth;
    private const float Depth = LoadingYard.DockDepth;
    private static readonly Vector3 Up = Vector3.UnitY;

    public static void Build(MeshBuilder mesh, int detail)
    {
        Colour wood = Palette.Wood;
        Colour dark = Palette.Timber;

        // The deck's boards run from front to back; posts stand under its edges, and boarding closes its sides.
        int boards = detail == 0 ? 20 : 1;
        for (int i = 0; i < boards; i++)
        {
            // At detail 0 each of the 20 boards is cut 15 mm narrower than its share, which leaves
            // the gaps; otherwise one slab spans the full width. Its foot is 0.08 below Deck, so
            // the top lands exactly at Deck, where the goods stand.
            float across = Width / boards;
            float x = (i + 0.5f) * across - Width / 2;
            mesh.Box(new Vector3(x, Deck - 0.08f, 0), new Vector3(across - (detail == 0 ? 0.015f : 0), 0.08f, Depth), wood * (0.92f + Noise.Hash(i, 4) * 0.16f), Pattern.Planks);
        }

        mesh.Box(Vector3.Zero, new Vector3(Width - 0.2f, Deck - 0.08f, Depth - 0.2f), wood * 0.72f, Pattern.Planks, 0.4f);
        // Dividing by 4f keeps the fraction, giving -0.5, -0.25, 0, 0.25 and 0.5 of the inset
        // width. The posts start 0.3 below ground and end at Deck - 0.05, inside the boards'
        // thickness, so they don't poke through.
        for (int x = 0; x <= 4; x++)
        {
            foreach (int z in (int[])[-1, 1])
                mesh.Box(new Vector3((x / 4f - 0.5f) * (Width - 0.2f), -0.3f, z * (Depth / 2 - 0.1f)), new Vector3(0.2f, Deck + 0.25f, 0.2f), dark);
        }

        mesh.Beam(new Vector3(-Width / 2, Deck - 0.12f, Depth / 2), new Vector3(Width / 2, Deck - 0.12f, Depth / 2), 0.22f, 0.12f, dark);

        // Steps down at the right-hand end.
        for (int step = 0; step < 3; step++)
        {
            // Heights are three, two and one quarters of Deck, so each rise is equal, the last one
            // up to the deck included.
            float height = Deck * (3 - step) / 4;
            mesh.Box(new Vector3(Width / 2 + 0.17f + step * 0.33f, 0, 0), new Vector3(0.34f, height, 1.4f), wood * (0.9f + step * 0.05f), Pattern.Planks);
        }

        Shelter(mesh, detail);
        Hoist(mesh, detail);
        if (detail < 2)
        {
            // The fixed seed gives the same boxes on every build and at both levels that draw
            // them.
            Random random = new(5);
            Box(mesh, random, new Vector3(1.2f, Deck, 0.4f), detail);
            Box(mesh, random, new Vector3(1.75f, Deck, 0.2f), detail);
            Box(mesh, random, new Vector3(1.45f, Deck + LoadingYard.BoxSize, 0.3f), detail);
            GoodsShapes.Sack(mesh, new Vector3(0.2f, Deck, -0.6f), 0.5f, detail);
        }
    }

    // A lean-to over the back of the deck: a planked back wall and a tiled roof on posts, falling to the front.
    private static void Shelter(MeshBuilder mesh, int detail)
    {
        const float Back = -Depth / 2 + 0.1f;
        const float Front = -0.2f;
        mesh.Box(new Vector3(0, Deck, Back - 0.04f), new Vector3(Width, 3.4f, 0.08f), Palette.Wood * 0.78f, Pattern.Planks, 0.5f);
        foreach (float x in (float[])[-Width / 2 + 0.1f, 0, Width / 2 - 0.1f])
        {
            mesh.Box(new Vector3(x, Deck, Front), new Vector3(0.16f, 2.6f, 0.16f), Palette.Timber);
            if (detail == 0)
                mesh.Beam(new Vector3(x, Deck + 1.9f, Front), new Vector3(x, Deck + 2.55f, Front - 0.6f), 0.1f, 0.1f, Palette.Timber);
        }

        mesh.Beam(new Vector3(-Width / 2 - 0.1f, Deck + 2.6f, Front), new Vector3(Width / 2 + 0.1f, Deck + 2.6f, Front), 0.16f, 0.16f, Palette.Timber);
        // The roof is a single very wide beam, falling 0.88 from back to front and overhanging the
        // deck by 0.2 at each end.
        mesh.Beam(new Vector3(0, Deck + 3.5f, Back - 0.2f), new Vector3(0, Deck + 2.62f, Front + 0.55f), Width + 0.4f, 0.12f, Palette.Russet, Pattern.Tiles);
    }

    // A post at the back left, with a jib reaching out over the front edge, a pulley, and a rope down to a hook.
    private static void Hoist(MeshBuilder mesh, int detail)
    {
        Vector3 foot = new(-Width / 2 + 0.3f, Deck, -Depth / 2 + 0.3f);
        Vector3 top = foot + Up * 3.6f;
        // The jib's tip takes the hook's X and Z so that the rope hangs plumb, and the height at
        // which the jib leaves the post, so that it runs level.
        Vector3 reach = new(LoadingYard.HookAt.X, top.Y - 0.2f, LoadingYard.HookAt.Z);
        mesh.Box(foot, new Vector3(0.26f, 3.8f, 0.26f), Palette.Timber);
        mesh.Beam(top - Up * 0.2f, reach, 0.2f, 0.2f, Palette.Timber);
        // The brace ends 0.09 below the jib's centre line, just inside its underside at 0.1, so no
        // gap shows.
        mesh.Beam(foot + Up * 2.3f, Vector3.Lerp(top, reach, 0.45f) - Up * 0.2f, 0.14f, 0.14f, Palette.Timber);
        if (detail == 2)
            return;

        // A winch on the post, its crank on the outer end.
        using (mesh.At(foot + new Vector3(0.28f, 1.1f, 0.05f), roll: 90))
            mesh.Lathe(-Up * 0.3f, [(0.12f, 0), (0.12f, 0.6f)], 8, Palette.Wood, Pattern.Planks);

        // The drum ends 0.58 out from the post's centre, where this crank's inner face meets it.
        mesh.Beam(foot + new Vector3(0.6f, 1.1f, 0.05f), foot + new Vector3(0.6f, 0.8f, 0.2f), 0.04f, 0.04f, Palette.Iron);
        Vector3 pulley = reach - Up * 0.25f;
        using (mesh.At(pulley, 90, roll: 90))
            mesh.Lathe(-Up * 0.04f, [(0.16f, 0), (0.16f, 0.08f)], 8, Palette.Iron);

        mesh.Tube([(pulley, 0.02f), (LoadingYard.HookAt, 0.02f)], 3, Palette.Sand);
        // Subtracting -0.08 turns the hook's tip towards +X.
        mesh.Tube([(LoadingYard.HookAt, 0.03f), (LoadingYard.HookAt - Up * 0.16f, 0.02f), (LoadingYard.HookAt - new Vector3(-0.08f, 0.22f, 0), 0.015f)], 4, Palette.Iron);
    }

    // Two rows of crates, with boxes and a barrel beside, and a few boxes on top.
    public static void Stack(MeshBuilder mesh, Random random, int detail)
    {
        GoodsShapes.Crate(mesh, random, new Vector3(-0.5f, 0, -0.3f), new Vector3(0.9f, 0.75f, 0.8f), null, detail);
        GoodsShapes.Crate(mesh, random, new Vector3(0.45f, 0, -0.35f), new Vector3(0.9f, 0.75f, 0.8f), null, detail);
        using (mesh.At(new Vector3(-0.1f, 0.75f, -0.3f), random.Spread(8)))
            GoodsShapes.Crate(mesh, random, Vector3.Zero, new Vector3(0.9f, 0.75f, 0.8f), null, detail);

        Box(mesh, random, new Vector3(-0.6f, 0, 0.45f), detail);
        Box(mesh, random, new Vector3(-0.05f, 0, 0.5f), detail);
        Box(mesh, random, new Vector3(-0.35f, LoadingYard.BoxSize, 0.45f), detail);
        // This height comes to 0.75, the top of the lower crates, when BoxSize is 0.5; another
        // size shifts the box off that level.
        Box(mesh, random, new Vector3(0.55f, 1.5f - LoadingYard.BoxSize * 1.5f, -0.3f), detail);
        GoodsShapes.Barrel(mesh, random, new Vector3(0.65f, 0, 0.4f), detail);
    }

    /// <summary>A loose box, roped across its top, turned a little at random on its foot.</summary>
    public static void Box(MeshBuilder mesh, Random random, Vector3 foot, int detail)
    {
        const float Size = LoadingYard.BoxSize;
        // All random draws come before the detail test below, so a box keeps its tone and turn at
        // every level, and so do those drawn after it.
        Colour tone = Colour.Mix(Palette.Wood, Palette.Sand, random.Between(0, 0.5f)) * random.Between(0.92f, 1.08f);
        using (mesh.At(foot, random.Spread(12)))
        {
            mesh.Box(Vector3.Zero, new Vector3(Size), tone, Pattern.Planks, 0.6f);
            if (detail > 0)
                return;

            // Each rope is sunk 5 mm into the lid and stands 10 mm proud, which keeps the faces
            // from coinciding.
            foreach (int turn in (int[])[0, 90])
            {
                using (mesh.At(Vector3.Zero, turn))
                    mesh.Box(new Vector3(0, Size - 0.005f, 0), new Vector3(0.04f, 0.015f, Size + 0.02f), Palette.Sand * 0.9f);
            }

            foreach (int side in (int[])[-1, 1])
                mesh.Box(new Vector3(0, Size * 0.3f, side * (Size / 2 + 0.005f)), new Vector3(Size + 0.02f, 0.04f, 0.01f), tone * 0.75f);
        }
    }
}
