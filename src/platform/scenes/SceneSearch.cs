namespace Canterbrook.Platform.Scenes;

/// <summary>Ways to find components and objects in and around an object. Hidden ones count unless noted.</summary>
public static class SceneSearch
{
    public static T? Get<T>(this SceneObject item)
        where T : class
    {
        for (int i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on the object or below it, depth first.</summary>
    public static T? GetInChildren<T>(this SceneObject item)
        where T : class
    {
        T? match = item.Get<T>();
        for (int i = 0; match is null && i < item.Children.Count; i++)
            match = item.Children[i].GetInChildren<T>();

        return match;
    }

    /// <summary>The nearest such component on the object or above it.</summary>
    public static T? GetInParents<T>(this SceneObject item)
        where T : class => item.Get<T>() ?? item.Parent?.GetInParents<T>();

    public static IEnumerable<T> GetAllInChildren<T>(this SceneObject item) =>
        item.WithDescendants().SelectMany(each => each.Components).OfType<T>();

    /// <summary>The first direct child of that name.</summary>
    public static SceneObject? Child(this SceneObject item, string name) =>
        item.Children.FirstOrDefault(child => child.Name == name);

    public static IEnumerable<SceneObject> WithDescendants(this SceneObject item)
    {
        Stack<SceneObject> pending = new([item]);
        while (pending.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    /// <summary>True for the ancestor itself too.</summary>
    public static bool IsWithin(this SceneObject item, SceneObject ancestor) =>
        item == ancestor || (item.Parent?.IsWithin(ancestor) ?? false);

    public static void SetLayerThroughout(this SceneObject item, Layer layer)
    {
        foreach (SceneObject each in item.WithDescendants())
            each.Layer = layer;
    }

    /// <summary>A destroyed component counts as absent: <c>hub.IfAlive()?.Refresh()</c>.</summary>
    public static T? IfAlive<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;

    public static SceneObject? IfAlive(this SceneObject? item) => item is { IsDestroyed: false } ? item : null;
}
