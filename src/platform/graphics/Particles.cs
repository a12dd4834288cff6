namespace Canterbrook.Platform.Graphics;

/// <summary>One speck of dust, spray or light, in the world.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Turn)
{
    /// <summary>From 0 when it is sent out to 1 when it is gone.</summary>
    public readonly float Share => Age / Lifetime;
}

/// <summary>
/// Sends out specks from its object, up along the object's up within <see cref="Spread"/>, and lets them fly, fall
/// and fade: dust at the hooves, splashes, sparkles, falling leaves. They live in the world, so moving the object
/// leaves them behind. Nothing is allocated after it is made; at <see cref="Capacity"/> the oldest gives way.
/// </summary>
public sealed class Particles : Component
{
    private Particle[] alive = [];
    private int count;
    private float owed;

    /// <summary>How many it can hold at once.</summary>
    public int Capacity { get; init; } = 128;

    /// <summary>Sent out each second while it runs.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds that each lives, give or take a fifth.</summary>
    public float Lifetime { get; set; } = 1.2f;

    /// <summary>Metres a second at which each is sent out.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Degrees from the object's up that a speck may leave at: 180 sends them every way.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>Metres a second squared; leaves and dust fall slower than stones.</summary>
    public Vector3 Gravity { get; set; } = new(0, -2, 0);

    /// <summary>The share of its speed that a speck loses each second in the air.</summary>
    public float Drag { get; set; } = 0.8f;

    /// <summary>Metres across, at birth and at death.</summary>
    public Vector2 Size { get; set; } = new(0.15f, 0.5f);

    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>What each fades to. An opacity of 0 makes it vanish softly.</summary>
    public Colour EndColour { get; set; } = Colour.White.WithOpacity(0);

    /// <summary>Its picture, or null for a soft round speck.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Adds its light to what lies behind, as sparkles do, instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Degrees a second that each may spin, either way.</summary>
    public float SpinSpeed { get; set; }

    /// <summary>Whether it sends out specks at its <see cref="Rate"/>. Those already in the air live on either way.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Sent out at once each time it is played, as a splash or a puff is.</summary>
    public int PlayBurst { get; set; }

    public ReadOnlySpan<Particle> Alive => alive.AsSpan(0, count);

    /// <summary>Starts the stream and sends out its <see cref="PlayBurst"/>.</summary>
    public void Play()
    {
        IsEmitting = true;
        Burst(PlayBurst);
    }

    /// <summary>Ends the stream; the specks in the air finish their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Sends out so many at once, as when a hoof lands in water.</summary>
    public void Burst(int amount)
    {
        EnsureRoom();
        for (int i = 0; i < amount; i++)
            Emit();
    }

    /// <summary>How large and what colour a speck is at this share of its life.</summary>
    public (float Size, Colour Colour) Look(in Particle particle)
    {
        float share = Blend.Clamp01(particle.Share);
        Colour colour = Colour.Mix(StartColour, EndColour, share);

        // A quick fade in, so that none pops into being.
        colour = colour.WithOpacity(colour.A * Blend.Smooth(0, 0.08f, share));
        return (float.Lerp(Size.X, Size.Y, share), colour);
    }

    /// <summary>Moves every speck on by this many seconds, and sends out new ones at the rate.</summary>
    public void Advance(float seconds)
    {
        EnsureRoom();
        float keep = MathF.Max(0, 1 - Drag * seconds);
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle particle = ref alive[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                alive[i] = alive[--count];
                continue;
            }

            particle.Velocity = particle.Velocity * keep + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Turn += SpinSpeed * seconds * (i % 2 == 0 ? 1 : -1);
        }

        if (IsEmitting)
            owed += Rate * seconds;

        for (; owed >= 1; owed--)
            Emit();
    }

    protected internal override void OnShown() => Roster<Particles>.Join(this);

    protected internal override void OnHidden()
    {
        Roster<Particles>.Leave(this);
        count = 0;
    }

    protected internal override void OnFrame() => Advance(GameTime.Delta);

    private void EnsureRoom()
    {
        if (alive.Length != Capacity)
            alive = new Particle[Capacity];
    }

    private void Emit()
    {
        if (Capacity == 0)
            return;

        if (count == Capacity)
            DropOldest();

        float rise = float.Lerp(1, MathF.Cos(Spread * Angles.ToRadians), Dice.Value);
        Vector3 around = Angles.Heading(Dice.Between(0f, 360f)) * MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
        Vector3 direction = (around + Vector3.UnitY * rise).Rotated(Owner.Rotation);
        float lifetime = Lifetime * Dice.Between(0.8f, 1.2f);
        alive[count++] = new Particle(Owner.Position, direction * Speed * Dice.Between(0.7f, 1.15f), 0, lifetime, Dice.Between(0f, 360f));
    }

    private void DropOldest()
    {
        int oldest = 0;
        for (int i = 1; i < count; i++)
        {
            if (alive[i].Share > alive[oldest].Share)
                oldest = i;
        }

        alive[oldest] = alive[--count];
    }
}
