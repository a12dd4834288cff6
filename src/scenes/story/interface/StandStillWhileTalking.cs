using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Riding;

namespace Parlance;

/// <summary>
/// The player and their horse stand while the dialogue box or the journal is open, so that the arrows pick an
/// answer or a filter without walking off, and the riding buttons are greyed: they still take their keys, so
/// Space doesn't jump, but do nothing. Only what it switched off is switched on again.
/// </summary>
public sealed class StandStillWhileTalking : Component
{
    private readonly List<PlayerInput> stopped = [];
    private readonly List<Control> greyed = [];

    public StandStillWhileTalking() => Order = FrameOrder.Controls - 1;

    /// <summary>The box that waits for the player, or the journal, is open; remarks in passing stop nobody.</summary>
    public static bool IsTalking
    {
        get
        {
            // Asked every frame, so without a query's allocations.
            IReadOnlyList<DialoguePanel> boxes = DialoguePanel.GetAll();
            for (int i = 0; i < boxes.Count; i++)
            {
                if (boxes[i].type == DialogueMessageType.DialoguePanel && boxes[i].IsVisible())
                    return true;
            }

            return QuestPanel.Get() is { } journal && journal.IsVisible();
        }
    }

    protected override void OnFrame()
    {
        if (IsTalking)
            Stop();
        else
            Release();
    }

    private void Stop()
    {
        foreach (PlayerInput input in Stage.FindAll<PlayerInput>())
        {
            if (input.Enabled)
            {
                input.Enabled = false;
                stopped.Add(input);
            }
        }

        foreach (RidingHud hud in Stage.FindAll<RidingHud>())
        {
            foreach (Control control in ControlsIn(hud.Controls.Root))
            {
                if (control.IsEnabled)
                {
                    control.IsEnabled = false;
                    greyed.Add(control);
                }
            }
        }
    }

    private void Release()
    {
        foreach (PlayerInput input in stopped)
            input.IfAlive()?.Enabled = true;

        foreach (Control control in greyed)
            control.IsEnabled = true;

        stopped.Clear();
        greyed.Clear();
    }

    private static IEnumerable<Control> ControlsIn(Element element)
    {
        if (element is Control control)
            yield return control;

        foreach (Element child in element.Children.ToArray())
        {
            foreach (Control inner in ControlsIn(child))
                yield return inner;
        }
    }
}
