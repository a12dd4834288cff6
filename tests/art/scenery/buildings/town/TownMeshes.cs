using Canterbrook.Art.Scenery;

namespace Canterbrook.Tests.Art.Scenery.Buildings.Town;

/// <summary>Reads the drawn points of the kit's models, as the tests need them.</summary>
public static class TownMeshes
{
    /// <summary>Every corner of a triangle at the finest level, on the surfaces asked for, moved by a transform.</summary>
    public static IEnumerable<Vector3> Corners(Model model, Matrix4x4 toSpace, params Surface[] surfaces) =>
        from piece in model.Levels[0].Pieces
        where surfaces is [] || surfaces.Contains(piece.Material.Surface)
        from index in piece.Mesh.Indices
        select Vector3.Transform(piece.Mesh.Vertices[index].Position, toSpace);

    public static IEnumerable<Vector3> Corners(Model model, params Surface[] surfaces) => Corners(model, Matrix4x4.Identity, surfaces);

    /// <summary>Whether a point in the prop's space lies within a solid grown by a margin on every side.</summary>
    public static bool IsInside(PropSolid solid, Vector3 point, float margin)
    {
        Vector3 local = Vector3.Transform(point - solid.Centre, Quaternion.Inverse(solid.Rotation));
        Vector3 half = solid.Size / 2 + new Vector3(margin);
        if (MathF.Abs(local.Y) > half.Y)
            return false;

        return solid.IsRound
            ? new Vector2(local.X, local.Z).Length() <= half.X
            : MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z;
    }
}
