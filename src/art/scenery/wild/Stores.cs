/*
 * Builds crates and sacks at two levels: the extension methods add the shapes to a mesh, and the
 * methods that take a seed wrap them in a Prop with its footprint, shade and solids. Each model
 * callback makes a new Random from the seed, so every detail level starts from the same sequence.
 * The order of the random draws therefore decides how a seed looks, and moving one changes
 * existing props.
 */
namespace Canterbrook.Art.Scenery.Wild;

/// <summary>Crates and sacks, stacked in a mine or heaped in a thieves' camp.</summary>
public static class Stores
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>A slatted crate with a darker frame, standing on the origin.</summary>
    /// <param name="size">Its edge, in metres: 0.5 to 1.</param>
    public static Prop Crate(float size, int seed)
    {
        // The board shade is drawn before the early return in the mesh method, so near and far
        // crates match in colour.
        Model model = SceneryMaterials.Model((mesh, detail) => mesh.Crate(new Random(seed), Vector3.Zero, size, detail), 30, float.PositiveInfinity);
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(size), 0, 0.05f),
            ShadeReach = size * 0.5f,
            Solids = [PropSolid.Box(Vector3.Zero, new Vector3(size))],
        };
    }

    /// <summary>A tied sack of grain, slumped on the origin, about 0.9 m tall.</summary>
    public static Prop Sack(int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) => mesh.Sack(new Random(seed), Vector3.Zero, detail), 30, float.PositiveInfinity);
        return new Prop(model) { Footprint = Plot.Round(Vector2.Zero, 0.35f), ShadeReach = 0.4f, Solids = [PropSolid.Post(Vector3.Zero, 0.3f, 0.8f)] };
    }

    public static void Crate(this MeshBuilder mesh, Random random, Vector3 foot, float size, int detail)
    {
        Colour boards = Palette.Wood * random.Between(0.85f, 1.05f);
        float half = size / 2;
        // The boards are 0.96 of the size, so on a 1 m crate they sit 0.02 m behind the frame and
        // their faces don't coincide with it.
        mesh.Box(foot, new Vector3(size * 0.96f), boards, Pattern.Planks, 0.6f);
        if (detail > 0)
            return;

        Colour frame = Palette.Timber * random.Between(0.95f, 1.15f);
        float edge = size * 0.1f;
        foreach (int x in (int[])[-1, 1])
        {
            foreach (int z in (int[])[-1, 1])
                mesh.Box(foot + new Vector3(x, 0, z) * (half - edge / 2), new Vector3(edge, size, edge), frame, Pattern.Planks, 0.6f);

            foreach (int y in (int[])[0, 1])
            {
                // The rail's centre is half an edge inside the crate: for size 1, y = 0 gives 0.05
                // and y = 1 gives 0.95.
                Vector3 rim = foot + Up * (y * (size - edge) + edge / 2);
                // Block takes half-edges, hence half and edge / 2. Here x picks the side for this
                // rail and, in the next call, the front or back, so the four passes make all eight
                // rails.
                mesh.Block(rim + new Vector3(x * (half - edge / 2), 0, 0), new Vector3(0, 0, half), new Vector3(edge / 2, 0, 0), Up * edge / 2, frame);
                mesh.Block(rim + new Vector3(0, 0, x * (half - edge / 2)), new Vector3(half, 0, 0), new Vector3(0, 0, edge / 2), Up * edge / 2, frame);
            }
        }

        // A diagonal brace across the front and the back.
        foreach (int z in (int[])[-1, 1])
        {
            // The brace stands 0.005 m proud of the frame, and the back one is turned by 180
            // degrees to face outwards.
            using (mesh.At(foot + new Vector3(0, half, z * (half + 0.005f)), z > 0 ? 0 : 180))
                mesh.Batten(new Vector3(-half + edge, -half + edge, 0), new Vector3(half - edge, half - edge, 0), edge * 0.9f, 0.02f, frame);
        }
    }

    public static void Sack(this MeshBuilder mesh, Random random, Vector3 foot, int detail)
    {
        Colour hessian = Colour.Mix(Palette.Sand, Palette.Wood, random.Between(0.2f, 0.5f));
        float lean = random.Spread(8);
        using (mesh.At(foot, random.Yaw(), 1, lean))
        {
            int sides = detail == 0 ? 9 : 6;
            // Profile pairs are radius and height. The sack starts 0.05 m below its foot, so
            // leaning opens no gap there, and the tie and gathered neck above carry it up to 0.93
            // m.
            mesh.Lathe(Vector3.Zero, [(0.3f, -0.05f), (0.36f, 0.12f), (0.34f, 0.45f), (0.24f, 0.66f), (0.09f, 0.74f)], sides, hessian, Pattern.Planks, 0.5f);
            mesh.Lathe(Up * 0.72f, [(0.07f, 0), (0.075f, 0.05f)], sides, Palette.Wood * 0.7f, Pattern.Mottle, 1);
            mesh.Lathe(Up * 0.77f, [(0.07f, 0), (0.13f, 0.12f), (0.02f, 0.16f)], sides, hessian * 0.95f, Pattern.Planks, 1);
        }
    }
}
