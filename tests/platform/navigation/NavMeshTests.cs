using Canterbrook.Platform.Navigation;

namespace Canterbrook.Tests.Platform.Navigation;

public sealed class NavMeshTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<Vector3> corners = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_path_goes_round_the_wall_in_a_few_taut_corners_over_walkable_ground_only()
    {
        NavMesh mesh = NavField.Bake(game.Scene);
        Vector3 from = new(-20, 0, 0), to = new(0, 0, 0);

        Assert.True(mesh.FindPath(from, to, corners));
        Assert.Equal(from, corners[0]);
        Assert.Equal(to, corners[^1]);
        Assert.InRange(corners.Count, 3, 4);

        // Round both corners of the wall's end, grown by the walker's radius, is 22.8 m; corners lie on cells' centres,
        // which may cost up to a quarter of a cell more at each.
        Assert.InRange(NavField.Length(corners), 22.8f, 23.5f);
        for (int i = 1; i < corners.Count; i++)
        {
            for (float share = 0; share <= 1; share += 0.01f)
                Assert.True(mesh.IsWalkable(Vector3.Lerp(corners[i - 1], corners[i], share)), $"Leg {i} crosses a solid.");
        }
    }

    [Fact]
    public void The_river_parts_two_regions_that_no_path_joins_until_a_bridge_deck_is_walked_on()
    {
        NavMesh parted = NavField.Bake(game.Scene);
        Vector3 west = new(0, 0, 0), east = new(20, 0, 0);
        Assert.Equal(2, parted.RegionCount);
        Assert.NotEqual(parted.RegionAt(west), parted.RegionAt(east));
        Assert.False(parted.FindPath(west, east, corners));
        Assert.Empty(corners);

        game.Restart();
        NavMesh bridged = NavField.Bake(game.Scene, bridge: true);
        Assert.Equal(1, bridged.RegionCount);
        Assert.True(bridged.FindPath(new Vector3(0, 0, 5), new Vector3(20, 0, 5), corners));
        Assert.Equal(0.4f, bridged.HeightAt(new Vector3(12, 0, 0)), 0.01f);
        Assert.All(corners.Where(corner => corner.X is > NavField.RiverFrom and < NavField.RiverTo),
            corner => Assert.Equal(0.4f, corner.Y, 0.01f));
        Assert.Contains(corners, corner => MathF.Abs(corner.Z) <= 1.5f);
    }

    [Theory]
    [InlineData(-10.2f, 0, 3, true, -11, 0)]       // inside the wall: out of its nearer face, grown by the radius
    [InlineData(-10.2f, 0, 0.5f, false, 0, 0)]     // too near to reach the face
    [InlineData(11, 0, 3, true, 9.5f, 0)]          // in the river: onto the west bank, a body clear of the water
    [InlineData(4, 0, 1, true, 4, 0)]              // already walkable: the point itself
    public void Sampling_finds_the_nearest_walkable_point_within_the_radius(float x, float z, float radius, bool found,
        float hitX, float hitZ)
    {
        NavMesh mesh = NavField.Bake(game.Scene);

        Assert.Equal(found, mesh.SamplePosition(new Vector3(x, 0, z), radius, out Vector3 hit));
        if (found)
        {
            Assert.Equal(hitX, hit.X, 0.3f);
            Assert.Equal(hitZ, hit.Z, 0.3f);
            Assert.True(mesh.IsWalkable(hit));
        }
    }

    [Fact]
    public void Ends_off_the_mesh_are_taken_to_its_nearest_point_and_a_path_on_open_ground_is_one_straight_leg()
    {
        NavMesh mesh = NavField.Bake(game.Scene);

        Assert.True(mesh.FindPath(new Vector3(-30, 0, -20), new Vector3(-10.2f, 0, 0.2f), corners));
        Assert.Equal(-11, corners[^1].X, 0.3f);
        Assert.True(mesh.FindPath(new Vector3(-30, 0, -30), new Vector3(30, 0, -30), corners) is false);
        Assert.True(mesh.FindPath(new Vector3(-30, 0, -30), new Vector3(0, 0, -20), corners));
        Assert.Equal(2, corners.Count);
    }
}
