using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// A jump's path: level travel at one speed while the feet rise and fall on a parabola over a planned time. It is
/// planned rather than thrown, so that a jump over a fence takes off and lands where the rider expects.
/// </summary>
internal struct JumpPlan
{
    public float Seconds, Height, Speed, Elapsed;

    /// <summary>Metres above the take-off at so many seconds in; past the planned time it goes on falling.</summary>
    public readonly float RiseAt(float seconds)
    {
        float share = seconds / Seconds;
        return Height * 4 * share * (1 - share);
    }

    /// <summary>A jump of so many metres at a speed, peaking so high.</summary>
    public static JumpPlan Over(float length, float speed, float height) => new()
    {
        Speed = speed,
        Seconds = length / speed,
        Height = height,
    };
}

/// <summary>What stands ahead to be jumped, in metres: to its near face from the feet, through it, and its top above them.</summary>
internal readonly record struct Fence(float Distance, float Depth, float Top)
{
    // The deepest obstacle looked through: an oxer, a hedge, a water tray.
    private const float DeepestFence = 3;

    // Scenery, and the rails of a course, which are loose so that a horse can knock them down.
    private const Layer Jumpable = Layer.Default | Layer.Loose;

    /// <summary>The first obstacle that a rider could jump within reach along a heading, if any.</summary>
    public static Fence? Ahead(CharacterMover mover, Vector3 heading, float reach, float highest)
    {
        // A thin capsule above kerb height finds rails and walls alike, and not the ground.
        float radius = mover.Radius * 0.8f;
        Vector3 feet = mover.Position;
        Vector3 low = feet + Vector3.UnitY * (mover.StepHeight + radius + 0.05f);
        Vector3 high = feet + Vector3.UnitY * MathF.Max(mover.StepHeight + radius + 0.1f, mover.Height - radius);
        Shape probe = Shape.Capsule(low, high, radius);
        if (!PhysicsWorld.ShapeCast(probe, heading, reach, Jumpable, out Hit face, ignoring: mover.Body))
            return null;

        float above = highest + 1;
        Vector3 overFace = (face.Point + heading * 0.05f).Flat() + Vector3.UnitY * (feet.Y + above);
        float top = PhysicsWorld.RayCast(overFace, -Vector3.UnitY, above + 1, Jumpable, out Hit onTop)
            ? onTop.Point.Y - feet.Y
            : face.Point.Y - feet.Y;
        if (top > highest)
            return null;

        Vector3 beyond = face.Point + heading * DeepestFence;
        float depth = PhysicsWorld.RayCast(beyond, -heading, DeepestFence, Jumpable, out Hit back)
            ? MathF.Max(0.05f, DeepestFence - back.Distance)
            : 0.1f;
        return new Fence(face.Distance + radius, depth, top);
    }
}
