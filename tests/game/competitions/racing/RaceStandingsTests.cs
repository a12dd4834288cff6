/*
 * Checks how racers are ordered during a race and how ranks, times and distances read as text. The
 * first tests use RaceStandings alone, with records made by hand. The later ones place racers on
 * RaceRig's path, which has points at z = 0, 10, up to 50, and step the game so that markers,
 * records and ranks follow the positions. A racer's record holds the index of its segment and the
 * distance to that segment's end, and the two must belong together for the order to be right.
 */
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Competitions.Racing;

public sealed class RaceStandingsTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Further_segments_rank_first_then_the_nearer_end_and_ties_keep_the_order_the_names_came_in()
    {
        RaceStandings standings = new();
        (string Name, int Segment, float ToEnd)[] records =
        [
            ("Tie A", 2, 4), ("Near end", 2, 0.5f), ("Next segment", 3, 9.9f), ("Behind", 1, 0.01f), ("Tie B", 2, 4),
        ];
        // The records are stored out of order, with Tie A before Tie B. Segment 3 comes first
        // although it has 9.9 m left, and segment 1 comes last with only 0.01 m left.
        foreach ((string name, int segment, float toEnd) in records)
            standings.Store(new Player(name, segment) { distanceToWaypoint = toEnd });

        Assert.Equal(["Next segment", "Near end", "Tie A", "Tie B", "Behind"], standings.Order.Select(record => record.name));

        // A racer's newer record replaces its older one, and only the newest has a rank.
        Player old = standings.Order[4];
        // Records are matched by name: this one takes the place of the old "Behind", so the count
        // stays at 5. On segment 4 it goes from last to first.
        Player passing = new("Behind", 4) { distanceToWaypoint = 3 };
        standings.Store(passing);
        Assert.Equal(1, standings.RankOf(passing));
        // 0 stands for no rank, since real ranks start at 1.
        Assert.Equal(0, standings.RankOf(old));
        Assert.Equal(5, standings.Count);
    }

    /// <summary>
    /// 11 is the case that a rule looking only at the last digit would get wrong, giving "st".
    /// </summary>
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    public void Ranks_read_with_their_postfix(int rank, string postfix) => Assert.Equal(postfix, RaceStandings.Postfix(rank));

    /// <summary>
    /// Cutting instead of rounding keeps 59.999 s at 0:59:99; rounded, it would spill over into the
    /// next minute. The second argument is the separator before the hundredths.
    /// </summary>
    [Theory]
    [InlineData(75.456f, ":", "1:15:45")]
    [InlineData(59.999f, ":", "0:59:99")]
    [InlineData(60f, ":", "1:00:00")]
    [InlineData(75.456f, ".", "1:15.45")]
    public void Times_read_minutes_seconds_and_hundredths(float seconds, string last, string text) =>
        Assert.Equal(text, RaceStandings.FormatTime(seconds, last));

    [Fact]
    public void Racers_are_ranked_by_their_markers_on_the_player_path_and_the_rank_never_flickers_at_a_point()
    {
        RaceRig rig = new(game);
        TrackPoint leader = rig.Racer("Leader", new Vector3(1, 0, 14));
        TrackPoint chaser = rig.Racer("Chaser", new Vector3(-2, 0, 12), isPlayer: true);
        game.Frames(3);

        // Both are on segment 1, from z = 10 to 20, with 6 m and 8 m left. Their different
        // sideways offsets do not count.
        Assert.Equal((1, 2), (leader.myRank, chaser.myRank));

        // The chaser runs past the leader and across a point: from the first frame on the new segment its record
        // carries that segment's own distance, and its rank stays first.
        List<(int Segment, int Rank)> seen = [];
        // Forty steps of 0.25 m take the chaser from z = 12 to 22: past the leader at 14 and over
        // the point at 20.
        for (int i = 0; i < 40; i++)
        {
            chaser.Owner.Position += new Vector3(0, 0, 0.25f);
            game.Frames();
            seen.Add((chaser.activeWaypointIndex, chaser.myRank));
            float expected = (chaser.activeWaypointIndex + 1) * RaceRig.Spacing - chaser.Owner.Position.Z;
            // At z = 20.25 the record must read segment 2 with 9.75 m left. Those 9.75 m paired
            // with the old segment 1 would put the chaser behind the leader, who has 6 m left
            // there, and the rank would flicker.
            Assert.Equal(expected, rig.Director.players.First(record => record.name == "Chaser").distanceToWaypoint, 3);
        }

        int firstAhead = seen.FindIndex(step => step.Rank == 1);
        Assert.True(firstAhead >= 0);
        Assert.All(seen.Skip(firstAhead), step => Assert.Equal(1, step.Rank));
        Assert.Equal(2, seen[^1].Segment);

        // Standing on a point, the marker stays on one segment frame after frame.
        chaser.Owner.Position = new Vector3(0, 0, 30);
        // Two frames let the marker settle after the jump; the test fixes no particular segment,
        // only that it then stays the same.
        game.Frames(2);
        int segment = chaser.activeWaypointIndex;
        game.Frames(5);
        Assert.Equal(segment, chaser.activeWaypointIndex);
    }

    [Fact]
    public void On_a_slope_the_marker_stays_on_its_segment_and_the_distance_left_counts_from_it()
    {
        RaceRig rig = new(game, rise: 2);
        // The path climbs 2 m every 10 m, so at z = 25 its line is 5 m high and the racer stands 3
        // m to the side of it.
        TrackPoint racer = rig.Racer("Climber", new Vector3(3, 5, 25), isPlayer: true);
        game.Frames(6);

        // Riding above the slope, the marker lies on the line between the two points, not floating beside it.
        Assert.Equal(2, racer.activeWaypointIndex);
        Vector3 marker = racer.trackPoint!.Position;
        Vector3 start = rig.PlayerPath.Children[2].Position, end = rig.PlayerPath.Children[3].Position;
        // The two parts add up to the whole only if the marker lies on the straight line between
        // the points; anywhere else the sum is longer.
        Assert.Equal(Vector3.Distance(start, end), Vector3.Distance(start, marker) + Vector3.Distance(marker, end), 3);

        // Every metre still to run along the path, from the marker's segment on: never 0 in mid-race.
        float segment = MathF.Sqrt(RaceRig.Spacing * RaceRig.Spacing + 4);
        float left = racer.GetRemainingDistance();
        // From the end of segment 2 there are two more segments to the last point, each √(10² +
        // 2²), about 10.2 m, long.
        Assert.Equal(Vector3.Distance(marker, end) + 2 * segment, left, 2);
        // The places run from 25 to 47.2 m and cross the points at 30 and 40, where a marker
        // changes segment.
        for (float z = 25; z < 49; z += 3.7f)
        {
            racer.Owner.Position = new Vector3(-4, z * 0.2f, z);
            game.Frames(2);
            Assert.True(racer.GetRemainingDistance() > 0.3f, $"something left at {z} m");
        }
    }

    [Fact]
    public void The_distance_to_go_reads_to_the_line_and_leaves_out_the_run_out_beyond_it()
    {
        RaceRig rig = new(game);
        Label toGo = new("");
        _ = new Panel(null, toGo);
        rig.Director.remainingDistanceText = toGo;
        rig.Director.runOut = 10;
        TrackPoint racer = rig.Racer("You", new Vector3(0, 0, 15), isPlayer: true);
        game.Frames(3);
        // The path is 50 m long: 50 - 15 leaves 35 m, less the run-out of 10.
        Assert.Equal("25M", toGo.Text);

        racer.Owner.Position = new Vector3(0, 0, 45);
        game.Frames(3);
        // Only 5 m of path are left, less than the run-out, so the text stops at 0 instead of
        // going negative.
        Assert.Equal("0M", toGo.Text);
    }
}
