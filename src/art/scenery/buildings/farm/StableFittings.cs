/*
 * Draws the stable's furnishings into the mesh that Stable.Build passes in; their solids are set
 * apart from this, in Stable.Make. Stall takes the middle of a stall's front, so the door is at
 * that point and the inside lies towards -Z, while Trough and SaddleRack take the middle of their
 * foot. Nothing is kept between calls, and a detail other than 0 drops the small pieces.
 */
namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>What is in the stable: stall partitions and half doors, hay racks, the trough and the saddle on its rack.</summary>
internal static class StableFittings
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Leather = Colour.Hex(0x80502F);
    private static readonly Colour Water = Colour.Hex(0x6FA8B0);

    /// <summary>One stall, its front's middle at <paramref name="front"/> on the aisle's side.</summary>
    public static void Stall(MeshBuilder mesh, Vector3 front, int index, int detail)
    {
        // Each stall draws only the partition on its -X edge, and stall 0 none, since the end wall
        // is there: four stalls, three partitions.
        float half = Stable.StallWidth / 2;
        Colour paint = index % 2 == 0 ? Palette.Teal : Palette.Teal * 0.9f;

        // The half door, braced, between two posts, and over it the open top.
        mesh.Box(front + new Vector3(0, 0.05f, 0), new Vector3(1.3f, Stable.HalfDoorHeight - 0.05f, 0.08f), paint, Pattern.Planks, 0.7f);
        foreach (int side in (int[])[-1, 1])
        {
            // Posts stand on the stall's edges, so neighbours share a place: stall 0's right post
            // and stall 1's left are both at x = -3.
            mesh.Box(front + new Vector3(side * half, 0, 0), new Vector3(0.16f, 3.1f, 0.16f), Palette.Timber);
            float edge = side * (half - 0.4f);
            mesh.Box(front + new Vector3((edge + side * half) / 2 + side * 0.0f, 0, 0), new Vector3(MathF.Abs(half - MathF.Abs(edge)) * 2 - 0.02f, Stable.HalfDoorHeight, 0.07f), Palette.Wood, Pattern.Planks, 0.7f);
        }

        mesh.Box(front + new Vector3(0, Stable.HalfDoorHeight, 0), new Vector3(Stable.StallWidth, 0.1f, 0.2f), Palette.Timber);
        if (detail == 0)
        {
            // The door is 0.08 m thick, so its face is 0.04 m out; 0.045 sets the battens just
            // proud of it.
            using (mesh.At(front + Vector3.UnitZ * 0.045f))
            {
                mesh.Batten(new Vector3(-0.6f, 0.1f, 0), new Vector3(0.6f, Stable.HalfDoorHeight - 0.1f, 0), 0.12f, 0.03f, Palette.Trim);
                mesh.Batten(new Vector3(-0.6f, 0.1f, 0), new Vector3(0.6f, 0.1f, 0), 0.12f, 0.03f, Palette.Trim);
                mesh.Batten(new Vector3(-0.6f, Stable.HalfDoorHeight - 0.1f, 0), new Vector3(0.6f, Stable.HalfDoorHeight - 0.1f, 0), 0.12f, 0.03f, Palette.Trim);
            }
        }

        // The partition to the next stall, and the hay rack on the back wall, full of hay.
        if (index > 0)
            mesh.Box(front + new Vector3(-half, 0, -Stable.StallDepth / 2), new Vector3(0.08f, 1.9f, Stable.StallDepth), Palette.Wood * 0.85f, Pattern.Planks, 0.5f);

        // The rack is 0.5 m deep, so 0.35 m in from the stall's depth puts its back edge at z =
        // -3.5, against the inner planks of the back wall.
        Vector3 rack = front + new Vector3(0, 1.4f, -Stable.StallDepth + 0.35f);
        mesh.Box(rack, new Vector3(1.1f, 0.1f, 0.5f), Palette.Timber);
        mesh.Lathe(rack + Up * 0.08f, [(0.45f, 0), (0.4f, 0.35f), (0.1f, 0.45f)], 6, Palette.Wheat, Pattern.Planks, 0.6f);
        // The detail test is in the loop's condition, so the coarser model skips the bars
        // altogether.
        for (int bar = 0; detail == 0 && bar < 6; bar++)
        {
            // Dividing by 5f keeps the fraction: the six bars stand at x = -0.5, -0.3 and so on to
            // 0.5.
            float x = (bar / 5f - 0.5f) * 1.0f;
            mesh.Beam(rack + new Vector3(x, 0, 0.25f), rack + new Vector3(x, 0.6f, 0.28f), 0.04f, 0.04f, Palette.Timber);
        }

        // The straw must lie above the floor slab's top, at 0.05 m, or the stone would cover it.
        float straw = 0.07f;
        mesh.Face([front + new Vector3(-half, straw, 0), front + new Vector3(half, straw, 0), front + new Vector3(half, straw, -Stable.StallDepth), front + new Vector3(-half, straw, -Stable.StallDepth)],
            Palette.Wheat * 0.85f, Pattern.Planks, _ => 0.5f);
    }

    /// <summary>
    /// The box has the same size as the trough's solid in Stable.Make, 0.8 × 0.7 × 2.0 m, and the
    /// two must change together.
    /// </summary>
    public static void Trough(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Box(foot, new Vector3(0.8f, 0.7f, 2.0f), Palette.Stone, Pattern.Stone, 0.6f);
        mesh.Face([foot + new Vector3(0.3f, 0.64f, 0.9f), foot + new Vector3(0.3f, 0.64f, -0.9f), foot + new Vector3(-0.3f, 0.64f, -0.9f), foot + new Vector3(-0.3f, 0.64f, 0.9f)], Water, Pattern.Glow);
    }

    /// <summary>A saddle on a post-and-bar rack, its girth and stirrups hanging.</summary>
    public static void SaddleRack(MeshBuilder mesh, Vector3 foot, int detail)
    {
        mesh.Box(foot, new Vector3(0.12f, 1.0f, 0.12f), Palette.Timber);
        mesh.Box(foot + Up * 0.95f, new Vector3(0.3f, 0.08f, 0.8f), Palette.Timber);
        // The bar's top is at 1.03 m, so the saddle's own space starts just above it, and heights
        // below are measured from there.
        using (mesh.At(foot + Up * 1.05f))
        {
            mesh.Ball(new Vector3(0, 0.06f, 0), new Vector3(0.3f, 0.12f, 0.34f), Leather, 8, 4);
            mesh.Ball(new Vector3(0, 0.14f, 0.28f), new Vector3(0.1f, 0.1f, 0.06f), Leather * 0.85f, 6, 3);
            mesh.Ball(new Vector3(0, 0.12f, -0.3f), new Vector3(0.22f, 0.1f, 0.07f), Leather * 0.85f, 6, 3);
            foreach (int side in (int[])[-1, 1])
            {
                // The strap hangs from 0 down to -0.6, and the stirrup's top reaches -0.58, so the
                // two overlap and look joined.
                mesh.Box(new Vector3(side * 0.3f, -0.6f, 0.02f), new Vector3(0.03f, 0.6f, 0.06f), Leather * 0.7f);
                if (detail == 0)
                    mesh.Lathe(new Vector3(side * 0.31f, -0.7f, 0.02f), [(0.07f, 0), (0.07f, 0.03f), (0.02f, 0.12f)], 5, Palette.Iron);
            }
        }
    }
}
