using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// The placements of one model within a chunk, with the model's uploaded meshes and their pieces indexed like its
/// levels. A level made on demand has none of either until it is ready and near.
/// </summary>
public sealed class GpuInstanceGroup(InstanceGroup group, GpuMesh[][] meshes, IReadOnlyList<ModelPiece>[] pieces)
{
    public InstanceGroup Group { get; } = group;
    public GpuMesh[][] Meshes { get; } = meshes;
    public IReadOnlyList<ModelPiece>[] Pieces { get; } = pieces;

    /// <summary>Whether a level has something uploaded to draw.</summary>
    public bool Holds(int level) => Meshes[level].Length > 0 || Group.Model.Levels[level].OnDemand is null;
}

/// <summary>
/// A chunk of still scenery, uploaded, on the layer of the object that placed it. Its vertices live only on the
/// graphics card: a meadow's worth of copies in memory would be hundreds of megabytes.
/// </summary>
public sealed class GpuChunk(SceneryChunk data, GpuMesh? merged, InstanceBuffer? instances, GpuInstanceGroup[] repeated, Layer layer)
    : IDisposable
{
    public Bounds Bounds { get; } = data.Bounds;

    /// <summary>The cut ground and whatever else is larger than a square, in <see cref="Merged"/>.</summary>
    public ChunkGroup[] Groups { get; } = data.Groups;

    public GpuMesh? Merged { get; } = merged;
    public InstanceBuffer? Instances { get; } = instances;
    public GpuInstanceGroup[] Repeated { get; } = repeated;
    public Layer Layer { get; } = layer;

    /// <summary>Lets go of what is this chunk's own; the models' meshes are shared.</summary>
    public void Dispose()
    {
        Merged?.Dispose();
        Instances?.Dispose();
    }
}

/// <summary>
/// The chunks of every running <see cref="StillScenery"/> and of the backdrop's far land, made when they are
/// first seen and again when their placements change.
/// </summary>
public sealed class SceneryCache : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<object, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> gone = [];
    private readonly List<GpuChunk> still = [];
    private readonly List<GpuChunk> farLand = [];

    // One upload of each mesh that placements repeat, shared by every chunk.
    private readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly DetailStreaming streaming;
    private int version;

    public SceneryCache(GL gl)
    {
        this.gl = gl;
        streaming = new DetailStreaming(Upload, Unload);
    }

    /// <summary>Every chunk of still scenery that is running.</summary>
    public IReadOnlyList<GpuChunk> Still => still;

    public IReadOnlyList<GpuChunk> FarLand => farLand;

    /// <summary>Rises whenever the still scenery changes, which means drawing its shadows anew.</summary>
    public int Version => version;

    /// <summary>Brings the chunks up to date with what is running. Costly only when something changed.</summary>
    /// <returns>Whether anything changed.</returns>
    public bool Refresh()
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
            return false;

        FreeUnusedMeshes();

        version++;
        still.Clear();
        farLand.Clear();
        foreach ((object owner, Entry entry) in entries)
            (owner is Backdrop ? farLand : still).AddRange(entry.Chunks);

        streaming.Follow(still);
        return true;
    }

    /// <summary>Makes ready the fine levels near the eye and lets go of those far from it.</summary>
    /// <param name="complete">Waits for every level that the eye needs, as for a picture that must be whole.</param>
    public void Stream(Vector3 eye, bool complete) => streaming.Update(eye, complete);

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            Free(entry);

        entries.Clear();
        foreach (GpuMesh mesh in meshes.Values)
            mesh.Dispose();

        meshes.Clear();
    }

    private static bool IsRunning(object owner, Backdrop? backdrop) => owner switch
    {
        StillScenery scenery => scenery.IsRunning,
        _ => owner == backdrop,
    };

    private static void Free(Entry entry)
    {
        foreach (GpuChunk chunk in entry.Chunks)
            chunk.Dispose();
    }

    private bool Sync(object owner, IReadOnlyList<Placement> placements, Layer layer)
    {
        if (entries.TryGetValue(owner, out Entry? entry) && entry.Count == placements.Count && entry.Layer == layer)
            return false;

        if (entry is not null)
            Free(entry);

        float size = owner is Backdrop ? SceneryChunking.FarChunkSize : SceneryChunking.ChunkSize;
        GpuChunk[] chunks = [.. SceneryChunking.Build(placements, size).Where(chunk => !chunk.IsEmpty).Select(chunk => Upload(chunk, layer))];
        entries[owner] = new Entry(placements.Count, layer, chunks);
        return true;
    }

    private GpuChunk Upload(SceneryChunk chunk, Layer layer)
    {
        GpuMesh? merged = chunk.Indices.Length > 0 ? new GpuMesh(gl, chunk.Vertices, chunk.Indices) : null;
        InstanceBuffer? instances = chunk.Instances.Length > 0 ? new InstanceBuffer(gl, chunk.Instances) : null;
        GpuInstanceGroup[] repeated = new GpuInstanceGroup[chunk.Repeated.Length];
        for (int g = 0; g < repeated.Length; g++)
        {
            InstanceGroup group = chunk.Repeated[g];
            IReadOnlyList<ModelPiece>[] pieces = [.. group.Model.Levels.Select(level => level.OnDemand is null ? level.Pieces : [])];
            GpuMesh[][] levels = [.. pieces.Select(level => level.Select(piece => MeshOf(piece.Mesh)).ToArray())];
            repeated[g] = new GpuInstanceGroup(group, levels, pieces);
        }

        return new GpuChunk(chunk, merged, instances, repeated, layer);
    }

    private GpuMesh MeshOf(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out GpuMesh? gpu))
            meshes[mesh] = gpu = GpuMesh.Of(gl, mesh);

        return gpu;
    }

    private void Upload(GpuInstanceGroup group, int level, IReadOnlyList<ModelPiece> pieces)
    {
        group.Pieces[level] = pieces;
        group.Meshes[level] = [.. pieces.Select(piece => MeshOf(piece.Mesh))];
    }

    private void Unload(GpuInstanceGroup group, int level)
    {
        foreach (ModelPiece piece in group.Pieces[level])
        {
            if (meshes.Remove(piece.Mesh, out GpuMesh? gpu))
                gpu.Dispose();
        }

        group.Pieces[level] = [];
        group.Meshes[level] = [];
    }

    private void FreeUnusedMeshes()
    {
        HashSet<GpuMesh> used = new(ReferenceEqualityComparer.Instance);
        foreach (Entry entry in entries.Values)
        {
            foreach (GpuChunk chunk in entry.Chunks)
            {
                foreach (GpuInstanceGroup group in chunk.Repeated)
                    used.UnionWith(group.Meshes.SelectMany(level => level));
            }
        }

        foreach ((Mesh mesh, GpuMesh gpu) in meshes.Where(pair => !used.Contains(pair.Value)).ToList())
        {
            gpu.Dispose();
            meshes.Remove(mesh);
        }
    }

    private sealed record Entry(int Count, Layer Layer, GpuChunk[] Chunks);
}
