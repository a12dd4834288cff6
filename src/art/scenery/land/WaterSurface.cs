using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Scenery.Land;

/// <summary>
/// Level sheets of water wherever a height field's ground dips below its water level, cut into square chunks so that
/// the renderer culls them. Each vertex carries the depth, the flow, and what it reflects: the bank close to the
/// shore and the sky further out.
/// </summary>
public sealed class WaterSurface(HeightField heights)
{
    private static readonly Colour Sky = Colour.Hex(0xA8D6F2);
    private static readonly Colour Bank = Colour.Hex(0x2F6E58);

    /// <summary>Metres a second that the water runs at a point, along X and Z.</summary>
    public Func<Vector2, Vector2> FlowAt { get; init; } = _ => Vector2.Zero;

    /// <summary>Metres between the sheet's points: finer than the ground, so the shore follows the bank.</summary>
    public float CellSize { get; init; } = 1;

    public float ChunkSize { get; init; } = 32;

    /// <summary>One placement for each chunk that holds any water, within the square from <paramref name="low"/>.</summary>
    public IReadOnlyList<Placement> Build(Vector2 low, Vector2 high)
    {
        int across = (int)MathF.Ceiling((high.X - low.X) / ChunkSize);
        int along = (int)MathF.Ceiling((high.Y - low.Y) / ChunkSize);
        Placement?[] chunks = new Placement?[across * along];
        Parallel.For(0, chunks.Length, index =>
        {
            Vector2 corner = low + new Vector2(index % across, index / across) * ChunkSize;
            chunks[index] = BuildChunk(corner);
        });

        return [.. chunks.OfType<Placement>()];
    }

    private Placement? BuildChunk(Vector2 corner)
    {
        MeshBuilder mesh = new();
        Vector2 centre = corner + new Vector2(ChunkSize / 2);
        int cells = (int)(ChunkSize / CellSize);
        using (mesh.At(-centre.AtHeight(0)))
        {
            for (int i = 0; i < cells; i++)
            {
                for (int j = 0; j < cells; j++)
                {
                    Vector2 at = corner + new Vector2(i, j) * CellSize;
                    Vector2 middle = at + new Vector2(CellSize / 2);
                    float level = heights.WaterLevelAt(middle);
                    if (float.IsNegativeInfinity(level) || !IsWet(at, level))
                        continue;

                    mesh.Quad(VertexAt(at, level), VertexAt(at + new Vector2(0, CellSize), level),
                        VertexAt(at + new Vector2(CellSize), level), VertexAt(at + new Vector2(CellSize, 0), level), Surface.Water);
                }
            }
        }

        if (mesh.IsEmpty)
            return null;

        Model model = new(new DetailLevel(float.PositiveInfinity, mesh.ToPieces(SceneryMaterials.For))) { CastsShadows = false };
        return new Placement(model, Matrix4x4.CreateTranslation(centre.AtHeight(0)), Colour.White);
    }

    // A cell is drawn when any corner lies under water, so the sheet tucks under the bank rather than stopping short.
    private bool IsWet(Vector2 at, float level)
    {
        for (int k = 0; k < 4; k++)
        {
            Vector2 corner = at + new Vector2(k % 2, k / 2) * CellSize;
            if (heights.HeightAt(corner) < level)
                return true;
        }

        return false;
    }

    private Vertex VertexAt(Vector2 point, float level)
    {
        float depth = level - heights.HeightAt(point);

        // Near the shore the bank fills the reflection; out in the middle the sky does.
        float nearBank = Blend.Smooth(1.4f, 0.1f, depth);
        Colour reflected = Colour.Mix(Sky, Bank, nearBank * 0.85f);
        return new Vertex(point.AtHeight(level), Vector3.UnitY, reflected, 1, new Vector2(MathF.Max(depth, 0), 0), FlowAt(point));
    }
}
