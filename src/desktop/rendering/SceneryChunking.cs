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

/// <summary>A square of still scenery in world space, ready to upload as one vertex and one index buffer.</summary>
public sealed class SceneryChunk(Bounds bounds, PackedVertex[] vertices, uint[] indices, ChunkGroup[] groups)
{
    public Bounds Bounds { get; } = bounds;
    public PackedVertex[] Vertices { get; } = vertices;
    public uint[] Indices { get; } = indices;
    public ChunkGroup[] Groups { get; } = groups;
}

/// <summary>
/// Sorts placements into squares of the map and merges each square's copies of a model, so that a field of a thousand
/// flowers is a handful of draws. A placement larger than a square, such as the ground, is cut along the squares.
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
        Dictionary<(int X, int Z), Dictionary<Model, GroupBuilder>> cells = [];
        foreach (Placement placement in placements)
        {
            Bounds placed = placement.Model.Bounds.Transformed(placement.ToWorld);
            bool isLarge = MathF.Max(placed.Size.X, placed.Size.Z) > chunkSize * 1.5f;
            for (int level = 0; level < placement.Model.Levels.Count; level++)
            {
                IReadOnlyList<ModelPiece> pieces = placement.Model.Levels[level].Pieces;
                for (int piece = 0; piece < pieces.Count; piece++)
                {
                    if (isLarge)
                        AddCut(cells, placement, level, piece, chunkSize);
                    else
                        GroupIn(cells, CellOf(placed.Centre, chunkSize), placement.Model).Add(placement, level, piece, null);
                }
            }
        }

        // Sorting is quick; carrying every vertex into the world is the work, and each square does its own.
        return [.. cells.Values.AsParallel().AsOrdered().Select(groups => Merge(groups.Values))];
    }

    public static (int X, int Z) CellOf(Vector3 point, float chunkSize) =>
        ((int)MathF.Floor(point.X / chunkSize), (int)MathF.Floor(point.Z / chunkSize));

    private static void AddCut(
        Dictionary<(int X, int Z), Dictionary<Model, GroupBuilder>> cells, Placement placement, int level, int piece, float chunkSize)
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
            GroupIn(cells, cell, placement.Model).Add(placement, level, piece, triangles);
    }

    private static GroupBuilder GroupIn(
        Dictionary<(int X, int Z), Dictionary<Model, GroupBuilder>> cells, (int X, int Z) cell, Model model)
    {
        if (!cells.TryGetValue(cell, out Dictionary<Model, GroupBuilder>? groups))
            cells[cell] = groups = [];

        if (!groups.TryGetValue(model, out GroupBuilder? group))
            groups[model] = group = new GroupBuilder(model);

        return group;
    }

    private static SceneryChunk Merge(IEnumerable<GroupBuilder> builders)
    {
        List<PackedVertex> vertices = [];
        List<uint> indices = [];
        List<ChunkGroup> groups = [];
        Bounds all = Bounds.Empty;
        foreach (GroupBuilder builder in builders)
        {
            builder.Fill();
            PieceRange[][] levels = new PieceRange[builder.Model.Levels.Count][];
            for (int level = 0; level < levels.Length; level++)
            {
                IReadOnlyList<ModelPiece> pieces = builder.Model.Levels[level].Pieces;
                levels[level] = new PieceRange[pieces.Count];
                for (int piece = 0; piece < pieces.Count; piece++)
                {
                    (List<PackedVertex> ownVertices, List<uint> ownIndices) = builder.Part(level, piece);
                    uint offset = (uint)vertices.Count;
                    levels[level][piece] = new PieceRange(pieces[piece].Material, indices.Count, ownIndices.Count);
                    vertices.AddRange(ownVertices);
                    foreach (uint index in ownIndices)
                        indices.Add(index + offset);
                }
            }

            groups.Add(new ChunkGroup(builder.Model, builder.Bounds.Grown(Margin), levels));
            all = all.Including(builder.Bounds.Grown(Margin));
        }

        return new SceneryChunk(all, [.. vertices], [.. indices], [.. groups]);
    }

    private sealed class GroupBuilder(Model model)
    {
        private readonly Dictionary<(int Level, int Piece), (List<PackedVertex>, List<uint>)> parts = [];
        private readonly List<(Placement Placement, int Level, int Piece, List<int>? Triangles)> pending = [];

        public Model Model { get; } = model;
        public Bounds Bounds { get; private set; } = Bounds.Empty;

        public (List<PackedVertex> Vertices, List<uint> Indices) Part(int level, int piece) =>
            parts.TryGetValue((level, piece), out var part) ? part : parts[(level, piece)] = ([], []);

        /// <param name="triangles">The first index of each triangle to take, or null for all of them.</param>
        public void Add(Placement placement, int level, int piece, List<int>? triangles) =>
            pending.Add((placement, level, piece, triangles));

        /// <summary>Carries what was added into the world.</summary>
        public void Fill()
        {
            foreach ((Placement placement, int level, int piece, List<int>? triangles) in pending)
                Take(placement, level, piece, triangles);

            pending.Clear();
        }

        private void Take(Placement placement, int level, int piece, List<int>? triangles)
        {
            ModelPiece source = placement.Model.Levels[level].Pieces[piece];
            Mesh mesh = source.Mesh;
            (List<PackedVertex> vertices, List<uint> indices) = Part(level, piece);
            uint first = (uint)vertices.Count;

            // A spray's corners are offsets in metres, which grow with the placement.
            float sprayScale = source.Material.Surface == Surface.Leaves ? placement.ToWorld.X.AsVector3().Length() : 1;
            if (triangles is null)
            {
                foreach (Vertex vertex in mesh.Vertices)
                    Put(vertices, vertex, placement, sprayScale);

                foreach (int index in mesh.Indices)
                    indices.Add(first + (uint)index);

                return;
            }

            Dictionary<int, uint> taken = [];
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
