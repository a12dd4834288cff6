namespace Canterbrook.Art.Scenery.Wild;

/// <summary>
/// A cut diamond to pick up, 0.3 m across, its middle at the origin so that it can spin and bob: a table, a crown of
/// facets and a pointed pavilion, each facet its own flat tone so that it glints as it turns.
/// </summary>
public static class Diamond
{
    public const float Size = 0.3f;

    private const int Facets = 8;
    private static readonly Colour Ice = Colour.Hex(0x58BFEA);

    public static Model Make() => new(SceneryMaterials.Model((mesh, _) => Build(mesh), float.PositiveInfinity).Levels) { CastsShadows = true };

    private static void Build(MeshBuilder mesh)
    {
        float girdle = Size / 2;
        float table = girdle * 0.55f;
        Vector3 top = Vector3.UnitY * Size * 0.2f;
        Vector3 crown = Vector3.UnitY * Size * 0.06f;
        Vector3 culet = -Vector3.UnitY * Size * 0.45f;
        Vector3 Around(int i, float radius, float turn = 0) => Angles.Heading((i + turn) * 360f / Facets) * radius;

        Vector3[] tableRim = [.. Enumerable.Range(0, Facets).Select(i => top + Around(i, table, 0.5f))];
        mesh.FaceOut(tableRim, Vector3.UnitY, Tone(0, 1.25f), Pattern.Glow);
        for (int i = 0; i < Facets; i++)
        {
            Vector3 left = crown + Around(i, girdle);
            Vector3 right = crown + Around(i + 1, girdle);
            Vector3 middle = (left + right) / 2;
            mesh.FaceOut([left, right, tableRim[i]], middle + Vector3.UnitY * 0.05f, Tone(i, 1.05f), Pattern.Glow);
            mesh.FaceOut([right, tableRim[(i + 1) % Facets], tableRim[i]], middle + Vector3.UnitY * 0.1f, Tone(i + 3, 1.2f), Pattern.Glow);
            mesh.FaceOut([left, right, right - crown * 1.5f, left - crown * 1.5f], middle, Tone(i + 5, 0.9f), Pattern.Glow);
            mesh.FaceOut([left - crown * 1.5f, right - crown * 1.5f, culet], middle - Vector3.UnitY * 0.1f, Tone(i + 1, 0.75f), Pattern.Glow);
        }
    }

    // Neighbouring facets differ, from deep blue to nearly white, as light caught in a stone does.
    private static Colour Tone(int facet, float brightness) =>
        Colour.Mix(Ice, Palette.Trim, Noise.Hash(facet, 7) * 0.55f) * brightness;
}
