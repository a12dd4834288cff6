namespace Canterbrook.Platform.Graphics;

/// <summary>A scene's light, air and sky. The defaults are a warm late afternoon, which a scene without one gets too.</summary>
public sealed class Atmosphere : Component
{
    private static readonly PerRun<Atmosphere> fallback = new(() => new Atmosphere());

    /// <summary>The one that was shown last.</summary>
    public static Atmosphere Current => Roster<Atmosphere>.All is [.., var last] ? last : fallback.Value;

    /// <summary>Changing it makes the renderer draw every shadow anew, so it isn't for animating.</summary>
    public Vector3 ToSun { get; set; } = new Vector3(-0.72f, 0.41f, -0.56f).Unit();

    /// <summary>Linear, like the other two lights: it multiplies the square of a surface's colour.</summary>
    public Vector3 SunLight { get; set; } = new(1.16f, 0.78f, 0.30f);

    public Vector3 SkyLight { get; set; } = new(0.35f, 0.42f, 0.66f);
    public Vector3 BounceLight { get; set; } = new(0.54f, 0.44f, 0.38f);

    /// <summary>With or without fog, the world melts into the backdrop just before the camera's far clip.</summary>
    public bool HasFog { get; set; } = true;

    /// <summary>Also the colour of the sky below the horizon.</summary>
    public Colour Fog { get; set; } = Colour.Hex(0xA9C8C2);

    /// <summary>The share of the light that each metre of air replaces.</summary>
    public float FogDensity { get; set; } = 0.0042f;

    /// <summary>What low air turns to on the sun's side.</summary>
    public Colour SunHaze { get; set; } = Colour.Hex(0xFFDC9E);

    public Colour Zenith { get; set; } = Colour.Hex(0x4C93DA);
    public Colour MiddleSky { get; set; } = Colour.Hex(0xA5D3EE);
    public Colour Horizon { get; set; } = Colour.Hex(0xFFE6BE);

    /// <summary>Along X and Z. At length 1, cloth and blades sway as far as their vertices say.</summary>
    public Vector2 Wind { get; set; } = new(0.8f, 0.6f);

    protected internal override void OnShown() => Roster<Atmosphere>.Join(this);

    protected internal override void OnHidden() => Roster<Atmosphere>.Leave(this);
}
