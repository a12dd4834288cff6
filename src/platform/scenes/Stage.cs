namespace Canterbrook.Platform.Scenes;

/// <summary>Holds the open scene and the objects kept across scenes, and changes scene between frames.</summary>
public static class Stage
{
    private static readonly PerRun<State> state = new(() => new State());

    public static Scene Current => state.Value.Current;

    internal static SceneObject Kept => state.Value.Kept;

    /// <summary>Raised after a scene's creation steps and before its first frames.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => state.Value.SceneLoaded += value;
        remove => state.Value.SceneLoaded -= value;
    }

    public static bool HasScene(string? name) => Run.Settings.Scenes.Any(scene => scene.Name == name);

    /// <summary>Replaces the open scene at the start of the next frame.</summary>
    public static void Load(string name) => state.Value.Pending = new SceneLoad(Named(name), inBackground: false);

    public static void Load(int index) => Load(Run.Settings.Scenes[index].Name);

    public static SceneLoad LoadInBackground(string name) =>
        state.Value.Pending = new SceneLoad(Named(name), Run.Settings.BuildsScenesInBackground);

    /// <summary>Makes a copy of a template, places it, and only then brings it to life.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = template();
        copy.Position = position;
        copy.Rotation = rotation;
        copy.MoveUnder(parent ?? Current.Root);
        return copy;
    }

    /// <summary>Every active object, the kept ones last. Searches walk the whole tree: keep what they find.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        Current.Root.WithDescendants().Concat(Kept.WithDescendants()).Where(item => item.IsActive);

    public static IEnumerable<T> FindAll<T>() => ActiveObjects().SelectMany(item => item.Components).OfType<T>();

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(item => item.Name == name);

    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllTagged(string tag) => ActiveObjects().Where(item => item.Tag == tag);

    internal static void Open(SceneDefinition definition)
    {
        Activate(Kept);
        Show(new SceneLoad(definition, inBackground: false).Finish());
    }

    internal static void SwitchIfAsked()
    {
        if (state.Value.Pending is not { IsReady: true } load)
            return;

        state.Value.Pending = null;
        Show(load.Finish());
    }

    internal static void Close()
    {
        state.Value.Pending?.WaitForBuilder();
        state.Value.Pending = null;
        Current.Root.Destroy();
        Kept.Destroy();
    }

    private static void Show(Scene scene)
    {
        Current.Root.Destroy();
        ReleaseBuildingMemory();
        state.Value.Current = scene;
        Activate(scene.Root);
        if (state.Value.SceneLoaded is { } listeners)
            Lifecycle.Call(scene, listeners);
    }

    /// <summary>
    /// Building a scene leaves hundreds of megabytes of large, short-lived arrays, which the collector would otherwise
    /// keep for a long time. The moment between two scenes is the one time a pause of a few frames goes unseen.
    /// </summary>
    private static void ReleaseBuildingMemory()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static void Activate(SceneObject root)
    {
        root.IsOpenRoot = true;
        root.RefreshActivity();
    }

    private static SceneDefinition Named(string name) =>
        Run.Settings.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    private sealed class State
    {
        public readonly SceneObject Kept = new("Kept across scenes");
        public Scene Current = new("");
        public SceneLoad? Pending;
        public Action<Scene>? SceneLoaded;
    }
}
