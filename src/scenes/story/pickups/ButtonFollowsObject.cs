using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Story.Pickups;

/// <summary>
/// Shows an on-screen button while its object is shown and hides it with the object, so that whatever shows and
/// hides the Collect button's object (a pickup coming near, a pick-up zone) shows and hides the button itself.
/// </summary>
internal sealed class ButtonFollowsObject : Component
{
    public required Button? Button { get; init; }

    protected override void OnShown() => Button?.IsShown = true;

    protected override void OnHidden() => Button?.IsShown = false;
}
