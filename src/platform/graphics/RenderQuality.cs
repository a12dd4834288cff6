namespace Canterbrook.Platform.Graphics;

public enum ShadowResolution
{
    Low,
    Medium,
    High,
}

/// <summary>How much drawing a machine can afford. A software rasteriser gets Low.</summary>
public enum GraphicsTier
{
    Low,
    Medium,
    High,
}

/// <summary>The renderer's own settings for the run, which the graphics tier may lower.</summary>
public static class RenderQuality
{
    private static readonly PerRun<Settings> settings = new(() => new Settings());

    /// <summary>
    /// 0 draws the sun's shadow in one map over the near ground; more add a coarser map of still things beyond it.
    /// The renderer draws one such map at present, however many are asked for.
    /// </summary>
    public static int ShadowCascades
    {
        get => settings.Value.ShadowCascades;
        set => settings.Value.ShadowCascades = Math.Clamp(value, 0, 4);
    }

    /// <summary>One shadow tap instead of a soft weighted patch.</summary>
    public static bool HardShadowsOnly
    {
        get => settings.Value.HardShadowsOnly;
        set => settings.Value.HardShadowsOnly = value;
    }

    public static ShadowResolution ShadowResolution
    {
        get => settings.Value.ShadowResolution;
        set => settings.Value.ShadowResolution = value;
    }

    /// <summary>How many of the largest mipmap levels of every texture are skipped.</summary>
    public static int TextureMipLimit
    {
        get => settings.Value.TextureMipLimit;
        set => settings.Value.TextureMipLimit = Math.Clamp(value, 0, 4);
    }

    /// <summary>Samples a pixel in the off-screen target: 0 for none, else 2 or 4, which smooths edges and leaf cut-outs.</summary>
    public static int Multisamples
    {
        get => settings.Value.Multisamples;
        set => settings.Value.Multisamples = value <= 1 ? 0 : value < 4 ? 2 : 4;
    }

    /// <summary>
    /// Stretches the range of every model's finest level in the camera's view: under 1, trees turn to their middle
    /// level nearer the camera and the grass on the ground's finest level ends sooner. Coarser ranges keep their reach.
    /// </summary>
    public static float DetailReach
    {
        get => settings.Value.DetailReach;
        set => settings.Value.DetailReach = Math.Clamp(value, 0.25f, 2);
    }

    /// <summary>
    /// Stretches the range of the second level of a model that has more than two, as <see cref="DetailReach"/> does
    /// the finest: under 1, the trees of a wood take their plainer crowns sooner.
    /// </summary>
    public static float MiddleReach
    {
        get => settings.Value.MiddleReach;
        set => settings.Value.MiddleReach = Math.Clamp(value, 0.25f, 2);
    }

    /// <summary>
    /// Paints the sky, its clouds and the skyline once and keeps them, instead of every frame: the clouds and
    /// wisps then stand still.
    /// </summary>
    public static bool KeepsSkyStill
    {
        get => settings.Value.KeepsSkyStill;
        set => settings.Value.KeepsSkyStill = value;
    }

    /// <summary>
    /// Metres from the camera within which moving things cast shadows: beyond it a walker's shadow is a smudge of a
    /// few pixels, and every one is drawn again each frame.
    /// </summary>
    public static float MovingShadowReach
    {
        get => settings.Value.MovingShadowReach;
        set => settings.Value.MovingShadowReach = Math.Max(value, 0);
    }

    /// <summary>
    /// The share of the window's width and height at which the world is drawn when no screen effect runs; the
    /// picture is then stretched to the window, and the interface is drawn over it at full size.
    /// </summary>
    public static float RenderScale
    {
        get => settings.Value.RenderScale;
        set => settings.Value.RenderScale = Math.Clamp(value, 0.5f, 1);
    }

    /// <summary>Off, a scene's screen effects are skipped whatever its profile asks for.</summary>
    public static bool AllowsScreenEffects
    {
        get => settings.Value.AllowsScreenEffects;
        set => settings.Value.AllowsScreenEffects = value;
    }

    /// <summary>
    /// Sets everything at once. Low fits a software rasteriser's frame budget: one hard shadow tap on a small
    /// map, no far shadows, moving shadows only nearby, no effects, no multisampling, smaller textures, a sky that is
    /// painted once and the world drawn at a smaller size.
    /// </summary>
    public static void UseTier(GraphicsTier tier)
    {
        Settings chosen = settings.Value;
        chosen.ShadowResolution = tier switch
        {
            GraphicsTier.Low => ShadowResolution.Low,
            GraphicsTier.Medium => ShadowResolution.Medium,
            _ => ShadowResolution.High,
        };
        chosen.HardShadowsOnly = tier == GraphicsTier.Low;
        chosen.ShadowCascades = (int)tier;
        chosen.TextureMipLimit = 2 - (int)tier;
        chosen.Multisamples = tier == GraphicsTier.High ? 4 : 0;
        chosen.AllowsScreenEffects = tier != GraphicsTier.Low;
        chosen.KeepsSkyStill = tier == GraphicsTier.Low;
        chosen.DetailReach = tier == GraphicsTier.Low ? LowDetailReach : 1;
        chosen.MiddleReach = tier == GraphicsTier.Low ? LowMiddleReach : 1;
        chosen.MovingShadowReach = tier == GraphicsTier.Low ? LowMovingShadowReach : float.PositiveInfinity;
        chosen.RenderScale = tier == GraphicsTier.Low ? LowRenderScale : 1;
    }

    /// <summary>
    /// Low's share of the window for the world: a software rasteriser's threads shade every pixel, and at this size
    /// two thirds as many, for a picture a little softer.
    /// </summary>
    public const float LowRenderScale = 0.8f;

    /// <summary>Low's reach of moving shadows, in metres: the riding camera's middle ground.</summary>
    public const float LowMovingShadowReach = 30;

    /// <summary>Low's share of the finest ranges, which keeps the trees' finest level and the grass to the nearer ground.</summary>
    public const float LowDetailReach = 0.42f;

    /// <summary>Low's share of the second ranges, which takes an eighth of the triangles off a view into the woods.</summary>
    public const float LowMiddleReach = 0.6f;

    private sealed class Settings
    {
        public float DetailReach = 1;
        public float MiddleReach = 1;
        public float MovingShadowReach = float.PositiveInfinity;
        public float RenderScale = 1;
        public bool AllowsScreenEffects = true;
        public bool KeepsSkyStill;
        public int Multisamples;
        public int ShadowCascades = 2;
        public bool HardShadowsOnly;
        public ShadowResolution ShadowResolution = ShadowResolution.High;
        public int TextureMipLimit;
    }
}
