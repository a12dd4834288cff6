/*
 * Checks how an Animal walks, turns, collides, jumps, falls, sprints and flies. Tests lay the
 * ground and obstacles, take a horse from Paddock and steer it by keys, by direct calls or by a
 * script given to Paddock.Drive, which receives the animal and the seconds gone by. Several
 * scripts note an activity only when it changes, so a whole run can be compared with a short list.
 * RideThePath repeats one scripted ride at a chosen frame rate, for comparing paths.
 */
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Platform.Locomotion;

public sealed class AnimalTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Through_the_keys_it_walks_on_turns_and_halts_within_a_tenth_of_a_second(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        Scenery.Ground(game.Scene);
        Animal horse = Paddock.Horse(game.Scene);
        horse.Owner.Add(new PlayerInput { Animal = horse });
        // A few frames pass before the first key, so the response is timed in a game that is
        // already running.
        game.Frames(3);

        InputQueue.SetKey(Key.W, true);
        // Both the speed and the reading must respond. At 20 frames a second, a tenth of a second
        // is just two frames.
        game.Until(() => horse.Speed > 0.2f && horse.Reading.ForwardSpeed > 0.05f, withinSeconds: 0.1f);
        // The key is let go, yet two seconds later the horse still walks at 1.6 m/s: a press picks
        // a gait that lasts.
        InputQueue.SetKey(Key.W, false);
        game.Seconds(2);
        Assert.Equal(1, horse.SpeedIndex);
        Assert.Equal(1.6f, horse.Speed, 0.1f);

        float yaw = horse.Yaw;
        InputQueue.SetKey(Key.D, true);
        game.Until(() => horse.Yaw - yaw > 2, withinSeconds: 0.1f);
        InputQueue.SetKey(Key.D, false);

        InputQueue.SetKey(Key.S, true);
        // One press of S takes the gait from 1 to 0, and the speed must be seen to fall by 0.2 m/s
        // within the same tenth of a second.
        game.Until(() => horse.Speed < 1.6f - 0.2f, withinSeconds: 0.1f);
        Assert.Equal(0, horse.SpeedIndex);
    }

    [Fact]
    public void It_takes_the_same_path_at_20_60_and_144_frames_a_second()
    {
        // RideThePath restarts the game, so the three rides run one after another and each starts
        // afresh.
        List<Vector3>[] paths = [.. new[] { 20, 60, 144 }.Select(RideThePath)];

        // The clock may leave one step more or less over nine seconds; every step that both took is the same.
        Assert.True(paths[0].Count > 440);
        for (int run = 1; run < paths.Length; run++)
        {
            Assert.InRange(paths[run].Count, paths[0].Count - 1, paths[0].Count + 1);
            // Positions are compared step by step to 0.1 mm, so motion that depended on the length
            // of a frame would show up here.
            for (int step = 0; step < Math.Min(paths[0].Count, paths[run].Count); step++)
                Assert.Equal(paths[0][step], paths[run][step], new NearlyEqual(1e-4f));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void At_every_gait_it_stops_at_a_wall_slides_along_it_and_gets_out_of_a_corner(int speedIndex)
    {
        Scenery.Ground(game.Scene);
        // Half of each wall's 1 m thickness lies on the horse's side of its centre, so the faces
        // are at z 20 here and at x 15 for the next wall.
        Paddock.Wall(game.Scene, new Vector3(0, 1.5f, 20.5f), new Vector3(60, 3, 1));
        Paddock.Wall(game.Scene, new Vector3(15.5f, 1.5f, 0), new Vector3(1, 3, 40));
        // Heading 30 degrees east of north, it meets the north wall near x 11.6 and has about 3 m
        // left to slide before the corner.
        Animal horse = Paddock.Horse(game.Scene, new Vector3(9, 0, 15), yaw: 30);
        // No speed reaches infinity, so the faster gaits are not knocked down by the wall and can
        // be tested for sliding too.
        horse.StumbleSpeed = float.PositiveInfinity;
        Paddock.Script script = Paddock.Drive(horse, (animal, seconds) =>
        {
            // Case 5 stands for the sprint, which is gait 4 with SetSprint on and not a gait of
            // its own.
            animal.SpeedIndex = Math.Min(speedIndex, 4);
            animal.SetSprint(speedIndex == 5);
            // Steers straight for ten seconds, then turns left for a second and a half to leave
            // the corner.
            animal.Steer(seconds is > 10 and < 11.5f ? -1 : 0);
        });

        // Slanting into the north wall it slides along it, east, into the corner, and stays there.
        game.Seconds(10);
        Vector3 cornered = horse.Mover.Position;
        // The body's radius is 0.55 m, so touching the wall puts its centre at z 19.45. Along x it
        // may stop up to 0.3 m short.
        Assert.InRange(cornered.Z, 20 - 0.55f - 0.05f, 20 - 0.55f + 0.02f);
        Assert.InRange(cornered.X, 15 - 0.55f - 0.3f, 15 - 0.55f + 0.02f);
        Assert.InRange(horse.Speed, -0.01f, 0.5f);

        // Turned away, it gets out.
        game.Seconds(4);
        Assert.True(Vector3.Distance(horse.Mover.Position, cornered) > 3, $"Still at {horse.Mover.Position}.");
        Assert.True(script.DeepestBelowGround < 0.01f);
    }

    [Theory]
    [InlineData("kerb", true)]
    [InlineData("60° slope", false)]
    [InlineData("ledge", true)]
    public void It_steps_up_a_kerb_cannot_climb_a_steep_slope_falls_off_a_ledge_and_is_never_below_the_ground(string ground, bool getsPast)
    {
        float steep = MathF.Tan(60 * Angles.ToRadians);
        // The ground changes at z 5 in each case. The slope then rises 1.73 m for every metre, the
        // ledge drops 3 m, and the kerb is a separate box on flat ground.
        Func<Vector2, float> height = ground switch
        {
            "60° slope" => point => MathF.Max(0, (point.Y - 5) * steep),
            "ledge" => point => point.Y > 5 ? -3 : 0,
            _ => _ => 0,
        };
        Scenery.Ground(game.Scene, new HeightField(new Vector2(-40), new Vector2(80), 0.5f, height));
        // The box is 15 cm high with its base on the ground, and reaches from z 5 to z 15.
        if (ground == "kerb")
            Scenery.Box(game.Scene, "Kerb", new Vector3(0, 0.075f, 10), new Vector3(10, 0.15f, 10));

        Animal horse = Paddock.Horse(game.Scene);
        List<Activity> activities = [];
        Paddock.Script script = Paddock.Drive(horse, (animal, _) =>
        {
            animal.SpeedIndex = 3;
            if (activities.Count == 0 || activities[^1] != animal.Activity)
                activities.Add(animal.Activity);
        });
        game.Seconds(4);

        // Passing z 8 means being 3 m beyond the change. On the slope that would be a climb of
        // over 5 m.
        Assert.Equal(getsPast, horse.Mover.Position.Z > 8);
        Assert.True(script.DeepestBelowGround < 0.01f, $"{script.DeepestBelowGround} m below.");
        Assert.True(horse.IsGrounded);
        // Only the ledge may break the walk. Going up the kerb or being held by the slope must not
        // count as a fall, even briefly.
        if (ground == "ledge")
            Assert.Equal([Activity.OnFoot, Activity.Falling, Activity.OnFoot], activities);
        else
            Assert.Equal([Activity.OnFoot], activities);
    }

    [Fact]
    public void Speed_settings_are_shared_live_with_the_running_horse_and_no_two_horses_share_them()
    {
        Scenery.Ground(game.Scene);
        Animal horse = Paddock.Horse(game.Scene, new Vector3(-5, 0, -30));
        horse.SpeedIndex = 3;

        // The other is told its gait as a scene is built, before it joins the scene and its life begins.
        SceneObject stray = new("Other") { Position = new Vector3(5, 0, -30), Layer = Layer.Characters };
        Animal other = stray.Add(new Animal(Gaits.Horse()) { Mover = stray.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f }) });
        other.SpeedIndex = 3;
        game.Scene.Add(stray);
        game.Seconds(3);
        Assert.Equal(6, horse.Speed, 0.1f);

        // Entries count from 0 while gait 1 is the first that moves, so gait 3 is entry 2.
        Setting canter = horse.SpeedSets[Gaits.Ground].Entries[2].PositionSpeed;
        // The horse is already cantering and its gait is not set again, so the new value has to be
        // picked up while it runs.
        canter.Value = 3;
        game.Seconds(3);
        Assert.Equal(3, horse.Speed, 0.1f);
        // Each horse has its own Gaits.Horse settings, so this one keeps its 6 m/s.
        Assert.Equal(6, other.Speed, 0.1f);
    }

    [Fact]
    public void Sprinting_drains_stamina_until_the_sprint_ends_and_rest_restores_it_unless_it_is_pinned()
    {
        Scenery.Ground(game.Scene, size: 600);
        Animal horse = Paddock.Horse(game.Scene, new Vector3(0, 0, -250));
        horse.SpeedIndex = 4;
        horse.SetSprint(true);
        game.Seconds(4);
        Assert.True(horse.IsSprinting);
        // With about 60 left after four seconds, the rest should be used up within the seven
        // seconds allowed below.
        Assert.InRange(horse.Stats[Stats.Stamina], 55, 65);
        Assert.True(horse.Speed > 12);

        game.Until(() => !horse.IsSprinting, withinSeconds: 7);
        Assert.Equal(0, horse.Stats[Stats.Stamina]);
        game.Seconds(3);
        // The sprint is over but the gait is still 4, so the speed falls back to 11 m/s. Stamina
        // stays at 0, as a gallop gives it no rest.
        Assert.Equal(11, horse.Speed, 0.5f);
        Assert.Equal(0, horse.Stats[Stats.Stamina]);

        // Slowing to a walk is what lets stamina come back.
        horse.SpeedIndex = 1;
        game.Seconds(5);
        float rested = horse.Stats[Stats.Stamina];
        Assert.InRange(rested, 10, 30);

        // Pinning holds the value at 50 while the horse sprints. SetSprint is not called again, so
        // the request made at the start still stands.
        horse.Stats.Pin(Stats.Stamina, at: 50);
        horse.SpeedIndex = 4;
        game.Seconds(3);
        Assert.True(horse.IsSprinting);
        Assert.Equal(50, horse.Stats[Stats.Stamina]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_jump_clears_a_1_2_m_fence_at_every_gait_taking_off_and_landing_about_1_8_m_from_it(int speedIndex)
    {
        Scenery.Ground(game.Scene, size: 200);
        Paddock.Fence(game.Scene, z: 40);
        Animal horse = Paddock.Horse(game.Scene);
        (float? takeOff, float? landing) = (null, null);
        bool asked = false;
        Paddock.Drive(horse, (animal, _) =>
        {
            // Asked early, most of a second before the take-off spot, the jump waits for it.
            animal.SpeedIndex = Math.Min(speedIndex, 4);
            animal.SetSprint(speedIndex == 5);
            // At 6 m/s this asks from z 33.4, which is 4.8 m before the take-off spot at 38.2. The
            // flag keeps it to a single request.
            if (!asked && animal.Mover.Position.Z > 40 - 1.8f - animal.Speed * 0.8f)
            {
                animal.Jump();
                asked = true;
            }

            // The first position seen in the jump is kept as the take-off, and the first one seen
            // after it as the landing.
            if (animal.Activity == Activity.Jumping)
                takeOff ??= animal.Mover.Position.Z;
            else if (takeOff is not null)
                landing ??= animal.Mover.Position.Z;
        });
        game.Until(() => horse.Mover.Position.Z > 50, withinSeconds: 40);

        // Within a step's travel of the spots.
        float step = horse.Speed * GameTime.PhysicsStep;
        // A jump starts on the first step at or past the spot, so a step's travel is allowed on
        // the far side only.
        Assert.InRange(takeOff ?? 0, 40 - 1.8f - 0.05f, 40 - 1.8f + step + 0.05f);
        // Landing is measured from z 40.1, the far side of the fence, and may fall a step to
        // either side of its spot.
        Assert.InRange(landing ?? 0, 40.1f + 1.8f - step - 0.1f, 40.1f + 1.8f + step + 0.1f);
        Assert.Equal(Activity.OnFoot, horse.Activity);
    }

    [Fact]
    public void A_loose_rail_is_jumped_as_a_fence_and_a_jump_asked_for_at_a_standstill_lapses()
    {
        Scenery.Ground(game.Scene);
        // The rails lie in the loose layer, and the shift of 0.05 puts their near faces at z 8 and
        // z 20.
        foreach (float z in (float[])[8, 20])
            Scenery.Solid(game.Scene, "Rail", new Vector3(0, 1, z + 0.05f), Shape.Box(Vector3.Zero, new Vector3(4, 0.1f, 0.1f)), layer: Layer.Loose);

        // Standing with the first rail within reach but short of the take-off spot, the jump waits; standing on, it
        // lapses, and the horse walks on through the rail, which its body would knock down.
        Animal horse = Paddock.Horse(game.Scene, new Vector3(0, 0, 2));
        List<(Activity Activity, float Z)> activities = [];
        Paddock.Drive(horse, (animal, _) =>
        {
            if (activities.Count == 0 || activities[^1].Activity != animal.Activity)
                activities.Add((animal.Activity, animal.Mover.Position.Z));
        });
        game.Frames(2);
        // The take-off spot for the first rail is z 6.2, and the horse stands at z 2 without
        // moving towards it.
        horse.Jump();
        game.Seconds(1);
        horse.SpeedIndex = 3;
        game.Until(() => horse.Mover.Position.Z > 14);
        // One activity in the list means that it walked past the first rail without jumping.
        Assert.Single(activities);

        // Asked at about z 14, again some 4.2 m short of the spot. At a canter that takes well
        // under a second, so this request is still alive on arrival.
        horse.Jump();
        game.Seconds(3);
        Assert.Equal(Activity.Jumping, activities[1].Activity);
        Assert.Equal(20 - 1.8f, activities[1].Z, 0.2f);
        Assert.True(horse.Mover.Position.Z > 24);
    }

    [Fact]
    public void A_jump_without_a_fence_rises_and_comes_down_and_a_wall_too_high_is_not_jumped()
    {
        Scenery.Ground(game.Scene);
        Paddock.Fence(game.Scene, z: 20, height: 2.5f);
        Animal horse = Paddock.Horse(game.Scene);
        float highest = 0;
        Paddock.Drive(horse, (animal, seconds) =>
        {
            animal.SpeedIndex = 3;
            // The script runs many times within each tenth of a second, so Jump is called
            // repeatedly. At 1 s no fence is near, and at 3 s the high one is ahead.
            if (seconds > 1 && seconds < 1.1f || seconds > 3 && seconds < 3.1f)
                animal.Jump();

            highest = MathF.Max(highest, animal.Mover.Position.Y);
        });
        game.Seconds(1.5f);
        // Half a second after the request the horse is still in the air, but has already reached
        // its top height of 0.6 m.
        Assert.Equal(Activity.Jumping, horse.Activity);
        Assert.Equal(0.6f, highest, 0.05f);

        game.Seconds(4.5f);
        // It ends against the fence, its centre no nearer than its radius of 0.55 m, so the second
        // request did not take it over.
        Assert.InRange(horse.Mover.Position.Z, 19 - 0.6f, 20 - 0.55f);
        Assert.Equal(Activity.OnFoot, horse.Activity);
        Assert.True(horse.IsGrounded);
    }

    [Fact]
    public void Galloping_into_a_wall_knocks_it_down_to_get_up_again_but_cantering_into_one_does_not()
    {
        Scenery.Ground(game.Scene, size: 200);
        Paddock.Wall(game.Scene, new Vector3(0, 1.5f, 40.5f), new Vector3(40, 3, 1));
        Animal galloper = Paddock.Horse(game.Scene, new Vector3(-5, 0, 0));
        Animal canterer = Paddock.Horse(game.Scene, new Vector3(5, 0, 0), name: "Canterer");
        List<Activity> galloping = [], cantering = [];
        // Each pass of the loop has its own horse and list, so the two scripts do not write to the
        // same record.
        foreach ((Animal horse, List<Activity> seen) in (ReadOnlySpan<(Animal, List<Activity>)>)[(galloper, galloping), (canterer, cantering)])
        {
            Paddock.Drive(horse, (animal, _) =>
            {
                if (seen.Count == 0 || seen[^1] != animal.Activity)
                    seen.Add(animal.Activity);
            });
        }

        galloper.SpeedIndex = 4;
        canterer.SpeedIndex = 3;
        game.Seconds(10);
        Assert.Equal([Activity.OnFoot, Activity.Falling, Activity.Recovering, Activity.OnFoot], galloping);
        // The fall sets the gait to 0, so once up the horse stands and does not gallop into the
        // wall again.
        Assert.Equal(0, galloper.SpeedIndex);
        Assert.Equal([Activity.OnFoot], cantering);
        // The canterer is held by the wall, yet keeps the gait it was given.
        Assert.Equal(3, canterer.SpeedIndex);
    }

    [Fact]
    public void A_horse_with_fly_takes_off_climbs_and_lands_on_coming_down_to_the_ground()
    {
        Scenery.Ground(game.Scene, size: 300);
        Animal horse = Paddock.Horse(game.Scene);
        // Without HasFly the call is ignored, and the horse stays on foot.
        horse.ActivateFly();
        Assert.Equal(Activity.OnFoot, horse.Activity);

        horse.HasFly = true;
        horse.ActivateFly();
        horse.Climb(1);
        game.Seconds(3);
        Assert.Equal(Activity.Flying, horse.Activity);
        Assert.Equal(Gaits.Air, horse.ActiveSetIndex);
        // Three seconds of climbing bring it up by roughly 3 to 4 m a second.
        Assert.InRange(horse.Mover.Position.Y, 8, 12.5f);
        Assert.True(horse.Speed > 8);

        // With the exit barred, neither LeaveFly nor reaching the ground ends the flight. The
        // horse is then grounded and flying at once, so IsGrounded alone does not tell that it is
        // on foot.
        horse.AllowFlyExit = false;
        horse.LeaveFly();
        horse.Climb(-1);
        game.Seconds(5);
        Assert.Equal(Activity.Flying, horse.Activity);
        Assert.True(horse.IsGrounded);

        horse.AllowFlyExit = true;
        // No new call is made: once the exit is allowed, a horse already on the ground goes back
        // to being on foot and to the ground speed set.
        game.Until(() => horse.Activity == Activity.OnFoot, withinSeconds: 1);
        Assert.Equal(Gaits.Ground, horse.ActiveSetIndex);
        Assert.True(horse.IsGrounded);
    }

    /// <summary>A ride with every kind of motion, and the path of its feet.</summary>
    private List<Vector3> RideThePath(int framesPerSecond)
    {
        game.Restart();
        game.FramesPerSecond = framesPerSecond;
        Scenery.Ground(game.Scene, new HeightField(new Vector2(-60), new Vector2(120), 1, point => MathF.Sin(point.X * 0.2f) * MathF.Cos(point.Y * 0.15f)));
        Paddock.Fence(game.Scene, z: 25);
        Paddock.Wall(game.Scene, new Vector3(20, 1.5f, 10), new Vector3(1, 3, 30));
        Animal horse = Paddock.Horse(game.Scene);
        // Walks for a second and then canters, asks for a jump around 2.5 s, turns from 5 to 6.5 s
        // and sprints after 7 s. The times come from the script's own seconds, so the ride is the
        // same at any frame rate.
        Paddock.Script script = Paddock.Drive(horse, (animal, seconds) =>
        {
            animal.SpeedIndex = seconds < 1 ? 1 : 3;
            animal.Steer(seconds is > 5 and < 6.5f ? 1 : 0);
            if (seconds is > 2.5f and < 2.6f)
                animal.Jump();

            animal.SetSprint(seconds > 7);
        });
        game.Seconds(9);
        // The path holds one point for each physics step and not for each frame, which is what
        // lets runs at different frame rates be compared index by index.
        return script.Path;
    }
}
