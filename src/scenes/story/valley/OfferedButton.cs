using Canterbrook.Game.World.Quests;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Shows an interact button while the player stands at a place where the story's step asks for it, with its own
/// words for what it does there; the press itself is the story's to use.
/// </summary>
internal sealed class OfferedButton : Component
{
    public required ButtonObj Button { get; init; }
    public required PlayerNear Near { get; init; }
    public required Func<bool> IsDue { get; init; }

    private bool showing;

    protected override void OnFrame()
    {
        bool wanted = IsDue() && Near.IsMet(null) && !Platform.Ui.Interface.IsPageOpen && Parlance.NarrativeManager.IsReady();
        if (wanted == showing || Button.button is not { } button)
            return;

        showing = wanted;
        button.IsShown = wanted;
    }

    protected override void OnHidden()
    {
        if (showing && Button.button is { } button)
            button.IsShown = false;

        showing = false;
    }
}
