using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using SceneNavigation = Canterbrook.Platform.Navigation.Navigation;

namespace Canterbrook.Tests.Game.World.Ambient;

/// <summary>
/// A level field with a baked mesh for townsfolk and horses, and animators that show which trigger they last heard:
/// each trigger leads to a short state of its own name and back to "Rest".
/// </summary>
internal static class AmbientStage
{
    public static readonly string[] Triggers =
    [
        "Idle", "Walk", "Run", "PlantTree", "WaterThePlant", "Fishing", "Check1", "Check2", "Check3", "Wipe", "Sit",
        "Jogging", "Sit2", "Sit3", "Clean", "Dig", "Milking", "Seeding", "Animation1", "Animation2", "Animation3",
        "PlayAnimation1", "PlayAnimation2", "PlayAnimation3", "PlayAnimation4", "Jump", "Digging",
    ];

    private static readonly AnimationGraph Graph = MakeGraph();

    // A body of its own, so that the controller poses it rather than moving the object it is on.
    private static readonly Skeleton Body = new([new Bone("Body", -1, Vector3.Zero)]);

    /// <summary>60 m square; west of <paramref name="dryFrom"/> it is under a metre of water, off the mesh.</summary>
    public static void Field(Scene scene, float dryFrom = -100)
    {
        HeightField field = new(new Vector2(-30), new Vector2(60), 1, _ => 0)
        {
            WaterLevelAt = point => point.X < dryFrom ? 1 : float.NegativeInfinity,
        };
        SceneObject ground = scene.Add("Ground");
        ground.Layer = Layer.Ground;
        ground.Add(new Terrain(field));
        scene.Add("Navigation").Add(new SceneNavigation());
    }

    /// <summary>A path object whose children are its waypoints, in order.</summary>
    public static SceneObject Path(Scene scene, params Vector3[] points)
    {
        SceneObject path = scene.Add("Path");
        for (int i = 0; i < points.Length; i++)
            path.AddChild($"Point {i}", points[i]);

        return path;
    }

    public static AnimationController Animator(SceneObject body) => body.Add(new AnimationController(Graph, new Pose(Body)));

    /// <summary>The triggers heard since the last look, by watching the state each frame.</summary>
    public static List<string> Watch(TestGame game, AnimationController animator, float seconds)
    {
        List<string> heard = [];
        string last = animator.StateOf() ?? "";
        for (int frame = 0; frame < seconds * game.FramesPerSecond; frame++)
        {
            game.Frames(1);
            string now = animator.StateOf() ?? "";
            if (now != last && now != "Rest")
                heard.Add(now);

            last = now;
        }

        return heard;
    }

    public static NavAgent Agent(SceneObject body) => body.Add(new NavAgent());

    private static AnimationGraph MakeGraph()
    {
        AnimationLayer layer = new AnimationLayer("Base").State("Rest", Clip.Nothing);
        foreach (string trigger in Triggers)
            layer.Cued(trigger, new Clip(0.05f, static (_, _) => { }), fade: 0, then: "Rest");

        return new AnimationGraph([layer]);
    }
}
