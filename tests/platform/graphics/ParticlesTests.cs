/*
 * Checks that a Particles component emits specks by rate and by burst, moves and ages them, drops
 * them at the end of their life, and works out their size and colour. Emitter attaches the
 * component to an object and runs a frame before a test uses it. Time then passes through the game
 * or through direct calls to Advance, and the results are read from Alive and Look.
 */
namespace Canterbrook.Tests.Platform.Graphics;

public sealed class ParticlesTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Specks_come_out_at_the_rate_live_their_lifetime_and_fall()
    {
        Particles dust = Emitter(new Particles { Rate = 20, Lifetime = 1, Speed = 0, Drag = 0, Gravity = new Vector3(0, -2, 0) });
        game.Seconds(0.5f);
        // At 20 a second, half a second gives 10, and one either way is allowed for timing.
        Assert.InRange(dust.Alive.Length, 9, 11);

        // The oldest has fallen for about half a second: y = −g t² / 2.
        float lowest = 0;
        foreach (Particle speck in dust.Alive)
            lowest = MathF.Min(lowest, speck.Position.Y);

        // With a gravity of 2 and an age of half a second, the fall is 2 × 0.25 / 2 = 0.25 m.
        Assert.InRange(lowest, -0.3f, -0.2f);

        dust.Rate = 0;
        // Longer than the lifetime of 1 s, so even the last speck emitted is gone.
        game.Seconds(1.3f);
        Assert.Equal(0, dust.Alive.Length);
    }

    [Fact]
    public void A_burst_beyond_the_capacity_keeps_the_newest_and_allocates_nothing_while_running()
    {
        Particles splash = Emitter(new Particles { Capacity = 16, Lifetime = 5 });
        splash.Burst(10);
        game.Seconds(1);
        splash.Burst(10);
        // The two bursts make 20 for 16 places, so 4 of the first burst give way, leaving 6 old
        // and 10 new.
        Assert.Equal(16, splash.Alive.Length);
        int young = 0;
        foreach (Particle speck in splash.Alive)
            young += speck.Age < 0.01f ? 1 : 0;

        Assert.Equal(10, young);

        splash.Rate = 30;
        // One call with emission on comes before the count is read, so anything allocated just
        // once is not counted.
        splash.Advance(0.1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The loop covers about 1.7 s, or some 50 new specks at 30 a second, so it also runs with
        // all 16 places taken.
        for (int i = 0; i < 100; i++)
            splash.Advance(1 / 60f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Specks_leave_within_the_spread_about_the_objects_up()
    {
        Particles sparks = Emitter(new Particles { Spread = 20, Speed = 1, Drag = 0, Gravity = Vector3.Zero, Lifetime = 5 });
        // Tilts the object's up away from the world's, so specks spread about the world's up would
        // fail.
        sparks.Owner.Rotation = Angles.Euler(90, 0, 0);
        sparks.Burst(50);
        foreach (Particle speck in sparks.Alive)
        {
            float degrees = MathF.Acos(Vector3.Dot(speck.Velocity.Unit(), sparks.Owner.Up)) / Angles.ToRadians;
            Assert.InRange(degrees, 0, 20.5f);
        }
    }

    [Fact]
    public void A_speck_fades_in_grows_and_fades_out_over_its_life()
    {
        Particles puff = Emitter(new Particles { Size = new Vector2(0.2f, 1), StartColour = Colour.White, EndColour = Colour.White.WithOpacity(0) });
        (float Size, Colour Colour) At(float share) => puff.Look(new Particle(Vector3.Zero, Vector3.Zero, share, 1, 0));

        // Clear at birth although StartColour is white, so the fade in comes on top of the change
        // from StartColour to EndColour.
        Assert.Equal(0, At(0).Colour.A);
        Assert.True(At(0.3f).Colour.A > 0.5f);
        Assert.Equal(0, At(1).Colour.A, 0.001f);
        Assert.True(At(0).Size < At(0.5f).Size && At(0.5f).Size < At(1).Size);
    }

    private Particles Emitter(Particles particles)
    {
        SceneObject owner = game.Scene.Add("emitter");
        owner.Add(particles);
        game.Frames();
        return particles;
    }
}
