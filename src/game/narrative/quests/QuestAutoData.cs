namespace Parlance;

/// <summary>
/// A quest that starts when the player stands in one region and completes in another, polled by the manager on
/// every frame on which no event runs. Its virtual steps are the places where a game adds its own rules.
/// </summary>
public class QuestAutoData : QuestData
{
    /// <summary>Region ids; a blank start never starts by itself, a blank end completes at once.</summary>
    public string region_start = "";
    public string region_end = "";

    public virtual void OnLoad() { }

    /// <summary>Every idle frame while the quest is active.</summary>
    public virtual void Update() { }

    public virtual void OnStart() { }

    public virtual void OnComplete() { }

    public virtual void OnFail() { }

    public virtual void OnCancel() { }

    public virtual bool AreStartConditionsMet(Actor? player) =>
        !string.IsNullOrWhiteSpace(region_start) && IsIn(player, region_start);

    public virtual bool AreConditionsMet(Actor? player) =>
        string.IsNullOrWhiteSpace(region_end) || IsIn(player, region_end);

    private static bool IsIn(Actor? player, string region_id) =>
        player is not null && Region.Get(region_id) is { } region && region.IsInsideXZ(player.Owner.Position);
}
