using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Quests;

/// <summary>
/// The whistle: the horse comes to the rider, first brought near behind them when it is farther than the call
/// reaches. A second whistle stops it where it is.
/// </summary>
internal static class HorseCall
{
    public static void Toggle(QuestManager quests)
    {
        if (quests.aiHorse is not { } driver || quests.rider is not { } rider || quests.horse is not { } horse)
            return;

        if (quests.callingHorse)
        {
            driver.Stop();
            driver.Target = null;
            quests.callingHorse = false;
            return;
        }

        if (Vector3.Distance(rider.Owner.Position, horse.Owner.Position) > quests.CallRadius)
            horse.Teleport(FreeNear(quests, TeleportPoint(quests, rider), horse, rider), horse.Yaw);

        driver.Follow(rider.Owner);
        driver.StartFollowing();
        if (quests.playerHorse is { SpeedSets.Count: > 0 } ridden)
            ridden.SpeedSets[0].SpeedIndex = 2;

        quests.callingHorse = true;
    }

    // Metres round the point behind the rider at which a free spot is looked for, and the directions tried on each ring.
    private static readonly float[] Rings = [2, 4];
    private const int Directions = 8;

    /// <summary>
    /// The point, or the nearest spot round it where the horse's body stands clear of crates, walls and people: one
    /// brought down into a prop could never move again.
    /// </summary>
    private static Vector3 FreeNear(QuestManager quests, Vector3 point, Animal horse, Animal rider)
    {
        if (Fits(point, horse, rider))
            return point;

        foreach (float ring in Rings)
        {
            for (int i = 0; i < Directions; i++)
            {
                Vector3 round = point + Angles.Heading(i * 360f / Directions) * ring;
                Vector3 above = round with { Y = point.Y + quests.TeleportHeight };
                if (PhysicsWorld.RayCast(above, -Vector3.UnitY, 2 * quests.TeleportHeight, quests.Ground, out Hit ground)
                    && Fits(ground.Point, horse, rider))
                    return ground.Point;
            }
        }

        return point;
    }

    private static bool Fits(Vector3 feet, Animal horse, Animal rider)
    {
        CharacterMover body = horse.Mover;
        Shape capsule = Shape.Capsule(
            feet + new Vector3(0, body.Radius + body.StepHeight, 0), feet + new Vector3(0, body.Height - body.Radius, 0), body.Radius);
        List<Collider> found = [];
        PhysicsWorld.Overlap(capsule, Layer.Default | Layer.Characters | Layer.Loose, found, seesTriggers: false);
        return found.TrueForAll(collider => collider.Owner.IsWithin(horse.Owner) || collider.Owner.IsWithin(rider.Owner));
    }

    /// <summary>Behind the rider on the ground, found by a ray back from above their head and one down from there.</summary>
    public static Vector3 TeleportPoint(QuestManager quests, Animal rider)
    {
        Vector3 p = rider.Owner.Position;
        Vector3 f = Angles.Heading(rider.Yaw);
        Vector3 g = Vector3.Normalize(rider.Gravity);
        Vector3 o = p - g * quests.TeleportHeight;
        Vector3 c = PhysicsWorld.RayCast(o, -f, quests.TeleportDistance, quests.Ground, out Hit back)
            ? back.Point
            : o - f * quests.TeleportDistance;
        c -= f * 0.1f;
        return PhysicsWorld.RayCast(c, g, 2 * quests.TeleportHeight, quests.Ground, out Hit down) ? down.Point : p - f * 4;
    }
}
