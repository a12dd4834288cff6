using Canterbrook.Art.People.Posing;
using Canterbrook.Game.World.Actors;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>
/// The thieves' camp in the woods: the thief, who strolls round the fire until the player comes near and then
/// runs, and his look-out, who walks up and down the track into the camp.
/// </summary>
public sealed record HideoutWatch(WaypointFollower Thief, SceneObject ThiefBody, HumanAI Patrol, SceneObject Guard)
{
    // Metres: how near the thief notices the player.
    private const float ThiefSees = 9;

    // His round, in the camp's own frame: past the tent, the look-out tower and the fire, clear of the pen and the shack.
    private static readonly Vector2[] Round = [new(2.5f, 3), new(7, 0.5f), new(5.5f, -6), new(-0.5f, -8), new(-3.5f, -2.5f)];

    /// <summary>Both at their posts.</summary>
    public void Start()
    {
        ThiefBody.Show();
        Guard.Show();
    }

    internal static HideoutWatch Build(SceneObject parent, ValleyScenery valley)
    {
        Place camp = ValleyMap.Hideout;
        Vector3 Ground(Vector2 point) => point.AtHeight(valley.Heights.HeightAt(point));

        SceneObject round = parent.AddChild("Thief's round");
        foreach (Vector2 point in Round)
            round.AddChild("Waypoint", Ground(camp.Local(point.X, point.Y)));

        SceneObject thief = QuestBodies.Walker(parent, "Thief", QuestCast.Thief, round.Children[0].Position, camp.Yaw + 90, 1);
        thief.Add(new Collider(Shape.Sphere(new Vector3(0, 1, 0), ThiefSees)) { IsTrigger = true });
        WaypointFollower runner = thief.Add(new WaypointFollower
        {
            agentType = AgentType.NpcThief,
            animationType = animationType.Walk,
            wayPath = round,
            animator = thief.Get<PersonAnimator>(),
        });
        thief.Hide();

        // Up and down the last stretch of the west lane, where it comes into the camp.
        Curve lane = ValleyMap.WestLane;
        float end = lane.Length;
        SceneObject[] checkPoints = [.. new[] { end - 34, end - 22, end - 10 }.Select(along => parent.AddChild("Checkpoint", Ground(lane.Beside(along, -1))))];
        SceneObject guard = QuestBodies.Person(parent, "Look-out", QuestCast.Guard, checkPoints[0].Position, lane.YawAt(end - 34), solid: false);
        CharacterMover mover = guard.Add(new CharacterMover { Radius = 0.3f, Height = 1.8f });
        HumanAI patrol = guard.Add(new HumanAI { checkPoints = checkPoints, moveSpeed = 1.4f, obstacleLayer = Layer.Default, controller = mover });
        guard.Get<PersonAnimator>()!.Motion = patrol.Motion;
        guard.Hide();
        return new HideoutWatch(runner, thief, patrol, guard);
    }
}
