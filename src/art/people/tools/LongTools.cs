using static Canterbrook.Art.People.Tools.ToolColours;

namespace Canterbrook.Art.People.Tools;

/// <summary>Tools with a long handle, held with the thumb towards the top end, the working end below.</summary>
internal static class LongTools
{
    public static readonly Vector3 RodTip = new(0, 2.35f, 0.06f);

    /// <summary>A garden spade: a D-grip, an ash shaft, an iron socket and a blade with a rounded point and a tread.</summary>
    public static void Spade(MeshBuilder mesh)
    {
        mesh.Tube([(new Vector3(0, 0.14f, 0), 0.017f), (new Vector3(0, -0.8f, 0), 0.019f)], 6, Handle);
        mesh.Beam(new Vector3(-0.065f, 0.23f, 0), new Vector3(0.065f, 0.23f, 0), 0.026f, 0.026f, Worn);
        mesh.Beam(new Vector3(-0.06f, 0.23f, 0), new Vector3(-0.01f, 0.13f, 0), 0.02f, 0.02f, Handle);
        mesh.Beam(new Vector3(0.06f, 0.23f, 0), new Vector3(0.01f, 0.13f, 0), 0.02f, 0.02f, Handle);
        mesh.Tube([(new Vector3(0, -0.78f, 0), 0.021f), (new Vector3(0, -0.9f, 0), 0.03f)], 6, Iron);
        using (mesh.At(new Vector3(0, -0.9f, 0)))
        {
            mesh.Slab([new(-0.095f, 0), new(0.095f, 0), new(0.095f, -0.19f), new(0.05f, -0.26f), new(0, -0.28f), new(-0.05f, -0.26f), new(-0.095f, -0.19f)], 0.012f, Steel);
            mesh.Beam(new Vector3(-0.1f, 0.004f, 0), new Vector3(0.1f, 0.004f, 0), 0.014f, 0.03f, Iron);
        }
    }

    /// <summary>A besom: a long handle and a bundle of twigs bound twice with red twine, held by the upper fist.</summary>
    public static void Broom(MeshBuilder mesh)
    {
        mesh.Tube([(new Vector3(0, 0.5f, 0), 0.017f), (new Vector3(0, -0.86f, 0), 0.02f)], 6, Handle);
        Vector3 foot = new(0, -1.36f, 0);
        mesh.Lathe(foot, [(0.12f, 0), (0.115f, 0.1f), (0.085f, 0.3f), (0.045f, 0.46f), (0.022f, 0.56f)], 8, Straw, Pattern.Planks, 0.8f);
        mesh.Lathe(foot + Vector3.UnitY * 0.36f, [(0.066f, 0), (0.066f, 0.04f)], 8, Twine, openLow: 1);
        mesh.Lathe(foot + Vector3.UnitY * 0.46f, [(0.05f, 0), (0.05f, 0.03f)], 8, Twine, openLow: 1);
        Vector3[] tips = [.. Enumerable.Range(0, 8).Select(side => foot + Angles.Heading(-side * 45f) * 0.12f)];
        mesh.Face(tips, Straw * 0.85f);
    }

    /// <summary>A three-tined fork for hay, the tines curving forward past the knuckles.</summary>
    public static void HayFork(MeshBuilder mesh)
    {
        mesh.Tube([(new Vector3(0, 0.55f, 0), 0.016f), (new Vector3(0, -0.85f, 0), 0.019f)], 6, Handle);
        mesh.Tube([(new Vector3(0, -0.83f, 0), 0.02f), (new Vector3(0, -0.95f, 0), 0.024f)], 6, Iron);
        mesh.Beam(new Vector3(-0.11f, -0.96f, 0), new Vector3(0.11f, -0.96f, 0), 0.02f, 0.02f, Iron);
        for (int tine = -1; tine <= 1; tine++)
        {
            float x = tine * 0.1f;
            mesh.Tube(
            [
                (new Vector3(x, -0.96f, 0), 0.009f), (new Vector3(x, -1.12f, 0.02f), 0.008f),
                (new Vector3(x * 1.05f, -1.24f, 0.07f), 0.006f), (new Vector3(x * 1.05f, -1.3f, 0.13f), 0.003f),
            ], 4, Steel);
        }
    }

    /// <summary>A cane rod: a cork handle in the fist, a small reel under it, and a long taper to the tip.</summary>
    public static void FishingRod(MeshBuilder mesh)
    {
        mesh.Tube([(new Vector3(0, -0.3f, 0), 0.02f), (new Vector3(0, 0.16f, 0), 0.016f)], 6, Straw);
        mesh.Tube([(new Vector3(0, 0.16f, 0), 0.011f), (new Vector3(0, 1.0f, 0.01f), 0.008f), (new Vector3(0, 1.8f, 0.035f), 0.005f), (RodTip, 0.0025f)], 5, Worn);
        mesh.Tube([(new Vector3(0, -0.12f, 0.028f), 0.03f), (new Vector3(0, -0.06f, 0.028f), 0.03f)], 8, Iron);
        mesh.Beam(new Vector3(0, -0.09f, 0.005f), new Vector3(0, -0.09f, 0.03f), 0.008f, 0.008f, Steel);
    }
}
