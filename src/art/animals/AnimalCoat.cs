namespace Canterbrook.Art.Animals;

/// <summary>
/// The colours of one coat, which each kind lays on in its own way: its main colour, a marking (patches, spots or a
/// blaze) over <paramref name="Patches"/> of the body, its points (face, legs and feet) and its bare skin (muzzle,
/// snout, comb or bill).
/// </summary>
/// <param name="Patches">From 0 for none to 1 for a coat that is all marking.</param>
/// <param name="Gloss">From 0 for wool or feathers to about 0.3 for a short sleek coat.</param>
public sealed record AnimalCoat(
    string Name, Colour Main, Colour Marking, Colour Points, Colour Skin, float Patches = 0, float Gloss = 0.1f)
{
    /// <summary>Blotches about <paramref name="size"/> metres across, 1 inside the marking and 0 outside, softly edged.</summary>
    public float MarkingAt(Vector3 point, float size, int seed = 0)
    {
        if (Patches <= 0)
            return 0;

        Vector3 at = point / size + new Vector3(seed * 7.3f, seed * 3.1f, 0);
        float noise = Noise.At(at) * 0.7f + Noise.At(at * 2.3f + new Vector3(11)) * 0.3f;
        float edge = 1 - Patches;
        return Blend.Smooth(edge - 0.04f, edge + 0.04f, noise);
    }
}
