using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// A chunk of merged scenery, uploaded, on the layer of the object that placed it. Its vertices live only on the
/// graphics card: a meadow's worth of copies in memory would be hundreds of megabytes.
/// </summary>
public sealed class GpuChunk(SceneryChunk data, GpuMesh mesh, Layer layer)
{
    public Bounds Bounds { get; } = data.Bounds;
    public ChunkGroup[] Groups { get; } = data.Groups;
    public GpuMesh Mesh { get; } = mesh;
    public Layer Layer { get; } = layer;
}

/// <summary>
/// The merged chunks of every running <see cref="StillScenery"/> and of the backdrop's far land, made when they are
/// first seen and again when their placements change.
/// </summary>
public sealed class SceneryCache(GL gl) : IDisposable
{
    private readonly Dictionary<object, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> gone = [];
    private readonly List<GpuChunk> still = [];
    private readonly List<GpuChunk> farLand = [];
    private int version;

    /// <summary>Every chunk of still scenery that is running.</summary>
    public IReadOnlyList<GpuChunk> Still => still;

    public IReadOnlyList<GpuChunk> FarLand => farLand;

    /// <summary>Rises whenever the still scenery changes, which means drawing its shadows anew.</summary>
    public int Version => version;

    /// <summary>Brings the chunks up to date with what is running. Costly only when something changed.</summary>
    public void Refresh()
    {
        bool changed = false;
        foreach (StillScenery scenery in Roster<StillScenery>.All)
            changed |= Sync(scenery, scenery.Placements, scenery.Owner.Layer);

        Backdrop? backdrop = Backdrop.Current;
        if (backdrop is not null)
            changed |= Sync(backdrop, backdrop.FarLand, Layer.Default);

        foreach ((object owner, Entry entry) in entries)
        {
            if (!IsRunning(owner, backdrop))
                gone.Add(owner);
        }

        foreach (object owner in gone)
        {
            Free(entries[owner]);
            entries.Remove(owner);
            changed = true;
        }

        gone.Clear();
        if (!changed)
            return;

        version++;
        still.Clear();
        farLand.Clear();
        foreach ((object owner, Entry entry) in entries)
            (owner is Backdrop ? farLand : still).AddRange(entry.Chunks);
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            Free(entry);

        entries.Clear();
    }

    private static bool IsRunning(object owner, Backdrop? backdrop) => owner switch
    {
        StillScenery scenery => scenery.IsRunning,
        _ => owner == backdrop,
    };

    private static void Free(Entry entry)
    {
        foreach (GpuChunk chunk in entry.Chunks)
            chunk.Mesh.Dispose();
    }

    private bool Sync(object owner, IReadOnlyList<Placement> placements, Layer layer)
    {
        if (entries.TryGetValue(owner, out Entry? entry) && entry.Count == placements.Count && entry.Layer == layer)
            return false;

        if (entry is not null)
            Free(entry);

        float size = owner is Backdrop ? SceneryChunking.FarChunkSize : SceneryChunking.ChunkSize;
        GpuChunk[] chunks = [.. SceneryChunking.Build(placements, size)
            .Where(chunk => chunk.Indices.Length > 0)
            .Select(chunk => new GpuChunk(chunk, new GpuMesh(gl, chunk.Vertices, chunk.Indices), layer))];
        entries[owner] = new Entry(placements.Count, layer, chunks);
        return true;
    }

    private sealed record Entry(int Count, Layer Layer, GpuChunk[] Chunks);
}
