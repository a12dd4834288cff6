/*
 * Makes small props for the woodland floor, each from a seed and a callback that builds the mesh
 * for a given detail level, where 0 is the fullest. Every callback starts a new Random from the
 * seed, so what is drawn before the levels part ways comes out the same in each. Extra parts such
 * as moss, roots and berries are left out of the coarser levels. Footprints and solids are set
 * apart from the mesh with their own numbers, so a change of shape must be carried over to them by
 * hand.
 */
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Wild;

/// <summary>The woodland floor: fallen logs, stumps, ferns, mushrooms and bramble. All are cheap, to be strewn often.</summary>
public static class Woodland
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour FrondGreen = Colour.Hex(0x4F8A3E);
    private static readonly Colour FrondTip = Colour.Hex(0x9CBF52);

    /// <summary>A mossy log lying along X, <paramref name="length"/> metres long, with a broken branch or two.</summary>
    public static Prop FallenLog(float length, int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        // Both end points are drawn before the early return below, so the log lies the same way at
        // each level.
        Random random = new(seed);
        float radius = 0.2f + length * 0.03f;
        // The axis is lower than the radius, so the log beds into the ground: by a fifth of the
        // radius here, and by 0.15 of it at the other end, where Log tapers to 0.9.
        Vector3 from = new(-length / 2, radius * 0.8f, random.Spread(0.1f));
        Vector3 to = new(length / 2, radius * 0.75f, random.Spread(0.1f));
        mesh.Log(from, to, radius, detail, Colour.Mix(Palette.Bark, Palette.GrassDeep, 0.2f));
        if (detail > 0)
            return;

        for (int i = 0; i < 2; i++)
        {
            Vector3 at = Vector3.Lerp(from, to, random.Between(0.25f, 0.75f));
            // The branch starts on the log's axis, which hides its base inside the bark.
            mesh.Tube([(at, radius * 0.35f), (at + new Vector3(random.Spread(0.3f), 0.5f, random.Spread(0.5f)), 0.02f)], 4, Palette.Bark);
        }

        // Cushions of moss along the top, where the log has lain longest in the damp.
        for (int i = 0; i < length; i++)
        {
            // The loop compares a whole number with a float length, so a 2.5 m log gets three
            // cushions. Each is centred 0.82 of the radius above the axis, just under the bark, so
            // that it looks grown on.
            Vector3 at = Vector3.Lerp(from, to, random.Between(0.1f, 0.9f)) + Up * radius * 0.82f;
            mesh.Ball(at, new Vector3(random.Between(0.25f, 0.45f), radius * 0.25f, radius * 0.6f), Colour.Mix(Palette.GrassDeep, Palette.Grass, random.Between(0, 0.4f)) * 0.9f, 6, 3);
        }
    }, 30, float.PositiveInfinity))
    {
        // The solid below grows with length as the log does: at 3 m the radius is 0.29, the log's
        // top is near 0.52 m and the solid's height is 0.65 m.
        Footprint = new Plot(Vector2.Zero, new Vector2(length, 0.7f)),
        ShadeReach = 0.5f,
        Solids = [PropSolid.Box(Vector3.Zero, new Vector3(length, 0.5f + length * 0.05f, 0.6f))],
    };

    /// <summary>A sawn stump with roots spreading into the ground, about 0.5 m tall.</summary>
    public static Prop Stump(int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        float radius = random.Between(0.28f, 0.38f);
        float height = random.Between(0.35f, 0.55f);
        int sides = detail == 0 ? 9 : 6;
        // The profile starts 0.2 m underground, so 0.2 is added to the last height to bring the
        // rim to exactly height, where EndGrain closes the open top with the same radius and
        // sides.
        mesh.Lathe(-Up * 0.2f, [(radius * 1.3f, 0), (radius * 1.08f, 0.3f), (radius, height + 0.2f)], sides, Palette.Bark, Pattern.Planks, 0.6f);
        mesh.EndGrain(Up * height, Up, radius, sides);
        for (int i = 0; detail == 0 && i < 4; i++)
        {
            Vector3 outward = Angles.Heading(i * 90 + random.Spread(25));
            // Each root starts inside the trunk and ends 0.05 m below ground, so neither end
            // shows. With a radius of 0.3 it runs from 0.21 to 0.75 m out.
            mesh.Tube([(outward * radius * 0.7f + Up * 0.15f, 0.09f), (outward * (radius + 0.45f) - Up * 0.05f, 0.02f)], 4, Palette.Bark * 0.95f);
        }
    }, 30, float.PositiveInfinity))
    {
        Footprint = Plot.Round(Vector2.Zero, 0.4f),
        ShadeReach = 0.4f,
        Solids = [PropSolid.Post(Vector3.Zero, 0.35f, 0.5f)],
    };

    /// <summary>A clump of arching fern fronds, about a metre across.</summary>
    public static Prop Fern(int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        int fronds = detail == 0 ? 9 : 5;
        // Golden-angle steps spread the fronds well for any count. Each frond takes two draws
        // whatever its number of steps, so the five coarse fronds have the headings and lengths of
        // the first five fine ones.
        for (int i = 0; i < fronds; i++)
            Frond(mesh, random, Angles.Heading(i * PlantShapes.GoldenAngle + random.Spread(10)), random.Between(0.6f, 0.85f), detail == 0 ? 6 : 3);
    }, 25, float.PositiveInfinity))
    { ShadeReach = 0.3f, ShadeDepth = 0.3f };

    /// <summary>A few red-capped toadstools and brown mushrooms in a ring.</summary>
    public static Prop Mushrooms(int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        for (int i = 0; i < 5; i++)
        {
            Vector3 at = Angles.Heading(random.Yaw()) * random.Between(0.05f, 0.3f);
            float tall = random.Between(0.06f, 0.14f);
            // Even turns give three toadstools and two brown mushrooms.
            bool toadstool = i % 2 == 0;
            Colour cap = toadstool ? Palette.Berry : Colour.Mix(Palette.Wood, Palette.Sand, 0.4f);
            mesh.Lathe(at, [(0.018f, 0), (0.015f, tall)], 5, Palette.Trim, Pattern.Mottle, 0.7f);
            // The cap scales with the stem and starts at 0.9 of its height, so the two overlap: a
            // 0.1 m stem carries a cap from 0.09 to 0.135 m.
            mesh.Lathe(at + Up * tall * 0.9f, [(tall * 0.55f, 0), (tall * 0.5f, tall * 0.25f), (0, tall * 0.45f)], detail == 0 ? 7 : 5, cap, Pattern.Mottle, 0.8f);
            for (int k = 0; toadstool && detail == 0 && k < 3; k++)
                mesh.Ball(at + Up * tall * 1.15f + Angles.Heading(k * 120 + i * 40) * tall * 0.28f, new Vector3(0.012f), Palette.Trim, 4, 2);
        }
    }, 15, float.PositiveInfinity))
    { ShadeReach = 0 };

    /// <summary>A thorny bramble thicket with berries, about 1.2 m across.</summary>
    public static Prop Bramble(int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        mesh.Bush(random, -Up * 0.1f, 0.65f, Foliage.Hedge, null, detail);
        // Seven canes at detail 0, three at 1 and none beyond, where the bush stands alone.
        for (int i = 0; detail < 2 && i < (detail == 0 ? 7 : 3); i++)
        {
            Vector3 outward = Angles.Heading(random.Yaw());
            Vector3 tip = outward * random.Between(0.7f, 0.85f) + Up * 0.1f;
            // The cane leaves the bush at 0.5 m, peaks at 0.62 m and droops to a tip 0.1 m above
            // the ground.
            mesh.Tube([(outward * 0.3f + Up * 0.5f, 0.016f), (outward * 0.6f + Up * 0.62f, 0.013f), (tip, 0.006f)], 3, Colour.Mix(Palette.Russet, Palette.GrassDeep, 0.4f));
        }

        for (int i = 0; detail == 0 && i < 18; i++)
        {
            // Adding Up before taking the unit vector pushes berries towards the top: a level
            // direction is lifted by about 31 degrees.
            Vector3 direction = (random.Direction() + Up * 0.6f).Unit();
            mesh.Ball(direction * 0.62f + Up * 0.25f, new Vector3(0.03f), i % 3 == 0 ? Palette.Berry : Colour.Hex(0x3C2848), 4, 2);
        }
    }, 30, 80, float.PositiveInfinity))
    {
        Footprint = Plot.Round(Vector2.Zero, 0.6f),
        ShadeReach = 0.6f,
        Solids = [PropSolid.Post(Vector3.Zero, 0.5f, 0.9f)],
    };

    // One arching frond: a stem with leaflets either side, shrinking towards the tip.
    private static void Frond(MeshBuilder mesh, Random random, Vector3 outward, float length, int steps)
    {
        // The cross product is level and of unit length only if outward is, and the leaflets'
        // widths rely on that.
        Vector3 side = Vector3.Cross(Up, outward);
        // The sine runs through 0.8 of a half turn, so the frond peaks at share 0.625 and its tip
        // stays up: a length of 0.8 peaks at 0.44 m and ends near 0.26 m.
        Vector3 At(float share) => outward * length * share + Up * (MathF.Sin(share * MathF.PI * 0.8f) * length * 0.55f);
        for (int i = 0; i < steps; i++)
        {
            float here = i / (float)steps;
            float next = (i + 1) / (float)steps;
            // Width follows the start of the step, so the last leaflets keep some breadth: with
            // six steps, a third of the first ones'.
            float width = (1 - here * 0.8f) * length * 0.22f;
            Vector3 a = At(here);
            Vector3 b = At(next);
            Colour root = Colour.Mix(FrondGreen, FrondTip, here * 0.6f);
            Colour tip = Colour.Mix(FrondGreen, FrondTip, next * 0.8f + 0.2f);
            foreach (int k in (int[])[-1, 1])
            {
                Vector3 leaflet = (a + b) / 2 + side * k * width - Up * width * 0.3f;
                // Both sides take Up as their normal, so they are shaded alike although their
                // corners run in opposite directions.
                mesh.Triangle(new Vertex(a, Up, root, 0.8f), new Vertex(b, Up, tip), new Vertex(leaflet, Up, tip, 1, default, new Vector2(0, 0.05f)), Surface.Blades);
            }
        }
    }
}
