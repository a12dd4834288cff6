using Canterbrook.Platform.Audio;

namespace Canterbrook.Art.Sounds;

/// <summary>The few bars that mark a moment: a level gained, a course finished, a quest done.</summary>
internal static class Jingles
{
    private const int ChordFloor = 55;
    private const float Loudness = 0.1f;

    /// <summary>A harp runs up the chord, the flute answers from fifth to top, and little bars sparkle.</summary>
    public static Sound LevelUp(int variant, string key, string[] run, string fifth, string top, string[] sparkle) =>
        Effect.Make($"Level up {variant}", 2.4f, seed: 700 + variant, Loudness, (canvas, random) =>
        {
            canvas.Run(Pluck.Harp, 0, 0.08f, 0.6f, 0.8f, random, run);
            canvas.Strum(Pluck.Harp, 0.4f, key, ChordFloor, 1.6f, 0.7f, random);
            canvas.Note(Pipe.Flute, 0.36f, fifth, 0.14f, 0.55f, random);
            canvas.Note(Pipe.Flute, 0.52f, top, 1.1f, 0.6f, random);
            canvas.Run(Bell.Glock, 0.6f, 0.07f, 0.3f, 0.35f, random, sparkle);
        });

    /// <summary>A cadence of three chords, the flute climbing with them to the home note.</summary>
    public static Sound LevelFinish(int variant, string[] chords, string[] bass, string[] melody) =>
        Effect.Make($"Level finish {variant}", 2.8f, seed: 800 + variant, Loudness, (canvas, random) =>
        {
            float[] beats = [0, 0.42f, 0.84f];
            float[] holds = [0.38f, 0.38f, 1.4f];
            for (int i = 0; i < 3; i++)
            {
                canvas.Strum(Pluck.Guitar, beats[i], chords[i], ChordFloor, holds[i], 0.7f, random);
                canvas.Note(Pluck.Bass, beats[i], bass[i], holds[i], 0.8f, random);
                canvas.Note(Pipe.Flute, beats[i], melody[i], holds[i], 0.6f, random);
            }
        }, room: 0.18f);

    /// <summary>A piped call that leaps to the home note, a harp chord beneath it and a bar ringing on top.</summary>
    public static Sound QuestCompleted(int variant, string[] call, string chord, string bass) =>
        Effect.Make($"Quest completed {variant}", 2.6f, seed: 900 + variant, Loudness, (canvas, random) =>
        {
            float[] starts = [0, 0.16f, 0.32f, 0.52f];
            float[] holds = [0.13f, 0.13f, 0.17f, 1.2f];
            for (int i = 0; i < call.Length; i++)
                canvas.Note(Pipe.Recorder, starts[i], call[i], holds[i], 0.65f, random);

            canvas.Strum(Pluck.Harp, 0.52f, chord, ChordFloor, 1.6f, 0.7f, random);
            canvas.Note(Pluck.Bass, 0.52f, bass, 1.5f, 0.7f, random);
            canvas.Note(Bell.Glock, 0.54f, call[^1], 0.5f, 0.3f, random);
        }, room: 0.18f);
}
