namespace Canterbrook.Platform.Scenes;

/// <summary>The running components of one kind, for systems that visit them all every frame without a search.</summary>
public static class Roster<T>
    where T : Component
{
    private static readonly PerRun<List<T>> members = new(() => []);

    /// <summary>In the order in which they joined. Components join in OnShown and leave in OnHidden.</summary>
    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(members.Value);

    public static void Join(T member) => members.Value.Add(member);

    public static void Leave(T member) => members.Value.Remove(member);
}
