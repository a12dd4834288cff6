using Canterbrook.Platform.Audio;

namespace Canterbrook.Art.Sounds;

/// <summary>A short sound drawn onto a canvas of known length, in a small room, faded at both ends.</summary>
internal static class Effect
{
    private const float Ceiling = 0.6f;

    // A strummed chord's notes follow each other this closely, in seconds, and fan out from left to right.
    private const float StrumSpread = 0.025f;
    private const float StrumShare = 0.6f;

    /// <param name="loudness">Its average level (root mean square) when the ceiling allows.</param>
    /// <param name="room">The share of echo.</param>
    public static Sound Make(
        string name, float seconds, int seed, float loudness, Action<Canvas, Random> draw, float room = 0.12f) =>
        new(name, seconds, 2, () =>
        {
            Canvas canvas = Canvas.ForSeconds(seconds, loops: false);
            draw(canvas, new Random(seed));
            return canvas.Reverberated(room, size: 0.35f).Mastered(loudness, Ceiling).Faded(0.005f).Interleaved();
        });

    /// <summary>Plays a note, <paramref name="at"/> seconds in, held <paramref name="held"/> seconds.</summary>
    public static void Note(
        this Canvas canvas, IInstrument instrument, float at, string pitch, float held, float loudness, Random random,
        float pan = 0)
    {
        float[] note = instrument.Play(Pitch.Hertz(pitch), held, loudness, random);
        canvas.Add(Canvas.FrameAt(at), note, 1, pan);
    }

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart, fanning from left to right.</summary>
    public static void Run(
        this Canvas canvas, IInstrument instrument, float at, float gap, float held, float loudness, Random random,
        params string[] pitches)
    {
        for (int i = 0; i < pitches.Length; i++)
        {
            float pan = (i - pitches.Length / 2f) * 0.1f;
            canvas.Note(instrument, at + i * gap, pitches[i], held, loudness, random, pan);
        }
    }

    /// <summary>A chord and its octave, its notes a touch apart, from <paramref name="floor"/> (MIDI) up.</summary>
    public static void Strum(
        this Canvas canvas, IInstrument instrument, float at, string chordName, int floor, float held, float loudness,
        Random random)
    {
        Chord chord = Chord.Parse(chordName);
        for (int tone = 0; tone <= chord.Intervals.Length; tone++)
        {
            float[] note = instrument.Play(Pitch.Hertz(chord.Tone(tone, floor)), held, loudness * StrumShare, random);
            canvas.Add(Canvas.FrameAt(at + tone * StrumSpread), note, 1, -0.2f + tone * 0.1f);
        }
    }
}
