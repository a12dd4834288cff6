namespace Canterbrook.Game.Profile;

/// <summary>Whether a stored place and turn can be stood in: finite numbers, and rotations that turn something.</summary>
public static class PoseChecks
{
    public static bool IsFinite(Vector3 point) => float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z);

    // A hand-edited file may hold zeros or huge numbers; neither is a rotation.
    public static bool IsTurn(Quaternion turn) => float.IsFinite(turn.LengthSquared()) && turn.LengthSquared() > 0.5f;

    public static bool IsUsable(Vector3 player, Quaternion playerTurn, Vector3 horse, Quaternion horseTurn) =>
        IsFinite(player) && IsFinite(horse) && IsTurn(playerTurn) && IsTurn(horseTurn);
}
