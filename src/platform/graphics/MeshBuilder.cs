using System.Runtime.CompilerServices;

namespace Canterbrook.Platform.Graphics;

/// <summary>Collects triangles by surface, under a stack of local frames. <see cref="MeshShapes"/> adds the solids.</summary>
public sealed class MeshBuilder
{
    private readonly SortedDictionary<Surface, Batch> batches = [];

    /// <summary>From the frame that is being built in to the model's space.</summary>
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    /// <summary>Builds in a local frame until the result is disposed. Angles are in degrees.</summary>
    public Scope At(Vector3 origin, float yaw = 0, float scale = 1, float roll = 0, float pitch = 0)
    {
        Scope scope = new(this, Frame);
        Matrix4x4 local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Angles.Euler(pitch, yaw, roll));
        local.Translation = origin;
        Frame = local * Frame;
        return scope;
    }

    public Vector3 ToModel(Vector3 local) => Vector3.Transform(local, Frame);

    /// <summary>Wound to agree with its normals, as every triangle here is.</summary>
    public void Triangle(Vertex a, Vertex b, Vertex c, Surface surface = Surface.Solid)
    {
        Batch batch = BatchFor(surface);
        batch.Join(Put(batch, a), Put(batch, b), Put(batch, c));
    }

    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d, Surface surface = Surface.Solid) => Fan([a, b, c, d], surface);

    /// <summary>A convex polygon.</summary>
    public void Fan(ReadOnlySpan<Vertex> corners, Surface surface = Surface.Solid)
    {
        Batch batch = BatchFor(surface);
        int first = batch.Vertices.Count;
        foreach (Vertex corner in corners)
            Put(batch, corner);

        for (int i = 2; i < corners.Length; i++)
            batch.Join(first, first + i - 1, first + i);
    }

    /// <summary>Quads over a grid of vertices, which is one larger each way.</summary>
    public void Sheet(int columns, int rows, Func<int, int, Vertex> vertexAt, Surface surface = Surface.Solid)
    {
        Batch batch = BatchFor(surface);
        int first = batch.Vertices.Count;
        for (int column = 0; column <= columns; column++)
        {
            for (int row = 0; row <= rows; row++)
                Put(batch, vertexAt(column, row));
        }

        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                int here = first + column * (rows + 1) + row;
                int across = here + rows + 1;
                batch.Join(here, across, across + 1);
                batch.Join(here, across + 1, here + 1);
            }
        }
    }

    /// <summary>Whether nothing has been added yet.</summary>
    public bool IsEmpty => batches.Values.All(batch => batch.Indices.Count == 0);

    /// <summary>One piece for each surface that was used.</summary>
    public IReadOnlyList<ModelPiece> ToPieces(Func<Surface, Material> materialFor) =>
    [
        .. from pair in batches
           where pair.Value.Indices.Count > 0
           select new ModelPiece(new Mesh([.. pair.Value.Vertices], [.. pair.Value.Indices]), materialFor(pair.Key)),
    ];

    private Batch BatchFor(Surface surface) =>
        batches.TryGetValue(surface, out Batch? batch) ? batch : batches[surface] = new Batch(surface);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Put(Batch batch, Vertex vertex)
    {
        Vector3 normal = Vector3.TransformNormal(vertex.Normal, Frame).Unit();
        batch.Vertices.Add(vertex with { Position = ToModel(vertex.Position), Normal = normal });
        return batch.Vertices.Count - 1;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Frame = previous;
    }

    private sealed class Batch(Surface surface)
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Join(int a, int b, int c)
        {
            Vector3 corner = Vertices[a].Position;
            Vector3 facing = Vector3.Cross(Vertices[b].Position - corner, Vertices[c].Position - corner);

            // A spray of leaves has no area until the renderer opens it out.
            if (facing == Vector3.Zero && surface != Surface.Leaves)
                return;

            bool isBackwards = Vector3.Dot(facing, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) < 0;
            Indices.AddRange(isBackwards ? [a, c, b] : [a, b, c]);
        }
    }
}
