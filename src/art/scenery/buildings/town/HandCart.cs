namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>A hand cart, its wheels apart so that the scene can turn them as it rolls.</summary>
/// <param name="Cart">The bed, the shafts and the load, without the wheels. Its shafts point to +Z.</param>
/// <param name="Wheel">One wheel, centred on the origin with its axle along X; it rolls forward by a positive pitch.</param>
/// <param name="WheelPivots">Where each wheel's middle lies in the cart's space, left then right.</param>
public sealed record HandCartKit(Prop Cart, Model Wheel, IReadOnlyList<Vector3> WheelPivots)
{
    /// <summary>Metres from a wheel's middle to the ground.</summary>
    public const float WheelRadius = 0.58f;

    /// <summary>Degrees a wheel turns for each metre the cart rolls forward.</summary>
    public static float TurnPerMetre => 360 / (MathF.Tau * WheelRadius);
}

/// <summary>
/// A teal hand cart 1.2 m wide and 2 m long, on two spoked wheels 1.16 m high at its middle, resting on a leg at the
/// front when its shafts are let down. The bed's top is 1.15 m up.
/// </summary>
public static class HandCart
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Vector3[] Pivots = [new(-0.74f, HandCartKit.WheelRadius, -0.25f), new(0.74f, HandCartKit.WheelRadius, -0.25f)];

    /// <param name="load">Heaped on the bed; null leaves it empty.</param>
    public static HandCartKit Make(Produce? load, int seed)
    {
        Model cart = SceneryMaterials.Model((mesh, detail) => Build(mesh, new Random(seed), load, detail), 30, 70, 140);
        Model wheel = SceneryMaterials.Model(Wheel, 25, 60, 140);
        Prop prop = new(cart)
        {
            Footprint = new Plot(new Vector2(0, 0.2f), new Vector2(1.7f, 2.8f), 0, 0.3f),
            ShadeReach = 0.8f,
            ShadeDepth = 0.45f,
            Solids =
            [
                PropSolid.Box(Vector3.Zero, new Vector3(1.7f, 1.2f, 2.1f)),
                PropSolid.Box(new Vector3(0, 0, 1.6f), new Vector3(1.1f, 0.9f, 1.1f)),
            ],
        };
        return new HandCartKit(prop, wheel, Pivots);
    }

    private static void Build(MeshBuilder mesh, Random random, Produce? load, int detail)
    {
        mesh.Box(Up * 0.65f, new Vector3(1.2f, 0.5f, 2), Palette.Teal, Pattern.Planks);
        mesh.Box(Up * 1.12f, new Vector3(1.3f, 0.07f, 2.1f), Palette.Wood);
        mesh.Beam(new Vector3(-0.8f, HandCartKit.WheelRadius, -0.25f), new Vector3(0.8f, HandCartKit.WheelRadius, -0.25f), 0.08f, 0.08f, Palette.Iron);
        mesh.Box(new Vector3(0, 0, 0.85f), new Vector3(0.08f, 0.7f, 0.08f), Palette.Timber);
        foreach (int side in (int[])[-1, 1])
            mesh.Beam(new Vector3(side * 0.5f, 0.72f, 0.9f), new Vector3(side * 0.42f, 0.85f, 2.1f), 0.07f, 0.07f, Palette.Wood);

        if (detail == 0)
        {
            // Braces along each side of the bed.
            foreach (int side in (int[])[-1, 1])
            {
                using (mesh.At(new Vector3(side * 0.6f, 0, 0), side * 90))
                {
                    mesh.Batten(new Vector3(-0.95f, 0.7f, 0), new Vector3(0.95f, 0.7f, 0), 0.08f, 0.02f, Palette.Wood);
                    mesh.Batten(new Vector3(-0.9f, 0.7f, 0), new Vector3(0.9f, 1.1f, 0), 0.08f, 0.02f, Palette.Wood);
                }
            }
        }

        if (load is not Produce kind)
            return;

        if (kind == Produce.Pumpkins && detail < 2)
        {
            for (int i = 0; i < 7; i++)
            {
                Vector3 at = new((i % 2 - 0.5f) * 0.6f, 1.15f, (i - 3) * 0.27f);
                ProduceShapes.Pumpkin(mesh, at, random.Between(0.2f, 0.32f), ProduceShapes.ColourOf(kind) * random.Between(0.9f, 1.05f), detail);
            }
        }
        else
        {
            ProduceShapes.Heap(mesh, random, kind, Up * 1.12f, new Vector2(1.1f, 1.9f), detail);
        }
    }

    private static void Wheel(MeshBuilder mesh, int detail)
    {
        const float Rim = HandCartKit.WheelRadius;
        int sides = detail == 0 ? 16 : 10;
        Colour wood = Palette.Wood * 0.85f;

        // Built about Y and rolled onto its side, so that the axle runs along X.
        using (mesh.At(Vector3.Zero, roll: 90))
        {
            mesh.Lathe(-Up * 0.05f, [(Rim - 0.1f, 0), (Rim, 0), (Rim, 0.1f), (Rim - 0.1f, 0.1f), (Rim - 0.1f, 0)], sides, wood);
            mesh.Lathe(-Up * 0.09f, [(0.1f, 0), (0.12f, 0.09f), (0.1f, 0.18f), (0, 0.18f)], detail == 0 ? 8 : 5, Palette.Timber);
            if (detail < 2)
                mesh.Lathe(-Up * 0.055f, [(Rim + 0.012f, 0), (Rim + 0.012f, 0.11f)], sides, Palette.Iron * 1.2f);

            int spokes = detail == 0 ? 8 : 4;
            for (int i = 0; i < spokes; i++)
            {
                Vector3 outward = Angles.Heading(i * 180f / spokes);
                mesh.Beam(outward * (Rim - 0.05f), -outward * (Rim - 0.05f), 0.05f, 0.05f, wood);
            }
        }
    }
}
