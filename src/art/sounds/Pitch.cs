namespace Canterbrook.Art.Sounds;

/// <summary>Note names such as "F#4" or "Bb3", as MIDI numbers (middle C is 60) and as hertz.</summary>
internal static class Pitch
{
    private static readonly int[] Steps = [9, 11, 0, 2, 4, 5, 7];

    public static int Parse(string name)
    {
        int letter = char.ToUpperInvariant(name[0]) - 'A';
        if (letter is < 0 or > 6)
            throw new FormatException($"'{name}' is not a note.");

        int at = 1;
        int shift = 0;
        for (; at < name.Length && name[at] is '#' or 'b'; at++)
            shift += name[at] == '#' ? 1 : -1;

        int octave = int.Parse(name.AsSpan(at));
        return 12 * (octave + 1) + Steps[letter] + shift;
    }

    public static float Hertz(int midi) => 440 * MathF.Pow(2, (midi - 69) / 12f);

    public static float Hertz(string name) => Hertz(Parse(name));
}
