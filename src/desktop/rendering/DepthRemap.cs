namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// The camera's projections give depth from 0 to 1, as System.Numerics makes them; OpenGL clips depth from −1 to 1.
/// </summary>
public static class DepthRemap
{
    // Row vectors: z' = 2z − w, so the near plane goes from 0 to −1 and the far one stays at 1.
    private static readonly Matrix4x4 ZeroOneToMinusOneOne = new(
        1, 0, 0, 0,
        0, 1, 0, 0,
        0, 0, 2, 0,
        0, 0, -1, 1);

    public static Matrix4x4 ForGl(in Matrix4x4 projection) => projection * ZeroOneToMinusOneOne;
}
