namespace Canterbrook.Platform.Tweens;

/// <summary>
/// A change spread over time, begun by <see cref="Tweening"/>. It takes its starting value when its delay is over,
/// rests while its object is hidden, and ends with its object.
/// </summary>
public sealed class Tween
{
    private static readonly PerRun<List<Tween>> running = new(() => []);

    private readonly SceneObject target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private readonly long firstFrame = GameTime.Frame;
    private Action<float>? apply;
    private Action? finished;
    private Ease ease;
    private float elapsed;
    private bool usesRealTime, loops, goesBackAndForth;

    /// <param name="begin">Reads the starting value, and returns what sets the value for each share of the way.</param>
    internal Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        this.target = target;
        this.duration = duration;
        this.begin = begin;
        running.Value.Add(this);
    }

    public bool IsRunning
    {
        get => field && !target.IsDestroyed;
        private set;
    } = true;

    public Tween Delayed(float seconds) => With(() => elapsed = -seconds);

    /// <summary>A tween is linear unless it is eased.</summary>
    public Tween Eased(Ease curve) => With(() => ease = curve);

    /// <summary>Runs on through a pause or a slow motion.</summary>
    public Tween InRealTime() => With(() => usesRealTime = true);

    public Tween Looping(bool backAndForth = false) => With(() => (loops, goesBackAndForth) = (true, backAndForth));

    /// <summary>Called when the tween reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action call) => With(() => finished += call);

    public void Stop() => IsRunning = false;

    internal static void StopAll(SceneObject item) => running.Value.FindAll(each => each.target == item).ForEach(each => each.Stop());

    internal static void AdvanceAll()
    {
        Scheduler.Visit(running.Value, static tween => tween.Advance());
        running.Value.RemoveAll(static tween => !tween.IsRunning);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }

    private void Advance()
    {
        if (!IsRunning || !target.IsActive)
            return;

        // The time that this frame covers had passed before the tween was made.
        if (GameTime.Frame != firstFrame)
            elapsed += usesRealTime ? GameTime.RealDelta : GameTime.Delta;

        if (elapsed < 0)
            return;

        apply ??= begin();
        float laps = duration > 0 ? elapsed / duration : 1;
        if (loops)
        {
            apply(ease.At(goesBackAndForth ? 1 - MathF.Abs(laps % 2 - 1) : laps % 1));
            return;
        }

        IsRunning = elapsed < duration - Wait.Tolerance;
        apply(IsRunning ? ease.At(laps) : 1);
        if (!IsRunning)
            finished?.Invoke();
    }
}
