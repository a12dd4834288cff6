using Canterbrook.Platform.Audio;

namespace Canterbrook.Art.Sounds;

/// <summary>A short sound drawn onto a canvas of known length, in a small room, faded at both ends.</summary>
internal static class Effect
{
    private const float Ceiling = 0.6f;

    /// <param name="loudness">Its average level (root mean square) when the ceiling allows.</param>
    public static Sound Make(string name, float seconds, int seed, float loudness, Action<Canvas, Random> draw, float room = 0.12f) =>
        new(name, seconds, 2, () =>
        {
            Canvas canvas = Canvas.ForSeconds(seconds, loops: false);
            draw(canvas, new Random(seed));
            return canvas.Reverberated(room, size: 0.35f).Mastered(loudness, Ceiling).Faded(0.005f).Interleaved();
        });

    /// <summary>Plays a note on a canvas, <paramref name="at"/> seconds in.</summary>
    public static void Note(this Canvas canvas, IInstrument instrument, float at, string pitch, float held, float loudness, Random random, float pan = 0) =>
        canvas.Add(Canvas.FrameAt(at), instrument.Play(Pitch.Hertz(pitch), held, loudness, random), 1, pan);

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart, each held <paramref name="held"/>.</summary>
    public static void Run(this Canvas canvas, IInstrument instrument, float at, float gap, float held, float loudness, Random random, params string[] pitches)
    {
        for (int i = 0; i < pitches.Length; i++)
            canvas.Note(instrument, at + i * gap, pitches[i], held, loudness, random, pan: (i - pitches.Length / 2f) * 0.1f);
    }

    /// <summary>A chord, its notes a touch apart from low to high, from <paramref name="floor"/> (a MIDI number) up.</summary>
    public static void Strum(this Canvas canvas, IInstrument instrument, float at, string chordName, int floor, float held, float loudness, Random random)
    {
        Chord chord = Chord.Parse(chordName);
        for (int tone = 0; tone <= chord.Intervals.Length; tone++)
        {
            float hertz = Pitch.Hertz(chord.Tone(tone, floor));
            canvas.Add(Canvas.FrameAt(at + tone * 0.025f), instrument.Play(hertz, held, loudness * 0.6f, random), 1, -0.2f + tone * 0.1f);
        }
    }
}
