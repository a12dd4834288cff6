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
    /// A ring of air thrown out flat along the ground, a puff of dust under it and a few white feathers that drift
    /// down: what a take-off looks like in the half second it lasts.
    /// </summary>
    public static SceneObject TakeOffBurst()
    {
        SceneObject burst = new("Take-off burst");
        burst.Add(new EffectLife());
        burst.AddChild("Ring").Add(new Particles
        {
            Capacity = 48,
            PlayBurst = 44,
            Lifetime = 0.45f,
            Speed = 9,
            Spread = 88,
            Drag = 4,
            Gravity = Vector3.Zero,
            Size = new Vector2(0.35f, 1.1f),
            StartColour = FeatherWhite.WithOpacity(0.75f),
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

    /// <summary>A dark over the whole screen that comes and goes while the player is carried away.</summary>
    public static SceneObject TeleportCurtain(Scene scene)
    {
        SceneObject holder = scene.Add("Teleport curtain");
        Panel dark = new(Look.Flat(ThemeColours.Ink)) { Stretch = Stretch.Both };
        holder.Add(new UiCanvas(Ui.Overlay(dark)) { SortOrder = 40 });
        holder.Add(new DisableWithDelay { delayTime = 2 });
        holder.Add(new CurtainFade { Dark = dark });
        holder.Hide();
        return holder;
    }
}

/// <summary>Darkens for the first third of the curtain's time, holds, and clears in the last third.</summary>
internal sealed class CurtainFade : Component
{
    private float shownFor;

    public required Panel Dark { get; init; }

    protected override void OnShown()
    {
        shownFor = 0;
        Dark.Opacity = 0;
    }

    protected override void OnFrame()
    {
        shownFor += GameTime.Delta;
        float whole = Owner.Get<DisableWithDelay>()?.delayTime ?? 2;
        float third = whole / 3;
        float dark = shownFor < third ? shownFor / third : shownFor > whole - third ? (whole - shownFor) / third : 1;
        Dark.Opacity = Math.Clamp(dark, 0, 1);
    }
}
