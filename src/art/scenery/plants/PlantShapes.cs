namespace Canterbrook.Art.Scenery.Plants;

/// <summary>Greenery to add to any mesh: sprays of leaves, bushes, tufts and climbers.</summary>
public static class PlantShapes
{
    /// <summary>Degrees between one leaf and the next that never bring two into line.</summary>
    public const float GoldenAngle = 137.5f;

    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>A spray that always faces the viewer. It hides when seen from behind its normal, unless that is near upright.</summary>
    /// <param name="size">Half its width, in metres.</param>
    /// <param name="turn">Degrees; 180 stands hanging leaves or needles upright.</param>
    public static void Leaves(
        this MeshBuilder mesh, Random random, Vector3 at, float size, Vector3 normal, Colour colour, Spray kind, float open = 1, float turn = 0)
    {
        bool hangs = kind is Spray.Small or Spray.Needles;
        Matrix3x2 spin = Matrix3x2.CreateRotation((turn + random.Spread(hangs ? 23 : 180)) * Angles.ToRadians);
        float scaled = size * mesh.Frame.X.Length();
        mesh.Sheet(1, 1, (column, row) =>
        {
            Vector2 uv = new Vector2((int)kind % 2 + column, (int)kind / 2 + row) / 2;
            Vector2 corner = new Vector2(column * 2 - 1, row * 2 - 1) * scaled;
            return new Vertex(at, normal, colour, open, uv, Vector2.Transform(corner, spin));
        }, Surface.Leaves);
    }

    /// <param name="detail">0 is for close by, 1 for some twenty metres off, and 2 is a bare mound.</param>
    public static void Bush(
        this MeshBuilder mesh, Random random, Vector3 foot, float radius, Foliage foliage, Colour? bloom = null, int detail = 0)
    {
        Vector3 centre = foot + Up * radius * 0.4f;
        List<Lobe> lobes = [new(centre + Up * radius * 0.15f, radius * (detail == 0 ? 0.72f : 0.82f))];
        float turn = random.Yaw();
        for (int i = 0; detail == 0 && i < 3; i++)
        {
            Vector3 outward = Angles.Heading(turn + i * 126) * 0.55f - Up * 0.1f;
            lobes.Add(new Lobe(centre + outward * radius, radius * random.Between(0.45f, 0.58f)));
        }

        Crown crown = new(centre, radius, lobes, foliage);
        if (detail > 1)
        {
            crown.BuildBare(mesh, 5);
            return;
        }

        crown.Build(mesh, random, detail == 0 ? 0.08f + radius * 0.2f : radius * 0.4f, 6 - detail);
        for (int i = 0; bloom is Colour petals && i < (detail == 0 ? 40 : 12); i++)
        {
            Vector3 direction = (random.Direction() + Up * 0.7f).Unit();
            float size = radius * random.Between(0.08f, 0.13f) * (1 + detail * 0.6f);
            mesh.Leaves(random, centre + direction * radius * 1.02f, size, (direction + Up).Unit(), petals, Spray.Petals);
        }
    }

    /// <summary>One triangle a blade. They are lit as level ground is, so that a tuft melts into the turf.</summary>
    public static void Tuft(
        this MeshBuilder mesh, Random random, Vector3 foot, float height, int blades, float width, Colour root, Colour tip)
    {
        for (int i = 0; i < blades; i++)
        {
            Vector3 outward = Angles.Heading(random.Yaw());
            Vector3 at = foot + outward * random.Between(0.02f, 0.2f) - Up * 0.04f;
            Vector3 side = Angles.Heading(random.Yaw()) * width / 2;
            Vector3 rise = (outward * random.Between(0.1f, 0.5f) + Up) * height * random.Between(0.6f, 1.1f);
            mesh.Triangle(
                new Vertex(at - side, Up, root, 0.9f),
                new Vertex(at + side, Up, root, 0.9f),
                new Vertex(at + rise, Up, tip, Extra: new Vector2(0, rise.Y * 0.2f)),
                Surface.Blades);
        }
    }

    /// <summary>A flowering climber on a wall that faces +Z, thinning as it rises.</summary>
    public static void Climber(this MeshBuilder mesh, Random random, Vector3 foot, float height, Colour bloom)
    {
        for (int i = 0; i < height * 22; i++)
        {
            float share = random.NextSingle();
            float across = MathF.Sin(share * 5) * 0.15f + random.Spread(0.5f) * (1.15f - share * 0.9f);
            Vector3 at = foot + new Vector3(across, share * height, random.Between(0.3f, 0.45f));
            Vector3 normal = new Vector3(random.Spread(0.5f), 0.5f, 1).Unit();
            Colour leaves = Foliage.Hedge.At(random.Between(0.3f, 1));
            if (i % 4 == 0)
                mesh.Leaves(random, at + Vector3.UnitZ * 0.2f, 0.11f, normal, bloom, Spray.Petals);
            else
                mesh.Leaves(random, at, random.Between(0.18f, 0.26f), normal, leaves, Spray.Small);
        }
    }
}
