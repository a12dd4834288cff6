using Canterbrook.Art.People.Tools;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>Which tools each of the base layer's states shows. A state that isn't named here shows none.</summary>
public static class WorkTools
{
    private static readonly (string State, ToolUse[] Uses)[] Table =
    [
        ("PlantTree", [ToolUse.OnGround(Tool.Sapling, Planting.SaplingSpot), ToolUse.OnGround(Tool.Spade, Planting.SpadeSpot.At, Planting.SpadeSpot.Yaw, 90)]),
        ("WaterThePlant", [ToolUse.Right(Tool.WateringCan)]),
        ("Fishing", [ToolUse.Right(Tool.FishingRod) with { Pitch = 55 }]),
        ("Check1", [ToolUse.Right(Tool.HoofPick)]),
        ("Wipe", [ToolUse.Right(Tool.Cloth), ToolUse.OnGround(Tool.Bucket, Chores.BucketSpot)]),
        ("Milking", [ToolUse.OnGround(Tool.MilkingStool, Chores.StoolSpot), ToolUse.OnGround(Tool.Pail, Chores.PailSpot)]),
        ("Seeding", [ToolUse.Worn(Tool.SeedBag)]),
        ("Clean", [ToolUse.Left(Tool.Broom)]),
        ("Dig", [ToolUse.Right(Tool.Spade)]),
        ("Digging", [ToolUse.Right(Tool.Spade)]),
    ];

    /// <summary>Every distinct use, in a fixed order: a person keeps one view of each that it has needed.</summary>
    public static IReadOnlyList<ToolUse> All { get; } = [.. Table.SelectMany(row => row.Uses).Distinct()];

    private static readonly Dictionary<string, int[]> Indices =
        Table.ToDictionary(row => row.State, row => row.Uses.Select(use => All.ToList().IndexOf(use)).ToArray());

    public static IEnumerable<string> States => Table.Select(row => row.State);

    /// <summary>The uses of a state, as places in <see cref="All"/>; empty for one without tools. Makes no garbage.</summary>
    public static int[] For(string? state) => state is not null && Indices.TryGetValue(state, out int[]? uses) ? uses : [];

    /// <summary>The tools that a state shows, by name.</summary>
    public static IEnumerable<Tool> ToolsOf(string state) => For(state).Select(index => All[index].Tool);
}
