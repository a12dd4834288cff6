namespace Canterbrook.Art.Sounds;

/// <summary>Small birds far off: a warble, a two-note call and a trill, each a whistle that glides.</summary>
internal static class Birdsong
{
    /// <summary>One of the three songs, chosen and varied by <paramref name="random"/>.</summary>
    public static float[] Call(Random random) => random.Next(3) switch
    {
        0 => Warble(random),
        1 => TwoNote(random),
        _ => Trill(random),
    };

    /// <summary>Four to seven quick notes that wander about a few kilohertz.</summary>
    private static float[] Warble(Random random)
    {
        int notes = random.Next(4, 8);
        List<(float Start, float Seconds, float From, float To)> parts = [];
        float start = 0;
        float pitch = random.Between(2600, 3600);
        for (int i = 0; i < notes; i++)
        {
            float seconds = random.Between(0.05f, 0.11f);
            float next = Math.Clamp(pitch + random.Spread(700), 2200, 4600);
            parts.Add((start, seconds, pitch, next));
            start += seconds + random.Between(0.025f, 0.06f);
            pitch = next;
        }

        return Sing(parts, start);
    }

    /// <summary>A clear "tee-oo", falling, said two or three times.</summary>
    private static float[] TwoNote(Random random)
    {
        int times = random.Next(2, 4);
        float high = random.Between(3000, 3500);
        List<(float, float, float, float)> parts = [];
        float start = 0;
        for (int i = 0; i < times; i++)
        {
            parts.Add((start, 0.16f, high, high * 0.97f));
            parts.Add((start + 0.2f, 0.22f, high * 0.84f, high * 0.78f));
            start += 0.75f;
        }

        return Sing(parts, start);
    }

    /// <summary>Quick notes that fall as they go, too fast to count.</summary>
    private static float[] Trill(Random random)
    {
        int notes = random.Next(9, 15);
        float pitch = random.Between(4200, 5000);
        List<(float, float, float, float)> parts = [];
        for (int i = 0; i < notes; i++)
            parts.Add((i * 0.05f, 0.035f, pitch * (1 - 0.012f * i), pitch * (1 - 0.012f * i) * 0.94f));

        return Sing(parts, notes * 0.05f);
    }

    // A bird's whistle flutters quickly about its pitch; a steady sine would sound like a machine.
    private const float FlutterHertz = 38;
    private const float FlutterDepth = 0.02f;

    /// <summary>Glides from one pitch to another for each part, in a smooth swell and fall.</summary>
    private static float[] Sing(List<(float Start, float Seconds, float From, float To)> parts, float seconds)
    {
        float[] song = new float[Canvas.FrameAt(seconds + 0.05f)];
        foreach ((float start, float length, float from, float to) in parts)
        {
            int first = Canvas.FrameAt(start);
            int frames = Canvas.FrameAt(length);
            float phase = 0;
            for (int i = 0; i < frames && first + i < song.Length; i++)
            {
                float share = (float)i / frames;
                float flutter = 1 + FlutterDepth * MathF.Sin(MathF.Tau * FlutterHertz * i / Canvas.Rate);
                float hertz = (from + (to - from) * share) * flutter;
                phase += MathF.Tau * hertz / Canvas.Rate;
                float swell = MathF.Sin(MathF.PI * share);
                song[first + i] += swell * swell * (MathF.Sin(phase) + 0.08f * MathF.Sin(2 * phase));
            }
        }

        return song;
    }
}
