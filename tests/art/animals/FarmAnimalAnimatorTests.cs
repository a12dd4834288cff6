/*
 * Drives farm animals through DrivenAnimal and checks what FarmAnimalAnimator makes of it:
 * footfall timing, planted feet, idle cues, changes of state and memory use. A test lays ground in
 * its game, sets an animal on it and usually runs it for a moment, so that the motion settles
 * before anything is measured. Each frame of a run writes speed and turn into the animator's
 * reading, advances the game and then calls the test back, which reads the pose, feet or muzzle
 * just made. Several limits scale with the animal's height, so that one rule fits a hen and a
 * boar.
 */
using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Art.Animals;

public sealed class FarmAnimalAnimatorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so ground and animals left in
    /// one case's scene don't reach the next.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Every gait of every kind, by number.</summary>
    public static TheoryData<AnimalKind, int> Gaits =>
    [
        .. from kind in FarmAnimals.Kinds
           from gait in Enumerable.Range(0, FarmAnimals.Design(kind).Gaits.Length)
           select new TheoryDataRow<AnimalKind, int>(kind, gait),
    ];

    public static TheoryData<AnimalKind> Kinds => [.. FarmAnimals.Kinds];

    [Theory]
    [MemberData(nameof(Gaits))]
    public void Each_gait_puts_its_feet_down_in_its_own_order_and_rate(AnimalKind kind, int gaitIndex)
    {
        AnimalGait gait = FarmAnimals.Design(kind).Gaits[gaitIndex];
        DrivenAnimal animal = new(game, DrivenAnimal.Ground(game), kind, new Vector3(0, 0, -100));
        animal.Run(3, gait.Speed);
        // Drops the footfalls of the settling run but not the clock, so the times noted from here
        // on start at about 3 s.
        animal.Footfalls.Clear();
        animal.Run(4, gait.Speed);

        IReadOnlyList<AnimalLeg> legs = animal.Animator.Design.Skeleton.Legs;
        List<float> firsts = [.. animal.Footfalls.Where(fall => fall.Leg == legs[0]).Select(fall => fall.Seconds)];
        // n footfalls of the first leg bound n - 1 strides: falls at 3.2, 4.0 and 4.8 s give 1.6 /
        // 2 = 0.8 s a stride.
        float period = (firsts[^1] - firsts[0]) / (firsts.Count - 1);
        Assert.InRange(1 / period, gait.StridesPerSecond * 0.93f, gait.StridesPerSecond * 1.07f);
        for (int leg = 1; leg < legs.Count; leg++)
        {
            int count = 0;
            foreach ((float seconds, AnimalLeg which) in animal.Footfalls.Where(fall => fall.Leg == legs[leg]))
            {
                // The stride a fall belongs to opens with the first leg's latest fall. The
                // allowance lets a fall in the same frame count as the start of that stride
                // despite rounding. NaN means the first leg hasn't yet come down, so there is no
                // stride to place this fall in.
                float before = firsts.LastOrDefault(time => time <= seconds + 1e-4f, float.NaN);
                if (float.IsNaN(before))
                    continue;

                // With a stride of 0.8 s, a fall 0.2 s after the first leg's has a share of 0.25.
                float share = (seconds - before) / period;
                float off = GaitMix.Around(share - gait.Touchdown[leg]);
                Assert.True(MathF.Abs(off) < 0.06f, $"{kind} {gait.Name}: the {which.Name} came down at {share:0.00} of the stride, not {gait.Touchdown[leg]}.");
                count++;
            }

            // The loop checks nothing for a leg without footfalls, so without this count a leg
            // that never came down would pass.
            Assert.True(count >= 3, $"{kind} {gait.Name}: the {legs[leg].Name} came down only {count} times in 4 s.");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_planted_foot_neither_slides_nor_sinks_and_no_foot_goes_under_the_ground(AnimalKind kind)
    {
        AnimalDesign design = FarmAnimals.Design(kind);
        // Standing, the first gait, a speed halfway between the first and last gaits, where no
        // gait's own speed need lie, and the last gait.
        float[] speeds = [0, design.Gaits[0].Speed, (design.Gaits[0].Speed + design.Gaits[^1].Speed) / 2, design.Gaits[^1].Speed];
        // Three per cent of the height: 3 cm for an animal 1 m tall.
        float few = design.Size.Height * 0.03f;
        foreach (float slope in (float[])[0, 10])
        {
            HeightField ground = DrivenAnimal.Ground(game, slope);
            for (int i = 0; i < speeds.Length; i++)
            {
                float speed = speeds[i];
                DrivenAnimal animal = new(game, ground, kind, new Vector3(i * 10, 0, -120));
                // Only the second speed is run in a curve, at 20 degrees a second. The measured
                // run below must turn alike, or the change of turn would fall inside the
                // measurement.
                animal.Run(2, speed, turnRate: i == 1 ? 20 : 0);
                // Where each foot was first seen planted in its present step, or null while it is
                // in the air.
                Vector3?[] plantedAt = new Vector3?[animal.Animator.Feet.Count];
                (float slid, float sank, float under) = (0, 0, 0);
                animal.Run(3, speed, () =>
                {
                    for (int leg = 0; leg < plantedAt.Length; leg++)
                    {
                        Foot foot = animal.Animator.Feet[leg];
                        Vector3 sole = animal.SoleOf(foot.Leg);
                        // Taken before the planted check, so that a swinging foot is also caught
                        // if it dips into the slope.
                        under = MathF.Max(under, animal.GroundAt(sole) - sole.Y);
                        if (!foot.IsPlanted)
                        {
                            // Forgetting the place on lift-off makes the next step measure from
                            // its own landing; otherwise a whole stride would count as sliding.
                            plantedAt[leg] = null;
                            continue;
                        }

                        plantedAt[leg] ??= sole;
                        slid = MathF.Max(slid, Vector3.Distance(sole, plantedAt[leg]!.Value));
                        // The absolute difference counts a planted foot that hovers as well as one
                        // that sinks.
                        sank = MathF.Max(sank, MathF.Abs(sole.Y - animal.GroundAt(sole)));
                    }
                }, turnRate: i == 1 ? 20 : 0);

                string at = $"A {kind} at {speed} m/s on {slope}°";
                Assert.True(slid < few, $"{at}: a planted foot slid {slid * 100:0.0} cm.");
                Assert.True(sank < few, $"{at}: a planted foot stood {sank * 100:0.0} cm off the ground.");
                Assert.True(under < few / 2, $"{at}: a foot went {under * 100:0.0} cm under the ground.");
            }

            // Each slope lays its own height field in the scene, so the game starts afresh before
            // the next.
            game.Restart();
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_idle_cue_moves_the_body_its_way_and_then_it_stands_again(AnimalKind kind)
    {
        HeightField ground = DrivenAnimal.Ground(game);
        AnimalDesign design = FarmAnimals.Design(kind);
        for (int cue = 0; cue < AnimalGraph.IdleCues.Length; cue++)
        {
            DrivenAnimal animal = new(game, ground, kind, new Vector3(cue * 5, 0, 0), seed: cue);
            animal.Run(1, 0);
            // Copied into arrays, so that the frames run below can't alter the standing pose they
            // are compared with.
            Vector3[] standing = [.. animal.Animator.Pose.Joints];
            Quaternion[] turns = [.. animal.Animator.Pose.ModelRotations];
            string name = AnimalGraph.IdleCues[cue];
            // Idles and IdleCues are matched by index: the cue at a position must play the idle at
            // the same position.
            Idle idle = design.Idles[cue];
            Clip clip = IdleMotions.For(idle);

            animal.Animator.Fire(name);
            float lowest = float.MaxValue;
            float moved = 0;
            float turned = 0;
            // Stops at 90% of the clip, while the cue's state should still be active. For a 4 s
            // clip that is 3.6 s, and the later run of 0.9 s covers the rest and half a second for
            // the return to standing.
            animal.Run(clip.Length * 0.9f, 0, () =>
            {
                Pose pose = animal.Animator.Pose;
                lowest = MathF.Min(lowest, animal.Muzzle.Y - animal.GroundAt(animal.Muzzle));
                for (int bone = 0; bone < standing.Length; bone++)
                {
                    moved = MathF.Max(moved, Vector3.Distance(pose.Joints[bone], standing[bone]));
                    // A quaternion and its negative are the same rotation, hence the absolute
                    // value. The angle between two rotations is twice the arc cosine of it: 0.9914
                    // gives about 15°. The cap at 1 keeps rounding from making the arc cosine NaN.
                    float dot = MathF.Abs(Quaternion.Dot(pose.ModelRotations[bone], turns[bone]));
                    turned = MathF.Max(turned, 2 * MathF.Acos(MathF.Min(dot, 1)) * Angles.ToDegrees);
                }
            });

            string what = $"A {kind}'s {idle} ({name})";
            Assert.Equal(name, animal.Animator.StateOf());
            // Either is enough, since a bone can turn about its joint without carrying any joint
            // far.
            Assert.True(moved > design.Size.Height * 0.05f || turned > 15, $"{what} moved a joint only {moved * 100:0.0} cm and turned {turned:0}°.");
            if (idle is Idle.Graze or Idle.Root or Idle.Peck)
                Assert.True(lowest < design.Size.Height * 0.12f, $"{what} brought its mouth only to {lowest * 100:0} cm above the grass.");

            animal.Run(clip.Length * 0.1f + 0.5f, 0);
            Assert.Equal(AnimalGraph.Stand, animal.Animator.StateOf());
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Going_overrides_an_idle_cue_the_run_cue_runs_at_any_pace_and_a_leap_rises_and_lands(AnimalKind kind)
    {
        AnimalDesign design = FarmAnimals.Design(kind);
        DrivenAnimal animal = new(game, DrivenAnimal.Ground(game), kind, new Vector3(0, 0, -100));
        animal.Run(0.5f, design.Gaits[0].Speed);
        animal.Animator.Fire(AnimalGraph.IdleCues[0]);
        animal.Run(0.5f, design.Gaits[0].Speed);
        // The cue was fired while walking, and half a second later the walk still holds.
        Assert.Equal(AnimalGraph.Walk, animal.Animator.StateOf());

        animal.Animator.Fire(AnimalGraph.Run);
        animal.Run(1, design.Gaits[0].Speed);
        Assert.Equal(AnimalGraph.Run, animal.Animator.StateOf());
        // The speed is still the first gait's, so it is the cue and not the pace that picks the
        // last gait.
        Assert.Same(design.Gaits[^1], animal.Animator.Stride.Slower);

        animal.Run(2, 0);
        Assert.Equal(AnimalGraph.Stand, animal.Animator.StateOf());
        // Read only once the animal stands again, so that the rise is measured from rest and not
        // from a running pose.
        float resting = animal.Animator.Pose.Joints[AnimalSkeleton.Body].Y;
        animal.Animator.Fire(AnimalGraph.Jump);
        float highest = resting;
        animal.Run(LeapMotion.Seconds, 0, () => highest = MathF.Max(highest, animal.Animator.Pose.Joints[AnimalSkeleton.Body].Y));
        Assert.True(highest - resting > design.LeapHeight * 0.8f, $"A {kind}'s leap rose {(highest - resting) * 100:0} cm.");

        animal.Run(1.5f, 0);
        Assert.Equal(AnimalGraph.Stand, animal.Animator.StateOf());
        Assert.All(animal.Animator.Feet, foot => Assert.True(foot.IsPlanted, $"A {kind}'s {foot.Leg.Name} is still in the air after a leap."));
    }

    [Fact]
    public void A_boar_roots_for_as_long_as_it_eats()
    {
        DrivenAnimal boar = new(game, DrivenAnimal.Ground(game), AnimalKind.Boar, Vector3.Zero);
        boar.Run(0.5f, 0);
        boar.Animator.Fire(AnimalGraph.Eat);
        float lowest = float.MaxValue;
        // The ground is level at height 0, so the muzzle's Y is its height above the grass. Eating
        // must still hold after 8 s, and ends when the idle cue is fired.
        boar.Run(8, 0, () => lowest = MathF.Min(lowest, boar.Muzzle.Y));
        Assert.Equal(AnimalGraph.Eat, boar.Animator.StateOf());
        Assert.InRange(lowest, -0.02f, 0.1f);

        boar.Animator.Fire(AnimalGraph.Idle);
        boar.Run(1, 0);
        Assert.Equal(AnimalGraph.Stand, boar.Animator.StateOf());
    }

    [Fact]
    public void Thirty_animals_walking_turning_and_idling_make_no_garbage()
    {
        HeightField ground = DrivenAnimal.Ground(game);
        game.Frames(60);
        // What the game allocates by itself in 120 frames, the same number as the four measured
        // rounds of 30, to be subtracted at the end.
        long start = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(120);
        long unpeopled = GC.GetAllocatedBytesForCurrentThread() - start;

        List<DrivenAnimal> herd = [];
        for (int i = 0; i < 30; i++)
        {
            AnimalKind kind = FarmAnimals.Kinds[i % FarmAnimals.Kinds.Count];
            // Six to a row, 6 m apart. Footfalls go unrecorded because the growing list would
            // itself allocate.
            herd.Add(new DrivenAnimal(game, ground, kind, new Vector3(i % 6 * 6, 0, i / 6 * 6), seed: i, notesFootfalls: false));
        }

        void Frames(int count, int round)
        {
            for (int frame = 0; frame < count; frame++)
            {
                for (int i = 0; i < herd.Count; i++)
                {
                    AnimalGait[] gaits = herd[i].Animator.Design.Gaits;
                    // A third of the herd stands in any round and the others take gaits in turn.
                    // With i = 4 and round = 1 the sum is 5: not divisible by 3, so the animal
                    // moves, at gait 2 of three.
                    float speed = (i + round) % 3 == 0 ? 0 : gaits[(i + round) % gaits.Length].Speed;
                    // Step moves the animal without advancing the game, so the whole herd shares
                    // the single frame run below.
                    herd[i].Step(speed, i % 4 == 0 ? 25 : 0);
                }

                game.Frames();
            }
        }

        // Every cue once beforehand, so that nothing is made for the first time while measuring.
        for (int round = 0; round < 8; round++)
        {
            foreach (DrivenAnimal animal in herd)
                animal.Animator.Fire(round < AnimalGraph.IdleCues.Length ? AnimalGraph.IdleCues[round] : AnimalGraph.Jump);

            Frames(60, round);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 4; round++)
        {
            // Rounds 0 to 3 repeat cues and speeds already run in the warm-up.
            foreach (DrivenAnimal animal in herd)
                animal.Animator.Fire(AnimalGraph.IdleCues[round]);

            Frames(30, round);
        }

        // The counter covers this thread alone. The result can fall below zero if the game
        // allocates less than in the baseline, so the check is for at most zero.
        long made = GC.GetAllocatedBytesForCurrentThread() - before - unpeopled;
        Assert.True(made <= 0, $"Thirty animals made {made} bytes in 120 frames.");
    }
}
