using Canterbrook.Platform.Locomotion;

namespace Parlance;

/// <summary>
/// The player and their horse stand while the dialogue box or the journal is open, so that the arrows pick an
/// answer or a filter without walking off. Only the controls it switched off are switched on again.
/// </summary>
public sealed class StandStillWhileTalking : Component
{
    private readonly List<PlayerInput> stopped = [];

    public StandStillWhileTalking() => Order = FrameOrder.Controls - 1;

    /// <summary>The box that waits for the player, or the journal, is open; remarks in passing stop nobody.</summary>
    public static bool IsTalking =>
        DialoguePanel.GetAll().Any(box => box.type == DialogueMessageType.DialoguePanel && box.IsVisible())
        || QuestPanel.Get() is { } journal && journal.IsVisible();

    protected override void OnFrame()
    {
        if (IsTalking)
        {
            foreach (PlayerInput input in Stage.FindAll<PlayerInput>())
            {
                if (input.Enabled)
                {
                    input.Enabled = false;
                    stopped.Add(input);
                }
            }
        }
        else if (stopped.Count > 0)
        {
            foreach (PlayerInput input in stopped)
                input.IfAlive()?.Enabled = true;

            stopped.Clear();
        }
    }
}
