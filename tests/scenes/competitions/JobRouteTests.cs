/*
 * Holds the transport jobs to their time limits: routes must grow from job to job, and each must
 * fill a set share of its limit at a good pace.
 */
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Scenes.Competitions.Transport;

namespace Canterbrook.Tests.Scenes.Competitions;

public sealed class JobRouteTests
{
    // A carter's good pace over the lanes, metres a second, and the seconds lost loading and starting.
    private const float GoodPace = 5.6f;
    private const float Stops = 8;

    [Fact]
    public void Each_job_drives_further_than_the_one_before_and_at_a_good_pace_takes_half_to_three_quarters_of_its_limit()
    {
        float before = 0;
        for (int level = 1; level <= JobRoutes.All.Count; level++)
        {
            JobRoute route = JobRoutes.All[level - 1];
            // With a limit of 180 s, a 560 m route takes 560 / 5.6 + 8 = 108 s, a share of 0.6.
            float share = (route.Length / GoodPace + Stops) / TransportTimer.LimitOf(level);
            Assert.True(share is >= 0.5f and <= 0.75f, $"job {level} takes {share:0.00} of its limit");
            Assert.True(route.Length > before, $"job {level} is {route.Length:0} m, no longer than the job before");
            before = route.Length;
        }
    }
}
