namespace Canterbrook.Game.World.Quests;

/// <summary>Turns two people to face each other across the ground, a little each frame, the last degree at once.</summary>
internal static class QuestFacing
{
    public static void Face(SceneObject player, SceneObject partner, float rotationSpeed, float stopThreshold, float delta)
    {
        Vector3 d = (partner.Position - player.Position).Flat();
        if (d.LengthSquared() <= 0.01f)
            return;

        Placing.Turn(player, Towards(Placing.RotationOf(player), d, rotationSpeed, stopThreshold, delta));
        Placing.Turn(partner, Towards(Placing.RotationOf(partner), -d, rotationSpeed, stopThreshold, delta));
    }

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1);
        return dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * 180 / MathF.PI;
    }

    private static Quaternion Towards(Quaternion current, Vector3 along, float rate, float threshold, float delta)
    {
        Quaternion wanted = Angles.Euler(0, Angles.YawOf(along), 0);
        return AngleBetween(current, wanted) > threshold
            ? Quaternion.Slerp(current, wanted, Math.Clamp(delta * rate, 0, 1))
            : wanted;
    }
}
