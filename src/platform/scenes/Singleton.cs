namespace Canterbrook.Platform.Scenes;

/// <summary>The one live component of a type, behind its static <c>instance</c>. Empty once that is destroyed.</summary>
public static class Singleton<T>
    where T : Component
{
    private static readonly PerRun<T?> current = new(() => null);

    public static T? Current
    {
        get => current.Value.IfAlive();
        set => current.Value = value;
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
