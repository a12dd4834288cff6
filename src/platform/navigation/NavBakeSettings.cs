using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Navigation;

/// <summary>What a <see cref="NavMesh"/> is baked from, and who it is baked for. Metres and degrees.</summary>
public sealed record NavBakeSettings
{
    /// <summary>The land. Unset, the first ground in the physics world is taken.</summary>
    public HeightField? Ground { get; init; }

    /// <summary>The lowest X and Z of the baked area. Unset, the ground's own extent is baked.</summary>
    public Vector2? Corner { get; init; }

    public Vector2? Size { get; init; }

    /// <summary>Half a metre resolves a gate or a gap between two trees, and bakes a valley in well under a second.</summary>
    public float CellSize { get; init; } = 0.5f;

    /// <summary>Solids are grown by this much, so that a walker's centre may go wherever the grid is walkable.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>Solids wholly above this height over the ground are walked under.</summary>
    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>The steepest ground that is walked.</summary>
    public float MaxSlope { get; init; } = 40;

    /// <summary>The deepest water that is waded.</summary>
    public float MaxWaterDepth { get; init; } = 0.25f;

    /// <summary>The highest step between neighbouring cells; also the tallest solid that is stepped over.</summary>
    public float MaxClimb { get; init; } = 0.4f;

    /// <summary>Static colliders on these layers block the way: buildings, fences, trees, rocks.</summary>
    public Layer SolidLayers { get; init; } = Layer.Default;

    /// <summary>Static colliders on these layers are walked on, at the height of their tops: a bridge's deck, a jetty.</summary>
    public Layer FloorLayers { get; init; } = Layer.Ground;
}
