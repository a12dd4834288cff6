using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// A racer as the director spawns it: the rig on the racer's object, and under it the horse (its capsule, gaits,
/// driver, marker and, for an AI racer, its bursts and its lane) and the jockey sitting on it.
/// </summary>
public static class RacerTemplates
{
    // The driver's pace: entry 3 of the horse's gaits, its gallop.
    private const int GallopIndex = 4;

    // A racer drawn at a distance for the field: the first of the runners gets seed 1.
    private static int spawned;

    /// <param name="laneRoom">Metres either side of the middle that an AI racer's lane may stray.</param>
    public static Template AI(Func<RankManager> race, Colour dust, float laneRoom) => () => Build(race(), isPlayer: false, Coat.Bay, dust, laneRoom);

    public static Template Player(Func<RankManager> race, Coat coat, Colour dust) => () => Build(race(), isPlayer: true, coat, dust, 0);

    private static SceneObject Build(RankManager race, bool isPlayer, Coat coat, Colour dustColour, float laneRoom)
    {
        int seed = ++spawned;
        SceneObject root = new(isPlayer ? "Player racer" : "Racer");
        SceneObject horse = root.AddChild("Horse");
        horse.Layer = Layer.Characters;
        if (isPlayer)
            horse.Tag = "Player";

        CharacterMover mover = horse.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f });
        Animal animal = horse.Add(new Animal(Gaits.Horse()) { Mover = mover, Reach = new ForwardReach(1, 1.6f) });

        // A field's horse spends its stamina more slowly than a ridden one: about twenty seconds of bursts.
        animal.Sprinting.DrainPerSecond = isPlayer ? 5.5f : 5;
        HorseAnimator animator = horse.Add(new HorseAnimator(animal.Reading) { SavesEffortFarAway = true });
        ModelView horseView = horse.Add(new ModelView { Model = HorseModels.For(new HorseLook(coat, 5, 1, 1)), Pose = animator.Pose });
        animator.HoofDown += horse.Add(new Hoofbeats()).Land;
        MountPoint saddle = MountPoint.AddTo(horse);
        AnimalAI driver = horse.AddChild("Driver").Add(new AnimalAI { Animal = animal, SpeedIndex = GallopIndex, StoppingDistance = 2 });
        horse.Add(new PassedPoints { driver = driver });
        SceneObject camTarget = horse.AddChild("Camera target", new Vector3(0, 1.7f, 0.6f));
        SceneObject dust = horse.AddChild("Dust", new Vector3(0, 0.2f, -1.2f));
        dust.Add(RaceDust.Trail(dustColour));

        if (!isPlayer)
        {
            horse.Add(new HorseAI_Stats());
            horse.Add(new RacerLane { driver = driver, path = race.path!, halfWidth = laneRoom });
        }

        if (race.path?.Parent?.Children.Any(part => part.Tag == "JumpOver") == true || isPlayer)
            horse.Add(new HurdleKnock(animal));

        horse.Add(new TrackPoint());
        horse.Add(new PlayerTracking { isPlayer = isPlayer, playerName = isPlayer ? "You" : "", horseNameText = isPlayer ? null : NameTag(horse) });

        (SceneObject jockey, PersonAnimator seat, Rider rider) = Jockey(root, saddle, seed);
        ModelView jockeyView = jockey.Get<ModelView>()!;
        RacerDress dress = root.Add(new RacerDress(horseView, jockeyView, coat, seed));
        root.Add(new UpdateRaceComponents
        {
            rider = rider,
            riderAnimator = seat,
            horse = animal,
            camTarget = camTarget,
            body = dress,
            dustEffect = dust,
            transitionSpeed = 4,
        });
        if (isPlayer)
            jockey.Add(new ApplyCharacterCustomization { body = NoWardrobe.Instance, raceBody = dress, characterType = CharacterType.RiderCustomization });

        return root;
    }

    private static (SceneObject Jockey, PersonAnimator Seat, Rider Rider) Jockey(SceneObject root, MountPoint saddle, int seed)
    {
        PersonLook look = RaceField.Jockey(seed, seed % RaceField.Entries, seed % RaceField.Entries);
        SceneObject jockey = root.AddChild("Jockey");
        jockey.Layer = Layer.Characters;
        CharacterMover mover = jockey.Add(new CharacterMover { Radius = 0.3f, Height = 1.6f });
        Animal person = jockey.Add(new Animal(Gaits.Person()) { Mover = mover });
        Rider rider = jockey.Add(new Rider { Person = person, StartsOn = saddle });
        PersonAnimator seat = jockey.Add(new PersonAnimator(look.Build, seed) { Motion = person.Reading, Rider = rider, SavesEffortFarAway = true });
        jockey.Add(new ModelView { Model = PersonModels.For(look), Pose = seat.Pose });
        jockey.AddChild("Reins").Add(new Reins { Rider = seat });
        return (jockey, seat, rider);
    }

    /// <summary>The horse's name on a small leather tag hung over it, which the rig fills in once the horse is named.</summary>
    private static Label NameTag(SceneObject horse)
    {
        Label name = Widgets.Label("", ThemeSizes.Caption, InterFonts.Bold, ThemeColours.LightText);
        Panel tag = new(ThemeLooks.Strip with { Radius = 14 }, name) { Padding = Inset.Sides(12, 3) };
        horse.AddChild("Name tag", new Vector3(0, 3.05f, -0.2f)).Add(new UiCanvas(tag.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0)))
        {
            Space = CanvasSpace.World,
            WorldSize = new Vector2(240, 40),
            WorldPivot = new Vector2(0.5f, 0),
            ReferenceDistance = 9,
            SmallestScale = 0.45f,
            LargestScale = 1,
            SortOrder = 5,
        });
        return name;
    }

    /// <summary>The race rider wears no wardrobe pieces: its outfit is the race's.</summary>
    private sealed class NoWardrobe : IOutfitBody
    {
        public static readonly NoWardrobe Instance = new();

        public int Count(WardrobeCategory category) => 0;

        public void Show(WardrobeCategory category, int index) { }
    }
}
