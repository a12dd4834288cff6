using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Tests.Art.Horses.Motion;

public sealed class HorseAnimatorTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each gait's touchdowns as shares of a stride after the left hind, for left fore, right hind and right fore, and
    /// its strides a second, as horses are seen to move.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float> Gaits => new()
    {
        { "Walk", 1.6f, 0.25f, 0.5f, 0.75f, 0.9f },
        { "Trot", 3.8f, 0.5f, 0.5f, 0, 1.35f },
        { "Canter", 6, 0.25f, 0.25f, 0.5f, 1.65f },
        { "Gallop", 11, 0.35f, 0.15f, 0.52f, 2.1f },
        { "Racing", 17, 0.35f, 0.15f, 0.52f, 2.4f },
    };

    [Theory]
    [MemberData(nameof(Gaits))]
    public void Each_gait_comes_down_in_its_own_order_and_rate(string gait, float speed, float leftFore, float rightHind,
        float rightFore, float stridesPerSecond)
    {
        RiddenHorse horse = new(game);
        horse.Run(4, speed);
        horse.Footfalls.Clear();
        horse.Run(4, speed);

        List<float> leftHinds = [.. horse.Footfalls.Where(fall => fall.Footfall.Leg == HorseSkeleton.Legs[0]).Select(fall => fall.Seconds)];
        float period = (leftHinds[^1] - leftHinds[0]) / (leftHinds.Count - 1);
        Assert.InRange(1 / period, stridesPerSecond * 0.95f, stridesPerSecond * 1.05f);

        float[] expected = [0, leftFore, rightHind, rightFore];
        for (int leg = 1; leg < 4; leg++)
        {
            HorseLeg which = HorseSkeleton.Legs[leg];
            foreach ((float seconds, _) in horse.Footfalls.Where(fall => fall.Footfall.Leg == which))
            {
                float before = leftHinds.LastOrDefault(time => time <= seconds + 1e-4f, float.NaN);
                if (float.IsNaN(before))
                    continue;

                float share = (seconds - before) / period;
                float off = share - expected[leg] - MathF.Round(share - expected[leg]);
                Assert.True(MathF.Abs(off) < 0.05f, $"{gait}: the {which.Name} came down at {share:0.00} of the stride, not {expected[leg]}.");
            }
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(15f)]
    public void A_planted_hoof_neither_slides_nor_sinks_at_any_gait(float slope)
    {
        foreach (float speed in new[] { 0f, 1.6f, 3.8f, 6f, 11f })
        {
            RiddenHorse horse = new(game, slope);
            horse.Run(3, speed);
            Vector3?[] plantedAt = new Vector3?[4];
            float slid = 0;
            float sank = 0;
            horse.Run(3, speed, () =>
            {
                for (int leg = 0; leg < 4; leg++)
                {
                    Hoof hoof = horse.Animator.Hooves[leg];
                    Vector3 toe = horse.ToeOf(hoof.Leg);
                    if (!hoof.IsPlanted)
                    {
                        plantedAt[leg] = null;
                        continue;
                    }

                    plantedAt[leg] ??= toe;
                    slid = MathF.Max(slid, Vector3.Distance(toe, plantedAt[leg]!.Value));
                    sank = MathF.Max(sank, MathF.Abs(toe.Y - horse.GroundAt(toe)));
                }
            });

            Assert.True(slid < 0.03f, $"At {speed} m/s on {slope}° a planted toe slid {slid * 100:0.0} cm.");
            Assert.True(sank < 0.03f, $"At {speed} m/s on {slope}° a planted toe was {sank * 100:0.0} cm off the ground.");
        }
    }

    [Fact]
    public void The_hooves_come_down_in_the_same_places_at_20_60_and_144_frames_a_second()
    {
        List<List<(string Leg, Vector3 Point)>> runs = [];
        foreach (int framesPerSecond in new[] { 60, 20, 144 })
        {
            game.Restart();
            game.FramesPerSecond = framesPerSecond;
            RiddenHorse horse = new(game, slopeDegrees: 5);
            horse.Run(2, 1.6f);
            horse.Run(2, 3.8f);
            horse.Run(2, 6);
            runs.Add([.. horse.Footfalls.Select(fall => (fall.Footfall.Leg.Name, fall.Footfall.Point))]);
        }

        for (int run = 1; run < runs.Count; run++)
        {
            int count = Math.Min(runs[0].Count, runs[run].Count);
            Assert.InRange(runs[run].Count, runs[0].Count - 1, runs[0].Count + 1);
            for (int i = 0; i < count; i++)
            {
                Assert.Equal(runs[0][i].Leg, runs[run][i].Leg);
                float apart = Vector3.Distance(runs[0][i].Point, runs[run][i].Point);
                Assert.True(apart < 0.05f, $"Footfall {i} ({runs[0][i].Leg}) was {apart * 100:0} cm from where it fell at 60 frames a second.");
            }
        }
    }

    [Fact]
    public void No_bone_jumps_when_the_speed_ramps_through_every_gait_and_back()
    {
        // At a high frame rate even the quickest fold of a hoof turns it little in one frame, and a jump stands out.
        game.FramesPerSecond = 144;
        RiddenHorse horse = new(game);
        horse.Run(1, 0);
        Quaternion[] before = [.. horse.Animator.Pose.ModelRotations];
        float worst = 0;
        string worstBone = "";
        int frames = 14 * game.FramesPerSecond;
        for (int frame = 0; frame < frames; frame++)
        {
            float share = (float)frame / frames;
            float speed = 17 * (share < 0.5f ? share * 2 : 2 - share * 2);
            horse.Frame(speed);
            Quaternion[] now = horse.Animator.Pose.ModelRotations;
            for (int bone = 0; bone < now.Length; bone++)
            {
                float turned = 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(before[bone], now[bone])), 0, 1)) * Angles.ToDegrees;
                if (turned > worst)
                    (worst, worstBone) = (turned, $"{horse.Animator.Pose.Skeleton[bone].Name} at {speed:0.0} m/s");
            }

            now.CopyTo(before, 0);
        }

        Assert.True(worst < 30, $"The {worstBone} turned {worst:0} degrees in one frame.");
    }

    [Fact]
    public void Grazing_reaches_the_grass_dozing_shuts_the_eyes_a_fall_lies_down_and_flight_beats_the_wings()
    {
        RiddenHorse horse = new(game);
        horse.Run(1, 0);
        Pose pose = horse.Animator.Pose;

        horse.Reading.Begin(Activity.Eating);
        horse.Run(1, 0);
        Assert.InRange(pose.Carry(HorseSkeleton.Head, HorseSkeleton.Muzzle).Y, -0.02f, 0.15f);

        horse.Reading.Begin(Activity.Sleeping);
        horse.Run(1, 0);
        Pose shut = new(HorseSkeleton.Bones);
        HorseSkeleton.CloseEyes(shut, 1);
        Assert.Equal(shut.Shifts[HorseSkeleton.RightEyelid], pose.Shifts[HorseSkeleton.RightEyelid], new Canterbrook.Tests.Platform.Physics.NearlyEqual(0.001f));

        horse.Reading.Begin(Activity.Falling);
        horse.Run(1.2f, 0, () => horse.Reading.ActivitySeconds += 1f / game.FramesPerSecond);
        Assert.InRange(pose.Joints[HorseSkeleton.Chest].Y, 0, 0.6f);

        horse.Reading.Begin(Activity.Flying);
        float lowest = float.MaxValue;
        float highest = float.MinValue;
        horse.Run(1.5f, 6, () =>
        {
            float tip = pose.Joints[HorseSkeleton.RightWing + 2].Y;
            (lowest, highest) = (MathF.Min(lowest, tip), MathF.Max(highest, tip));
        });
        Assert.True(highest - lowest > 0.6f, $"The wing's hand rose and fell only {highest - lowest:0.00} m.");
    }
}
