using static Canterbrook.Art.People.Tools.ToolColours;

namespace Canterbrook.Art.People.Tools;

/// <summary>Small things: a hoof pick, a cloth, a float and its line, and a sapling ready to plant.</summary>
internal static class SmallThings
{
    /// <summary>A red handle in the fist and an iron hook curling out past the thumb.</summary>
    public static void HoofPick(MeshBuilder mesh)
    {
        mesh.Tube([(new Vector3(0, -0.06f, 0), 0.014f), (new Vector3(0, 0.05f, 0), 0.016f)], 6, Berry);
        mesh.Tube([(new Vector3(0, 0.05f, 0), 0.005f), (new Vector3(0, 0.1f, 0.005f), 0.005f), (new Vector3(0, 0.125f, 0.03f), 0.004f), (new Vector3(0, 0.115f, 0.055f), 0.003f)], 4, Steel);
    }

    /// <summary>A folded cloth under the palm: the grip's −X on the right hand.</summary>
    public static void Cloth(MeshBuilder mesh)
    {
        mesh.Ball(new Vector3(-0.035f, 0, 0.015f), new Vector3(0.022f, 0.075f, 0.085f), Cornflower, 8, 3);
        mesh.Ball(new Vector3(-0.045f, 0.03f, -0.05f), new Vector3(0.016f, 0.05f, 0.05f), Cream, 6, 3);
    }

    /// <summary>A float, red above the water and white below, with a little quill on top.</summary>
    public static void Float(MeshBuilder mesh)
    {
        mesh.Ball(new Vector3(0, 0.016f, 0), new Vector3(0.038f, 0.04f, 0.038f), Berry, 8, 3);
        mesh.Ball(new Vector3(0, -0.022f, 0), new Vector3(0.034f, 0.045f, 0.034f), Cream, 8, 3);
        mesh.Tube([(new Vector3(0, 0.05f, 0), 0.005f), (new Vector3(0, 0.1f, 0), 0.004f)], 4, Berry);
    }

    /// <summary>A metre of line along +Z, stretched to its length where it hangs.</summary>
    public static void Line(MeshBuilder mesh) =>
        mesh.Beam(Vector3.Zero, Vector3.UnitZ, 0.006f, 0.006f, ToolColours.Line);

    /// <summary>A young tree with its root ball in a fresh hole, the dug earth heaped round it.</summary>
    public static void Sapling(MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Zero, [(0.24f, -0.01f), (0.19f, 0.04f), (0.13f, 0.05f), (0.09f, 0.02f)], 10, Soil, openLow: 0.9f);
        mesh.Disc(Vector3.UnitY * 0.02f, 0.09f, 10, Soil * 0.7f);
        mesh.Ball(new Vector3(0, 0.04f, 0), new Vector3(0.08f, 0.05f, 0.08f), Soil * 0.85f, 6, 3);
        mesh.Tube([(new Vector3(0, 0.04f, 0), 0.016f), (new Vector3(0.01f, 0.45f, 0), 0.012f), (new Vector3(0, 0.8f, 0.01f), 0.007f)], 5, Bark);
        mesh.Tube([(new Vector3(0.005f, 0.52f, 0), 0.006f), (new Vector3(0.11f, 0.64f, 0.04f), 0.004f)], 4, Bark);
        mesh.Ball(new Vector3(0.01f, 0.78f, 0), new Vector3(0.12f, 0.11f, 0.11f), Leaf, 7, 4);
        mesh.Ball(new Vector3(0.11f, 0.67f, 0.04f), new Vector3(0.08f, 0.07f, 0.08f), LeafLight, 6, 3);
        mesh.Ball(new Vector3(-0.08f, 0.64f, -0.03f), new Vector3(0.07f, 0.07f, 0.07f), Leaf * 1.1f, 6, 3);
    }
}
