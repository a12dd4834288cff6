using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.Effects;

namespace Canterbrook.Scenes.Riding;

/// <summary>The player's horse: its capsule and gaits, its saddle to get on by, the keys while ridden, a driver that
/// brings it when called, and its body.</summary>
public sealed class PartyHorse
{
    private PartyHorse(SceneObject body, Animal animal, PlayerInput input, MountPoint mount, AnimalAI driver, HorseAnimator animator,
        ModelView view)
    {
        Object = body;
        Animal = animal;
        Input = input;
        Mount = mount;
        Driver = driver;
        Animator = animator;
        View = view;
    }

    public SceneObject Object { get; }
    public Animal Animal { get; }
    public PlayerInput Input { get; }
    public MountPoint Mount { get; }
    public AnimalAI Driver { get; }
    public ModelView View { get; }

    /// <summary>Poses the body from the gaits; its <see cref="HorseAnimator.HoofDown"/> gives every hoofbeat.</summary>
    public HorseAnimator Animator { get; }

    public static PartyHorse Build(Scene scene, Vector3 feet, float yaw, HorseLook look)
    {
        SceneObject body = scene.Add("Horse", feet, yaw);
        body.Layer = Layer.Characters;
        body.Tag = "Animal";
        CharacterMover mover = body.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f });
        // The head reaches about a metre beyond the round body, at the height of a horse's eye.
        Animal animal = body.Add(new Animal(Gaits.Horse()) { Mover = mover, Reach = new ForwardReach(1, 1.6f) });

        // Walkers step aside for a horse rather than walk into it.
        body.Add(new NavObstacle { Radius = 1.4f });
        PlayerInput input = body.Add(new PlayerInput { Animal = animal });
        MountPoint mount = MountPoint.AddTo(body);
        AnimalAI driver = body.AddChild("Driver").Add(new AnimalAI { Animal = animal });

        HorseAnimator animator = body.Add(new HorseAnimator(animal.Reading));
        ModelView view = body.Add(new ModelView { Model = HorseModels.For(look), Pose = animator.Pose });
        animator.HoofDown += body.Add(new Hoofbeats()).Land;
        body.Add(new HoofSteps(animator));
        return new PartyHorse(body, animal, input, mount, driver, animator, view);
    }

    /// <summary>Comes to whoever called, at a trot, and stops beside them.</summary>
    public void Come(SceneObject caller)
    {
        Driver.Follow(caller);
        Driver.StartFollowing();
    }
}
