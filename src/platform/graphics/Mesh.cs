namespace Canterbrook.Platform.Graphics;

/// <param name="Open">Baked occlusion: 1 under open sky, 0 fully enclosed.</param>
/// <param name="Extra">Two numbers whose meaning depends on the <see cref="Surface"/>.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Colour Colour, float Open = 1, Vector2 Uv = default, Vector2 Extra = default);

/// <summary>Up to four bones that carry a vertex. The weights add up to 1.</summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Weights)
{
    public static BoneWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Carried by two bones, <paramref name="share"/> of the way from the first to the second.</summary>
    public static BoneWeights Between(int first, int second, float share) =>
        new((byte)first, (byte)second, 0, 0, new Vector4(1 - share, share, 0, 0));
}

/// <summary>Triangles that never change once made. For corners a, b, c, (b − a) × (c − a) points outwards.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, BoneWeights[]? skin = null)
    {
        Vertices = vertices;
        Indices = indices;
        Skin = skin;
        Bounds = Bounds.Empty;
        foreach (Vertex vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>One entry for each vertex of a skinned mesh, which is modelled in its skeleton's rest pose.</summary>
    public BoneWeights[]? Skin { get; }

    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
