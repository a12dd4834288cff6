using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>The bodies of the quests' walkers and boars: looks, animation, an agent, and a solid that triggers hear.</summary>
internal static class QuestBodies
{
    /// <summary>A person on the ground, walked by an agent that its animator reads, solid to the player.</summary>
    public static SceneObject Walker(SceneObject parent, string name, PersonLook look, Vector3 at, float yaw, float speed)
    {
        SceneObject person = Person(parent, name, look, at, yaw);
        NavAgent agent = person.Add(new NavAgent { Speed = speed, Radius = 0.35f, AngularSpeed = 240, StoppingDistance = 0.3f });
        person.Get<PersonAnimator>()!.Motion = agent.Motion;
        return person;
    }

    /// <summary>A person's looks and animator, without anything to move them; <paramref name="solid"/> gives a body that triggers hear.</summary>
    public static SceneObject Person(SceneObject parent, string name, PersonLook look, Vector3 at, float yaw, bool solid = true)
    {
        SceneObject person = parent.AddChild(name, at, yaw);
        person.Layer = Layer.Characters;
        PersonAnimator animator = person.Add(new PersonAnimator(look.Build) { SavesEffortFarAway = true });
        person.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        if (solid)
            person.Add(new Collider(Shape.Capsule(new Vector3(0, 0.9f, 0), 0.3f, 1.8f)) { Motion = BodyMotion.Kinematic });

        return person;
    }

    /// <summary>A boar walked by its agent, trotting at the boars' pace, with a body that fences' triggers hear.</summary>
    public static SceneObject Boar(SceneObject parent, int seed, Vector3 at, float yaw)
    {
        FarmAnimal looks = FarmAnimals.For(AnimalKind.Boar, seed);
        SceneObject boar = parent.AddChild($"Boar {seed}", at, yaw);
        boar.Layer = Layer.Characters;
        FarmAnimalAnimator animator = boar.Add(new FarmAnimalAnimator(AnimalKind.Boar, seed));
        NavAgent agent = boar.Add(new NavAgent { Radius = looks.CapsuleRadius, AngularSpeed = 300, Acceleration = 12 });
        animator.Reading = agent.Motion;
        boar.Add(new ModelView { Model = looks.Model, Pose = animator.Pose });
        float radius = looks.CapsuleRadius;
        boar.Add(new Collider(Shape.Sphere(new Vector3(0, radius, 0), radius)) { Motion = BodyMotion.Kinematic });
        return boar;
    }
}
