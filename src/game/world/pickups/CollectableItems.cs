namespace Canterbrook.Game.World.Pickups;

/// <summary>What a pickup gives: one of the twelve feeds (its inventory id is the value + 1), or a diamond.</summary>
public enum CollectableItems
{
    Carrot = 0,
    Celery = 1,
    Orange = 2,
    Apple = 3,
    Strawberry = 4,
    Pumpkin = 5,
    Cucumber = 6,
    Watermelon = 7,
    Beetroot = 8,
    Grass = 9,
    Hay = 10,
    HorseTreat = 11,
    Diamond = 12,
}
