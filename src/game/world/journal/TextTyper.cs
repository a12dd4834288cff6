using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Journal;

/// <summary>
/// Types a quest's introduction letter by letter while its voice plays, with the top of the HUD put away. Once the
/// whole text is there, a tap (or Enter, or E) closes the intro panel and starts the quest's objects. A tap while
/// it types puts the rest of the text there at once, for a player who reads faster, and the next tap goes on.
/// </summary>
public sealed class TextTyper : Component
{
    public required Label textComponent;
    public string fullText = "";

    /// <summary>Seconds after each character: twenty a second.</summary>
    public float characterDelay = 0.05f;

    public SceneObject? objectToActivateAfter_Ttc;
    public Routine? typingCoroutine;
    public bool isTypeCompleted;
    public SceneObject? StartQuest_1;
    public Element? tapToContinueText;
    public Sound? textVoiceover;
    public SoundSource? as_Voiceover;
    public QuestManager? questManager;

    protected override void OnFirstFrame()
    {
        questManager = QuestManager.instance;
        isTypeCompleted = false;
        tapToContinueText?.IsShown = false;
        typingCoroutine = StartRoutine(Type());
    }

    protected override void OnFrame()
    {
        if (isTypeCompleted)
            tapToContinueText?.IsShown = true;

        bool tapped = Pointer.WasPressed() || Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.E);
        if (!tapped)
            return;

        // One tap does one thing: this one finishes the typing, and the page stays for the reading.
        if (!isTypeCompleted)
        {
            FinishTyping();
            return;
        }

        as_Voiceover?.Stop();
        StartQuest_1?.Show();
        objectToActivateAfter_Ttc?.Show();
        Owner.Parent?.Hide();
        questManager?.ActivateAllTopUI(true);
    }

    private void FinishTyping()
    {
        typingCoroutine?.Stop();
        typingCoroutine = null;
        textComponent.Text = fullText;
        isTypeCompleted = true;
        tapToContinueText?.IsShown = true;
    }

    private IEnumerable<Wait> Type()
    {
        questManager?.ActivateAllTopUI(false);
        textComponent.Text = "";
        if (as_Voiceover is not null && textVoiceover is not null)
            as_Voiceover.PlayOnce(textVoiceover);

        System.Text.StringBuilder typed = new(fullText.Length);
        foreach (char letter in fullText)
        {
            typed.Append(letter);
            textComponent.Text = typed.ToString();
            yield return Wait.Seconds(characterDelay);
        }

        typingCoroutine = null;
        isTypeCompleted = true;
    }
}
