using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>The uploaded copy of each mesh that a model view draws, let go when it has not been drawn for a while.</summary>
public sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> unused = [];
    private readonly Action<Entry> release = static entry => entry.Gpu.Dispose();
    private long frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (entries.TryGetValue(mesh, out Entry? entry))
        {
            entry.LastFrame = frame;
            return entry.Gpu;
        }

        entries[mesh] = entry = new Entry(GpuMesh.Of(gl, mesh)) { LastFrame = frame };
        return entry.Gpu;
    }

    /// <summary>Ends a frame, now and then letting go of meshes that nothing draws any more.</summary>
    public void EndFrame() => IdleSweep.Free(entries, unused, ++frame, FramesKept, static entry => entry.LastFrame, release);

    /// <summary>Lets go at once of the meshes that none of the last so many frames drew, as after a change of scene.</summary>
    public void LetGoOfUnused(int frames) =>
        IdleSweep.FreeUnusedSince(entries, unused, frame - frames, static entry => entry.LastFrame, release);

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            entry.Gpu.Dispose();

        entries.Clear();
    }

    private sealed class Entry(GpuMesh gpu)
    {
        public GpuMesh Gpu { get; } = gpu;
        public long LastFrame { get; set; }
    }
}
