namespace Parlance;

public enum NarrativeConditionType
{
    None = 0,
    IsVisible = 10,
    InsideRegion = 12,
    CountSceneObjects = 15,
    EventTriggered = 20,
    ActorRelation = 25,
    QuestStarted = 30,
    QuestActive = 32,
    QuestCompleted = 34,
    QuestFailed = 35,
    QuestProgress = 37,
    RandomValue = 90,
    CustomInt = 91,
    CustomFloat = 92,
    CustomString = 93,
    CustomCondition = 99,
}

public enum NarrativeConditionOperator
{
    Equal = 0,
    NotEqual = 1,
    GreaterEqual = 2,
    LessEqual = 3,
    Greater = 4,
    Less = 5,
}

public enum NarrativeConditionOperator2
{
    IsTrue = 0,
    IsFalse = 1,
}

/// <summary>Whether a custom value is compared with the condition's own value or with another custom value.</summary>
public enum NarrativeConditionTargetType
{
    Value = 0,
    Target = 1,
}

/// <summary>A test of the game's own, shared by every condition that names it.</summary>
public class CustomCondition
{
    public bool inited;

    public virtual void Start() { }

    /// <param name="player">The triggerer of the event being tested, or none.</param>
    public virtual bool IsMet(Actor? player) => true;
}
