namespace Canterbrook.Playtests;

public enum Tier
{
    Low,
    Medium,
    High,
}

public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 60;
    public Tier Tier { get; init; } = Tier.High;

    /// <summary>
    /// A data folder that outlives the run, which a script may kill and start again on. When it already holds
    /// files, the playtest's own preparation is skipped. With none, each run has a fresh one of its own.
    /// </summary>
    public string? DataFolder { get; init; }

    /// <summary>The language whose rules it plays under, such as tr-TR; with none, the invariant rules.</summary>
    public string? Culture { get; init; }

    /// <summary>Where the named moments are drawn to. With none, nothing is drawn.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>The game picks its tier from the memory that it is told of.</summary>
    public int MemoryMegabytes => Tier switch
    {
        Tier.Low => 4096,
        Tier.Medium => 6000,
        _ => 16384,
    };
}
