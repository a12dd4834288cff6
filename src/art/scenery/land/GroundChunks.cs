using System.Runtime.CompilerServices;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Scenery.Land;

/// <summary>A square of the ground being built, and how finely: 0 is the finest level, drawn close by.</summary>
public readonly record struct GroundPatch(Vector2 Low, float Size, int Detail)
{
    public Vector2 Centre => Low + new Vector2(Size / 2);

    public bool Contains(Vector2 point) =>
        point.X >= Low.X && point.Y >= Low.Y && point.X < Low.X + Size && point.Y < Low.Y + Size;
}

/// <summary>
/// The ground's mesh, in square chunks that each carry levels of detail. The finest level has a vertex on every
/// point of the height field and shares its diagonals, so what is drawn is exactly what is ridden on. Coarser
/// levels skip points, and every level hangs a short skirt round its rim to hide the cracks between levels.
/// </summary>
public sealed class GroundChunks(HeightField heights, GroundPaint paint, GroundShade shade)
{
    private const float SkirtDepth = 1.2f;

    /// <summary>Cells along a chunk's side.</summary>
    public int CellsPerChunk { get; init; } = 16;

    /// <summary>Metres from a chunk's middle up to which each level is drawn; the last is drawn to any distance.</summary>
    public IReadOnlyList<float> Ranges { get; init; } = [60, 125];

    /// <summary>Whether a chunk is wanted at all, given its middle: a fixed view leaves out what it can't see.</summary>
    public Func<Vector2, bool> IsWanted { get; init; } = _ => true;

    /// <summary>Adds grass, flowers and pebbles to a level of a chunk, in world space. Detail 0 is the finest.</summary>
    public Action<MeshBuilder, GroundPatch, Random>? Sow { get; init; }

    /// <summary>How many of the finest levels are sown.</summary>
    public int SownLevels { get; init; } = 2;

    public int Seed { get; init; } = 1;

    public float ChunkSize => CellsPerChunk * heights.CellSize;

    /// <summary>One placement for each chunk, in the same order on every run.</summary>
    public IReadOnlyList<Placement> Build()
    {
        int across = (heights.Columns - 1) / CellsPerChunk;
        int along = (heights.Rows - 1) / CellsPerChunk;
        Placement?[] placements = new Placement?[across * along];
        Parallel.For(0, placements.Length, index =>
        {
            (int column, int row) = (index % across * CellsPerChunk, index / across * CellsPerChunk);
            Vector2 low = heights.Corner + new Vector2(column, row) * heights.CellSize;
            Vector2 centre = low + new Vector2(ChunkSize / 2);
            if (IsWanted(centre))
                placements[index] = BuildChunk(column, row, centre, index);
        });

        return [.. placements.OfType<Placement>()];
    }

    private Placement BuildChunk(int column, int row, Vector2 centre, int index)
    {
        float[] ranges = [.. Ranges.Append(float.PositiveInfinity)];
        DetailLevel[] levels = new DetailLevel[ranges.Length];
        for (int detail = 0; detail < levels.Length; detail++)
        {
            // The finest level's tufts are nearly all of a chunk's vertices, and only the chunks round the camera
            // show them: those are made as the camera comes near.
            int level = detail;
            levels[detail] = detail == 0 && Sow is not null && SownLevels > 0 && levels.Length > 1
                ? new DetailLevel(ranges[detail], new PiecesOnDemand(() => Pieces(column, row, centre, index, level)))
                : new DetailLevel(ranges[detail], Pieces(column, row, centre, index, detail));
        }

        Model model = new(levels) { CastsShadows = false };
        return new Placement(model, Matrix4x4.CreateTranslation(centre.AtHeight(0)), Colour.White);
    }

    private IReadOnlyList<ModelPiece> Pieces(int column, int row, Vector2 centre, int index, int detail)
    {
        MeshBuilder mesh = new();
        using (mesh.At(-centre.AtHeight(0)))
        {
            Lay(mesh, column, row, 1 << detail);
            if (Sow is not null && detail < SownLevels)
            {
                // Seeded from the chunk alone, so that every run sows the same.
                Random random = new((Seed * 1009 + index) * 4 + detail);
                Vector2 low = centre - new Vector2(ChunkSize / 2);
                Sow(mesh, new GroundPatch(low, ChunkSize, detail), random);
            }
        }

        return mesh.ToPieces(SceneryMaterials.For);
    }

    private void Lay(MeshBuilder mesh, int column, int row, int step)
    {
        int cells = CellsPerChunk / step;
        mesh.Sheet(cells, cells, (i, j) => VertexAt(column + i * step, row + j * step), Surface.Ground);

        // The skirt hangs from the rim on all four sides, facing outwards.
        for (int side = 0; side < 4; side++)
        {
            for (int k = 0; k < cells; k++)
            {
                (int fromI, int fromJ, int toI, int toJ) = side switch
                {
                    0 => (k, 0, k + 1, 0),
                    1 => (cells, k, cells, k + 1),
                    2 => (k + 1, cells, k, cells),
                    _ => (0, k + 1, 0, k),
                };
                Vector3 outward = side switch { 0 => -Vector3.UnitZ, 1 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => -Vector3.UnitX };
                Vertex from = VertexAt(column + fromI * step, row + fromJ * step);
                Vertex to = VertexAt(column + toI * step, row + toJ * step);
                mesh.Quad(Hung(from, outward, 0), Hung(to, outward, 0), Hung(to, outward, SkirtDepth), Hung(from, outward, SkirtDepth), Surface.Ground);
            }
        }
    }

    private static Vertex Hung(Vertex rim, Vector3 outward, float drop) =>
        rim with { Position = rim.Position - Vector3.UnitY * drop, Normal = (rim.Normal + outward * 0.5f).Unit() };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vertex VertexAt(int column, int row)
    {
        Vector3 position = heights.PointAt(column, row);
        Vector2 point = position.OnMap();
        float dx = heights[column + 1, row] - heights[column - 1, row];
        float dz = heights[column, row + 1] - heights[column, row - 1];
        Vector3 normal = new Vector3(-dx, 2 * heights.CellSize, -dz).Unit();
        Vector2 lane = new(paint.AcrossLane(point), paint.ToBareEarth(point));
        Vector2 extra = new(paint.ToPaving(point), 1);
        return new Vertex(position, normal, paint.ColourAt(point), shade.OpenAt(point), lane, extra);
    }
}
