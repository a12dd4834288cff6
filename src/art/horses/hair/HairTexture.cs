namespace Canterbrook.Art.Horses.Hair;

/// <summary>
/// Pictures of hair for cut-out cards: locks side by side across U, each of its own length, running from the root at
/// V = 0 to ragged tips. Grey, so that the vertex colour gives the coat's hair colour.
/// </summary>
public static class HairTexture
{
    // Twice what a card shows close up, as the lowest tier leaves out the two finest levels of every picture.
    private const int Width = 512;
    private const int Height = 512;

    /// <summary>Locks across one repeat of U.</summary>
    private const int LocksAcross = 7;

    private static readonly PerRun<Texture> locks = new(() => Paint(seed: 3, shortest: 0.62f));

    /// <summary>Shared by every horse's mane, forelock and tail.</summary>
    public static Texture Locks => locks.Value;

    private static Texture Paint(int seed, float shortest) => Texture.Paint(Width, Height, place =>
    {
        // Each lock is a tapering band; neighbours overlap, so the root is solid and the tips part.
        float best = 0;
        float shine = 0;
        for (int offset = -1; offset <= 1; offset++)
        {
            int lane = (int)MathF.Floor(place.X * LocksAcross) + offset;
            int wrapped = ((lane % LocksAcross) + LocksAcross) % LocksAcross;
            float middle = (lane + 0.5f + (Noise.Hash(wrapped, seed) - 0.5f) * 0.5f) / LocksAcross;
            float length = float.Lerp(shortest, 0.99f, Noise.Hash(wrapped, seed, 1));
            float along = place.Y / length;
            if (along >= 1)
                continue;

            // A lock narrows to its tip and curls a little sideways.
            float curl = 0.35f / LocksAcross * along * along * (Noise.Hash(wrapped, seed, 2) - 0.5f);
            float halfWidth = 0.85f / LocksAcross * (1 - along * along * 0.85f);
            float across = MathF.Abs(place.X - middle - curl) / halfWidth;
            float cover = Blend.Smooth(1, 0.75f, across);
            if (cover > best)
            {
                best = cover;
                shine = across;
            }
        }

        // Fine strands within a lock, and a lighter middle where it catches the light.
        float strands = Noise.At(place.X * 260, place.Y * 3, seed);
        float grey = float.Lerp(0.78f, 1, strands) * float.Lerp(1, 0.82f, shine * shine);
        // Solid within a lock; only its edges and tip break into strands, so the mass reads and the outline is soft.
        float opacity = place.Y < 0.08f ? 1 : Blend.Clamp01(best * 1.6f - (1 - strands) * 0.5f * (1 - best));
        return new Colour(grey, grey, grey, opacity);
    });
}
