using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// Gathers the contacts that begin during a step and tells both sides once the step is over, when the world may be
/// changed again. A pair that stays in contact is told once; it is told again after it has parted.
/// </summary>
internal sealed class ContactReports
{
    private readonly List<(Arbiter Arbiter, RigidBody First, RigidBody Second)> begun = [];
    private readonly HashSet<(RigidBody, RigidBody)> told = [];

    public ContactReports() => Began = arbiter => begun.Add((arbiter, arbiter.Body1, arbiter.Body2));

    /// <summary>For each body's BeginCollide; one delegate for all of them.</summary>
    public Action<Arbiter> Began { get; }

    public void Forget(Collider leaving) =>
        begun.RemoveAll(pair => pair.First.Tag == leaving || pair.Second.Tag == leaving);

    public void Report(Simulation world)
    {
        if (begun.Count == 0)
            return;

        (Arbiter Arbiter, RigidBody First, RigidBody Second)[] batch = [.. begun];
        begun.Clear();
        told.Clear();
        foreach ((Arbiter arbiter, RigidBody first, RigidBody second) in batch)
        {
            // Both bodies hear a pair begin.
            if (!first.IsValid || !second.IsValid || !told.Add((first, second)))
                continue;

            (Vector3 point, Vector3 normal) = Where(arbiter, first, second);
            Tell(world, first, second, point, -normal);
            Tell(world, second, first, point, normal);
        }
    }

    /// <summary>The first contact point, and the normal along which the first body pushes the second.</summary>
    private static (Vector3 Point, Vector3 Normal) Where(Arbiter arbiter, RigidBody first, RigidBody second)
    {
        if (arbiter.Body1 == first && arbiter.Body2 == second)
        {
            ref ContactData data = ref arbiter.Handle.Data;
            if ((data.UsageMask & ContactData.MaskContactAll) != 0)
            {
                ref ContactData.Contact contact = ref data.Contact0;
                JVector point = first.Position + contact.RelativePosition1;
                return (point.ToNumerics(), contact.Normal.ToNumerics());
            }
        }

        Vector3 between = (second.Position - first.Position).ToNumerics();
        return (((first.Position + second.Position) * 0.5f).ToNumerics(), between.Unit());
    }

    private static void Tell(Simulation world, RigidBody hearer, RigidBody other, Vector3 point, Vector3 normal)
    {
        if (hearer.Tag is not Collider collider)
            return;

        Touch touch = other.Tag is Collider solid
            ? new Touch(solid.Owner, solid, point, normal)
            : new Touch(world.GroundUnder(point)?.Owner.Owner ?? collider.Owner, null, point, normal)
            {
                Footing = world.GroundUnder(point)?.Field.FootingAt(point.OnMap()) ?? Footing.Grass,
            };
        Touches.Tell(collider.Owner, touch, TouchPhase.Contact);
    }
}
