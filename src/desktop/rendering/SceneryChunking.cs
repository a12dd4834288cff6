using System.Runtime.InteropServices;

namespace Canterbrook.Desktop.Rendering;

/// <summary>The triangles of one material within a chunk, at one level of one model.</summary>
public readonly record struct PieceRange(Material Material, int FirstIndex, int IndexCount);

/// <summary>Every placement of one model within a chunk, merged, at each of the model's levels of detail.</summary>
public sealed class ChunkGroup(Model model, Bounds bounds, PieceRange[][] levels)
{
    public Model Model { get; } = model;
    public Bounds Bounds { get; } = bounds;

    /// <summary>Indexed like the model's levels.</summary>
    public PieceRange[][] Levels { get; } = levels;
}

/// <summary>
/// One placement of a repeated model as the shaders read it: 84 bytes beside the model's one copy, where merging
/// carried every vertex of every level into the world.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct SceneryInstance(Matrix4x4 ToWorld, Vector4 Tint, float SprayScale)
{
    public static readonly int Size = Marshal.SizeOf<SceneryInstance>();

    public static SceneryInstance Of(in Placement placement) =>
        new(placement.ToWorld, placement.Tint.Rgba, placement.ToWorld.X.AsVector3().Length());
}

/// <summary>The placements of one model within a chunk, a run of the chunk's instances, drawn from the model's own mesh.</summary>
public sealed class InstanceGroup(Model model, Bounds bounds, int firstInstance, int instanceCount)
{
    public Model Model { get; } = model;
    public Bounds Bounds { get; } = bounds;
    public int FirstInstance { get; } = firstInstance;
    public int InstanceCount { get; } = instanceCount;
}

/// <summary>
/// A square of still scenery in world space. What is larger than a square (the ground) is cut and merged into one
/// vertex and one index buffer, being unique; everything else is drawn as instances of its model.
/// </summary>
public sealed class SceneryChunk(
    Bounds bounds, PackedVertex[] vertices, uint[] indices, ChunkGroup[] groups, SceneryInstance[] instances, InstanceGroup[] repeated)
{
    public Bounds Bounds { get; } = bounds;
    public PackedVertex[] Vertices { get; } = vertices;
    public uint[] Indices { get; } = indices;
    public ChunkGroup[] Groups { get; } = groups;
    public SceneryInstance[] Instances { get; } = instances;
    public InstanceGroup[] Repeated { get; } = repeated;

    public bool IsEmpty => Indices.Length == 0 && Instances.Length == 0;
}

/// <summary>
/// Sorts placements into squares of the map, so that a field of a thousand flowers is a handful of draws: each
/// square's copies of a model are one instanced draw. A placement larger than a square, such as the ground, is cut
/// along the squares and merged.
/// </summary>
public static class SceneryChunking
{
    /// <summary>Metres along each side of a square.</summary>
    public const float ChunkSize = 24;

    /// <summary>For the far land, which is coarse and seen whole: fewer, larger squares.</summary>
    public const float FarChunkSize = 128;

    // Leaf sprays open out beyond their vertices; the bounds must hold them.
    private const float Margin = 1;

    public static SceneryChunk[] Build(IReadOnlyList<Placement> placements, float chunkSize = ChunkSize)
    {
        Dictionary<(int X, int Z), Cell> cells = [];
        foreach (Placement placement in placements)
        {
            Bounds placed = placement.Model.Bounds.Transformed(placement.ToWorld);
            bool isLarge = MathF.Max(placed.Size.X, placed.Size.Z) > chunkSize * 1.5f;
            if (!isLarge)
            {
                CellAt(cells, CellOf(placed.Centre, chunkSize)).Repeat(placement);
                continue;
            }

            for (int level = 0; level < placement.Model.Levels.Count; level++)
            {
                IReadOnlyList<ModelPiece> pieces = placement.Model.Levels[level].Pieces;
                for (int piece = 0; piece < pieces.Count; piece++)
                    AddCut(cells, placement, level, piece, chunkSize);
            }
        }

        // Sorting is quick; carrying the ground's vertices into the world is the work, and each square does its own.
        return [.. cells.Values.AsParallel().AsOrdered().Select(cell => cell.Build())];
    }

    public static (int X, int Z) CellOf(Vector3 point, float chunkSize) =>
            ((int)MathF.Floor(point.X / chunkSize), (int)MathF.Floor(point.Z / chunkSize));

    private static void AddCut(
        Dictionary<(int X, int Z), Cell> cells, Placement placement, int level, int piece, float chunkSize)
    {
        Mesh mesh = placement.Model.Levels[level].Pieces[piece].Mesh;
        Dictionary<(int X, int Z), List<int>> trianglesByCell = [];
        for (int first = 0; first + 2 < mesh.Indices.Length; first += 3)
        {
            Vector3 centre = (mesh.Vertices[mesh.Indices[first]].Position + mesh.Vertices[mesh.Indices[first + 1]].Position
                + mesh.Vertices[mesh.Indices[first + 2]].Position) / 3;
            (int X, int Z) cell = CellOf(Vector3.Transform(centre, placement.ToWorld), chunkSize);
            if (!trianglesByCell.TryGetValue(cell, out List<int>? triangles))
                trianglesByCell[cell] = triangles = [];

            triangles.Add(first);
        }

        foreach (((int X, int Z) cell, List<int> triangles) in trianglesByCell)
            CellAt(cells, cell).Cut(placement, level, piece, triangles);
    }

    private static Cell CellAt(Dictionary<(int X, int Z), Cell> cells, (int X, int Z) at)
    {
        if (!cells.TryGetValue(at, out Cell? cell))
            cells[at] = cell = new Cell();

        return cell;
    }

    /// <summary>What falls in one square, gathered before anything is carried into the world.</summary>
    private sealed class Cell
    {
        private readonly Dictionary<Model, GroupBuilder> cut = [];
        private readonly Dictionary<Model, List<Placement>> repeated = [];

        public void Repeat(in Placement placement)
        {
            if (!repeated.TryGetValue(placement.Model, out List<Placement>? placements))
                repeated[placement.Model] = placements = [];

            placements.Add(placement);
        }

        public void Cut(in Placement placement, int level, int piece, List<int> triangles)
        {
            if (!cut.TryGetValue(placement.Model, out GroupBuilder? group))
                cut[placement.Model] = group = new GroupBuilder(placement.Model);

            group.Add(placement, level, piece, triangles);
        }

        public SceneryChunk Build()
        {
            Bounds all = Bounds.Empty;
            int instanceCount = repeated.Values.Sum(placements => placements.Count);
            SceneryInstance[] instances = new SceneryInstance[instanceCount];
            InstanceGroup[] groups = new InstanceGroup[repeated.Count];
            int next = 0;
            int g = 0;
            foreach ((Model model, List<Placement> placements) in repeated)
            {
                Bounds bounds = Bounds.Empty;
                int first = next;
                foreach (Placement placement in placements)
                {
                    bounds = bounds.Including(VertexBounds(placement));
                    instances[next++] = SceneryInstance.Of(placement);
                }

                groups[g++] = new InstanceGroup(model, bounds.Grown(Margin), first, placements.Count);
                all = all.Including(bounds.Grown(Margin));
            }

            (PackedVertex[] vertices, uint[] indices, ChunkGroup[] merged) = Merge(ref all);
            return new SceneryChunk(all, vertices, indices, merged, instances, groups);
        }

        // The box of the placed vertices themselves, which for a turned model is tighter than its turned box; the
        // distance to it picks the level of detail.
        private static Bounds VertexBounds(in Placement placement)
        {
            Bounds bounds = Bounds.Empty;
            foreach (DetailLevel level in placement.Model.Levels)
            {
                foreach (ModelPiece piece in level.Pieces)
                {
                    foreach (Vertex vertex in piece.Mesh.Vertices)
                        bounds = bounds.Including(Vector3.Transform(vertex.Position, placement.ToWorld));
                }
            }

            return bounds;
        }

        private (PackedVertex[], uint[], ChunkGroup[]) Merge(ref Bounds all)
        {
            foreach (GroupBuilder builder in cut.Values)
                builder.Fill();

            // Sized once: growing lists by doubling was most of what building cost.
            int vertexCount = cut.Values.Sum(builder => builder.VertexCount);
            int indexCount = cut.Values.Sum(builder => builder.IndexCount);
            PackedVertex[] vertices = new PackedVertex[vertexCount];
            uint[] indices = new uint[indexCount];
            ChunkGroup[] groups = new ChunkGroup[cut.Count];
            int vertexAt = 0;
            int indexAt = 0;
            int g = 0;
            foreach (GroupBuilder builder in cut.Values)
            {
                PieceRange[][] levels = new PieceRange[builder.Model.Levels.Count][];
                for (int level = 0; level < levels.Length; level++)
                {
                    IReadOnlyList<ModelPiece> pieces = builder.Model.Levels[level].Pieces;
                    levels[level] = new PieceRange[pieces.Count];
                    for (int piece = 0; piece < pieces.Count; piece++)
                    {
                        (List<PackedVertex> ownVertices, List<uint> ownIndices) = builder.Part(level, piece);
                        uint offset = (uint)vertexAt;
                        levels[level][piece] = new PieceRange(pieces[piece].Material, indexAt, ownIndices.Count);
                        ownVertices.CopyTo(vertices, vertexAt);
                        vertexAt += ownVertices.Count;
                        foreach (uint index in ownIndices)
                            indices[indexAt++] = index + offset;
                    }
                }

                groups[g++] = new ChunkGroup(builder.Model, builder.Bounds.Grown(Margin), levels);
                all = all.Including(builder.Bounds.Grown(Margin));
            }

            return (vertices, indices, groups);
        }
    }

    /// <summary>The cut triangles of one large model within a square, carried into the world.</summary>
    private sealed class GroupBuilder(Model model)
    {
        private readonly Dictionary<(int Level, int Piece), (List<PackedVertex>, List<uint>)> parts = [];
        private readonly List<(Placement Placement, int Level, int Piece, List<int> Triangles)> pending = [];

        public Model Model { get; } = model;
        public Bounds Bounds { get; private set; } = Bounds.Empty;
        public int VertexCount { get; private set; }
        public int IndexCount { get; private set; }

        public (List<PackedVertex> Vertices, List<uint> Indices) Part(int level, int piece) =>
            parts.TryGetValue((level, piece), out var part) ? part : parts[(level, piece)] = ([], []);

        /// <param name="triangles">The first index of each triangle to take.</param>
        public void Add(Placement placement, int level, int piece, List<int> triangles) =>
            pending.Add((placement, level, piece, triangles));

        /// <summary>Carries what was added into the world.</summary>
        public void Fill()
        {
            foreach ((Placement placement, int level, int piece, List<int> triangles) in pending)
                Take(placement, level, piece, triangles);

            pending.Clear();
        }

        private void Take(Placement placement, int level, int piece, List<int> triangles)
        {
            ModelPiece source = placement.Model.Levels[level].Pieces[piece];
            Mesh mesh = source.Mesh;
            (List<PackedVertex> vertices, List<uint> indices) = Part(level, piece);
            vertices.EnsureCapacity(vertices.Count + triangles.Count * 3);
            indices.EnsureCapacity(indices.Count + triangles.Count * 3);
            int before = vertices.Count;

            // A spray's corners are offsets in metres, which grow with the placement.
            float sprayScale = source.Material.Surface == Surface.Leaves ? placement.ToWorld.X.AsVector3().Length() : 1;
            Dictionary<int, uint> taken = new(triangles.Count * 2);
            foreach (int triangle in triangles)
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    int index = mesh.Indices[triangle + corner];
                    if (!taken.TryGetValue(index, out uint moved))
                    {
                        taken[index] = moved = (uint)vertices.Count;
                        Put(vertices, mesh.Vertices[index], placement, sprayScale);
                    }

                    indices.Add(moved);
                }
            }

            VertexCount += vertices.Count - before;
            IndexCount += triangles.Count * 3;
        }

        private void Put(List<PackedVertex> vertices, in Vertex vertex, in Placement placement, float sprayScale)
        {
            PackedVertex moved = PackedVertex.From(vertex, tint: placement.Tint).Moved(placement.ToWorld);
            if (sprayScale != 1)
                moved = moved with { Extra = moved.Extra * sprayScale };

            Bounds = Bounds.Including(moved.Position);
            vertices.Add(moved);
        }
    }
}
