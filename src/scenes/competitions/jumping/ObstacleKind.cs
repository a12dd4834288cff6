namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>The obstacles of the two events: the arena's coloured poles and the countryside's timber and turf.</summary>
public enum ObstacleKind
{
    CrossPoles,
    Vertical,
    Oxer,
    TripleBar,
    Wall,
    WaterTray,
    Log,
    Brush,
    Bank,
    Ditch,
}

/// <summary>A knockable piece of an obstacle, in the obstacle's space (+Z the way the horse goes), in metres.</summary>
/// <param name="Centre">The middle of the piece.</param>
/// <param name="Size">A box along X, as the piece lies.</param>
/// <param name="Roll">Degrees about the way of travel, for the slanted poles of a cross.</param>
public readonly record struct Piece(Vector3 Centre, Vector3 Size, float Roll = 0, bool IsRound = true);

/// <summary>A solid part that stays: a standard, a cup, a wall's body. Loose ones hold pieces up but let a horse through.</summary>
public readonly record struct Support(Vector3 Centre, Vector3 Size, bool InTheLane);

/// <summary>How one obstacle is made: its pieces, what holds them, and how deep it is from face to back.</summary>
public sealed record ObstacleShape(ObstacleKind Kind, float Height, IReadOnlyList<Piece> Pieces, IReadOnlyList<Support> Supports, float Depth)
{
    /// <summary>Metres between the standards, where the horse passes.</summary>
    public const float Lane = 3.6f;

    public const float RailLength = 3.5f;
    public const float Rail = 0.11f;

    // Metres from the middle to each standard's middle, and the standard's own width.
    public const float StandardAt = 1.92f;
    public const float StandardWidth = 0.16f;

    /// <summary>Metres: the top of the near face, which the horse judges its jump from.</summary>
    public float NearTop => Kind == ObstacleKind.CrossPoles
        ? Crossing
        : Pieces.Where(piece => piece.Centre.Z <= Pieces.Min(other => other.Centre.Z) + 0.05f).Max(Top);

    /// <summary>Metres: what a clean jump must carry over. A cross rises to either side of the horse's middle.</summary>
    public float ClearTop => Kind == ObstacleKind.CrossPoles ? Crossing + 0.45f : Pieces.Max(Top);

    private float Crossing => Pieces.Min(piece => piece.Centre.Y) + Rail;

    private static float Top(Piece piece) => piece.Centre.Y + piece.Size.Y / 2;

    public static ObstacleShape Make(ObstacleKind kind, float height) => kind switch
    {
        ObstacleKind.CrossPoles => Cross(height),
        ObstacleKind.Vertical => Rails(kind, height, (0, height), (0, height * 0.62f), (0, height * 0.28f)),
        ObstacleKind.Oxer => Rails(kind, height, (-0.6f, height - 0.1f), (-0.6f, height * 0.55f), (0.6f, height), (0.6f, height * 0.6f)),
        ObstacleKind.TripleBar => Rails(kind, height, (-0.9f, height * 0.55f), (0, height * 0.78f), (0.9f, height)),
        ObstacleKind.WaterTray => Rails(kind, height, (0, height), (0, height * 0.6f)),
        ObstacleKind.Wall => Topped(kind, height, new Vector3(RailLength, height - 0.25f, 0.5f), 4, new Vector3(0.86f, 0.25f, 0.5f), false),
        ObstacleKind.Log => Topped(kind, height, new Vector3(3.3f, height - 0.34f, 0.7f), 1, new Vector3(3.1f, 0.34f, 0.34f), true),
        ObstacleKind.Brush => Topped(kind, height, new Vector3(3.4f, height - 0.32f, 1.1f), 3, new Vector3(1.1f, 0.32f, 0.9f), false),
        ObstacleKind.Bank => Banked(height),
        _ => Rails(kind, height, (0, height)),
    };

    /// <summary>Poles resting in cups on the standards, at so many metres along the way and so high at their tops.</summary>
    private static ObstacleShape Rails(ObstacleKind kind, float height, params (float Along, float Top)[] rails)
    {
        List<Support> supports = [];
        foreach (float along in rails.Select(rail => rail.Along).Distinct())
            supports.AddRange(Standards(along, height + 0.25f));

        foreach ((float along, float top) in rails)
        {
            foreach (int side in (int[])[-1, 1])
                supports.Add(new Support(new Vector3(side * (RailLength / 2 - 0.06f), top - Rail - 0.025f, along), new Vector3(0.14f, 0.05f, 0.16f), false));
        }

        Piece[] pieces = [.. rails.Select(rail => new Piece(new Vector3(0, rail.Top - Rail / 2, rail.Along), new Vector3(RailLength, Rail, Rail)))];
        float depth = rails.Max(rail => rail.Along) - rails.Min(rail => rail.Along) + Rail;
        return new ObstacleShape(kind, height, pieces, supports, depth);
    }

    /// <summary>Two poles crossed, each resting in a high cup on one standard and a low one on the other.</summary>
    private static ObstacleShape Cross(float height)
    {
        const float Low = 0.4f;
        float rise = height - 0.1f - Low;
        float span = RailLength - 0.12f;
        float roll = MathF.Atan2(rise, span) * Angles.ToDegrees;
        float middle = Low + rise / 2;
        Piece[] pieces =
        [
            new(new Vector3(0, middle, -0.08f), new Vector3(RailLength, Rail, Rail), roll),
            new(new Vector3(0, middle, 0.08f), new Vector3(RailLength, Rail, Rail), -roll),
        ];
        List<Support> supports = [.. Standards(0, height + 0.25f)];
        foreach (int side in (int[])[-1, 1])
        {
            // The near pole climbs towards +X, the far one towards -X; each end sits in its cup.
            float x = side * (span / 2);
            supports.Add(new Support(new Vector3(x, middle + side * rise / 2 - Rail * 0.6f, -0.08f), new Vector3(0.16f, 0.05f, 0.16f), false));
            supports.Add(new Support(new Vector3(x, middle - side * rise / 2 - Rail * 0.6f, 0.08f), new Vector3(0.16f, 0.05f, 0.16f), false));
        }

        return new ObstacleShape(ObstacleKind.CrossPoles, height, pieces, supports, 0.3f);
    }

    /// <summary>A body that stays, loose so that an unjumped horse runs through it, with its top in pieces.</summary>
    private static ObstacleShape Topped(ObstacleKind kind, float height, Vector3 body, int count, Vector3 piece, bool round)
    {
        List<Support> supports = [new(new Vector3(0, body.Y / 2, 0), body, true), .. Standards(0, height + 0.3f)];
        float start = -(count - 1) * piece.X / 2;
        Piece[] pieces = [.. Enumerable.Range(0, count).Select(i =>
            new Piece(new Vector3(start + i * piece.X * 1.02f, body.Y + piece.Y / 2 + 0.01f, 0), piece, 0, round))];
        return new ObstacleShape(kind, height, pieces, supports, body.Z);
    }

    /// <summary>A turf bank with a timber rail along its crest.</summary>
    private static ObstacleShape Banked(float height)
    {
        Vector3 bank = new(3.8f, 0.55f, 2.2f);
        List<Support> supports = [new(new Vector3(0, bank.Y / 2, 0), bank, true), .. Standards(0, height + 0.3f)];
        foreach (int side in (int[])[-1, 1])
            supports.Add(new Support(new Vector3(side * (RailLength / 2 - 0.06f), height - 0.2f - 0.025f, 0), new Vector3(0.14f, 0.05f, 0.2f), false));

        Piece[] pieces = [new(new Vector3(0, height - 0.1f, 0), new Vector3(RailLength, 0.2f, 0.2f))];
        return new ObstacleShape(ObstacleKind.Bank, height, pieces, supports, bank.Z);
    }

    private static IEnumerable<Support> Standards(float along, float height) =>
        ((int[])[-1, 1]).Select(side => new Support(new Vector3(side * StandardAt, height / 2, along), new Vector3(StandardWidth, height, StandardWidth), false));
}
