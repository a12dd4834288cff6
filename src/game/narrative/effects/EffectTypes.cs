/*
 * Names the changes NarrativeEffect.Trigger can make and how it combines numbers, and gives a base
 * class whose DoEffect a game overrides for its own effects.
 */
namespace Parlance;

public enum NarrativeEffectType
{
    None = 0,
    Move = 5,
    Show = 10,
    Hide = 11,
    Instantiate = 15,
    Destroy = 16,
    StartEvent = 20,
    StartEventIfMet = 21,
    ActorRelation = 25,
    StartQuest = 30,
    CancelQuest = 31,
    CompleteQuest = 32,
    FailQuest = 33,
    QuestProgress = 37,
    PlaySFX = 40,
    PlayMusic = 42,
    StopMusic = 44,
    RollRandomValue = 90,
    CustomInt = 91,
    CustomFloat = 92,
    CustomString = 93,
    Wait = 95,
    CustomEffect = 97,
    CallFunction = 99,
}

public enum NarrativeEffectOperator
{
    Add = 0,
    Set = 1,
}

/// <summary>An effect of the game's own, shared by every effect that names it.</summary>
public class CustomEffect
{
    /// <summary>
    /// Set by the first NarrativeEffect to reach its first frame with this object, so Start runs
    /// once however many share it.
    /// </summary>
    public bool inited;

    public virtual void Start() { }

    public virtual void DoEffect(Actor? player) { }
}
