namespace Canterbrook.Art.Effects;

/// <summary>
/// A ripple that spreads over the water from where something broke its surface: a soft pale ring on the water,
/// growing quickly at first and then slowly, and fading as it grows. It starts again each time it is shown.
/// </summary>
public sealed class SplashRing : Component
{
    private static readonly Lazy<Model> Ring = new(MakeRing);
    private ModelView? view;
    private float age;

    /// <summary>Seconds from the first touch until it has faded.</summary>
    public float Lifetime { get; init; } = 0.9f;

    /// <summary>Metres across, at the start and at the end.</summary>
    public Vector2 Across { get; init; } = new(0.25f, 1.4f);

    public Colour Colour { get; init; } = new(0.93f, 0.98f, 1, 0.75f);

    /// <summary>Starts the ripple over from its first touch.</summary>
    public void Restart() => age = 0;

    protected override void OnCreated() => view = Owner.Add(new ModelView { Model = Ring.Value, Tint = Colour.Clear });

    protected override void OnShown() => Restart();

    protected override void OnFrame()
    {
        age += GameTime.Delta;
        float share = Blend.Clamp01(age / Lifetime);

        // A ripple slows as it spreads: the square root of time, near enough.
        float across = float.Lerp(Across.X, Across.Y, MathF.Sqrt(share));
        Owner.LocalScale = new Vector3(across, 1, across);
        float opacity = Colour.A * (1 - share) * (1 - share) * Blend.Smooth(0, 0.06f, share);
        view!.Tint = Colour.WithOpacity(opacity);
    }

    /// <summary>A flat band of unit diameter, opaque in its middle and clear at both edges.</summary>
    private static Model MakeRing()
    {
        const int Sides = 40;
        float[] radii = [0.34f, 0.44f, 0.5f];
        float[] opacity = [0, 1, 0];
        MeshBuilder mesh = new();
        for (int side = 0; side < Sides; side++)
        {
            for (int band = 0; band < 2; band++)
            {
                Vertex Corner(int around, int ring)
                {
                    Vector3 heading = Angles.Heading(360f * around / Sides);
                    return new Vertex(heading * radii[ring], Vector3.UnitY, Colour.White.WithOpacity(opacity[ring]));
                }

                (Vertex inner, Vertex innerNext) = (Corner(side, band), Corner(side + 1, band));
                mesh.Quad(inner, innerNext, Corner(side + 1, band + 1), Corner(side, band + 1), Surface.Unlit);
            }
        }

        return new Model(new DetailLevel(60, mesh.ToPieces(surface => new Material(surface) { TwoSided = true })));
    }
}
