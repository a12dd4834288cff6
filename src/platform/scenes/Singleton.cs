namespace Canterbrook.Platform.Scenes;

/// <summary>The one live component of a type, behind its static <c>instance</c>. Empty once that is destroyed.</summary>
/// <remarks>
/// It holds the component weakly: its scene holds it while it lives, and once the scene has gone, a strong static
/// would keep that whole scene in memory, with its models and physics, until another of the type took its place.
/// </remarks>
public static class Singleton<T>
    where T : Component
{
    private static readonly PerRun<WeakReference<T>?> current = new(() => null);

    public static T? Current
    {
        get => current.Value is { } held && held.TryGetTarget(out T? component) ? component.IfAlive() : null;
        set => current.Value = value is null ? null : new WeakReference<T>(value);
    }

    /// <summary>The first to claim stays; a later one has its object destroyed and is told false.</summary>
    public static bool Claim(T candidate)
    {
        Current ??= candidate;
        if (Current == candidate)
            return true;

        candidate.Owner.Destroy();
        return false;
    }
}
