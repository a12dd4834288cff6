using Canterbrook.Platform.Audio;

namespace Canterbrook.Art.Sounds;

/// <summary>
/// The game's music, each piece about a minute round. Every piece ends on a chord that leads back to its
/// first, and its parts change hands from section to section so that it doesn't wear thin.
/// </summary>
internal static class Tunes
{
    private const int BassFloor = 40;
    private const int ChordFloor = 55;
    private const int LowChordFloor = 52;

    // A root and its fifth, on the first and third beats; or the root alone, held.
    private static readonly BassStep[] RootFifth = [new(0, 0, 1.8), new(2, 7, 1.8)];
    private static readonly BassStep[] RootHeld = [new(0, 0, 2.8)];

    /// <summary>A walking tune in G for riding the valley: plucked in its first part, piped in its second.</summary>
    public static Sound MeadowRoad() =>
        new Tune("Meadow Road", 92, 4,
            "G | D | Em | C | G | C | D | G | "
            + "Em | C | G | D | Em | C | Am | D | "
            + "G | D | Em | C | G | C | Am | D7",
            seed: 11)
            .Line(new(Pluck.Guitar, 0.9f, 0.1f), 1,
                "B4 D5:.5 B4:.5 A4 G4 | F#4 A4 D5:1.5 C5:.5 | B4:1.5 G4:.5 E4 G4 | C5:1.5 B4:.5 A4 G4 | "
                + "B4 D5:.5 B4:.5 A4 G4 | E5:1.5 D5:.5 C5 E5 | D5 C5:.5 B4:.5 A4:1.5 F#4:.5 | G4:3 r")
            .Line(new(Pipe.Flute, 0.55f, -0.15f), 9,
                "E5:1.5 F#5:.5 G5 E5 | E5 D5 C5:2 | D5:1.5 B4:.5 G4 B4 | A4:2.5 r:.5 D5:.5 E5:.5 | "
                + "G5:1.5 F#5:.5 E5 B4 | C5 E5 G5:1.5 F#5:.5 | E5 C5 A4 C5 | D5:2 F#4 A4")
            .Line(new(Pluck.Guitar, 0.85f, 0.1f), 17,
                "B4 D5:.5 B4:.5 A4 G4 | F#4 A4 D5:1.5 C5:.5 | B4:1.5 G4:.5 E4 G4 | C5:1.5 B4:.5 A4 G4 | "
                + "D5 G5:.5 D5:.5 B4 D5 | E5 G5 E5:1.5 C5:.5 | C5 B4:.5 A4:.5 E4 A4 | F#4:1.5 A4:.5 C5 A4:.5 F#4:.5")
            .Line(new(Pipe.Flute, 0.3f, -0.3f), 17,
                "G4:4 | F#4:4 | G4:2 E4:2 | E4:4 | D4:4 | E4:2 G4:2 | A4:2 E4:2 | D4:4")
            .Bass(new(Pluck.Bass, 0.8f), 1.., BassFloor, RootFifth)
            .Strum(new(Pluck.Harp, 0.35f, -0.35f), 1..9, LowChordFloor, [0, 2], ring: 1.8)
            .Arpeggio(new(Pluck.Harp, 0.3f, -0.4f), 9.., ChordFloor, [0, 1, 2, 3, 2, 1, 2, 1], 0.5)
            .ToSound();

    /// <summary>A waltz in D by the water: a recorder leads, a harp answers, and both sing the last part.</summary>
    public static Sound RiverBend() =>
        new Tune("River Bend", 84, 3,
            "D | Bm | G | A | D | Bm | Em | A | "
            + "Bm | G | D | A | Bm | G | Em | A | "
            + "D | Bm | G | A | D | Bm | Em | A | "
            + "D | G | D | A",
            seed: 23)
            .Line(new(Pipe.Recorder, 0.55f, -0.1f), 1,
                "F#5:1.5 E5:.5 D5 | B4:2 D5 | E5 D5 B4 | C#5:1.5 B4:.5 A4 | "
                + "F#5:1.5 G5:.5 A5 | F#5:2 D5 | E5 G5 B4 | C#5 A4:2")
            .Line(new(Pluck.Harp, 0.9f, 0.2f), 9,
                "D5 C#5 B4 | B4:1.5 A4:.5 G4 | A4 F#4 D4 | E4:2 A4 | "
                + "B4 D5 F#5 | G5:1.5 F#5:.5 E5 | E5 D5 B4 | C#5:2 A4")
            .Line(new(Pipe.Recorder, 0.5f, -0.1f), 17,
                "F#5:1.5 E5:.5 D5 | B4 C#5:.5 D5:.5 F#5 | G5:1.5 F#5:.5 E5 | E5 C#5 A4 | "
                + "F#5:1.5 G5:.5 A5 | B5 A5 F#5 | G5 E5 B4 | A4 C#5 E5 | "
                + "D5:3 | B4 D5 G5 | F#5:2 E5 | C#5 B4 A4")
            .Line(new(Pluck.Harp, 0.45f, 0.3f), 17,
                "D5:3 | D5:3 | B4:3 | C#5:3 | A4:3 | B4:3 | B4:3 | C#5:3")
            .Bass(new(Pluck.Bass, 0.8f), 1.., BassFloor, RootHeld)
            .Arpeggio(new(Pluck.Guitar, 0.3f, 0.35f), 1..9, ChordFloor, [-1, 1, 2, 1, 2, 1], 0.5)
            .Strum(new(Pluck.Guitar, 0.3f, -0.3f), 9..17, ChordFloor, [1, 2], ring: 0.9)
            .Arpeggio(new(Pluck.Guitar, 0.28f, 0.35f), 17.., ChordFloor, [-1, 0, 1, 2, 3, 2], 0.5)
            .ToSound();

    /// <summary>A slow air in F for the menu: harp all through, a warm low flute over it.</summary>
    public static Sound ByTheHearth() =>
        new Tune("By the Hearth", 76, 4,
            "F | C | Dm | Bb | F | Bb | C | C | "
            + "Dm | Bb | F | C | Dm | Bb | Gm | C | "
            + "F | Bb | F | C",
            seed: 37)
        { Reverb = 0.28f }
            .Line(new(Pipe.Ocarina, 0.6f, 0.05f), 1,
                "A4:2 C5 A4 | G4:3 E4 | F4:1.5 A4:.5 D5:2 | D5 C5 Bb4:2 | "
                + "A4:2 C5 F5 | F5:1.5 D5:.5 Bb4:2 | C5 Bb4 G4 E4 | G4:3 r | "
                + "F5:2 E5 D5 | D5:1.5 C5:.5 Bb4:2 | A4 C5 F5:2 | E5:3 r | "
                + "D5 F5 A5:2 | G5:1.5 F5:.5 D5:2 | Bb4 D5 G5 F5 | E5:2 C5:2 | "
                + "A4:2 F4:2 | Bb4:2 D5:2 | C5:3 A4 | G4:2 r:2")
            .Bass(new(Pluck.Bass, 0.7f), 1.., BassFloor, RootHeld)
            .Arpeggio(new(Pluck.Harp, 0.32f, -0.3f), 1..9, ChordFloor, [0, 1, 2, 3, 4, 3, 2, 1], 0.5, ring: 2.5)
            .Arpeggio(new(Pluck.Harp, 0.3f, -0.3f), 9..17, ChordFloor, [0, 2, 1, 3, 2, 4, 3, 1], 0.5, ring: 2.5)
            .Arpeggio(new(Pluck.Harp, 0.34f, -0.3f), 17.., ChordFloor, [0, 1, 2, 3, 5, 3, 2, 1], 0.5, ring: 2.5)
            .Line(new(Pluck.Harp, 0.25f, 0.4f), 9,
                "A5:4 | F5:4 | C6:4 | G5:4 | A5:4 | F5:4 | G5:4 | G5:4")
            .ToSound();
}
