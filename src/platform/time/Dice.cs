namespace Canterbrook.Platform.Time;

/// <summary>The run's random numbers: the same seed gives the same run. Art seeds a generator of its own.</summary>
public static class Dice
{
    private static readonly PerRun<Random> generator = new(() => new Random(Run.Settings.Seed));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => generator.Value.NextSingle();

    /// <summary>From <paramref name="low"/> up to, but not including, <paramref name="high"/>.</summary>
    public static int Between(int low, int high) => high <= low ? low : generator.Value.Next(low, high);

    public static float Between(float low, float high) => generator.Value.Between(low, high);

    public static T Pick<T>(IReadOnlyList<T> choices) => generator.Value.Pick(choices);

    public static Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        generator.Value.NextBytes(bytes);
        return new Guid(bytes);
    }
}
