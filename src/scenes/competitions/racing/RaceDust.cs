using Canterbrook.Platform.Graphics;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>The dust a galloping horse kicks up behind it, thicker and browner off a dirt track.</summary>
public static class RaceDust
{
    public static Particles Trail(Colour colour) => new()
    {
        Capacity = 90,
        Rate = 38,
        Lifetime = 1.1f,
        Speed = 1.6f,
        Spread = 55,
        Gravity = new Vector3(0, -0.4f, 0),
        Drag = 1.4f,
        Size = new Vector2(0.25f, 0.9f),
        StartColour = colour,
        EndColour = colour.WithOpacity(0),
    };
}
