namespace Canterbrook.Art.Horses.Tack;

/// <summary>How one kind of saddle is cut. Lengths are metres, angles degrees down the side from the spine.</summary>
/// <param name="ClothLength">From front to back of the cloth under the saddle; 0 for none.</param>
/// <param name="ClothDrop">How far down the side the cloth reaches.</param>
/// <param name="FlapDrop">How far down the side the flap reaches, and so how long the rider's leg lies on it.</param>
/// <param name="FlapForward">How far the flap's front runs forward at its foot, for a rider's knee over a fence.</param>
/// <param name="Cantle">Height of the back of the seat above its lowest point.</param>
/// <param name="Pommel">Height of the front.</param>
public sealed record SaddleStyle(
    string Name,
    Colour Leather,
    Colour Cloth,
    Colour ClothEdge,
    float ClothLength,
    float ClothDrop,
    float FlapDrop,
    float FlapForward,
    float Cantle,
    float Pommel,
    bool KneeRolls = false,
    bool Horn = false,
    bool Fenders = false,
    bool Square = true)
{
    public static readonly SaddleStyle GeneralPurpose = new(
        "General purpose", TackKit.Leather, Colour.Hex(0x1F5C7C), TackKit.Piping, 0.64f, 92, 80, 0.035f, 0.08f, 0.082f);

    public static readonly SaddleStyle Jumping = new(
        "Close-contact jumping", TackKit.TanLeather, Colour.Hex(0xF3EEE4), Colour.Hex(0x2A3A5A), 0.6f, 84, 74, 0.09f, 0.05f,
        0.07f, KneeRolls: true, Square: false);

    public static readonly SaddleStyle Dressage = new(
        "Dressage", TackKit.BlackLeather, Colour.Hex(0x222B3A), Colour.Hex(0xD9B45A), 0.62f, 112, 106, -0.01f, 0.115f, 0.07f);

    public static readonly SaddleStyle Western = new(
        "Western", Colour.Hex(0x8A5530), Colour.Hex(0xB2473A), Colour.Hex(0x2F2A26), 0.78f, 96, 100, 0.0f, 0.12f, 0.13f,
        Horn: true, Fenders: true);

    public static readonly SaddleStyle RaceExercise = new(
        "Race exercise", TackKit.BlackLeather, Colour.Hex(0xE8E4D8), Colour.Hex(0xB93A36), 0.5f, 70, 58, 0.07f, 0.035f,
        0.06f, Square: false);

    /// <summary>In the order a look numbers them, from 1.</summary>
    public static IReadOnlyList<SaddleStyle> All { get; } = [GeneralPurpose, Jumping, Dressage, Western, RaceExercise];
}
