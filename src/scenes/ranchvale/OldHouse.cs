using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// The tumbledown cottage that stands on each ranch until it is bought: rubble walls gone green at the foot, boarded
/// windows, a door hanging off one hinge, a sagging roof with a hole where the slates have slid and the rafters
/// show, and a chimney leaning out of true. 8 × 5.6 m, facing +Z, its door on the front.
/// </summary>
public static class OldHouse
{
    public const float HalfWidth = 4;
    public const float HalfDepth = 2.8f;
    private const float Eave = 2.7f;
    private const float Rise = 2.3f;
    private const float Overhang = 0.35f;
    private const float Wall = 0.45f;

    private static readonly Vector3 Up = Vector3.UnitY;
    // Stone dulled by weather and soot, slates gone grey-green with lichen: nothing here has been painted for years.
    private static readonly Colour Rubble = Colour.Mix(Palette.Stone, Palette.Soil, 0.3f) * 0.85f;
    private static readonly Colour Moss = Colour.Mix(Palette.GrassDeep, Palette.Soil, 0.35f);
    private static readonly Colour OldSlate = Colour.Mix(Palette.Rock, Palette.GrassDeep, 0.3f) * 0.72f;
    private static readonly Colour Weathered = Colour.Mix(Palette.Timber, Palette.Rock, 0.35f);
    private static readonly Colour Dark = Colour.Hex(0x231A16);

    public static Prop Make() => new(SceneryMaterials.Model(Build, 45, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(HalfWidth * 2 + 0.6f, HalfDepth * 2 + 0.6f), 0, 0.2f),
        ShadeReach = 2,
        Solids = [PropSolid.Box(Vector3.Zero, new Vector3(HalfWidth * 2, Eave + Rise, HalfDepth * 2))],
    };

    private static void Build(MeshBuilder mesh, int detail)
    {
        Random random = new(29);
        Walls(mesh);
        Openings(mesh, random, detail);
        Roof(mesh, random, detail);
        Chimney(mesh);
        if (detail == 0)
            Overgrowth(mesh, random);
    }

    private static void Walls(MeshBuilder mesh)
    {
        // The rubble runs a little into the ground, and is greenest where the rain splashes up.
        mesh.Box(new Vector3(0, -0.3f, 0), new Vector3(HalfWidth * 2, Eave + 0.3f, HalfDepth * 2), Rubble, Pattern.Stone, 0.45f);
        mesh.Box(new Vector3(0, -0.3f, 0), new Vector3(HalfWidth * 2 + 0.06f, 0.75f, HalfDepth * 2 + 0.06f), Moss, Pattern.Stone, 0.6f);
        // The gables, each facing out along its own side.
        Vector3 peak = new(0, Eave + Rise - 0.1f, 0);
        mesh.Face([new(-HalfWidth, Eave, -HalfDepth), new(-HalfWidth, Eave, HalfDepth), peak - Vector3.UnitX * HalfWidth], Rubble, Pattern.Stone);
        mesh.Face([new(HalfWidth, Eave, HalfDepth), new(HalfWidth, Eave, -HalfDepth), peak + Vector3.UnitX * HalfWidth], Rubble, Pattern.Stone);

        // Corner stones, bigger and paler than the rubble between them.
        foreach (int sx in (int[])[-1, 1])
        {
            foreach (int sz in (int[])[-1, 1])
            {
                for (float y = 0; y < Eave - 0.3f; y += 0.5f)
                    mesh.Box(new Vector3(sx * (HalfWidth - 0.2f), y, sz * (HalfDepth - 0.15f)), new Vector3(0.5f, 0.42f, 0.4f), Palette.Stone * 0.9f, Pattern.Stone, 0.8f);
            }
        }
    }

    private static void Openings(MeshBuilder mesh, Random random, int detail)
    {
        float front = HalfDepth + 0.01f;
        foreach (float x in (float[])[-2.4f, 2.3f])
        {
            mesh.Panel(new Vector3(x, 1.0f, front), 1.1f, 1.1f, Dark, Pattern.Mottle, 0.3f, 0.5f);
            mesh.Beam(new Vector3(x - 0.65f, 0.95f, front + 0.04f), new Vector3(x + 0.65f, 0.95f, front + 0.04f), 0.12f, 0.1f, Palette.Stone, Pattern.Stone);
            if (detail > 0)
                continue;

            // Boards nailed across, no two at the same slant, one fallen half away.
            for (int i = 0; i < 3; i++)
            {
                float y = 1.2f + i * 0.33f;
                float tilt = random.Spread(0.18f) + (i == 2 && x > 0 ? 0.45f : 0);
                mesh.Plank(new Vector3(x - 0.62f, y - tilt, front + 0.05f), new Vector3(x + 0.62f, y + tilt, front + 0.05f), 0.17f, 0.035f, Weathered * random.Between(0.85f, 1.1f));
            }
        }

        // The doorway gapes; its door hangs from the upper hinge, swung out and down at one corner.
        mesh.Panel(new Vector3(0, 0, front), 1.1f, 2.0f, Dark, Pattern.Mottle, 0.2f, 0.4f);
        mesh.Beam(new Vector3(-0.75f, 2.05f, front + 0.05f), new Vector3(0.75f, 2.05f, front + 0.05f), 0.16f, 0.14f, Weathered);
        using (mesh.At(new Vector3(-0.55f, 0.1f, front + 0.05f), yaw: -38, roll: -7))
        {
            for (int i = 0; i < 4; i++)
                mesh.Plank(new Vector3(0.14f + i * 0.26f, 0, 0), new Vector3(0.14f + i * 0.26f, 1.85f, 0), 0.25f, 0.04f, Weathered * (0.9f + 0.06f * i));

            mesh.Plank(new Vector3(0.05f, 1.5f, 0.03f), new Vector3(1.0f, 1.5f, 0.03f), 0.12f, 0.03f, Weathered * 0.8f);
        }
    }

    /// <summary>Two slopes that sag towards the middle of the ridge; the front one has lost its slates over the left window.</summary>
    private static void Roof(MeshBuilder mesh, Random random, int detail)
    {
        const int Strips = 8;
        float half = HalfWidth + Overhang;
        float RidgeAt(float x) => Eave + Rise - 0.32f * (1 - x * x / (half * half));
        Vector3 Eaves(float x, int side) => new(x, Eave - 0.25f, side * (HalfDepth + Overhang + 0.25f));
        for (int s = 0; s < Strips; s++)
        {
            float x0 = -half + s * half * 2 / Strips;
            float x1 = x0 + half * 2 / Strips;
            foreach (int side in (int[])[-1, 1])
            {
                Vector3 a = Eaves(x0, side), b = Eaves(x1, side);
                Vector3 c = new(x1, RidgeAt(x1), 0), d = new(x0, RidgeAt(x0), 0);
                Colour tone = Colour.Mix(OldSlate, Moss, random.Between(0, 0.35f)) * random.Between(0.86f, 1.08f);
                bool isHole = side > 0 && s is 1 or 2;
                if (!isHole)
                {
                    Face(mesh, side, a, b, c, d, tone);
                    continue;
                }

                // Only the upper third is left; below it the rafters are bare over the dark of the loft.
                Face(mesh, side, Vector3.Lerp(a, d, 0.66f), Vector3.Lerp(b, c, 0.66f), c, d, tone);
                Face(mesh, side, a, b, Vector3.Lerp(b, c, 0.66f), Vector3.Lerp(a, d, 0.66f), Dark);
                if (detail == 0)
                    mesh.Beam(Vector3.Lerp(a, b, 0.5f) + Up * 0.06f, Vector3.Lerp(d, c, 0.5f) + Up * 0.06f, 0.1f, 0.12f, Weathered);
            }
        }

        mesh.Beam(new Vector3(-half, RidgeAt(-half) + 0.04f, 0), new Vector3(0, RidgeAt(0) + 0.04f, 0), 0.18f, 0.18f, OldSlate * 0.8f);
        mesh.Beam(new Vector3(0, RidgeAt(0) + 0.04f, 0), new Vector3(half, RidgeAt(half) + 0.04f, 0), 0.18f, 0.18f, OldSlate * 0.8f);
    }

    // Seen from outside on both faces, so that the hole in the slope isn't a window into nothing.
    private static void Face(MeshBuilder mesh, int side, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour)
    {
        if (side > 0)
            mesh.Face([a, b, c, d], colour, Pattern.Tiles);
        else
            mesh.Face([b, a, d, c], colour, Pattern.Tiles);

        Vector3 drop = -Up * 0.06f;
        if (side > 0)
            mesh.Face([d + drop, c + drop, b + drop, a + drop], colour * 0.5f, Pattern.Planks);
        else
            mesh.Face([c + drop, d + drop, a + drop, b + drop], colour * 0.5f, Pattern.Planks);
    }

    /// <summary>On the right gable, leaning outwards, with two pots and one of them broken.</summary>
    private static void Chimney(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(HalfWidth - 0.45f, Eave + 0.9f, -0.5f), roll: 6))
        {
            mesh.Box(Vector3.Zero, new Vector3(0.8f, 2.2f, 0.7f), Rubble * 0.95f, Pattern.Stone, 0.6f);
            mesh.Lathe(new Vector3(-0.18f, 2.2f, 0), [(0.12f, 0), (0.1f, 0.32f)], 6, Palette.Terracotta * 0.8f);
            mesh.Lathe(new Vector3(0.18f, 2.2f, 0), [(0.12f, 0), (0.11f, 0.14f)], 6, Palette.Terracotta * 0.7f);
        }
    }

    /// <summary>Ivy up the left corner, nettles along the walls and fallen slates in the grass.</summary>
    private static void Overgrowth(MeshBuilder mesh, Random random)
    {
        for (int i = 0; i < 9; i++)
        {
            Vector3 at = new(-HalfWidth - 0.05f + random.Spread(0.2f), 0.3f + i * 0.32f, HalfDepth - 0.4f - random.Between(0, 1.6f));
            mesh.Ball(at, new Vector3(0.28f, 0.32f, 0.5f) * random.Between(0.7f, 1.2f), Colour.Mix(Palette.GrassDeep, Palette.Grass, random.NextSingle() * 0.5f) * 0.8f);
        }

        for (int i = 0; i < 14; i++)
        {
            float x = random.Between(-HalfWidth, HalfWidth);
            Vector3 at = new(x, 0.1f, (i % 2 == 0 ? 1 : -1) * (HalfDepth + 0.3f));
            mesh.Ball(at, new Vector3(0.35f, 0.4f, 0.3f) * random.Between(0.6f, 1.3f), Colour.Mix(Palette.Grass, Palette.GrassDry, random.NextSingle()) * 0.85f);
        }

        for (int i = 0; i < 5; i++)
        {
            Vector3 at = new(random.Between(-3.2f, -0.8f), 0.03f, HalfDepth + random.Between(0.8f, 2.2f));
            using (mesh.At(at, random.Yaw()))
                mesh.Box(Vector3.Zero, new Vector3(0.4f, 0.04f, 0.25f), OldSlate * 0.9f, Pattern.Tiles);
        }
    }
}
