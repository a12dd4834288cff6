using Canterbrook.Art.Horses.Motion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Effects;

/// <summary>
/// Small spheres tagged "Step" that follow a horse's four hooves, so that water splashes and other triggers that
/// care about footfalls hear each hoof as it comes down. A planted hoof's sphere sits on its toe; a swinging one's
/// rides a hand's breadth higher, so that a shallow trigger hears each touchdown and each lift, and a stride over it
/// or a hoof carried far after a teleport passes above. They are kinematic, driven every physics step and so swept,
/// on the sensors' layer, which the horse's moves and jumps ignore; they stand apart from the horse's object, as a
/// moving parent would carry them by hand.
/// </summary>
public sealed class HoofSteps(HorseAnimator animator) : Component
{
    public const string StepTag = "Step";

    // Metres in one physics step: a galloping hoof swings forward at about 20 m/s, 0.4 m a step.
    private const float TeleportDistance = 1.5f;

    // Metres that a swinging hoof's sphere is held above its toe.
    private const float SwingLift = 0.3f;

    private readonly List<(Hoof Hoof, Collider Sphere)> steps = [];

    /// <summary>Metres: about a hoof's half width.</summary>
    public float Radius { get; init; } = 0.08f;

    public IReadOnlyList<Collider> Spheres => [.. steps.Select(step => step.Sphere)];

    protected override void OnCreated()
    {
        SceneObject holder = Owner.Parent ?? Stage.Current.Root;
        foreach (Hoof hoof in animator.Hooves)
        {
            SceneObject step = holder.AddChild(new SceneObject($"{Owner.Name} hoof step") { Tag = StepTag, Layer = Layer.Sensors });
            step.Position = CentreOver(hoof);
            steps.Add((hoof, step.Add(new Collider(Shape.Sphere(Vector3.Zero, Radius)) { Motion = BodyMotion.Kinematic })));
        }
    }

    protected override void OnShown()
    {
        foreach ((Hoof hoof, Collider sphere) in steps)
        {
            sphere.Owner.Position = CentreOver(hoof);
            sphere.Owner.Show();

            // Driven from the start, so that a move by hand is a teleport and not a sweep across the world.
            sphere.MoveTo(sphere.Owner.Position, Quaternion.Identity);
        }
    }

    protected override void OnHidden()
    {
        foreach ((_, Collider sphere) in steps)
            sphere.Owner.Hide();
    }

    protected override void OnPhysicsStep()
    {
        foreach ((Hoof hoof, Collider sphere) in steps)
        {
            // A hoof that has leapt, as when its horse is put somewhere or first placed, is moved there unswept,
            // so that it splashes in no water on the way.
            Vector3 centre = CentreOver(hoof);
            if (Vector3.Distance(sphere.BodyPosition, centre) > TeleportDistance)
                sphere.Owner.Position = centre;
            else
                sphere.MoveTo(centre, Quaternion.Identity);
        }
    }

    protected override void OnDestroyed()
    {
        foreach ((_, Collider sphere) in steps)
            sphere.Owner.Destroy();
    }

    // A planted hoof's sphere has its bottom at the toe, touching the ground it stands on.
    private Vector3 CentreOver(Hoof hoof) => hoof.Toe + Vector3.UnitY * (Radius + (hoof.IsPlanted ? 0 : SwingLift));
}
