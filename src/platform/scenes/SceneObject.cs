namespace Canterbrook.Platform.Scenes;

/// <summary>
/// A named thing with a place, children and components. A new one is inert until it joins the open scene, so it
/// can be put together in any order. <see cref="SceneSearch"/> finds things in it.
/// </summary>
public class SceneObject(string name = "") : Spatial
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isShown = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; } = Layer.Default;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. It is only active if its ancestors are shown too.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            isShown = value;
            RefreshActivity();
        }
    }

    /// <summary>In the open scene, and shown along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True only for the root of a scene that is on stage.</summary>
    internal bool IsOpenRoot { get; set; }

    private protected override Spatial? Frame => Parent;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>Adopts <paramref name="child"/> as the last child, keeping its local placement.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.MoveUnder(this, keepWorldPlacement: false);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default, float yaw = 0) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition, LocalRotation = Angles.Yaw(yaw) });

    public void MoveUnder(SceneObject parent, bool keepWorldPlacement = true)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' can't become its own descendant.");

        (Vector3 position, Quaternion rotation) = (Position, Rotation);
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent.children.Add(this);
        parent.OnChildrenChanged();
        MarkMoved();
        if (keepWorldPlacement)
            (Position, Rotation) = (position, rotation);

        RefreshActivity();
    }

    /// <summary>Leaves its parent for the top of the open scene, staying where it is.</summary>
    public void Detach() => MoveUnder(Stage.Current.Root);

    /// <summary>Makes the object outlive every scene change.</summary>
    public void KeepAcrossScenes() => MoveUnder(Stage.Kept);

    /// <summary>Destroys the object, its descendants and their components, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        foreach (Component component in components.ToArray())
            Lifecycle.Destroy(component);

        DestroyChildren();
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
    }

    public void DestroyAfter(float seconds) => Add(new Lifetime()).After(seconds, Destroy);

    public void DestroyChildren()
    {
        SceneObject[] doomed = [.. children];
        children.Clear();
        OnChildrenChanged();
        foreach (SceneObject child in doomed)
            child.Destroy();
    }

    public override string ToString() => Name;

    /// <summary>A child was added, removed, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Remove(Component component)
    {
        Lifecycle.Destroy(component);
        components.Remove(component);
    }

    internal void RefreshActivity()
    {
        Parent?.OnChildrenChanged();
        if (IsActive == ShouldBeActive)
            return;

        // The whole branch changes before any component hears of it, so that each sees the finished state.
        List<Component> affected = [];
        SpreadActivity(affected);
        if (affected.Exists(static component => component.Order != 0))
            affected = [.. affected.OrderBy(static component => component.Order)];

        foreach (Component component in affected)
        {
            if (!component.Owner.IsActive && component.IsCreated)
                Scheduler.StopRoutines(component);

            Lifecycle.Refresh(component);
        }
    }

    private protected override void MarkChildrenMoved()
    {
        foreach (SceneObject child in children)
            child.MarkMoved();
    }

    private bool ShouldBeActive => isShown && !IsDestroyed && (Parent?.IsActive ?? IsOpenRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (SceneObject child in children)
            child.SpreadActivity(affected);
    }

    private sealed class Lifetime : Component;
}
