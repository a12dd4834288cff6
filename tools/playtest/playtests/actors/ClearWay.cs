using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Actors;

/// <summary>
/// A heading towards a point that is clear of scenery for the next strides, as a rider looks ahead and goes round a
/// post or a hut rather than into it: straight at the point when nothing stands in the way, else the smallest turn
/// to either side that is clear. A horse run head on into a wall at a gallop is knocked down.
/// </summary>
internal static class ClearWay
{
    // Metres: the look goes out at a horse's chest, as wide as a horse, and as far as a gallop covers in a second,
    // or to the point if that is nearer.
    private const float ChestHeight = 1.1f;
    private const float HalfWidth = 0.6f;
    private const float LookAhead = 11;

    // Metres back from whatever the horse has come up against that each look starts, so that a way along a fence
    // it leans on is not taken for blocked.
    private const float StandOff = 0.7f;

    // Degrees: each try turns this much further from the straight way, up to a right angle.
    private const float TurnStep = 15;
    private const float WidestTurn = 90;

    /// <summary>The yaw to steer from <paramref name="from"/> towards <paramref name="to"/>, round what is in between.</summary>
    public static float Towards(Vector3 from, Vector3 to)
    {
        Vector3 way = (to - from).Flat();
        float straight = Angles.YawOf(way);
        float reach = MathF.Min(way.Length(), LookAhead);
        Vector3 chest = from + Vector3.UnitY * ChestHeight - Angles.Heading(straight) * StandOff;
        for (float turn = 0; turn <= WidestTurn; turn += TurnStep)
        {
            if (IsClear(chest, straight + turn, reach))
                return straight + turn;

            if (IsClear(chest, straight - turn, reach))
                return straight - turn;
        }

        return straight;
    }

    private static bool IsClear(Vector3 chest, float yaw, float reach) =>
        !PhysicsWorld.SphereCast(chest, HalfWidth, Angles.Heading(yaw), reach, Layer.Default, out _);
}
