namespace Canterbrook.Platform;

/// <summary>A static value that returns to its initial state at every cold start. All mutable statics are these.</summary>
public sealed class PerRun<T>(Func<T> initial)
{
    private int run = -1;
    private T value = default!;

    public T Value
    {
        get
        {
            if (run != Run.Number)
                Value = initial();

            return value;
        }
        set
        {
            this.value = value;
            run = Run.Number;
        }
    }
}
