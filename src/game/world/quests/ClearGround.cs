using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Quests;

/// <summary>
/// Where a horse can be put down: the point itself when its body stands clear there of crates, walls and people,
/// else the nearest clear spot on a ring round it, else the point. A body put into a prop could never move again.
/// </summary>
internal static class ClearGround
{
    // Metres round the point at which a clear spot is looked for, and the directions tried on each ring.
    private static readonly float[] Rings = [1, 2, 4];
    private const int Directions = 8;

    // Metres beyond the body's own radius that must be clear, so that a body left touching a crate is moved off it.
    private const float Margin = 0.1f;

    // Metres above and below the point within which the ground of a spot on a ring is looked for.
    private const float Reach = 3;

    public static Vector3 Near(Vector3 point, Animal body, Layer ground, SceneObject alsoIgnoring)
    {
        if (Fits(point, body, alsoIgnoring))
            return point;

        foreach (float ring in Rings)
        {
            for (int i = 0; i < Directions; i++)
            {
                Vector3 round = point + Angles.Heading(i * 360f / Directions) * ring;
                Vector3 above = round with { Y = point.Y + Reach };
                if (PhysicsWorld.RayCast(above, -Vector3.UnitY, 2 * Reach, ground, out Hit found) && Fits(found.Point, body, alsoIgnoring))
                    return found.Point;
            }
        }

        return point;
    }

    private static bool Fits(Vector3 feet, Animal body, SceneObject alsoIgnoring)
    {
        CharacterMover mover = body.Mover;
        float radius = mover.Radius + Margin;
        Shape capsule = Shape.Capsule(
            feet + new Vector3(0, radius + mover.StepHeight, 0), feet + new Vector3(0, mover.Height - radius, 0), radius);
        List<Collider> found = [];
        PhysicsWorld.Overlap(capsule, Layer.Default | Layer.Characters | Layer.Loose, found, seesTriggers: false);
        return found.TrueForAll(collider => collider.Owner.IsWithin(body.Owner) || collider.Owner.IsWithin(alsoIgnoring));
    }
}
