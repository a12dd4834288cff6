namespace Canterbrook.Scenes.Riding;

/// <summary>
/// Puts the riding controls away for as long as its object is shown, for a card that isn't a page but still holds
/// the player's eye, such as the first-run card of the keys: the buttons it describes would only crowd its edges.
/// </summary>
public sealed class HidesRidingControls : Component
{
    /// <summary>Whether any shown object asks for the controls to be away.</summary>
    public static bool AnyShown => !Roster<HidesRidingControls>.All.IsEmpty;

    protected override void OnShown() => Roster<HidesRidingControls>.Join(this);

    protected override void OnHidden() => Roster<HidesRidingControls>.Leave(this);
}
