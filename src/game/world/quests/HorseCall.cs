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
            horse.Teleport(ClearGround.Near(TeleportPoint(quests, rider), horse, quests.Ground, rider.Owner), horse.Yaw);

        driver.Follow(rider.Owner);
        driver.StartFollowing();
        if (quests.playerHorse is { SpeedSets.Count: > 0 } ridden)
            ridden.SpeedSets[0].SpeedIndex = 2;

        quests.callingHorse = true;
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
