using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Graphics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The marks of a job on the lanes: a gate of two poles with a banner across the lane where the cart loads or
/// delivers, a glowing ring on the ground under it, and the golden arrows that hang over the lane to show the way.
/// </summary>
public static class MarkerShapes
{
    /// <summary>Metres from the lane's middle to each pole.</summary>
    public const float HalfSpan = 4.6f;

    private const float PoleHeight = 5.2f;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Gold = Colour.Hex(0xF6C445);

    /// <summary>The gate across the lane, its banner in the mark's colour; the lane runs along Z.</summary>
    public static Model Gate(Colour banner) => SceneryMaterials.Model((mesh, detail) =>
    {
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Lathe(new Vector3(side * HalfSpan, 0, 0), [(0.12f, 0), (0.1f, PoleHeight), (0.16f, PoleHeight + 0.05f), (0, PoleHeight + 0.3f)], 8, Palette.Timber);
            mesh.Box(new Vector3(side * (HalfSpan - 0.5f), PoleHeight - 1.6f, 0), new Vector3(0.9f, 1.1f, 0.04f), banner);
        }

        mesh.Box(new Vector3(0, PoleHeight - 0.5f, 0), new Vector3(HalfSpan * 2, 0.14f, 0.14f), Palette.Timber);
        mesh.Box(new Vector3(0, PoleHeight - 1.3f, 0), new Vector3(HalfSpan * 2 - 1.6f, 0.75f, 0.05f), banner);
        for (int i = 0; detail == 0 && i < 9; i++)
        {
            float x = -HalfSpan + 0.6f + i * (HalfSpan * 2 - 1.2f) / 8;
            mesh.Face([new Vector3(x - 0.25f, PoleHeight - 0.45f, 0), new Vector3(x + 0.25f, PoleHeight - 0.45f, 0), new Vector3(x, PoleHeight - 0.95f, 0)], i % 2 == 0 ? Gold : Palette.Plaster);
        }
    }, 80, float.PositiveInfinity);

    /// <summary>A ring of light on the ground, as wide as the lane, where the cart should stop.</summary>
    public static Model Ring(Colour colour) => SceneryMaterials.Model((mesh, detail) =>
        mesh.Lathe(Up * 0.06f, [(3.4f, 0), (3.0f, 0.001f), (2.6f, 0)], 28, colour, Pattern.Glow, 1), float.PositiveInfinity);

    /// <summary>A golden chevron, pointing along +Z, to hang over a lane.</summary>
    public static Model Arrow() => SceneryMaterials.Model((mesh, detail) =>
    {
        foreach (int side in (int[])[-1, 1])
            mesh.Beam(new Vector3(side * 0.9f, 0, -0.45f), new Vector3(0, 0, 0.5f), 0.36f, 0.16f, Gold, Pattern.Glow);
    }, float.PositiveInfinity);
}
