/*
 * Makes two props, each pairing a mesh built in code with a footprint and solid boxes typed in by
 * hand. Nothing ties the boxes to the mesh, so moving a wall means changing both. The shack's
 * solids leave its doorway open, while the tent is one solid block. The build methods run once for
 * a given detail level, where 0 is the finest and adds the small fittings.
 */
namespace Canterbrook.Art.Scenery.Wild;

/// <summary>A thieves' camp in the woods: a plank shack and a canvas tent. Each faces +Z.</summary>
public static class Hideout
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Weathered = Colour.Mix(Palette.Timber, Palette.Rock, 0.25f);
    private static readonly Colour Canvas = Colour.Mix(Palette.Sand, Palette.Plaster, 0.35f);

    /// <summary>A lean-to shack of rough planks, 3.2 m wide and 2.6 deep, its roof falling to the back; a doorway in front.</summary>
    public static Prop Shack() => new(SceneryMaterials.Model(BuildShack, 50, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(3.4f, 2.8f), 0, 0.1f),
        ShadeReach = 1.4f,
        Solids =
        [
            PropSolid.Box(new Vector3(0, 0, -1.25f), new Vector3(3.2f, 2.2f, 0.15f)),
            PropSolid.Box(new Vector3(-1.55f, 0, 0), new Vector3(0.15f, 2.5f, 2.6f)),
            PropSolid.Box(new Vector3(1.55f, 0, 0), new Vector3(0.15f, 2.5f, 2.6f)),
            PropSolid.Box(new Vector3(-1.05f, 0, 1.25f), new Vector3(1.1f, 2.7f, 0.15f)),
            PropSolid.Box(new Vector3(1.05f, 0, 1.25f), new Vector3(1.1f, 2.7f, 0.15f)),
        ],
    };

    /// <summary>A ridge tent of patched canvas, 2.2 m wide, 2.8 long and 1.9 high, its flaps tied back at the front.</summary>
    public static Prop Tent() => new(SceneryMaterials.Model(BuildTent, 40, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(2.4f, 3), 0, 0.2f),
        ShadeReach = 1,
        Solids = [PropSolid.Box(Vector3.Zero, new Vector3(2.2f, 1.9f, 2.8f))],
    };

    private static void BuildShack(MeshBuilder mesh, int detail)
    {
        // The fixed seed repeats the same shack, and the draws all come before the detail check,
        // so each level gets the same planks. An extra draw would change the ones after it.
        Random random = new(17);
        // The roof's height at a given depth: 2.2 at the back (Z = -1.3), 2.475 in the middle and
        // 2.75 at the front.
        float Roof(float z) => float.Lerp(2.2f, 2.75f, (z + 1.3f) / 2.6f);

        // Upright planks: along the back, the two sides, and the front either side of the doorway.
        void Planks(Vector3 from, Vector3 to, Vector3 outward, Func<Vector3, bool> skip)
        {
            // Rounding up keeps planks no wider than 0.26: the 3.1 m back wall takes 12 of about
            // 0.258, a 2.5 m side takes 10 of 0.25.
            int count = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.26f);
            for (int i = 0; i < count; i++)
            {
                Vector3 foot = Vector3.Lerp(from, to, (i + 0.5f) / count);
                if (skip(foot))
                    continue;

                float top = Roof(foot.Z) - random.Between(0, 0.08f);
                // Half a plank's width less 1 cm, which leaves a 2 cm crack between neighbours.
                Vector3 across = Vector3.Cross(Up, outward).Unit() * (Vector3.Distance(from, to) / count / 2 - 0.01f);
                Colour tone = Weathered * random.Between(0.82f, 1.12f);
                // Centre and half-height together make the plank run from 0.3 below the ground to
                // 0.1 under top, so that no gap shows at its foot on uneven ground.
                mesh.Block(foot + Up * (top - 0.2f) / 2 - Up * 0.1f, Up * (top + 0.2f) / 2, across, outward * 0.035f, tone, Pattern.Planks, 0.6f);
            }
        }

        Planks(new Vector3(-1.55f, 0, -1.25f), new Vector3(1.55f, 0, -1.25f), -Vector3.UnitZ, _ => false);
        foreach (int side in (int[])[-1, 1])
            Planks(new Vector3(side * 1.55f, 0, -1.25f), new Vector3(side * 1.55f, 0, 1.25f), Vector3.UnitX * side, _ => false);

        // Skips the four planks whose middles lie within 0.5 of the centre, at about 0.13 and 0.39
        // either side, which opens a doorway just over 1 m wide. The gap between the front solids
        // has to match it.
        Planks(new Vector3(-1.55f, 0, 1.25f), new Vector3(1.55f, 0, 1.25f), Vector3.UnitZ, foot => MathF.Abs(foot.X) < 0.5f);
        // A dark sheet 5 cm behind the front planks, so that the doorway reads as a deep shadow.
        mesh.Panel(new Vector3(0, 0, 1.2f), 1.0f, 2.1f, Colour.Hex(0x2A211C), Pattern.Mottle, 0.2f, 0.3f);
        mesh.Plank(new Vector3(-0.6f, 2.15f, 1.3f), new Vector3(0.6f, 2.15f, 1.3f), 0.14f, 0.08f, Palette.Timber);

        // The roof: planks from front to back, overhanging, one of them askew, with a patch of canvas.
        for (float x = -1.8f; x < 1.8f; x += 0.3f)
        {
            Vector3 front = new(x, Roof(1.3f) + 0.05f, 1.6f);
            // Only the back ends are shifted sideways, so the planks splay a little while their
            // front ends stay evenly spaced.
            Vector3 back = new(x + random.Spread(0.05f), Roof(-1.3f) + 0.02f, -1.55f);
            mesh.Plank(back, front, 0.28f, 0.04f, Palette.Timber * random.Between(0.8f, 1.1f));
        }

        if (detail == 0)
        {
            // The 12 degrees match the roof's fall of 0.55 over 2.6, and the lift of 0.09 holds
            // the patch clear of the planks.
            using (mesh.At(new Vector3(0.6f, Roof(0.2f) + 0.09f, 0.2f), 8, 1, 0, -12))
                mesh.FaceOut([new(-0.5f, 0, -0.4f), new(0.5f, 0, -0.4f), new(0.5f, 0, 0.4f), new(-0.5f, 0, 0.4f)], Up, Canvas * 0.85f, Pattern.Planks);

            foreach (int side in (int[])[-1, 1])
                mesh.Beam(new Vector3(side * 1.62f, -0.2f, 1.32f), new Vector3(side * 1.62f, Roof(1.3f), 1.32f), 0.14f, 0.14f, Palette.Timber, Pattern.Planks, 0.6f);

            // A lantern on a bracket by the door, and a shuttered window in the side that faces the fire.
            mesh.Tube([(new Vector3(0.75f, 2.05f, 1.3f), 0.015f), (new Vector3(0.75f, 2.05f, 1.55f), 0.015f)], 3, Palette.Iron);
            using (mesh.At(new Vector3(0.75f, 2.04f, 1.52f)))
                mesh.Lantern(detail);

            // Turned to face +X. The side planks' outer face is at 1.585, so 1.6 sets the window
            // just in front of it.
            using (mesh.At(new Vector3(1.6f, 1.1f, 0.1f), 90))
            {
                mesh.Panel(Vector3.Zero, 0.6f, 0.5f, Colour.Hex(0x2A211C), Pattern.Mottle, 0.3f, 0.4f);
                // The shutter covers -0.55 to -0.29, beside the 0.6 wide window, so it hangs open.
                mesh.Block(new Vector3(-0.42f, 0.25f, 0.03f), Vector3.UnitX * 0.13f, Up * 0.27f, Vector3.UnitZ * 0.02f, Weathered * 1.1f);
                mesh.Plank(new Vector3(-0.38f, 0.52f, 0.04f), new Vector3(0.38f, 0.52f, 0.04f), 0.06f, 0.05f, Palette.Timber);
            }
        }
    }

    private static void BuildTent(MeshBuilder mesh, int detail)
    {
        const float Half = 1.1f;
        const float Ridge = 1.9f;
        const float Long = 1.4f;
        foreach (int side in (int[])[-1, 1])
        {
            // One sheet for each slope: up 0 is the hem on the ground, up 1 the ridge, and i steps
            // from back to front.
            mesh.Sheet(1, 4, (up, i) =>
            {
                float z = (i / 4f - 0.5f) * Long * 2;
                // No sag at the two ends, where the canvas must meet the end faces, and 8 cm at
                // the middle.
                float sag = MathF.Sin(i / 4f * MathF.PI) * 0.08f;
                Vector3 point = up == 0 ? new(side * Half, 0, z) : new(side * sag, Ridge - sag, z);
                Vector3 normal = new Vector3(side * Ridge, Half, 0).Unit();
                return new Vertex(point, normal, Canvas * (up == 0 ? 0.9f : 1), up == 0 ? 0.6f : 1, new Vector2(z, point.Y) / MeshShapes.PatternSize, new Vector2((int)Pattern.Planks, up * 0.03f));
            }, Surface.Cloth);
        }

        mesh.FaceOut([new(-Half, 0, -Long), new(Half, 0, -Long), new(0, Ridge, -Long)], -Vector3.UnitZ, Canvas * 0.95f, Pattern.Planks);
        // The dark inside, 2 cm behind the flaps so that the surfaces don't flicker against each
        // other. Its corners repeat those of the opening the flaps leave, so change them together.
        mesh.FaceOut([new(-Half * 0.55f, 0, Long - 0.02f), new(Half * 0.55f, 0, Long - 0.02f), new(0, Ridge * 0.75f, Long - 0.02f)], Vector3.UnitZ, Colour.Hex(0x3A2E26), Pattern.Mottle, _ => 0.25f);
        // Here side means two things: left or right for the flap, then back or front for the pole,
        // rope and peg.
        foreach (int side in (int[])[-1, 1])
        {
            mesh.FaceOut([new(side * Half, 0, Long), new(side * Half * 0.55f, 0, Long), new(0, Ridge * 0.75f, Long), new(0, Ridge, Long)], Vector3.UnitZ, Canvas * 0.92f, Pattern.Planks);
            mesh.Tube([(new Vector3(0, -0.2f, side * (Long + 0.05f)), 0.035f), (new Vector3(0, Ridge + 0.15f, side * (Long + 0.05f)), 0.03f)], 4, Palette.Wood);
            if (detail == 0)
            {
                Vector3 peg = new(0, 0, side * (Long + 1.1f));
                mesh.Rope(new Vector3(0, Ridge + 0.1f, side * (Long + 0.05f)), peg, 0.05f, Palette.Sand * 0.8f, 0.012f, 3);
                mesh.Tube([(peg - Up * 0.05f, 0.025f), (peg + Up * 0.12f, 0.02f)], 3, Palette.Wood);
            }
        }
    }
}
