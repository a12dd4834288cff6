using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Playtests.Studios.Walkers;

/// <summary>
/// The meadow with townsfolk on two loops: round its barn, and round a second barn south-east of it with boulders
/// in the way, two walkers and a jogger on each. A waypoint horse goes up the lane; X and Z step its pace, Space jumps,
/// and C changes the view.
/// </summary>
public static class WalkersStudio
{
    public const string Name = "WalkersStudio";

    /// <summary>The second barn, south-east of the first, clear of the meadow's trees.</summary>
    public static readonly Vector2 ShedAt = new(50, 0);

    private const float ShedYaw = 20;

    public static void Build(Scene scene)
    {
        HeightField land = Meadow.Build(scene, new MeadowOptions { Dress = Dress }).Heights;
        scene.Add("Navigation").Add(new Navigation());

        List<Civilian> townsfolk = [];
        SceneObject barnLoop = Loop(scene, land, "Barn loop", Meadow.BarnAt, -152);
        SceneObject shedLoop = Loop(scene, land, "Shed loop", ShedAt, ShedYaw);
        for (int i = 0; i < 6; i++)
        {
            CivilianAnimType kind = i % 3 == 2 ? CivilianAnimType.Jogging : CivilianAnimType.Walk;
            townsfolk.Add(WalkerCast.Townsperson(scene, i, kind, i < 3 ? barnLoop : shedLoop));
        }

        NavMeshWaypointController horse = WalkerCast.WaypointHorse(scene, HorseRoute(land));
        SceneObject view = scene.Add("Camera");
        view.Add(new Camera { FieldOfView = 45, NearClip = 0.3f, FarClip = 400 });
        scene.Add("Views").Add(new WalkerViews { Camera = view, Townsfolk = townsfolk, Horse = horse.Owner });
    }

    // Metres from a barn's middle to its loop, across and along: a metre and a half clear of its walls, so that
    // the slowest walker, at a quarter of a metre a second, goes round some three times in ten minutes.
    private static readonly Vector2 LoopHalf = new(5.6f, 7.3f);

    /// <summary>Eight waypoints round a barn: its corners and the middles of its sides.</summary>
    private static SceneObject Loop(Scene scene, HeightField land, string name, Vector2 middle, float yaw)
    {
        SceneObject path = scene.Add(name);
        (float x, float z)[] round = [(-1, -1), (0, -1.05f), (1, -1), (1.05f, 0), (1, 1), (0, 1.05f), (-1, 1), (-1.05f, 0)];
        foreach ((float x, float z) in round)
        {
            Vector2 at = Around(middle, yaw, new Vector2(x, z));
            path.AddChild($"Waypoint {path.Children.Count}", at.AtHeight(land.HeightAt(at)));
        }

        return path;
    }

    /// <summary>A point of a loop, given in shares of its half size across and along the barn.</summary>
    private static Vector2 Around(Vector2 middle, float yaw, Vector2 share) =>
        middle + (share * LoopHalf).AtHeight(0).Rotated(Angles.Yaw(yaw)).OnMap();

    /// <summary>Up the lane from the start, past the barn, to stop at the bend.</summary>
    private static Vector3[] HorseRoute(HeightField land) =>
    [
        .. new[] { -12f, 6, 24, 42, 60, 78 }
            .Select(ahead => MeadowLand.Lane.At(MeadowLand.MiddleAlong + ahead))
            .Select(point => point.AtHeight(land.HeightAt(point))),
    ];

    private static void Dress(Planting planting)
    {
        planting.Plant(Barn.Make(), ShedAt, ShedYaw);

        // Boulders on the loop itself, between its waypoints, for its walkers to go round.
        Vector2[] onTheWay = [new(1, -0.5f), new(1, 0.5f), new(-1, -0.5f), new(-1, 0.5f), new(0.5f, 1)];
        for (int i = 0; i < onTheWay.Length; i++)
            planting.Plant(Rocks.Boulder(0.55f + 0.1f * i, 71 + i), Around(ShedAt, ShedYaw, onTheWay[i]), i * 47);
    }
}
