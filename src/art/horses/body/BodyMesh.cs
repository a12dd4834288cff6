using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Body;

/// <summary>One level of detail of the bare body, in the rest pose, before a coat is painted on.</summary>
/// <param name="Vertices">Colours hold the baked shade of hollows and swellings; a coat multiplies it.</param>
public sealed record BodyMesh(Vertex[] Vertices, BoneWeights[] Skin, int[] Indices)
{
    /// <summary>Cells of the sampling grid, in metres: a third of the thinnest part, the cannon.</summary>
    private const float Cell = 0.016f;

    /// <summary>Triangles of the whole body at each level, finest first.</summary>
    public static readonly int[] LevelTriangles = [9000, 4200, 1800, 460];

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Every level, finest first. Takes a few hundred milliseconds.</summary>
    public static BodyMesh[] BuildLevels()
    {
        Sculpture sculpture = HorseShape.Sculpture;
        Shell dense = Mesher.Trace(sculpture, Cell);
        Simplifier simplifier = new(dense, HorseShape.Importance);
        Shell[] shells = [.. LevelTriangles.Select(simplifier.ReduceTo)];
        BodyMesh[] levels = new BodyMesh[shells.Length];
        Parallel.For(0, shells.Length, i => levels[i] = FromShell(shells[i].FittedTo(sculpture), i));
        return levels;
    }

    private static BodyMesh FromShell(Shell shell, int level)
    {
        Sculpture sculpture = HorseShape.Sculpture;
        Vector4[] normals = new Vector4[shell.Points.Length];
        Vector4[] shades = new Vector4[shell.Points.Length];
        for (int i = 0; i < shell.Points.Length; i++)
        {
            Vector3 point = shell.Points[i];

            // Normals come from the field, not the triangles, so the muscle survives the thinning.
            float step = point.Y > 0.8f && point.Z < 1.05f ? 0.022f : 0.010f;
            Vector3 normal = sculpture.Normal(point, step * (1 + level * 0.5f));
            if (point.X == 0)
                normal = (normal with { X = 0 }).Unit();

            float open = sculpture.Openness(point, normal);
            float bulge = sculpture.Bulge(point, normal, point.Z > 1.1f ? 0.025f : 0.05f);
            normals[i] = new Vector4(normal, 0);
            shades[i] = new Vector4(float.Lerp(0.8f, 1, Blend.Smooth(-0.35f, 0.35f, bulge)), open, 0, 0);
        }

        // Without softening, the coat looks bruised.
        shades = shell.Blurred(shell.Blurred(shades, 0.7f), 0.5f);
        normals = shell.Blurred(normals, 0.3f);

        FigureMesh mesh = new() { Carrier = BodySkin.At };
        mesh.Add(shell, i =>
        {
            Vector3 normal = new Vector3(normals[i].X, normals[i].Y, normals[i].Z).Unit();
            if (shell.Points[i].X == 0)
                normal = (normal with { X = 0 }).Unit();

            float shade = shades[i].X * float.Lerp(0.82f, 1, shades[i].Y);
            return new Vertex(shell.Points[i], normal, new Colour(shade, shade, shade), float.Lerp(0.45f, 1, shades[i].Y));
        });
        mesh.Mirror(HorseSkeleton.LeftTwin);
        return new BodyMesh([.. mesh.Vertices], [.. mesh.Skin.Select(SkinWeights.Quantised)], [.. mesh.Indices]);
    }
}
