namespace Canterbrook.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on a pose or, given none, on its own object. Names and layers that the graph
/// doesn't have are ignored, so rules can give any body the same cues.
/// </summary>
public class AnimationController : Component
{
    private static readonly Skeleton PlainObject = new([new Bone("Object", -1, Vector3.Zero)]);

    private readonly Dictionary<string, float> parameters = [];
    private readonly List<string> triggers = [];
    private readonly Pose mixed;
    private readonly Pose single;
    private LayerPlayback[] layers = [];
    private Placement? home;
    private float secondsUnposed = float.MaxValue;

    public AnimationController(AnimationGraph? graph = null, Pose? pose = null)
    {
        Order = FrameOrder.Animation;
        Pose = pose ?? new Pose(PlainObject);
        mixed = new Pose(Pose.Skeleton);
        single = new Pose(Pose.Skeleton);
        Sketch = new Pose(Pose.Skeleton);
        Graph = graph;
    }

    /// <summary>Gives the name of each <see cref="ClipEvent"/> as it is passed.</summary>
    public event Action<string>? EventReached;

    public Pose Pose { get; }

    /// <summary>Setting another starts it afresh.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            layers = [.. (value?.Layers ?? []).Select(layer => new LayerPlayback(layer, this))];
            Restart();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused or slowed, as a preview on a page does.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Is posed less often the further it is from every camera. States and events keep exact time.</summary>
    public bool SavesEffortFarAway { get; set; }

    public IReadOnlyList<string> ParameterNames => Graph?.ParameterNames ?? [];

    /// <summary>A spare pose for a clip to work in.</summary>
    public Pose Sketch { get; }

    /// <summary>Triggers are heard once, in the order fired, in the next frame that the controller runs.</summary>
    public void Fire(string trigger)
    {
        triggers.Remove(trigger);
        triggers.Add(trigger);
    }

    /// <summary>Takes back a trigger that hasn't been heard yet.</summary>
    public void Withdraw(string trigger) => triggers.Remove(trigger);

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public float Number(string parameter) => parameters.GetValueOrDefault(parameter);

    public int WholeNumber(string parameter) => (int)Number(parameter);

    public bool Flag(string parameter) => Number(parameter) != 0;

    public void SetWeight(int layer, float weight) => Find(layer)?.Weight = Blend.Clamp01(weight);

    public void SetWeight(string layer, float weight) => Find(layer)?.Weight = Blend.Clamp01(weight);

    public float WeightOf(int layer) => Find(layer)?.Weight ?? 0;

    public float WeightOf(string layer) => Find(layer)?.Weight ?? 0;

    public string? StateOf(int layer = 0) => Find(layer)?.State.Name;

    public string? StateOf(string layer) => Find(layer)?.State.Name;

    /// <summary>Starts a state from its beginning, in every layer that has one of that name.</summary>
    public void Play(string state, float fade = 0)
    {
        foreach (LayerPlayback layer in layers)
        {
            if (layer.Layer.Find(state) is { } found)
                layer.Enter(found, fade);
        }
    }

    /// <summary>Goes back to each layer's first state and weight, with no parameter set.</summary>
    public void Restart()
    {
        parameters.Clear();
        triggers.Clear();
        foreach (LayerPlayback layer in layers)
            layer.Restart();
    }

    internal void Raise(string clipEvent) => EventReached?.Invoke(clipEvent);

    protected internal override void OnLateFrame()
    {
        float elapsed = UsesRealTime ? GameTime.RealDelta : GameTime.Delta;
        Prepare(elapsed * Speed);
        foreach (LayerPlayback layer in layers)
        {
            foreach (string trigger in triggers)
                layer.Hear(trigger);
        }

        triggers.Clear();
        foreach (LayerPlayback layer in layers)
            layer.Advance(elapsed * Speed);

        secondsUnposed += GameTime.RealDelta;
        if (!SavesEffortFarAway || secondsUnposed >= PosingEffort.IntervalAt(Owner.Position))
            StrikePose();
    }

    /// <summary>Before the states move on: the place to work out what conditions and clips will read.</summary>
    protected virtual void Prepare(float seconds) { }

    /// <summary>After the layers are mixed and before the pose is resolved: the place for blinks and glances.</summary>
    protected virtual void Finish() { }

    private void StrikePose()
    {
        secondsUnposed = 0;
        Pose.Reset();
        foreach (LayerPlayback layer in layers)
            layer.Apply(Pose, mixed, single);

        Finish();
        Pose.Resolve();
        if (Pose.Skeleton == PlainObject && Graph is not null)
            MoveOwner();
    }

    private void MoveOwner()
    {
        home ??= new Placement(Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
        Owner.LocalPosition = home.Value.Shift + Pose.Shifts[0].Rotated(home.Value.Rotation);
        Owner.LocalRotation = home.Value.Rotation * Pose.Rotations[0];
        Owner.LocalScale = home.Value.Scale * Pose.Scales[0];
    }

    private LayerPlayback? Find(int number)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            if ((layers[i].Layer.Number ?? i) == number)
                return layers[i];
        }

        return null;
    }

    private LayerPlayback? Find(string name)
    {
        foreach (LayerPlayback layer in layers)
        {
            if (layer.Layer.Name == name)
                return layer;
        }

        return null;
    }
}
