namespace Canterbrook.Art.People;

/// <summary>The painted features of a face. The nose, cheeks and chin belong to the build's sculpture.</summary>
/// <param name="EyeSize">Degrees across the white of the eye, seen from the middle of the head.</param>
/// <param name="EyeGap">Degrees from the nose to each eye's middle.</param>
/// <param name="Brow">Thickness of the brows in metres.</param>
/// <param name="Arch">Degrees by which the brow rises in its middle.</param>
/// <param name="Smile">Degrees by which the corners of the mouth rise.</param>
/// <param name="MouthWidth">Degrees from the middle to each corner of the mouth.</param>
public sealed record FaceLook(string Name, float EyeSize, float EyeGap, float Brow, float Arch, float Smile, float MouthWidth, bool Freckles = false, bool Lashes = false)
{
    public static readonly FaceLook Bright = new("Bright", 12, 20, 0.0032f, 3, 4.5f, 12, Lashes: true);
    public static readonly FaceLook Calm = new("Calm", 10.5f, 21, 0.0038f, 1.5f, 2, 11);
    public static readonly FaceLook Merry = new("Merry", 11, 20.5f, 0.003f, 4, 6.5f, 14, Freckles: true);
    public static readonly FaceLook Stern = new("Stern", 9.5f, 21.5f, 0.0048f, -1, 0.8f, 10.5f);
    public static readonly FaceLook Gentle = new("Gentle", 11.5f, 20, 0.0028f, 2.5f, 3.2f, 11, Freckles: true, Lashes: true);

    public static IReadOnlyList<FaceLook> All { get; } = [Bright, Calm, Merry, Stern, Gentle];
}
