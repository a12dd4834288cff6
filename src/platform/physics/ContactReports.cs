using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// Gathers the contacts that begin during a step and tells both sides once the step is over, when the world may be
/// changed again. Two bodies touch while any pair of their shapes does, the ground's triangles counted as one: a
/// crate sliding over the ground is told of it once, and again only after it has left the ground and come back.
/// </summary>
internal sealed class ContactReports
{
    private readonly Dictionary<Arbiter, (RigidBody First, RigidBody Second)> live = [];
    private readonly Dictionary<(RigidBody, RigidBody), int> touching = [];
    private List<(Arbiter Arbiter, RigidBody First, RigidBody Second)> begun = [];

    // The contacts being told of, swapped with those begun so that neither list is made anew each step.
    private List<(Arbiter Arbiter, RigidBody First, RigidBody Second)> telling = [];

    public ContactReports()
    {
        Began = Begin;
        Ended = End;
    }

    /// <summary>For every body's BeginCollide, which both bodies of a pair hear.</summary>
    public Action<Arbiter> Began { get; }

    public Action<Arbiter> Ended { get; }

    /// <summary>A body left the world; the engine drops its arbiters without a word.</summary>
    public void Forget(Collider leaving)
    {
        foreach ((Arbiter arbiter, (RigidBody first, RigidBody second)) in live.ToArray())
        {
            if (first.Tag != leaving && second.Tag != leaving)
                continue;

            live.Remove(arbiter);
            touching.Remove((first, second));
        }

        begun.RemoveAll(pair => pair.First.Tag == leaving || pair.Second.Tag == leaving);
    }

    public void Report(Simulation world)
    {
        if (begun.Count == 0)
            return;

        (begun, telling) = (telling, begun);
        foreach ((Arbiter arbiter, RigidBody first, RigidBody second) in telling)
        {
            (Vector3 point, Vector3 normal) = Where(arbiter, first, second);
            Tell(world, first, second, point, -normal);
            Tell(world, second, first, point, normal);
        }

        telling.Clear();
    }

    private void Begin(Arbiter arbiter)
    {
        (RigidBody first, RigidBody second) = (arbiter.Body1, arbiter.Body2);
        if (!live.TryAdd(arbiter, (first, second)))
            return;

        int count = touching.GetValueOrDefault((first, second));
        touching[(first, second)] = count + 1;
        if (count == 0)
            begun.Add((arbiter, first, second));
    }

    private void End(Arbiter arbiter)
    {
        if (!live.Remove(arbiter, out (RigidBody First, RigidBody Second) pair))
            return;

        int count = touching.GetValueOrDefault(pair) - 1;
        if (count > 0)
            touching[pair] = count;
        else
            touching.Remove(pair);
    }

    /// <summary>The first contact point, and the normal along which the first body pushes the second.</summary>
    private static (Vector3 Point, Vector3 Normal) Where(Arbiter arbiter, RigidBody first, RigidBody second)
    {
        if (arbiter.Body1 == first && arbiter.Body2 == second)
        {
            ref ContactData data = ref arbiter.Handle.Data;
            // A contact of a light body that bounced may have broken in the very step it was solved in.
            uint valid = (data.UsageMask | (data.UsageMask >> 4)) & ContactData.MaskContactAll;
            if ((valid & ContactData.MaskContactAll) != 0)
            {
                ContactData.Contact contact = (valid & ContactData.MaskContact0) != 0 ? data.Contact0
                    : (valid & ContactData.MaskContact1) != 0 ? data.Contact1
                    : (valid & ContactData.MaskContact2) != 0 ? data.Contact2
                    : data.Contact3;
                JVector point = first.Position + contact.RelativePosition1;
                return (point.ToNumerics(), contact.Normal.ToNumerics());
            }
        }

        Vector3 between = (second.Position - first.Position).ToNumerics();
        return (((first.Position + second.Position) * 0.5f).ToNumerics(), between.Unit());
    }

    private static void Tell(Simulation world, RigidBody hearer, RigidBody other, Vector3 point, Vector3 normal)
    {
        if (hearer.Tag is not Collider { Owner.IsActive: true } collider)
            return;

        TerrainProxy? ground = other.Tag is Collider ? null : world.GroundUnder(point);
        Touch touch = other.Tag is Collider solid
            ? new Touch(solid.Owner, solid, point, normal) { Footing = solid.Shapes[0].Footing }
            : new Touch(ground?.Owner.Owner ?? collider.Owner, null, point, normal)
            {
                Footing = ground?.Field.FootingAt(point.OnMap()) ?? Footing.Grass,
            };
        Touches.Tell(collider.Owner, touch, TouchPhase.Contact);
    }
}
