using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Graphics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The carter's two carts, each on one axle with shafts reaching forward along +Z to a horse's shoulders: the goods
/// cart with low plank sides, and the passenger cart with a bench down each side, a step at the back and a canvas
/// canopy. The axle's middle is on the ground at the origin; the wheels are modelled apart, to turn.
/// </summary>
public static class CartShapes
{
    public const float WheelRadius = 0.75f;
    public const float HalfTrack = 1.05f;
    public const float BedHeight = 1.0f;
    public const float HalfWidth = 0.9f;
    public const float HalfLength = 1.6f;

    /// <summary>Metres up to a passenger bench's seat, and out from the middle to where a passenger's hips rest.</summary>
    public const float SeatHeight = BedHeight + 0.42f;
    public const float SeatOut = 0.55f;

    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Canvas = Colour.Hex(0xEDE3CC);

    public static Model Goods() => SceneryMaterials.Model((mesh, detail) => Bed(mesh, detail), 40, float.PositiveInfinity);

    public static Model Passengers() => SceneryMaterials.Model((mesh, detail) =>
    {
        Bed(mesh, detail);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(new Vector3(side * SeatOut, BedHeight + 0.36f, 0), new Vector3(0.4f, 0.06f, HalfLength * 2 - 0.3f), Palette.Wood, Pattern.Planks);
            for (int leg = -1; leg <= 1; leg++)
                mesh.Box(new Vector3(side * SeatOut, BedHeight, leg * (HalfLength - 0.4f)), new Vector3(0.06f, 0.36f, 0.06f), Palette.Timber);

            // Hoops of the canopy, and the canvas over them.
            for (int hoop = -1; hoop <= 1; hoop++)
                mesh.Beam(new Vector3(side * (HalfWidth - 0.05f), BedHeight + 0.3f, hoop * (HalfLength - 0.15f)),
                    new Vector3(side * (HalfWidth - 0.05f), BedHeight + 2.1f, hoop * (HalfLength - 0.15f)), 0.06f, 0.06f, Palette.Timber);

            mesh.Beam(new Vector3(side * (HalfWidth + 0.02f), BedHeight + 2.05f, 0), new Vector3(side * 0.3f, BedHeight + 2.45f, 0), 0.05f, HalfLength * 2 + 0.1f, Canvas, Pattern.Mottle);
        }

        mesh.Box(new Vector3(0, BedHeight + 2.4f, 0), new Vector3(0.64f, 0.06f, HalfLength * 2 + 0.1f), Canvas);
        // The step at the back, hung from the bed on two irons.
        mesh.Box(new Vector3(0, 0.5f, -HalfLength - 0.2f), new Vector3(0.7f, 0.06f, 0.35f), Palette.Wood, Pattern.Planks);
        foreach (int side in (int[])[-1, 1])
            mesh.Beam(new Vector3(side * 0.3f, 0.5f, -HalfLength - 0.2f), new Vector3(side * 0.3f, BedHeight - 0.1f, -HalfLength + 0.05f), 0.04f, 0.04f, Palette.Iron);
    }, 40, float.PositiveInfinity);

    /// <summary>A wheel centred on its hub, in the plane of Y and Z: an iron-bound rim, twelve spokes and a hub.</summary>
    public static Model Wheel() => Art.Scenery.Buildings.Farm.HayCart.Wheel();

    /// <summary>Where each wheel's hub is, left first.</summary>
    public static IReadOnlyList<Vector3> Hubs { get; } = [new(-HalfTrack, WheelRadius, 0), new(HalfTrack, WheelRadius, 0)];

    private static void Bed(MeshBuilder mesh, int detail)
    {
        mesh.Box(Up * (BedHeight - 0.1f), new Vector3(HalfWidth * 2, 0.1f, HalfLength * 2), Palette.Wood, Pattern.Planks);
        mesh.Box(Up * (BedHeight - 0.3f), new Vector3(HalfWidth * 1.6f, 0.2f, 0.3f), Palette.Timber);
        mesh.Tube([(Hubs[0], 0.06f), (Hubs[1], 0.06f)], 5, Palette.Iron);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(new Vector3(side * (HalfWidth - 0.03f), BedHeight, 0), new Vector3(0.06f, 0.42f, HalfLength * 2), Palette.Wood * 0.9f, Pattern.Planks);
            mesh.Box(new Vector3(side * (HalfWidth - 0.03f), BedHeight + 0.42f, 0), new Vector3(0.1f, 0.05f, HalfLength * 2), Palette.Timber);

            // The shafts, from under the bed up to the horse's shoulders, with their tips turned up a little.
            Vector3 tip = new(side * 0.48f, 1.05f, HalfLength + 2.3f);
            mesh.Beam(new Vector3(side * 0.5f, BedHeight - 0.15f, -HalfLength), new Vector3(side * 0.5f, BedHeight - 0.15f, HalfLength), 0.1f, 0.1f, Palette.Timber);
            mesh.Beam(new Vector3(side * 0.5f, BedHeight - 0.15f, HalfLength), tip, 0.08f, 0.09f, Palette.Timber);
            mesh.Beam(tip, tip + new Vector3(0, 0.08f, 0.2f), 0.06f, 0.06f, Palette.Iron);
            for (int rail = 0; detail == 0 && rail < 4; rail++)
            {
                float z = (rail / 3f - 0.5f) * (HalfLength * 2 - 0.2f);
                mesh.Box(new Vector3(side * (HalfWidth - 0.03f), BedHeight - 0.1f, z), new Vector3(0.08f, 0.6f, 0.08f), Palette.Timber);
            }
        }

        foreach (int end in (int[])[-1, 1])
            mesh.Box(new Vector3(0, BedHeight, end * (HalfLength - 0.03f)), new Vector3(HalfWidth * 2, 0.42f, 0.06f), Palette.Wood * 0.9f, Pattern.Planks);

        // A crossbar between the shafts ahead of the bed.
        mesh.Beam(new Vector3(-0.5f, BedHeight - 0.1f, HalfLength + 0.6f), new Vector3(0.5f, BedHeight - 0.1f, HalfLength + 0.6f), 0.08f, 0.08f, Palette.Timber);
    }
}
