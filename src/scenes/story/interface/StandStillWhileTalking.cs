using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Riding;

namespace Parlance;

/// <summary>
/// The player and their horse stand while the dialogue box or the journal is open, so that the arrows pick an
/// answer or a filter without walking off, and the riding buttons fade away as the box comes: switched off, they
/// still take their keys, so Space doesn't jump, and the box never lies over them on a narrow screen. Only what it
/// switched off is switched on again.
/// </summary>
public sealed class StandStillWhileTalking : Component
{
    private readonly List<PlayerInput> stopped = [];
    private readonly List<Control> greyed = [];
    private List<RidingHud> huds = [];
    private bool wasTalking;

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

    protected override void OnFirstFrame() => huds = [.. Stage.FindAll<RidingHud>()];

    protected override void OnFrame()
    {
        bool talking = IsTalking;
        if (talking && !wasTalking)
            Stop();
        else if (!talking && wasTalking)
            Release();

        wasTalking = talking;

        // The riding buttons give way as the story's panels come, and come back as they go.
        float shown = 1 - PanelsShown();
        foreach (RidingHud hud in huds)
            hud.IfAlive()?.Controls.Root.Opacity = shown;
    }

    // Searched once as a conversation begins: a search walks the whole scene.
    private void Stop()
    {
        huds = [.. Stage.FindAll<RidingHud>()];
        foreach (PlayerInput input in Stage.FindAll<PlayerInput>())
        {
            if (input.Enabled)
            {
                input.Enabled = false;
                stopped.Add(input);
            }
        }

        foreach (RidingHud hud in huds)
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

    private static float PanelsShown()
    {
        float most = QuestPanel.Get() is { } journal && journal.Owner.IsActive ? journal.GetAlpha() : 0;
        IReadOnlyList<DialoguePanel> boxes = DialoguePanel.GetAll();
        for (int i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].type == DialogueMessageType.DialoguePanel && boxes[i].Owner.IsActive)
                most = MathF.Max(most, boxes[i].GetAlpha());
        }

        return most;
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
