namespace Canterbrook.Art.Horses.Tack;

/// <summary>The pieces of everything a horse wears, at a level of detail.</summary>
public static class TackModels
{
    public static IEnumerable<ModelPiece> Pieces(HorseLook look, int level)
    {
        yield break;
    }
}
