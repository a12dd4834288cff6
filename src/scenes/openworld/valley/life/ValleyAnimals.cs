/*
 * Stocks the valley's areas with animals in one pass. AddTo scatters flocks and loose horses over
 * their fields, then sets tended animals beside the townsfolk whose work needs them. Wanderers get
 * an agent, whose motion their animator reads, and a Grazer that sends them about; tended animals
 * get neither. Each animal is parented to the area that holds its starting point, or its tender's.
 */
using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>
/// The valley's animals: cows in their pasture, horses grazing their field, sheep on the windmill's rise, pigs and
/// hens at the pens, boars rooting in Jones's crops, and the horses and the cow that townsfolk tend.
/// </summary>
public sealed class ValleyAnimals(HeightField heights)
{
    /// <summary>
    /// Goes up by one for each animal, horses included, so the order of calls in AddTo decides a
    /// farm animal's looks: cows take 300 to 304, sheep 305 to 312.
    /// </summary>
    private int seed = 300;
    /// <summary>
    /// Null until AddTo sets it, so the helpers that place animals may only run after that.
    /// </summary>
    private ValleyAreas? areas;

    public List<SceneObject> Animals { get; } = [];

    public void AddTo(ValleyAreas areas, IReadOnlyList<Civilian> townsfolk)
    {
        this.areas = areas;
        Flock(AnimalKind.Cow, ValleyMap.CowPasture.Plot, 5);
        Flock(AnimalKind.Sheep, ValleyMap.SheepWalk.Plot, 8);
        Flock(AnimalKind.Pig, new Plot(ValleyMap.Pens.Local(-8, 0), new Vector2(10, 8), ValleyMap.Pens.Yaw), 3);
        Flock(AnimalKind.Hen, new Plot(ValleyMap.Pens.Local(9, 0), new Vector2(10, 8), ValleyMap.Pens.Yaw), 6);
        Flock(AnimalKind.Hen, new Plot(ValleyMap.FarmYard.At + new Vector2(-6, 6), new Vector2(10, 8), 0), 3);
        Flock(AnimalKind.Boar, ValleyMap.CropField.Plot.Grown(-6), 5);
        for (int i = 0; i < 3; i++)
            GrazingHorse(ValleyMap.HorseField.Plot, HorseCoat(i));

        // The townsfolk must already stand in the valley, since each tended animal takes its place
        // and yaw from a person's body.
        Tended(townsfolk);
    }

    /// <summary>
    /// Takes every second coat from index 1 and wraps round the list: grazing horses pass 0 to 2,
    /// which gives 1, 3 and 5 before wrapping.
    /// </summary>
    private static Coat HorseCoat(int i) => Coat.All[(i * 2 + 1) % Coat.All.Count];

    private void Flock(AnimalKind kind, Plot field, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Half the field less two metres, to start clear of the edge: a 10 by 8 plot allows 3
            // metres either way on one axis and 2 on the other.
            Vector2 size = field.Size / 2 - new Vector2(2);
            Vector2 at = field.At(Dice.Between(-size.X, size.X), Dice.Between(-size.Y, size.Y));
            SceneObject animal = Animal(kind, at, Dice.Between(0f, 360));
            animal.Add(new Grazer { Field = field, Standing = kind == AnimalKind.Hen ? new Vector2(2, 6) : new Vector2(6, 16) });
        }
    }

    /// <summary>
    /// An animal that wanders gets only its agent here; Flock adds the Grazer afterwards, which
    /// looks that agent up on its first frame.
    /// </summary>
    private SceneObject Animal(AnimalKind kind, Vector2 at, float yaw, bool wanders = true)
    {
        FarmAnimal looks = FarmAnimals.For(kind, seed);
        SceneObject animal = areas!.For(at).AddChild($"{kind} {seed}", at.AtHeight(heights.HeightAt(at)), yaw);
        animal.Layer = Layer.Characters;
        FarmAnimalAnimator animator = animal.Add(new FarmAnimalAnimator(kind, seed));
        if (wanders)
        {
            NavAgent agent = animal.Add(new NavAgent
            {
                Radius = looks.CapsuleRadius,
                Speed = kind == AnimalKind.Hen ? 0.6f : 0.8f,
                AngularSpeed = 90,
                StoppingDistance = 0.3f,
            });
            animator.Reading = agent.Motion;
        }

        animal.Add(new ModelView { Model = looks.Model, Pose = animator.Pose });

        // Hens peck and scratch often; the larger animals look round, graze and flick their tails now and then.
        if (kind == AnimalKind.Hen)
            animal.Add(new RandomAnimationTrigger { minDelay = 1, maxDelay = 4 });
        else
            animal.Add(new AnimalControl { animations = Animations.Three, minDelay = 2, maxDelay = 5 });

        // Raised only now, because the looks, the name and the animator must share one number.
        seed++;
        Animals.Add(animal);
        return animal;
    }

    private void GrazingHorse(Plot field, Coat coat)
    {
        // These offsets are fixed rather than taken from the field's size, so the field must reach
        // 12 and 9 metres from its middle.
        Vector2 at = field.At(Dice.Between(-12f, 12), Dice.Between(-9f, 9));
        SceneObject horse = areas!.For(at).AddChild($"Horse {seed++}", at.AtHeight(heights.HeightAt(at)), Dice.Between(0f, 360));
        NavAgent agent = horse.Add(new NavAgent { Radius = 0.6f, Speed = 1.2f, AngularSpeed = 60, StoppingDistance = 0.4f });
        Horse(horse, coat, agent.Motion);
        // The animator was given this same reading, so the eating that the Grazer begins on it
        // reaches the horse's pose.
        horse.Add(new Grazer { Field = field, Standing = new Vector2(10, 24), Grazing = agent.Motion });
    }

    /// <summary>An untacked horse's looks and animation, reading how its object moves.</summary>
    private void Horse(SceneObject horse, Coat coat, MotionReading reading)
    {
        horse.Layer = Layer.Characters;
        horse.Layer = Layer.Characters;
        HorseAnimator animator = horse.Add(new HorseAnimator(reading) { SavesEffortFarAway = true });
        horse.Add(new ModelView { Model = HorseModels.For(new HorseLook(coat)), Pose = animator.Pose });
        Animals.Add(horse);
    }

    /// <summary>The horses that townsfolk are checking stand where each check needs them; the milker has her cow.</summary>
    private void Tended(IReadOnlyList<Civilian> townsfolk)
    {
        int n = 0;
        foreach (Civilian person in townsfolk)
        {
            SceneObject body = person.Owner;
            string? cue = person.civilianAnimType.Trigger();
            // A person may have no cue, or one that no horse belongs to; both fall through to the
            // milking test.
            if (cue is not null && HorseChecks.HorseSpot(cue) is { } spot)
            {
                // Standing still, so nothing ever moves what its animator reads.
                SceneObject horse = areas!.For(body.Position.OnMap()).AddChild($"Horse {seed++}", body.PointToWorld(spot.At), body.Yaw + spot.Yaw);
                // Starts at 3, after the grazing horses' coats, and counts only tended horses, so
                // other workers use up no coat.
                Horse(horse, HorseCoat(n++ + 3), new MotionReading());
                // Horse must have run first, as it adds the animator whose pose is read here.
                if (cue == "Check1")
                    horse.Add(new HeldHoof { HorsePose = horse.Get<HorseAnimator>()!.Pose, Person = body.Get<PersonAnimator>()! });
            }
            else if (person.civilianAnimType == CivilianAnimType.Milking)
            {
                // Only the spot's place on the map is kept; Animal takes the height from the
                // ground there.
                Animal(AnimalKind.Cow, body.PointToWorld(Chores.CowSpot.At).OnMap(), body.Yaw + Chores.CowSpot.Yaw, wanders: false);
            }
        }
    }
}
