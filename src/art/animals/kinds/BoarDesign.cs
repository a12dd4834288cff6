using Canterbrook.Art.Animals.Motion;

namespace Canterbrook.Art.Animals.Kinds;

/// <summary>
/// A wild boar of the woods, 0.8 m at the shoulder: dark and bristly, deep in front, with tusks, small upright ears
/// and a tufted tail. It roots at plants, flees fast from a rider and leaps low fences.
/// </summary>
public sealed class BoarDesign() : SwineDesign(new Vector3(1.05f, 1.28f, 1.25f), wild: true)
{
    public override AnimalKind Kind => AnimalKind.Boar;
    public override AnimalSize Size => new(1.45f, 0.86f, 0.5f, 0.32f, 0.9f);
    public override int[] LevelTriangles => [2150, 800, 260];

    public override IReadOnlyList<AnimalCoat> Coats { get; } =
    [
        new("Dark brown", Colour.Hex(0x4A3628), Colour.Hex(0x7A6048), Colour.Hex(0x261C16), Colour.Hex(0x4E3A30), 0, 0.05f),
        new("Grizzled", Colour.Hex(0x54483E), Colour.Hex(0x8C7E6C), Colour.Hex(0x2A231E), Colour.Hex(0x54453C), 0, 0.05f),
        new("Russet", Colour.Hex(0x5C3A26), Colour.Hex(0x8A5A3A), Colour.Hex(0x2C1E16), Colour.Hex(0x5A4034), 0, 0.05f),
    ];

    public override AnimalGait[] Gaits { get; } =
    [
        new("Walk", AnimalGait.FourBeat, 0.6f, 1.5f, 1.0f, 2, 0.01f, 0.06f, 3),
        new("Trot", AnimalGait.Diagonal, 0.4f, 2.3f, 2.8f, 2, 0.02f, 0.08f, 1),
        new("Gallop", AnimalGait.Bounding, 0.26f, 3.0f, 6.5f, 1, 0.05f, 0.12f, 4) { Pitch = 3 },
    ];

    public override Idle[] Idles => [Idle.Root, Idle.LookRound, Idle.Snort, Idle.Root, Idle.LookRound, Idle.Snort, Idle.Paw];
    protected override float GrazingHead => 26;
    public override float LeapHeight => 0.75f;

    public override Colour Paint(AnimalCoat coat, Vector3 point, Vector3 normal)
    {
        if (IsHoof(point))
            return coat.Points;

        if (IsSnoutEnd(point, normal))
            return coat.Skin;

        // Bristles: the coat flecked with paler tips, darker on the legs, the belly and the crest.
        float flecks = Blend.Smooth(0.45f, 0.8f, Noise.At(point * 45));
        float dark = MathF.Max(Blend.Smooth(0.36f, 0.2f, point.Y), Blend.Smooth(0.78f, 0.86f, point.Y) * Blend.Smooth(0.05f, 0, MathF.Abs(point.X)));
        Colour coatColour = Colour.Mix(coat.Main, coat.Marking, 0.55f * flecks);
        return Colour.Mix(coatColour, coat.Points, MathF.Max(dark, 0.5f * Faceward(point)));
    }
}
