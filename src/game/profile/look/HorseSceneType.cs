namespace Canterbrook.Game.Profile;

/// <summary>Which scene a dressed horse stands in, and so whose profile it reads.</summary>
public enum HorseSceneType
{
    openWorld = 0,
    racingScene = 1,
    EventScene = 2,
    RanchScene = 3,
    TransportScene = 4,
}
