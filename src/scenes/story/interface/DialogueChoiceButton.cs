using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>One answer button of the dialogue box; button i stands for choice i, and a click answers at once.</summary>
public sealed class DialogueChoiceButton(Button button, Label text, Element? highlight)
{
    public int index;

    /// <summary>Lights or dims the button for the keys' choice.</summary>
    public Action<bool>? Highlighted;

    public Button Button { get; } = button;
    public Label text { get; } = text;
    public Element? highlight { get; } = highlight;

    public void ShowButton(int choiceIndex, DialogueChoice choice)
    {
        index = choiceIndex;
        text.Text = choice.GetText();
        Button.IsShown = true;
        SetHighlight(false);
    }

    public void HideButton()
    {
        Button.IsShown = false;
        SetHighlight(false);
    }

    public void SetHighlight(bool shown)
    {
        if (highlight is not null)
            highlight.IsShown = shown;

        if (shown != isLit)
        {
            isLit = shown;
            Highlighted?.Invoke(shown);
        }
    }

    /// <summary>Answers at once, whether or not the text has finished typing.</summary>
    public void OnClick() => NarrativeManager.Get()?.SelectChoice(index);

    public Area GetRect() => Button.Bounds;

    private bool isLit;
}
