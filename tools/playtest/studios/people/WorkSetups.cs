using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Art.People.Tools;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>
/// The work studio's set-ups: each piece of work from three-quarters in front at 3 m and at 15 m, each pace moving
/// with the camera beside it, and the three checks of a horse that stands beside the person.
/// </summary>
public static class WorkSetups
{
    public const string Name = "Work studio";

    /// <summary>Work done in one place, in the order that the sheet draws it.</summary>
    public static readonly string[] Activities =
    [
        "Idle", "PlantTree", "WaterThePlant", "Fishing", "Check1", "Check2", "Check3", "Wipe", "Sit", "Sit2", "Sit3",
        "Clean", "Dig", "Milking", "Seeding",
    ];

    /// <summary>The moving modes, and the speed that each is shown at.</summary>
    public static readonly (string Cue, float Speed)[] Paces = [("Walk", 0.3f), ("Walk", 0.55f), ("Jogging", 1.5f), ("Run", 3)];

    public static IReadOnlyList<Setup> All { get; } =
    [
        new("tools", Tools),
        .. Activities.SelectMany(cue => new[] { Activity(cue, 3), Activity(cue, 15) }),
        .. Paces.Select(pace => Moving(pace.Cue, pace.Speed)),
        Crowd("crowd-working", working: true),
        Crowd("crowd-idle", working: false),
    ];

    public static SceneDefinition Definition { get; } = new(Name, scene => PeopleStudio.Build(scene, All));

    public static WorkingPerson Worker(SceneObject stage, string cue, int seed, Vector3 at = default, float yaw = 0)
    {
        PersonBuild[] grownUps = [PersonBuild.Slim, PersonBuild.Sturdy, PersonBuild.Tall, PersonBuild.Short];
        PersonLook look = PersonLook.Townsfolk(seed) with { Build = grownUps[seed % grownUps.Length] };
        PersonAnimator animator = PeopleSetups.Person(stage, look, at, yaw, seed);
        WorkingPerson working = WorkingPerson.Add(animator.Owner, animator);
        working.WaterBelow = 0;
        animator.Fire(cue);
        WorkProps.Place(stage, cue, animator.Owner);
        if (HorseChecks.HorseSpot(cue) is { } spot)
            StandingHorse(stage, animator.Owner.PointToWorld(spot.At), yaw + spot.Yaw, animator);

        return working;
    }

    private static Setup Activity(string cue, float distance) => new($"{cue.ToLowerInvariant()}-{distance:0}m", (stage, eye) =>
    {
        Worker(stage, cue, Array.IndexOf(Activities, cue) + 3);

        // Three-quarters in front, from a rider's eye height, looking at the middle of the work.
        Vector3 middle = new(0.2f, cue is "Sit2" or "PlantTree" or "Milking" or "Check2" ? 0.5f : 0.85f, 0.4f);
        // The horse checks and the window are seen from behind the person's left, so that neither hides them.
        float heading = HorseChecks.HorseSpot(cue) is null && cue != "Wipe" ? 35 : 215;
        Vector3 from = middle + Angles.Heading(heading) * distance + Vector3.UnitY * (distance > 5 ? 1.6f : 0.6f);
        PeopleSetups.Look(eye, from, middle);
    });

    private static Setup Moving(string cue, float speed) => new($"pace-{cue.ToLowerInvariant()}-{speed:0.00}", (stage, eye) =>
    {
        PersonAnimator animator = PeopleSetups.Person(stage, PersonLook.Townsfolk(11), Vector3.Zero, 0, 11);
        MotionReading motion = new() { ForwardSpeed = speed };
        animator.Motion = motion;
        animator.Fire(cue);
        animator.Owner.Add(new StudioWalker { Motion = motion });
        stage.Add(new StudioFollow { Camera = eye, Subject = animator.Owner, Offset = new Vector3(3.2f, 1.1f, 0.6f), LookAt = new Vector3(0, 0.85f, 0.3f) });
    });

    /// <summary>Every tool in a row, long ones leaning on a rail as in a shed, small ones on the grass before them.</summary>
    private static void Tools(SceneObject stage, SceneObject eye)
    {
        Tool[] tools = [.. Enum.GetValues<Tool>().Where(tool => tool != Tool.FishingLine)];
        for (int i = 0; i < tools.Length; i++)
        {
            Tool tool = tools[i];
            bool isLong = tool is Tool.Spade or Tool.Broom or Tool.HayFork or Tool.FishingRod;
            float height = tool switch { Tool.Spade => 1.18f, Tool.Broom => 1.36f, Tool.HayFork => 1.3f, Tool.FishingRod => 0.3f, Tool.WateringCan => 0.33f, Tool.HoofPick or Tool.Cloth => 0.03f, Tool.Float => 0.06f, Tool.SeedBag => 0.5f, _ => 0 };
            SceneObject view = stage.AddChild(tool.ToString(), new Vector3((i - tools.Length / 2f) * 0.42f, height, isLong ? 0.3f : 0));
            view.LocalRotation = tool switch
            {
                Tool.WateringCan => Angles.Yaw(90) * Angles.Pitch(90),
                Tool.HoofPick or Tool.Cloth => Angles.Pitch(90),
                Tool.FishingRod => Angles.Pitch(-30),
                _ => Quaternion.Identity,
            };
            view.Add(new ModelView { Model = ToolModels.For(tool) });
        }

        PeopleSetups.Look(eye, new Vector3(0, 1.3f, -4.6f), new Vector3(0, 0.45f, 0));
    }

    /// <summary>Forty townsfolk in rows, each at a piece of work (or, for comparison, all standing idle without tools).</summary>
    private static Setup Crowd(string name, bool working) => new(name, (stage, eye) =>
    {
        string[] work = [.. Activities.Where(cue => HorseChecks.HorseSpot(cue) is null)];
        for (int i = 0; i < 40; i++)
        {
            Vector3 at = new((i % 8 - 3.5f) * 2.2f, 0, i / 8 * 2.6f);
            if (working)
            {
                Worker(stage, work[i % work.Length], i, at, 180);
            }
            else
            {
                PeopleSetups.Person(stage, PersonLook.Townsfolk(i), at, 180, i).Fire("Idle");
            }
        }

        PeopleSetups.Look(eye, new Vector3(4, 6, -14), new Vector3(0, 0.6f, 5));
    });

    private static void StandingHorse(SceneObject stage, Vector3 at, float yaw, PersonAnimator checker)
    {
        SceneObject horse = stage.AddChild("Horse", at, yaw);
        HorseAnimator animator = horse.Add(new HorseAnimator(new MotionReading()));
        horse.Add(new HeldHoof { HorsePose = animator.Pose, Person = checker });
        horse.Add(new ModelView { Model = HorseModels.For(new HorseLook(Coat.Chestnut)), Pose = animator.Pose });
    }
}

/// <summary>Moves a studio person straight ahead at the speed its reading gives.</summary>
public sealed class StudioWalker : Component
{
    public required MotionReading Motion { get; init; }

    protected override void OnFrame() => Owner.Position += Owner.Forward * Motion.ForwardSpeed * GameTime.Delta;
}
