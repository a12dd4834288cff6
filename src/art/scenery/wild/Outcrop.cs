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
        int courses = Math.Max(2, (int)MathF.Round(height / 2.6f));
        float course = height / courses;
        float depth = DepthOf(height);
        for (int row = 0; row < courses; row++)
        {
            float y = (row + 0.5f) * course;
            float setBack = row * course * 0.22f;
            float x = -width / 2 + random.Between(0, 0.6f);
            while (x < width / 2)
            {
                float block = random.Between(2.2f, 3.6f) * (1 - row * 0.08f);
                Vector3 centre = new(x + block / 2, y + random.Spread(0.25f), -depth / 2 - setBack + random.Spread(0.3f));
                Vector3 radii = new(block * 0.62f, course * random.Between(0.62f, 0.75f), depth / 2 + 0.2f);
                if (keep(centre))
                    mesh.Stone(random, centre, radii, detail);

                x += block * random.Between(0.75f, 0.9f);
            }
        }

        // The grassy brow that the slope runs on from, so that from above the heap isn't a wall.
        mesh.Stone(random, new Vector3(0, height * 0.82f, -depth * 1.0f), new Vector3(width * 0.42f, height * 0.2f, depth * 0.6f), detail);
    }
}
