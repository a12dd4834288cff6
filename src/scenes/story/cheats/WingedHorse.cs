using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Game.World.Cheats;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.Effects;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Story.Cheats;

/// <summary>
/// The winged horse: a silver dappled horse in the riding tack, with feathered wings that fold along its sides on the
/// ground and beat in the air. It walks and flies on the horse's own gaits, takes the keys while ridden, offers its
/// mount to the player who walks up, and trails wind from its wingtips when it flies fast.
/// </summary>
public sealed class WingedHorse
{
    // Metres round the horse within which its mount button is offered.
    private const float MountReach = 3.2f;

    /// <summary>
    /// Silver dappled with a near-white mane and tail: pale enough to read as a creature of the sky, dark enough that
    /// its cream wings stand out against it when folded.
    /// </summary>
    public static readonly Coat Cloud = new(
        "Cloud", Colour.Hex(0xBCC0C7), Colour.Hex(0x55555C), Colour.Hex(0xF4F1EB), [0, 0, 0, 0], Dapples: 1, Gloss: 0.32f);

    public static readonly HorseLook Look = HorseLook.Riding(Cloud) with { Wings = true };

    private WingedHorse(SceneObject body, Animal animal, PlayerInput input, MountPoint mount, SceneObject wind)
    {
        Object = body;
        Animal = animal;
        Input = input;
        Mount = mount;
        Wind = wind;
    }

    public SceneObject Object { get; }
    public Animal Animal { get; }

    /// <summary>The keys and the on-screen stick while it is ridden.</summary>
    public PlayerInput Input { get; }

    public MountPoint Mount { get; }

    /// <summary>The wind off its wingtips, hidden until it flies fast.</summary>
    public SceneObject Wind { get; }

    /// <summary>Built hidden at a spot; the code brings it beside the player.</summary>
    public static WingedHorse Build(Scene scene, Vector3 feet, float yaw)
    {
        SceneObject body = scene.Add("Winged horse", feet, yaw);
        body.Layer = Layer.Characters;
        body.Tag = "Animal";
        CharacterMover mover = body.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f });
        Animal animal = body.Add(new Animal(Gaits.Horse()) { Mover = mover, Reach = new ForwardReach(1, 1.6f), HasFly = true });

        // It stands where it is brought until ridden: its walk starts at a halt.
        animal.StartSpeedIndex = 0;
        PlayerInput input = body.Add(new PlayerInput { Animal = animal, Enabled = false });
        MountPoint mount = MountPoint.AddTo(body);

        HorseAnimator animator = body.Add(new HorseAnimator(animal.Reading));
        body.Add(new ModelView { Model = HorseModels.For(Look), Pose = animator.Pose });
        animator.HoofDown += body.Add(new Hoofbeats()).Land;
        body.Add(new HoofSteps(animator));

        SceneObject reach = body.AddChild("Mount reach");
        reach.Layer = Layer.Sensors;
        reach.Add(new Collider(Shape.Sphere(new Vector3(0, 1, 0), MountReach)) { IsTrigger = true, Motion = BodyMotion.Kinematic });
        reach.Add(new PegasusMountTrigger());

        SceneObject wind = CheatEffects.WingtipWind(body);
        wind.Hide();
        body.Hide();
        return new WingedHorse(body, animal, input, mount, wind);
    }
}
