using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Studios.Walkers;

/// <summary>The studio's people and horse: drawn models whose animators read how their agents move them.</summary>
public static class WalkerCast
{
    public static Civilian Townsperson(Scene scene, int seed, CivilianAnimType kind, SceneObject path)
    {
        PersonLook look = PersonLook.Townsfolk(seed + 11);
        SceneObject person = scene.Add($"Townsperson {seed}");
        person.Layer = Layer.Characters;
        NavAgent agent = person.Add(new NavAgent { AngularSpeed = 240 });
        person.Add(new NavObstacle());
        PersonAnimator animator = person.Add(new PersonAnimator(look.Build, seed) { Motion = agent.Motion });
        person.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        return person.Add(new Civilian { civilianAnimType = kind, wayPath = path });
    }

    public static NavMeshWaypointController WaypointHorse(Scene scene, Vector3[] route)
    {
        SceneObject horse = scene.Add("Waypoint horse", route[0]);
        horse.Layer = Layer.Characters;
        SceneObject waypoints = scene.Add("Horse route");
        foreach (Vector3 point in route)
            waypoints.AddChild("Waypoint", point);

        NavAgent agent = horse.Add(new NavAgent { Radius = 0.6f, Speed = 1.6f, AngularSpeed = 90, Acceleration = 3 });
        HorseAnimator animator = horse.Add(new HorseAnimator(agent.Motion));
        SceneObject body = horse.AddChild("Body");
        body.Add(new ModelView { Model = HorseModels.For(HorseLook.Riding(Coat.Chestnut)), Pose = animator.Pose });
        NavMeshWaypointController controller = horse.Add(new NavMeshWaypointController
        {
            agent = agent,
            animator = animator,
            rb = horse.Add(new Collider(Shape.Capsule(new Vector3(0, 1.2f, 0), 0.55f, 2.4f)) { Motion = BodyMotion.Kinematic }),
            waypoints = [.. waypoints.Children],

            // Quicker to answer its buttons than the usual 0.2, so that the studio's few seconds show each pace.
            speedSmoothTime = 1.5f,
        });
        horse.Add(new WaypointHorseKeys { Horse = controller, Body = body, Motion = agent.Motion });
        return controller;
    }
}

/// <summary>
/// X and Z are the horse's faster and slower buttons. While it jumps, its body is lifted over a short arc and its
/// animator is told that it is in the air, as the locomotion would.
/// </summary>
public sealed class WaypointHorseKeys : Component
{
    // Metres at the top of a half-second hop.
    private const float Lift = 0.55f;

    private double jumpedAt = double.NegativeInfinity;
    private bool wasJumping;

    public required NavMeshWaypointController Horse { get; init; }
    public required SceneObject Body { get; init; }
    public required MotionReading Motion { get; init; }

    protected override void OnFrame()
    {
        if (Keyboard.TakePress(Key.X))
            Horse.Input_Up();

        if (Keyboard.TakePress(Key.Z))
            Horse.Input_Down();

        if (Horse.isJumping && !wasJumping)
        {
            jumpedAt = GameTime.Now;
            Motion.Begin(Activity.Jumping);
            Motion.JumpSeconds = 0.5f;
        }
        else if (!Horse.isJumping && wasJumping)
        {
            Motion.Begin(Activity.OnFoot);
        }

        wasJumping = Horse.isJumping;
        float share = Blend.Clamp01((float)(GameTime.Now - jumpedAt) / 0.5f);
        Body.LocalPosition = Vector3.UnitY * (Horse.isJumping ? 4 * Lift * share * (1 - share) : 0);
    }
}
