namespace Canterbrook.Art.Scenery.Wild;

/// <summary>
/// A face of grey rock for a hillside or a mine: rounded blocks heaped in rough courses that lean back as they rise,
/// the face towards +Z along X, its foot on the origin and its back sunk into the slope behind.
/// </summary>
public static class Outcrop
{
    /// <param name="width">Metres along X, from about 6 to 15.</param>
    /// <param name="height">Metres up its face.</param>
    public static Prop Make(float width, float height, int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) => Heap(mesh, new Random(seed), width, height, detail + 1, _ => true), 70, float.PositiveInfinity);
        float depth = DepthOf(height);
        return new Prop(model)
        {
            Footprint = new Plot(new Vector2(0, -depth / 2), new Vector2(width, depth), 0, 1),
            ShadeReach = 2,
            ShadeDepth = 0.5f,
            Solids = [PropSolid.Box(new Vector3(0, 0, -depth * 0.45f), new Vector3(width * 0.95f, height, depth * 0.9f))],
        };
    }

    public static float DepthOf(float height) => 2 + height * 0.6f;

    /// <summary>Adds the blocks whose middles <paramref name="keep"/> allows, so that a mine can leave its mouth open.</summary>
    internal static void Heap(MeshBuilder mesh, Random random, float width, float height, int detail, Func<Vector3, bool> keep)
    {
        int courses = Math.Max(2, (int)MathF.Round(height / 2.2f));
        float course = height / courses;
        float depth = DepthOf(height);
        Colour tone = Colour.Mix(Palette.Rock, Palette.Stone, random.Between(0.35f, 0.5f));
        for (int row = 0; row < courses; row++)
        {
            // Each course is set back a little from the one below, and its ends draw in, as a weathered face does.
            float y = (row + 0.5f) * course;
            float setBack = row * course * 0.25f;
            float reach = width / 2 * (1 - row * 0.08f);
            float x = -reach + random.Between(0, 0.5f);
            while (x < reach)
            {
                float block = random.Between(1.8f, 3.4f);
                float proud = random.Between(-0.25f, 0.25f);
                Vector3 centre = new(x + block / 2, y + random.Spread(0.2f), -depth * 0.3f - setBack + proud);
                Vector3 radii = new(block * 0.62f, course * random.Between(0.66f, 0.8f), depth * 0.32f);
                if (keep(centre))
                    mesh.Stone(random, centre, radii, detail, sharpness: 11, colour: tone * random.Between(0.95f, 1.03f));

                x += block * random.Between(0.62f, 0.78f);
            }
        }

        // The mass behind the face, and its grassy brow, so that from the side or above it isn't a wall.
        Vector3 core = new(0, height * 0.4f, -depth * 0.62f);
        if (keep(core))
            mesh.Stone(random, core, new Vector3(width * 0.47f, height * 0.5f, depth * 0.4f), detail, colour: tone);

        mesh.Stone(random, new Vector3(0, height * 0.74f, -depth * 0.85f), new Vector3(width * 0.34f, height * 0.28f, depth * 0.42f), detail, colour: tone);
    }
}
