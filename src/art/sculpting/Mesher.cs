/*
 * Samples a sculpture's distances on a regular grid and builds the right half of its skin from the
 * sign changes between samples. Trace runs the stages in order: the constructor sizes the grid,
 * SampleSlab fills the distances in parallel, and JoinCells then walks the cells on one thread.
 * Each crossed cell gets a point, and quads link it to cells with lower indices, so the walk must
 * go upwards through x, y and z.
 */
using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Sculpting;

/// <summary>Finds a sculpture's skin on a grid: a point in each cell that it crosses, and a quad across each edge.</summary>
public sealed class Mesher
{
    private const int BlockSize = 4;

    private readonly Sculpture sculpture;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int width;
    private readonly int height;
    private readonly int length;
    private readonly int layer;
    private readonly float[] distances;
    /// <summary>
    /// Written only for crossed cells. The rest hold 0, which is also a valid point number, so read
    /// it only for cells around a crossed edge.
    /// </summary>
    private readonly int[] pointOfCell;
    private readonly List<Vector3> points = [];
    private readonly List<int> indices = [];

    private Mesher(Sculpture sculpture, float cell)
    {
        this.sculpture = sculpture;
        this.cell = cell;
        Bounds bounds = sculpture.Bounds.Grown(3 * cell + 0.02f);
        // Columns 0 and 1 lie half a cell either side of X = 0, so the centre line runs through
        // the middle of the first column of cells.
        origin = bounds.Min with { X = -cell / 2 };
        // Adding one before the cast rounds up to whole blocks: 9 cells give 9 / 4 + 1 = 3.25, so
        // 3 blocks or 12 samples.
        Vector3 blocks = (bounds.Max - origin) / (cell * BlockSize) + Vector3.One;
        (width, height, length) = ((int)blocks.X * BlockSize, (int)blocks.Y * BlockSize, (int)blocks.Z * BlockSize);
        layer = width * height;
        distances = new float[layer * length];
        pointOfCell = new int[distances.Length];
    }

    /// <param name="cell">Metres between samples: about a third of the thinnest part.</param>
    public static Shell Trace(Sculpture sculpture, float cell)
    {
        Mesher mesher = new(sculpture, cell);
        // Slabs write to separate ranges of z, so they need no lock. All must finish before
        // JoinCells, which reads across their borders.
        Parallel.For(0, mesher.length / BlockSize, mesher.SampleSlab);
        mesher.JoinCells();
        return new Shell([.. mesher.points], [.. mesher.indices]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleSlab(int slab)
    {
        for (int y = 0; y < height; y += BlockSize)
        {
            for (int x = 0; x < width; x += BlockSize)
                SampleBlock(x, y, slab * BlockSize);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleBlock(int left, int bottom, int back)
    {
        // Only blocks near the skin are sampled throughout. The band is generous, as distances are approximate.
        float band = MathF.Min(cell * BlockSize * 1.4f, Sculpture.Range * 0.99f);
        Vector3 centre = origin + (new Vector3(left, bottom, back) + new Vector3((BlockSize - 1) / 2f)) * cell;
        float atCentre = sculpture.Distance(centre);
        // A block far from the skin gets no shapes, and its centre's distance fills it, so no
        // crossing can arise inside it.
        Sculpture? near = MathF.Abs(atCentre) < band ? sculpture.Around(centre, band + 0.02f) : null;
        for (int i = 0; i < BlockSize * BlockSize * BlockSize; i++)
        {
            int x = left + i % BlockSize;
            int y = bottom + i / BlockSize % BlockSize;
            int z = back + i / (BlockSize * BlockSize);

            // The first two columns mirror each other exactly, so that the skin meets the centre line squarely.
            Vector3 point = origin + new Vector3(Math.Max(x, 1), y, z) * cell;
            distances[x + y * width + z * layer] = near?.Distance(point) ?? atCentre;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void JoinCells()
    {
        for (int z = 1; z < length - 1; z++)
        {
            for (int y = 1; y < height - 1; y++)
            {
                int row = y * width + z * layer;
                for (int x = 0; x < width - 1; x++)
                {
                    // The two faces hold eight corners: 0 means all outside and 8 all inside, and
                    // neither has skin in it.
                    if (CornersInside(row + x) + CornersInside(row + x + 1) is not (0 or 8))
                        JoinCell(row + x, new Vector3(x, y, z));
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int CornersInside(int at) =>
        (distances[at] < 0 ? 1 : 0) + (distances[at + width] < 0 ? 1 : 0)
        + (distances[at + layer] < 0 ? 1 : 0) + (distances[at + width + layer] < 0 ? 1 : 0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void JoinCell(int at, Vector3 place)
    {
        Vector3 point = origin + (place + MeanCrossing(at)) * cell;
        pointOfCell[at] = points.Count;
        // Rounding could leave a tiny X here, but later steps recognise the centre line by
        // comparing X with exactly 0.
        points.Add(place.X == 0 ? point with { X = 0 } : point);
        // Cells on the centre line supply points to their neighbours but start no quads, which
        // leaves the edge open for mirroring.
        if (place.X == 0)
            return;

        JoinAcross(at, 1, width, layer);
        JoinAcross(at, width, layer, 1);
        JoinAcross(at, layer, 1, width);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 MeanCrossing(int at)
    {
        Span<float> corners = stackalloc float[8];
        for (int i = 0; i < 8; i++)
            corners[i] = distances[at + (i & 1) + (i >> 1 & 1) * width + (i >> 2) * layer];

        Vector3 sum = Vector3.Zero;
        int crossings = 0;
        for (int from = 0; from < 8; from++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // If the axis bit is already set, both ends are the same corner and the edge is
                // skipped, so each of the 12 edges counts once.
                int to = from | axis;
                if (corners[from] < 0 == corners[to] < 0)
                    continue;

                // Distances of -0.01 and 0.03 give a share of -0.01 / -0.04 = 0.25, a quarter of
                // the way along.
                sum += Vector3.Lerp(Corner(from), Corner(to), corners[from] / (corners[from] - corners[to]));
                crossings++;
            }
        }

        return sum / crossings;

        static Vector3 Corner(int index) => new(index & 1, index >> 1 & 1, index >> 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void JoinAcross(int at, int along, int first, int second)
    {
        if (distances[at] < 0 == distances[at + along] < 0)
            return;

        // The quad's four cells surround the edge. Swapping the two directions when its start is
        // outside reverses the winding, so that the quad faces out of the body either way.
        if (distances[at] >= 0)
            (first, second) = (second, first);

        (int here, int opposite) = (pointOfCell[at], pointOfCell[at - first - second]);
        indices.AddRange([here, pointOfCell[at - first], opposite, here, opposite, pointOfCell[at - second]]);
    }
}
