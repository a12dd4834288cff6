namespace Canterbrook.Art.Scenery.Wild;

/// <summary>A mine cart's tub as a prop, and one wheel as its own model to be placed, turning, at each axle's end.</summary>
/// <param name="Wheels">Where each wheel's middle sits in the cart's space; a wheel turns about X there.</param>
public sealed record MineCartModels(Prop Body, Model Wheel, IReadOnlyList<Vector3> Wheels);

/// <summary>
/// A riveted iron tub on a timber frame, its wheels set to the <see cref="Mine.Gauge"/> so that it runs on the
/// mine's rails, facing +Z; the wheels' flanges sit inside the rails.
/// </summary>
public static class MineCart
{
    public const float WheelRadius = 0.2f;
    public const float Length = 1.3f;

    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>How high the axles are: a wheel's radius above the rails' tops.</summary>
    public const float AxleHeight = 0.18f + WheelRadius;

    public static MineCartModels Make()
    {
        Model body = SceneryMaterials.Model(Body, 30, float.PositiveInfinity);
        Model wheel = SceneryMaterials.Model(Wheel, 20, float.PositiveInfinity);
        List<Vector3> wheels = [];
        foreach (int side in (int[])[-1, 1])
        {
            foreach (int end in (int[])[-1, 1])
                wheels.Add(new Vector3(side * Mine.Gauge / 2, AxleHeight, end * Length * 0.3f));
        }

        Prop prop = new(body)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(1.1f, Length)),
            ShadeReach = 0.4f,
            Solids = [PropSolid.Box(Vector3.Zero, new Vector3(1.1f, 1.3f, Length))],
        };
        return new MineCartModels(prop, wheel, wheels);
    }

    private static void Body(MeshBuilder mesh, int detail)
    {
        Colour iron = Colour.Mix(Palette.Iron, Palette.Russet, 0.25f) * 1.3f;
        float floor = AxleHeight + 0.1f;

        // A tub that widens towards its rim, as sheets bent and riveted do.
        Vector3[] low = [new(-0.42f, floor, -0.55f), new(0.42f, floor, -0.55f), new(0.42f, floor, 0.55f), new(-0.42f, floor, 0.55f)];
        Vector3[] high = [new(-0.55f, floor + 0.62f, -0.65f), new(0.55f, floor + 0.62f, -0.65f), new(0.55f, floor + 0.62f, 0.65f), new(-0.55f, floor + 0.62f, 0.65f)];
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            Vector3 outward = (low[i] + low[next]).Flat();
            mesh.FaceOut([low[i], low[next], high[next], high[i]], outward, iron, Pattern.Mottle, point => point.Y < floor + 0.2f ? 0.6f : 1);
            mesh.FaceOut([low[i] + Up * 0.02f, low[next] + Up * 0.02f, high[next] * 0.97f + Up * 0.02f, high[i] * 0.97f + Up * 0.02f], -outward, iron * 0.55f, Pattern.Mottle, _ => 0.4f);
            mesh.Beam(high[i], high[next], 0.05f, 0.05f, iron * 0.8f);
        }

        mesh.FaceOut(low, -Up, iron * 0.5f);
        mesh.FaceOut([.. low.Select(point => point + Up * 0.03f)], Up, Palette.Rock * 0.5f);

        // Ore heaped inside, and the frame and axles underneath.
        if (detail == 0)
            mesh.Stone(new Random(3), new Vector3(0, floor + 0.45f, 0), new Vector3(0.48f, 0.2f, 0.55f), 2);

        foreach (int side in (int[])[-1, 1])
            mesh.Plank(new Vector3(side * 0.3f, floor - 0.05f, -0.7f), new Vector3(side * 0.3f, floor - 0.05f, 0.7f), 0.12f, 0.1f, Palette.Timber);

        foreach (int end in (int[])[-1, 1])
            mesh.Tube([(new Vector3(-Mine.Gauge / 2, AxleHeight, end * Length * 0.3f), 0.03f), (new Vector3(Mine.Gauge / 2, AxleHeight, end * Length * 0.3f), 0.03f)], 4, Palette.Iron);
    }

    /// <summary>A spoked iron wheel with a flange on its inner side, modelled round its middle, turning about X.</summary>
    private static void Wheel(MeshBuilder mesh, int detail)
    {
        int sides = detail == 0 ? 12 : 7;
        Colour iron = Palette.Iron * 1.35f;
        using (mesh.At(Vector3.Zero, 0, 1, 90))
        {
            mesh.Lathe(-Up * 0.03f, [(WheelRadius, 0), (WheelRadius, 0.06f)], sides, iron, Pattern.Mottle, 1);
            mesh.Lathe(-Up * 0.04f, [(WheelRadius + 0.035f, 0), (WheelRadius, 0.02f)], sides, iron * 0.8f, Pattern.Mottle, 1);
            foreach (int face in (int[])[-1, 1])
            {
                Vector3 plane = Up * face * 0.025f;
                Vector3[] disc = [.. Enumerable.Range(0, sides).Select(i => plane + Angles.Heading(i * 360f / sides) * WheelRadius * 0.9f)];
                mesh.FaceOut(disc, Up * face, iron * 0.75f);
            }

            mesh.Lathe(-Up * 0.06f, [(0.05f, 0), (0.05f, 0.12f)], 6, iron * 0.6f, Pattern.Mottle, 1);
        }
    }
}
