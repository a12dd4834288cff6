namespace Canterbrook.Art.Sounds;

/// <summary>
/// A soft wooden room: parallel damped echoes and two diffusers on each side. On a looping canvas it first hears
/// the loop's last seconds, so the echoes at the start are those of the end and the loop stays seamless.
/// </summary>
internal static class Room
{
    // Echo lengths in samples, prime-ish so that they don't ring together; the right side is a little longer.
    private static readonly int[] Echoes = [1557, 1617, 1491, 1422, 1277, 1356];
    private static readonly int[] Diffusers = [556, 441];
    private const int RightSpread = 23;

    // Each echo loses this share of its highs on every trip, as soft walls do.
    private const float Damping = 0.35f;

    /// <param name="wet">The share of echo mixed in.</param>
    /// <param name="size">0 to 1: how long the echoes last.</param>
    public static Canvas Reverberated(this Canvas canvas, float wet = 0.2f, float size = 0.75f)
    {
        Side(canvas.Left, canvas.Loops, wet, size, 0);
        Side(canvas.Right, canvas.Loops, wet, size, RightSpread);
        return canvas;
    }

    private static void Side(float[] samples, bool loops, float wet, float size, int spread)
    {
        float feedback = 0.7f + 0.28f * size;

        // A loop is first heard for as long as its echoes take to fall by 60 dB.
        int trips = (int)Math.Ceiling(Math.Log(0.001) / Math.Log(feedback));
        int warming = Math.Min(samples.Length, trips * (Echoes.Max() + spread));
        float[][] echoes = [.. Echoes.Select(length => new float[length + spread])];
        float[] lows = new float[Echoes.Length];
        int[] heads = new int[Echoes.Length];
        float[][] diffusers = [.. Diffusers.Select(length => new float[length + spread])];
        int[] diffuserHeads = new int[Diffusers.Length];
        float[] dry = [.. samples];
        float gain = 1f / Echoes.Length;

        for (int pass = loops ? 0 : 1; pass < 2; pass++)
        {
            for (int i = pass == 0 ? dry.Length - warming : 0; i < dry.Length; i++)
            {
                float input = dry[i] * 0.5f;
                float sum = 0;
                for (int e = 0; e < echoes.Length; e++)
                {
                    float[] line = echoes[e];
                    float delayed = line[heads[e]];
                    lows[e] = delayed * (1 - Damping) + lows[e] * Damping;
                    line[heads[e]] = input + lows[e] * feedback;
                    heads[e] = heads[e] + 1 == line.Length ? 0 : heads[e] + 1;
                    sum += delayed;
                }

                sum *= gain;
                for (int d = 0; d < diffusers.Length; d++)
                {
                    float[] line = diffusers[d];
                    float delayed = line[diffuserHeads[d]];
                    line[diffuserHeads[d]] = sum + delayed * 0.5f;
                    diffuserHeads[d] = diffuserHeads[d] + 1 == line.Length ? 0 : diffuserHeads[d] + 1;
                    sum = delayed - sum * 0.5f;
                }

                // The input was halved and the echoes averaged; this brings the echo back to the scale of the dry sound.
                if (pass == 1)
                    samples[i] = dry[i] + sum * wet * 4;
            }
        }
    }
}
