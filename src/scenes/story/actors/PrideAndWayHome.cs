using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Game.World.Actors;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.Effects;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>
/// Pride, the missing horse, shut in the rope pen at the thieves' camp, and the way home that it takes once the
/// player reaches it: out of the pen's gate, down the west lane to the village and south over the bridge to the
/// stable, a waypoint every few strides.
/// </summary>
public sealed record PrideAndWayHome(MissingHorseAction Pride, SceneObject Horse, SceneObject WayHome)
{
    // Metres between the points of the way home, and how near the horse the player must come.
    private const float Spacing = 12;
    private const float Reach = 5;

    // The camp's pen, in the camp's own frame: its middle, and a point just out of its gate, which faces the camp's right.
    private static readonly Vector2 PenMiddle = new(-9, -5);
    private static readonly Vector2 OutOfTheGate = new(-3, -5);

    // Where the way ends, before the stable's door, which faces the yard.
    private static Vector2 StableDoor => ValleyMap.Stable.Local(0, 9);

    /// <summary>Puts Pride at the camp, waiting.</summary>
    public void Start() => Horse.Show();

    /// <summary>Pride has set off and stands at the stable door, the way's last point; then the story stops it.</summary>
    public bool IsHome => Pride.isPathSet && Pride.horse_AI is { HasArrived: true, Target: var last } && last == WayHome.Children[^1];

    internal static PrideAndWayHome Build(SceneObject parent, ValleyScenery valley)
    {
        Place camp = ValleyMap.Hideout;
        Vector2 at = camp.Local(PenMiddle.X - 0.5f, PenMiddle.Y);
        SceneObject horse = parent.AddChild("Pride", at.AtHeight(valley.Heights.HeightAt(at)), camp.Yaw + 90);
        horse.Layer = Layer.Characters;
        horse.Tag = "Animal";
        CharacterMover mover = horse.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f });
        Animal animal = horse.Add(new Animal(Gaits.Horse()) { Mover = mover, Reach = new ForwardReach(1, 1.6f) });
        horse.Add(new NavObstacle { Radius = 1.4f });
        horse.Add(new PlayerInput { Animal = animal, Enabled = false });
        horse.Add(new Collider(Shape.Sphere(new Vector3(0, 1, 0), Reach)) { IsTrigger = true });
        horse.AddChild("Driver").Add(new AnimalAI { Animal = animal, SpeedIndex = 2, StoppingDistance = 2 });
        HorseAnimator animator = horse.Add(new HorseAnimator(animal.Reading));
        horse.Add(new ModelView { Model = HorseModels.For(QuestCast.Pride), Pose = animator.Pose });
        animator.HoofDown += horse.Add(new Hoofbeats()).Land;
        horse.Add(new HoofSteps(animator));

        SceneObject wayHome = LayWayHome(parent, valley);
        MissingHorseAction pride = horse.Add(new MissingHorseAction { path = wayHome });
        horse.Hide();
        return new PrideAndWayHome(pride, horse, wayHome);
    }

    /// <summary>From the camp to the west lane's end, along it to the village, down the main lane, and into the stable yard.</summary>
    private static SceneObject LayWayHome(SceneObject parent, ValleyScenery valley)
    {
        Curve west = ValleyMap.WestLane, main = ValleyMap.MainLane;
        Vector2 gate = ValleyMap.Hideout.Local(OutOfTheGate.X, OutOfTheGate.Y);
        List<Vector2> points = [gate, gate + (west.End - gate) * 0.5f];
        for (float along = west.Length; along > 0; along -= Spacing)
            points.Add(west.At(along));

        float village = main.Locate(west.Start).Along;
        float stable = main.Locate(StableDoor).Along;
        for (float along = village; along > stable; along -= Spacing)
            points.Add(main.At(along));

        // Off the lane across the yard, to the stable's door.
        points.Add(main.At(stable));
        points.Add(Vector2.Lerp(main.At(stable), StableDoor, 0.5f));
        points.Add(StableDoor);
        SceneObject path = parent.AddChild("Pride's way home");
        Waypoint? last = null;
        foreach (Vector2 point in points)
        {
            // Out through the gate it must come near; on the lanes, a stride or two off will do.
            float radius = last is null ? 1.2f : 3;
            Waypoint next = path.AddChild("Waypoint", point.AtHeight(valley.Heights.HeightAt(point))).Add(new Waypoint { Radius = radius });
            last?.Then(next);
            last = next;
        }

        return path;
    }
}
