/*
 * Steps through the instruction lines of a list of tasks, one line at a time in a label. Two
 * indices, for task and line, hold the position; the next and previous methods move them, crossing
 * into the neighbouring task at either end, and hand them to Show, which writes the text and sets
 * the buttons.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Journal;

/// <summary>A task made of instruction lines.</summary>
public sealed class Task
{
    public string taskName = "";
    public List<string> instructions = [];
}

/// <summary>Pages through tasks of instructions, a line at a time, with next and previous buttons.</summary>
public sealed class DialogueManager : Component
{
    public Label? instructionText;
    public Button? nextButton, previousButton;
    public float displayDuration = 5;
    public Button[] controlButtons = [];
    public List<Task> tasks = [];
    public int currentTaskIndex;
    public int currentInstructionIndex;

    protected override void OnFirstFrame()
    {
        foreach (Button button in controlButtons)
            button.IsShown = false;

        if (instructionText is null || (nextButton is null && previousButton is null))
        {
            Log.Error("Instruction Text or Navigation Buttons are not assigned!");
            return;
        }

        if (tasks.Count > 0)
            Show(currentTaskIndex, currentInstructionIndex);
    }

    public void AddTask(Task task)
    {
        tasks.Add(task);
        // Only a task added to an empty list is shown at once; later ones leave the line on screen
        // alone.
        if (tasks.Count == 1)
            Show(0, 0);
    }

    public void ShowNextInstruction()
    {
        // Guards the indexing below, since the list may have been emptied while the indices kept
        // their values.
        if (!Exists(currentTaskIndex, currentInstructionIndex))
            return;

        if (currentInstructionIndex < tasks[currentTaskIndex].instructions.Count - 1)
            currentInstructionIndex++;
        else if (currentTaskIndex < tasks.Count - 1)
            (currentTaskIndex, currentInstructionIndex) = (currentTaskIndex + 1, 0);

        Show(currentTaskIndex, currentInstructionIndex);
    }

    public void ShowPreviousInstruction()
    {
        if (currentInstructionIndex > 0)
            currentInstructionIndex--;
        else if (currentTaskIndex > 0 && currentTaskIndex <= tasks.Count)
            (currentTaskIndex, currentInstructionIndex) = (currentTaskIndex - 1, Math.Max(0, tasks[currentTaskIndex - 1].instructions.Count - 1));

        Show(currentTaskIndex, currentInstructionIndex);
    }

    public void ClearTasks()
    {
        tasks.Clear();
        instructionText?.IsShown = false;
        previousButton?.IsShown = false;
        nextButton?.IsShown = false;
    }

    /// <summary>Hides the instruction after a number of seconds.</summary>
    public void HideInstructionAfter(float seconds) => After(seconds, () => instructionText?.IsShown = false);

    private bool Exists(int task, int instruction) =>
        task >= 0 && task < tasks.Count && instruction >= 0 && instruction < tasks[task].instructions.Count;

    private void Show(int task, int instruction)
    {
        // A position that doesn't exist leaves the label and buttons as they were.
        if (!Exists(task, instruction) || instructionText is null)
            return;

        instructionText.Text = tasks[task].instructions[instruction];
        instructionText.IsShown = true;
        // Of three lines, index 0 hides previous and index 2 hides next.
        previousButton?.IsShown = instruction > 0;
        nextButton?.IsShown = instruction < tasks[task].instructions.Count - 1;
    }
}
