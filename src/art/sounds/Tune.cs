using Canterbrook.Platform.Audio;

namespace Canterbrook.Art.Sounds;

/// <summary>Who plays a part of a tune: an instrument, how loud (about 0 to 1), where (-1 left to 1 right).</summary>
internal sealed record Player(IInstrument Instrument, float Loudness, float Pan = 0);

/// <summary>One step of a bass pattern: so many beats into a chord, the root shifted by so many semitones.</summary>
internal readonly record struct BassStep(double Beat, int Shift, double Beats);

/// <summary>
/// A piece written as a chord progression and the parts that play over it, made into a loop with no seam: notes
/// that ring past the end sound on over the start, as they would if the tune went round again. Bars count from 1.
/// </summary>
internal sealed class Tune(string name, float beatsPerMinute, int beatsPerBar, string progression, int seed)
{
    // Players are never quite on the grid, nor quite even.
    private const float TimingSpread = 0.006f;
    private const float LoudnessSpread = 0.12f;
    private const float Loudness = 0.12f;

    // A strummed chord's notes follow each other this closely, in beats, and each is softer than a single note.
    private const double StrumSpread = 0.03;
    private const float StrumShare = 0.7f;

    private readonly List<(double Beat, double Beats, Chord Chord)> chords = Notation.Chords(progression, beatsPerBar);
    private readonly List<(Player Player, Note Note)> played = [];

    public int Bars => chords.Count == 0 ? 0 : (int)Math.Round(chords[^1].Beat + chords[^1].Beats) / beatsPerBar;
    public float Seconds => (float)(Bars * beatsPerBar * SecondsPerBeat);
    public float Reverb { get; init; } = 0.2f;
    private double SecondsPerBeat => 60.0 / beatsPerMinute;

    /// <summary>A written line (see <see cref="Notation"/>) from the start of bar <paramref name="fromBar"/>.</summary>
    public Tune Line(Player player, int fromBar, string notes, float legato = 0.95f)
    {
        foreach (Note note in Notation.Read(notes, beatsPerBar, fromBar - 1))
            played.Add((player, note with { Beats = note.Beats * legato }));

        return this;
    }

    /// <summary>Each chord's root, the lowest at or above <paramref name="floor"/>, and the pattern over it.</summary>
    public Tune Bass(Player player, Range bars, int floor, BassStep[] pattern)
    {
        foreach ((double beat, double beats, Chord chord) in ChordsIn(bars))
        {
            foreach (BassStep step in pattern.Where(step => step.Beat < beats))
            {
                double length = Math.Min(step.Beats, beats - step.Beat);
                played.Add((player, new Note(beat + step.Beat, length, chord.RootFrom(floor) + step.Shift)));
            }
        }

        return this;
    }

    /// <summary>
    /// The chords broken into single notes, one every <paramref name="step"/> beats, each left to ring; the pattern
    /// counts the chord's notes from <paramref name="floor"/> up.
    /// </summary>
    public Tune Arpeggio(Player player, Range bars, int floor, int[] pattern, double step, double ring = 1.5)
    {
        Player offBeat = player with { Loudness = player.Loudness * 0.8f };
        foreach ((double beat, double beats, Chord chord) in ChordsIn(bars))
        {
            for (int i = 0; i * step < beats - 1e-6; i++)
            {
                Note note = new(beat + i * step, ring, chord.Tone(pattern[i % pattern.Length], floor));
                played.Add((i == 0 ? player : offBeat, note));
            }
        }

        return this;
    }

    /// <summary>Every note of the chord, spread a touch from low to high, at the listed beats of each chord.</summary>
    public Tune Strum(Player player, Range bars, int floor, double[] beatsInChord, double ring)
    {
        Player strummer = player with { Loudness = player.Loudness * StrumShare };
        foreach ((double beat, double beats, Chord chord) in ChordsIn(bars))
        {
            foreach (double at in beatsInChord.Where(at => at < beats))
            {
                for (int tone = 0; tone < chord.Intervals.Length; tone++)
                    played.Add((strummer, new Note(beat + at + tone * StrumSpread, ring, chord.Tone(tone, floor))));
            }
        }

        return this;
    }

    public Sound ToSound() => new(name, Seconds, 2, Make);

    private IEnumerable<(double Beat, double Beats, Chord Chord)> ChordsIn(Range bars)
    {
        (int first, int count) = bars.GetOffsetAndLength(Bars + 1);
        double from = (first - 1) * beatsPerBar;
        double to = from + count * beatsPerBar;
        return chords.Where(chord => chord.Beat >= from && chord.Beat < to);
    }

    private float[] Make()
    {
        Canvas canvas = Canvas.ForSeconds(Seconds, loops: true);
        Random random = new(seed);
        foreach ((Player player, Note note) in played)
        {
            double start = note.Beat * SecondsPerBeat + random.Spread(TimingSpread);
            float loudness = player.Loudness * (1 - random.NextSingle() * LoudnessSpread);
            float held = (float)(note.Beats * SecondsPerBeat);
            float[] samples = player.Instrument.Play(Pitch.Hertz(note.Midi), held, loudness, random);
            canvas.Add(Canvas.FrameAt(start), samples, 1, player.Pan);
        }

        return canvas.Reverberated(Reverb).Mastered(Loudness).Interleaved();
    }
}
