using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.OpenWorld.Valley.Life;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// The life of the bought ranches: mares in the stud's field and a horse in its schooling paddock, cows in the
/// dairy's pasture and hens about its coop, sheep grazing under the orchard's trees and hens in its yard. Each
/// belongs to its ranch's buildings, so it comes with the purchase.
/// </summary>
internal sealed class RanchAnimals(HeightField heights)
{
    private int seed = 700;

    /// <summary>The coats of the stud's horses: three mares and the one in the schooling paddock.</summary>
    public static IReadOnlyList<Coat> Coats { get; } = [.. Enumerable.Range(0, 3).Select(i => Coat.All[(i * 3 + 2) % Coat.All.Count]), Coat.All[^1]];

    public void AddTo(IReadOnlyList<SceneObject> ranches, IReadOnlyList<RanchSite> sites)
    {
        (SceneObject stud, RanchSite studSite, SceneObject dairy, RanchSite dairySite) = (ranches[0], sites[0], ranches[1], sites[1]);
        Plot mares = Inside(studSite.FieldPlot(StudRanch.MaresField.Right0, StudRanch.MaresField.Ahead0, StudRanch.MaresField.Right1, StudRanch.MaresField.Ahead1));
        Plot schooling = Inside(studSite.FieldPlot(StudRanch.Schooling.Right0, StudRanch.Schooling.Ahead0, StudRanch.Schooling.Right1, StudRanch.Schooling.Ahead1));
        for (int i = 0; i < 3; i++)
            GrazingHorse(stud, mares, Coats[i]);

        GrazingHorse(stud, schooling, Coats[3]);

        Plot pasture = Inside(dairySite.FieldPlot(DairyRanch.Pasture.Right0, DairyRanch.Pasture.Ahead0, DairyRanch.Pasture.Right1, DairyRanch.Pasture.Ahead1));
        Flock(dairy, AnimalKind.Cow, pasture, 4);
        Flock(dairy, AnimalKind.Hen, new Plot(dairySite.Place.Local(-18, 5), new Vector2(8, 6), dairySite.Facing), 5);

        // Between the rows of apple trees on the left, and about the yard in front of the farmhouse.
        Place orchard = sites[2].Place;
        Flock(ranches[2], AnimalKind.Sheep, new Plot(orchard.Local(-18.5f, 0), new Vector2(5, 22), orchard.Yaw), 3);
        Flock(ranches[2], AnimalKind.Hen, new Plot(orchard.Local(3, 1), new Vector2(8, 5), orchard.Yaw), 4);
    }

    // Two metres in from the rails all round, so that nobody grazes with its head through the fence.
    private static Plot Inside(Plot field) => field with { Size = field.Size - new Vector2(4) };

    private void Flock(SceneObject ranch, AnimalKind kind, Plot field, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 at = field.At(Dice.Between(-field.Size.X / 2, field.Size.X / 2), Dice.Between(-field.Size.Y / 2, field.Size.Y / 2));
            FarmAnimal looks = FarmAnimals.For(kind, seed);
            SceneObject animal = ranch.AddChild($"{kind} {seed}", at.AtHeight(heights.HeightAt(at)), Dice.Between(0f, 360));
            animal.Layer = Layer.Characters;
            FarmAnimalAnimator animator = animal.Add(new FarmAnimalAnimator(kind, seed));
            NavAgent agent = animal.Add(new NavAgent
            {
                Radius = looks.CapsuleRadius,
                Speed = kind == AnimalKind.Hen ? 0.6f : 0.8f,
                AngularSpeed = 90,
                StoppingDistance = 0.3f,
            });
            animator.Reading = agent.Motion;
            animal.Add(new ModelView { Model = looks.Model, Pose = animator.Pose });
            if (kind == AnimalKind.Hen)
                animal.Add(new RandomAnimationTrigger { minDelay = 1, maxDelay = 4 });
            else
                animal.Add(new AnimalControl { animations = Animations.Three, minDelay = 2, maxDelay = 5 });

            animal.Add(new Grazer { Field = field, Standing = kind == AnimalKind.Hen ? new Vector2(2, 6) : new Vector2(6, 16) });
            seed++;
        }
    }

    private void GrazingHorse(SceneObject ranch, Plot field, Coat coat)
    {
        Vector2 at = field.At(Dice.Between(-field.Size.X / 2, field.Size.X / 2), Dice.Between(-field.Size.Y / 2, field.Size.Y / 2));
        SceneObject horse = ranch.AddChild($"Horse {seed++}", at.AtHeight(heights.HeightAt(at)), Dice.Between(0f, 360));
        horse.Layer = Layer.Characters;
        NavAgent agent = horse.Add(new NavAgent { Radius = 0.6f, Speed = 1.2f, AngularSpeed = 60, StoppingDistance = 0.4f });
        HorseAnimator animator = horse.Add(new HorseAnimator(agent.Motion) { SavesEffortFarAway = true });
        horse.Add(new ModelView { Model = HorseModels.For(new HorseLook(coat)), Pose = animator.Pose });
        horse.Add(new Grazer { Field = field, Standing = new Vector2(10, 24), Grazing = agent.Motion });
    }
}
