using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Graphics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The railway station's own pieces: a stone platform under a timber canopy roofed in slate, and a length of track
/// on its sleepers and ballast. Each stands on the origin with its length along Z; the platform's edge faces +X.
/// </summary>
public static class StationShapes
{
    public const float PlatformLength = 56;
    public const float PlatformWidth = 7;
    public const float PlatformHeight = 0.9f;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Ballast = Colour.Hex(0x8C8276);

    public static Prop Platform() => new(SceneryMaterials.Model(BuildPlatform, 60, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(PlatformWidth, PlatformLength)),
        ShadeReach = 1.2f,
        Solids = [PropSolid.Box(Vector3.Zero, new Vector3(PlatformWidth, PlatformHeight, PlatformLength))],
    };

    /// <summary>Two rails 1.5 m apart on sleepers, as long as asked, centred on the origin.</summary>
    public static Prop Track(float length) => new(SceneryMaterials.Model((mesh, detail) => BuildTrack(mesh, detail, length), 70, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(3.2f, length)),
        ShadeReach = 0.4f,
        ShadeDepth = 0.3f,
    };

    private static void BuildPlatform(MeshBuilder mesh, int detail)
    {
        // Stone face and a paved top with a pale edge along the track.
        mesh.Box(-Up * 0.6f, new Vector3(PlatformWidth, PlatformHeight + 0.6f, PlatformLength), Palette.Stone, Pattern.Stone, 0.6f);
        mesh.Box(new Vector3(PlatformWidth / 2 - 0.3f, PlatformHeight, 0), new Vector3(0.6f, 0.06f, PlatformLength), Palette.Plaster, Pattern.Stone);

        // The canopy: posts along the back half, beams, and a slate roof falling towards the track.
        float canopy = PlatformLength * 0.6f;
        for (float z = -canopy / 2; z <= canopy / 2 + 0.01f; z += canopy / 6)
        {
            mesh.Box(new Vector3(-1.2f, PlatformHeight, z), new Vector3(0.22f, 3.4f, 0.22f), Palette.Teal);
            if (detail == 0)
                mesh.Beam(new Vector3(-1.2f, PlatformHeight + 2.9f, z), new Vector3(1.6f, PlatformHeight + 3.3f, z), 0.12f, 0.12f, Palette.Teal);
        }

        Vector3 back = new(-3.4f, PlatformHeight + 3.9f, 0), front = new(3.1f, PlatformHeight + 3.1f, 0);
        mesh.Beam(back, front, 0.16f, canopy + 1, Palette.Slate, Pattern.Tiles);
        mesh.Beam(front, front - Up * 0.45f, 0.08f, canopy + 1, Palette.Trim);
        if (detail > 0)
            return;

        // Benches and a clock hanging under the canopy.
        foreach (float z in (float[])[-10, 0, 10])
        {
            mesh.Box(new Vector3(-2.2f, PlatformHeight + 0.42f, z), new Vector3(0.5f, 0.06f, 2), Palette.Wood, Pattern.Planks);
            mesh.Box(new Vector3(-2.45f, PlatformHeight + 0.45f, z), new Vector3(0.06f, 0.5f, 2), Palette.Wood, Pattern.Planks);
        }

        mesh.Lathe(new Vector3(0.8f, PlatformHeight + 2.5f, 0), [(0, 0), (0.35f, 0), (0.35f, 0.1f), (0, 0.1f)], 12, Palette.Plaster);
    }

    private static void BuildTrack(MeshBuilder mesh, int detail, float length)
    {
        mesh.Box(-Up * 0.15f, new Vector3(3.2f, 0.3f, length), Ballast, Pattern.Stone, 0.8f);
        for (float z = -length / 2 + 0.4f; detail == 0 && z < length / 2; z += 0.75f)
            mesh.Box(new Vector3(0, 0.15f, z), new Vector3(2.5f, 0.12f, 0.24f), Palette.Timber, Pattern.Planks);

        foreach (float x in (float[])[-0.75f, 0.75f])
            mesh.Box(new Vector3(x, 0.2f, 0), new Vector3(0.09f, 0.14f, length), Palette.Iron);
    }
}
