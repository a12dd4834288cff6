using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// Works out, after each physics step, which moving solids touch which triggers, and calls their components.
/// A solid touches a trigger in a step if its path through that step met it, so a fast one is never missed: it
/// hears Enter in the step it crosses and Exit in the next. Exits are told first, then Enters, then Stays.
/// Static solids don't touch triggers; kinematic ones do, characters moved by sweeps among them.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<IDynamicTreeProxy> candidates = [];
    private List<(Collider Trigger, Collider Solid)> touching = [];
    private List<(Collider Trigger, Collider Solid)> touchingNow = [];
    private readonly HashSet<(Collider, Collider)> wasTouching = [];
    private readonly HashSet<(Collider, Collider)> isTouching = [];
    private readonly List<(Collider Trigger, Collider Solid, TouchPhase Phase)> news = [];
    private bool isTelling;

    /// <summary>Only moving solids can come into a trigger, so <paramref name="movers"/> are all it needs.</summary>
    public void Update(List<Collider> movers, DynamicTree tree)
    {
        touchingNow.Clear();
        isTouching.Clear();
        foreach (Collider solid in movers)
        {
            if (solid.IsTrigger || solid.Motion == BodyMotion.Static || solid.Body is null)
                continue;

            foreach (RigidBodyShape part in solid.Body.Shapes)
                FindTriggersMet(solid, part, tree);
        }

        // The news is gathered before any is told, since a listener may hide or destroy what it hears of.
        news.Clear();
        foreach ((Collider trigger, Collider solid) in touching)
        {
            if (!isTouching.Contains((trigger, solid)))
                news.Add((trigger, solid, TouchPhase.Exit));
        }

        foreach ((Collider trigger, Collider solid) in touchingNow)
        {
            if (!wasTouching.Contains((trigger, solid)))
                news.Add((trigger, solid, TouchPhase.Enter));
        }

        foreach ((Collider trigger, Collider solid) in touchingNow)
        {
            if (wasTouching.Contains((trigger, solid)))
                news.Add((trigger, solid, TouchPhase.Stay));
        }

        (touching, touchingNow) = (touchingNow, touching);
        wasTouching.Clear();
        wasTouching.UnionWith(isTouching);
        isTelling = true;
        for (int index = 0; index < news.Count; index++)
        {
            // A pair parted by a listener has its exit at the end of the list, and nothing more before it.
            (Collider trigger, Collider solid, TouchPhase phase) = news[index];
            if (phase == TouchPhase.Exit || wasTouching.Contains((trigger, solid)))
                Tell(trigger, solid, phase);
        }

        isTelling = false;
    }

    /// <summary>A collider leaves the world: whatever it touched hears it go.</summary>
    public void Forget(Collider leaving)
    {
        foreach ((Collider trigger, Collider solid) in touching.ToArray())
        {
            if (trigger != leaving && solid != leaving)
                continue;

            touching.Remove((trigger, solid));
            wasTouching.Remove((trigger, solid));

            // While the news of a step is told, an exit waits its turn, so that nobody hears it before the enter.
            if (isTelling)
                news.Add((trigger, solid, TouchPhase.Exit));
            else
                Tell(trigger, solid, TouchPhase.Exit);
        }
    }

    private void FindTriggersMet(Collider solid, RigidBodyShape part, DynamicTree tree)
    {
        JVector position = solid.Body!.Position;
        JQuaternion orientation = solid.Body.Orientation;
        JVector from = solid.LastPosition.ToJitter();
        JQuaternion fromOrientation = solid.LastRotation.ToJitter();
        JVector travel = position - from;
        JBoundingBox now = part.WorldBoundingBox;
        JBoundingBox before = new(now.Min - travel, now.Max - travel);
        JBoundingBox swept = JBoundingBox.CreateMerged(now, before);
        candidates.Clear();
        tree.Query(candidates, swept);
        foreach (IDynamicTreeProxy candidate in candidates)
        {
            if (candidate is not RigidBodyShape { RigidBody: { Tag: Collider { IsTrigger: true } trigger } body } shape
                || trigger == solid || isTouching.Contains((trigger, solid)))
                continue;

            JQuaternion triggerOrientation = body.Orientation;
            JVector triggerPosition = body.Position;
            bool met = NarrowPhase.Overlap(shape, part, triggerOrientation, orientation, triggerPosition, position);
            if (!met && travel.LengthSquared() > 1e-10f)
            {
                JVector still = JVector.Zero;
                met = NarrowPhase.Sweep(shape, part, triggerOrientation, fromOrientation, triggerPosition, from, still, travel,
                    out _, out _, out _, out float lambda) && lambda <= 1;
            }

            if (!met)
                continue;

            isTouching.Add((trigger, solid));
            touchingNow.Add((trigger, solid));
        }
    }

    private static void Tell(Collider trigger, Collider solid, TouchPhase phase)
    {
        Touches.Tell(trigger.Owner, new Touch(solid.Owner, solid, solid.Owner.Position, Vector3.Zero), phase);
        Touches.Tell(solid.Owner, new Touch(trigger.Owner, trigger, trigger.Owner.Position, Vector3.Zero), phase);
    }
}
