namespace Canterbrook.Art.Scenery.Wild;

/// <summary>
/// A mine's mouth in a face of rock: a timber portal of two posts and a lintel facing +Z, a tunnel shored with
/// timber sets running <see cref="TunnelDepth"/> metres back into the dark, and rails that run out of it across
/// the origin and on beyond the foot of the face.
/// </summary>
public static class Mine
{
    /// <summary>Metres between the posts and from the floor to the lintel, inside the portal.</summary>
    public const float MouthWidth = 3;
    public const float MouthHeight = 3.2f;

    /// <summary>Metres from the portal back to the tunnel's end wall.</summary>
    public const float TunnelDepth = 8;

    /// <summary>The rails' gauge, in metres between their middles; the cart's wheels are set to it.</summary>
    public const float Gauge = 0.9f;

    /// <summary>Metres that the rails run out in front of the face, along +Z.</summary>
    public const float RailsOut = 9;

    public const float FaceWidth = 15;
    public const float FaceHeight = 8;

    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Dark = Colour.Hex(0x2A211C);

    public static Prop Make()
    {
        Model model = new(SceneryMaterials.Model(Build, 70, float.PositiveInfinity).Levels) { KeepsDetail = true };
        float depth = Outcrop.DepthOf(FaceHeight);
        float side = (FaceWidth - MouthWidth) / 2;
        return new Prop(model)
        {
            Footprint = new Plot(new Vector2(0, -depth / 2 + RailsOut / 2), new Vector2(FaceWidth, depth + RailsOut), 0, 1),
            ShadeReach = 2,
            ShadeDepth = 0.5f,
            Solids =
            [
                PropSolid.Box(new Vector3(-(MouthWidth + side) / 2 - 0.2f, 0, -depth / 2), new Vector3(side, FaceHeight, depth)),
                PropSolid.Box(new Vector3((MouthWidth + side) / 2 + 0.2f, 0, -depth / 2), new Vector3(side, FaceHeight, depth)),
                PropSolid.Box(new Vector3(0, MouthHeight + 0.3f, -depth / 2), new Vector3(MouthWidth + 0.8f, FaceHeight - MouthHeight - 0.3f, depth)),
                PropSolid.Box(new Vector3(0, 0, -TunnelDepth - 0.5f), new Vector3(MouthWidth, MouthHeight, 1)),
            ],
        };
    }

    private static void Build(MeshBuilder mesh, int detail)
    {
        Random random = new(5);
        Colour tone = Outcrop.ToneOf(random);
        float depth = Outcrop.DepthOf(FaceHeight);
        float cheek = (FaceWidth - MouthWidth) / 2 - 0.4f;

        // A mass of rock either side of the mouth, one over it, and the hill that they run back into.
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 middle = new(side * (MouthWidth / 2 + 0.35f + cheek / 2), FaceHeight * 0.42f - 0.6f, -depth / 2);
            mesh.Crag(random, middle, new Vector3(cheek / 2 + 0.3f, FaceHeight * 0.42f + 0.6f, depth / 2), detail, tone * random.Between(0.96f, 1.04f));
        }

        mesh.Crag(random, new Vector3(0, MouthHeight + 2.0f, -depth / 2 - 0.3f), new Vector3(MouthWidth / 2 + 2.2f, 1.9f, depth / 2), detail, tone);
        mesh.Crag(random, new Vector3(0, FaceHeight * 0.55f, -depth - 1), new Vector3(FaceWidth * 0.45f, FaceHeight * 0.5f, depth * 0.6f), detail + 1, tone * 0.97f);
        Tunnel(mesh, detail);
        Portal(mesh, detail);
        Rails(mesh, detail);
    }

    /// <summary>The tunnel's walls, roof and floor, darker the deeper they go, shored by a timber set every two metres.</summary>
    private static void Tunnel(MeshBuilder mesh, int detail)
    {
        float half = MouthWidth / 2 + 0.05f;
        float top = MouthHeight + 0.1f;
        float Open(Vector3 point) => float.Lerp(0.35f, 0.02f, Blend.Clamp01(-point.Z / TunnelDepth));
        Vector3 back = -Vector3.UnitZ * TunnelDepth;
        Vector3 front = Vector3.UnitZ * 0.3f;
        Colour rock = Colour.Mix(Palette.Rock, Dark, 0.45f);
        foreach (int side in (int[])[-1, 1])
            mesh.FaceOut([new(side * half, 0, front.Z), new(side * half, top, front.Z), new(side * half, top, back.Z), new(side * half, 0, back.Z)], -Vector3.UnitX * side, rock, Pattern.Stone, Open);

        mesh.FaceOut([new(-half, top, front.Z), new(half, top, front.Z), new(half, top, back.Z), new(-half, top, back.Z)], -Up, rock * 0.8f, Pattern.Stone, Open);
        mesh.FaceOut([new(-half, 0.01f, front.Z), new(half, 0.01f, front.Z), new(half, 0.01f, back.Z), new(-half, 0.01f, back.Z)], Up, Palette.Soil, Pattern.Mottle, Open);
        mesh.FaceOut([new(-half, 0, back.Z), new(half, 0, back.Z), new(half, top, back.Z), new(-half, top, back.Z)], Vector3.UnitZ, Dark, Pattern.Stone, _ => 0.02f);

        for (float z = -1.6f; detail == 0 && z > -TunnelDepth + 0.5f; z -= 2)
            Set(mesh, z, half - 0.12f, top - 0.12f, 0.16f, Palette.Timber * 0.7f);
    }

    /// <summary>Two posts and a lintel, with a lantern hung on each post and the warning board nailed over the mouth.</summary>
    private static void Portal(MeshBuilder mesh, int detail)
    {
        float half = MouthWidth / 2;
        Set(mesh, 0.15f, half + 0.05f, MouthHeight + 0.1f, 0.32f, Palette.Timber);
        if (detail > 0)
            return;

        foreach (int side in (int[])[-1, 1])
        {
            mesh.Beam(new Vector3(side * (half + 0.1f), MouthHeight - 0.7f, 0.15f), new Vector3(side * (half - 0.55f), MouthHeight + 0.05f, 0.15f), 0.16f, 0.16f, Palette.Timber * 0.9f, Pattern.Planks);
            using (mesh.At(new Vector3(side * (half + 0.21f), 2.2f, 0.35f)))
                mesh.Lantern(detail);
        }

        using (mesh.At(new Vector3(0, MouthHeight + 0.3f, 0.33f), 0, 1, 2))
            mesh.Board("DANGER", 1.9f, 0.5f, Palette.Berry);
    }

    /// <summary>A timber set: two posts and a cap at <paramref name="z"/>.</summary>
    private static void Set(MeshBuilder mesh, float z, float half, float height, float thickness, Colour colour)
    {
        foreach (int side in (int[])[-1, 1])
            mesh.Beam(new Vector3(side * (half + thickness / 2), -0.3f, z), new Vector3(side * (half + thickness / 2) * 0.97f, height, z), thickness, thickness, colour, Pattern.Planks, 0.6f);

        mesh.Plank(new Vector3(-half - thickness * 1.6f, height + thickness / 2, z), new Vector3(half + thickness * 1.6f, height + thickness / 2, z), thickness, thickness * 1.1f, colour * 1.05f);
    }

    /// <summary>Two iron rails on sleepers, from the tunnel's end out past the face.</summary>
    private static void Rails(MeshBuilder mesh, int detail)
    {
        float from = -TunnelDepth + 0.6f;
        float step = detail == 0 ? 0.7f : 1.4f;
        for (float z = from; z < RailsOut; z += step)
        {
            Colour tone = Palette.Timber * (0.85f + Noise.Hash((int)(z * 10)) * 0.25f);
            mesh.Plank(new Vector3(-Gauge / 2 - 0.35f, 0.04f, z), new Vector3(Gauge / 2 + 0.35f, 0.04f, z), 0.2f, 0.08f, tone);
        }

        foreach (int side in (int[])[-1, 1])
            mesh.Plank(new Vector3(side * Gauge / 2, 0.13f, from - 0.3f), new Vector3(side * Gauge / 2, 0.13f, RailsOut), 0.06f, 0.1f, Palette.Iron * 1.4f, Pattern.Mottle);
    }
}
