namespace Canterbrook.Art.Horses.Tack;

/// <summary>Paints a race cloth: white, with its number in a bold hand on each side's hind part.</summary>
public static class NumberPicture
{
    /// <summary>Each digit as strokes in a box 1 wide and 1.6 tall, its origin at the bottom left.</summary>
    private static readonly Vector2[][][] Digits =
    [
        [[new(0.5f, 1.6f), new(0.1f, 1.3f), new(0.0f, 0.8f), new(0.1f, 0.3f), new(0.5f, 0), new(0.9f, 0.3f), new(1.0f, 0.8f), new(0.9f, 1.3f), new(0.5f, 1.6f)]],
        [[new(0.2f, 1.25f), new(0.6f, 1.6f), new(0.6f, 0)], [new(0.2f, 0), new(1.0f, 0)]],
        [[new(0.05f, 1.25f), new(0.4f, 1.6f), new(0.8f, 1.55f), new(0.95f, 1.2f), new(0.7f, 0.8f), new(0.0f, 0.0f), new(1.0f, 0.0f)]],
        [[new(0.05f, 1.45f), new(0.5f, 1.6f), new(0.9f, 1.35f), new(0.5f, 0.85f), new(0.95f, 0.45f), new(0.6f, 0.0f), new(0.0f, 0.15f)]],
        [[new(0.75f, 0), new(0.75f, 1.6f), new(0.0f, 0.45f), new(1.0f, 0.45f)]],
        [[new(0.95f, 1.6f), new(0.15f, 1.6f), new(0.05f, 0.9f), new(0.6f, 0.95f), new(0.95f, 0.55f), new(0.7f, 0.05f), new(0.0f, 0.15f)]],
        [[new(0.85f, 1.55f), new(0.35f, 1.4f), new(0.05f, 0.7f), new(0.2f, 0.1f), new(0.65f, 0.0f), new(0.95f, 0.4f), new(0.6f, 0.8f), new(0.1f, 0.6f)]],
        [[new(0.0f, 1.6f), new(1.0f, 1.6f), new(0.35f, 0.0f)]],
        [[new(0.5f, 0.85f), new(0.1f, 1.2f), new(0.5f, 1.6f), new(0.9f, 1.2f), new(0.5f, 0.85f), new(0.0f, 0.4f), new(0.5f, 0.0f), new(1.0f, 0.4f), new(0.5f, 0.85f)]],
        [[new(0.9f, 0.9f), new(0.4f, 0.8f), new(0.05f, 1.15f), new(0.45f, 1.6f), new(0.95f, 1.2f), new(0.8f, 0.5f), new(0.2f, 0.0f)]],
    ];

    private const float Stroke = 0.13f;

    /// <param name="number">1 to 99.</param>
    public static Texture Paint(int number, Colour ground, Colour ink, Colour edge)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, 99);
        int[] digits = number < 10 ? [number] : [number / 10, number % 10];
        // Large, as the lowest tier leaves out the two finest levels of every picture, and the number must still read.
        return Texture.Paint(1024, 512, place =>
        {
            // U runs from the cloth's back edge to its front, V from the spine down; the number sits low and behind.
            if (place.X < 0.05f || place.X > 0.95f || place.Y > 0.94f)
                return edge;

            // Low on the side, where neither the seat nor the rider's leg hides it.
            const float Top = 0.46f;
            const float Height = 0.44f;
            float widthEach = Height / 1.6f * 0.7f;
            float start = 0.2f - widthEach * (digits.Length * 1.3f - 0.3f) / 2;
            for (int i = 0; i < digits.Length; i++)
            {
                // A unit of U covers less cloth than one of V, as the cloth is longer than it is deep.
                Vector2 local = new((place.X - start - i * widthEach * 1.3f) / widthEach, (Top + Height - place.Y) / Height * 1.6f);
                if (Near(Digits[digits[i]], local))
                    return ink;
            }

            return ground;
        }, repeats: false);
    }

    private static bool Near(Vector2[][] strokes, Vector2 point)
    {
        foreach (Vector2[] stroke in strokes)
        {
            for (int i = 0; i + 1 < stroke.Length; i++)
            {
                Vector2 span = stroke[i + 1] - stroke[i];
                float share = Blend.Clamp01(Vector2.Dot(point - stroke[i], span) / span.LengthSquared());
                if (Vector2.Distance(point, stroke[i] + span * share) < Stroke * 1.6f)
                    return true;
            }
        }

        return false;
    }
}
