namespace Canterbrook.Platform.Ui;

/// <summary>
/// How a rectangle is filled: a colour or a top-to-bottom gradient, rounded corners, an outline, a dashed stitch
/// inside the edge, a darker lip along the bottom and a soft drop shadow. Sizes are interface units.
/// </summary>
public sealed record Look
{
    public Colour Top { get; init; } = Colour.White;

    /// <summary>The colour at the bottom of the gradient; none for a flat fill.</summary>
    public Colour? Bottom { get; init; }

    public float Radius { get; init; }

    /// <summary>Rounds the ends fully, whatever the height: pills and round badges.</summary>
    public bool IsRound { get; init; }

    public Colour? Outline { get; init; }
    public float OutlineWidth { get; init; } = 3.6f;

    public Colour? Stitch { get; init; }
    public float StitchWidth { get; init; } = 2.2f;
    public float StitchInset { get; init; } = 9;
    public float StitchDash { get; init; } = 8.4f;
    public float StitchGap { get; init; } = 6;

    /// <summary>A band of this colour shows under the face, as the thickness of a card seen from above.</summary>
    public Colour? Lip { get; init; }
    public float LipHeight { get; init; } = 5;

    public Shadow? Shadow { get; init; }

    /// <summary>Nothing at all: the look of a plain container.</summary>
    public static Look? None => null;

    public static Look Flat(Colour colour, float radius = 0) => new() { Top = colour, Radius = radius };
}

/// <summary>A blurred copy of the shape, moved down, behind it.</summary>
public sealed record Shadow(Colour Colour, float Drop = 4.8f, float Blur = 3.6f);
