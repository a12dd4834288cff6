using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Riding;

/// <summary>The player as a person: a capsule that walks and runs, the rider who gets on and off, and the keys.</summary>
public sealed class PartyPlayer
{
    private PartyPlayer(SceneObject body, Animal animal, PlayerInput input, Rider rider)
    {
        Object = body;
        Animal = animal;
        Input = input;
        Rider = rider;
    }

    public SceneObject Object { get; }
    public Animal Animal { get; }
    public PlayerInput Input { get; }
    public Rider Rider { get; }

    public static PartyPlayer Build(Scene scene, Vector3 feet, float yaw, PersonLook look)
    {
        SceneObject body = scene.Add("Player", feet, yaw);
        body.Layer = Layer.Characters;
        body.Tag = "Player";
        CharacterMover mover = body.Add(new CharacterMover { Radius = 0.3f, Height = 1.75f });
        Animal animal = body.Add(new Animal(Gaits.Person()) { Mover = mover });
        body.Add(new NavObstacle { Radius = 0.5f });

        // On foot the player hops; fences are for the horse to jump.
        animal.Jumping.HighestFence = 0.5f;
        PlayerInput input = body.Add(new PlayerInput { Animal = animal, Steering = PlayerSteering.CameraRelative });
        Rider rider = body.Add(new Rider { Person = animal });
        PersonAnimator animator = body.Add(new PersonAnimator(look.Build) { Motion = animal.Reading, Rider = rider });
        body.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        body.AddChild("Reins").Add(new Reins { Rider = animator });
        return new PartyPlayer(body, animal, input, rider);
    }
}
