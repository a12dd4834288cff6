namespace Canterbrook.Art.Scenery.Wild;

/// <summary>A chest's body as a prop, and its lid as a model of its own that turns about the hinge to open.</summary>
/// <param name="Hinge">Where the lid's origin sits in the body's space: the back edge of the top, across X.</param>
public sealed record ChestModels(Prop Body, Model Lid, Vector3 Hinge)
{
    /// <summary>Degrees that the lid turns back when the chest stands open.</summary>
    public const float OpenAngle = 105;

    /// <summary>From the lid's space to the body's, opened by <paramref name="degrees"/> (0 is shut).</summary>
    public Matrix4x4 LidToBody(float degrees) =>
        Matrix4x4.CreateRotationX(-degrees * Angles.ToRadians) * Matrix4x4.CreateTranslation(Hinge);
}

/// <summary>
/// A treasure chest of dark planks bound with iron bands, a brass lock on its front (+Z), and a rounded lid hinged
/// along the back. Gold shows inside when it stands open.
/// </summary>
public static class TreasureChest
{
    public const float Width = 0.9f;
    public const float Depth = 0.56f;
    public const float BodyHeight = 0.46f;

    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Planks = Colour.Mix(Palette.Timber, Palette.BarnRed, 0.15f);
    private static readonly Colour Band = Palette.Iron * 1.2f;
    private static readonly Colour Brass = Colour.Hex(0xE3A02F);
    private static readonly Colour Gold = Colour.Hex(0xFFD25A);

    public static ChestModels Make()
    {
        Model body = SceneryMaterials.Model(Body, 20, float.PositiveInfinity);
        Model lid = SceneryMaterials.Model(Lid, 20, float.PositiveInfinity);
        Prop prop = new(body)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(Width, Depth), 0, 0.05f),
            ShadeReach = 0.5f,
            ShadeDepth = 0.55f,
            Solids = [PropSolid.Box(Vector3.Zero, new Vector3(Width, BodyHeight + 0.2f, Depth))],
        };
        return new ChestModels(prop, lid, new Vector3(0, BodyHeight, -Depth / 2));
    }

    private static void Body(MeshBuilder mesh, int detail)
    {
        // Four walls and a floor, open at the top, so that the gold and the dark inside show.
        const float Wall = 0.05f;
        mesh.Box(Vector3.Zero, new Vector3(Width, Wall, Depth), Planks * 0.8f, Pattern.Planks, 0.4f);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(new Vector3(0, 0, side * (Depth - Wall) / 2), new Vector3(Width, BodyHeight, Wall), Planks, Pattern.Planks, 0.55f);
            mesh.Box(new Vector3(side * (Width - Wall) / 2, 0, 0), new Vector3(Wall, BodyHeight, Depth - Wall * 2), Planks * 0.95f, Pattern.Planks, 0.55f);
        }

        mesh.Box(Up * (BodyHeight - 0.16f), new Vector3(Width - Wall * 2.2f, 0.02f, Depth - Wall * 2.2f), Gold, Pattern.Glow, 0.5f);
        for (int i = 0; detail == 0 && i < 14; i++)
        {
            Vector3 at = new((i % 7 - 3) * 0.1f + (i / 7) * 0.04f, BodyHeight - 0.14f + (i % 3) * 0.015f, (i / 7 - 0.5f) * 0.2f);
            mesh.Lathe(at, [(0.04f, 0), (0.04f, 0.012f)], 6, Gold * 0.95f, Pattern.Glow, 1);
        }

        foreach (float x in (float[])[-0.3f, 0.3f])
            Hoop(mesh, x, detail);

        mesh.Box(new Vector3(0, -0.01f, 0), new Vector3(Width + 0.03f, 0.06f, Depth + 0.03f), Band, Pattern.Mottle, 0.5f);
        mesh.Box(new Vector3(0, BodyHeight - 0.2f, Depth / 2), new Vector3(0.12f, 0.16f, 0.03f), Brass, Pattern.Glow, 1);
        if (detail == 0)
            mesh.Box(new Vector3(0, BodyHeight - 0.16f, Depth / 2 + 0.015f), new Vector3(0.025f, 0.06f, 0.01f), Palette.Iron * 0.5f, Pattern.Mottle, 1);
    }

    // An iron band round the body's four sides at X = x.
    private static void Hoop(MeshBuilder mesh, float x, int detail)
    {
        Vector3 bandSize = new(0.07f, BodyHeight, 0.015f);
        foreach (int side in (int[])[-1, 1])
            mesh.Box(new Vector3(x, 0, side * (Depth / 2 + 0.004f)), bandSize, Band, Pattern.Mottle, 0.6f);

        for (int i = 0; detail == 0 && i < 3; i++)
            mesh.Ball(new Vector3(x, 0.08f + i * 0.15f, Depth / 2 + 0.014f), new Vector3(0.014f), Band * 1.3f, 4, 2);
    }

    /// <summary>The lid, modelled with the hinge at its origin and its front edge along +Z, shut.</summary>
    private static void Lid(MeshBuilder mesh, int detail)
    {
        int steps = detail == 0 ? 8 : 4;
        float rise = 0.2f;
        Vector3 At(float share, float x) => new(x, MathF.Sin(share * MathF.PI) * rise, Depth * share);

        // The curved top, and an end at each side.
        mesh.Sheet(1, steps, (column, i) =>
        {
            float share = i / (float)steps;
            Vector3 point = At(share, (column - 0.5f) * Width);
            Vector3 normal = new Vector3(0, MathF.Sin(share * MathF.PI) + 0.3f, -MathF.Cos(share * MathF.PI) * rise * MathF.PI / Depth).Unit();
            return new Vertex(point, normal, Planks * 1.05f, 1, new Vector2(point.X, point.Z * 3) / MeshShapes.PatternSize, Pattern.Planks.AsExtra());
        });
        foreach (int side in (int[])[-1, 1])
        {
            Vector3[] end = [.. Enumerable.Range(0, steps + 1).Select(i => At(i / (float)steps, side * Width / 2))];
            mesh.FaceOut(end, Vector3.UnitX * side, Planks * 0.9f, Pattern.Planks);
        }

        mesh.FaceOut([At(0, -Width / 2), At(0, Width / 2), At(1, Width / 2), At(1, -Width / 2)], -Up, Planks * 0.5f, Pattern.Planks);
        foreach (float x in (float[])[-0.3f, 0.3f])
        {
            mesh.Sheet(1, steps, (column, i) =>
            {
                float share = i / (float)steps;
                Vector3 normal = new Vector3(0, MathF.Sin(share * MathF.PI) + 0.3f, -MathF.Cos(share * MathF.PI)).Unit();
                return new Vertex(At(share, x + (column - 0.5f) * 0.07f) + normal * 0.012f, normal, Band, 1, default, Pattern.Mottle.AsExtra());
            });
        }

        mesh.Box(new Vector3(0, -0.09f, Depth + 0.012f), new Vector3(0.1f, 0.11f, 0.025f), Brass, Pattern.Glow, 1);
    }
}
