using Canterbrook.Art.Scenery;

namespace Canterbrook.Art.Effects;

/// <summary>The effects that scenes spawn or keep ready.</summary>
public enum EffectKind
{
    WaterSplash,
    LeafBurst,
    DustPuff,
    Sparkle,
    HayWisps,
}

/// <summary>
/// Each effect as a template: an object whose emitters, and a splash's ripple, play together. Colours are the
/// valley's own, a little lifted, since specks are not shaded by the sun.
/// </summary>
public static class EffectTemplates
{
    /// <summary>A splash at a hoof in shallow water, which plays at once and goes when it has fallen.</summary>
    public static SceneObject WaterSplash() => Make(EffectKind.WaterSplash, oneOff: true);

    /// <summary>A bush's leaves, kept ready: they fly when the bush's trigger plays them.</summary>
    public static SceneObject LeafBurst() => Make(EffectKind.LeafBurst, oneOff: false, playsWhenShown: false);

    /// <param name="oneOff">Plays as soon as it is shown and is destroyed when done, as a spawned effect is.</param>
    public static SceneObject Make(EffectKind kind, bool oneOff, bool playsWhenShown = true)
    {
        SceneObject effect = new(kind.ToString());
        effect.Add(new EffectLife { DestroyAfter = oneOff ? 2.5f : 0, PlaysWhenShown = oneOff && playsWhenShown });
        switch (kind)
        {
            case EffectKind.WaterSplash:
                Splash(effect);
                break;
            case EffectKind.LeafBurst:
                Leaves(effect);
                break;
            case EffectKind.DustPuff:
                Dust(effect);
                break;
            case EffectKind.Sparkle:
                Sparkles(effect);
                break;
            default:
                Hay(effect);
                break;
        }

        return effect;
    }

    private static void Splash(SceneObject effect)
    {
        // Droplets thrown up and out, falling at full weight; a finer spray that hangs; a ripple on the water.
        Colour droplet = new(0.9f, 0.97f, 1, 0.9f);
        effect.Add(new Particles
        {
            Capacity = 40,
            PlayBurst = 28,
            Lifetime = 0.65f,
            Speed = 2.6f,
            Spread = 38,
            Drag = 0.3f,
            Gravity = new Vector3(0, -9.8f, 0),
            Size = new Vector2(0.09f, 0.05f),
            StartColour = droplet,
            EndColour = droplet.WithOpacity(0.2f),
        });
        Colour mist = Colour.Hex(0xA8D6F2).WithOpacity(0.45f);
        effect.AddChild("Spray").Add(new Particles
        {
            Capacity = 16,
            PlayBurst = 9,
            Lifetime = 0.8f,
            Speed = 1.2f,
            Spread = 55,
            Drag = 2.5f,
            Gravity = new Vector3(0, -1.5f, 0),
            Size = new Vector2(0.14f, 0.5f),
            StartColour = mist,
            EndColour = Colour.Hex(0xE8F6FF).WithOpacity(0),
        });
        effect.AddChild("Ripple", new Vector3(0, 0.02f, 0)).Add(new SplashRing());
    }

    private static void Leaves(SceneObject effect)
    {
        // Three foliage colours, each its own emitter, so the burst is mixed; they flutter down slowly, spinning.
        Colour[] foliage = [Colour.Hex(0x3A7450) * 1.15f, Colour.Hex(0x98B64C), Colour.Hex(0xD0CB58)];
        for (int i = 0; i < foliage.Length; i++)
        {
            Colour colour = foliage[i];
            effect.AddChild($"Leaves {i}").Add(new Particles
            {
                Capacity = 10,
                PlayBurst = 4 - i / 2,
                Lifetime = 1.9f,
                Speed = 1.9f,
                Spread = 70,
                Drag = 2.2f,
                Gravity = new Vector3(0, -1.1f, 0),
                Size = new Vector2(0.2f, 0.17f),
                SpinSpeed = 260,
                Texture = EffectPictures.Leaf,
                StartColour = colour,
                EndColour = colour.WithOpacity(0),
            });
        }
    }

    private static void Dust(SceneObject effect)
    {
        // A low, spreading cloud that lifts a little as it thins, and a few grains of soil kicked out of it.
        Colour dirt = Palette.Dirt.WithOpacity(0.42f);
        effect.Add(new Particles
        {
            Capacity = 32,
            PlayBurst = 16,
            Lifetime = 1.2f,
            Speed = 1.3f,
            Spread = 82,
            Drag = 3,
            Gravity = new Vector3(0, 0.35f, 0),
            Size = new Vector2(0.22f, 0.9f),
            StartColour = dirt,
            EndColour = Palette.Sand.WithOpacity(0),
        });
        Colour soil = Colour.Mix(Palette.Soil, Palette.Dirt, 0.4f);
        effect.AddChild("Grains").Add(new Particles
        {
            Capacity = 16,
            PlayBurst = 8,
            Lifetime = 0.5f,
            Speed = 1.8f,
            Spread = 60,
            Drag = 0.5f,
            Gravity = new Vector3(0, -7, 0),
            Size = new Vector2(0.045f, 0.035f),
            StartColour = soil,
            EndColour = soil.WithOpacity(0.3f),
        });
    }

    private static void Sparkles(SceneObject effect)
    {
        // Glints that rise and twinkle out: honey and white, adding their light.
        effect.Add(new Particles
        {
            Capacity = 40,
            PlayBurst = 14,
            Rate = 10,
            Lifetime = 0.9f,
            Speed = 0.7f,
            Spread = 180,
            Drag = 1.5f,
            Gravity = new Vector3(0, 0.5f, 0),
            Size = new Vector2(0.3f, 0.06f),
            SpinSpeed = 90,
            Glows = true,
            Texture = EffectPictures.Star,
            StartColour = new Colour(1, 0.9f, 0.55f, 0.85f),
            EndColour = Palette.Honey.WithOpacity(0),
        });
        effect.AddChild("White").Add(new Particles
        {
            Capacity = 16,
            PlayBurst = 6,
            Rate = 4,
            Lifetime = 0.7f,
            Speed = 0.5f,
            Spread = 180,
            Drag = 1.5f,
            Gravity = new Vector3(0, 0.4f, 0),
            Size = new Vector2(0.2f, 0.05f),
            SpinSpeed = -60,
            Glows = true,
            Texture = EffectPictures.Star,
            StartColour = Colour.White.WithOpacity(0.6f),
            EndColour = Colour.White.WithOpacity(0),
        });
    }

    private static void Hay(SceneObject effect)
    {
        // Stalks tossed up that tumble and drift down, with a little chaff dust.
        Colour straw = Palette.Wheat * 1.08f;
        effect.Add(new Particles
        {
            Capacity = 24,
            PlayBurst = 12,
            Lifetime = 1.8f,
            Speed = 2,
            Spread = 60,
            Drag = 1.8f,
            Gravity = new Vector3(0, -1.3f, 0),
            Size = new Vector2(0.3f, 0.26f),
            SpinSpeed = 320,
            Texture = EffectPictures.Straw,
            StartColour = straw,
            EndColour = straw.WithOpacity(0),
        });
        Colour pale = Colour.Mix(Palette.Wheat, Palette.Trim, 0.45f);
        effect.AddChild("Pale stalks").Add(new Particles
        {
            Capacity = 12,
            PlayBurst = 6,
            Lifetime = 1.6f,
            Speed = 1.7f,
            Spread = 65,
            Drag = 1.8f,
            Gravity = new Vector3(0, -1.1f, 0),
            Size = new Vector2(0.26f, 0.22f),
            SpinSpeed = -280,
            Texture = EffectPictures.Straw,
            StartColour = pale,
            EndColour = pale.WithOpacity(0),
        });
        Colour chaff = Palette.Wheat.WithOpacity(0.3f);
        effect.AddChild("Chaff").Add(new Particles
        {
            Capacity = 16,
            PlayBurst = 8,
            Lifetime = 1.3f,
            Speed = 0.9f,
            Spread = 75,
            Drag = 2.2f,
            Gravity = new Vector3(0, -0.2f, 0),
            Size = new Vector2(0.12f, 0.55f),
            StartColour = chaff,
            EndColour = chaff.WithOpacity(0),
        });
    }
}
