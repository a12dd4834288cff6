namespace Canterbrook.Platform.Scenes;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. A constructor must touch nothing outside the component, since
/// scenes are built in the background; its life begins in <see cref="OnCreated"/>.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;
    public bool IsDestroyed { get; internal set; }

    /// <summary>A disabled component gets no frames or physics steps, but its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, on an active object, and between its OnShown and OnHidden.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Lower runs earlier in each phase of a frame; equals run in creation order. See <see cref="FrameOrder"/>.</summary>
    public int Order { get; init; }

    internal bool IsCreated { get; set; }
    internal bool HasHadFirstFrame { get; set; }
    internal long Serial { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once. It stops when the object is hidden.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls back after so many seconds of game time, even if the object is hidden by then.</summary>
    public DelayedCall After(float seconds, Action call) => Scheduler.Add(this, call, seconds, null);

    /// <summary>Calls back after <paramref name="firstAfter"/> seconds of game time, then at every interval.</summary>
    public DelayedCall Every(float interval, Action call, float firstAfter = 0) =>
        Scheduler.Add(this, call, firstAfter, interval);

    public void CancelDelayedCalls() => Scheduler.CancelCalls(this);

    /// <summary>Takes this component off its object for good.</summary>
    public void Remove() => Owner.Remove(this);

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Each time the component starts running.</summary>
    protected internal virtual void OnShown() { }

    /// <summary>Once, before its first frame, and after every creation step of its scene.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>
    /// A moving solid and a trigger began to touch in the last physics step: both objects' components hear it.
    /// Static solids never touch triggers; kinematic ones, characters among them, do, and a fast one is swept.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Physics.Touch touch) { }

    /// <summary>Every physics step after the first in which they still touch.</summary>
    protected internal virtual void OnTriggerStay(Physics.Touch touch) { }

    /// <summary>The first step they no longer touch, or at once when either is hidden or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Physics.Touch touch) { }

    /// <summary>
    /// Two solids began to touch: a body the simulation moves met another or the ground, or a character's move ran
    /// into something. Told once until they part; the normal points the way the other pushes this object.
    /// </summary>
    protected internal virtual void OnContact(Physics.Touch touch) { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every OnFrame, routine and tween: for animation, cameras and whatever follows something else.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Each time the component stops running, being destroyed included.</summary>
    protected internal virtual void OnHidden() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppPaused(bool paused) { }

    protected internal virtual void OnAppQuit() { }
}
