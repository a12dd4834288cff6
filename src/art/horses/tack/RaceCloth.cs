using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Tack;

/// <summary>A white cloth with the horse's number on both sides, that goes under the saddle in a race.</summary>
public static class RaceCloth
{
    public const int MostNumber = 99;

    private static readonly Colour Ground = Colour.Hex(0xF6F3EA);
    private static readonly Colour Ink = Colour.Hex(0x22242A);
    private static readonly Colour Edge = Colour.Hex(0xB93A36);

    private static readonly SaddleStyle Shape = SaddleStyle.RaceExercise with { ClothLength = 0.74f, ClothDrop = 86 };

    /// <summary>The same for every number: the number is in the material's picture.</summary>
    public static Mesh Build(bool far = false)
    {
        FigureMesh mesh = new();
        Saddles.Cloth(mesh, Shape, (_, _) => Colour.White, far);
        return mesh.ToMesh();
    }

    public static Material MaterialFor(int number) =>
        new(Surface.Figure) { Texture = NumberPicture.Paint(number, Ground, Ink, Edge), TwoSided = true };
}
