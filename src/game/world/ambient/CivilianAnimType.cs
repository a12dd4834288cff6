namespace Canterbrook.Game.World.Ambient;

/// <summary>What a townsperson does. The value is what scene data and the story store.</summary>
public enum CivilianAnimType
{
    Idle = 0,
    Walk = 1,
    Run = 2,
    PlantTree = 3,
    WaterThePlant = 4,
    Fishing = 5,
    CheckHorse1 = 6,
    CheckHorse2 = 7,
    CheckHorse3 = 8,
    Wipe = 9,
    Sit = 10,
    Jogging = 11,
    Sit2 = 12,
    Sit3 = 13,
    Clean = 14,
    Dig = 15,
    Milking = 16,
    Seeding = 17,
}

public static class CivilianAnimTypes
{
    /// <summary>The animator trigger a kind sets; none for a value outside the table.</summary>
    public static string? Trigger(this CivilianAnimType kind) => kind switch
    {
        CivilianAnimType.CheckHorse1 => "Check1",
        CivilianAnimType.CheckHorse2 => "Check2",
        CivilianAnimType.CheckHorse3 => "Check3",
        >= CivilianAnimType.Idle and <= CivilianAnimType.Seeding => kind.ToString(),
        _ => null,
    };

    /// <summary>Walkers, runners and joggers go round their path; the others stay where they are.</summary>
    public static bool Moves(this CivilianAnimType kind) =>
        kind is CivilianAnimType.Walk or CivilianAnimType.Run or CivilianAnimType.Jogging;
}
