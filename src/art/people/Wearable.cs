using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

public enum WearKind
{
    Shirt,
    Trousers,
    Boots,
    Hat,
    Hair,
    Beard,
}

/// <summary>Which of a look's colours a point of a piece takes, and how much lighter or darker.</summary>
public enum Paint
{
    /// <summary>The piece's own colour.</summary>
    Main,

    /// <summary>Its second colour: the pattern of silks, a hat's band, a collar.</summary>
    Second,

    /// <summary>A fixed dark, as for soles and buckles.</summary>
    Dark,

    /// <summary>A fixed light, as for piping and buttons.</summary>
    Light,
}

/// <summary>How a wearable is shaped on one body, and how it is painted.</summary>
/// <param name="Thickness">Metres that it stands off the body where it is thinnest: how far out its cut caps are hidden.</param>
/// <param name="PaintAt">The paint and shade at a point of the right half.</param>
/// <param name="IsRigid">Carried by the head alone, as hats are; otherwise skinned as the body is.</param>
public sealed record WearableShape(Shape[] Shapes, float Thickness, Func<Vector3, (Paint Paint, float Shade)> PaintAt, bool IsRigid = false, float Gloss = 0.1f)
{
    public Sculpture Sculpture { get; } = new(Shapes);

    /// <summary>The parts that follow the body, whose hems tell what skin they hide.</summary>
    public IEnumerable<Garment> Covers => Shapes.OfType<Garment>();
}

/// <summary>One thing a person can wear, or hair they can have, for any build.</summary>
/// <param name="Layer">Pieces of a higher layer lie outside those of a lower one wherever both are.</param>
public sealed record Wearable(string Name, WearKind Kind, int Layer, Func<BodySculpture, WearableShape> Shape)
{
    /// <summary>Grid cell in metres for a grown person: finer for what is thin.</summary>
    public float Cell { get; init; } = 0.007f;

    public override string ToString() => Name;
}
