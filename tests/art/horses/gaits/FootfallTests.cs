/*
 * Drives a horse through GaitRig at one speed per gait and checks the order in which its hooves
 * land, as shares of a stride counted from the left hind.
 */
using Canterbrook.Art.Horses;

namespace Canterbrook.Tests.Art.Horses.Gaits;

public sealed class FootfallTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, float, float[]> Gaits => new()
    {
        // Touchdowns as shares of a stride after the left hind's: left fore, right hind, right fore.
        { "walk", 1.6f, [0.25f, 0.5f, 0.75f] },
        { "trot", 3.8f, [0.5f, 0.5f, 0] },
        { "canter", 6, [0.25f, 0.25f, 0.5f] },
        { "gallop", 11, [0.35f, 0.15f, 0.52f] },
        { "racing", 17, [0.35f, 0.15f, 0.52f] },
    };

    [Theory]
    [MemberData(nameof(Gaits))]
    public void Each_gait_puts_its_hooves_down_in_its_own_order(string gait, float speed, float[] after)
    {
        GaitRig rig = new(game);
        rig.Go(4, speed);
        // The first four seconds let the gait settle; their footfalls would spoil the timing.
        rig.Footfalls.Clear();
        rig.Go(3, speed);

        Assert.Equal(gait, rig.Animator.Gait.Main.Name);
        float rate = speed / (speed / rig.Animator.Gait.Main.StridesPerSecond);
        var leftHind = rig.Footfalls.Where(fall => fall.Footfall.Leg == 0).ToList();
        Assert.True(leftHind.Count >= 2, $"the left hind came down {leftHind.Count} times");
        for (int leg = 1; leg < 4; leg++)
        {
            // The last left hind is dropped because the other hooves may not land again before the
            // run ends, and First would throw.
            foreach ((_, _, float seconds) in leftHind.SkipLast(1))
            {
                // The 0.01 s of grace catches a hoof that lands together with the left hind, as in
                // the trot.
                float next = rig.Footfalls.First(fall => fall.Footfall.Leg == leg && fall.Seconds >= seconds - 0.01f).Seconds;
                float share = (next - seconds) * rate;
                float expected = after[leg - 1];
                // Shares wrap round: 0.98 against an expected 0 is off by 0.02.
                float wrapped = MathF.Min(MathF.Abs(share - expected), MathF.Abs(share - expected - 1));
                Assert.True(wrapped < 0.05f, $"{HorseSkeleton.Legs[leg].Name} came down {share:0.00} of a stride after the left hind, not {expected}");
            }
        }
    }
}
