using Microsoft.Extensions.Logging;

namespace Canterbrook.Platform;

/// <summary>Everything that the host (the window, a playtest or a test) decides about a run.</summary>
public sealed record RunSettings
{
    /// <summary>The scenes of the game, in index order. The first is loaded when the run starts.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required string DataFolder { get; init; }
    public required ILogger Logger { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = 1;
    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>Off in tests, where a load must take the same number of frames every time.</summary>
    public bool BuildsScenesInBackground { get; init; }

    /// <summary>On in tests. The game itself logs a component's exception and goes on.</summary>
    public bool StopsOnException { get; init; }
}
