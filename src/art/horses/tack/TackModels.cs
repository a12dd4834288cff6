using System.Collections.Concurrent;

namespace Canterbrook.Art.Horses.Tack;

/// <summary>The pieces of everything a horse wears. Each mesh is built once, on first use, and shared.</summary>
public static class TackModels
{
    /// <summary>From this level on, the small things, as a bit or a shoe, are no longer drawn.</summary>
    private const int FarLevel = 3;

    /// <summary>
    /// From this level on, twelve metres out, shoes and the bridle's straps are a pixel or two across and are left
    /// off: in a race that is every other runner.
    /// </summary>
    private const int StraplessLevel = 2;

    private static readonly PerRun<Material> feathers =
        new(() => new Material(Surface.Figure) { Texture = FeatherTexture.Picture, CutOut = true, TwoSided = true });

    public static Material Feathers => feathers.Value;

    private static readonly PerRun<ConcurrentDictionary<string, Mesh>> meshes = new(() => []);
    private static readonly PerRun<ConcurrentDictionary<int, Material>> numbers = new(() => []);

    public static IEnumerable<ModelPiece> Pieces(HorseLook look, int level)
    {
        Material parts = HorseModels.Parts;
        bool hasNumber = look.RaceNumber > 0;
        if (look.Saddle > 0)
        {
            SaddleStyle style = SaddleStyle.All[look.Saddle - 1];
            bool far = level >= FarLevel;
            yield return new ModelPiece(
                Cached($"saddle {look.Saddle} {hasNumber} {far}", () => Saddles.Build(style, withCloth: !hasNumber, far)), parts);
        }

        if (hasNumber)
        {
            Material cloth = numbers.Value.GetOrAdd(look.RaceNumber, RaceCloth.MaterialFor);
            yield return new ModelPiece(Cached($"race cloth {level >= FarLevel}", () => RaceCloth.Build(far: level >= FarLevel)), cloth);

        }

        if (look.Harness)
            yield return new ModelPiece(Cached($"harness {level >= FarLevel}", () => Harness.Build(far: level >= FarLevel)), parts);

        if (look.Wings)
            yield return new ModelPiece(Cached($"wings {level >= FarLevel}", () => Wings.Build(far: level >= FarLevel)), Feathers);

        if (level >= FarLevel)
            yield break;

        if (look.Bridle > 0 && level < StraplessLevel)
            yield return new ModelPiece(Cached($"bridle {look.Bridle}", () => Bridles.Build(BridleStyle.All[look.Bridle - 1])), parts);

        if (look.Shoes > 0 && level < StraplessLevel)
            yield return new ModelPiece(Cached($"shoes {look.Shoes}", () => Shoes.Build(ShoeStyle.All[look.Shoes - 1])), parts);
    }

    private static Mesh Cached(string name, Func<Mesh> build) => meshes.Value.GetOrAdd(name, _ => build());
}
