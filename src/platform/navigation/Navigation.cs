using System.Diagnostics;

namespace Canterbrook.Platform.Navigation;

/// <summary>
/// Holds the scene's <see cref="NavMesh"/>. Add it after the scene's ground and solids: it bakes on its creation, or
/// takes a mesh already baked (off the game's thread while the scene was built). The running one is
/// <see cref="Current"/>, and agents walk on it.
/// </summary>
public sealed class Navigation : Component
{
    private static readonly PerRun<Navigation?> current = new(() => null);

    public NavBakeSettings Settings { get; init; } = new();

    /// <summary>Given, it is used as it is; otherwise one is baked when the component is created.</summary>
    public NavMesh? Mesh { get; set; }

    /// <summary>Milliseconds the bake took, for the benchmark's notes; 0 for a mesh given ready.</summary>
    public double BakeMilliseconds { get; private set; }

    /// <summary>The scene's navigation while it runs; none between scenes.</summary>
    public static Navigation? Current => current.Value is { IsDestroyed: false } navigation ? navigation : null;

    /// <summary>The nearest point of the current mesh within a radius; false when there is no mesh or no point.</summary>
    public static bool SamplePosition(Vector3 point, float radius, out Vector3 hit)
    {
        hit = point;
        return Current?.Mesh is { } mesh && mesh.SamplePosition(point, radius, out hit);
    }

    protected internal override void OnCreated()
    {
        if (Mesh is null)
        {
            Stopwatch watch = Stopwatch.StartNew();
            Mesh = NavMesh.Bake(Settings);
            BakeMilliseconds = watch.Elapsed.TotalMilliseconds;
        }

        current.Value = this;
    }

    protected internal override void OnShown() => current.Value = this;

    protected internal override void OnDestroyed()
    {
        if (current.Value == this)
            current.Value = null;
    }
}
