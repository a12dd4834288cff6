namespace Canterbrook.Art.People.Tools;

/// <summary>What townsfolk work with. Each is drawn by <see cref="ToolModels"/>.</summary>
public enum Tool
{
    Spade,
    WateringCan,
    FishingRod,
    HoofPick,
    Cloth,
    Broom,
    MilkingStool,
    Pail,
    SeedBag,
    Sapling,
    HayFork,
    Bucket,
    Float,
    FishingLine,
}
