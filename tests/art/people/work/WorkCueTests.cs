/*
 * Plays cues on a person animator in a test game and reads back its state and joints. One test
 * holds each standing cue for several seconds, one drives a single person through a chain of cues
 * and speeds, and one measures how fast the planted foot slides back under a walking body. Each
 * fires a cue or sets a speed, lets game time pass so that the animator can change state, and only
 * then looks.
 */
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Tests.Art.People.Work;

public sealed class WorkCueTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each string serves both as the cue to fire and as the state name expected afterwards.
    /// </summary>
    public static TheoryData<string> StayingCues => new()
    {
        "Idle", "PlantTree", "WaterThePlant", "Fishing", "Check1", "Check2", "Check3", "Wipe", "Sit", "Sit2", "Sit3", "Clean",
        "Dig", "Milking", "Seeding",
    };

    [Theory]
    [MemberData(nameof(StayingCues))]
    public void Each_cue_of_work_reaches_its_state_stays_there_and_moves_the_body_its_own_way(string cue)
    {
        PersonAnimator person = game.Add(new PersonAnimator(PersonBuild.Sturdy) { Motion = new MotionReading() });
        person.Fire("Talk");
        game.Seconds(1);
        // The joints are copied into an array, so this pose remains for comparison after the
        // animator moves on.
        Vector3[] talking = [.. person.Pose.Joints];
        person.Fire(cue);
        game.Seconds(0.8f);
        Assert.Equal(cue, person.StateOf());
        Vector3[] early = [.. person.Pose.Joints];
        // Four more seconds show that the state holds by itself and does not fall back once the
        // movement has played.
        game.Seconds(4);
        Assert.Equal(cue, person.StateOf());
        // The largest shift of any single joint counts, so work that moves only one arm still
        // differs from talking.
        float fromTalk = early.Zip(talking).Max(pair => Vector3.Distance(pair.First, pair.Second));
        Assert.True(fromTalk > 0.05f, $"{cue} looks like talking ({fromTalk:F3} m)");

        // Nothing may come apart while it plays: every joint stays near the body's frame and above the ground.
        float lowest = person.Pose.Joints.Min(joint => joint.Y);
        Assert.True(lowest > -0.03f, $"{cue} puts a joint {lowest:F2} m into the ground");
        Assert.All(person.Pose.Joints, joint => Assert.True(joint.Length() < 2.2f && float.IsFinite(joint.X)));
    }

    [Fact]
    public void Moving_cues_follow_the_speed_and_the_jog_is_kept_until_another_moving_cue()
    {
        PersonAnimator person = game.Add(new PersonAnimator(PersonBuild.Slim));
        MotionReading motion = new();
        person.Motion = motion;
        (string? Cue, float Speed, string State)[] steps =
        [
            (null, 1.5f, "Walk"), ("Walk", 0.3f, "Walk"), ("Jogging", 1.5f, "Jogging"), (null, 0, "Idle"),
            (null, 1.4f, "Jogging"), ("Run", 3, "Run"), ("Walk", 0.5f, "Walk"), (null, 3, "Run"), ("Walk", 0, "Idle"),
        ];
        // The steps share one person, so their order matters: after "Jogging" and a halt at speed
        // 0, 1.4 m/s without a cue must give "Jogging" again, while after "Walk" a speed of 3
        // gives "Run".
        foreach ((string? cue, float speed, string state) in steps)
        {
            motion.ForwardSpeed = speed;
            if (cue is not null)
                person.Fire(cue);

            game.Seconds(0.8f);
            Assert.True(state == person.StateOf(), $"after {cue ?? "no cue"} at {speed} m/s: {person.StateOf()}, not {state}");
        }
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.4f)]
    [InlineData(0.55f)]
    [InlineData(1.4f)]
    public void A_walking_foot_on_the_ground_keeps_pace_with_the_ground_so_slow_strides_are_short(float speed)
    {
        PersonAnimator person = game.Add(new PersonAnimator(PersonBuild.Slim) { Motion = new MotionReading { ForwardSpeed = speed } });
        person.Fire("Walk");
        game.Seconds(2);

        // The lower foot carries the weight: measure how fast it goes back under the body while it stays lowest.
        float travelled = 0;
        float seconds = 0;
        int? planted = null;
        Vector3 last = default;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Frames();
            Vector3 left = person.Pose.Joints[PersonSkeleton.On(-1, PersonSkeleton.Toes)];
            Vector3 right = person.Pose.Joints[PersonSkeleton.On(1, PersonSkeleton.Toes)];
            // A foot counts as lower only by more than 1 cm. With toes at 0.050 and 0.055 the
            // result is 0, and the frame is not measured.
            int lower = left.Y < right.Y - 0.01f ? -1 : right.Y < left.Y - 0.01f ? 1 : 0;
            Vector3 foot = lower < 0 ? left : right;
            // Both frames must have the same foot down, or last would belong to the other foot and
            // the step between them would be counted as sliding.
            if (lower != 0 && planted == lower)
            {
                // Forward is +Z, so a foot going back under the body adds a positive distance.
                travelled += last.Z - foot.Z;
                seconds += 1f / game.FramesPerSecond;
            }

            planted = lower == 0 ? null : lower;
            last = foot;
        }

        float footSpeed = travelled / seconds;
        // At 0.4 m/s the planted foot may slide back at 0.3 to 0.52 m/s.
        Assert.InRange(footSpeed / speed, 0.75f, 1.3f);
    }
}
