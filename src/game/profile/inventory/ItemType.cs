namespace Canterbrook.Game.Profile;

/// <summary>The kinds of feed. A kind's id is its value + 1, and the id is what every operation uses.</summary>
public enum ItemType
{
    Carrot = 0,
    Celery = 1,
    Orange = 2,
    Apple = 3,
    Strawberry = 4,
    Pumpkin = 5,
    cucumber = 6,
    Watermelon = 7,
    Beetroot = 8,
    Grass = 9,
    Hay = 10,
    Horsetreats = 11,
}
