namespace Canterbrook.Art.Horses.Tack;

/// <summary>
/// One feather for cut-out cards: a vane on each side of a shaft, the inner one wider, rounded at the tip and
/// parted here and there. U runs across, V from the quill at 0 to the tip at 1.
/// </summary>
public static class FeatherTexture
{
    private static readonly PerRun<Texture> picture = new(Paint);

    public static Texture Picture => picture.Value;

    private static Texture Paint() => Texture.Paint(128, 512, place =>
    {
        const float Shaft = 0.42f;
        float along = place.Y;
        float across = place.X - Shaft;
        float vane = across < 0 ? 0.34f : 0.52f;
        float width = vane * MathF.Sqrt(Blend.Clamp01(MathF.Sin(MathF.PI * MathF.Min(along * 1.1f + 0.05f, 1))));
        width *= 1 - 0.25f * along * along;

        // Barbs run out and towards the tip; where a few part, the edge is notched.
        float barbs = (along * 70 + MathF.Abs(across) * 25) % 1;
        float notch = Noise.At(along * 9, across < 0 ? 1 : 5) > 0.78f ? 0.55f : 1;
        bool inside = MathF.Abs(across) < width * notch && along > 0.04f;
        if (MathF.Abs(across) < 0.025f && along < 0.98f)
            return new Colour(0.86f, 0.84f, 0.8f);

        float grey = float.Lerp(0.9f, 1, barbs) * float.Lerp(1, 0.86f, MathF.Abs(across) / MathF.Max(width, 0.01f));
        return new Colour(grey, grey, grey * 0.99f, inside ? 1 : 0);
    }, repeats: false);
}
