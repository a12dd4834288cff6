namespace Canterbrook.Platform.Time;

/// <summary>Seconds as the game counts them: slowed by the time scale and stopped by a pause.</summary>
public static class GameTime
{
    // A longer hitch is played as slow motion, so that nothing leaps.
    private const float LongestFrame = 0.1f;

    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>Game seconds that this frame covers; inside a physics step, that step's length.</summary>
    public static float Delta => state.Value.InPhysicsStep ? PhysicsStep : state.Value.Delta;

    public static float RealDelta => state.Value.RealDelta;

    /// <summary>Game seconds since the run began.</summary>
    public static double Now => state.Value.Now;

    public static double RealNow => state.Value.RealNow;
    public static long Frame => state.Value.Frame;

    /// <summary>1 is normal speed. It has no effect while <see cref="Paused"/>.</summary>
    public static float Scale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = Math.Max(0, value);
    }

    /// <summary>Stops game time whatever the scale is. Only whoever paused should lift it.</summary>
    public static bool Paused
    {
        get => state.Value.Paused;
        set => state.Value.Paused = value;
    }

    /// <summary>Game seconds between physics steps.</summary>
    public static float PhysicsStep
    {
        get => state.Value.PhysicsStep;
        set => state.Value.PhysicsStep = Math.Max(0.001f, value);
    }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float PhysicsBlend => (float)Math.Clamp(state.Value.Unstepped / PhysicsStep, 0, 1);

    internal static void BeginFrame(float realSeconds)
    {
        State time = state.Value;
        time.Frame++;
        time.RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        time.Delta = time.Paused ? 0 : time.RealDelta * time.Scale;
        time.RealNow += time.RealDelta;
        time.Now += time.Delta;
        time.Unstepped += time.Delta;
    }

    internal static bool BeginPhysicsStep()
    {
        State time = state.Value;
        time.InPhysicsStep = time.Unstepped >= time.PhysicsStep;
        if (time.InPhysicsStep)
            time.Unstepped -= time.PhysicsStep;

        return time.InPhysicsStep;
    }

    internal static void EndPhysicsStep() => state.Value.InPhysicsStep = false;

    private sealed class State
    {
        public long Frame;
        public double Now, RealNow, Unstepped;
        public float Delta, RealDelta;
        public float Scale = 1;
        public float PhysicsStep = 0.02f;
        public bool Paused, InPhysicsStep;
    }
}
