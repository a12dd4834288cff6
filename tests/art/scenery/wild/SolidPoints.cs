using Canterbrook.Art.Scenery;

namespace Canterbrook.Tests.Art.Scenery.Wild;

/// <summary>Whether a point in a prop's space lies within one of its solids, as the physics would find it.</summary>
public static class SolidPoints
{
    public static bool Holds(this PropSolid solid, Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - solid.Centre, Quaternion.Inverse(solid.Rotation));
        Vector3 half = solid.Size / 2;
        if (MathF.Abs(local.Y) > half.Y)
            return false;

        return solid.IsRound
            ? new Vector2(local.X, local.Z).Length() <= half.X
            : MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z;
    }
}
