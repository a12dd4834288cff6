using Canterbrook.Platform.Audio;

namespace Canterbrook.Art.Sounds;

/// <summary>
/// A piece written as a chord progression and the parts that play over it, made into a loop with no seam: notes
/// that ring past the end sound on over the start, as they would if the tune went round again.
/// </summary>
internal sealed class Tune(string name, float beatsPerMinute, int beatsPerBar, string progression, int seed)
{
    // Players are never quite on the grid, nor quite even.
    private const float TimingSpread = 0.006f;
    private const float LoudnessSpread = 0.12f;
    private const float Loudness = 0.12f;

    private readonly List<(double Beat, double Beats, Chord Chord)> chords = Notation.Chords(progression, beatsPerBar);
    private readonly List<Played> played = [];

    public int Bars => chords.Count == 0 ? 0 : (int)Math.Round(chords[^1].Beat + chords[^1].Beats) / beatsPerBar;
    public float Seconds => (float)(Bars * beatsPerBar * SecondsPerBeat);
    public float Reverb { get; init; } = 0.2f;
    private double SecondsPerBeat => 60.0 / beatsPerMinute;

    /// <summary>A written line, from the start of bar <paramref name="fromBar"/> (counted from 1).</summary>
    public Tune Line(IInstrument instrument, int fromBar, string notes, float loudness, float pan = 0, float legato = 0.95f)
    {
        foreach (Note note in Notation.Read(notes, beatsPerBar, fromBar - 1))
            played.Add(new Played(instrument, note with { Beats = note.Beats * legato }, loudness, pan));

        return this;
    }

    /// <summary>
    /// The chords' roots and what lies above them, from <paramref name="floor"/> up: at each listed beat of a chord,
    /// the root shifted by so many semitones (0 the root, 7 the fifth, 12 the octave).
    /// </summary>
    public Tune Bass(IInstrument instrument, Range bars, int floor, (double Beat, int Shift, double Beats)[] pattern, float loudness)
    {
        foreach ((double beat, double beats, Chord chord) in ChordsIn(bars))
        {
            foreach ((double at, int shift, double length) in pattern)
            {
                if (at < beats)
                    played.Add(new Played(instrument, new Note(beat + at, Math.Min(length, beats - at), chord.RootFrom(floor) + shift), loudness, 0));
            }
        }

        return this;
    }

    /// <summary>The chords broken into single notes, one every <paramref name="step"/> beats, each left to ring.</summary>
    public Tune Arpeggio(IInstrument instrument, Range bars, int floor, int[] pattern, double step, float loudness, float pan, double ring = 1.5)
    {
        foreach ((double beat, double beats, Chord chord) in ChordsIn(bars))
        {
            for (int i = 0; i * step < beats - 1e-6; i++)
            {
                float accent = i == 0 ? 1 : 0.8f;
                Note note = new(beat + i * step, ring, chord.Tone(pattern[i % pattern.Length], floor));
                played.Add(new Played(instrument, note, loudness * accent, pan));
            }
        }

        return this;
    }

    /// <summary>Every note of the chord at once, spread a touch from low to high, at the listed beats of each chord.</summary>
    public Tune Strum(IInstrument instrument, Range bars, int floor, double[] beatsInChord, double ring, float loudness, float pan)
    {
        foreach ((double beat, double beats, Chord chord) in ChordsIn(bars))
        {
            foreach (double at in beatsInChord.Where(at => at < beats))
            {
                for (int tone = 0; tone < chord.Intervals.Length; tone++)
                    played.Add(new Played(instrument, new Note(beat + at + tone * 0.03, ring, chord.Tone(tone, floor)), loudness * 0.7f, pan));
            }
        }

        return this;
    }

    public Sound ToSound() => new(name, Seconds, 2, Make);

    private IEnumerable<(double Beat, double Beats, Chord Chord)> ChordsIn(Range bars)
    {
        (int first, int count) = bars.GetOffsetAndLength(Bars + 1);
        return chords.Where(chord => chord.Beat >= (first - 1) * beatsPerBar && chord.Beat < (first - 1 + count) * beatsPerBar);
    }

    private float[] Make()
    {
        Canvas canvas = Canvas.ForSeconds(Seconds, loops: true);
        Random random = new(seed);
        foreach (Played note in played)
        {
            double start = note.Note.Beat * SecondsPerBeat + random.Spread(TimingSpread);
            float loudness = note.Loudness * (1 - random.NextSingle() * LoudnessSpread);
            float held = (float)(note.Note.Beats * SecondsPerBeat);
            float[] samples = note.Instrument.Play(Pitch.Hertz(note.Note.Midi), held, loudness, random);
            canvas.Add(Canvas.FrameAt(start), samples, 1, note.Pan);
        }

        return canvas.Reverberated(Reverb).Mastered(Loudness).Interleaved();
    }

    private sealed record Played(IInstrument Instrument, Note Note, float Loudness, float Pan);
}
