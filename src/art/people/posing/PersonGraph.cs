/*
 * Builds the one animation graph that PersonAnimator hands to its base class. The base layer picks
 * a whole-body clip in two ways: conditions read the animator's motion and rider stage, and named
 * cues choose work, talk or pace. The Race and Pace layers play empty clips and serve as memory,
 * which PersonAnimator reads back by layer name or number. Carrying, Talking and Handling start at
 * weight 0 and show once their weight is raised. Cue and state names are plain strings shared with
 * PersonAnimator, so a rename must be made in both places.
 */
using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Art.People.Posing;

/// <summary>
/// All that a person can do. The base layer follows how the body moves and takes the townsfolk's cues; layer 1 takes
/// a race rider's; layer 2 keeps whether a person on the move walks, jogs or runs; layers 7, 8 and 9 are the story's carrying, talking and sleeping, and taking and placing, each
/// shown at the weight that the game gives it.
/// </summary>
public static class PersonGraph
{
    public const int Carrying = 7;
    /// <summary>
    /// PersonAnimator.Finish tests this layer's weight with a literal 8 and its state by the name
    /// "Talking", to keep the eyes shut in sleep once the weight passes 0.5. Change the number or
    /// the name there too.
    /// </summary>
    public const int Talking = 8;
    public const int Handling = 9;

    /// <summary>The layer that keeps the moving mode: walking, jogging or running.</summary>
    public const int Pace = 2;

    /// <summary>Cues that townsfolk take on the base layer.</summary>
    public static readonly string[] TownsfolkCues =
    [
        "Talk", "Idle", "Listen", "Walk", "Run", "Jogging", "Fishing", "Sit", "Sit2", "Sit3", "PlantTree", "WaterThePlant",
        "Check1", "Check2", "Check3", "Wipe", "Clean", "Dig", "Milking", "Seeding",
    ];

    /// <summary>Cues that a race rider takes.</summary>
    public static readonly string[] RaceCues = ["MoveFast", "HitBack", "Celebrate", "Idle"];

    /// <summary>
    /// Built once and shared by every PersonAnimator, so clips and conditions must take what
    /// belongs to one person from the controller or the moment, not from captured state. On the
    /// Race layer only the state's name and age matter: PersonAnimator.Prepare copies them to
    /// RaceState and RaceSeconds, and HitBack's empty clip of 0.7 seconds simply times the return
    /// to MoveFast. The Pace layer hears the same Walk, Jogging and Run cues as the base layer but
    /// keeps the last one through a stop or a jump, so a jogger who lands jogs on.
    /// </summary>
    public static AnimationGraph Graph { get; } = new(
    [
        Base(),
        new AnimationLayer("Race") { Number = 1 }
            .State("Seat", Clip.Nothing)
            .Cued("MoveFast", Clip.Nothing)
            .Cued("HitBack", new Clip(0.7f, static (_, _) => { }), then: "MoveFast")
            .Cued("Celebrate", Clip.Nothing)
            .On("Idle", "Seat"),
        new AnimationLayer("Carrying") { Number = Carrying, Weight = 0, Mask = ArmsMask() }
            .State("None", Clip.Nothing)
            .Cued("CarryIdle", Clip.Loop(4, ActionMotions.Carry)),
        new AnimationLayer("Talking") { Number = Talking, Weight = 0 }
            .State("None", Clip.Nothing)
            .Cued("Talk", Clip.Loop(4.6f, TownsfolkMotions.Talk))
            .Cued("Idle", Clip.Loop(8, OnFootMotions.Idle))
            .Cued("Sleep", Clip.Loop(5, ActionMotions.Sleep), fade: 1.2f)
            .Cued("EndSleep", new Clip(1.8f, ActionMotions.Wake), then: "Idle"),
        new AnimationLayer("Handling") { Number = Handling, Weight = 0 }
            .State("None", Clip.Nothing)
            .Cued("Take", new Clip(1.5f, ActionMotions.Take), then: "None")
            .Cued("Place", new Clip(1.5f, ActionMotions.Place), then: "None")
            .Cued("TakeFromCart", new Clip(1.3f, ActionMotions.TakeFromCart), then: "None")
            .Cued("PlaceOnCart", new Clip(1.3f, ActionMotions.PlaceOnCart), then: "None"),

        // Whether a person on the move walks, jogs or runs, as the last moving cue said; the base layer reads it.
        new AnimationLayer("Pace") { Number = Pace }
            .State("Walking", Clip.Nothing)
            .State("Jogging", Clip.Nothing)
            .State("Running", Clip.Nothing)
            .On("Walk", "Walking", 0)
            .On("Jogging", "Jogging", 0)
            .On("Run", "Running", 0),
    ]);

    /// <summary>
    /// The motion conditions need a Motion reading and a person not on a horse; without one, cues
    /// and rider stages alone drive this layer. Pace matters only up to 2.6 metres a second: at 2,
    /// a person last cued to Run jogs and one cued to Walk walks, while above 2.6 both run. Walking
    /// starts above 0.15 but standing only at 0.12 or less, so a speed wavering between them
    /// doesn't flip the state. The return to Idle lists the states it may leave, so someone
    /// standing still to fish or dig isn't pulled out of the work.
    /// </summary>
    private static AnimationLayer Base() => new AnimationLayer("Base")
        .State("Idle", Clip.Loop(8, OnFootMotions.Idle))
        .State("Walk", Clip.Loop(1, OnFootMotions.Walk))
        .State("Run", Clip.Loop(1, OnFootMotions.Run))
        .State("Jump", Clip.Loop(1, OnFootMotions.Jump))
        .State("Fall", Clip.Loop(1.3f, OnFootMotions.Fall))
        .State("Fly", Clip.Loop(3, OnFootMotions.Fly))
        .State("Riding", Clip.Loop(1, RidingSeat.Trunk))
        .State("Mount", Clip.Loop(1, RidingSeat.Trunk))
        .State("Dismount", Clip.Loop(1, RidingSeat.Trunk))
        .State("Talk", Clip.Loop(4.6f, TownsfolkMotions.Talk))
        .State("Listen", Clip.Loop(6, TownsfolkMotions.Listen))
        .State("Fishing", Clip.Loop(7, TownsfolkMotions.Fishing))
        .State("Sit", Clip.Loop(6, TownsfolkMotions.Sit))
        .State("Sit2", Clip.Loop(6, TownsfolkMotions.SitOnGround))
        .State("PlantTree", Clip.Loop(3.6f, Planting.PlantTree))
        .State("WaterThePlant", Clip.Loop(Watering.Length, Watering.WaterThePlant))
        .State("Clean", Clip.Loop(3, Sweeping.Clean))
        .State("Dig", Clip.Loop(Digging.Length, Digging.Dig))

        // The digging villager's clip, played by name rather than cued.
        .State("Digging", Clip.Loop(Digging.Length, Digging.Dig))
        .State("Jogging", Clip.Loop(1, Paces.Jog))
        .State("Check1", Clip.Loop(3.6f, HorseChecks.HoofCheck))
        .State("Check2", Clip.Loop(3, HorseChecks.LegCheck))
        .State("Check3", Clip.Loop(4.8f, HorseChecks.NeckCheck))
        .State("Wipe", Clip.Loop(4.4f, Chores.Wipe))
        .State("Milking", Clip.Loop(2.8f, Chores.Milking))
        .State("Seeding", Clip.Loop(Planting.SeedingLength, Planting.Seeding))
        .State("Sit3", Clip.Loop(7.6f, Resting.SitOnRail))
        .When(Reads(person => person.Is(RiderStage.Mounting)), "Mount", 0.2f)
        .When(Reads(person => person.Is(RiderStage.Dismounting)), "Dismount", 0.2f)
        .When(Reads(person => person.Is(RiderStage.Mounted)), "Riding", 0.3f)
        .When(Reads(person => person.IsAirborne(Activity.Jumping)), "Jump", 0.12f)
        .When(Reads(person => person.IsAirborne(Activity.Falling)), "Fall", 0.2f)
        .When(Reads(person => person.IsAirborne(Activity.Flying)), "Fly", 0.4f)
        .When(Reads(person => person.Jogs), "Jogging", 0.3f)
        .When(Reads(person => person.Runs), "Run", 0.3f)
        .When(Reads(person => person.Walks), "Walk", 0.3f)
        .When(Reads(person => person.Stands && person.StateOf() is "Walk" or "Jogging" or "Run" or "Jump" or "Fall" or "Fly"), "Idle", 0.35f)
        .When(Reads(person => person.Is(RiderStage.OnFoot) && person.StateOf() is "Riding" or "Mount" or "Dismount"), "Idle", 0.3f)
        .On("Talk", "Talk")
        .On("Idle", "Idle")
        .On("Listen", "Listen")
        .On("Walk", "Walk")
        .On("Fishing", "Fishing")
        .On("Sit", "Sit", 0.5f)
        .On("Sit2", "Sit2", 0.6f)
        .On("PlantTree", "PlantTree", 0.7f)
        .On("WaterThePlant", "WaterThePlant", 0.4f)
        .On("Clean", "Clean", 0.4f)
        .On("Dig", "Dig", 0.4f)
        .On("Run", "Run")
        .On("Jogging", "Jogging")
        .On("Check1", "Check1", 0.6f)
        .On("Check2", "Check2", 0.6f)
        .On("Check3", "Check3", 0.5f)
        .On("Wipe", "Wipe", 0.4f)
        .On("Milking", "Milking", 0.6f)
        .On("Seeding", "Seeding", 0.4f)
        .On("Sit3", "Sit3", 0.5f);

    /// <summary>
    /// Adapts a test on a person to the graph's general controller type. For any other controller
    /// it answers false, so none of these conditions fires.
    /// </summary>
    private static Func<AnimationController, bool> Reads(Func<PersonAnimator, bool> condition) =>
        controller => controller is PersonAnimator person && condition(person);

    /// <summary>
    /// Limits the Carrying layer to the arms, from the collarbones to the fingers, so that the legs
    /// and trunk go on walking or standing beneath the load.
    /// </summary>
    private static float[] ArmsMask()
    {
        // One build stands for all: the mask goes by bone, not by size, so it holds only while
        // each build's skeleton numbers its bones alike.
        Skeleton bones = PersonSkeleton.For(PersonBuild.Slim);
        return bones.Branches(PersonSkeleton.On(-1, PersonSkeleton.Clavicle), PersonSkeleton.On(1, PersonSkeleton.Clavicle));
    }
}
