namespace Parlance;

/// <summary>What makes an event fire. The values have gaps on purpose: stories store them.</summary>
public enum NarrativeEventType
{
    /// <summary>Only when code, an effect or an answer asks.</summary>
    Manual = -2,

    /// <summary>Every frame while the manager is ready.</summary>
    AutoTrigger = -1,
    InteractActor = 0,
    NearActor = 2,
    AtStart = 5,

    /// <summary>Every <c>trigger_value</c> seconds of play time.</summary>
    Interval = 7,
    EnterRegion = 10,
    LeaveRegion = 11,
    AfterEvent = 20,
}

/// <summary>How an event's messages are shown and ended.</summary>
public enum DialogueMessageType
{
    /// <summary>The player ends each message in the dialogue box.</summary>
    DialoguePanel = 0,

    /// <summary>Each message ends by itself after its duration.</summary>
    InGame = 5,
}
