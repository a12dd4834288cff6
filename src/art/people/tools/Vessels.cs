using static Canterbrook.Art.People.Tools.ToolColours;

namespace Canterbrook.Art.People.Tools;

/// <summary>Things that hold water, milk or seed, and the stool that a milker sits on.</summary>
internal static class Vessels
{
    /// <summary>The can hangs below the fist, its spout forward along the handle: its own up is the grip's −Z.</summary>
    private static readonly Quaternion CanUpright = Angles.Pitch(-90);

    private static readonly Vector3 RoseInCan = new(0, -0.07f, 0.35f);
    private static readonly Vector3 SpoutWayInCan = new Vector3(0, 0.55f, 0.83f).Unit();

    public static (Vector3 At, Vector3 Way) Rose => (Vector3.Transform(RoseInCan, CanUpright), Vector3.Transform(SpoutWayInCan, CanUpright));

    /// <summary>A round teal can, held by the hoop over its top, with a long spout and a rose.</summary>
    public static void WateringCan(MeshBuilder mesh)
    {
        using MeshBuilder.Scope upright = mesh.At(Vector3.Zero, pitch: -90);
        Vector3 foot = new(0, -0.33f, -0.02f);
        mesh.Lathe(foot, [(0.1f, 0), (0.108f, 0.04f), (0.105f, 0.17f), (0.085f, 0.2f), (0.05f, 0.215f)], 10, Teal, openLow: 0.7f);
        mesh.Disc(foot + Vector3.UnitY * 0.215f, 0.05f, 10, Teal * 0.9f);
        mesh.Lathe(foot + Vector3.UnitY * 0.05f, [(0.111f, 0), (0.111f, 0.02f)], 10, Teal * 0.8f, openLow: 1);
        mesh.Tube([(new Vector3(0, -0.14f, -0.1f), 0.012f), (new Vector3(0, -0.03f, -0.07f), 0.012f), (new Vector3(0, 0, 0), 0.013f), (new Vector3(0, -0.04f, 0.08f), 0.012f), (new Vector3(0, -0.13f, 0.1f), 0.012f)], 5, Teal * 0.85f);
        mesh.Tube([(new Vector3(0, -0.28f, 0.07f), 0.022f), (new Vector3(0, -0.19f, 0.2f), 0.016f), (new Vector3(0, -0.11f, 0.3f), 0.013f)], 6, Teal);
        mesh.Tube([(new Vector3(0, -0.115f, 0.295f), 0.016f), (RoseInCan, 0.034f)], 8, Tin, openAtStart: 0.8f);
        mesh.Face(Ring(RoseInCan, 0.034f, SpoutWayInCan, 8), Tin * 0.75f);
    }

    /// <summary>A tin milk pail, nearly full, with a wire bail.</summary>
    public static void Pail(MeshBuilder mesh) => Vessel(mesh, Tin, Milk, hooped: false);

    /// <summary>A wooden bucket bound with two iron hoops, with water in it.</summary>
    public static void Bucket(MeshBuilder mesh) => Vessel(mesh, Staves, Water, hooped: true);

    /// <summary>A round seat on three splayed legs, 0.3 m high.</summary>
    public static void MilkingStool(MeshBuilder mesh)
    {
        mesh.Lathe(new Vector3(0, 0.27f, 0), [(0, 0), (0.15f, 0.005f), (0.155f, 0.035f), (0, 0.04f)], 10, Handle, Pattern.Planks, 1);
        for (int leg = 0; leg < 3; leg++)
        {
            Vector3 outward = Angles.Heading(leg * 120 + 30);
            mesh.Beam(outward * 0.19f, outward * 0.08f + Vector3.UnitY * 0.275f, 0.03f, 0.03f, Worn, openAtStart: 0.6f);
        }
    }

    /// <summary>A hessian bag of seed, worn at the left hip on a strap over the right shoulder, in the chest's frame.</summary>
    public static void SeedBag(MeshBuilder mesh)
    {
        Vector3 bag = new(-0.2f, -0.36f, 0.07f);
        mesh.Ball(bag, new Vector3(0.1f, 0.13f, 0.09f), Hessian, 8, 4);
        mesh.Disc(bag + new Vector3(0, 0.1f, 0.01f), 0.075f, 8, Seed);
        mesh.Tube(
        [
            (bag + new Vector3(0.06f, 0.1f, 0.05f), 0.012f), (new Vector3(-0.03f, -0.06f, 0.14f), 0.012f),
            (new Vector3(0.07f, 0.1f, 0.13f), 0.012f), (new Vector3(0.11f, 0.19f, 0.04f), 0.012f),
            (new Vector3(0.1f, 0.17f, -0.09f), 0.012f), (new Vector3(-0.03f, -0.06f, -0.14f), 0.012f),
            (bag + new Vector3(0.02f, 0.1f, -0.06f), 0.012f),
        ], 4, Worn);
    }

    private static void Vessel(MeshBuilder mesh, Colour wall, Colour inside, bool hooped)
    {
        (float, float)[] profile = [(0.11f, 0), (0.125f, 0.13f), (0.14f, 0.26f)];
        mesh.Lathe(Vector3.Zero, profile, 10, wall, hooped ? Pattern.Planks : Pattern.Mottle, 0.7f);
        mesh.Inside(Vector3.Zero, [(0.123f, 0.14f), (0.138f, 0.26f)], 10, wall);
        mesh.Disc(Vector3.UnitY * 0.2f, 0.13f, 10, inside);
        mesh.Lathe(Vector3.UnitY * 0.255f, [(0.145f, 0), (0.145f, 0.018f)], 10, hooped ? Iron : wall * 1.05f, openLow: 1);
        if (hooped)
            mesh.Lathe(Vector3.UnitY * 0.05f, [(0.118f, 0), (0.12f, 0.02f)], 10, Iron, openLow: 1);

        mesh.Tube([(new Vector3(-0.142f, 0.24f, 0), 0.005f), (new Vector3(-0.1f, 0.38f, 0), 0.005f), (new Vector3(0, 0.43f, 0), 0.006f), (new Vector3(0.1f, 0.38f, 0), 0.005f), (new Vector3(0.142f, 0.24f, 0), 0.005f)], 4, Iron);
    }

    /// <summary>The points of a circle about an axis, wound to face along it.</summary>
    internal static Vector3[] Ring(Vector3 centre, float radius, Vector3 axis, int sides)
    {
        Vector3 across = Vector3.Cross(axis, Vector3.UnitX).Unit();
        Vector3 other = Vector3.Cross(axis, across);
        return [.. Enumerable.Range(0, sides).Select(i => centre + (across * MathF.Cos(i * MathF.Tau / sides) + other * MathF.Sin(i * MathF.Tau / sides)) * radius)];
    }
}
