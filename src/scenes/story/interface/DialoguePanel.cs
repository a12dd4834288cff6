using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>
/// The dialogue box. For each message of its presentation it shows the speaker's name and portrait, types the
/// text out, and offers the line's answers; when the message ends it shows the whole text and fades 0.2 s later
/// unless the next message has come. Every decision goes back to <see cref="NarrativeManager"/>.
/// </summary>
public sealed class DialoguePanel : UIPanel
{
    private const float HideGrace = 0.2f;

    private static readonly PerRun<DialoguePanel?> _instance = new(() => null);
    private static readonly PerRun<List<DialoguePanel>> panels = new(() => []);

    public DialogueMessageType type = DialogueMessageType.DialoguePanel;
    public RoundPortrait? portrait;
    public PortraitCamera? portrait_animator;
    public Element? title_box;
    public Label? title;
    public required Label text { get; init; }

    /// <summary>Holds the whole text unseen, so that the box keeps its size while the text types out.</summary>
    public Label? text_room;
    public Element? arrow;

    /// <summary>Shown while the whole text waits for the talk key.</summary>
    public Element? continue_hint;
    public bool type_fx = true;

    /// <summary>Characters a second; the typewriter runs only above 1.</summary>
    public float type_fx_speed = 30;
    public DialogueChoiceButton[] choices = [];

    public NarrativeEventLine? current_line;
    public string current_text = "";
    public bool text_skipable;
    public bool event_skipable;
    public string set_anim = "";
    public bool should_hide;
    public float hide_timer;
    public int selected_arrow;
    public Routine? text_anim;
    public bool text_anim_completed = true;

    public static DialoguePanel? Get() => _instance.Value.IfAlive();

    /// <summary>Every live panel: the box that waits for the player, and the one for remarks in passing.</summary>
    public static IReadOnlyList<DialoguePanel> GetAll() => panels.Value;

    public bool IsTextAnimCompleted() => text_anim_completed;

    public bool HasChoices() => current_line is { choices.Count: > 0 };

    public void OnStart(NarrativeEventLine line, DialogueMessage msg)
    {
        if (type != line.parent.dialogue_type)
            return;

        SetDialogue(line, msg);
        Show(false);
        NarrativeManager.Get()?.PlaySFX("dialogue", msg.audio_clip, 0.8f);
    }

    public void OnEnd(NarrativeEventLine line, DialogueMessage msg)
    {
        if (!visible)
            return;

        text_anim?.Stop();
        text.Text = current_text;
        text_anim_completed = true;
        hide_timer = 0;
        should_hide = true;
    }

    public void SetDialogue(NarrativeEventLine line, DialogueMessage msg)
    {
        ActorData? actor = msg.actor;
        current_line = line;
        current_text = NarrativeTool.ReplaceCodes(msg.text);
        text.Text = current_text;
        text_room?.Text = current_text;
        title?.Text = actor?.title ?? "";
        if (portrait_animator is not null)
        {
            portrait_animator.SetActor(actor);
            set_anim = msg.anim;
        }

        foreach (Element? part in (Element?[])[title_box, portrait, title])
            part?.IsShown = actor is not null;

        text_skipable = line.parent.dialogue_type == DialogueMessageType.DialoguePanel;
        text_anim_completed = true;
        selected_arrow = 0;
        should_hide = false;
        event_skipable = line.parent.skipable;
        if (type_fx && type_fx_speed > 1)
        {
            text.Text = "";
            Owner.Show();
            text_anim_completed = false;
            text_anim?.Stop();
            text_anim = AnimateText();
        }

        foreach (DialogueChoiceButton button in choices)
            button.HideButton();

        if (line.choices.Count > 0 && choices.Length > 0)
        {
            text_skipable = false;
            for (int i = 0; i < line.choices.Count && i < choices.Length; i++)
                choices[i].ShowButton(i, line.choices[i]);
        }
    }

    public Routine AnimateText() => StartRoutine(Typing(current_text));

    public void SkipTextAnim()
    {
        text.Text = current_text;
        text_anim_completed = true;
        text_anim?.Stop();
    }

    /// <summary>The talk key on a line with answers: the highlighted one, once the whole text shows.</summary>
    public void OnClickChoice()
    {
        if (visible && HasChoices() && text_anim_completed)
            NarrativeManager.Get()?.SelectChoice(selected_arrow);
    }

    /// <summary>The talk key or a click elsewhere: finish the typing, or end the message.</summary>
    public void OnClickSkip()
    {
        if (!visible || HasChoices() || !text_skipable)
            return;

        if (text_anim_completed)
            NarrativeManager.Get()?.StopDialogue();
        else
            SkipTextAnim();
    }

    public void OnPressCancel()
    {
        if (!visible || !event_skipable)
            return;

        NarrativeManager.Get()?.StopEvent();
        Hide(false);
    }

    /// <summary>Right and left step by one, up and down by two, as the answers are laid out: 0 and 1 below, 2 and 3 above.</summary>
    public void OnClickArrow(Vector2 push)
    {
        if (!visible || !HasChoices())
            return;

        int at = selected_arrow;
        if (push.X > 0.5f)
            at++;
        if (push.X < -0.5f)
            at--;
        if (push.Y > 0.5f)
            at += 2;
        if (push.Y < -0.5f)
            at -= 2;

        selected_arrow = Math.Max(0, Math.Min(at, current_line!.choices.Count - 1));
    }

    protected override void OnCreated()
    {
        _instance.Value = this;
        panels.Value.Add(this);
        base.OnCreated();
        arrow?.IsShown = false;
    }

    protected override void OnFirstFrame()
    {
        Hide(false);
        if (NarrativeManager.Get() is { } manager)
        {
            manager.onDialogueMessageStart += OnStart;
            manager.onDialogueMessageEnd += OnEnd;
        }

        if (NarrativeControls.Get() is { } controls)
        {
            controls.onPressTalk += OnClickChoice;
            controls.onPressTalk += OnClickSkip;
            controls.onPressTalkMouse += OnClickSkip;
            controls.onPressArrow += OnClickArrow;
            controls.onPressCancel += OnPressCancel;
            controls.onPressCancelMouse += OnPressCancel;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        hide_timer += GameTime.Delta;
        if (!visible)
            return;

        if (hide_timer > HideGrace && should_hide)
        {
            Hide(false);
            if (!visible)
                return;
        }

        continue_hint?.IsShown = text_anim_completed && !HasChoices() && text_skipable && !should_hide;
        if (NarrativeControls.Get() is { keyboard_controls: true })
            ShowKeyboardHighlight();

        if (portrait_animator is not null && set_anim != "")
        {
            portrait_animator.Play(set_anim);
            set_anim = "";
        }
    }

    protected override void OnDestroyed() => panels.Value.Remove(this);

    private void ShowKeyboardHighlight()
    {
        foreach (DialogueChoiceButton button in choices)
            button.SetHighlight(false);

        arrow?.IsShown = HasChoices();
        if (selected_arrow < 0 || selected_arrow >= choices.Length)
            return;

        choices[selected_arrow].SetHighlight(true);
        if (arrow is not null)
        {
            // Beside the button's left edge, pointing at it; the arrow hangs by its middle from the box's corner.
            Area rect = choices[selected_arrow].GetRect();
            Area box = arrow.Parent!.Bounds;
            arrow.Offset = new Vector2(rect.Left - arrow.Bounds.Width / 2 - box.Left, rect.Centre.Y - box.Bottom);
        }
    }

    private IEnumerable<Wait> Typing(string whole)
    {
        for (int i = 0; i <= whole.Length; i++)
        {
            text.Text = whole[..i];
            yield return Wait.Seconds(1 / type_fx_speed);
        }

        text_anim_completed = true;
    }
}
