using Canterbrook.Art.Scenery.Textures;

namespace Canterbrook.Art.Scenery;

/// <summary>The one material that all scenery shares for each surface.</summary>
public static class SceneryMaterials
{
    private static readonly Lazy<Material[]> Materials = new(Make);

    public static Material For(Surface surface) => Materials.Value[(int)surface];

    /// <summary>Builds a model once for each level of detail, which is numbered from 0, the finest.</summary>
    /// <param name="ranges">The metres up to which each level is drawn. With none, there is one level for any distance.</param>
    public static Model Model(Action<MeshBuilder, int> build, params IReadOnlyList<float> ranges)
    {
        DetailLevel Level(float until, int detail)
        {
            MeshBuilder mesh = new();
            build(mesh, detail);
            return new DetailLevel(until, mesh.ToPieces(For));
        }

        return new Model([.. ranges.DefaultIfEmpty(float.PositiveInfinity).Select(Level)]);
    }

    private static Material[] Make()
    {
        (Texture patterns, Texture sprays, Texture ground) = (PatternTile.Paint(), SpraySheet.Paint(), GroundTile.Paint());
        Texture? TextureFor(Surface surface) => surface switch
        {
            Surface.Solid or Surface.Cloth => patterns,
            Surface.Leaves => sprays,
            Surface.Ground or Surface.Water => ground,
            _ => null,
        };

        return [.. Enum.GetValues<Surface>().Select(surface => new Material(surface) { Texture = TextureFor(surface) })];
    }
}
