/*
 * Builds a stable as one prop: Make pairs the model that Build draws with a hand-written footprint
 * and solids, and AisleStand gives a horse's place in the aisle. The origin lies on the ground in
 * the middle of the line of half doors, with the stalls towards -Z, the open aisle towards +Z and
 * the row along X. Build draws the shell and roof, then calls StableFittings for the stalls,
 * trough and saddle rack. The solids don't follow the mesh, so a part moved in Build has to be
 * moved in Make too.
 */
using Canterbrook.Art.Scenery.Buildings;
namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// A timber shed-row stable: four stalls along the back wall behind half doors, and in front of them a roofed aisle,
/// open along its whole front, where a horse can stand. A hay rack in each stall, a water trough at the aisle's left
/// end and a saddle on its rack at the right.
/// </summary>
public static class Stable
{
    /// <summary>
    /// HalfWidth follows this, but Make and Build each place a fixed three aisle posts, HalfWidth /
    /// 2 apart. With four stalls they meet the stall joints at x = -3, 0 and 3; with five they
    /// would stand at -3.75, 0 and 3.75, off the joints.
    /// </summary>
    public const int Stalls = 4;
    public const float StallWidth = 3;
    public const float HalfWidth = Stalls * StallWidth / 2;
    public const float StallDepth = 3.6f;
    public const float AisleDepth = 3.6f;
    public const float HalfDoorHeight = 1.35f;
    /// <summary>
    /// StableFittings.Stall writes the same 3.1 for its door posts, so a change here needs one
    /// there.
    /// </summary>
    private const float Eave = 3.1f;

    /// <summary>The flagged floor's top above the ground: a step that a horse takes without noticing.</summary>
    private const float FloorHeight = 0.05f;
    private const float Rise = 2.2f;
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>Where a horse stands in the aisle, clear of everything: its middle, facing +X.</summary>
    public static Vector3 AisleStand => new(0, 0, AisleDepth / 2);

    public static Prop Make()
    {
        Model model = SceneryMaterials.Model(Build, 50, float.PositiveInfinity);
        float back = -StallDepth;
        // The half-door solid runs the full 12 m, so it shuts off all the stalls at once and their
        // partitions need no solids.
        return new Prop(model)
        {
            Footprint = new Plot(new Vector2(0, (AisleDepth - StallDepth) / 2), new Vector2(HalfWidth * 2 + 0.6f, StallDepth + AisleDepth + 0.6f)),
            ShadeReach = 1.6f,
            Solids =
            [
                PropSolid.Box(new Vector3(0, 0, back + 0.1f), new Vector3(HalfWidth * 2, Eave + Rise, 0.2f)),
                PropSolid.Box(new Vector3(-HalfWidth, 0, (AisleDepth + back) / 2), new Vector3(0.2f, Eave + Rise, AisleDepth - back)),
                PropSolid.Box(new Vector3(HalfWidth, 0, (AisleDepth + back) / 2), new Vector3(0.2f, Eave + Rise, AisleDepth - back)),
                PropSolid.Box(new Vector3(0, 0, 0), new Vector3(HalfWidth * 2, HalfDoorHeight, 0.15f)),
                PropSolid.Box(new Vector3(-HalfWidth + 0.65f, 0, AisleDepth / 2), new Vector3(0.8f, 0.7f, 2.0f)),
                PropSolid.Box(new Vector3(HalfWidth - 0.45f, 0, AisleDepth / 2), new Vector3(0.6f, 1.2f, 0.8f)),
                PropSolid.Box(new Vector3(0, 0, (AisleDepth - StallDepth) / 2), new Vector3(HalfWidth * 2 + 0.3f, FloorHeight, StallDepth + AisleDepth + 0.2f)) with { IsFloor = true },
                .. Enumerable.Range(0, 3).Select(i => PropSolid.Post(new Vector3(-HalfWidth + (i + 1) * HalfWidth / 2, 0, AisleDepth - 0.15f), 0.12f, Eave)),
            ],
        };
    }

    private static void Build(MeshBuilder mesh, int detail)
    {
        Colour boards = Palette.Wood * 0.92f;
        // The slab starts 0.5 m below ground and is 0.5 + FloorHeight tall, which leaves its top
        // at 0.05 m, level with the floor solid in Make.
        mesh.Box(new Vector3(0, -0.5f, (AisleDepth - StallDepth) / 2), new Vector3(HalfWidth * 2 + 0.3f, 0.5f + FloorHeight, StallDepth + AisleDepth + 0.2f), Palette.Stone, Pattern.Stone, 0.3f);
        // Walls and roof are laid out about the middle of the building's depth. With both depths
        // at 3.6 this shift is 0; it matters once they differ.
        using (mesh.At(new Vector3(0, 0, (AisleDepth - StallDepth) / 2)))
        {
            // The back and the two ends, planked inside and out.
            float depth = StallDepth + AisleDepth;
            // Quarter turns: 1 and 3 are the ends, 2 is the back, and 0, the front, is left out to
            // keep the aisle open.
            foreach (int side in (int[])[1, 2, 3])
            {
                bool isEnd = side % 2 == 1;
                // The turn must come before the shift, so that the shift runs along the turned Z
                // and carries each wall out to its own side.
                using (mesh.At(Vector3.Zero, side * 90))
                using (mesh.At(new Vector3(0, 0, isEnd ? HalfWidth : depth / 2)))
                {
                    float width = isEnd ? depth : HalfWidth * 2;
                    mesh.Panel(Vector3.UnitZ * 0.1f, width, Eave, boards, Pattern.Planks, 0.7f, 0.8f);
                    // Turned about, the same 0.1 m offset points indoors, so the two skins stand
                    // 0.2 m apart.
                    using (mesh.At(Vector3.Zero, 180))
                        mesh.Panel(Vector3.UnitZ * 0.1f, width, Eave, boards * 0.9f, Pattern.Planks, 0.45f, 0.5f);

                    if (isEnd)
                        EndGable(mesh, depth / 2, boards);

                    if (detail == 0)
                    {
                        foreach (int k in (int[])[-1, 1])
                            mesh.Batten(new Vector3(k * (width / 2 - 0.1f), 0, 0.1f), new Vector3(k * (width / 2 - 0.1f), Eave, 0.1f), 0.22f, 0.06f, Palette.Timber);
                    }
                }
            }

            // The quarter turn lays the roof's length along X, 0.4 m past each end wall.
            using (mesh.At(Up * Eave, 90))
                RoofShapes.Roof(mesh, RoofShapes.Swept(depth / 2, Rise, 0.7f), HalfWidth * 2 + 0.8f, Palette.Russet, Palette.Timber, detail, 11);
        }

        for (int i = 0; i < 3; i++)
            mesh.Tube([(new Vector3(-HalfWidth + (i + 1) * HalfWidth / 2, -0.1f, AisleDepth - 0.15f), 0.12f), (new Vector3(-HalfWidth + (i + 1) * HalfWidth / 2, Eave, AisleDepth - 0.15f), 0.1f)], 6, Palette.Timber, 0.7f);

        mesh.Beam(new Vector3(-HalfWidth, Eave - 0.1f, AisleDepth - 0.15f), new Vector3(HalfWidth, Eave - 0.1f, AisleDepth - 0.15f), 0.22f, 0.22f, Palette.Timber, Pattern.Planks);
        // The corners run so that the face looks down: a ceiling just under the eaves, which hides
        // the roof space and the unplanked backs of the gables.
        mesh.Face([new(-HalfWidth, Eave - 0.01f, -StallDepth), new(HalfWidth, Eave - 0.01f, -StallDepth), new(HalfWidth, Eave - 0.01f, AisleDepth), new(-HalfWidth, Eave - 0.01f, AisleDepth)], boards * 0.7f, Pattern.Planks, _ => 0.4f);
        for (int stall = 0; stall < Stalls; stall++)
            StableFittings.Stall(mesh, new Vector3(-HalfWidth + (stall + 0.5f) * StallWidth, 0, 0), stall, detail);

        StableFittings.Trough(mesh, new Vector3(-HalfWidth + 0.65f, 0, AisleDepth / 2));
        StableFittings.SaddleRack(mesh, new Vector3(HalfWidth - 0.45f, 0, AisleDepth / 2), detail);
    }

    /// <summary>
    /// Closes the triangle between an end wall and the roof, in that wall's turned space and flush
    /// with its outer planks. The shade falls from 1 at the eaves to 0.67 at the ridge, 2.2 m
    /// higher.
    /// </summary>
    private static void EndGable(MeshBuilder mesh, float half, Colour boards)
    {
        mesh.Face([new(-half, Eave, 0.1f), new(half, Eave, 0.1f), new(0, Eave + Rise, 0.1f)], boards, Pattern.Planks, point => 1 - (point.Y - Eave) * 0.15f);
    }
}
