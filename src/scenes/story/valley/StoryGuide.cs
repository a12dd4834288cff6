using Canterbrook.Game.World.Quests;
using Parlance;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>What the player is told at one step of a quest: the words on the card, the pin, and how the valley looks.</summary>
public sealed record Guidance(string Words, SceneObject? Marker = null, Action? SetUp = null, Func<(int Done, int Total)>? Count = null);

/// <summary>
/// Keeps the player told what to do and where, from the saved progress alone: for the story's first quest that is
/// active, or that is next to begin, the card shows its title and the step's words, its pin is shown, and the
/// valley is set up for that step. Since it reads only what is saved, a reload or a trip to a competition finds the
/// valley as the step needs it.
/// </summary>
public sealed class StoryGuide : Component
{
    /// <summary>The step of a quest not yet begun, whose words say who gives it.</summary>
    public const int BeforeStart = -1;

    private readonly Dictionary<(string Quest, int Step), Guidance> steps = [];
    private readonly Dictionary<string, int> applied = [];
    private readonly List<(QuestData Quest, Action SetUp)> afterwards = [];
    private readonly HashSet<int> settled = [];
    private SceneObject? shownMarker;
    private string shownWords = "";

    public required IReadOnlyList<QuestData> Quests { get; init; }
    public required QuestCard Card { get; init; }
    public required QuestManager Glue { get; init; }

    /// <summary>Sends a player who is indoors to the door first.</summary>
    public FarmhouseIndoors? Indoors { get; init; }

    /// <summary>The pin that the step asks for, which the doorway's stands in for while the player is indoors.</summary>
    public SceneObject? StepMarker { get; private set; }

    /// <summary>Says what one step asks; <paramref name="step"/> counts from 0, or is <see cref="BeforeStart"/>.</summary>
    public void Guide(QuestData quest, int step, Guidance guidance) => steps[(quest.quest_id, step)] = guidance;

    /// <summary>How the valley stays once a quest is done: set up when the scene opens on it, or as it completes.</summary>
    public void After(QuestData quest, Action setUp) => afterwards.Add((quest, setUp));

    /// <summary>The words of a quest's steps in order, for the journal's list of its tasks.</summary>
    public IReadOnlyList<string> Tasks(QuestData quest)
    {
        List<string> words = [];
        for (int step = 0; steps.TryGetValue((quest.quest_id, step), out Guidance? guidance); step++)
            words.Add(guidance.Words);

        return words;
    }

    /// <summary>The step each of the story's quests is at now: its saved step while it runs, else none.</summary>
    public static int StepOf(QuestData quest) =>
        quest.IsActive() ? quest.GetQuestProgress(QuestSteps.StepCounter) : quest.IsStarted() ? int.MaxValue : BeforeStart;

    protected override void OnLateFrame()
    {
        for (int i = 0; i < afterwards.Count; i++)
        {
            if (afterwards[i].Quest.IsCompleted() && settled.Add(i))
                afterwards[i].SetUp();
        }

        Guidance? lead = null;
        QuestData? leading = null;
        bool earlierDone = true;
        // By index: a foreach over the list's interface would make an enumerator every frame.
        for (int i = 0; i < Quests.Count; i++)
        {
            QuestData quest = Quests[i];
            int step = StepOf(quest);
            bool current = quest.IsActive() || (step == BeforeStart && earlierDone);
            earlierDone &= quest.IsCompleted();
            if (!current || !steps.TryGetValue((quest.quest_id, step), out Guidance? guidance))
                continue;

            if (!applied.TryGetValue(quest.quest_id, out int last) || last != step)
            {
                applied[quest.quest_id] = step;
                guidance.SetUp?.Invoke();
            }

            if (lead is null)
            {
                lead = guidance;
                leading = quest;
            }
        }

        Show(leading, lead);
    }

    // The teleport code takes the player to whoever the quest sends them to, when it is someone.
    private static void TellTheCodePanel(SceneObject? marker)
    {
        if (Game.World.Cheats.CheatcodeManager.instance is not { } codes)
            return;

        if (marker?.Get<WorldMarker>()?.Target is { } target && target.Get<Actor>() is not null)
            codes.SetCurrentQuestPerson(target);
        else
            codes.DisableCurrentQuestPerson();
    }

    private void Show(QuestData? quest, Guidance? guidance)
    {
        StepMarker = guidance?.Marker;
        SceneObject? marker = Indoors is { } indoors ? indoors.Guiding(guidance?.Marker) : guidance?.Marker;
        if (!ReferenceEquals(marker, shownMarker))
        {
            shownMarker?.Hide();
            marker?.Show();
            shownMarker = marker;
            TellTheCodePanel(marker);
        }

        if (guidance is { Count: { } count })
        {
            (int done, int total) = count();
            Card.ShowCount(done, total);
        }
        else
        {
            Card.ShowCount(0, 0);
        }

        string words = guidance?.Words ?? "";
        if (words == shownWords)
            return;

        shownWords = words;
        if (quest is null || guidance is null)
        {
            Glue.QuestInfoMoveFromInGame();
            return;
        }

        Card.Title.Text = quest.title;
        Glue.SetQuestInfoText(words);
        Glue.QuestInfoMoveIntoInGame();
    }
}
