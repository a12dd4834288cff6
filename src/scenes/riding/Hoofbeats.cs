using Canterbrook.Art.Horses.Motion;
using Canterbrook.Art.Sounds;
using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// Gives each footfall of a horse its sound and its puff: a hoofbeat in the voice of the ground, louder the harder the
/// hoof comes down, and dust, grass or spray thrown up where it lands. Silent while sound is off.
/// </summary>
public sealed class Hoofbeats : Component
{
    // Metres within which hoofbeats are heard.
    private const float Range = 45;

    private readonly Random random = new(17);
    private SoundSource sound = null!;
    private Particles dust = null!;


    protected override void OnCreated()
    {
        sound = Owner.Add(new SoundSource { Range = Range, Group = SoundGroup.Effects, Priority = 160 });
        // The specks live in the world, so the emitter can ride along with the horse and be put at each hoof.
        dust = Owner.AddChild("Dust").Add(new Particles
        {
            Capacity = 96,
            Lifetime = 0.9f,
            Speed = 0.9f,
            Spread = 70,
            Gravity = new Vector3(0, -0.6f, 0),
            Drag = 1.6f,
            Size = new Vector2(0.12f, 0.55f),
        });
    }

    /// <summary>Sounds and shows one hoof coming down.</summary>
    public void Land(Footfall footfall)
    {
        (Vector3 point, float weight, Footing footing) = (footfall.Point, footfall.Strength, footfall.Footing);
        IReadOnlyList<Sound> kind = GameSounds.Hoofbeats[(int)footing];
        sound.PlayOnce(kind[random.Next(kind.Count)], 0.35f + 0.65f * weight, random.Between(0.94f, 1.06f));

        (Colour colour, int specks) = footing switch
        {
            Footing.Dirt => (new Colour(0.80f, 0.70f, 0.53f, 0.55f), 3 + (int)(6 * weight)),
            Footing.Sand => (new Colour(0.83f, 0.75f, 0.56f, 0.6f), 4 + (int)(7 * weight)),
            Footing.Water => (new Colour(0.85f, 0.93f, 0.97f, 0.7f), 5 + (int)(8 * weight)),
            Footing.Grass => (new Colour(0.55f, 0.60f, 0.36f, 0.35f), (int)(3 * weight)),
            _ => (Colour.Clear, 0),
        };
        if (specks == 0)
            return;

        dust.StartColour = colour;
        dust.EndColour = colour.WithOpacity(0);
        dust.Owner.Position = point + Vector3.UnitY * 0.05f;
        dust.Burst(specks);
    }
}
