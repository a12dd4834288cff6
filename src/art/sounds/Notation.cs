using System.Globalization;

namespace Canterbrook.Art.Sounds;

/// <summary>One note of a written line: when it starts and how long it lasts, in beats.</summary>
internal readonly record struct Note(double Beat, double Beats, int Midi);

/// <summary>
/// Reads a line written as notes and beats, bar by bar: <c>"B4 D5:.5 B4:.5 A4 G4 | F#4:2 r:2"</c>. A note with
/// no beats lasts one; <c>r</c> is a rest. Every bar must add up, which catches a slip of the pen.
/// </summary>
internal static class Notation
{
    public static List<Note> Read(string line, int beatsPerBar, int firstBar = 0)
    {
        List<Note> notes = [];
        string[] bars = line.Split('|');
        for (int bar = 0; bar < bars.Length; bar++)
        {
            double beat = (firstBar + bar) * beatsPerBar;
            double end = beat + beatsPerBar;
            foreach (string token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = token.Split(':');
                double beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "r")
                    notes.Add(new Note(beat, beats, Pitch.Parse(parts[0])));

                beat += beats;
            }

            if (Math.Abs(beat - end) > 1e-6)
            {
                double held = beat - end + beatsPerBar;
                throw new FormatException($"Bar {firstBar + bar + 1} of \"{line}\" holds {held} beats.");
            }
        }

        return notes;
    }

    /// <summary>Chord names, one or more to a bar, sharing the bar evenly.</summary>
    public static List<(double Beat, double Beats, Chord Chord)> Chords(string progression, int beatsPerBar)
    {
        List<(double, double, Chord)> chords = [];
        string[] bars = progression.Split('|');
        for (int bar = 0; bar < bars.Length; bar++)
        {
            string[] names = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double share = (double)beatsPerBar / names.Length;
            for (int i = 0; i < names.Length; i++)
                chords.Add((bar * beatsPerBar + i * share, share, Chord.Parse(names[i])));
        }

        return chords;
    }
}
