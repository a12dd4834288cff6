/*
 * Tests the small components that bring the scenery to life: farm animals with random variations,
 * a digger, a straight-line walker and a rider whose clip events reshape his capsule. AmbientStage
 * supplies an animator and listens for the cues it is given, so most tests compare a list of cue
 * names. The draws are random, so their counts are checked against ranges, while the set of names
 * must match exactly.
 */
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Game.World.Ambient;

public sealed class AmbientAnimationTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // Every five seconds exactly, a hundred draws from 1 to 4: a draw of 4, or of 3 in the two-animation kind, plays none.
    [Theory]
    [InlineData(Animations.Three, new[] { "Animation1", "Animation2", "Animation3" }, 60, 90)]
    [InlineData(Animations.Two, new[] { "Animation1", "Animation2" }, 35, 65)]
    public void A_farm_animal_plays_one_of_its_variations_for_only_some_draws(Animations kind, string[] played, int fewest, int most)
    {
        AnimationController animator = AmbientStage.Animator(game.Scene.Add("Cow"));
        // Equal lowest and highest delays take the chance out of the timing, so the number of
        // draws is known.
        animator.Owner.Add(new AnimalControl { animations = kind, minDelay = 5, maxDelay = 5 });

        // One second over 500, so that the hundredth draw falls inside the time watched.
        List<string> heard = AmbientStage.Watch(game, animator, 501);
        Assert.InRange(heard.Count, fewest, most);
        // Sorted and without repeats, the cues must be the kind's full set: a missing variation
        // fails as surely as an extra one.
        Assert.Equal(played, heard.Distinct().Order());
    }

    [Fact]
    public void Random_triggers_play_all_four_at_intervals_and_one_animation_only_sets_run_once_and_schedules_nothing()
    {
        AnimationController sheep = AmbientStage.Animator(game.Scene.Add("Sheep"));
        sheep.Owner.Add(new RandomAnimationTrigger { animator = sheep });
        AnimationController dog = AmbientStage.Animator(game.Scene.Add("Dog"));
        RandomAnimationTrigger running = dog.Owner.Add(new RandomAnimationTrigger { animator = dog, oneAnimationOnly = true });

        // The dog is watched from the very start, since its single cue comes at once and would be
        // over before the sheep's two minutes are.
        List<string> dogHeard = AmbientStage.Watch(game, dog, 0.5f);
        List<string> sheepHeard = AmbientStage.Watch(game, sheep, 120);
        dogHeard.AddRange(AmbientStage.Watch(game, dog, 60));

        // Delays of 1 to 5 s: 40 draws or so in two minutes.
        Assert.InRange(sheepHeard.Count, 25, 60);
        Assert.Equal(["PlayAnimation1", "PlayAnimation2", "PlayAnimation3", "PlayAnimation4"], sheepHeard.Distinct().Order());
        // One entry over both spells of watching: the cue came once, and nothing followed in the
        // later minute.
        Assert.Equal(["Run"], dogHeard);
    }

    [Fact]
    public void A_digger_plays_its_digging_clip_from_the_first_frame()
    {
        // The graph has no cue leading to Digging, so the component has to play that state itself.
        AnimationController digger = game.Scene.Add("Digger").Add(new AnimationController(
            new AnimationGraph([new AnimationLayer("Base").State("Idle", Clip.Nothing).State("Digging", Clip.Loop(2, static (_, _) => { }))])));
        digger.Owner.Add(new CivilianAnimation());
        game.Frames(2);

        Assert.Equal("Digging", digger.StateOf());
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(0, 0)]
    public void A_walker_goes_straight_to_its_point_at_its_speed_and_stays_there(float speed, float after3Seconds)
    {
        SceneObject pointB = game.Scene.Add("B", new Vector3(0, 0, 10));
        SceneObject walker = game.Scene.Add("Walker");
        walker.Add(new CharacterMove { pointB = pointB, speed = speed });

        game.Seconds(0.6f);
        // 5 m/s for 0.6 s gives 3 m; at speed 0 the walker stays at the origin.
        Assert.Equal(after3Seconds, walker.Position.Z, 0.1f);
        game.Seconds(5);
        // 5 s more would carry him 25 m, past the point at 10 m. The exact comparison shows that
        // he stops on it without overshooting.
        Assert.Equal(speed > 0 ? pointB.Position : Vector3.Zero, walker.Position);
    }

    [Fact]
    public void A_riders_clip_events_lay_the_capsule_down_as_a_trigger_and_stand_it_up_solid_again()
    {
        SceneObject ground = game.Scene.Add("Ground");
        ground.Layer = Layer.Ground;
        ground.Add(new Terrain(HeightField.Level(40)));
        SceneObject person = game.Scene.Add("Rider");
        CharacterMover mover = person.Add(new CharacterMover());
        person.Add(new Animal(Gaits.Person()) { Mover = mover });
        // Each clip lasts 0.5 s and raises its event at 0.2 s, so half a second after a cue the
        // event has been raised. The poses do nothing, which leaves the events as the one effect
        // of the clips.
        AnimationController animator = person.Add(new AnimationController(new AnimationGraph([new AnimationLayer("Base")
            .State("Riding", Clip.Nothing)
            .Cued("Fall", new Clip(0.5f, static (_, _) => { }) { Events = [new ClipEvent(0.2f, "LyingDownVal")] }, fade: 0)
            .Cued("Up", new Clip(0.5f, static (_, _) => { }) { Events = [new ClipEvent(0.2f, "IdleVal")] }, fade: 0)])));
        person.Add(new RiderAnimationEvents());
        game.Frames(1);

        animator.Fire("Fall");
        game.Seconds(0.5f);
        Assert.Equal(0.85f, mover.Height);
        Assert.True(mover.Body.IsTrigger);
        // The lying capsule is centred on the rider's own origin, where the standing one is
        // centred 1.1 m up.
        Assert.Equal(Vector3.Zero, mover.Body.Shapes[0].Centre);
        // A capsule is the same from either end, so it may lie along +Z or -Z and the sign is
        // dropped.
        Assert.Equal(1, MathF.Abs(mover.Body.Shapes[0].HalfSpineDirection().Z), 0.001f);

        animator.Fire("Up");
        game.Seconds(0.5f);
        Assert.Equal(1.5f, mover.Height);
        // Solid again: left as a trigger, the capsule would no longer hold against what it
        // touches.
        Assert.False(mover.Body.IsTrigger);
        Assert.Equal(new Vector3(0, 1.1f, 0), mover.Body.Shapes[0].Centre);
        Assert.Equal(1, mover.Body.Shapes[0].HalfSpineDirection().Y, 0.001f);
        // The mover's own body was reshaped both times; a second collider added for lying down
        // would show up here.
        Assert.Single(person.Components.OfType<Collider>());
    }
}

internal static class CapsuleAxes
{
    /// <summary>
    /// Turns the upright unit vector by the shape's rotation: an unrotated shape gives (0, 1, 0),
    /// and one laid over by 90 degrees about X gives a vector along Z.
    /// </summary>
    public static Vector3 HalfSpineDirection(this Shape shape) => Vector3.UnitY.Rotated(shape.Rotation);
}
