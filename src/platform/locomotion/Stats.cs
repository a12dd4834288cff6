namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// An animal's stats by id, each from 0 to 100. A pinned stat keeps its value whatever is taken or given, as for a
/// horse that a cheat has made tireless.
/// </summary>
public sealed class Stats
{
    public const int Health = 1;
    public const int Stamina = 2;
    public const float Full = 100;

    private readonly Dictionary<int, float> values = new() { [Health] = Full, [Stamina] = Full };
    private readonly HashSet<int> pinned = [];

    /// <summary>A stat it has never been given reads as full.</summary>
    public float this[int id]
    {
        get => values.GetValueOrDefault(id, Full);
        set
        {
            if (!pinned.Contains(id))
                values[id] = Math.Clamp(value, 0, Full);
        }
    }

    /// <summary>Adds, or takes away when negative, within 0 and 100.</summary>
    public void Change(int id, float amount) => this[id] += amount;

    /// <summary>Holds a stat, at a new value if one is given.</summary>
    public void Pin(int id, float? at = null)
    {
        pinned.Remove(id);
        if (at is { } value)
            this[id] = value;

        pinned.Add(id);
    }

    /// <summary>Lets a stat change again.</summary>
    public void Unpin(int id) => pinned.Remove(id);

    public bool IsPinned(int id) => pinned.Contains(id);
}
