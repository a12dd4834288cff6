/*
 * Prints each job route's lengths against its time limit, then ends in a failure.
 */
namespace Canterbrook.Tests.Scenes;
public sealed class TmpRoutes(ITestOutputHelper output)
{
    [Fact]
    public void Print()
    {
        int n = 1;
        foreach (var r in Canterbrook.Scenes.Competitions.Transport.JobRoutes.All)
        {
            float limit = Canterbrook.Game.Competitions.Transport.TransportTimer.LimitOf(n);
            // The length whose share is 0.62: a limit of 100 gives (62 - 8) * 5.6 = 302.4.
            float want = (limit * 0.62f - 8) * 5.6f;
            output.WriteLine($"{n++}: approach {r.Approach.Length:0} onwards {r.Onwards.Length:0} total {r.Length:0} want {want:0} share {(r.Length / 5.6f + 8) / limit:0.00}");
        }
        Assert.Fail("print");
    }
}
