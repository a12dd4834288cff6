/*
 * Checks how a character mover behaves on slopes, walls, kerbs, steep ground and under a roof. A
 * test lays out ground and solids through Scenery, then Walk puts a mover in the scene together
 * with a Walker component that pushes it by a fixed displacement on every physics step. The test
 * lets the game run for some seconds, or until a place is reached, and reads back the position,
 * the grounded state, the count of steps in the air and the contacts heard.
 */
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Platform.Physics;

public sealed class CharacterMoverTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_walks_up_a_gentle_slope_and_stays_on_the_ground_all_the_way_down_again()
    {
        // Tan 15° is about 0.268 m of height a metre. The slope rises with Z, so the start at z =
        // -10 has to be put at y = -2.68 to stand on the surface.
        float rise = MathF.Tan(15 * Angles.ToRadians);
        Scenery.Ground(game.Scene, rise);
        Walker walker = Walk(new Vector3(0, -10 * rise, -10), new Vector3(0, 0, 6));
        game.Until(() => walker.Mover.Position.Z >= 10);
        Assert.Equal(walker.Mover.Position.Z * rise, walker.Mover.Position.Y, 0.05f);
        Assert.True(walker.Mover.IsGrounded);
        Assert.Equal(0, walker.StepsInTheAir);

        // Down a steeper slope, faster: it clings rather than stepping off into the air.
        walker.Metres = new Vector3(0, 0, -9) * GameTime.PhysicsStep;
        game.Until(() => walker.Mover.Position.Z <= -10);
        Assert.Equal(0, walker.StepsInTheAir);
        Assert.Equal(walker.Mover.Position.Z * rise, walker.Mover.Position.Y, 0.05f);
    }

    [Fact]
    public void It_stops_a_skin_short_of_a_wall_and_slides_along_it_when_it_comes_at_an_angle()
    {
        Scenery.Ground(game.Scene);
        Scenery.Box(game.Scene, "Wall", new Vector3(0, 1.5f, 5), new Vector3(40, 3, 1));
        Walker straight = Walk(new Vector3(-3, 0, 0), new Vector3(0, 0, 4));
        Walker slanted = Walk(new Vector3(3, 0, 0), new Vector3(3, 0, 3));
        game.Seconds(3);

        // The wall's near face is at 5 - 0.5 = 4.5 and the body's centre stops its radius of 0.4
        // before that, at about 4.1.
        float wallFace = 4.5f - 0.4f;
        Assert.InRange(straight.Mover.Position.Z, wallFace - 0.02f, wallFace + 0.01f);
        Assert.Equal(-3, straight.Mover.Position.X, 0.01f);
        Assert.InRange(slanted.Mover.Position.Z, wallFace - 0.02f, wallFace + 0.01f);
        // Three seconds at 3 m/s sideways would give 9 m if the wall took nothing away; more than
        // 6 m shows that it slid rather than stuck.
        Assert.True(slanted.Mover.Position.X > 3 + 6, $"It only got to x = {slanted.Mover.Position.X}.");
        // It pushes on the wall for some two seconds, yet the touch is told once, and the ground
        // it walks on is not told at all.
        Assert.Equal("Wall", Assert.Single(straight.Contacts).Object.Name);
        Assert.Equal(-Vector3.UnitZ, straight.Contacts[0].Normal, new NearlyEqual(0.01f));
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.6f, false)]
    public void It_steps_up_a_kerb_but_not_a_wall_of_a_ledge(float ledge, bool climbs)
    {
        Scenery.Ground(game.Scene);
        // The box's front is at z = 4 and its top at the ledge's height. A climber covers at most
        // 12 m, which is the box's far edge, so it still stands on top when measured.
        Scenery.Box(game.Scene, "Pavement", new Vector3(0, ledge / 2, 8), new Vector3(10, ledge, 8));
        Walker walker = Walk(Vector3.Zero, new Vector3(0, 0, 4));
        game.Seconds(3);

        Assert.Equal(climbs, walker.Mover.Position.Z > 5);
        Assert.Equal(climbs ? ledge : 0, walker.Mover.Position.Y, 0.03f);
        Assert.True(walker.Mover.IsGrounded);
    }

    [Fact]
    public void It_cannot_climb_ground_too_steep_to_stand_on_and_put_into_it_slides_down_without_falling_through()
    {
        float steep = MathF.Tan(60 * Angles.ToRadians);
        Scenery.Ground(game.Scene, new HeightField(new Vector2(-20), new Vector2(40), 0.5f, point => MathF.Max(0, point.Y * steep)));
        // Move takes a plain displacement, so the falling has to be part of what is passed in:
        // here a steady 2.94 m/s downwards.
        Walker walker = Walk(new Vector3(0, 0, -2), new Vector3(0, -9.8f * 0.3f, 4));
        game.Seconds(3);

        Assert.InRange(walker.Mover.Position.Z, -0.4f, 0.4f);
        Assert.InRange(walker.Mover.Position.Y, 0, 0.4f + 0.05f);

        // Put up on it, it can only fall: down along the slope, to its foot.
        walker.Mover.Teleport(new Vector3(0, 2 * steep + 0.1f, 2));
        walker.Metres = new Vector3(0, -9.8f * 0.3f, 0) * GameTime.PhysicsStep;
        game.Seconds(3);
        Assert.InRange(walker.Mover.Position.Y, 0, 0.5f);
        Assert.True(walker.Mover.IsGrounded);
    }

    [Fact]
    public void Moved_upwards_it_leaves_the_ground_by_so_much_and_stops_under_a_roof()
    {
        Scenery.Ground(game.Scene);
        Scenery.Box(game.Scene, "Roof", new Vector3(4, 3, 0), new Vector3(2, 1, 2));
        Walker open = Walk(new Vector3(-4, 0, 0), new Vector3(0, 1, 0));
        Walker covered = Walk(new Vector3(4, 0, 0), new Vector3(0, 1, 0));
        game.Seconds(1);

        Assert.Equal(1, open.Mover.Position.Y, 0.03f);
        Assert.False(open.Mover.IsGrounded);
        // The roof's underside is at 3 - 0.5 = 2.5, which leaves a body 1.8 m tall 0.7 m to rise.
        Assert.InRange(covered.Mover.Position.Y, 2.5f - 1.8f - 0.05f, 2.5f - 1.8f);
    }

    private Walker Walk(Vector3 from, Vector3 metresPerSecond)
    {
        SceneObject person = game.Scene.Add("Walker", from);
        person.Layer = Layer.Characters;
        CharacterMover mover = person.Add(new CharacterMover());
        return person.Add(new Walker(mover) { Metres = metresPerSecond * GameTime.PhysicsStep });
    }

    private sealed class Walker(CharacterMover mover) : Component
    {
        public CharacterMover Mover => mover;
        /// <summary>
        /// A displacement for one physics step, not a speed; Walk multiplies by the step's length,
        /// and a test that changes it midway must do the same.
        /// </summary>
        public Vector3 Metres { get; set; }
        public int StepsInTheAir { get; private set; }
        public List<Touch> Contacts { get; } = [];

        protected override void OnPhysicsStep()
        {
            // The move comes first, so that the grounded state read next is the one this step has
            // led to.
            Mover.Move(Metres);
            if (!Mover.IsGrounded)
                StepsInTheAir++;
        }

        protected override void OnContact(Touch touch) => Contacts.Add(touch);
    }
}
