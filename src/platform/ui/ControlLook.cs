namespace Canterbrook.Platform.Ui;

/// <summary>A control's look in each of its states; a state without one of its own uses <see cref="Normal"/>.</summary>
public sealed record ControlLook
{
    public Look? Normal { get; init; }
    public Look? Hovered { get; init; }
    public Look? Pressed { get; init; }
    public Look? Disabled { get; init; }

    /// <summary>The ring drawn round the control that arrows and Enter act on.</summary>
    public Colour FocusColour { get; init; } = new(1, 0.8f, 0.3f);
    public float FocusWidth { get; init; } = 5;
    public float FocusGap { get; init; } = 3;

    /// <summary>A thin edge on both sides of the focus ring, so that it reads on any ground.</summary>
    public Colour? FocusEdge { get; init; }

    /// <summary>How far, in units, the face sinks while pressed.</summary>
    public float PressDepth { get; init; } = 3;

    /// <summary>The children's opacity while disabled.</summary>
    public float DisabledFade { get; init; } = 0.55f;

    public Look? For(ControlState state) => state switch
    {
        ControlState.Disabled => Disabled ?? Normal,
        ControlState.Pressed => Pressed ?? Hovered ?? Normal,
        ControlState.Hovered => Hovered ?? Normal,
        _ => Normal,
    };
}

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
