namespace Canterbrook.Platform.Graphics;

/// <summary>How triangles are lit, and what their vertices' <c>Uv</c> and <c>Extra</c> mean.</summary>
public enum Surface
{
    /// <summary>Walls, wood and stone. Extra.X is a <see cref="Pattern"/>, which Uv lays out.</summary>
    Solid,

    /// <summary>As Solid, but two-sided and lit through. Extra.Y is how far the wind moves the vertex, in metres.</summary>
    Cloth,

    /// <summary>Grass and petals: two-sided, casting no shadow. Extra.Y is how far the wind moves the vertex.</summary>
    Blades,

    /// <summary>Cut-out sprays that face the viewer. All four corners lie at the centre; Extra is each one's offset.</summary>
    Leaves,

    /// <summary>Uv.X is metres across the lane, Uv.Y to bare earth, Extra.X to paving; Extra.Y is baked sunlight.</summary>
    Ground,

    /// <summary>Uv.X is the depth in metres, Extra the flow in m/s along X and Z, and the colour what it reflects.</summary>
    Water,

    /// <summary>Horses, people, animals and what they wear: softly lit, times the texture. Extra.X is gloss, 0 to 1.</summary>
    Figure,

    /// <summary>Two-sided, unlit and blended by its opacity: markers, beams, falling water.</summary>
    Unlit,
}

/// <summary>The first four pick a channel of the pattern tile, which only lightens or darkens the vertex colour.</summary>
public enum Pattern
{
    Stone,
    Tiles,
    Planks,
    Mottle,
    Glow,
    Foliage,
}

public sealed record Material(Surface Surface)
{
    /// <summary>Multiplies the vertex colours.</summary>
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>The pattern tile, leaf sprays or ground noise; for Figure and Unlit, an ordinary picture.</summary>
    public Texture? Texture { get; init; }

    /// <summary>How fast the texture slides, in repeats per second.</summary>
    public Vector2 Scroll { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>For a Figure: leaves out whatever is less than half opaque, as for locks of hair and feathers.</summary>
    public bool CutOut { get; init; }
}
