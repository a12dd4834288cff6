/*
 * Tests HorseAnimator through RiddenHorse, which writes the motion reading, moves the body and
 * runs the game a frame at a time. The first theory times recorded hoof landings against the
 * expected rate and order for each gait. The second samples the hooves after each frame and checks
 * that planted toes keep their place and height.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Motion;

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
        // Landings bound strides, so there is one stride fewer than landings: five that span 2.96
        // s give 0.74 s, or about 1.35 strides a second.
        float period = (leftHinds[^1] - leftHinds[0]) / (leftHinds.Count - 1);
        Assert.InRange(1 / period, stridesPerSecond * 0.95f, stridesPerSecond * 1.05f);

        float[] expected = [0, leftFore, rightHind, rightFore];
        for (int leg = 1; leg < 4; leg++)
        {
            HorseLeg which = HorseSkeleton.Legs[leg];
            foreach ((float seconds, _) in horse.Footfalls.Where(fall => fall.Footfall.Leg == which))
            {
                // NaN stands for no earlier left hind, because 0 could be a real time. The small
                // tolerance lets a hoof that lands in the same frame count from that landing.
                float before = leftHinds.LastOrDefault(time => time <= seconds + 1e-4f, float.NaN);
                if (float.IsNaN(before))
                    continue;

                float share = (seconds - before) / period;
                // Taking off the nearest whole number leaves the shortest way round the stride:
                // 0.97 against 0 becomes -0.03.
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
        // Speed 0 covers a horse standing still, which must not shuffle its feet either.
        foreach (float speed in new[] { 0f, 1.6f, 3.8f, 6f, 11f })
        {
            RiddenHorse horse = new(game, slope);
            horse.Run(3, speed);
            Vector3?[] plantedAt = new Vector3?[4];
            float slid = 0;
            float sank = 0;
            // Called after the frame has run, so the pose and the body's position belong to the
            // same moment.
            horse.Run(3, speed, () =>
            {
                for (int leg = 0; leg < 4; leg++)
                {
                    Hoof hoof = horse.Animator.Hooves[leg];
                    Vector3 toe = horse.ToeOf(hoof.Leg);
                    if (!hoof.IsPlanted)
                    {
                        // Forgetting the place when the hoof lifts makes the next stance start
                        // from its own landing point.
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
}
