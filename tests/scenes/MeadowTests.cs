/*
 * Checks the built meadow: drawn ground against the height function, props against the ground and
 * the lane, and the hills and skyline around it. A class fixture builds the scene once and hands
 * it to each test, so the tests share it and must only read from it. Heights come from one
 * function throughout, which ties the separate checks together.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Sky;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Tests.Art.Scenery;

namespace Canterbrook.Tests.Scenes;

/// <summary>The meadow, built once for all the tests that look at it.</summary>
public sealed class BuiltMeadow
{
    public Scene Scene { get; } = new("OpenWorld");

    public Meadow Meadow { get; }

    public BuiltMeadow() => Meadow = Meadow.Build(Scene);
}

public sealed class MeadowTests(BuiltMeadow built) : IClassFixture<BuiltMeadow>
{
    private Meadow Meadow => built.Meadow;

    [Fact]
    public void The_ground_that_is_drawn_is_the_ground_that_is_ridden_on_all_over_the_open_meadow()
    {
        // The fixed seed gives the same points on each run, so a failure can be repeated.
        Random random = new(4);
        for (int i = 0; i < 150; i++)
        {
            Vector2 point = random.Within(150);
            float? drawn = GroundChunksTests.DrawnHeightAt(Meadow.Ground, point);
            Assert.NotNull(drawn);
            Assert.Equal(Meadow.Heights.HeightAt(point), drawn.Value, 0.002f);
        }
    }

    [Fact]
    public void Every_prop_stands_on_the_ground_reaching_below_it_all_round_and_rising_above_it()
    {
        Assert.True(Meadow.Props.Count > 1000, $"Only {Meadow.Props.Count} props.");
        foreach (PlacedProp placed in Meadow.Props)
        {
            Vector2 foot = placed.Position.OnMap();
            Assert.Equal(Meadow.Heights.HeightAt(foot), placed.Position.Y, 0.001f);

            // The ground under the whole footprint, so that no side of it floats on a slope.
            float radius = placed.Prop.Footprint.Size.X / 2 * placed.Scale;
            float lowest = float.MaxValue;
            float highest = float.MinValue;
            // Samples eight points around the rim, 45 degrees apart, and the centre last, when k
            // is 8.
            for (int k = 0; k <= 8; k++)
            {
                Vector2 at = foot + (k == 8 ? Vector2.Zero : Angles.Heading(k * 45).OnMap() * radius);
                lowest = MathF.Min(lowest, Meadow.Heights.HeightAt(at));
                highest = MathF.Max(highest, Meadow.Heights.HeightAt(at));
            }

            // Joins the boxes of the first level's pieces; they are in the model's own measure,
            // hence the scaling below.
            Bounds bounds = placed.Prop.Model.Levels[0].Pieces.Select(piece => piece.Mesh.Bounds).Aggregate((a, b) => a.Including(b));
            // The base must go below the lowest ground sampled, and the top must clear the highest
            // by 0.2, so a slope can neither undercut a prop nor swallow it.
            Assert.True(placed.Position.Y + bounds.Min.Y * placed.Scale < lowest, $"{placed.Prop.Model.Bounds.Size} floats at {placed.Position}.");
            Assert.True(placed.Position.Y + bounds.Max.Y * placed.Scale > highest + 0.2f, $"Buried at {placed.Position}.");
        }
    }

    [Fact]
    public void Trunks_bushes_and_rocks_keep_off_the_lane_and_the_rider_starts_on_it()
    {
        foreach (PlacedProp placed in Meadow.Props)
        {
            float reach = placed.Prop.Footprint.Size.X / 2 * placed.Scale;
            // Measured from the prop's edge and not its centre: one with a reach of 1 standing 3 m
            // off counts as 2 m, which is too near.
            float fromLane = MeadowLand.Lane.Distance(placed.Position.OnMap()) - reach;
            Assert.True(fromLane > 1.75f + 0.5f, $"A prop at {placed.Position} stands {fromLane:F2} m from the lane's middle.");
        }

        Assert.True(MeadowLand.Lane.Distance(Meadow.Start.OnMap()) < 0.5f);
        Assert.True(Meadow.Start.OnMap().Length() < 30);
        Assert.Equal(Meadow.Heights.HeightAt(Meadow.Start), Meadow.Start.Y, 0.001f);
    }

    [Fact]
    public void Hills_close_in_on_every_side_and_the_skyline_runs_all_the_way_round()
    {
        Vector3 toSun = new Vector3(-0.72f, 0.41f, -0.56f).Unit();
        IReadOnlyList<ModelPiece> skyline = new Skyline(toSun, Colour.White).Build();
        // One slot for each degree. A bearing that no vertex falls on stays at 0 and fails the
        // lower limit of 4, so gaps are caught too.
        float[] crest = new float[360];
        foreach (Vertex vertex in skyline.SelectMany(piece => piece.Mesh.Vertices))
        {
            // Wraps the rounded yaw into 0 to 359: -10 becomes 350 and 360 becomes 0.
            int bearing = ((int)MathF.Round(Angles.YawOf(vertex.Position)) % 360 + 360) % 360;
            // Pitch is negative upwards, so the sign is turned to make height positive.
            float elevation = Angles.PitchOf(vertex.Position) * -1;
            crest[bearing] = MathF.Max(crest[bearing], elevation);
        }

        Assert.All(crest, elevation => Assert.InRange(elevation, 4, 14));

        // From the middle, the land rises to hide the field's edge in every direction.
        for (float bearing = 0; bearing < 360; bearing += 10)
        {
            Vector2 heading = Angles.Heading(bearing).OnMap();
            float middle = Meadow.Heights.HeightAt(Vector2.Zero);
            // Takes the highest ground from 150 to 209 m out, as the second argument of Range is a
            // count.
            float rim = Enumerable.Range(150, 60).Max(metres => Meadow.Heights.HeightAt(heading * metres));
            Assert.True(rim > middle + 4, $"The land at bearing {bearing} rises only {rim - middle:F1} m.");
        }
    }
}
