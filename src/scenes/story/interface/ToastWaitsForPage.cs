namespace Parlance;

/// <summary>
/// Put on a page, such as the opening words: while it is open a quest toast that comes waits out of sight, and it
/// fades in for its full time once the page has gone.
/// </summary>
public sealed class ToastWaitsForPage : Component
{
    // Late, after the toast has faded itself in for the frame.
    protected override void OnLateFrame() => QuestBox.Get()?.HoldBack();
}
