/*
 * Tests PersonAnimator on foot, in the saddle and while getting on or off. Tests on foot fire cues
 * or write a MotionReading, let time pass, then read the state's name and the joints. Riding tests
 * give the animator a Rider reading that points at a horse and a hand-made horse pose, so no horse
 * animator takes part. They carry points between the horse's space, the world and the rider's own
 * space before comparing them.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Tests.Art.People;

public sealed class PersonAnimatorTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The layer's number, the cue to fire and the state that layer should then be in.
    /// </summary>
    public static TheoryData<int, string, string> Cues => new()
    {
        { 0, "Talk", "Talk" }, { 0, "Listen", "Listen" }, { 0, "Walk", "Walk" }, { 0, "Fishing", "Fishing" },
        { 0, "Sit", "Sit" }, { 0, "Sit2", "Sit2" }, { 1, "MoveFast", "MoveFast" }, { 1, "HitBack", "HitBack" },
        { 1, "Celebrate", "Celebrate" }, { PersonGraph.Carrying, "CarryIdle", "CarryIdle" }, { PersonGraph.Talking, "Talk", "Talk" },
        { PersonGraph.Talking, "Sleep", "Sleep" }, { PersonGraph.Talking, "EndSleep", "EndSleep" }, { PersonGraph.Handling, "Take", "Take" },
        { PersonGraph.Handling, "Place", "Place" }, { PersonGraph.Handling, "TakeFromCart", "TakeFromCart" },
        { PersonGraph.Handling, "PlaceOnCart", "PlaceOnCart" },
    };

    [Theory]
    [MemberData(nameof(Cues))]
    public void Each_layer_answers_its_cues_by_name_and_the_pose_moves(int layer, string cue, string state)
    {
        PersonAnimator person = game.Add(new PersonAnimator(PersonBuild.Slim));
        person.SetWeight(layer, 1);
        game.Frames(3);
        // Copied out now, so that the later comparison does not read the same joints twice.
        Vector3[] before = [.. person.Pose.Joints];
        person.Fire(cue);
        game.Seconds(0.6f);
        Assert.Equal(state, person.StateOf(layer));
        // Layer 1 is checked by its state alone; the others must also move some joint by more than
        // 3 cm.
        if (layer != 1)
            Assert.True(before.Zip(person.Pose.Joints).Max(pair => Vector3.Distance(pair.First, pair.Second)) > 0.03f, $"{cue} barely moves");
    }

    [Fact]
    public void On_foot_the_body_walks_runs_jumps_and_stands_as_its_motion_says_and_sleep_and_sitting_lower_the_hips()
    {
        PersonAnimator person = game.Add(new PersonAnimator(PersonBuild.Slim));
        MotionReading motion = new();
        person.Motion = motion;
        (float Speed, Activity Activity, string State)[] steps =
        [
            (1.5f, Activity.OnFoot, "Walk"), (5, Activity.OnFoot, "Run"), (5, Activity.Jumping, "Jump"), (0, Activity.OnFoot, "Idle"),
        ];
        // The steps share one person and their order matters: the jump starts from a run, and Idle
        // has to be reached from the jump.
        foreach ((float speed, Activity activity, string state) in steps)
        {
            motion.ForwardSpeed = speed;
            motion.IsGrounded = activity == Activity.OnFoot;
            motion.Begin(activity);
            game.Seconds(0.5f);
            Assert.Equal(state, person.StateOf());
        }

        person.Fire("Sit");
        game.Seconds(1);
        Assert.InRange(person.Pose.Joints[PersonSkeleton.Hips].Y, 0.45f, 0.6f);
        person.SetWeight(PersonGraph.Talking, 1);
        // Sleep is fired on the talking layer while the base layer has been told to sit, so the
        // low head also shows that the upper layer wins.
        person.Fire("Sleep");
        game.Seconds(2);
        Assert.True(person.Pose.Joints[PersonSkeleton.Head].Y < 0.35f, "asleep, lying down");
    }

    [Theory]
    [InlineData(1.6f)]
    [InlineData(3.8f)]
    [InlineData(6f)]
    [InlineData(11f)]
    [InlineData(17f)]
    public void A_rider_keeps_the_balls_of_the_feet_on_the_irons_and_the_fists_on_the_reins_through_a_stride(float speed)
    {
        // The horse stands away from the origin and is turned, so mixing up world and local points
        // would show as a large error.
        SceneObject horse = game.Scene.Add("Horse", new Vector3(3, 0, -2), yaw: 30);
        Pose horsePose = new(HorseSkeleton.Bones);
        Rider reading = new() { HorsePose = horsePose, Horse = horse, HorseMotion = new MotionReading { ForwardSpeed = speed } };
        SceneObject body = game.Scene.Add("Rider", horse.PointToWorld(HorseSkeleton.Seat), yaw: 30);
        PersonAnimator rider = body.Add(new PersonAnimator(PersonBuild.Slim) { Rider = reading });
        Reins reins = body.AddChild("Reins").Add(new Reins { Rider = rider });

        float worstFoot = 0;
        float worstHand = 0;
        // The phase makes a full turn in 30 frames, so 60 frames cover two strides. The saddle's
        // rise uses twice the phase and peaks twice in each.
        for (int frame = 0; frame < 60; frame++)
        {
            // The saddle rises, falls and rocks as a stride would carry it, and the irons are taken up as the rider asks.
            float phase = frame / 30f * MathF.Tau;
            horsePose.Shifts[HorseSkeleton.Chest] = new Vector3(0, 0.05f * MathF.Sin(2 * phase), 0.02f * MathF.Cos(phase));
            horsePose.Rotations[HorseSkeleton.Chest] = Angles.Euler(4 * MathF.Sin(phase), 2 * MathF.Cos(phase), 2 * MathF.Sin(phase));
            horsePose.Rotations[HorseSkeleton.Neck] = Angles.Pitch(6 * MathF.Cos(phase));
            // The rider is updated in game.Frames below, so this is what it asked for in the frame
            // before.
            horsePose.Shifts[HorseSkeleton.LeftStirrup] = horsePose.Shifts[HorseSkeleton.RightStirrup] = Vector3.UnitY * rider.Seat.IronsRaised;
            // Resolved before the frame runs, so that the rider and the checks below see this
            // frame's saddle and irons.
            horsePose.Resolve();
            game.Frames();

            foreach (int side in new[] { -1, 1 })
            {
                int stirrup = side < 0 ? HorseSkeleton.LeftStirrup : HorseSkeleton.RightStirrup;
                // From the stirrup bone to the horse's space, to the world, and into the rider's
                // space, where the rider's joints are given.
                Vector3 tread = body.PointToLocal(horse.PointToWorld(horsePose.Carry(stirrup, HorseSkeleton.OnSide(HorseSkeleton.StirrupTread, side))));
                Vector3 ball = rider.Pose.Joints[PersonSkeleton.On(side, PersonSkeleton.Toes)];
                worstFoot = MathF.Max(worstFoot, Vector3.Distance(tread, ball));

                Vector3 fist = rider.Pose.Carry(PersonSkeleton.On(side, PersonSkeleton.Hand), Posing.Grip(PersonBuild.Slim, side));
                worstHand = MathF.Max(worstHand, Vector3.Distance(fist, rider.Seat.Targets.Grip(side)));
                // The fist is held against both the grip the seat asks for and the rein's drawn
                // end, so hand and rein cannot drift apart unnoticed.
                worstHand = MathF.Max(worstHand, Vector3.Distance(fist, reins.End(side)));
            }
        }

        Assert.True(worstFoot < 0.025f, $"a foot strays {worstFoot:F3} m from its iron");
        Assert.True(worstHand < 0.02f, $"a fist strays {worstHand:F3} m from its rein");
    }

    [Theory]
    [InlineData(RiderStage.Mounting)]
    [InlineData(RiderStage.Dismounting)]
    public void Getting_on_and_off_moves_smoothly_between_standing_beside_the_horse_and_the_seat(RiderStage stage)
    {
        SceneObject horse = game.Scene.Add("Horse", new Vector3(-1, 0, 4), yaw: -70);
        Pose horsePose = new(HorseSkeleton.Bones);
        Rider reading = new() { Stage = stage, HorsePose = horsePose, Horse = horse, HorseMotion = new MotionReading() };
        SceneObject body = game.Scene.Add("Rider", horse.PointToWorld(HorseSkeleton.Seat), yaw: -70);
        PersonAnimator rider = body.Add(new PersonAnimator(PersonBuild.Slim) { Rider = reading });
        int[] watched = [PersonSkeleton.Hips, PersonSkeleton.Head, PersonSkeleton.On(-1, PersonSkeleton.Toes), PersonSkeleton.On(1, PersonSkeleton.Toes)];
        List<Vector3[]> frames = [];
        // Counts to 72 inclusive so that the share reaches exactly 1: 73 poses, with 72 steps
        // between them.
        for (int frame = 0; frame <= 72; frame++)
        {
            reading.StageShare = frame / 72f;
            game.Frames();
            // Kept in the horse's space, so that X is the distance to its side and Y the height
            // above its feet, whichever way it faces.
            frames.Add([.. watched.Select(bone => horse.PointToLocal(body.PointToWorld(rider.Pose.Joints[bone])))]);
        }

        // Limbs may swing fast, but no joint may pop: no frame's step much larger than those either side of it.
        float[][] steps = [.. frames.Zip(frames.Skip(1)).Select(pair => pair.First.Zip(pair.Second).Select(joint => Vector3.Distance(joint.First, joint.Second)).ToArray())];
        // The first and last steps are left out, as each step is compared with a neighbour on both
        // sides.
        for (int frame = 1; frame + 1 < steps.Length; frame++)
        {
            for (int joint = 0; joint < watched.Length; joint++)
            {
                float around = MathF.Max(steps[frame - 1][joint], steps[frame + 1][joint]);
                // With neighbours of 2 cm a step may reach 5.5 cm. The fixed 1.5 cm lets a joint
                // set off from rest, where twice nothing would allow no movement.
                Assert.True(steps[frame][joint] < 2 * around + 0.015f, $"{rider.Pose.Skeleton[watched[joint]].Name} pops {steps[frame][joint]:F3} m at {frame / 72f:F2} of the way");
            }
        }

        Assert.True(steps.Max(step => step.Max()) < 0.2f, "no joint moves faster than 12 m/s");

        (Vector3[] standing, Vector3[] seated) = stage == RiderStage.Mounting ? (frames[0], frames[^1]) : (frames[^1], frames[0]);
        // Indices follow the order of watched: 0 is the hips, 2 and 3 are the left and right toes.
        Assert.InRange(standing[0].Y, 0.85f, 1.05f);
        Assert.True(MathF.Abs(standing[0].X) > 0.5f, "starts or ends beside the horse, not under it");
        Assert.True(standing[2].Y < 0.1f && standing[3].Y < 0.1f, "both feet on the ground beside the horse");
        // The hips joint may sit up to 12 cm above the seat, but not below it.
        Assert.InRange(seated[0].Y, HorseSkeleton.Seat.Y, HorseSkeleton.Seat.Y + 0.12f);
    }

    /// <summary>
    /// A reading the tests fill in by hand. Its defaults describe a mounted rider with both hands
    /// on the reins, so a test sets only what differs; Side is -1, the left in the skeleton's
    /// numbering.
    /// </summary>
    private sealed class Rider : IRiderReading
    {
        public RiderStage Stage { get; set; } = RiderStage.Mounted;
        public float StageShare { get; set; }
        public int Side { get; set; } = -1;
        public Pose? HorsePose { get; set; }
        public SceneObject? Horse { get; set; }
        public MotionReading? HorseMotion { get; set; }
        public bool LeftHandOnRein { get; set; } = true;
        public bool RightHandOnRein { get; set; } = true;
    }
}
