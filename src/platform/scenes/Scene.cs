namespace Canterbrook.Platform.Scenes;

/// <summary>
/// A scene's name and how to build it. Building may run on another thread while the loading screen plays, so it
/// only makes objects: saved state, the clock and <see cref="Dice"/> are for components to read once created.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>Makes a fresh copy of something that is spawned while the game runs.</summary>
public delegate SceneObject Template();

/// <summary>A tree of objects that come and go together.</summary>
public sealed class Scene(string name)
{
    private volatile float buildProgress;

    public string Name { get; } = name;

    /// <summary>How long its builder took, on whichever thread it ran.</summary>
    public double BuildMilliseconds { get; internal set; }
    public SceneObject Root { get; } = new(name);

    /// <summary>0 to 1. A slow builder raises it as it goes, to keep the loading bar moving.</summary>
    public float BuildProgress
    {
        get => buildProgress;
        set => buildProgress = value;
    }

    public SceneObject Add(string objectName, Vector3 position = default, float yaw = 0) =>
        Root.AddChild(objectName, position, yaw);

    public T Add<T>(T item)
        where T : SceneObject => Root.AddChild(item);

    /// <summary>Puts a component on an object of its own, named after it.</summary>
    public T AddComponent<T>(T component)
        where T : Component => Add(typeof(T).Name).Add(component);
}
