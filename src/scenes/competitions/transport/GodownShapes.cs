/*
 * Builds the godown as one prop whose mesh and collision are sized from the same four constants,
 * so a change to them moves walls, roof and solid together. Make hands Build to the scenery model,
 * which calls it with a detail number, and only detail 0 gets the doors' braces and lintels.
 * Doors, step and board are all set out from the +Z wall.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Graphics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The godown: a long stone warehouse under a low slate roof, its big plank doors and loading step in the long wall
/// that faces +Z, a painted board over them.
/// </summary>
public static class GodownShapes
{
    /// <summary>
    /// Half sizes, measured both ways from the prop's middle: the walls are 22 by 12, and the
    /// footprint takes 23 by 14.
    /// </summary>
    private const float HalfLength = 11;
    private const float HalfDepth = 6;
    private const float Eave = 5;
    private const float Rise = 2.6f;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Dark = Colour.Hex(0x35241F);

    public static Prop Make() => new(SceneryMaterials.Model(Build, 70, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(HalfLength * 2 + 1, HalfDepth * 2 + 2)),
        ShadeReach = 2,
        ShadeDepth = 0.55f,
        Solids = [PropSolid.Box(Vector3.Zero, new Vector3(HalfLength * 2, Eave + Rise, HalfDepth * 2))],
    };

    private static void Build(MeshBuilder mesh, int detail)
    {
        // Starts 1.2 below the ground and is 1.2 taller to match, so the walls still end at Eave
        // and no gap shows on uneven land.
        mesh.Box(-Up * 1.2f, new Vector3(HalfLength * 2, Eave + 1.2f, HalfDepth * 2), Palette.Plaster, Pattern.Stone, 0.6f);
        mesh.Box(-Up * 1.2f, new Vector3(HalfLength * 2 + 0.1f, 2, HalfDepth * 2 + 0.1f), Palette.Stone, Pattern.Stone, 0.5f);
        // Each pass makes one roof slope at ±Z and one gable at ±X; the gable is drawn flat, then
        // turned 90 degrees to stand across the end.
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 eave = new(0, Eave, side * (HalfDepth + 0.6f)), ridge = new(0, Eave + Rise, 0);
            mesh.Beam(eave, ridge, 0.2f, HalfLength * 2 + 1, Palette.Slate, Pattern.Tiles);

            // The gable ends, filled to the ridge.
            using (mesh.At(new Vector3(side * HalfLength, 0, 0), 90))
                mesh.Face([new Vector3(-HalfDepth, Eave, 0), new Vector3(HalfDepth, Eave, 0), new Vector3(0, Eave + Rise, 0)], Palette.Plaster, Pattern.Stone);
        }

        // Two pairs of plank doors and the board.
        foreach (float x in (float[])[-5, 5])
        {
            mesh.Box(new Vector3(x, 0, HalfDepth + 0.02f), new Vector3(3.4f, 3.6f, 0.1f), Palette.BarnRed, Pattern.Planks);
            if (detail == 0)
            {
                mesh.Beam(new Vector3(x - 1.6f, 0.2f, HalfDepth + 0.1f), new Vector3(x + 1.6f, 3.4f, HalfDepth + 0.1f), 0.16f, 0.05f, Palette.Trim);
                mesh.Box(new Vector3(x, 3.6f, HalfDepth + 0.05f), new Vector3(3.8f, 0.2f, 0.15f), Palette.Trim);
            }
        }

        mesh.Box(new Vector3(0, 0, HalfDepth + 0.8f), new Vector3(HalfLength * 2 - 2, 0.35f, 1.6f), Palette.Stone, Pattern.Stone);
        mesh.Box(new Vector3(0, 3.9f, HalfDepth + 0.06f), new Vector3(5, 0.8f, 0.08f), Dark);
    }
}
