using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Animals.Bodies;

/// <summary>
/// One level of detail of an animal's sculpted body, whole and skinned, in the rest pose, before a coat is painted.
/// Each vertex keeps its colour grey: the baked shade of hollows that a coat multiplies.
/// </summary>
public sealed record BareBody(Vertex[] Vertices, BoneWeights[] Skin, int[] Indices)
{
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Every level, finest first. Takes a few hundred milliseconds.</summary>
    public static BareBody[] BuildLevels(AnimalDesign design)
    {
        Sculpture sculpture = new([.. design.Parts.Select(part => part.Shape)]);
        Shell dense = Mesher.Trace(sculpture, design.Cell);
        Simplifier simplifier = new(dense, design.Importance);
        Shell[] shells = [.. design.LevelTriangles.Select(simplifier.ReduceTo)];
        BareBody[] levels = new BareBody[shells.Length];
        Parallel.For(0, shells.Length, i => levels[i] = FromShell(design, sculpture, shells[i].FittedTo(sculpture), i));
        return levels;
    }

    private static BareBody FromShell(AnimalDesign design, Sculpture sculpture, Shell shell, int level)
    {
        float size = design.Size.Height;
        Vector4[] normals = new Vector4[shell.Points.Length];
        Vector4[] shades = new Vector4[shell.Points.Length];
        for (int i = 0; i < shell.Points.Length; i++)
        {
            // Normals come from the field, not the triangles, so the shape survives the thinning.
            Vector3 point = shell.Points[i];
            Vector3 normal = sculpture.Normal(point, design.Cell * (1.2f + level * 0.6f));
            normals[i] = new Vector4(normal, 0);
            shades[i] = new Vector4(sculpture.Openness(point, normal, size * 0.08f), 0, 0, 0);
        }

        shades = shell.Blurred(shell.Blurred(shades, 0.7f), 0.5f);
        normals = shell.Blurred(normals, 0.3f);

        FigureMesh mesh = new() { Carrier = point => AnimalSkin.At(design, point) };
        mesh.Add(shell, i =>
        {
            Vector3 normal = new Vector3(normals[i].X, normals[i].Y, normals[i].Z).Unit();
            if (shell.Points[i].X == 0)
                normal = (normal with { X = 0 }).Unit();

            float open = Blend.Clamp01(shades[i].X);
            float shade = float.Lerp(0.72f, 1, open);
            return new Vertex(shell.Points[i], normal, new Colour(shade, shade, shade), float.Lerp(0.45f, 1, open));
        });
        mesh.Mirror(design.Skeleton.LeftTwin);
        return new BareBody([.. mesh.Vertices], [.. mesh.Skin.Select(SkinWeights.Quantised)], [.. mesh.Indices]);
    }
}
