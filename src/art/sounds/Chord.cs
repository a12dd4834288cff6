namespace Canterbrook.Art.Sounds;

/// <summary>A chord named as on a lead sheet: "G", "Em", "D7", "Cmaj7", "Am7", "Dsus4", "Gsus2".</summary>
internal sealed record Chord(string Name, int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 14],
    };

    public static Chord Parse(string name)
    {
        int length = name.Length > 1 && name[1] is '#' or 'b' ? 2 : 1;
        int root = Pitch.Parse(name[..length] + "0") % 12;
        if (!Qualities.TryGetValue(name[length..], out int[]? intervals))
            throw new FormatException($"'{name}' is not a chord this tune writer knows.");

        return new Chord(name, root, intervals);
    }

    /// <summary>The root in the octave whose lowest note is <paramref name="floor"/> or above.</summary>
    public int RootFrom(int floor) => floor + (Root - floor % 12 + 12) % 12;

    /// <summary>
    /// The chord's notes from the lowest at or above <paramref name="floor"/>, climbing through octaves (and below
    /// the floor for a negative index): close voicings near one floor lead smoothly from chord to chord.
    /// </summary>
    public int Tone(int index, int floor)
    {
        int root = RootFrom(floor);
        int[] tones = [.. Intervals.Select(interval => WithinOctave(root + interval, floor)).Order()];
        int octave = (int)Math.Floor((double)index / tones.Length);
        return tones[index - octave * tones.Length] + 12 * octave;
    }

    private static int WithinOctave(int tone, int floor) => tone >= floor + 12 ? tone - 12 : tone;
}
