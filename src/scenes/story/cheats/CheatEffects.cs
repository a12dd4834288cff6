using Canterbrook.Art.Effects;
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Story.Cheats;

/// <summary>The codes' effects: the burst of a take-off, the wind off a winged horse's wingtips, and the teleport's dark.</summary>
public static class CheatEffects
{
    private static readonly Colour FeatherWhite = Colour.Hex(0xFFF7E4);

    /// <summary>
    /// A ring of air thrown out flat along the ground, a rush of it upwards, a puff of dust and a few white feathers
    /// that drift down: what a take-off looks like in the half second it lasts.
    /// </summary>
    public static SceneObject TakeOffBurst()
    {
        SceneObject burst = new("Take-off burst");
        burst.Add(new EffectLife());
        burst.AddChild("Ring").Add(new Particles
        {
            Capacity = 64,
            PlayBurst = 60,
            Lifetime = 0.45f,
            Speed = 9,
            Spread = 88,
            Drag = 4,
            Gravity = Vector3.Zero,
            Size = new Vector2(0.6f, 2.2f),
            StartColour = FeatherWhite.WithOpacity(0.85f),
            EndColour = Colour.Hex(0xC6D0E8).WithOpacity(0),
        });
        burst.AddChild("Updraft", new Vector3(0, 0.3f, 0)).Add(new Particles
        {
            Capacity = 24,
            PlayBurst = 22,
            Lifetime = 0.45f,
            Speed = 6,
            Spread = 22,
            Drag = 3,
            Gravity = Vector3.Zero,
            Size = new Vector2(0.45f, 1.5f),
            StartColour = FeatherWhite.WithOpacity(0.7f),
            EndColour = Colour.Hex(0xC6D0E8).WithOpacity(0),
        });
        burst.AddChild("Dust").Add(new Particles
        {
            Capacity = 24,
            PlayBurst = 20,
            Lifetime = 0.5f,
            Speed = 4,
            Spread = 80,
            Drag = 3,
            Gravity = new Vector3(0, 0.6f, 0),
            Size = new Vector2(0.4f, 1.3f),
            StartColour = Palette.Dirt.WithOpacity(0.5f),
            EndColour = Palette.Sand.WithOpacity(0),
        });
        burst.AddChild("Feathers", new Vector3(0, 1.2f, 0)).Add(new Particles
        {
            Capacity = 12,
            PlayBurst = 9,
            Lifetime = 0.5f,
            Speed = 2.5f,
            Spread = 120,
            Drag = 2,
            Gravity = new Vector3(0, -1, 0),
            Size = new Vector2(0.12f, 0.1f),
            SpinSpeed = 300,
            Texture = EffectPictures.Leaf,
            StartColour = FeatherWhite,
            EndColour = FeatherWhite.WithOpacity(0),
        });
        return burst;
    }

    /// <summary>Two streams of pale streaks, one off each wingtip, blown back as the horse flies.</summary>
    public static SceneObject WingtipWind(SceneObject horse)
    {
        SceneObject wind = horse.AddChild("Wind");
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each stream's up points backwards, so its streaks leave the wingtip towards the tail.
            SceneObject tip = wind.AddChild(side < 0 ? "Left tip" : "Right tip", new Vector3(side * 2.3f, 1.6f, 0.2f));
            tip.Rotation = Angles.Euler(-90, 0, 0);
            tip.Add(new Particles
            {
                Capacity = 60,
                Rate = 45,
                Lifetime = 0.6f,
                Speed = 3,
                Spread = 6,
                Drag = 0.5f,
                Gravity = Vector3.Zero,
                Size = new Vector2(0.1f, 0.05f),
                StartColour = FeatherWhite.WithOpacity(0.7f),
                EndColour = Colour.Hex(0xA8D6F2).WithOpacity(0),
            });
        }

        // And a fine rush past the chest, where the air parts.
        SceneObject rush = wind.AddChild("Rush", new Vector3(0, 1.4f, 1.6f));
        rush.Rotation = Angles.Euler(-90, 0, 0);
        rush.Add(new Particles
        {
            Capacity = 40,
            Rate = 22,
            Lifetime = 0.45f,
            Speed = 6,
            Spread = 40,
            Drag = 0.2f,
            Gravity = Vector3.Zero,
            Size = new Vector2(0.05f, 0.03f),
            StartColour = Colour.White.WithOpacity(0.55f),
            EndColour = Colour.White.WithOpacity(0),
        });
        return wind;
    }

    /// <summary>
    /// A dark over the whole screen while the player is carried away. The object returned is the dark's timer, which
    /// is shown for as long as it lasts; the dark itself comes in quickly and clears again after it, so the move
    /// happens unseen.
    /// </summary>
    public static SceneObject TeleportCurtain(Scene scene)
    {
        SceneObject holder = scene.Add("Teleport curtain");
        Panel dark = new(Look.Flat(ThemeColours.Ink)) { Stretch = Stretch.Both, IsShown = false, Opacity = 0 };
        holder.Add(new UiCanvas(Ui.Overlay(dark)) { SortOrder = 40 });
        SceneObject timer = holder.AddChild("Dark time");
        timer.Add(new DisableWithDelay { delayTime = 2 });
        timer.Hide();
        holder.Add(new CurtainFade { Dark = dark, Timer = timer });
        return timer;
    }
}

/// <summary>Darkens within a few tenths of a second of its timer showing, and clears as quickly once it is hidden.</summary>
internal sealed class CurtainFade : Component
{
    // Seconds to go fully dark, or clear.
    private const float FadeSeconds = 0.5f;

    public required Panel Dark { get; init; }
    public required SceneObject Timer { get; init; }

    protected override void OnFrame()
    {
        float step = GameTime.Delta / FadeSeconds;
        float opacity = Math.Clamp(Dark.Opacity + (Timer.IsShown ? step : -step), 0, 1);
        if (opacity != Dark.Opacity)
            Dark.Opacity = opacity;

        Dark.IsShown = opacity > 0;
    }
}
