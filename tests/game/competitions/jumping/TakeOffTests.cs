/*
 * Checks the take-off rules as plain numbers: how a jump is judged by its timing and pace, how the
 * timing window narrows over the levels, and whether the arc clears the fence. Times are turned
 * into distances at a fixed canter.
 */
using Canterbrook.Game.Competitions.Jumping;

namespace Canterbrook.Tests.Game.Competitions.Jumping;

public sealed class TakeOffTests
{
    // A canter covers 6 m a second; the first course's window is a third of a second.
    private const float Canter = 6;
    private const float Window = 1 / 3f;

    /// <summary>
    /// Half the window is about 0.167 s, so 0.16 s is clean and 0.2 s is not. At paces 2 and 5 even
    /// 0.12 s is too early, and at pace 1 perfect timing does not help.
    /// </summary>
    [Theory]
    [InlineData(0, 3, TakeOffKind.Clean)]
    [InlineData(0.16f, 3, TakeOffKind.Clean)]
    [InlineData(-0.16f, 4, TakeOffKind.Clean)]
    [InlineData(0.2f, 3, TakeOffKind.Early)]
    [InlineData(-0.2f, 3, TakeOffKind.Late)]
    [InlineData(0.12f, 2, TakeOffKind.Early)]
    [InlineData(0.12f, 5, TakeOffKind.Early)]
    [InlineData(0, 1, TakeOffKind.TooSlow)]
    public void A_jump_is_clean_within_half_the_window_of_the_ideal_moment_at_a_pace_that_carries(float secondsEarly, int pace, TakeOffKind kind)
    {
        // Early means farther from the fence: 0.2 s early at 6 m a second is 1.2 m behind the
        // ideal spot.
        float toFace = TakeOff.Spot + secondsEarly * Canter;

        Assert.Equal(kind, TakeOff.Judge(toFace, Canter, pace, Window, height: 1));
    }

    [Fact]
    public void The_window_is_a_third_of_a_second_on_the_first_course_and_narrows_to_the_last()
    {
        float[] windows = [.. Enumerable.Range(1, 10).Select(level => TakeOff.WindowFor(level, 10))];

        Assert.Equal(1 / 3f, windows[0], 4);
        Assert.Equal(0.2f, windows[^1], 4);
        Assert.True(windows.Zip(windows.Skip(1)).All(pair => pair.Second < pair.First));
    }

    [Theory]
    [InlineData(1.15f, 1.15f, 0.11f)]
    [InlineData(1.05f, 1.15f, 1.31f)]
    [InlineData(0.63f, 1.15f, 1.91f)]
    public void A_clean_arc_carries_the_hind_hooves_over_the_top_rail_and_a_flat_one_comes_in_under_the_near_top(float nearTop, float top, float depth)
    {
        (float height, float seconds) = TakeOff.Arc(TakeOffKind.Clean, TakeOff.Spot, Canter, nearTop, top, depth);
        float length = seconds * Canter;
        // The part of the arc covered once the hind end is past the far side of the fence.
        float share = (TakeOff.Spot + depth + TakeOff.Tail) / length;
        // The arc is a parabola that peaks halfway: at a share of 0.75 it has fallen to three
        // quarters of its height, which must still clear the top by 0.1 m.
        Assert.True(height * 4 * share * (1 - share) >= top + 0.1f);

        (float flat, _) = TakeOff.Arc(TakeOffKind.Late, TakeOff.Spot, Canter, nearTop, top, depth);
        Assert.True(flat < nearTop);
    }
}
