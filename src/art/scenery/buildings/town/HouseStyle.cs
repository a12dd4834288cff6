namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// The numbers that make one timber-framed house from the common recipe. Sizes are the ground floor's, in metres;
/// each upper floor oversails the one below by <see cref="Jetty"/> at the front and back and half that at the sides.
/// </summary>
public sealed record HouseStyle(float Width, float Depth, int Floors, Colour Wall, Colour Roof, Colour Shutters)
{
    /// <summary>Metres from the ground to the first floor's boards, over the plinth.</summary>
    public const float Footing = 0.7f;

    /// <summary>Metres from one floor to the next.</summary>
    public const float Storey = 2.6f;

    /// <summary>The gable faces the street (+Z) rather than the eaves.</summary>
    public bool GableToFront { get; init; }

    /// <summary>Stone rather than framing on the ground floor.</summary>
    public bool StoneGround { get; init; }

    /// <summary>Dormers in the front slope of the roof; only for eaves to the front.</summary>
    public int Dormers { get; init; }

    /// <summary>Rise over half the span.</summary>
    public float Pitch { get; init; } = 1;

    public float Jetty { get; init; } = 0.28f;

    /// <summary>Wide shop windows on the ground floor, under a striped awning of the shutters' colour.</summary>
    public bool Shop { get; init; }

    /// <summary>Crossed braces rather than single ones in the upper floors' blank bays.</summary>
    public bool CrossBraced { get; init; }

    public Colour Door { get; init; } = Palette.Teal;

    /// <summary>The window boxes' flowers.</summary>
    public Colour Flowers { get; init; } = Palette.Berry;

    /// <summary>A flowering climber up the front's right corner.</summary>
    public Colour? Climber { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Across and along, at a floor, counted from 0 for the ground floor.</summary>
    public Vector2 SizeAt(int floor) => new(Width + Jetty * floor, Depth + Jetty * 2 * floor);

    /// <summary>Metres from the ground up to the eaves.</summary>
    public float Eave => Footing + Floors * Storey;

    /// <summary>Metres from the ground to the ridge.</summary>
    public float Ridge => Eave + Span / 2 * Pitch;

    /// <summary>Across the roof, from eave to eave.</summary>
    public float Span => GableToFront ? SizeAt(Floors - 1).X : SizeAt(Floors - 1).Y;
}
