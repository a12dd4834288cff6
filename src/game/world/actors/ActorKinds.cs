namespace Canterbrook.Game.World.Actors;

/// <summary>What a wild boar is about: going to its plants to eat, or running from the player.</summary>
public enum BoarAction
{
    EatPlants = 0,
    RunAway = 1,
}

/// <summary>A looping walker is an ordinary villager or the thief who runs from the player.</summary>
public enum AgentType
{
    Npc = 0,
    NpcThief = 1,
}

/// <summary>How a looping walker goes: standing, walking, running or talking where it is.</summary>
public enum animationType
{
    Idle = 0,
    Walk = 1,
    Run = 2,
    Talk = 3,
}
