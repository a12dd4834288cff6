namespace Canterbrook.Platform.Graphics;

public sealed record ModelPiece(Mesh Mesh, Material Material);

/// <summary>What is drawn while the camera is nearer than <see cref="Until"/> metres.</summary>
public sealed class DetailLevel
{
    private readonly IReadOnlyList<ModelPiece> pieces;

    public DetailLevel(float until, IReadOnlyList<ModelPiece> pieces)
    {
        Until = until;
        this.pieces = pieces;
    }

    /// <summary>A level made only while something needs it: see <see cref="PiecesOnDemand"/>.</summary>
    public DetailLevel(float until, PiecesOnDemand onDemand)
    {
        Until = until;
        pieces = [];
        OnDemand = onDemand;
    }

    public float Until { get; }

    /// <summary>What to draw now: none while a level made on demand isn't ready.</summary>
    public IReadOnlyList<ModelPiece> Pieces => OnDemand is null ? pieces : OnDemand.Pieces;

    public PiecesOnDemand? OnDemand { get; }

    /// <summary>The pieces, made here and now if the level is made on demand: for what must look at them at once.</summary>
    public IReadOnlyList<ModelPiece> MakePieces() => OnDemand?.MakeNow() ?? pieces;
}

/// <summary>Something to draw, from its finest level of detail to its coarsest. Beyond the last it isn't drawn.</summary>
public sealed class Model
{
    public Model(params IReadOnlyList<DetailLevel> levels)
    {
        Levels = levels;
        Bounds = Bounds.Empty;
        foreach (ModelPiece piece in levels.SelectMany(level => level.Pieces))
            Bounds = Bounds.Including(piece.Mesh.Bounds);
    }

    public Model(Mesh mesh, Material material)
        : this(new DetailLevel(float.PositiveInfinity, [new ModelPiece(mesh, material)]))
    {
    }

    public IReadOnlyList<DetailLevel> Levels { get; }
    public Bounds Bounds { get; }
    public bool CastsShadows { get; init; } = true;

    /// <summary>
    /// Keeps its own ranges of detail where a low tier shortens everyone else's: for what visibly loses something
    /// at its next level, as a barn its trim or a bush its blossom, when that level comes nearer.
    /// </summary>
    public bool KeepsDetail { get; init; }
}
