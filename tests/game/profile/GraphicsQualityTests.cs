/*
 * Checks how the device's memory size picks a quality tier, and how that tier reaches the effects
 * of each scene and the engine's own settings. A test restarts the game with a given memory size,
 * loads the scene that holds DynamicGraphicsSettings, then loads another scene to see the tier
 * applied there. The settings object outlives its scene, which is what makes this order work.
 * PostProcessingManager is tested apart, since it has a threshold of its own.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Graphics;

namespace Canterbrook.Tests.Game.Profile;

public sealed class GraphicsQualityTests : IDisposable
{
    /// <summary>
    /// Only the first scene creates the settings. The others differ in what the tier finds on
    /// arrival: a full set of effects, a profile without a vignette, or no effects at all.
    /// </summary>
    private readonly TestGame game = new(
        new SceneDefinition("WithSettings", scene => scene.AddComponent(new DynamicGraphicsSettings())),
        new SceneDefinition("Lit", scene => scene.AddComponent(new ScreenEffects())),
        new SceneDefinition("NoVignette", scene =>
            scene.AddComponent(new ScreenEffects { Profile = new EffectProfile { Vignette = null } })),
        new SceneDefinition("Bare", _ => { }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows sit on both sides of each boundary: 5000 is still Low, 5001 to 6144 is Medium, and
    /// 6145 is High.
    /// </summary>
    [Theory]
    [InlineData(5000, QualityLevel.Low)]
    [InlineData(5001, QualityLevel.Medium)]
    [InlineData(6144, QualityLevel.Medium)]
    [InlineData(6145, QualityLevel.High)]
    public void The_tier_follows_the_memory_size(int megabytes, QualityLevel tier)
    {
        StartWith(megabytes);

        Assert.Equal(tier, DynamicGraphicsSettings.Instance!.currentQuality);
        Assert.Contains($"Detected RAM: {megabytes}MB | Set Quality: {tier}", game.Log.Lines);
    }

    [Fact]
    public void A_high_tier_turns_every_effect_on_in_each_scene_that_loads_and_skips_what_a_profile_lacks()
    {
        StartWith(8192);
        // The profile here has a null vignette. The other effects must still be set, and the
        // closing log line shows that the pass ran to its end.
        Load("NoVignette");

        ScreenEffects volume = Stage.Find<ScreenEffects>()!;
        EffectProfile profile = volume.Profile!;
        Assert.True(volume.Enabled);
        Assert.Equal((true, 1.2f), (profile.Bloom!.IsOn, profile.Bloom.Intensity));
        Assert.Equal((true, 0.6f), (profile.AmbientOcclusion!.IsOn, profile.AmbientOcclusion.Intensity));
        Assert.Equal((true, 8f, 4f), (profile.DepthOfField!.IsOn, profile.DepthOfField.FocusDistance, profile.DepthOfField.Aperture));
        Assert.True(profile.MotionBlur!.IsOn);
        Assert.Same(volume, ScreenEffects.Current);
        Assert.Contains("Post-processing settings applied for: High", game.Log.Lines);
    }

    [Fact]
    public void A_medium_tier_keeps_focus_and_blur_off()
    {
        StartWith(6000);
        Load("Lit");

        EffectProfile profile = Stage.Find<ScreenEffects>()!.Profile!;
        Assert.Equal((true, 0.8f), (profile.Bloom!.IsOn, profile.Bloom.Intensity));
        Assert.False(profile.DepthOfField!.IsOn);
        // The shutter angle is checked even though the blur is off, so the tier must set the value
        // as well as the switch.
        Assert.Equal((false, 180f), (profile.MotionBlur!.IsOn, profile.MotionBlur.ShutterAngle));
        Assert.Equal((true, 0.15f), (profile.Vignette!.IsOn, profile.Vignette.Intensity));
    }

    [Fact]
    public void A_low_tier_disables_the_effects_and_lowers_the_engine_only_where_a_scene_has_effects()
    {
        StartWith(4096);
        // The bare scene comes first to show the engine values untouched, with 2 cascades and a
        // step of 0.02. Only the lit scene then moves them to 0 and 0.033, so swapping the two
        // loads would break the test.
        Load("Bare");
        Assert.Equal((2, 0.02f), (RenderQuality.ShadowCascades, GameTime.PhysicsStep));
        Assert.Contains("No post-processing volume found in scene.", game.Log.Lines);

        Load("Lit");
        Assert.False(Stage.Find<ScreenEffects>()!.Enabled);
        Assert.Null(ScreenEffects.Current);
        Assert.Equal((0, true, 2), (RenderQuality.ShadowCascades, RenderQuality.HardShadowsOnly, RenderQuality.TextureMipLimit));
        Assert.Equal(ShadowResolution.Low, RenderQuality.ShadowResolution);
        Assert.Equal(0.033f, GameTime.PhysicsStep);
    }

    [Fact]
    public void Loading_its_scene_again_keeps_one_instance_with_one_subscription()
    {
        StartWith(8192);
        DynamicGraphicsSettings first = DynamicGraphicsSettings.Instance!;
        // This load creates a second settings object, which must give way to the first.
        Load("WithSettings");
        Load("Lit");

        Assert.Same(first, DynamicGraphicsSettings.Instance);
        Assert.Single(Stage.FindAll<DynamicGraphicsSettings>());
        // Only the "Lit" scene has effects, so one subscription logs this line once. A second
        // would log it twice.
        Assert.Single(game.Log.Lines, line => line == "Post-processing settings applied for: High");
    }

    /// <summary>
    /// Here 6144 already counts as full, whereas the tier test above still gives Medium for that
    /// size.
    /// </summary>
    [Theory]
    [InlineData(6144, true)]
    [InlineData(6143, false)]
    public void The_scene_effect_switch_uses_its_own_threshold(int megabytes, bool isFull)
    {
        game.Restart(settings => settings with { MemoryMegabytes = megabytes });
        // The effects are created first because the manager needs them assigned before its first
        // frame.
        ScreenEffects volume = game.Add(new ScreenEffects());
        game.Add(new PostProcessingManager { postProcessVolume = volume });
        game.Frames();

        EffectProfile profile = volume.Profile!;
        Assert.Equal(isFull ? 1 : 0, profile.Bloom!.Intensity);
        Assert.Equal(isFull, profile.DepthOfField!.IsOn && profile.MotionBlur!.IsOn && profile.AmbientOcclusion!.IsOn);
    }

    private void StartWith(int megabytes)
    {
        // The memory size is part of the game's settings, so it is changed through a restart
        // before any scene loads.
        game.Restart(settings => settings with { MemoryMegabytes = megabytes });
        Load("WithSettings");
    }

    private void Load(string scene)
    {
        Stage.Load(scene);
        // Callers check results as soon as this returns, so the loaded scene gets its frames here.
        game.Frames(2);
    }
}
