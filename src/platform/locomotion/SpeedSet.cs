namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// The gaits of one way of moving (on the ground, in the air), slowest first, and which of them the animal asks for.
/// A speed index of 0 halts, 1 is entry 0, 2 is entry 1, and so on.
/// </summary>
public sealed class SpeedSet(string name, params SpeedEntry[] entries)
{
    private int speedIndex;

    public string Name { get; } = name;

    public IReadOnlyList<SpeedEntry> Entries { get; } = entries;

    /// <summary>
    /// The entry that sprinting uses, counted from 0, or -1 when it has none. The gait buttons step below it; only
    /// sprinting, or asking for its index, reaches it.
    /// </summary>
    public int SprintEntry { get; init; } = -1;

    /// <summary>The speed index it starts with, and takes again when the animal is reset. Setting it sets both.</summary>
    public int StartIndex
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Entries.Count);
            SpeedIndex = field;
        }
    }

    /// <summary>The gait asked for: 0 halts, 1 is entry 0. Kept within 0 and the number of entries.</summary>
    public int SpeedIndex
    {
        get => speedIndex;
        set => speedIndex = Math.Clamp(value, 0, Entries.Count);
    }

    /// <summary>The highest index the gait buttons reach: the sprint entry's lies beyond.</summary>
    public int TopGaitIndex => SprintEntry >= 0 ? SprintEntry : Entries.Count;

    /// <summary>The entry for a speed index, or null for 0.</summary>
    public SpeedEntry? EntryAt(int index) => index >= 1 && index <= Entries.Count ? Entries[index - 1] : null;

    public SpeedEntry? Sprint => SprintEntry >= 0 && SprintEntry < Entries.Count ? Entries[SprintEntry] : null;

    /// <summary>A set of copies, so that no two animals share a setting.</summary>
    public SpeedSet Copy() => new(Name, [.. Entries.Select(static entry => entry.Copy())])
    {
        SprintEntry = SprintEntry,
        StartIndex = StartIndex,
    };

    public override string ToString() => Name;
}
