/*
 * Checks how bodies in the physics world follow their objects through scene changes, differing
 * frame rates, collisions and moves made by hand. Each test makes its own TestGame, since some
 * need named scenes or a frame rate of their own, and disposes of it at the end. PlayTumble plays
 * one fixed scene at a given frame rate and returns the final places for comparison. Walker drives
 * a mover at a speed for its first 150 physics steps and ContactLog notes the names of what an
 * object touches.
 */
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Platform.Physics;

public sealed class WorldLifeTests
{
    [Fact]
    public void A_scene_change_leaves_no_body_of_the_old_scene_but_an_object_kept_across_scenes_keeps_its_own()
    {
        using TestGame game = new(
            new SceneDefinition("Yard", scene =>
            {
                Scenery.Ground(scene);
                Scenery.Box(scene, "Crate", new Vector3(0, 3, 0), Vector3.One, BodyMotion.Dynamic);
                Scenery.Box(scene, "Barn", new Vector3(5, 2, 0), new Vector3(4, 4, 4));
            }),
            new SceneDefinition("Lane", scene => Scenery.Box(scene, "Gate", new Vector3(0, 1, 8), new Vector3(3, 2, 0.2f))));
        Stage.Load("Yard");
        game.Frames(2);
        SceneObject horse = game.Scene.Add("Horse", new Vector3(-5, 0, 0));
        horse.Layer = Layer.Characters;
        CharacterMover mover = horse.Add(new CharacterMover());
        horse.KeepAcrossScenes();
        game.Frames(2);
        // Three bodies are the crate, the barn and the horse's mover; terrain is counted apart, as
        // ground.
        Assert.Equal((3, 1), (PhysicsWorld.BodyCount, PhysicsWorld.GroundCount));

        Stage.Load("Lane");
        game.Frames(2);
        // What remains is the new scene's gate and the horse.
        Assert.Equal((2, 0), (PhysicsWorld.BodyCount, PhysicsWorld.GroundCount));
        // Straight down through where the barn stood, whose top was at y = 4: a body or ground
        // left behind would be hit.
        Assert.False(PhysicsWorld.RayCast(new Vector3(5, 10, 0), -Vector3.UnitY, 20, Layer.All, out _));
        Assert.True(PhysicsWorld.RayCast(new Vector3(-5, 1, -5), Vector3.UnitZ, 20, Layer.Characters, out Hit found));
        // It is the very same collider as before the change, not a new one made for the new scene.
        Assert.Same(mover.Body, found.Collider);
    }

    [Fact]
    public void Play_is_the_same_at_20_and_at_144_frames_a_second_and_drawn_between_steps()
    {
        (Vector3[] slow, _) = PlayTumble(framesPerSecond: 20);
        (Vector3[] fast, float largestJump) = PlayTumble(framesPerSecond: 144);
        // Compared without a tolerance: the outcome may depend on the number of physics steps but
        // not on how they are spread over frames.
        Assert.Equal(slow, fast);

        // At 144 frames a second a 9 m/s walker moves some 6 cm a frame; drawn only at steps it would jump 18 cm.
        Assert.InRange(largestJump, 0.05f, 0.08f);
    }

    [Fact]
    public void A_horse_walking_into_a_rail_knocks_it_off_its_cups_onto_the_ground()
    {
        using TestGame game = new();
        Scenery.Ground(game.Scene);
        foreach (float x in new[] { -1.4f, 1.4f })
            Scenery.Box(game.Scene, "Wing", new Vector3(x, 0.5f, 0), new Vector3(0.2f, 1, 0.2f));

        // The wings are 1 m high and the rail 0.1 m thick, so a centre at 1.05 sets it just on
        // their tops.
        SceneObject rail = game.Scene.Add("Rail", new Vector3(0, 1.05f, 0));
        rail.Layer = Layer.Loose;
        Collider pole = rail.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(3, 0.1f, 0.1f)))
        {
            Motion = BodyMotion.Dynamic,
            ContinuousCollision = true,
            Mass = 12,
        });
        game.Seconds(1);
        // The rail has to lie still by itself first, or its fall later would prove nothing about
        // the horse.
        Assert.Equal(1.05f, pole.BodyPosition.Y, 0.02f);

        SceneObject horse = game.Scene.Add("Horse", new Vector3(0, 0, -3));
        horse.Layer = Layer.Characters;
        // The wings' inner faces are 2.6 m apart, so a body 1 m wide passes between them, and at
        // 1.7 m tall it cannot pass under the rail.
        horse.Add(new Walker(horse.Add(new CharacterMover { Radius = 0.5f, Height = 1.7f }), new Vector3(0, 0, 5)));
        List<string> horseHeard = [];
        horse.Add(new ContactLog(horseHeard));
        game.Seconds(4);

        // A knocked rail is a fault: the horse hears it.
        Assert.Contains("Rail", horseHeard);

        // Lying on the ground, the rail's centre is at about 0.05 m, half its thickness.
        Assert.True(pole.BodyPosition.Y < 0.15f, $"The rail is still at {pole.BodyPosition}.");
        Assert.True(pole.BodyPosition.Z > 0.2f, $"The rail is at {pole.BodyPosition}.");
    }

    [Fact]
    public void Moving_an_object_by_hand_moves_its_body_each_in_the_way_of_its_kind()
    {
        using TestGame game = new();
        Scenery.Ground(game.Scene);
        Collider wall = Scenery.Box(game.Scene, "Wall", new Vector3(0, 1, 5), new Vector3(4, 2, 0.5f));
        Collider crate = Scenery.Box(game.Scene, "Crate", new Vector3(10, 0.5f, 0), Vector3.One, BodyMotion.Dynamic);
        Collider plank = Scenery.Box(game.Scene, "Plank", new Vector3(10, 0.5f, -2), new Vector3(2, 1, 0.2f), BodyMotion.Kinematic);
        game.Seconds(1);

        // A static wall is where its object is, at once.
        wall.Owner.Position = new Vector3(0, 1, 8);
        game.Frames(2);
        Assert.True(PhysicsWorld.RayCast(new Vector3(0, 1, 0), Vector3.UnitZ, 20, Layer.Solid, out Hit hit));
        // The wall's face is half its thickness nearer than its centre: 8 - 0.25.
        Assert.Equal(7.75f, hit.Distance, 0.01f);

        // A plank slid by hand pushes the crate ahead of it, as far as it goes, and is no further than its object.
        for (int step = 0; step < 60; step++)
        {
            // The slide is split into 60 shifts with a frame after each, 3 m in all, so that the
            // plank meets the crate on its way instead of jumping past it.
            plank.Owner.Position += new Vector3(0, 0, 0.05f);
            game.Frames();
        }

        game.Seconds(0.5f);
        Assert.Equal(plank.Owner.Position, plank.BodyPosition, new NearlyEqual(1e-3f));
        // The plank ends at z = 1 with its front at 1.1, so a crate pushed ahead of it has its
        // centre near 1.6; overlapping the plank would put it nearer.
        Assert.True(crate.BodyPosition.Z > plank.BodyPosition.Z + 0.5f, $"The crate is at {crate.BodyPosition}.");

        // A crate put somewhere by hand is there, and falls from there, as fast as it was going.
        crate.Owner.Position = new Vector3(-10, 3, 0);
        game.Frames();
        Assert.Equal(-10, crate.BodyPosition.X, 0.01f);
        game.Seconds(2);
        Assert.Equal(-10, crate.Owner.Position.X, 0.05f);
        // Two seconds are ample for the 2.5 m drop, after which the crate rests half its side
        // above the ground.
        Assert.Equal(0.5f, crate.Owner.Position.Y, 0.05f);

        // So is a static gate moved with what it hangs on, and the wall moved again.
        SceneObject post = game.Scene.Add("Post", new Vector3(-20, 0, 0));
        // The gate's place is relative to the post, so it starts at (-20, 1, 5) in the world.
        SceneObject gate = post.AddChild("Gate", new Vector3(0, 1, 5));
        gate.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(4, 2, 0.5f))));
        game.Frames(2);
        foreach (float z in new[] { 10f, 14f })
        {
            wall.Owner.Position = new Vector3(0, 1, z);
            // The gate hangs 5 m ahead of the post, so z - 5 brings it level with the wall, and
            // both rays expect the same distance. Two rounds show that a body follows again after
            // its first move.
            post.Position = new Vector3(-20, 0, z - 5);
            game.Frames(2);
            foreach (float x in new[] { 0f, -20f })
            {
                Assert.True(PhysicsWorld.RayCast(new Vector3(x, 1, 0), Vector3.UnitZ, 20, Layer.Solid, out Hit moved));
                Assert.Equal(z - 0.25f, moved.Distance, 0.01f);
            }
        }
    }

    /// <summary>Drops crates on a slope and walks a character through them for 150 physics steps.</summary>
    private static (Vector3[] Places, float LargestJump) PlayTumble(int framesPerSecond)
    {
        using TestGame game = new() { FramesPerSecond = framesPerSecond };
        Scenery.Ground(game.Scene, rise: 0.1f);
        List<Collider> crates = [];
        for (int i = 0; i < 4; i++)
        {
            Collider crate = Scenery.Box(game.Scene, "Crate", new Vector3(i * 0.7f - 1, 2 + i, 4 + i * 0.3f), new Vector3(0.6f), BodyMotion.Dynamic);
            crate.Owner.Layer = Layer.Loose;
            crates.Add(crate);
        }

        SceneObject person = game.Scene.Add("Walker", new Vector3(0, 0, 0));
        person.Layer = Layer.Characters;
        Walker walker = person.Add(new Walker(person.Add(new CharacterMover()), new Vector3(0.5f, 0, 9)));
        float largestJump = 0;
        Vector3 drawn = person.Position;
        // The run is measured in physics steps, not in seconds or frames, so that both frame rates
        // are compared after the same amount of play.
        while (walker.Steps < 150)
        {
            game.Frames();
            // The object's position is the one drawn, so its change over one frame shows whether
            // drawing moves smoothly between steps.
            largestJump = MathF.Max(largestJump, Vector3.Distance(drawn, person.Position));
            drawn = person.Position;
        }

        // Places come from the bodies, not from the drawn objects, whose positions depend on where
        // a frame falls between two steps.
        Vector3[] places = [.. crates.Select(crate => crate.BodyPosition), walker.Mover.Position];
        return (places, largestJump);
    }

    private sealed class ContactLog(List<string> heard) : Component
    {
        protected override void OnContact(Touch touch) => heard.Add(touch.Object.Name);
    }

    private sealed class Walker(CharacterMover mover, Vector3 metresPerSecond) : Component
    {
        public CharacterMover Mover => mover;
        public int Steps { get; private set; }

        protected override void OnPhysicsStep()
        {
            // A slow frame can hold several steps, so the count may pass 150 before the loop in
            // PlayTumble looks at it. The test against the count before it is raised gives exactly
            // 150 moves, and the walker stands still in the steps after.
            if (Steps++ < 150)
                mover.Move(metresPerSecond * GameTime.Delta);
        }
    }
}
