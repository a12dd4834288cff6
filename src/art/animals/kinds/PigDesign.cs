/*
 * Sets a farm pig's coats, gaits and colouring on the body that SwineDesign builds. The stretch of
 * one leaves the base measurements as they are, and wild: false picks the floppy ears and curled
 * tail and leaves out crest and tusks.
 */
using Canterbrook.Art.Animals.Motion;

namespace Canterbrook.Art.Animals.Kinds;

/// <summary>A farm pig, 0.62 m at the back, round and pink, with floppy ears and a curly tail.</summary>
public sealed class PigDesign() : SwineDesign(Vector3.One, wild: false)
{
    public override AnimalKind Kind => AnimalKind.Pig;
    public override AnimalSize Size => new(1.3f, 0.64f, 0.46f, 0.28f, 0.7f);
    public override int[] LevelTriangles => [2000, 760, 240];

    public override IReadOnlyList<AnimalCoat> Coats { get; } =
    [
        new("Pink", Colour.Hex(0xF2B4A8), Colour.Hex(0xE8A096), Colour.Hex(0x9A6A62), Colour.Hex(0xE58E88), 0, 0.2f),
        new("Spotted", Colour.Hex(0xF0BCAE), Colour.Hex(0x4A3E3C), Colour.Hex(0x8E6660), Colour.Hex(0xE39A90), 0.3f, 0.2f),
        new("Ginger", Colour.Hex(0xD49060), Colour.Hex(0x3E302C), Colour.Hex(0x6E4A36), Colour.Hex(0xD88A78), 0.18f, 0.15f),
    ];

    /// <summary>
    /// Walking lasts up to (2.0 + 3.5) / 2 = 2.75 m/s, so the trot belongs to the walking state and
    /// only the last gait to running.
    /// </summary>
    public override AnimalGait[] Gaits { get; } =
    [
        new("Walk", AnimalGait.FourBeat, 0.6f, 1.8f, 0.8f, 2, 0.008f, 0.05f, 2),
        new("Trot", AnimalGait.Diagonal, 0.4f, 2.7f, 2.0f, 2, 0.015f, 0.06f, 1),
        new("Run", AnimalGait.Bounding, 0.3f, 3.3f, 3.5f, 1, 0.03f, 0.08f, 3) { Pitch = 2 },
    ];

    public override Idle[] Idles => [Idle.Root, Idle.LieDown, Idle.Snort, Idle.Root, Idle.LieDown, Idle.Snort, Idle.Swish];
    protected override float GrazingHead => 26;
    public override float LeapHeight => 0.25f;

    public override Colour Paint(AnimalCoat coat, Vector3 point, Vector3 normal)
    {
        if (IsHoof(point))
            return coat.Points;

        if (IsSnoutEnd(point, normal))
            return coat.Skin;

        // The blush grows from nothing at Z 0.5 to half Skin at 0.77. Markings are mixed over it,
        // so patches cover the blush, but hooves and snout end have returned by now and stay
        // plain.
        Colour skin = Colour.Mix(coat.Main, coat.Skin, 0.5f * Faceward(point));
        return Colour.Mix(skin, coat.Marking, coat.MarkingAt(point, 0.16f, 3));
    }
}
