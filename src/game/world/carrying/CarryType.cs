namespace Canterbrook.Game.World.Carrying;

/// <summary>Which carry job runs: Bob's hay onto his cart, or Tim's boxes to the market's loading place.</summary>
public enum CarryType
{
    Haystacks = 0,
    Boxes = 1,
}
