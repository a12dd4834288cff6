using Canterbrook.Art.Scenery;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// The moving props of the yard, each built about the axis its motion turns it on: sails and wheels about their own
/// forward (Z), vanes, coins and turntables about their own up. Stands that don't move are separate models.
/// </summary>
public static class YardModels
{
    private static readonly Colour Brass = Colour.Hex(0xF2C14E), BrassDark = Colour.Hex(0xE3A02F);

    /// <summary>Four latticed sails on a hub, as a small mill's; the hub is at the origin, the sails face -Z.</summary>
    public static Model Sails() => SceneryMaterials.Model((mesh, _) =>
    {
        mesh.Ball(Vector3.Zero, new Vector3(0.22f, 0.22f, 0.3f), Palette.Timber, 8, 4);
        for (int arm = 0; arm < 4; arm++)
        {
            using (mesh.At(Vector3.Zero, roll: arm * 90))
            {
                mesh.Beam(new Vector3(0, 0.1f, -0.1f), new Vector3(0, 2.6f, -0.1f), 0.1f, 0.08f, Palette.Wood, Pattern.Planks);

                // A lattice frame on one side of the stock, with cloth stretched over it.
                for (int rung = 0; rung < 6; rung++)
                {
                    float up = 0.65f + rung * 0.38f;
                    mesh.Beam(new Vector3(0.02f, up, -0.12f), new Vector3(0.62f, up, -0.12f), 0.04f, 0.04f, Palette.Trim);
                }

                mesh.Beam(new Vector3(0.62f, 0.6f, -0.12f), new Vector3(0.62f, 2.6f, -0.12f), 0.05f, 0.04f, Palette.Trim);
                mesh.Face([new(0.05f, 0.62f, -0.14f), new(0.6f, 0.62f, -0.14f), new(0.6f, 2.58f, -0.14f), new(0.05f, 2.58f, -0.14f)],
                    Palette.Plaster * 0.97f, Pattern.Mottle, surface: Surface.Cloth);
            }
        }
    });

    /// <summary>A mill's tapering tower with a cap, its sails' hub at <see cref="SailsHub"/>.</summary>
    public static Model Tower() => SceneryMaterials.Model((mesh, _) =>
    {
        mesh.Lathe(Vector3.Zero, [(1.1f, 0), (1.05f, 0.3f), (0.8f, 4.2f), (0.82f, 4.3f)], 12, Palette.Plaster, Pattern.Stone);
        mesh.Lathe(new Vector3(0, 4.3f, 0), [(0.95f, 0), (0.7f, 0.6f), (0.2f, 1.2f), (0, 1.3f)], 12, Palette.Russet, Pattern.Tiles);
        using (mesh.At(new Vector3(0, 0.3f, -1.04f), yaw: 180))
            mesh.Panel(Vector3.Zero, 0.6f, 0.9f, Palette.Timber, Pattern.Planks);
    });

    public static readonly Vector3 SailsHub = new(0, 4.6f, -1.0f);

    /// <summary>A cart wheel of <paramref name="radius"/> metres: rim, spokes and hub, its axle along Z.</summary>
    public static Model Wheel(float radius) => SceneryMaterials.Model((mesh, _) =>
    {
        const int Sides = 18;
        for (int i = 0; i < Sides; i++)
        {
            Vector3 from = (Vector3.UnitY * radius).Rotated(Angles.About(Vector3.UnitZ, 360f * i / Sides));
            Vector3 to = (Vector3.UnitY * radius).Rotated(Angles.About(Vector3.UnitZ, 360f * (i + 1) / Sides));
            mesh.Beam(from * 0.96f, to * 0.96f, 0.09f, 0.09f, Palette.Wood, Pattern.Planks);
            mesh.Beam(from * 1.02f, to * 1.02f, 0.03f, 0.1f, Palette.Iron);
        }

        for (int spoke = 0; spoke < 10; spoke++)
        {
            Vector3 outwards = Vector3.UnitY.Rotated(Angles.About(Vector3.UnitZ, spoke * 36f));
            mesh.Beam(outwards * 0.1f, outwards * radius * 0.92f, 0.045f, 0.045f, Palette.Wood);
        }

        using (mesh.At(new Vector3(0, 0, -0.11f), pitch: 90))
            mesh.Lathe(Vector3.Zero, [(0.1f, 0), (0.13f, 0.04f), (0.13f, 0.18f), (0.1f, 0.22f)], 10, Palette.Timber);
    });

    /// <summary>A gold coin on its edge, about the height of a hand, with a raised rim and a star.</summary>
    public static Model Coin() => SceneryMaterials.Model((mesh, _) =>
    {
        using (mesh.At(Vector3.Zero, pitch: 90))
        {
            (float, float)[] face = [(0, 0), (0.3f, 0), (0.34f, 0.02f), (0.34f, 0.06f), (0.3f, 0.08f), (0, 0.08f)];
            mesh.Lathe(new Vector3(0, -0.04f, 0), face, 24, Brass);
            mesh.Lathe(new Vector3(0, -0.045f, 0), [(0.35f, 0.005f), (0.35f, 0.085f)], 24, BrassDark);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            for (int point = 0; point < 5; point++)
            {
                Vector3 tip = new Vector3(0, 0.2f, side * 0.045f).Rotated(Angles.About(Vector3.UnitZ, point * 72));
                Vector3 left = new Vector3(0, 0.08f, side * 0.045f).Rotated(Angles.About(Vector3.UnitZ, point * 72 + 36));
                Vector3 right = new Vector3(0, 0.08f, side * 0.045f).Rotated(Angles.About(Vector3.UnitZ, point * 72 - 36));
                Vector3 middle = new(0, 0, side * 0.05f);
                Vector3[] star = side > 0 ? [middle, left, tip, right] : [middle, right, tip, left];
                mesh.Face(star, BrassDark);
            }
        }
    });

    /// <summary>A weather vane's arrow and its cockerel-less tail, turning about its own up.</summary>
    public static Model Vane() => SceneryMaterials.Model((mesh, _) =>
    {
        mesh.Beam(new Vector3(0, 0, -0.7f), new Vector3(0, 0, 0.7f), 0.04f, 0.04f, Palette.Iron);
        Vector3[] tail = [new(0, 0.15f, -0.95f), new(0, 0.15f, -0.55f), new(0, -0.15f, -0.55f), new(0, -0.15f, -0.95f)];
        mesh.Face(tail, Palette.Iron * 1.4f, surface: Surface.Cloth);
        mesh.Face([new(0, 0, 0.95f), new(0, 0.12f, 0.7f), new(0, -0.12f, 0.7f)], Palette.Berry, surface: Surface.Cloth);
    });

    /// <summary>A turnstile's four level arms on a hub, each with a drop rail, turning about its own up.</summary>
    public static Model Turnstile() => SceneryMaterials.Model((mesh, _) =>
    {
        mesh.Lathe(new Vector3(0, -0.05f, 0), [(0.16f, 0), (0.16f, 0.25f), (0.1f, 0.32f), (0, 0.34f)], 10, Palette.Iron);
        for (int arm = 0; arm < 4; arm++)
        {
            using (mesh.At(Vector3.Zero, yaw: arm * 90))
            {
                mesh.Beam(new Vector3(0, 0.18f, 0.1f), new Vector3(0, 0.18f, 1.4f), 0.09f, 0.09f, Palette.Trim, Pattern.Planks);
                mesh.Beam(new Vector3(0, -0.5f, 1.35f), new Vector3(0, 0.18f, 1.35f), 0.08f, 0.08f, Palette.Trim, Pattern.Planks);
                mesh.Beam(new Vector3(0, -0.2f, 0.15f), new Vector3(0, -0.2f, 1.35f), 0.06f, 0.06f, Palette.BarnRed, Pattern.Planks);
            }
        }
    });

    /// <summary>A round fan of six slanted wooden blades about its own forward.</summary>
    public static Model Fan(Colour colour) => SceneryMaterials.Model((mesh, _) =>
    {
        mesh.Ball(Vector3.Zero, new Vector3(0.12f, 0.12f, 0.12f), Palette.Iron, 8, 4);
        for (int blade = 0; blade < 6; blade++)
        {
            using (mesh.At(Vector3.Zero, roll: blade * 60, yaw: 0))
            {
                mesh.Face([new(-0.05f, 0.1f, 0.02f), new(0.05f, 0.1f, -0.02f), new(0.16f, 0.85f, -0.05f), new(-0.14f, 0.85f, 0.05f)],
                    colour, Pattern.Planks, surface: Surface.Cloth);
            }
        }
    });

    /// <summary>A post with a square foot, so tall.</summary>
    public static Model Post(float height, float width = 0.18f) => SceneryMaterials.Model((mesh, _) =>
    {
        mesh.Box(Vector3.Zero, new Vector3(width * 2.2f, 0.12f, width * 2.2f), Palette.Stone, Pattern.Stone);
        mesh.Box(Vector3.Zero, new Vector3(width, height, width), Palette.Timber, Pattern.Planks);
    });

    /// <summary>
    /// A wooden channel of running water, <paramref name="length"/> metres along Z, whose surface wears a picture
    /// that repeats every metre, so that sliding the picture makes the water flow.
    /// </summary>
    public static Model Channel(float length)
    {
        MeshBuilder wood = new();
        wood.Box(new Vector3(-0.45f, 0, 0), new Vector3(0.1f, 0.26f, length), Palette.Wood, Pattern.Planks);
        wood.Box(new Vector3(0.45f, 0, 0), new Vector3(0.1f, 0.26f, length), Palette.Wood, Pattern.Planks);
        wood.Box(Vector3.Zero, new Vector3(1, 0.08f, length), Palette.Timber, Pattern.Planks);
        Material water = new(Surface.Figure) { Texture = YardPictures.Water };
        return new Model(new DetailLevel(float.PositiveInfinity,
            [.. wood.ToPieces(SceneryMaterials.For), new ModelPiece(Sheet(0.8f, length, 0.2f, length), water)]));
    }

    /// <summary>
    /// A hay elevator: a slatted belt rising from the ground along +Z at <paramref name="slope"/> degrees, on a trestle
    /// under its high end; its slats climb as its picture slides.
    /// </summary>
    public static Model Belt(float length, float slope)
    {
        MeshBuilder frame = new();
        MeshBuilder belt = new();
        using (frame.At(Vector3.Zero, pitch: -slope))
        {
            frame.Box(new Vector3(-0.42f, 0, length / 2), new Vector3(0.08f, 0.22f, length), Palette.BarnRed, Pattern.Planks);
            frame.Box(new Vector3(0.42f, 0, length / 2), new Vector3(0.08f, 0.22f, length), Palette.BarnRed, Pattern.Planks);
        }

        Vector3 top = new(0, length * MathF.Sin(slope * Angles.ToRadians), length * MathF.Cos(slope * Angles.ToRadians) * 0.92f);
        foreach (float side in new[] { -0.42f, 0.42f })
            frame.Beam(new Vector3(side * 1.3f, 0, top.Z + 0.3f), new Vector3(side, top.Y * 0.92f, top.Z), 0.09f, 0.09f, Palette.Timber);

        Vector3 brace = new(0.5f, top.Y * 0.45f, top.Z + 0.15f);
        frame.Beam(brace with { X = -0.5f }, brace, 0.07f, 0.07f, Palette.Timber);
        using (belt.At(new Vector3(0, 0, length / 2).Rotated(Angles.Pitch(-slope)), pitch: -slope))
        {
            Material slats = new(Surface.Figure) { Texture = YardPictures.Slats };
            Mesh sheet = Sheet(0.76f, length, 0.16f, length / 0.6f);
            Vertex[] moved =
            [
                .. sheet.Vertices.Select(v => v with
                {
                    Position = belt.ToModel(v.Position),
                    Normal = Vector3.TransformNormal(v.Normal, belt.Frame),
                }),
            ];
            return new Model(new DetailLevel(float.PositiveInfinity,
                [.. frame.ToPieces(SceneryMaterials.For), new ModelPiece(new Mesh(moved, sheet.Indices), slats)]));
        }
    }

    /// <summary>A level sheet facing up, its picture repeating <paramref name="repeats"/> times along its length.</summary>
    private static Mesh Sheet(float width, float length, float height, float repeats)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, length / 2), up = new(0, height, 0);
        Vertex Corner(Vector3 at, Vector2 uv) => new(at + up, Vector3.UnitY, Colour.White, 1, uv);
        Vertex[] corners =
        [
            Corner(-x - z, new Vector2(0, 0)), Corner(-x + z, new Vector2(0, repeats)),
            Corner(x + z, new Vector2(1, repeats)), Corner(x - z, new Vector2(1, 0)),
        ];
        return new Mesh(corners, [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>A little wooden raft with a mast and a pennant, as children float on a stream.</summary>
    public static Model Float() => SceneryMaterials.Model((mesh, _) =>
    {
        mesh.Box(Vector3.Zero, new Vector3(0.46f, 0.14f, 0.62f), Palette.Wood, Pattern.Planks);
        mesh.Beam(new Vector3(0, 0.14f, 0), new Vector3(0, 0.75f, 0), 0.035f, 0.035f, Palette.Timber);
        mesh.Face([new(0, 0.73f, 0), new(0, 0.5f, 0), new(0, 0.62f, 0.3f)], Palette.Berry, surface: Surface.Cloth);
    });
}
